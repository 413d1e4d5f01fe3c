using SDL;
using SkiaSharp;

namespace Velloquin.Desktop;

/// <summary>A native window together with one way of getting a picture into it.</summary>
unsafe interface IWindowSurface : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>Whether <see cref="Present"/> waits for the display.</summary>
    bool IsSynced { get; }

    /// <summary>The canvas of the next frame and its size in device pixels; null while there is nothing to draw on.</summary>
    SKCanvas? BeginFrame(out SKSizeI size);

    void Present();
}
