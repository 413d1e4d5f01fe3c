namespace Velloquin.Platform;

/// <summary>One of the mixer's reusable places for a one-shot clip.</summary>
sealed class OneShotVoice
{
    AudioClip? clip;
    int position;
    float gain;
    float target;

    /// <summary>Counts up with each play, so the lowest is the oldest.</summary>
    public long Order { get; private set; }

    public bool IsFree => clip is null;

    /// <summary>Sounding, and not on its way out.</summary>
    public bool IsHeld => !IsFree && target > 0;

    public void Start(AudioClip newClip, float volume, long order) =>
        (clip, position, gain, target, Order) = (newClip, 0, volume, volume, order);

    public void FadeOut() => target = 0;

    public void AddTo(Span<Vector2> output)
    {
        // A clip that is still being decoded starts late rather than cut.
        if (clip?.Frames is not { } frames)
            return;

        int count = Math.Min(output.Length, frames.Length - position);
        for (int i = 0; i < count; i++)
        {
            gain = GainRamp.Step(gain, target);
            output[i] += frames[position++] * gain;
        }

        if (position == frames.Length || gain == 0)
            clip = null;
    }
}

/// <summary>What the mixer holds for one play of an <see cref="AudioLoop"/>.</summary>
sealed class LoopVoice(AudioLoop loop, ClipStream stream)
{
    float gain;

    public AudioLoop Loop => loop;

    public ClipStream Stream => stream;

    public bool IsPaused { get; set; }

    public bool IsStopped { get; set; }

    public bool IsFinished => IsStopped && (gain == 0 || stream.Available == 0);

    public void AddTo(Span<Vector2> output)
    {
        bool isLeaving = IsPaused || IsStopped;
        float target = isLeaving ? 0 : loop.Volume;
        foreach (ref var sum in output)
        {
            if ((isLeaving && gain == 0) || !stream.TryRead(out var frame))
                return;

            gain = GainRamp.Step(gain, target);
            sum += frame * gain;
        }
    }
}

/// <summary>Moves a gain gradually, because a jump is heard as a click.</summary>
static class GainRamp
{
    const float Seconds = 0.02f;
    const float PerFrame = 1 / (Seconds * Mixer.SampleRate);

    public static float Step(float gain, float target) =>
        gain < target ? Math.Min(gain + PerFrame, target) : Math.Max(gain - PerFrame, target);
}
