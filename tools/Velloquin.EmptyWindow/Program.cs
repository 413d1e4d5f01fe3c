// The least that a program on the game's libraries can do: a window with one SVG. The bench holds the game's start against it.
using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

const int Width = 462, Height = 1000;
const string Picture = """
    <svg xmlns="http://www.w3.org/2000/svg" width="462" height="1000">
      <rect width="462" height="1000" fill="#4FA8F0"/>
      <circle cx="231" cy="500" r="160" fill="#FFC93C" stroke="#2B2438" stroke-width="8"/>
    </svg>
    """;

unsafe
{
    // As in the game, no time goes to looking for Wayland, or to loading OpenGL just to carry pixels to the window.
    SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    var window = SDL_CreateWindow("Empty window", Width, Height, 0);
    var pixels = SDL_GetWindowSurface(window);

    using var svg = SKSvg.CreateFromSvg(Picture);
    using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
    surface.Canvas.DrawPicture(svg.Picture);

    SDL_Event next;
    do
        SDL_UpdateWindowSurface(window);
    while (SDL_WaitEvent(&next) && next.Type != SDL_EventType.SDL_EVENT_QUIT);
}
