/*
 * Answers the game's questions about its machine from settable properties, and turns each action
 * the game asks for into a record that the caller can read back.
 */
namespace Velloquin.Tools;

/// <summary>A device that does nothing but remember what it was asked for.</summary>
public sealed class FakeDevice : IDevice
{
    public SystemLanguage Language { get; set; } = SystemLanguage.English;
    public string Id { get; set; } = "0123456789abcdef0123456789abcdef";
    public string Model { get; set; } = "Test Bench";
    public string OperatingSystem { get; set; } = "Test OS 1.0";
    public string PlatformName { get; set; } = "Headless";
    public string AppVersion { get; set; } = "1.0.6";
    public string PackageId { get; set; } = "com.vantorel.velloquin";

    public string Clipboard { get; private set; } = "";
    public List<string> OpenedUrls { get; } = [];
    public List<(string Title, string Message)> Notifications { get; } = [];
    public int QuitRequests { get; private set; }

    public void CopyToClipboard(string text) => Clipboard = text;

    public bool OpenUrl(string url)
    {
        // A refused address returns false and leaves no record, so OpenedUrls holds accepted ones
        // only.
        if (!Links.CanOpen(url))
            return false;
        OpenedUrls.Add(url);
        return true;
    }

    public void Notify(string title, string message) => Notifications.Add((title, message));

    /// <summary>
    /// Only counts, so the host keeps running after the game asks to quit.
    /// </summary>
    public void Quit() => QuitRequests++;
}
