using SkiaSharp;

namespace Velloquin.Platform;

/// <summary>How one sprite is to be drawn: into which local rectangle, through which transform and in what colour.</summary>
readonly record struct SpriteDraw(Sprite Sprite, Rect Box, Matrix3x2 ToPixels, Color Color)
{
    /// <summary>Whether its scale has come to rest, which makes a raster of the exact size worth having.</summary>
    public bool IsSteady { get; init; }

    /// <summary>Whether its colour is what it was a frame ago, which makes a tinted raster worth having.</summary>
    public bool KeepsTint { get; init; }

    /// <summary>Local units per unit of the sprite's borders; 0 stretches the picture whole.</summary>
    public float BorderScale { get; init; }

    public bool IsTiled { get; init; }
}

/// <summary>Puts sprites and text on the canvas of the frame being drawn, without allocating.</summary>
sealed class Painter : IDisposable
{
    // Things that grow or shrink are drawn from rasters a little larger than their native size, doubled or halved as needed.
    const float Headroom = 1.2f;
    const float LargestStretch = 1.15f;
    const int LargestRasterSide = 4096;
    const int TintsKept = 1024;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear), Exact = new(SKFilterMode.Nearest);

    static readonly (SKColor Tint, SKColor Glow) NoFilter = (SKColors.White, SKColors.Black);

    // Keeps sizes and places that differ only by rounding errors on the same side of a pixel.
    static readonly Vector2 Hair = new(0.01f);

    readonly SKPaint imagePaint = new();
    readonly SKPaint fillPaint = new();
    readonly Dictionary<(SKColor Tint, SKColor Glow), SKColorFilter> tints = [];
    readonly Stack<Rect> outerClips = [];
    (SKColor Tint, SKColor Glow) currentFilter = NoFilter;
    float pixelsPerUnit;
    Rect clip;

    public SKCanvas Canvas { get; private set; } = null!;

    public SKPaint TextPaint { get; } = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    public void Begin(SKCanvas canvas, SKRectI viewport)
    {
        Canvas = canvas;
        pixelsPerUnit = viewport.Height / Screen.CanvasHeight;
        clip = new Rect(viewport.Left, viewport.Top, viewport.Width, viewport.Height);
        PushClip(clip);
    }

    public bool IsInView(Rect pixels) => pixels.Overlaps(clip);

    public void PushClip(Rect pixels)
    {
        outerClips.Push(clip);
        var min = Vector2.Max(clip.Min, pixels.Min);
        clip = new Rect(min, Vector2.Max(Vector2.Min(clip.Max, pixels.Max) - min, Vector2.Zero));
        Canvas.Save();
        Canvas.ClipRect(ToSkia(clip));
    }

    public void PopClip()
    {
        clip = outerClips.Pop();
        Canvas.Restore();
    }

    /// <summary>Saves the canvas and maps it so that local coordinates, with y turned down, can be drawn.</summary>
    public void PushTransform(in Matrix3x2 m)
    {
        Canvas.Save();
        Canvas.Concat(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
    }

    public void FillRect(Rect box, in Matrix3x2 toPixels, Color color)
    {
        fillPaint.Color = color.ToSkia();
        fillPaint.IsAntialias = toPixels.M12 != 0;
        PushTransform(toPixels);
        Canvas.DrawRect(TurnedDown(box), fillPaint);
        Canvas.Restore();
    }

    public void Draw(in SpriteDraw draw)
    {
        var (box, m) = (draw.Box, draw.ToPixels);
        var bounds = box.Transformed(m);
        if (!IsInView(bounds) || bounds.Width < 0.5f || bounds.Height < 0.5f)
            return;

        var scale = new Vector2(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        if (draw.IsSteady && m is { M12: 0, M21: 0, M11: > 0, M22: < 0 } && bounds.Size.Length() < LargestRasterSide)
        {
            // Pixel for pixel: the sharpest way to draw, and the fastest.
            var exact = KeyFor(draw, box.Size * scale, scale.Y);
            var corner = Vector2.Round(bounds.Center - new Vector2(exact.Width, exact.Height) / 2 + Hair);
            Canvas.DrawImage(Prepare(exact, draw), corner.X, corner.Y, Exact, imagePaint);
            return;
        }

        var key = MovingKey(draw, scale) with { Margin = m.M12 == 0 ? 0 : 1 };
        var margin = box.Size / new Vector2(key.Width, key.Height) * key.Margin;
        PushTransform(m);
        Canvas.DrawImage(Prepare(key, draw), TurnedDown(Rect.Around(box.Center, box.Size + 2 * margin)), Smooth, imagePaint);
        Canvas.Restore();
    }

    public void Dispose()
    {
        imagePaint.Dispose();
        fillPaint.Dispose();
        TextPaint.Dispose();
        ForgetTints();
    }

    static SKRect ToSkia(Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    static SKRect TurnedDown(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    static RasterKey KeyFor(in SpriteDraw draw, Vector2 pixels, float scale)
    {
        // Sizes are rounded up, so that no gap opens between pictures that touch.
        var size = Vector2.Clamp(Vector2.Truncate(pixels - Hair) + Vector2.One, Vector2.One, new Vector2(LargestRasterSide));
        return new RasterKey(draw.Sprite, (int)size.X, (int)size.Y, MathF.Round(draw.BorderScale * scale, 3), draw.IsTiled);
    }

    RasterKey MovingKey(in SpriteDraw draw, Vector2 scale)
    {
        var native = pixelsPerUnit * Headroom;
        if (draw.BorderScale > 0)
            return KeyFor(draw, draw.Box.Size * native / draw.BorderScale, native / draw.BorderScale);

        var stretch = draw.Box.Size * scale / (draw.Sprite.Size * native);
        var doublings = MathF.Ceiling(MathF.Log2(Math.Max(stretch.X, stretch.Y) / LargestStretch));
        return KeyFor(draw, draw.Sprite.Size * native * MathF.Pow(2, Math.Max(doublings, -2)), 0);
    }

    // Filtering while drawing is several times slower than copying, so a lasting tint is put into the raster.
    SKImage Prepare(RasterKey key, in SpriteDraw draw)
    {
        var color = draw.Color.ToSkia();
        var tint = color.WithAlpha(byte.MaxValue);
        imagePaint.Color = SKColors.White.WithAlpha(color.Alpha);
        SetFilter((draw.KeepsTint ? SKColors.White : tint, draw.Color.Glow.ToSkia()));
        return RasterCache.Get(draw.KeepsTint && tint != SKColors.White ? key with { Tint = tint } : key);
    }

    void SetFilter((SKColor Tint, SKColor Glow) filter)
    {
        if (filter == currentFilter)
            return;

        currentFilter = filter;
        if (filter != NoFilter && !tints.ContainsKey(filter))
        {
            if (tints.Count == TintsKept)
                ForgetTints();
            tints[filter] = filter.Glow == SKColors.Black
                ? SKColorFilter.CreateBlendMode(filter.Tint, SKBlendMode.Modulate)
                : SKColorFilter.CreateLighting(filter.Tint, filter.Glow);
        }
        imagePaint.ColorFilter = tints.GetValueOrDefault(filter);
    }

    void ForgetTints()
    {
        foreach (var filter in tints.Values)
            filter.Dispose();
        tints.Clear();
    }
}
