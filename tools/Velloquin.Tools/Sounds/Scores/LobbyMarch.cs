/*
 * Builds the lobby music as a loop of four eight-bar sections, about 71 s at 108 beats a minute.
 * Marching lays the accompaniment over ThemeChords, and Play adds the theme on changing
 * instruments, with a trio on its own chords and lighter drums as the third section. The swing
 * delays notes halfway between beats by 0.11 of a beat, about 0.06 s.
 */
using static Velloquin.Tools.Drums;
using static Velloquin.Tools.Instruments;

namespace Velloquin.Tools;

/// <summary>The lobby's tune: an easy, swinging march in C major.</summary>
static class LobbyMarch
{
    const string ThemeChords = "C | Am | F | G | C | Am | Dm G | C";

    const string Theme = """
        G4 .  C5 D5 E5 -  G5 -  | E5 -  C5 D5 E5 -  .  .  | F5 .  F5 E5 D5 -  C5 A4 | B4 -  D5 -  G4 -  .  .  |
        G4 .  C5 D5 E5 -  G5 -  | A5 -  G5 E5 C5 -  .  E5 | F5 -  A5 F5 D5 -  B4 D5 | C5 -  -  -  .  .  .  .
        """;

    const string Countermelody =
        "E4 - G4 - | A4 - E4 G4 | A4 - F4 - | G4 F4 D4 B3 | C4 E4 G4 E4 | C4 - E4 - | F4 - G4 F4 | E4 - . .";
    /// <summary>
    /// A lone "." rests for a whole bar but still counts as one, which keeps the replies in bars
    /// two, four and eight, where Theme pauses.
    /// </summary>
    const string Answer = ". | . . . . . . A5 G5 | . | . . . . . D6 B5 G5 | . | . | . | . . . . G5 E5 C6 .";
    const string CatsAnswer = ". | . | . | . . . D5 | . | . | . | . . G5 E5";

    /// <summary>
    /// Bar seven changes chord halfway, so the strings need their two strokes a bar: with one, they
    /// would pass over D7.
    /// </summary>
    const string TrioChords = "F | G | Em | Am | Dm | E7 | Am D7 | G7";

    const string Trio = """
        A5 -  -  G5 F5 -  C5 -  | D5  -  -  E5 D5 -  B4 - | G5 -  -  F5 E5  -  B4 - | C5 -  -  D5 E5 -  .  .  |
        F5 -  -  E5 D5 -  A4 -  | G#4 -  B4 -  E5 -  D5 - | C5 -  E5 -  F#5 -  A5 - | G5 -  .  F5 D5 .  B4 .
        """;

    public static Track Play() => Section.Loop(beatsPerMinute: 108, swing: 0.11,
        Marching().Melody(Flute, Theme, 0).Melody(Bell, Answer, -7, pan: 0.4),
        Marching().Melody(Marimba, Theme, 1, pan: -0.15).Melody(Clarinet, Countermelody, -7, pan: 0.35)
            .Melody(Kitten, CatsAnswer, -5, pan: -0.4).Beat(Block, ". | . . . . . x X .", -12, pan: 0.5),
        new Section(TrioChords).Melody(Clarinet, Trio, -1).Chords(Strings, "G3", "x x", -15)
            .Figure(Pluck, "G3", "1 5 8 5 3 5 8 5", -10, pan: -0.45).Figure(Bass, "E2", "1 - - 1 1 - 5 .", -3)
            .Beat(Kick, "X . x .", -7).Beat(Hat, ". . X x . . X x", -19, pan: 0.4),
        Marching().Melody(Flute, Theme, -1).Melody(Bell, Theme, -11, pan: 0.4, octave: 1)
            .Melody(Horn, Countermelody, -7, pan: -0.35).Crash(-19)).Room(0.3f);

    /// <summary>
    /// The third bar of the bass pattern plays the root twice, which suits bar seven: D under Dm,
    /// then G once the chord has changed.
    /// </summary>
    static Section Marching() => new Section(ThemeChords)
        .Figure(Bass, "E2", "1 . 5 . | 1 . 5 3 | 1 . 1 . | 1 . 5 .", -2)
        .Chords(Pluck, "G3", ". . x . . . x . | . . x . . . x x", -10)
        .Beat(Kick, "X . X .", -7)
        .Beat(Snare, ". . X . . x X . | . . X . . x X x | . . X . . x X . | . . X x X x X x", -14, pan: 0.15)
        .Beat(Hat, "X x X x X x X x", -21, pan: 0.4);
}
