namespace Velloquin.Platform;

/// <summary>Real HTTP, with a limit on how long a reply may take and how large it may be.</summary>
public sealed class HttpWeb : IWeb, IDisposable
{
    public const int LargestReply = 4 << 20;

    HttpClient? client;

    /// <summary>For the whole reply, so that a server can't keep a request alive by trickling.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(8);

    public Task<WebReply> Get(string url)
    {
        if (!Links.IsWeb(url))
            return Task.FromResult(WebReply.Failed("Not a web address"));

        client ??= new HttpClient { Timeout = Timeout, MaxResponseContentBufferSize = LargestReply };
        // Even starting a request can take a few frames' time.
        return Task.Run(() => Fetch(client, url));
    }

    public void Dispose() => client?.Dispose();

    static async Task<WebReply> Fetch(HttpClient client, string url)
    {
        try
        {
            return new WebReply(await client.GetByteArrayAsync(url));
        }
        catch (Exception error)
        {
            // A stranger's server can provoke many kinds of exception, and they all mean the same to the game.
            return WebReply.Failed(error.Message);
        }
    }
}
