using System.Collections.Concurrent;

namespace Velloquin.Platform;

/// <summary>A cheap handle on an Ogg file in <c>assets/audio</c>; nothing is read until speakers need it.</summary>
public sealed class AudioClip
{
    static readonly ConcurrentDictionary<string, AudioClip> Known = new();

    readonly Func<IEnumerable<Vector2>> decode;
    readonly Lazy<Task<Vector2[]>> loading;

    internal AudioClip(string name, Func<IEnumerable<Vector2>> decode)
    {
        Name = name;
        this.decode = decode;
        loading = new(() => Task.Run(() => Decode().ToArray()));
    }

    public string Name { get; }

    /// <summary>The whole clip as left and right pairs, or null until <see cref="LoadAsync"/> has finished.</summary>
    internal Vector2[]? Frames => loading.IsValueCreated && loading.Value.IsCompletedSuccessfully ? loading.Value.Result : null;

    public static AudioClip Named(string name) => Known.GetOrAdd(name, FromAssets);

    public override string ToString() => Name;

    internal Task<Vector2[]> LoadAsync() => loading.Value;

    /// <summary>Decodes the clip as it is read. A missing or damaged file is reported and ends where it fails.</summary>
    internal IEnumerable<Vector2> Decode()
    {
        using var frames = decode().GetEnumerator();
        while (TryAdvance(frames))
            yield return frames.Current;
    }

    static AudioClip FromAssets(string name) =>
        new(name, () => OggDecoder.Read(Path.Combine(Assets.Folder, "audio", name + ".ogg")));

    bool TryAdvance(IEnumerator<Vector2> frames)
    {
        try
        {
            return frames.MoveNext();
        }
        catch (Exception error)
        {
            // The decoder throws all sorts on a damaged file, and no sound is worth ending the game for.
            Terminal.Tell($"The sound \"{Name}\" can't be played: {error.Message}");
            return false;
        }
    }
}
