namespace Velloquin.Platform;

/// <summary>Decides which addresses may be handed to the operating system, which would also run files and programs.</summary>
public static class Links
{
    const string MailPrefix = "mailto:";

    /// <summary>Whether the text is an http or https address.</summary>
    public static bool IsWeb(string? url) =>
        IsOneWord(url) && Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <summary>Whether the text is a web address or a mail link.</summary>
    public static bool CanOpen(string? url) =>
        IsWeb(url) || (IsOneWord(url) && url!.StartsWith(MailPrefix, StringComparison.OrdinalIgnoreCase));

    static bool IsOneWord(string? url) => url is not null && !url.Any(c => char.IsControl(c) || char.IsWhiteSpace(c) || c == '"');
}
