namespace Velloquin.Platform;

/// <summary>The game's way to the speakers; silent until the host connects some.</summary>
public static class Audio
{
    public static ISpeakers Speakers { get; set; } = new SilentSpeakers();

    /// <summary>Names an effect and has it decoded in the background, so that its first play is on time.</summary>
    public static AudioClip Load(string name)
    {
        var clip = AudioClip.Named(name);
        Speakers.Prepare(clip);
        return clip;
    }

    /// <summary>Plays a clip once, over whatever else sounds, at a volume from 0 to 1.</summary>
    public static void Play(AudioClip clip, float volume) => Speakers.Play(clip, volume);
}

/// <summary>The speakers of a machine that has none.</summary>
public sealed class SilentSpeakers : ISpeakers
{
    public bool Suspended { get; set; }
    public void Prepare(AudioClip clip) { }
    public void Play(AudioClip clip, float volume) { }
    public void Start(AudioLoop loop, AudioClip clip) { }
    public void Pause(AudioLoop loop) { }
    public void Resume(AudioLoop loop) { }
    public void Stop(AudioLoop loop) { }
}
