namespace Velloquin.Platform;

/// <summary>Lines for whoever started the game from a terminal; a terminal that can't take them never stops the game.</summary>
public static class Terminal
{
    /// <summary>Writes a line to the error output, if it will take one.</summary>
    public static void Tell(string line) => TryWriteLine(Console.Error, line);

    /// <summary>Writes a line, and gives up quietly where the writer's file is full, gone or closed.</summary>
    public static void TryWriteLine(TextWriter writer, string line)
    {
        try
        {
            writer.WriteLine(line);
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException or UnauthorizedAccessException)
        {
            // Output redirected to a full disk, or a closed pipe: the game goes on without it.
        }
    }
}
