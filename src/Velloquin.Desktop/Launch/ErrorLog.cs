/*
 * Adds each fault to a log file of limited length and tells the terminal where to look, or gives
 * the details there when the file can't be written.
 */
namespace Velloquin.Desktop;

/// <summary>Tells the player of a fault in one line, and keeps its details in the data folder.</summary>
sealed class ErrorLog(DataFolder folder)
{
    const int LongestHistory = 200_000;

    readonly string path = folder.PathOf("errors.log");
    readonly Lock gate = new();

    public void ReportCrash(object crash) => Report("Velloquin has stopped because of an unexpected error.", crash);

    public void Report(string summary, object details)
    {
        string entry = $"{DateTimeOffset.Now:O} Velloquin {DesktopDevice.Version}: {summary}\n{details}\n\n";
        // Unhandled exceptions can arrive from other threads, and two reports rewriting the file
        // at once would lose an entry.
        lock (gate)
        {
            try
            {
                string history = File.Exists(path) ? File.ReadAllText(path) : "";
                // Only the old text is cut, from its start, so the new entry stays whole: a
                // history of 250,000 characters loses its first 50,000.
                SafeFile.Write(path, history[Math.Max(0, history.Length - LongestHistory)..] + entry);
                Terminal.Tell($"{summary} The details are in {path}.");
            }
            catch (Exception error) when (SafeFile.IsFailure(error))
            {
                Terminal.Tell($"{summary} {details}");
            }
        }
    }
}
