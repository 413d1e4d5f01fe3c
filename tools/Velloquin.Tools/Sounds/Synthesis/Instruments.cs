/*
 * Makes single notes for the tunes, which pass these methods to Section as Instrument delegates.
 * Sustained voices mix oscillators, noise and filters inside Wave.Render and last slightly longer
 * than asked, so that their release runs past the held time. Percussive ones go through Struck,
 * where a longer hold only makes the modes ring longer. Oscillators and filters are created anew
 * for each note, so no phase or filter state carries over.
 */
using static Velloquin.Tools.Wave;

namespace Velloquin.Tools;

/// <summary>Makes one note, held for a time; it may ring on for longer.</summary>
delegate float[] Instrument(double hertz, double seconds);

/// <summary>The toy band's pitched instruments.</summary>
static class Instruments
{
    public static float[] Flute(double hertz, double seconds)
    {
        var (pipe, breath) = (new Oscillator(), new Noise(resonance: 3));
        return Render(seconds + 0.05, time =>
            pipe.Harmonics(hertz * Vibrato(time, 0.005), 1, 0.28, 0.11, 0.03) * (0.75 + 0.25 * Decay(time, 0.15))
            + breath.Around(2 * hertz) * (0.12 + 0.6 * Decay(time, 0.03)), attack: 0.025, release: 0.09);
    }

    public static float[] Clarinet(double hertz, double seconds)
    {
        var (reed, bore) = (new Oscillator(), new Filter());
        // The odd harmonics are strong and the even ones weak, which gives the hollow tone of a
        // clarinet.
        return Render(seconds + 0.04, time =>
            bore.LowPass(reed.Harmonics(hertz * Vibrato(time, 0.003), 1, 0.06, 0.55, 0.08, 0.26, 0.04, 0.1), 2400)
            * (0.7 + 0.3 * Decay(time, 0.2)), attack: 0.02, release: 0.08);
    }

    public static float[] Trumpet(double hertz, double seconds) => Brass(hertz, seconds, brightness: 2400);

    public static float[] Horn(double hertz, double seconds) => Brass(hertz, seconds, brightness: 800);

    public static float[] Strings(double hertz, double seconds)
    {
        // Different starting phases keep the three saws from jumping together at the start, and
        // slight detuning makes them drift: at 440 Hz the other two run at 442.2 and 438.2 Hz.
        var (first, second, third, body) = (new Oscillator(), new Oscillator(0.21), new Oscillator(0.37), new Filter());
        return Render(seconds + 0.25, time => body.LowPass(
            first.Saw(hertz * Vibrato(time, 0.003)) + 0.6 * second.Saw(hertz * 1.005) + 0.6 * third.Saw(hertz * 0.996), 1700),
            attack: 0.14, release: 0.35);
    }

    public static float[] Pluck(double hertz, double seconds)
    {
        var (wire, body) = (new Oscillator(), new Filter(resonance: 1));
        // The cutoff falls from 8.8 to 1.8 times the pitch, and the sound dies at its own pace
        // however long the note is held.
        return Render(seconds + 0.1, time =>
            body.LowPass(wire.Saw(hertz), hertz * (1.8 + 7 * Decay(time, 0.05))) * Decay(time, 0.17), 0.004, 0.1);
    }

    /// <summary>Round, with enough overtones to be heard on a laptop's speakers.</summary>
    public static float[] Bass(double hertz, double seconds)
    {
        var (root, wire, body) = (new Oscillator(), new Oscillator(0.5), new Filter(resonance: 1.1));
        return Render(seconds + 0.02, time =>
            (0.25 * root.Sine(hertz) + body.LowPass(wire.Saw(hertz), 420 + 900 * Decay(time, 0.07))) * Decay(time, 0.55),
            attack: 0.006, release: 0.05);
    }

    /// <summary>
    /// A note held for 0.4 s gets a lifetime of 0.19 s, and Struck renders five of those, 0.95 s.
    /// </summary>
    public static float[] Marimba(double hertz, double seconds) =>
        Struck(hertz, 0.09 + seconds / 4, [(1, 1, 1), (4, 0.3, 0.25), (9.2, 0.06, 0.08)]);

    public static float[] Bell(double hertz, double seconds) =>
        Struck(hertz, 0.05 + seconds / 2, [(1, 1, 1), (2, 0.22, 0.6), (3, 0.1, 0.35), (5.4, 0.07, 0.12)]);

    public static float[] Timpani(double hertz, double seconds) =>
        Struck(hertz, 0.16 + seconds / 4, [(1, 1, 1), (1.5, 0.6, 0.7), (1.99, 0.45, 0.5), (2.44, 0.3, 0.3), (3.6, 0.3, 0.08)]);

    /// <summary>A cat that sings the note.</summary>
    public static float[] Kitten(double hertz, double seconds) =>
        Foley.Meow(seconds, 0.84 * hertz, hertz, hertz, hertz, 0.9 * hertz);

    /// <summary>Something hit once, whose modes each die away at their own pace.</summary>
    public static float[] Struck(double hertz, double lifetime, (double Ratio, double Strength, double Life)[] modes)
    {
        // A mode too high for the sample rate would fold back as a false tone, so high ones are
        // dropped: a marimba at 1319 Hz loses its mode at 12.1 kHz and keeps the one at 5.3 kHz.
        const double HighestMode = 11000;
        var heard = Array.FindAll(modes, mode => mode.Ratio * hertz < HighestMode);
        return Render(5 * lifetime, time =>
            heard.Sum(mode => mode.Strength * Sine(mode.Ratio * hertz * time) * Decay(time, mode.Life * lifetime)),
            release: lifetime);
    }

    // Brass scoops up to its pitch and opens as the breath arrives.
    static float[] Brass(double hertz, double seconds, double brightness)
    {
        var (first, second, bell) = (new Oscillator(), new Oscillator(), new Filter(resonance: 0.9));
        return Render(seconds + 0.04, time =>
        {
            double pitch = hertz * Vibrato(time, 0.005) * (1 - 0.025 * Decay(time, 0.02));
            // Breath sets both loudness and cutoff. It settles at 0.65, so at 440 Hz the trumpet's
            // cutoff ends near 2000 Hz and the horn's near 960 Hz.
            double breath = Ease(time / 0.04) * (0.65 + 0.35 * Decay(time, 0.18));
            return bell.LowPass(first.Saw(pitch) + 0.35 * second.Saw(pitch * 1.004), hertz + brightness * breath) * breath;
        }, release: 0.07);
    }
}
