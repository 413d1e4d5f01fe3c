namespace Velloquin.Tests;

public sealed class TerminalTests
{
    // Output redirected to a disk that is full, as the game's folder may be too.
    [Fact]
    public void A_terminal_that_takes_no_more_never_stops_the_game()
    {
        if (!File.Exists("/dev/full"))
            return;
        // Unbuffered, as the console's own streams are.
        var device = new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        var full = new StreamWriter(device) { AutoFlush = true };
        var error = Console.Error;
        Console.SetError(full);
        try
        {
            Terminal.Tell("A saved game can't be written.");
            Log.Open(full);
            Log.Info("A line for the developer console.");
        }
        finally
        {
            Console.SetError(error);
            Log.Open(TextWriter.Null);
        }
    }
}
