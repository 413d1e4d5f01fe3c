using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Velloquin.Tests;

/// <summary>A real HTTP server on this machine, as well or as badly behaved as a test wants it.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentDictionary<string, Func<Stream, Task>> answers = [];

    public LoopbackServer()
    {
        // A proxy named by the environment would be asked even for this machine's own address.
        HttpClient.DefaultProxy = new WebProxy();
        listener.Start();
        Task.Run(Accept);
    }

    public string Root => $"http://{listener.LocalEndpoint}";

    public ConcurrentQueue<string> Requests { get; } = [];

    public void Serve(string path, string body) => Serve(path, Encoding.UTF8.GetBytes(body));

    public void Serve(string path, byte[] body) => ServeRaw(path, [.. "HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n"u8, .. body]);

    public void ServeRaw(string path, byte[] bytes) => answers[path] = stream => stream.WriteAsync(bytes).AsTask();

    /// <summary>Begins a reply, and then sends nothing more for as long as the client listens.</summary>
    public void Stall(string path) => answers[path] = async stream =>
    {
        await stream.WriteAsync("HTTP/1.1 200 OK\r\n\r\n{"u8.ToArray());
        await stream.CopyToAsync(Stream.Null);
    };

    public void Dispose() => listener.Dispose();

    async Task Accept()
    {
        while (true)
            _ = Answer(await listener.AcceptTcpClientAsync());
    }

    async Task Answer(TcpClient client)
    {
        using (client)
        {
            var stream = client.GetStream();
            var reader = new StreamReader(stream);
            var path = (await reader.ReadLineAsync())!.Split(' ')[1];
            while (await reader.ReadLineAsync() is { Length: > 0 })
                continue;

            Requests.Enqueue(path);
            if (answers.TryGetValue(path, out var answer))
                await answer(stream);
            else
                await stream.WriteAsync("HTTP/1.1 404 Not Found\r\nConnection: close\r\n\r\n"u8.ToArray());
        }
    }
}

/// <summary>Real HTTP whose requests end before the next frame, so that game time never outruns the network.</summary>
sealed class LockstepWeb(TimeSpan timeout) : IWeb, IDisposable
{
    readonly HttpWeb web = new() { Timeout = timeout };

    public static HostOptions Host(Config config, float timeoutSeconds = 20) => (HostOptions.Default with { Config = config })
        .WithServices(local => local with { Web = new LockstepWeb(TimeSpan.FromSeconds(timeoutSeconds)) });

    public Task<WebReply> Get(string url) => Task.FromResult(web.Get(url).Result);

    public void Dispose() => web.Dispose();
}
