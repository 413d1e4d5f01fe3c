namespace Velloquin.Platform;

/// <summary>A source that repeats one clip until it is stopped: a tune, or a lasting effect.</summary>
public sealed class AudioLoop
{
    bool isPaused;

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1; a change is heard at once.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>False while stopped or paused.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Plays the clip from its beginning, even when it is playing already.</summary>
    public void Play()
    {
        if (Clip is null)
        {
            Stop();
            return;
        }

        (IsPlaying, isPaused) = (true, false);
        Audio.Speakers.Start(this, Clip);
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;

        (IsPlaying, isPaused) = (false, true);
        Audio.Speakers.Pause(this);
    }

    /// <summary>Goes on from where <see cref="Pause"/> left off; a stopped loop stays stopped.</summary>
    public void Resume()
    {
        if (!isPaused)
            return;

        (IsPlaying, isPaused) = (true, false);
        Audio.Speakers.Resume(this);
    }

    public void Stop()
    {
        (IsPlaying, isPaused) = (false, false);
        Audio.Speakers.Stop(this);
    }
}
