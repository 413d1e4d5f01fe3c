using SkiaSharp;

namespace Velloquin.Desktop;

/// <summary>Reads the fonts and the pictures on other threads, beginning while the window opens.</summary>
static class WarmUp
{
    const int IconSize = 128;

    /// <summary>The task ends with the window's icon.</summary>
    public static Task<SKImage> Start()
    {
        Task.Run(() => SKFontManager.Default.FontFamilyCount);
        Task.Run(ReadPictures);
        return Task.Run(() => Sprite.Named("window_icon").Rasterize(IconSize, IconSize));
    }

    // The title's pictures are the largest and are wanted first, so they are read side by side.
    static async Task ReadPictures()
    {
        await Task.WhenAll(Sprite.Names.Where(name => name.StartsWith("title_shutter")).Select(name => Sprite.Preload([name])));
        await Sprite.Preload(Sprite.Names.OrderBy(name => name != "lobby_camp").ThenBy(name => name.StartsWith("boss_")));
    }
}
