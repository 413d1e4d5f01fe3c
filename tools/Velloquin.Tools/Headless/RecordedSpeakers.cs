/// <summary>Speakers that note down what would be heard.</summary>
public sealed class RecordedSpeakers : ISpeakers
{
    readonly OrderedDictionary<AudioLoop, string> started = [];

    /// <summary>The names of the one-shots, in the order they were played.</summary>
    public List<string> Played { get; } = [];

    /// <summary>The names of the loops that are sounding now.</summary>
    public List<string> Looping => [.. started.Where(entry => entry.Key.IsPlaying).Select(entry => entry.Value)];

    public bool Suspended { get; set; }

    /// <summary>The volume of the loop that is sounding a clip.</summary>
    public float LoopVolume(string clip) => started.Single(entry => entry.Key.IsPlaying && entry.Value == clip).Key.Volume;

    public void Prepare(AudioClip clip) { }

    public void Play(AudioClip clip, float volume) => Played.Add(clip.Name);

    public void Start(AudioLoop loop, AudioClip clip) => started[loop] = clip.Name;

    public void Pause(AudioLoop loop) { }

    public void Resume(AudioLoop loop) { }

    public void Stop(AudioLoop loop) => started.Remove(loop);
}
