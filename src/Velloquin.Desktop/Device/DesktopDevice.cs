/*
 * Answers the game's questions about the computer and carries out its requests for the clipboard,
 * links, notifications and quitting. Language and Id are settled while the object is constructed,
 * so constructing it reads the environment, may ask SDL for the locale and may write to the data
 * folder. Model waits for its first reader and is then kept. Quitting only raises the shared
 * QuitRequest, which the frame loop checks between frames.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Velloquin.Desktop;

/// <summary>The computer that the game runs on.</summary>
sealed class DesktopDevice(DataFolder folder, QuitRequest quit) : IDevice
{
    public const string Package = "com.vantorel.velloquin";

    const string ProductNameFile = "/sys/class/dmi/id/product_name";

    // In the order that Unix programs obey them.
    static readonly string[] LocaleVariables = ["LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG"];

    public static string Version => typeof(DesktopDevice).Assembly.GetName().Version!.ToString(3);

    public SystemLanguage Language { get; } = Locale.LanguageOf(LocaleFromEnvironment() ?? LocaleFromSystem());

    public string Id { get; } = ReadOrCreateId(folder.PathOf("device-id"));

    public string Model => field ??= TryRead(ProductNameFile) ?? $"{RuntimeInformation.OSArchitecture} computer";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string PlatformName => SDL_GetPlatform()!;

    public string AppVersion => Version;

    public string PackageId => Package;

    public void CopyToClipboard(string text) => SDL_SetClipboardText(text);

    public bool OpenUrl(string url) => Links.CanOpen(url) && SDL_OpenURL(url);

    public void Notify(string title, string message) => Notifier.Show(title, message);

    public void Quit() => quit.Raise();

    /// <summary>
    /// A list such as "de_DE:en" counts as "de_DE". An unset variable or an empty first entry
    /// passes the question on to the next name.
    /// </summary>
    static string? LocaleFromEnvironment() => LocaleVariables
        .Select(name => Environment.GetEnvironmentVariable(name)?.Split(':')[0])
        .FirstOrDefault(locale => !string.IsNullOrEmpty(locale));

    static unsafe string LocaleFromSystem()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // A locale without a country comes out as "en_", and no locale at all as an empty string.
        // The text must be copied here, because the native strings go with the array freed below.
        string locale = count > 0 ? $"{PtrToStringUTF8(locales[0]->language)}_{PtrToStringUTF8(locales[0]->country)}" : "";
        SDL_free(locales);
        return locale;
    }

    static string ReadOrCreateId(string path)
    {
        // A missing, empty, unreadable or malformed file gives no Guid, so each of these leads to
        // a new id.
        if (!Guid.TryParse(TryRead(path), out var id))
        {
            id = Guid.NewGuid();
            try
            {
                SafeFile.Write(path, id.ToString("N"));
            }
            catch (Exception error) when (SafeFile.IsFailure(error))
            {
                // This leaves the constructor and ends the launch, so the game never runs with an
                // id that would differ next time.
                throw new LaunchException($"{path} can't be written: {error.Message}", error);
            }
        }
        return id.ToString("N");
    }

    static string? TryRead(string path)
    {
        try
        {
            return File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } text ? text : null;
        }
        catch (Exception error) when (SafeFile.IsFailure(error))
        {
            return null;
        }
    }
}
