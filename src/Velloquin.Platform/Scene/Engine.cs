using System.Collections.Concurrent;
using SkiaSharp;

namespace Velloquin.Platform;

/// <summary>One run of the game: owns its scenes and steps them in the frame's fixed order. One runs at a time.</summary>
public sealed class Engine : IDisposable
{
    // After a stall the game loses the time instead of racing to catch up.
    const float LongestFrame = 0.1f;

    static Engine? current;

    readonly ConcurrentQueue<Action> posted = [];
    readonly Renderer renderer = new();
    bool hasFocus = true;
    bool isPaused;
    bool isStill;

    public Engine(EngineSetup setup)
    {
        current = this;
        Setup = setup;
        (Screen.Width, Screen.Height) = (setup.ScreenWidth, setup.ScreenHeight);
        Prefs.Store = setup.Preferences;
        Audio.Speakers = setup.Speakers;
        Device.Current = setup.Device;
        Config.Current = setup.Config;
        Clock.Provider = setup.Clock;
        Log.Open(setup.LogOutput);
        Rng.Seed(setup.Seed);
        Time.Reset();
        Font.Default = Font.System;
        Scene = new Scene(Screen.CanvasSize);
        Overlay = new Scene(Screen.CanvasSize);
        Input = new InputRouter(this);
        Disk = new DiskWork(setup.WaitsForDisk);
        Services = setup.Services(ServiceSet.Local(this));
    }

    public static Engine Current => current ?? throw new InvalidOperationException("No engine is running");

    public EngineSetup Setup { get; }

    public Scene Scene { get; }

    /// <summary>A second scene over the game's, on unscaled time, for ads, store sheets and the developer console.</summary>
    public Scene Overlay { get; }

    public InputRouter Input { get; }

    public ServiceSet Services { get; }

    public IServiceScreens? ServiceScreens { get; set; }

    internal DiskWork Disk { get; }

    internal List<Modal> Modals { get; } = [];

    internal List<Tween> Tweens { get; } = [];

    /// <summary>Calls <paramref name="callback"/> on the main thread as a later frame begins; any thread may post.</summary>
    public void Post(Action callback) => posted.Enqueue(callback);

    /// <summary>Posts the result of <paramref name="task"/> once there is one; a fault is thrown on the main thread.</summary>
    public void Post<T>(Task<T> task, Action<T> callback) => task.ContinueWith(
        ended => Post(() => callback(ended.GetAwaiter().GetResult())), TaskContinuationOptions.ExecuteSynchronously);

    /// <summary>Runs one frame, up to its drawing.</summary>
    public void Step(float seconds)
    {
        Time.BeginFrame(seconds);

        // What a new scene asks for while it is created is answered only after it has started.
        var due = posted.Count;
        Scene.LoadPendingScene();
        for (; due > 0 && posted.TryDequeue(out var callback); due--)
            callback();
        Input.Dispatch();

        var delta = Math.Min(seconds, LongestFrame);
        if (!isStill)
            Scene.Step(delta * Time.Scale);
        Overlay.Step(delta);
        RefreshPause();
        Setup.Preferences.EndFrame(seconds);
    }

    /// <summary>Draws the game's screen, scaled into a rectangle of the canvas's pixels.</summary>
    public void Draw(SKCanvas canvas, SKRectI viewport) => renderer.Draw(canvas, viewport, Scene, Overlay);

    public void SetFocus(bool focused)
    {
        if (hasFocus == focused)
            return;
        hasFocus = focused;
        if (!focused)
            Input.Cancel();
        Scene.Broadcast(component => component.OnFocus(focused));
        RefreshPause();
    }

    public void Quit()
    {
        Scene.Broadcast(component => component.OnQuit());
        Setup.Preferences.Flush();
    }

    public void Dispose()
    {
        Services.Dispose();
        Disk.Dispose();
        renderer.Dispose();
        if (current == this)
            current = null;
    }

    void RefreshPause()
    {
        var still = Modals.Exists(static modal => modal.PausesGame);
        if (isStill != still)
            Setup.Speakers.Suspended = isStill = still;
        if (isPaused != (isStill || !hasFocus))
            SetPaused(!isPaused);
    }

    void SetPaused(bool paused)
    {
        isPaused = paused;
        Scene.Broadcast(component => component.OnPause(paused));
        if (paused)
            Setup.Preferences.Flush();
    }
}
