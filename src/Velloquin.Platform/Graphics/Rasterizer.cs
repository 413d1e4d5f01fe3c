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
    // A backdrop would hold up its first frame for as long as three, so it is drawn in bands, side by side.
    const int PixelsPerBand = 48_000;
    const int MostBands = 8;

    public static SKImage Draw(RasterKey key)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(key.Width + 2 * key.Margin, key.Height + 2 * key.Margin));
        var bands = Math.Clamp(key.Width * key.Height / PixelsPerBand, 1, Math.Min(MostBands, bitmap.Height));
        if (bands == 1)
            DrawBand(key, bitmap, 0, bitmap.Height);
        else
            Parallel.For(0, bands, i => DrawBand(key, bitmap, bitmap.Height * i / bands, bitmap.Height * (i + 1) / bands));

        // The image then shares the pixels instead of copying them.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    public static SKImage Tint(SKImage image, SKColor tint)
    {
        using var surface = SKSurface.Create(image.Info);
        using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
        return surface.Snapshot();
    }

    static void DrawBand(RasterKey key, SKBitmap bitmap, int top, int bottom)
    {
        using var band = SKSurface.Create(bitmap.Info.WithSize(bitmap.Width, bottom - top), bitmap.GetAddress(0, top));
        var canvas = band.Canvas;
        canvas.Clear();
        canvas.Translate(key.Margin, key.Margin - top);
        var (size, borders) = (key.Sprite.Size, key.BorderScale > 0 ? key.Sprite.Borders : default);
        foreach (var row in Cut(size.Y, borders.Top, borders.Bottom, key.Height, key))
        {
            foreach (var column in Cut(size.X, borders.Left, borders.Right, key.Width, key))
            {
                canvas.Save();
                canvas.ClipRect(SKRect.Create(column.Start, row.Start, column.Pixels, row.Pixels));
                canvas.Translate(column.Start, row.Start);
                canvas.Scale(column.Pixels / column.Units, row.Pixels / row.Units);
                canvas.Translate(-column.Source, -row.Source);
                canvas.DrawPicture(key.Sprite.Picture);
                canvas.Restore();
            }
        }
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
