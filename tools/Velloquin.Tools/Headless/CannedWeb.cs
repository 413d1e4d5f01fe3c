using System.Text;

namespace Velloquin.Tools;

/// <summary>A web that answers at once from a table of addresses, and fails for any other.</summary>
public sealed class CannedWeb : IWeb
{
    readonly Dictionary<string, Task<WebReply>> replies = [];

    public List<string> Requests { get; } = [];

    public CannedWeb With(string url, string text) => With(url, Encoding.UTF8.GetBytes(text));

    public CannedWeb With(string url, byte[] bytes) => With(url, Task.FromResult(new WebReply(bytes)));

    public CannedWeb With(string url, Task<WebReply> reply)
    {
        replies[url] = reply;
        return this;
    }

    /// <summary>A machine with that configuration, connected to this web.</summary>
    public HostOptions Host(Config config) =>
        HostOptions.Default.WithServices(local => local with { Web = this }) with { Config = config };

    public Task<WebReply> Get(string url)
    {
        Requests.Add(url);
        return replies.GetValueOrDefault(url) ?? Task.FromResult(WebReply.Failed("Not found"));
    }
}
