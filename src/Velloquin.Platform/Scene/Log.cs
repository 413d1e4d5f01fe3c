namespace Velloquin.Platform;

/// <summary>The developers' log, which the game switches off for players.</summary>
public static class Log
{
    public static bool Enabled { get; set; } = true;

    /// <summary>Where the lines go; a host that sets nothing hears nothing.</summary>
    public static TextWriter Output { get; set; } = TextWriter.Null;

    public static void Info(string line)
    {
        if (Enabled)
            Output.WriteLine(line);
    }

    public static void Error(string line) => Info($"error: {line}");
}
