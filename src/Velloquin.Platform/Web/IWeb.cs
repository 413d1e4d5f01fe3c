using System.Text;

namespace Velloquin.Platform;

/// <summary>The answer to a request: its body, or why there is none.</summary>
public sealed record WebReply(byte[] Bytes, string? Error = null)
{
    /// <summary>The body as UTF-8; empty after an error.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public static WebReply Failed(string error) => new([], error);
}

/// <summary>Fetches pages and files.</summary>
public interface IWeb
{
    /// <summary>Starts a request, for a sequence to <see cref="Wait.For(Task)"/>. It always ends, and never throws.</summary>
    Task<WebReply> Get(string url);
}
