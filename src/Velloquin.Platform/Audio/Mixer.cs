using System.Runtime.InteropServices;

namespace Velloquin.Platform;

/// <summary>Sums one-shots and loops into the samples that a sound card asks for, from any thread.</summary>
public sealed class Mixer : ISpeakers
{
    public const int SampleRate = 44100;

    /// <summary>One-shots that sound together; one more fades the oldest out.</summary>
    public const int MaxVoices = 24;

    const int FadingVoices = 8;
    const float Ceiling = 0.95f;
    const float LimiterRecoveryPerFrame = 1 / (0.25f * SampleRate);

    static readonly TimeSpan LaunchTime = TimeSpan.FromSeconds(0.5);

    readonly Lock gate = new();
    readonly OneShotVoice[] oneShots = [.. Enumerable.Range(0, MaxVoices + FadingVoices).Select(_ => new OneShotVoice())];
    readonly List<LoopVoice> loops = [];
    Task preparing = Task.Delay(LaunchTime);
    long plays;
    float masterGain = 1;
    float limiterGain = 1;

    /// <summary>While set, all is silent and keeps its place, and new one-shots are dropped rather than piled up.</summary>
    public bool Suspended { get; set; }

    // After the launch and one by one, or they would take every core just as the title is being drawn.
    public void Prepare(AudioClip clip) => preparing = preparing.ContinueWith(_ => clip.LoadAsync()).Unwrap();

    public void Play(AudioClip clip, float volume)
    {
        if (Suspended || volume <= 0)
            return;

        clip.LoadAsync();
        lock (gate)
            TakeVoice().Start(clip, volume, ++plays);
    }

    public void Start(AudioLoop loop, AudioClip clip)
    {
        var voice = new LoopVoice(loop, new ClipStream(clip));
        lock (gate)
        {
            Stop(loop);
            loops.Add(voice);
        }
    }

    public void Pause(AudioLoop loop) => Change(loop, static voice => voice.IsPaused = true);

    public void Resume(AudioLoop loop) => Change(loop, static voice => voice.IsPaused = false);

    public void Stop(AudioLoop loop) => Change(loop, static voice => voice.IsStopped = true);

    /// <summary>Fills a buffer of alternating left and right samples, without allocating.</summary>
    public void Mix(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        var output = MemoryMarshal.Cast<float, Vector2>(interleavedStereo);
        lock (gate)
        {
            float masterTarget = Suspended ? 0 : 1;
            if (masterTarget == 0 && masterGain == 0)
                return;

            foreach (var voice in oneShots)
                voice.AddTo(output);
            foreach (var voice in loops)
                voice.AddTo(output);
            DropFinishedLoops();

            foreach (ref var frame in output)
            {
                masterGain = GainRamp.Step(masterGain, masterTarget);
                frame = Limit(frame) * masterGain;
            }
        }
    }

    // Turning the whole mix down and letting it recover slowly keeps a pile of explosions loud but not distorted.
    Vector2 Limit(Vector2 frame)
    {
        limiterGain = Math.Min(1, limiterGain + LimiterRecoveryPerFrame);
        float peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
        if (peak * limiterGain > Ceiling)
            limiterGain = Ceiling / peak;
        return frame * limiterGain;
    }

    OneShotVoice TakeVoice()
    {
        OneShotVoice? free = null, oldestHeld = null;
        var oldest = oneShots[0];
        int held = 0;
        foreach (var voice in oneShots)
        {
            if (voice.IsFree)
                free = voice;
            if (voice.Order < oldest.Order)
                oldest = voice;
            if (!voice.IsHeld)
                continue;

            held++;
            if (oldestHeld is null || voice.Order < oldestHeld.Order)
                oldestHeld = voice;
        }

        if (held == MaxVoices)
            oldestHeld?.FadeOut();
        return free ?? oldest;
    }

    void Change(AudioLoop loop, Action<LoopVoice> change)
    {
        lock (gate)
        {
            foreach (var voice in loops)
            {
                if (voice.Loop == loop)
                    change(voice);
            }

            DropFinishedLoops();
        }
    }

    void DropFinishedLoops()
    {
        for (int i = loops.Count - 1; i >= 0; i--)
        {
            if (!loops[i].IsFinished)
                continue;

            loops[i].Stream.Dispose();
            loops.RemoveAt(i);
        }
    }
}
