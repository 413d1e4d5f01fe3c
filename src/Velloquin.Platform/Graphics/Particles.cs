namespace Velloquin.Platform;

/// <summary>
/// A burst of sprites flying out of the node, played each time it is enabled. Lengths are in the node's local units.
/// A particle's place follows from its age alone, so there is nothing to step and nothing to allocate.
/// </summary>
public sealed class Particles(Sprite sprite, int count) : Graphic
{
    const float SizesPerDoubling = 8;

    float age;
    int burst;

    public float Lifetime { get; init; } = 0.5f;

    /// <summary>The particles set out evenly over this long, instead of all at once.</summary>
    public float Stagger { get; init; }

    /// <summary>Whether each particle sets out again when its life is over.</summary>
    public bool Loops { get; init; }

    /// <summary>The distance from the node at which a particle sets out.</summary>
    public float Radius { get; init; }

    /// <summary>The least and the most that a particle travels, slowing down as it goes.</summary>
    public (float Min, float Max) Travel { get; init; }

    /// <summary>The middle and the width, in degrees, of the fan of directions.</summary>
    public (float Heading, float Spread) Fan { get; init; } = (90, 360);

    /// <summary>How far a particle has fallen at the end of its life; negative rises.</summary>
    public float Fall { get; init; }

    public (float Start, float End) Width { get; init; } = (1, 0);

    /// <summary>The most that a particle turns in its life, in degrees either way.</summary>
    public float Spin { get; init; }

    /// <summary>Tints, dealt out in turn.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    protected override void OnEnabled() => (age, burst, Visible) = (0, (int)Time.Frame, true);

    // A spent burst may stay in the scene for long, and need not be sorted and painted meanwhile.
    protected internal override void Update()
    {
        age += Time.Delta;
        Visible &= Loops || age < Stagger + Lifetime;
    }

    private protected override void Draw(Painter painter, in Matrix3x2 toPixels, Color color)
    {
        for (var i = 0; i < count; i++)
        {
            var lives = (age - Stagger * i / count) / Lifetime;
            if (lives < 0 || lives >= 1 && !Loops)
                continue;

            var (t, seed) = (lives % 1, burst + (int)lives * 7919 + i * 31);
            var angle = float.DegreesToRadians(Fan.Heading + Fan.Spread * ((i + Noise(seed)) / count - 0.5f));
            var distance = Radius + float.Lerp(Travel.Min, Travel.Max, Noise(seed + 1)) * Ease.OutQuad.Apply(t);
            var placement = Matrix3x2.CreateRotation(float.DegreesToRadians(Spin * (2 * Noise(seed + 2) - 1) * (1 + t)));
            placement.Translation = new Vector2(MathF.Cos(angle) * distance, MathF.Sin(angle) * distance - Fall * t * t);

            // An upright particle goes through a few fixed sizes, each of which can be drawn pixel for pixel.
            var width = float.Lerp(Width.Start, Width.End, Ease.OutQuad.Apply(t));
            var size = sprite.Size * ((Spin == 0 ? Snapped(width, SizesPerDoubling) : width) / sprite.Size.X);
            var tint = Colors[i % Colors.Length] * color.WithAlpha(color.A * Math.Min(1, 2.5f * (1 - t)));
            var box = Rect.Around(Vector2.Zero, size);
            painter.Draw(new SpriteDraw(sprite, box, placement * toPixels, tint) { IsSteady = IsSteady, KeepsTint = KeepsTint });
        }
    }

    // Looks are no part of the game's chance, so they draw nothing from its seed.
    static float Noise(int seed)
    {
        var bits = (uint)seed * 0x9E3779B1;
        bits = (bits ^ bits >> 15) * 0x85EBCA6B;
        return ((bits ^ bits >> 13) & 0xFFFF) / 65536f;
    }
}
