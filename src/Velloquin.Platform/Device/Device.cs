/*
 * Lets game code reach the machine without passing an IDevice around: the other members hand their
 * work straight to Current, so Current must be set before any of them is used.
 */
namespace Velloquin.Platform;

/// <summary>The running game's <see cref="IDevice"/>.</summary>
public static class Device
{
    public static IDevice Current
    {
        // The backing field is null until the first set, and this names the cause at once rather
        // than failing later on a null.
        get => field ?? throw new InvalidOperationException("There is no device before the engine has started.");
        set;
    }

    public static SystemLanguage Language => Current.Language;

    public static string Id => Current.Id;

    public static string Model => Current.Model;

    public static string OperatingSystem => Current.OperatingSystem;

    public static string PlatformName => Current.PlatformName;

    public static string AppVersion => Current.AppVersion;

    public static string PackageId => Current.PackageId;

    public static void CopyToClipboard(string text) => Current.CopyToClipboard(text);

    /// <inheritdoc cref="IDevice.OpenUrl"/>
    public static bool OpenUrl(string url) => Current.OpenUrl(url);

    /// <inheritdoc cref="IDevice.Notify"/>
    public static void Notify(string title, string message) => Current.Notify(title, message);

    /// <inheritdoc cref="IDevice.Quit"/>
    public static void Quit() => Current.Quit();
}
