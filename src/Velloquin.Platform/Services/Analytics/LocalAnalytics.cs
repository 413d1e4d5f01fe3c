/*
 * Appends events as JSON to a file that loses its oldest part when it would grow too large. Send
 * builds the event at once and hands a job to the disk queue; the job trims the file if needed,
 * then appends.
 */
using System.Security.Cryptography;
using System.Text;

namespace Velloquin.Platform;

/// <summary>Writes every channel to one file, an event a line; nothing leaves the machine.</summary>
sealed class LocalAnalytics(Engine engine, string path) : IAnalytics
{
    public const int LargestFile = 1 << 20;

    public bool IsAppChannelInitialized { get; private set; }

    public string UserId { get; set; } = "";

    /// <summary>
    /// The first 16 bytes of the hash give 32 hex digits, which stay the same as long as Device.Id
    /// does.
    /// </summary>
    public string EngineUserId => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Device.Id)), 0, 16);

    public void InitializeAppChannel(Action done) => engine.Post(() =>
    {
        IsAppChannelInitialized = true;
        done();
    });

    public void ActivateApp() => Send(AnalyticsChannel.App, "activate_app", new Dictionary<string, object>());

    public void Send(
        AnalyticsChannel channel, string name, IReadOnlyDictionary<string, object> parameters, float? valueToSum = null)
    {
        var user = channel == AnalyticsChannel.Engine ? EngineUserId : UserId;
        // Time, user and a copy of the parameters are taken now, because the caller may change
        // them before the job runs.
        var sent = new Event(Clock.UtcNow, channel.ToString(), user, name, valueToSum, parameters.ToDictionary());
        engine.Disk.Run(this, () => SafeFile.Attempt(() => Append(Encoding.UTF8.GetBytes(Json.Write(sent) + '\n'))));
    }

    void Append(byte[] line)
    {
        if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > LargestFile)
            DropOlderHalf();
        File.AppendAllBytes(path, line);
    }

    void DropOlderHalf()
    {
        var all = File.ReadAllBytes(path);
        // Takes the last 524,288 bytes; the next line cuts after their first line break, so the
        // file starts with a whole event. Without a line break IndexOf gives -1, the cut falls at
        // 0 and all of them stay.
        var newer = all.AsSpan(Math.Max(0, all.Length - LargestFile / 2));
        SafeFile.Write(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }

    sealed record Event(
        DateTime Time, string Channel, string User, string Name, float? Value, Dictionary<string, object> Parameters);
}
