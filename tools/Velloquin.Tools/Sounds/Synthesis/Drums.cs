/*
 * Renders each drum once into an array that Section.Beat reuses for every hit, so nothing may
 * write to it. Skin makes drums whose pitch falls, Wires makes noisy ones, and Block is a knock
 * from Foley.
 */
using static Velloquin.Tools.Wave;

namespace Velloquin.Tools;

/// <summary>The toy band's percussion.</summary>
static class Drums
{
    public static readonly float[] Kick = Skin(58, lifetime: 0.075, bend: 1.9);
    public static readonly float[] Tom = Skin(110, lifetime: 0.1, bend: 0.6);
    public static readonly float[] Snare = Wires(3000, lifetime: 0.05, skin: 0.3);
    public static readonly float[] Hat = Wires(8000, lifetime: 0.02, skin: 0);
    public static readonly float[] Cymbal = Wires(6000, lifetime: 0.4, skin: 0);
    public static readonly float[] Block = Foley.Knock(880, lifetime: 0.018);

    static float[] Skin(double hertz, double lifetime, double bend)
    {
        var (skin, beater) = (new Oscillator(), new Noise());
        // The pitch starts at 1 + bend times hertz and sinks to hertz: the kick falls from about
        // 168 Hz to 58 Hz.
        return Render(5 * lifetime, time =>
            skin.Harmonics(hertz * (1 + bend * Decay(time, 0.022)), 1, 0.2) * Decay(time, lifetime)
            + beater.Around(1500) * Decay(time, 0.007));
    }

    static float[] Wires(double hertz, double lifetime, double skin)
    {
        var wires = new Noise();
        // After five lifetimes under 1% is left, and the release fades that out; the cymbal thus
        // lasts 2 s.
        return Render(5 * lifetime, time =>
            wires.Around(hertz) * Decay(time, lifetime)
            + skin * (Sine(196 * time) + 0.5 * Sine(330 * time)) * Decay(time, 0.03), release: lifetime);
    }
}
