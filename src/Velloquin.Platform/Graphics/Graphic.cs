namespace Velloquin.Platform;

/// <summary>A component that draws something, in the world or on the canvas.</summary>
public abstract class Graphic : Component
{
    // A pulsing picture pauses for a frame as it turns round, and would twitch if that were drawn pixel for pixel.
    const int FramesToSettle = 4;

    static readonly Color PressedShade = new(0.86f, 0.86f, 0.86f);

    int unrest;
    Vector2? lastScale;
    Color? lastTint;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Switches only this graphic, leaving its node and children as they are.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>In the world, higher orders are drawn over lower ones; the canvas goes by tree order alone.</summary>
    public int Order { get; set; }

    internal bool IsShaded { get; set; }

    /// <summary>Whether its scale has come to rest.</summary>
    private protected bool IsSteady => unrest == 0;

    /// <summary>Whether it is drawn in the same colour as the time before, fading aside.</summary>
    private protected bool KeepsTint { get; private set; }

    internal void Paint(Painter painter, in Matrix3x2 view, float opacity)
    {
        var toPixels = Node.ToRoot * view;
        var scale = new Vector2(toPixels.M11, toPixels.M22);
        unrest = Math.Clamp(unrest + ((lastScale ?? scale) == scale ? -1 : 1), 0, FramesToSettle);
        lastScale = scale;

        var tint = (IsShaded ? Color * PressedShade : Color).WithAlpha(1);
        KeepsTint = (lastTint ?? tint) == tint;
        lastTint = tint;

        if (Color.A > 0)
            Draw(painter, toPixels, tint.WithAlpha(Color.A * opacity));
    }

    /// <summary>The nearest of a few fixed sizes per doubling, whose rasters and glyphs stay cached.</summary>
    private protected static float Snapped(float size, float sizesPerDoubling) =>
        MathF.Pow(2, MathF.Round(MathF.Log2(size) * sizesPerDoubling) / sizesPerDoubling);

    private protected abstract void Draw(Painter painter, in Matrix3x2 toPixels, Color color);
}

/// <summary>Chainable steps for the graphics of a template.</summary>
public static class GraphicBuilding
{
    extension<T>(T graphic) where T : Graphic
    {
        public T Tinted(Color color)
        {
            graphic.Color = color;
            return graphic;
        }

        public T Ordered(int order)
        {
            graphic.Order = order;
            return graphic;
        }
    }
}
