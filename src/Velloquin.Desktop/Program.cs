/*
 * Starts the warm-up, reads the options and plays one game, turning the outcome into the exit
 * code: 0 for a good run or a finished request such as help, 1 for a failure. Refused launches are
 * told without a log entry; other exceptions from the game are logged.
 */
using SkiaSharp;

namespace Velloquin.Desktop;

/// <summary>Reads the options, takes over the data folder and plays; whatever goes wrong ends in one clear line.</summary>
static class Program
{
    const int Failure = 1;

    [STAThread]
    static int Main(string[] args)
    {
        var icon = WarmUp.Start();
        try
        {
            return Options.Parse(args) is { } options ? Play(options, icon) : 0;
        }
        catch (LaunchException refusal)
        {
            Terminal.Tell(refusal.Message);
            return Failure;
        }
    }

    static int Play(Options options, Task<SKImage> icon)
    {
        using var quit = new QuitRequest();
        var config = options.LoadConfig();
        using var folder = new DataFolder(options.DataDir);
        var errors = new ErrorLog(folder);
        // Exceptions on other threads never reach the catch below.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => errors.ReportCrash(crash.ExceptionObject);

        try
        {
            return new DesktopGame(options, config, folder, errors, quit).Run(icon) ? 0 : Failure;
        }
        catch (Exception crash) when (crash is not LaunchException)
        {
            errors.ReportCrash(crash);
            return Failure;
        }
    }
}
