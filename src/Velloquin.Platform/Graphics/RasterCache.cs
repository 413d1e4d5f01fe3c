using SkiaSharp;

namespace Velloquin.Platform;

/// <summary>Keeps each picture at the sizes it is shown, and forgets the longest unused when memory runs over.</summary>
static class RasterCache
{
    // A budget in screens keeps the same pictures at hand on any display.
    const int ScreensKept = 16;

    // A small window can afford more: enough that the shutters and backdrops outlast a visit to every list.
    const long SmallestBudget = 14_000_000;

    static readonly Dictionary<RasterKey, Entry> Entries = [];
    static long drawing;
    static long pixelsHeld;

    public static SKImage Get(RasterKey key)
    {
        if (!Entries.TryGetValue(key, out var entry))
        {
            var image = key.Tint is { } tint ? Rasterizer.Tint(Get(key with { Tint = null }), tint) : Rasterizer.Draw(key);
            Entries[key] = entry = new Entry(image);
            pixelsHeld += key.Width * key.Height;
        }
        entry.LastUsed = drawing;
        return entry.Image;
    }

    public static void EndDrawing(SKSizeI screen)
    {
        var budget = Math.Max((long)screen.Width * screen.Height * ScreensKept, SmallestBudget);
        if (pixelsHeld > budget)
            TrimTo(budget * 3 / 4);
        drawing++;
    }

    static void TrimTo(long pixels)
    {
        foreach (var (key, entry) in Entries.OrderBy(pair => pair.Value.LastUsed).ToList())
        {
            if (pixelsHeld <= pixels || entry.LastUsed == drawing)
                return;
            Entries.Remove(key);
            entry.Image.Dispose();
            pixelsHeld -= key.Width * key.Height;
        }
    }

    sealed class Entry(SKImage image)
    {
        public SKImage Image { get; } = image;

        public long LastUsed { get; set; }
    }
}
