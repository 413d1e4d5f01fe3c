namespace Velloquin.Platform;

/// <summary>The developers' log, which the game switches off for players.</summary>
public static class Log
{
    static TextWriter output = TextWriter.Null;

    public static bool Enabled { get; set; } = true;

    public static void Info(string line)
    {
        if (Enabled)
            Terminal.TryWriteLine(output, line);
    }

    public static void Error(string line) => Info($"error: {line}");

    internal static void Open(TextWriter writer) => (output, Enabled) = (writer, true);
}
