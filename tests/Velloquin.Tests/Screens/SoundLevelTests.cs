/*
 * Measures the shipped clips at the volumes the game plays them at, and checks that effects are
 * heard over the music without overdriving the output. The tunes are measured first, giving a busy
 * level for each and one highest peak for all. Every effect is then compared with these numbers.
 * Failures are gathered in two lists, so one run names all the clips that need another volume.
 */
namespace Velloquin.Tests;

public sealed class SoundLevelTests
{
    /// <summary>
    /// In decibels. An effect at -18 dB over music at -20 dB leads by 2 and is reported, while one
    /// at -17 dB passes.
    /// </summary>
    const double LeastLead = 3;

    // The rest can be heard anywhere, over any of the tunes.
    static readonly string[] HeardOnlyInBattle = """
        hit_brick critical shield heal maelstorm strengthen_bullet explosion explosion_bullet trait_explosion boss_dead
        bomb_ready emp_ready emp strengthen_ready sprayed_ready explosion_ready mission_complete abort_mission
        """.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    static readonly (BgmType Type, string Clip)[] Tunes =
        [(BgmType.LobbyBgm, "bgm_lobby"), (BgmType.BattleBgm, "bgm_battle"), (BgmType.BossBgm, "bgm_boss")];

    [Fact]
    public void Every_effect_at_its_volume_stands_above_the_music_it_plays_over_and_together_they_do_not_clip()
    {
        using var game = TestGame.InLobby();
        // With either switched off there would be no playing loop to read a volume from.
        GameDataManager.isSoundOn = GameDataManager.isBgmOn = true;
        Dictionary<string, double> busyMusic = [];
        float loudestMusic = 0;
        foreach (var (type, clip) in Tunes)
        {
            // The tune has to be started first, since its volume is read from the speakers by the
            // name of the clip.
            BgmManager.Instance.PlayBgm(type);
            var (frames, volume) = (Decode(clip), game.Speakers.LoopVolume(clip));
            busyMusic[clip] = Decibels(volume * BusyLevel(frames));
            loudestMusic = Math.Max(loudestMusic, volume * Peak(frames));
        }

        var sounds = SoundEffectManager.Instance;
        // These two run as loops, so their volume is taken from the speakers, as with the tunes,
        // and not from the table of effects.
        sounds.PlayMobilizationLoop_1();
        sounds.PlayMobilizationLoop_2();
        string[] loops = ["mobilization_loop_1", "mobilization_loop_2"];
        var effects = ShippedClipsTests.EffectNames.Select(clip => (clip, sounds.GetVolumeForClip(clip)))
            .Concat(loops.Select(clip => (clip, game.Speakers.LoopVolume(clip))));

        List<string> drowned = [], clipping = [];
        foreach (var (clip, volume) in effects)
        {
            var frames = Decode(clip);
            double level = Decibels(volume * LoudestLevel(frames));
            foreach (var (tune, music) in busyMusic)
            {
                // A battle effect is excused from the lobby tune alone and must still stand out
                // over the other two.
                if (level - music < LeastLead && !(tune == "bgm_lobby" && HeardOnlyInBattle.Contains(clip)))
                    drowned.Add($"{clip} at {level:F1} dB over {tune} at {music:F1} dB");
            }

            // This is the worst case, in which both peaks fall on the same sample: 0.5 and 0.5
            // reach 1 and are reported.
            if (volume * Peak(frames) + loudestMusic >= 1)
                clipping.Add(clip);
        }

        Assert.Empty(drowned);
        Assert.Empty(clipping);
    }

    static Vector2[] Decode(string clip) => [.. AudioClip.Named(clip).Decode()];

    /// <summary>
    /// Full level is 0 dB and half of it about -6 dB. Silence gives negative infinity, so a silent
    /// effect counts as drowned.
    /// </summary>
    static double Decibels(double level) => 20 * Math.Log10(level);

    static float Peak(Vector2[] frames) => frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));

    // The level of the loudest tenth of a second: what stands out of the music is an effect's strike.
    static double LoudestLevel(Vector2[] frames) => Levels(frames, Mixer.SampleRate / 10).Max();

    // The level that the music reaches in one stretch of 0.4 s out of ten.
    static double BusyLevel(Vector2[] frames)
    {
        int hop = Mixer.SampleRate / 10;
        // Levels gives a value for every frame, and taking one in each hop leaves windows of 0.4 s
        // that start 0.1 s apart.
        var levels = Levels(frames, 4 * hop).Where((_, i) => i % hop == 0).Order().ToArray();
        // Of 100 sorted levels this takes the one at index 90, so a single loud moment doesn't set
        // the mark.
        return levels[levels.Length * 9 / 10];
    }

    // The root mean square of each window that fits, or of the whole of a shorter sound.
    static IEnumerable<double> Levels(Vector2[] frames, int window)
    {
        window = Math.Min(window, frames.Length);
        double sum = 0;
        for (int i = 0; i < frames.Length; i++)
        {
            // A running sum saves adding up the whole window for each frame: the new frame comes
            // in and the one that has just left goes out. Half the squared length is the mean over
            // the two channels.
            sum += frames[i].LengthSquared() / 2 - (i < window ? 0 : frames[i - window].LengthSquared() / 2);
            // The first window is full at i = window - 1, so 10 frames with a window of 4 give 7
            // levels. Rounding can leave the sum slightly below zero, where the root would be NaN,
            // hence the Max.
            if (i + 1 >= window)
                yield return Math.Sqrt(Math.Max(sum, 0) / window);
        }
    }
}
