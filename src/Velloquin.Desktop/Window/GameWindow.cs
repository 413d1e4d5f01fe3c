using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velloquin.Desktop;

/// <summary>The resizable window, which shows the game's fixed screen as large as it fits, between bars.</summary>
sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Velloquin";

    // Leaves room for the title bar.
    const float ShareOfDisplay = 0.92f;
    const int SmallestSide = 120;

    // Widths in heights: the screens are laid out for everything from a tall phone to a 4:3 tablet.
    const float NarrowestAspect = 0.46f, WidestAspect = 0.75f;

    const SDL_WindowFlags CommonFlags =
        SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    static readonly SKSizeI DefaultScreenSize = new(462, 1000);
    static readonly SKColor BarColor = new(0x2B, 0x24, 0x38);

    readonly IWindowSurface surface;

    // The place to go back to from a maximised or minimised window, which SDL doesn't tell.
    WindowPlace normalPlace;

    // A place that the game itself gives the window, to be fitted again once the desktop has framed it.
    readonly WindowPlace? givenPlace;

    /// <param name="askedSize">The game's screen; the window opens at that size too, whatever size is remembered.</param>
    /// <param name="remembered">Where the player left the window, if anywhere.</param>
    /// <exception cref="LaunchException">There is no display.</exception>
    public GameWindow(SKSizeI? askedSize, WindowPlace? remembered)
    {
        StartVideo();
        ScreenSize = LargestScreenIn(askedSize ?? DefaultScreenSize);
        // A size asked for on the command line wins for this launch, and the window keeps only its remembered position.
        if (askedSize is { } asked && remembered is not null)
        {
            var opening = OpeningSize(asked, isAsked: true);
            remembered = remembered with { Width = opening.Width, Height = opening.Height, IsMaximised = false };
        }
        var place = remembered is not null && UsableBounds(DisplayOf(remembered)) is { } display
            ? remembered.FitIn(display, SmallestSide)
            : null;
        var size = place is not null
            ? new SKSizeI(place.Width, place.Height)
            : OpeningSize(askedSize ?? DefaultScreenSize, isAsked: askedSize is not null);
        surface = GlSurface.TryOpen(size) ?? (IWindowSurface)new CpuSurface(size);
        SDL_SetWindowMinimumSize(surface.Window, SmallestSide, SmallestSide);

        if (place is { X: { } x, Y: { } y })
        {
            SDL_SetWindowPosition(surface.Window, x, y);
            givenPlace = place;
        }
        if (place?.IsMaximised == true)
            SDL_MaximizeWindow(surface.Window);
        normalPlace = place ?? new WindowPlace(size.Width, size.Height);
    }

    /// <summary>The size of the game's screen, whatever becomes of the window.</summary>
    public SKSizeI ScreenSize { get; }

    public bool IsMinimised => (SDL_GetWindowFlags(surface.Window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>The display's frames per second when drawing waits for them, otherwise null.</summary>
    public float? SyncedRefreshRate
    {
        get
        {
            var mode = surface.IsSynced ? SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(surface.Window)) : null;
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : null;
        }
    }

    /// <summary>The window stays hidden until there is a game to show in it.</summary>
    public static SDL_Window* CreateNative(SKSizeI size, SDL_WindowFlags flags) =>
        SDL_CreateWindow(Title, size.Width, size.Height, flags | CommonFlags);

    /// <summary>Where the window is now, as the next launch should open it.</summary>
    public WindowPlace Place
    {
        get
        {
            // The latest move may still wait in the queue, and SDL learns of it only there.
            SDL_PumpEvents();
            NoteMoveOrResize();
            var isMaximised = (SDL_GetWindowFlags(surface.Window) & SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) != 0;
            return normalPlace with { IsMaximised = isMaximised };
        }
    }

    public void Show()
    {
        SDL_ShowWindow(surface.Window);
        KeepFrameOnDisplay();
        NoteMoveOrResize();
    }

    /// <summary>Keeps the window's size and position while it is neither maximised nor minimised.</summary>
    public void NoteMoveOrResize()
    {
        const SDL_WindowFlags NotNormal = SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_MINIMIZED
            | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        if ((SDL_GetWindowFlags(surface.Window) & NotNormal) != 0)
            return;

        int width, height, x, y;
        SDL_GetWindowSize(surface.Window, &width, &height);
        normalPlace = IsPositionKnown && SDL_GetWindowPosition(surface.Window, &x, &y)
            ? new WindowPlace(width, height, x, y)
            : new WindowPlace(width, height);
    }

    public void SetIcon(SKImage image)
    {
        var icon = SDL_CreateSurface(image.Width, image.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        var format = new SKImageInfo(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        if (icon is not null && image.ReadPixels(format, icon->pixels, icon->pitch))
            SDL_SetWindowIcon(surface.Window, icon);
        SDL_DestroySurface(icon);
    }

    public void Draw(Engine engine)
    {
        if (surface.BeginFrame(out var size) is not { } canvas)
            return;
        var viewport = SKRectI.Round(ScreenWithin(size));
        if (viewport.Size != size)
            canvas.Clear(BarColor);
        engine.Draw(canvas, viewport);
        surface.Present();
    }

    /// <summary>Turns a point of the window into the game's screen pixels; one on a bar lies outside the screen.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(surface.Window, &width, &height);
        var shown = ScreenWithin(new SKSize(width, height));
        return new Vector2(x - shown.Left, y - shown.Top) * (ScreenSize.Height / shown.Height);
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_Quit();
    }

    SKRect ScreenWithin(SKSize window) => SKRect.Create(window).AspectFit(ScreenSize);

    static void StartVideo()
    {
        SDL_SetAppMetadata(Title, DesktopDevice.Version, DesktopDevice.Package);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Under a window manager that replays clicks, XInput2 reports a quick one twice. X11 turns touch into clicks without it.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Looking for a Wayland session that isn't there only gets its library's complaints printed.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With nothing better, SDL settles for drivers whose windows nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new LaunchException("There is no display to open the game's window on.");
    }

    // Wayland gives a window no position that it could read or set.
    static bool IsPositionKnown => SDL_GetCurrentVideoDriver() != "wayland";

    // The desktop tells the frame's size only once the window is shown, so a remembered place can end with its title bar
    // above the display. A maximised window is left to the desktop.
    void KeepFrameOnDisplay()
    {
        if (givenPlace is not { IsMaximised: false } place || UsableBounds(DisplayOf(place)) is not { } display)
            return;
        int top, left, bottom, right;
        SDL_SyncWindow(surface.Window);
        if (!SDL_GetWindowBordersSize(surface.Window, &top, &left, &bottom, &right))
            return;
        if (place.FitIn(display, SmallestSide, new WindowBorders(left, top, right, bottom)) is { X: { } x, Y: { } y } fitted
            && fitted != place)
        {
            SDL_SetWindowPosition(surface.Window, x, y);
            SDL_SyncWindow(surface.Window);
        }
    }

    static SDL_DisplayID DisplayOf(WindowPlace place)
    {
        var area = new SDL_Rect { x = place.X ?? 0, y = place.Y ?? 0, w = place.Width, h = place.Height };
        var display = place.X is null || place.Y is null ? 0 : SDL_GetDisplayForRect(&area);
        return display != 0 ? display : SDL_GetPrimaryDisplay();
    }

    static SKRectI? UsableBounds(SDL_DisplayID display)
    {
        SDL_Rect bounds;
        return SDL_GetDisplayUsableBounds(display, &bounds) ? SKRectI.Create(bounds.x, bounds.y, bounds.w, bounds.h) : null;
    }

    static SKSizeI LargestScreenIn(SKSizeI window) => new(
        Math.Min(window.Width, (int)(window.Height * WidestAspect)),
        Math.Min(window.Height, (int)(window.Width / NarrowestAspect)));

    static SKSizeI OpeningSize(SKSizeI screen, bool isAsked)
    {
        if (UsableBounds(SDL_GetPrimaryDisplay()) is not { } display)
            return screen;
        if (isAsked && screen.Width <= display.Width && screen.Height <= display.Height)
            return screen;
        var fitted = SKRect.Create(display.Width * ShareOfDisplay, display.Height * ShareOfDisplay).AspectFit(screen);
        return SKRectI.Round(fitted).Size;
    }
}
