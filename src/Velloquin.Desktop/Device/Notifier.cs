using System.ComponentModel;
using System.Diagnostics;

namespace Velloquin.Desktop;

/// <summary>Hands a notification to the desktop's notifier. The texts travel as arguments, never as part of a script.</summary>
static class Notifier
{
    const string AppleScript = "on run texts\ndisplay notification (item 2 of texts) with title (item 1 of texts)\nend run";

    public static void Show(string title, string message)
    {
        if (OperatingSystem.IsLinux())
            Start("notify-send", [$"--app-name={GameWindow.Title}", "--", title, message]);
        else if (OperatingSystem.IsMacOS())
            Start("osascript", ["-e", AppleScript, "--", title, message]);
    }

    static void Start(string program, string[] arguments)
    {
        try
        {
            Process.Start(program, arguments).Dispose();
        }
        catch (Exception error) when (error is Win32Exception or IOException or InvalidOperationException)
        {
            // This desktop has no notifier, or it can't be started now; the window tells the player all the same.
        }
    }
}
