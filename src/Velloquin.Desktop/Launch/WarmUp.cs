using System.Text.Json;
using SkiaSharp;
using Velloquin.Game.Templates;

namespace Velloquin.Desktop;

/// <summary>Most of a launch is libraries setting themselves up, so other threads get them going early.</summary>
static class WarmUp
{
    const int IconSize = 128;

    /// <summary>The task ends with the window's icon.</summary>
    public static Task<SKImage> Start()
    {
        Task.Run(UseJson);
        Task.Run(SDL.SDL3.SDL_GetVersion);
        Task.Run(Preloading.ReadTitlePictures);
        Task.Run(Font.WarmUp);
        return Task.Run(() => Sprite.Named("window_icon").Rasterize(IconSize, IconSize));
    }

    // Shaped like the configuration, and like the analytics that the first frame writes.
    static void UseJson()
    {
        JsonDocument.Parse("""{ "key": "value" }""").Dispose();
        Json.Write(new { time = DateTime.UnixEpoch, value = (float?)0, table = new Dictionary<string, object> { ["key"] = 0 } });
    }
}
