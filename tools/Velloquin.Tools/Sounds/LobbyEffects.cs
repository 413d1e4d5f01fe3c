/*
 * Lists the recipes for the sounds of the lobby, built like those of BattleEffects: a name, a
 * number and a function that makes the sound afresh when it is run. Most layer single sounds and
 * rows of notes on a Track. The two mobilization loops use Section.Loop instead, which takes a
 * tempo and drum patterns written bar by bar, so their timing follows from the beat and not from
 * offsets in seconds.
 */
using static Velloquin.Tools.Drums;
using static Velloquin.Tools.Foley;
using static Velloquin.Tools.Instruments;

namespace Velloquin.Tools;

/// <summary>The sounds of buttons, recruits and rewards, in the key of the lobby's march.</summary>
static class LobbyEffects
{
    /// <summary>
    /// Accents sit on steps of the tune, so a new step length moves them as well. In sound_win the
    /// bell's last G6 is step 6, 6 × 0.075 = 0.45, where flute, horns and cymbal enter; in
    /// touch_start the C6 falls at 3 × 0.07 = 0.21, with the horns. The snares of incoming_1, at 0,
    /// 0.2, 0.3, 0.5 and 0.6, match the steps that carry a note. In the loops, the patterns with
    /// bar lines have four bars, as many as the chords.
    /// </summary>
    public static readonly Recipe[] All =
    [
        new("button_click", -14, () => new Track(0.11).Add(0, Pop(0.07, 520, 880, 990)).Add(0, Knock(1320, 0.007), -9)),

        new("touch_start", -12, () => new Track(1.4)
            .Play(0, Bell, 0.07, "C5 E5 G5 C6 - - - -").Play(0.21, Horn, 0.4, "E4", -7, -0.4).Play(0.21, Horn, 0.4, "G4", -7, 0.4)
            .Add(0, Whoosh(0.4, 600, 3500), -14).Add(0.3, Meow(0.36, 660, 880, 784, 700), -2).Room(0.35f)),

        new("enlist", -14, () => new Track(0.26)
            .Add(0, Pop(0.07, 260, 620)).Add(0.04, Trill(0.15, 587, 660, 880), -3).Room(0.1f)),

        new("merge_1", -11, () => new Track(0.6)
            .Add(0, Pop(0.08, 330, 784)).Play(0.04, Marimba, 0.05, "E5 G5", -2, -0.2).Play(0.14, Bell, 0.14, "C6", 0, 0.2)
            .Play(0.17, Bell, 0.1, "G6", -11).Room(0.22f)),

        new("yes_sir", -12, () => new Track(0.55)
            .Add(0, Meow(0.11, 640, 784, 760), -2).Add(0.13, Meow(0.3, 740, 1047, 1020, 784)).Room(0.12f)),

        new("sound_win", -12, () => new Track(1.5)
            .Play(0, Bell, 0.075, "G5 C6 E6 G6 . E6 G6 - - - - -", -2, 0.25).Play(0, Marimba, 0.075, "G4 C5 E5 G5", -2, -0.25)
            .Play(0.45, Flute, 0.45, "C6", -5).Play(0.45, Horn, 0.45, "E4", -7, -0.5).Play(0.45, Horn, 0.45, "G4", -7, 0.5)
            .Add(0.45, Cymbal, -20).Room(0.35f)),

        new("get_jewel_1", -18, () => new Track(0.2).Play(0, Bell, 0.012, "E6").Add(0, Clank(2637, 0.012), -12)),

        new("get_jewel_2", -14, () => new Track(0.8)
            .Play(0, Bell, 0.055, "E6 G6 C7 - - -").Play(0.11, Marimba, 0.2, "C6", -3).Room(0.3f)),

        new("incoming_1", -12, () => new Track(1.6)
            .Play(0, Trumpet, 0.1, "G4 . G4 C5 . E5 G5 - - - -").Play(0, Horn, 0.1, "E4 . E4 G4 . C5 E5 - - - -", -6, -0.4)
            .Add(0, Snare, -8).Add(0.2, Snare, -12).Add(0.3, Snare, -8).Add(0.5, Snare, -12).Add(0.6, Snare, -6)
            .Play(0.6, Timpani, 0.3, "C3", -4).Room(0.3f)),

        new("mobilization_first", -11, () => new Track(1.5)
            .Add(0, Trill(0.12, 1900, 2093), -6).Add(0.16, Trill(0.3, 1900, 2093, 2093), -5)
            .Add(0.45, Snare, -5).Add(0.45, Kick, -3).Add(0.48, Meow(0.5, 440, 523, 523, 470), -2, -0.6)
            .Add(0.53, Meow(0.5, 560, 659, 659, 590), -2, 0.6).Add(0.58, Meow(0.5, 660, 784, 784, 700)).Room(0.3f)),

        // Both loops play over the march and at their own pace, so they have no tune to clash with it.
        new("mobilization_loop_1", -17, () => Section.Loop(beatsPerMinute: 216, swing: 0, new Section("C | C | C | C")
            .Beat(Snare, "X . x x X . x x | X x x x X . x . | X . x x X . x x | X x X x X x x x", 0, pan: -0.2)
            .Beat(Tom, "X . x .", -2, pan: 0.2)).Room(0.15f)),

        new("mobilization_loop_2", -17, () => Section.Loop(beatsPerMinute: 216, swing: 0, new Section("C | C | C | C")
            .Beat(Pop(0.05, 420, 260), "X . x . X . x x", -2, pan: -0.5)
            .Beat(Pop(0.04, 600, 380), ". x . X . x X .", -4, pan: 0.5)
            .Beat(Trill(0.16, 587, 784), ". X . . | . | . | .", -6, pan: 0.6)
            .Beat(Meow(0.2, 780, 1047, 880), ". | . | . . X . | .", -7, pan: -0.6)).Room(0.15f)),
    ];
}
