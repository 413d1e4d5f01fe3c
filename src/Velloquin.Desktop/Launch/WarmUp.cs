using SkiaSharp;
using Velloquin.Game.Templates;

namespace Velloquin.Desktop;

/// <summary>Reads what the first frame needs on other threads, while the window opens.</summary>
static class WarmUp
{
    const int IconSize = 128;

    /// <summary>The task ends with the window's icon.</summary>
    public static Task<SKImage> Start()
    {
        Task.Run(Preloading.ReadTitlePictures);
        Task.Run(() => SKFontManager.Default.FontFamilyCount);
        return Task.Run(() => Sprite.Named("window_icon").Rasterize(IconSize, IconSize));
    }
}
