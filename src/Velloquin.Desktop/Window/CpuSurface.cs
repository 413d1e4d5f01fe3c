/*
 * Gives the window a Skia canvas without OpenGL. BeginFrame fetches the window's current pixels
 * and wraps them for Skia, or wraps a staging surface when their format differs; Present copies
 * the staging surface over, if there is one, and shows the result. The two must be called in that
 * order, as Present uses what BeginFrame fetched.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velloquin.Desktop;

/// <summary>Draws on the CPU, straight into the window's own pixels where their format allows.</summary>
sealed unsafe class CpuSurface : IWindowSurface
{
    const SDL_PixelFormat DrawnFormat = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;

    /// <summary>
    /// Belongs to the window, so it is never destroyed here; the staging surface is this object's
    /// own.
    /// </summary>
    SDL_Surface* shown;
    SDL_Surface* staging;
    SKSurface? surface;
    (nint Pixels, SKSizeI Size) wrapped;

    /// <exception cref="LaunchException">The system has no window to give.</exception>
    public CpuSurface(SKSizeI size)
    {
        // Left alone, SDL would carry the pixels to an X11 window through the very OpenGL that was just turned down.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        Window = GameWindow.CreateNative(size, 0);
        if (Window is null)
            throw new LaunchException($"The window can't be opened: {SDL_GetError()}");
    }

    public SDL_Window* Window { get; }

    public bool IsSynced => false;

    public SKCanvas? BeginFrame(out SKSizeI size)
    {
        // Resizing the window makes SDL replace this surface, so it is asked for every frame.
        shown = SDL_GetWindowSurface(Window);
        if (shown is null)
            throw new InvalidOperationException($"The window can't be drawn on: {SDL_GetError()}");

        size = new SKSizeI(shown->w, shown->h);
        // The wrapping is kept until the pixels move or the size changes.
        if (wrapped != (shown->pixels, size))
        {
            DropSurface();
            wrapped = (shown->pixels, size);
            // Both formats lay out colours as Skia's Bgra8888 does and differ only in whether the
            // fourth byte counts.
            bool isDirect = shown->format is DrawnFormat or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
            staging = isDirect ? null : SDL_CreateSurface(size.Width, size.Height, DrawnFormat);
            var drawn = isDirect ? shown : staging;
            var format = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = drawn is null ? null : SKSurface.Create(format, drawn->pixels, drawn->pitch);
        }
        // Null, when no surface could be made, has the window skip this frame.
        return surface?.Canvas;
    }

    public void Present()
    {
        if (staging is not null)
            SDL_BlitSurface(staging, null, shown, null);
        SDL_UpdateWindowSurface(Window);
    }

    public void Dispose()
    {
        DropSurface();
        SDL_DestroyWindow(Window);
    }

    void DropSurface()
    {
        // Skia only borrows the pixels, so its surface goes before the memory beneath it.
        surface?.Dispose();
        SDL_DestroySurface(staging);
    }
}
