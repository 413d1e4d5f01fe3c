namespace Velloquin.Platform;

/// <summary>Where sound goes; every call returns at once.</summary>
public interface ISpeakers
{
    /// <summary>While set, nothing sounds and the loops stand still.</summary>
    bool Suspended { get; set; }

    /// <summary>Says that a clip will be played as a one-shot sooner or later.</summary>
    void Prepare(AudioClip clip);

    void Play(AudioClip clip, float volume);

    /// <summary>Repeats a clip from its beginning at the loop's volume, in place of whatever the loop was playing.</summary>
    void Start(AudioLoop loop, AudioClip clip);

    void Pause(AudioLoop loop);

    void Resume(AudioLoop loop);

    void Stop(AudioLoop loop);
}
