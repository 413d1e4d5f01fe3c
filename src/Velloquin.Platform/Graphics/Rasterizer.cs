using SkiaSharp;

namespace Velloquin.Platform;

/// <summary>
/// One way of turning a sprite into pixels. With a <paramref name="BorderScale"/>, in pixels per unit, its borders keep
/// their shape and only its middle is stretched or tiled.
/// </summary>
readonly record struct RasterKey(Sprite Sprite, int Width, int Height, float BorderScale = 0, bool IsTiled = false)
{
    /// <summary>Clear pixels around the picture, which keep its edges smooth when it is turned.</summary>
    public int Margin { get; init; }

    /// <summary>A colour multiplied into the pixels.</summary>
    public SKColor? Tint { get; init; }
}

/// <summary>Draws vector pictures into pixels, whole or in nine slices.</summary>
static class Rasterizer
{
    public static SKImage Draw(RasterKey key)
    {
        using var surface = SKSurface.Create(new SKImageInfo(key.Width + 2 * key.Margin, key.Height + 2 * key.Margin));
        surface.Canvas.Translate(key.Margin, key.Margin);
        var (size, borders) = (key.Sprite.Size, key.BorderScale > 0 ? key.Sprite.Borders : default);
        foreach (var row in Cut(size.Y, borders.Top, borders.Bottom, key.Height, key))
        {
            foreach (var column in Cut(size.X, borders.Left, borders.Right, key.Width, key))
            {
                var canvas = surface.Canvas;
                canvas.Save();
                canvas.ClipRect(SKRect.Create(column.Start, row.Start, column.Pixels, row.Pixels));
                canvas.Translate(column.Start, row.Start);
                canvas.Scale(column.Pixels / column.Units, row.Pixels / row.Units);
                canvas.Translate(-column.Source, -row.Source);
                canvas.DrawPicture(key.Sprite.Picture);
                canvas.Restore();
            }
        }
        return surface.Snapshot();
    }

    public static SKImage Tint(SKImage image, SKColor tint)
    {
        using var surface = SKSurface.Create(image.Info);
        using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
        return surface.Snapshot();
    }

    // Slices begin and end on whole pixels, so no seam shows between them.
    static IEnumerable<Slice> Cut(float units, float before, float after, int pixels, RasterKey key)
    {
        var scale = Math.Min(key.BorderScale, pixels / Math.Max(before + after, 1));
        var first = (int)MathF.Round(before * scale);
        var last = Math.Min((int)MathF.Round(after * scale), pixels - first);
        var (middleUnits, middlePixels) = (units - before - after, pixels - first - last);
        var tiles = key.IsTiled && middleUnits > 0 ? Math.Max(1, (int)MathF.Round(middlePixels / (middleUnits * scale))) : 1;
        return Enumerable.Range(0, tiles)
            .Select(i => (From: middlePixels * i / tiles, To: middlePixels * (i + 1) / tiles))
            .Select(tile => new Slice(before, middleUnits, first + tile.From, tile.To - tile.From))
            .Append(new Slice(0, before, 0, first))
            .Append(new Slice(units - after, after, pixels - last, last))
            .Where(slice => slice is { Pixels: > 0, Units: > 0 });
    }

    readonly record struct Slice(float Source, float Units, int Start, int Pixels);
}
