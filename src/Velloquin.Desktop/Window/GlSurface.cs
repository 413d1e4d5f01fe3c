using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velloquin.Desktop;

/// <summary>Draws through OpenGL.</summary>
sealed unsafe class GlSurface : IWindowSurface
{
    const int StencilBits = 8;
    const uint GlRenderer = 0x1F01;
    const long TextureBudget = 64 << 20;

    // OpenGL that is itself emulated on the CPU is slower and far hungrier than drawing there directly.
    static readonly string[] EmulatedRenderers = ["llvmpipe", "softpipe", "SwiftShader", "GDI Generic"];
    static readonly string[] LinuxGraphicsDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    SDL_GLContextState* context;
    GRGlInterface? functions;
    GRContext? gpu;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    GlSurface(SDL_Window* window) => Window = window;

    public SDL_Window* Window { get; }

    public bool IsSynced { get; private set; }

    // Mesa's own switch, which is how this class is tried on a machine without a graphics card.
    static bool IsEmulationWanted => Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is "1" or "true";

    /// <summary>Answers null where there is no OpenGL worth using.</summary>
    public static GlSurface? TryOpen(SKSizeI size)
    {
        // Merely loading the emulator to ask its name would cost 60 MiB for good.
        if (OperatingSystem.IsLinux() && !LinuxGraphicsDevices.Any(Path.Exists) && !IsEmulationWanted)
            return null;

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = GameWindow.CreateNative(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            return null;

        var opened = new GlSurface(window);
        if (opened.TryConnect())
            return opened;
        opened.Dispose();
        return null;
    }

    public SKCanvas? BeginFrame(out SKSizeI size)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        size = new SKSizeI(width, height);
        if (target?.Size != size)
        {
            DropSurface();
            var frameBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, frameBuffer);
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface?.Canvas;
    }

    public void Present()
    {
        gpu!.Flush();
        SDL_GL_SwapWindow(Window);
    }

    public void Dispose()
    {
        DropSurface();
        gpu?.AbandonContext(releaseResources: true);
        gpu?.Dispose();
        functions?.Dispose();
        if (context is not null)
            SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Window);
    }

    bool TryConnect()
    {
        context = SDL_GL_CreateContext(Window);
        if (context is null || (IsEmulated() && !IsEmulationWanted))
            return false;

        // GLX hands out an address for any name at all, and Skia would call the EGL ones.
        functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        gpu = functions is null ? null : GRContext.CreateGl(functions);
        gpu?.SetResourceCacheLimit(TextureBudget);
        IsSynced = SDL_GL_SetSwapInterval(1);
        return gpu is not null;
    }

    static bool IsEmulated()
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        string? renderer = getString is null ? null : Marshal.PtrToStringUTF8(getString(GlRenderer));
        return renderer is null || EmulatedRenderers.Any(renderer.Contains);
    }

    void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
