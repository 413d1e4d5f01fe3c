using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Velloquin.Tools;

/// <summary>Runs the engine without a window: on a manual clock, in a temporary data folder, drawing only when asked.</summary>
public partial class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    readonly DirectoryInfo dataDirectory = Directory.CreateTempSubdirectory("velloquin-");
    SKSurface? surface;
    bool isDisposed;

    public HeadlessHost(HostOptions? options = null)
    {
        Options = options ?? HostOptions.Default;
        Device = new FakeDevice { Language = Options.SystemLanguage };
        StartEngine();
    }

    public HostOptions Options { get; }

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 4, 10, 0, 0, TimeSpan.Zero));

    public FakeDevice Device { get; }

    public RecordedSpeakers Speakers { get; private set; } = null!;

    public Engine Engine { get; private set; } = null!;

    public Scene Scene => Engine.Scene;

    public string DataPath => dataDirectory.FullName;

    /// <summary>Runs after every frame, for checks that must hold at all times.</summary>
    public event Action? FrameEnded;

    public void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(seconds));
            Engine.Step(seconds);
            FrameEnded?.Invoke();
        }
    }

    /// <summary>Runs frames for this much real time.</summary>
    public void Play(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds - 0.001f));

    /// <summary>Runs frames until the condition holds, and throws when it doesn't in time.</summary>
    public void PlayUntil(
        Func<bool> condition,
        float limitSeconds = 60,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * FrameSeconds > limitSeconds)
                throw new TimeoutException($"Still not true after {limitSeconds} s: {description}");
            Step();
        }
    }

    /// <summary>The one live component of that type, in the game or on the overlay, that matches.</summary>
    public T Find<T>(Func<T, bool>? where = null) where T : Component => FindAll<T>().Where(where ?? (_ => true)).ToList() switch
    {
        [var only] => only,
        var found => throw new InvalidOperationException($"Expected one {typeof(T).Name}, found {found.Count}"),
    };

    public List<T> FindAll<T>() where T : Component => [.. Scene.FindAll<T>(), .. Engine.Overlay.FindAll<T>()];

    /// <summary>Draws the present frame on the host's own CPU surface.</summary>
    public SKSurface Draw()
    {
        surface ??= SKSurface.Create(new SKImageInfo(Options.Width, Options.Height));
        Engine.Draw(surface.Canvas, SKRectI.Create(Options.Width, Options.Height));
        return surface;
    }

    /// <summary>One whole frame, as a window runs it.</summary>
    public void StepAndDraw()
    {
        Step();
        Draw();
    }

    public void SaveScreenshot(string path)
    {
        // The second drawing finds everything at rest, and so at its sharpest.
        Draw();
        using var image = Draw().Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        if (isDisposed)
            return;
        isDisposed = true;
        StopEngine();
        surface?.Dispose();
        dataDirectory.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected void StartEngine()
    {
        var folder = new DataFolder(DataPath);
        Speakers = new RecordedSpeakers();
        Engine = new Engine(Options.Adjust(new EngineSetup
        {
            ScreenWidth = Options.Width,
            ScreenHeight = Options.Height,
            Folder = folder,
            Preferences = new PreferenceStore(folder),
            Speakers = Speakers,
            Device = Device,
            Config = Options.Config,
            Clock = Clock,
            Seed = Options.Seed,
            DevConsole = Options.DevConsole,
            WaitsForDisk = true,
        }));
    }

    protected void StopEngine()
    {
        Engine.Dispose();
        Engine.Setup.Preferences.Dispose();
        Engine.Setup.Folder.Dispose();
    }
}
