namespace Velloquin.Platform;

/// <summary>The machine that the game runs on, and what the game may ask of its operating system.</summary>
public interface IDevice
{
    SystemLanguage Language { get; }

    /// <summary>A random id that stays the same from launch to launch.</summary>
    string Id { get; }

    string Model { get; }

    string OperatingSystem { get; }

    /// <summary>The short name of the runtime platform, such as "Linux".</summary>
    string PlatformName { get; }

    /// <summary>Three numbers joined by dots.</summary>
    string AppVersion { get; }

    string PackageId { get; }

    void CopyToClipboard(string text);

    /// <summary>Opens an address that <see cref="Links"/> accepts and answers whether it did; any other is refused.</summary>
    bool OpenUrl(string url);

    /// <summary>Shows a notification, where the system has a notifier.</summary>
    void Notify(string title, string message);

    /// <summary>Ends the game after this frame, with the quit callbacks.</summary>
    void Quit();
}
