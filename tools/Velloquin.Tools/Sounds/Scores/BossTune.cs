/*
 * Builds the boss music as a loop of three eight-bar sections, about 45.7 s at 126 beats a minute.
 * Stomping supplies bass, strings and drums for whichever chords it is given, and Play adds the
 * melodies. The snare also comes from Play, as its pattern differs in each section.
 */
using static Velloquin.Tools.Drums;
using static Velloquin.Tools.Instruments;

namespace Velloquin.Tools;

/// <summary>The boss's tune: a heavy prowl in D minor.</summary>
static class BossTune
{
    const string ProwlChords = "Dm | Dm | Eb | Dm | Dm | Bb | Gm | A";

    const string Prowl = """
        D4 -  -  -  A4 -  G#4 A4 | F4 -  -  E4 D4  -  .  . | Eb4 -  -   -  Bb4 -  A4  G4 | A4 -  -  -  -   -  .  . |
        D4 -  -  -  A4 -  G#4 A4 | D5 -  -  C5 Bb4 -  F4 - | G4  -  Bb4 -  D5  -  Bb4 G4 | A4 -  -  -  C#4 -  E4 -
        """;

    const string Toll = "D5 - . . | . . . A5 | G5 - . . | . . F5 E5 | D5 - . . | . . . F5 | G5 - . . | E5 - . .";

    const string PounceChords = "Gm | Dm | Bb | A | Gm | Dm | Eb | A7";

    /// <summary>
    /// The last bar climbs through A, C#, E and G, the four tones of its A7 chord, which pulls back
    /// to D minor.
    /// </summary>
    const string Pounce = """
        Bb4 -  D5 -  G5 -  -  F5 | F5 -  E5 -  D5 -  A4 -  | Bb4 -  D5 -  F5  -  -   E5 | E5 -  -   -  C#5 -  A4 - |
        Bb4 -  D5 -  G5 -  -  A5 | A5 -  F5 -  D5 -  F5 -  | G5  -  -  -  Eb5 -  Bb4 -  | A4 .  C#5 .  E5  .  G5 .
        """;

    public static Track Play() => Section.Loop(beatsPerMinute: 126, swing: 0,
        Stomping(ProwlChords).Melody(Horn, Prowl, 0).Melody(Bell, Toll, -9, pan: 0.45).Beat(Snare, ". . X .", -8),
        Stomping(PounceChords).Melody(Trumpet, Pounce, -1).Melody(Horn, Pounce, -7, pan: -0.3, octave: -1)
            .Beat(Snare, ". X . X | . . . . X . . . . . x x X . x x", -9),
        Stomping(ProwlChords).Melody(Trumpet, Prowl, -1).Melody(Strings, Prowl, -7, pan: 0.3, octave: 1)
            .Figure(Marimba, "G4", "8 5 3 5 8 5 3 1", -12, pan: 0.5).Beat(Snare, ". X . X", -9)).Room(0.36f);

    /// <summary>
    /// Patterns of different lengths repeat until the eight bars are full: the timpani's two bars
    /// give a hit in every other bar, and the tom's four give fills in bars two, four, six and
    /// eight.
    /// </summary>
    static Section Stomping(string chords) => new Section(chords)
        .Figure(Bass, "A1", "1 1 . 1 1 . 8 1", -3)
        .Figure(Pluck, "A2", "8 1 1 8 1 1 8 1 1 8 1 1 8 1 5 1", -10, pan: -0.45)
        .Figure(Timpani, "F2", "1 . . . | .", -5)
        .Chords(Strings, "F3", "x", -14)
        .Beat(Kick, "X . . X . . X .", -5)
        .Beat(Tom, ". | . . . . . x . X | . | . . . . . . . . X . x x X x X x", -6, pan: 0.3)
        .Beat(Hat, "X x X x X x X x", -17, pan: 0.4)
        .Crash(-15);
}
