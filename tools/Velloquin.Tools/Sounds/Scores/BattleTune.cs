/*
 * Writes the battle music as four eight-bar sections of text scores, which Section.Loop lays end
 * to end as one loop. Driving starts a fresh Section with the bass, drums and opening cymbal that
 * three of them share, and Play chains melodies on top. Each chained call adds a part to that
 * Section and returns it. At 144 beats a minute a bar lasts 1.67 s and the loop 53.3 s.
 */
using static Velloquin.Tools.Drums;
using static Velloquin.Tools.Instruments;

namespace Velloquin.Tools;

/// <summary>The battle's tune: a driving charge in A minor, with a quiet stretch to aim in.</summary>
static class BattleTune
{
    const string ChargeChords = "Am | Am | F | G | Am | C | F G | Am";

    /// <summary>
    /// The last bar has no closing bar line: that would count as an empty ninth bar, which doesn't
    /// fit the section's eight, and Repeated would throw.
    /// </summary>
    const string Charge = """
        A4 .  A4 C5 E5 -  -  D5 | E5 .  A5 -  G5 E5 -  .  | F5 -  -  E5 C5 -  A4 C5 | D5 -  -  B4 G4 -  .  .  |
        A4 .  A4 C5 E5 -  -  D5 | E5 .  G5 -  C6 -  B5 G5 | A5 -  F5 A5 G5 -  D5 G5 | A5 -  -  -  .  .  .  .
        """;

    const string Countermelody =
        "E4 - A4 - | C5 - A4 - | A4 - F4 - | G4 - D4 B3 | C4 - E4 - | G4 - E4 - | F4 - G4 B4 | A4 - E4 C4";

    const string RallyChords = "F | G | C | Am | Dm | G | E | E7";

    const string Rally = """
        C5 -  -  F5 -  -  A5 -  | B5 -  -  G5 -  -  D5 -  | E5  -  -  G5 -  -  C6 B5 | A5 -  -  -  E5 -  .   . |
        F5 -  -  A5 -  -  F5 -  | D5 -  -  G5 -  -  B5 -  | G#5 -  -  -  E5 -  B4 -  | D5 .  D5 .  E5 .  G#4 .
        """;

    const string AmbushChords = "Dm | Am | Dm | Am | F | G | E | E";

    const string Ambush = """
        D5 .  F5 D5 .  A4 D5 .  | C5 .  E5 C5 .  A4 .  .  | D5 .  F5  D5 .  A5 G5 F5 | E5  .  C5 A4 .  .  .   . |
        A4 .  C5 A4 .  F5 E5 C5 | B4 .  D5 B4 .  G5 F5 D5 | E5 .  G#4 B4 .  E5 B4 .  | G#4 .  B4 .  E5 .  G#5 .
        """;

    /// <summary>
    /// The last section does without Driving to stay quiet: its snare rests for six bars, then
    /// rolls in eighths and sixteenths into the loop's restart.
    /// </summary>
    public static Track Play() => Section.Loop(beatsPerMinute: 144, swing: 0,
        Driving(ChargeChords).Melody(Trumpet, Charge, -1).Chords(Pluck, "G3", "x . . x . . x .", -9),
        Driving(ChargeChords).Melody(Trumpet, Charge, -1).Melody(Horn, Countermelody, -6, pan: -0.4)
            .Figure(Pluck, "E3", "1 5 8 5 1 5 8 5 3 5 8 5 3 5 8 5", -12, pan: 0.5),
        Driving(RallyChords).Melody(Flute, Rally, -2, pan: 0.15).Melody(Horn, Rally, -4, pan: -0.2, octave: -1)
            .Chords(Strings, "A3", "x", -13).Figure(Marimba, "C4", "1 5 8 1 5 8 3 5", -11, pan: 0.5),
        new Section(AmbushChords).Melody(Marimba, Ambush, 1).Chords(Strings, "E3", "x", -15)
            .Figure(Bass, "E2", "1 . . 1 . . 5 .", -2).Beat(Kick, "X . . x . . X .", -4)
            .Beat(Block, ". X . X", -14, pan: -0.5).Beat(Hat, "X x X x X x X x", -17, pan: 0.4)
            .Beat(Snare, ". | . | . | . | . | . | x x x x x x x x | x x x x x x x x X x X x X X X X", -10)).Room(0.25f);

    /// <summary>
    /// Figure puts each root at or above E2, so the bass plays A2 under Am but D3 under Dm.
    /// </summary>
    static Section Driving(string chords) => new Section(chords)
        .Figure(Bass, "E2", "1 1 8 1 1 1 8 5", -3)
        .Beat(Kick, "X . . x X . . . | X . . x X x . .", -3)
        .Beat(Snare, ". X . X | . . X . . . X x | . X . X | . . . . X . . x . x X . X x X x", -9, pan: 0.1)
        .Beat(Hat, "x . X x x . X x x . X x x . X x", -16, pan: 0.4)
        .Crash(-16);
}
