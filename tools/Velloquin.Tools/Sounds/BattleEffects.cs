/*
 * Lists the recipes for the sounds of a battle. Each pairs a name and a number with a function
 * that builds a new Track, so filling the table renders nothing; the work is done when a caller
 * runs the function. Inside, Add places a single sound at an offset, and Play places a row of
 * notes at an even step. Offsets count in seconds from the start of the track, not from the call
 * before. Room, where it is used, comes last, after all the layers are in.
 */
using static Velloquin.Tools.Drums;
using static Velloquin.Tools.Foley;
using static Velloquin.Tools.Instruments;

namespace Velloquin.Tools;

/// <summary>The sounds of bricks, weapons and the end of a battle.</summary>
static class BattleEffects
{
    /// <summary>
    /// Offsets of one layer are often worked out from the step of another, so change them together.
    /// In mission_complete the final C6 is the trumpet's eleventh step, 10 × 0.11 = 1.1, where the
    /// cymbal and the bells enter. In sprayed_ready three marimbas with a step of 0.12 start 0.04
    /// apart, so their nine notes interleave into one rising run, the last at 0.08 + 0.24 = 0.32.
    /// Bare pitches are in hertz and fit the notes beside them: the 1175 in shield is its bell's
    /// D6, and the 880 in hit_brick is A5.
    /// </summary>
    public static readonly Recipe[] All =
    [
        // Heard twenty times a second: wooden, over before the next one, and on a note that both battle tunes share.
        new("hit_brick", -11, () => new Track(0.09).Add(0, Knock(880, 0.016)).Add(0, Pop(0.04, 620, 440), -5)),

        new("critical", -7, () => new Track(0.24)
            .Add(0, Pop(0.09, 2400, 900), -2).Add(0, Snare, -12).Play(0.015, Bell, 0.03, "A6")),

        new("shield", -7, () => new Track(0.3)
            .Add(0, Clank(1175, 0.07), -6).Add(0, Warble(0.16, 45, 587, 660), -9).Play(0, Bell, 0.05, "D6")),

        new("heal", -9, () => new Track(0.55)
            .Add(0, Whistle(0.22, 587, 880, 1175), -4).Play(0.03, Bell, 0.06, "D6 E6 A6").Room(0.3f)),

        new("maelstorm", -11, () => new Track(0.36)
            .Add(0, Whistle(0.3, 330, 700, 440, 990, 620, 1320)).Add(0, Whoosh(0.3, 500, 2400), -5).Room(0.2f)),

        new("strengthen_bullet", -10, () => new Track(0.16)
            .Add(0, Warble(0.11, 40, 990, 440, 330)).Add(0, Pop(0.07, 330, 165), -3)),

        new("explosion", -9, () => new Track(0.38)
            .Add(0, Boom(0.32, 130, 3200)).Add(0, Pop(0.07, 740, 260), -5)
            .Add(0.08, Knock(1250, 0.01), -17, -0.5).Add(0.14, Knock(990, 0.01), -19, 0.5).Room(0.1f)),

        new("explosion_bullet", -11, () => new Track(0.2).Add(0, Boom(0.18, 190, 4200)).Add(0, Snare, -10)),

        new("trait_explosion", -8, () => new Track(0.75)
            .Add(0, Boom(0.55, 98, 3600), 0, -0.2).Add(0.07, Boom(0.45, 124, 2400), -3, 0.3)
            .Add(0.04, Whoosh(0.35, 3200, 700), -8).Room(0.2f)),

        new("boss_dead", -8, () => new Track(2.2)
            .Add(0, Boom(0.4, 130, 3200), -3, -0.5).Add(0.16, Boom(0.4, 110, 2800), -3, 0.5).Add(0.36, Boom(1.5, 62, 2800))
            .Add(0.5, Meow(1, 392, 520, 390, 260, 175), -5).Add(0.36, Cymbal, -16)
            .Add(1.15, Clank(700, 0.04), -18, 0.6).Add(1.35, Clank(930, 0.04), -21, -0.6).Room(0.3f)),

        new("bomb_ready", -14, () => new Track(0.9)
            .Add(0, Warble(0.6, 28, 110, 165, 131), -3, -0.4).Add(0.05, Whistle(0.7, 1900, 1400, 700), 0, 0.3).Room(0.2f)),

        new("emp_ready", -14, () => new Track(0.7)
            .Add(0, Warble(0.55, 22, 165, 400, 1320)).Add(0.1, Whoosh(0.45, 900, 4500), -12).Room(0.2f)),

        new("emp", -11, () => new Track(1.5)
            .Add(0, Pop(0.16, 2600, 300), -2).Add(0, Boom(0.7, 70, 1300), -3).Add(0.02, Whoosh(0.9, 5000, 500), -11)
            .Add(0, Warble(1.1, 13, 880, 260, 110), -4, -0.6).Add(0.03, Warble(1.1, 17, 1320, 390, 165), -6, 0.6).Room(0.35f)),

        new("strengthen_ready", -13, () => new Track(0.8)
            .Add(0, Clank(660, 0.03), -3).Play(0.06, Trumpet, 0.08, "A4 E5 A5 - -")
            .Play(0.06, Horn, 0.08, "A3 A4 E5 - -", -5, -0.3).Room(0.25f)),

        new("sprayed_ready", -13, () => new Track(0.75)
            .Play(0, Marimba, 0.12, "A4 E5 C6", 0, -0.6).Play(0.04, Marimba, 0.12, "C5 G5 D6")
            .Play(0.08, Marimba, 0.12, "D5 A5 E6", 0, 0.6).Add(0, Whoosh(0.4, 1500, 4500), -10).Room(0.2f)),

        new("explosion_ready", -12, () => new Track(0.85)
            .Add(0, Clank(520, 0.02), -3).Add(0.09, Clank(780, 0.02), -3).Add(0.08, Whoosh(0.34, 2200, 5500), -7)
            .Add(0.36, Boom(0.35, 110, 1800)).Play(0.36, Horn, 0.18, "A3", -4).Room(0.2f)),

        new("mission_complete", -8, () => new Track(2.4)
            .Play(0, Trumpet, 0.11, "G4 C5 E5 G5 - E5 F5 - A5 B5 C6 - - - - - -")
            .Play(0, Horn, 0.11, "E4 G4 C5 E5 - C5 C5 - F5 F5 E5 - - - - - -", -5, -0.45)
            .Play(0, Horn, 0.11, "C4 - - C4 - - A3 - - G3 G4 - - - - - -", -6, 0.45)
            .Play(0, Timpani, 0.11, "C3 . . C3 . . F2 . . G2 C3 - -", -7).Add(1.1, Cymbal, -13)
            .Play(1.1, Bell, 0.07, "C6 E6 G6 C7 - - -", -9, 0.3).Room(0.3f)),

        new("abort_mission", -10, () => new Track(1.6)
            .Play(0, Horn, 0.2, "E4 D#4 D4 C#4 - -").Play(0, Clarinet, 0.2, "C5 B4 Bb4 A4 - -", -5, 0.3)
            .Add(0.65, Meow(0.6, 620, 660, 554, 440), -3, -0.3).Room(0.25f)),
    ];
}
