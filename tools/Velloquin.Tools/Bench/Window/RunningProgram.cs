using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Velloquin.Tools;

/// <summary>A published program that has drawn its first frame in a real window, watched from outside.</summary>
sealed class RunningProgram : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly DirectoryInfo data;
    readonly Process process;

    RunningProgram(VirtualDisplay display, string assembly, string? preferences)
    {
        data = Directory.CreateTempSubdirectory("velloquin-");
        if (preferences is not null)
            File.WriteAllText(Path.Combine(data.FullName, "preferences.json"), preferences);
        SpinWait.SpinUntil(() => display.IsBlank, Patience);

        var clock = Stopwatch.StartNew();
        process = display.Start(
            "dotnet", "exec", "--runtimeconfig", Published("game/Velloquin.runtimeconfig.json"), Published(assembly),
            "--data-dir", data.FullName, "--size", $"{Floor.Width}x{Floor.Height}", "--seed", "1");
        WaitUntil(() => !display.IsBlank);
        TimeToFirstFrame = clock.Elapsed;
    }

    public TimeSpan TimeToFirstFrame { get; }

    public long PeakMemory => Refreshed().PeakWorkingSet64;

    public TimeSpan ProcessorTime => Refreshed().TotalProcessorTime;

    /// <param name="preferences">What its data folder holds; without them it is a first launch.</param>
    public static RunningProgram Game(VirtualDisplay display, string? preferences = null) =>
        new(display, "game/Velloquin.dll", preferences);

    /// <summary>A window with one SVG, published like the game and run with the game's runtime settings.</summary>
    public static RunningProgram EmptyWindow(VirtualDisplay display) => new(display, "baseline/Velloquin.EmptyWindow.dll", null);

    public bool HasReported(string analyticsEvent) =>
        File.ReadAllText(Path.Combine(data.FullName, "analytics.jsonl")).Contains($"\"{analyticsEvent}\"");

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
        {
            if (!process.HasExited && clock.Elapsed < Patience)
                continue;
            process.Kill();
            throw new TimeoutException($"Never true in the real window: {description}");
        }
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        data.Delete(recursive: true);
    }

    // The tools run from artifacts/bin/Velloquin.Tools/release, and ./dev has published the programs into artifacts.
    static string Published(string file) => Path.GetFullPath($"../../../{file}", AppContext.BaseDirectory);

    Process Refreshed()
    {
        process.Refresh();
        return process;
    }
}
