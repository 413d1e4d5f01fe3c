namespace Velloquin.Tools;

/// <summary>The machine that a windowless game believes it runs on.</summary>
public sealed record HostOptions
{
    /// <summary>What a host uses unless it is given others; the gallery sets its size and language here.</summary>
    public static HostOptions Default { get; set; } = new();

    public int Width { get; init; } = 462;

    public int Height { get; init; } = 1000;

    public int Seed { get; init; } = 1;

    public SystemLanguage SystemLanguage { get; init; } = SystemLanguage.English;

    /// <summary>A language code that the player has chosen before, if any.</summary>
    public string? Language { get; init; }

    public Config Config { get; init; } = new();

    public bool DevConsole { get; init; }

    /// <summary>The last word on the engine's set-up, for putting in a service that misbehaves.</summary>
    public Func<EngineSetup, EngineSetup> Adjust { get; init; } = setup => setup;

    /// <summary>The same machine with some of its services replaced.</summary>
    public HostOptions WithServices(Func<ServiceSet, ServiceSet> replace) =>
        this with { Adjust = setup => Adjust(setup) with { Services = replace } };
}
