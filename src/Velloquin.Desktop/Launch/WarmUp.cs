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
        // The serialiser takes longer to set itself up than to do all its work, and the first frame writes analytics.
        Task.Run(() => Json.Write(
            new { time = DateTime.UnixEpoch, value = (float?)0, table = new Dictionary<string, object>() }));
        return Task.Run(() => Sprite.Named("window_icon").Rasterize(IconSize, IconSize));
    }
}
