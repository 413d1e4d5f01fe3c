namespace Velloquin.Platform;

/// <summary>What a host, with or without a window, gives the engine to run on.</summary>
public sealed record EngineSetup
{
    public required int ScreenWidth { get; init; }

    public required int ScreenHeight { get; init; }

    public required DataFolder Folder { get; init; }

    public required PreferenceStore Preferences { get; init; }

    public required ISpeakers Speakers { get; init; }

    public required IDevice Device { get; init; }

    public Config Config { get; init; } = new();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int? Seed { get; init; }

    public bool DevConsole { get; init; }

    /// <summary>Where the lines of the <see cref="Log"/> go; any thread may write one.</summary>
    public TextWriter LogOutput { get; init; } = TextWriter.Null;

    /// <summary>Makes the services do their work on files inside the frame, for runs that have to repeat exactly.</summary>
    public bool WaitsForDisk { get; init; }

    /// <summary>Is given the local services, and answers with those to use: <c>local => local with { Ads = mine }</c>.</summary>
    public Func<ServiceSet, ServiceSet> Services { get; init; } = local => local;
}
