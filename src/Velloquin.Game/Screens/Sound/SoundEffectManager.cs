/*
 * Loads the effects once in Init, with their volumes, and plays them by name. One-shot sounds end
 * in PlaySound, which reads the sound switch at that moment; guarded ones first pass through
 * guardedClips. Two separate loop sources carry the mobilization loops, so either can be started
 * or stopped without touching the other.
 */
namespace Velloquin.Game;

/// <summary>Plays the sound effects, each at its own volume, while sound is switched on.</summary>
public sealed partial class SoundEffectManager : MonoSingleton<SoundEffectManager>
{
    /// <summary>
    /// In seconds. Of explosions asked for at 0 and 0.01 the second is dropped; one asked for after
    /// the guard is released plays again.
    /// </summary>
    const float RepeatGuardTime = 0.04f;
    const float LoopVolume = 0.5f;

    /// <summary>
    /// To add an effect, list its clip name here. A name listed twice would take the volume of the
    /// later row, because Init overwrites the entry.
    /// </summary>
    static readonly (float Volume, string[] Clips)[] Volumes =
    [
        (0.12f, ["critical", "shield"]),
        (0.16f, ["heal"]),
        (0.18f, ["trait_explosion", "strengthen_bullet"]),
        (0.24f, ["maelstorm", "hit_brick", "explosion", "explosion_bullet", "abort_mission", "mission_complete"]),
        (0.36f, ["button_click", "mobilization_first", "merge_1", "yes_sir", "boss_dead"]),
        (0.48f, ["enlist", "touch_start", "incoming_1", "sound_win", "get_jewel_1", "get_jewel_2", "emp"]),
        (0.48f, ["bomb_ready", "emp_ready", "strengthen_ready", "sprayed_ready", "explosion_ready"]),
    ];

    readonly Dictionary<string, (AudioClip Clip, float Volume)> effects = [];
    readonly HashSet<string> guardedClips = [];
    readonly AudioLoop loopSFXAudioSource_1 = new(), loopSFXAudioSource_2 = new();

    /// <summary>
    /// Throws KeyNotFoundException for a name missing from the table.
    /// </summary>
    public float GetVolumeForClip(string clip) => effects[clip].Volume;

    public void PlaySound(string clip)
    {
        if (GameDataManager.isSoundOn)
            Audio.Play(effects[clip].Clip, GetVolumeForClip(clip));
    }

    /// <summary>Plays one of the clips, picked at random.</summary>
    public void PlayMulty(params string[] clips) => PlaySound(Rng.Pick(clips));

    /// <summary>The loop of the enlist button during a mobilization order.</summary>
    public void PlayMobilizationLoop_1()
    {
        // Skipping a source that already plays lets callers ask repeatedly without restarting the
        // loop.
        if (!IsLoopSourcePlaying_1())
            PlayLoopSfx_1(AudioClip.Named("mobilization_loop_1"));
    }

    /// <summary>The loop of the running cats.</summary>
    public void PlayMobilizationLoop_2()
    {
        if (!IsLoopSourcePlaying_2())
            PlayLoopSfx_2(AudioClip.Named("mobilization_loop_2"));
    }

    // The mobilization loops are the only ones there are, so whatever a source plays is the one to stop.
    public void CheckAndStopMobilization_1() => StopLoopSFX_1();
    public void CheckAndStopMobilization_2() => StopLoopSFX_2();

    public void PlayLoopSfx_1(AudioClip clip) => PlayLoop(loopSFXAudioSource_1, clip);
    public void PlayLoopSfx_2(AudioClip clip) => PlayLoop(loopSFXAudioSource_2, clip);

    public void StopLoopSFX_1() => StopLoop(loopSFXAudioSource_1);
    public void StopLoopSFX_2() => StopLoop(loopSFXAudioSource_2);

    public bool IsLoopSourcePlaying_1() => loopSFXAudioSource_1.IsPlaying;
    public bool IsLoopSourcePlaying_2() => loopSFXAudioSource_2.IsPlaying;

    protected override void Init()
    {
        foreach (var (volume, clips) in Volumes)
        {
            foreach (var clip in clips)
                effects[clip] = (Audio.Load(clip), volume);
        }
    }

    static void PlayLoop(AudioLoop source, AudioClip clip)
    {
        // With sound off the source is left untouched, so a later call can still start the loop
        // once sound is on.
        if (!GameDataManager.isSoundOn)
            return;
        (source.Clip, source.Volume) = (clip, LoopVolume);
        source.Play();
    }

    static void StopLoop(AudioLoop source)
    {
        if (source.IsPlaying)
            source.Stop();
        // Cleared even if the source had already stopped, so no old clip stays attached.
        source.Clip = null;
    }

    void PlayGuarded(string clip)
    {
        // Add returns false while the name is still held, and the request is then dropped, not
        // queued.
        if (guardedClips.Add(clip))
            Run(processRepeatGuard(clip));
    }

    IEnumerator<Wait> processRepeatGuard(string clip)
    {
        PlaySound(clip);
        yield return Wait.Seconds(RepeatGuardTime);
        // Frees the clip for its next play. Were the routine stopped before this line, the name
        // would stay in the set and the clip would remain silent.
        guardedClips.Remove(clip);
    }
}
