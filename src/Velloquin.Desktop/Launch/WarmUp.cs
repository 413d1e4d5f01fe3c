using SkiaSharp;

namespace Velloquin.Desktop;

/// <summary>Pays for the first picture and the first font on other threads while the window opens.</summary>
static class WarmUp
{
    const int IconSize = 128;

    /// <summary>The task ends with the window's icon.</summary>
    public static Task<SKImage> Start()
    {
        Task.Run(() => SKFontManager.Default.FontFamilyCount);
        return Task.Run(() => Sprite.Named("window_icon").Rasterize(IconSize, IconSize));
    }
}
