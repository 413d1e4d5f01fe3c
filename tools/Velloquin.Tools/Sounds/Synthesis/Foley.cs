/*
 * Makes the raw sounds of the effects, each as a signal that Wave.Render samples from start to end
 * and brings to a common loudness. Oscillators, filters and noise carry state from one sample to
 * the next, so every call creates its own and steps each once per sample. Pitch lists go through
 * Glide, which needs at least two positive frequencies. Knock and Clank instead pass a set of
 * modes to Instruments.Struck.
 */
using static Velloquin.Tools.Wave;

namespace Velloquin.Tools;

/// <summary>The noises that effects are put together from; a list of frequencies is a glide through them.</summary>
static class Foley
{
    /// <summary>A voice whose mouth goes from "mi" through "a" to "ow".</summary>
    public static float[] Meow(double seconds, params double[] pitches)
    {
        // The chest has its own oscillator, since a second call on the throat's would advance that
        // phase twice a sample and double the pitch.
        var (throat, chest) = (new Oscillator(), new Oscillator(0.5));
        var (jaw, tongue, lips) = (new Filter(resonance: 3), new Filter(resonance: 5), new Filter());
        return Render(seconds, time =>
        {
            double progress = time / seconds;
            double pitch = Glide(progress, pitches) * (1 + 0.008 * Sine(23 * time));
            double voice = throat.Saw(pitch);
            double vowel = jaw.BandPass(voice, Glide(progress, 600, 1200, 1500, 1150, 700))
                + 1.3 * tongue.BandPass(voice, Glide(progress, 3300, 3000, 2400, 1800, 1300));
            return lips.LowPass(vowel + 0.12 * chest.Sine(pitch), Glide(progress, 1200, 5000, 5000, 3500, 1500));
        }, attack: 0.18 * seconds, release: 0.35 * seconds);
    }

    /// <summary>The rolled "brrp" with which a cat greets a friend.</summary>
    public static float[] Trill(double seconds, params double[] pitches)
    {
        var throat = new Oscillator();
        // The last factor swings the loudness between 0.3 and 1.7, 32 times a second, which makes
        // the roll.
        return Render(seconds, time =>
            throat.Harmonics(Glide(time / seconds, pitches), 1, 0.5, 0.25, 0.08) * (1 + 0.7 * Sine(32 * time)),
            attack: 0.015, release: 0.35 * seconds);
    }

    public static float[] Knock(double hertz, double lifetime) =>
        Instruments.Struck(hertz, lifetime, [(1, 1, 1), (0.5, 0.35, 0.8), (2.4, 0.35, 0.35), (4.1, 0.12, 0.2)]);

    public static float[] Clank(double hertz, double lifetime) =>
        Instruments.Struck(hertz, lifetime, [(1, 1, 1), (1.47, 0.7, 0.8), (2.09, 0.5, 0.6), (2.56, 0.3, 0.4), (3.9, 0.15, 0.2)]);

    public static float[] Pop(double seconds, params double[] pitches)
    {
        var bubble = new Oscillator();
        return Render(seconds, time =>
            bubble.Harmonics(Glide(time / seconds, pitches), 1, 0.18, 0.06) * Decay(time, 0.4 * seconds), release: seconds / 3);
    }

    public static float[] Whistle(double seconds, params double[] pitches)
    {
        var pipe = new Oscillator();
        return Render(seconds, time => pipe.Harmonics(Glide(time / seconds, pitches), 1, 0.12, 0.05), 0.03, seconds / 3);
    }

    /// <summary>An electric hum that wavers so many times a second.</summary>
    public static float[] Warble(double seconds, double wavers, params double[] pitches)
    {
        var (coil, tone) = (new Oscillator(), new Filter(resonance: 2));
        return Render(seconds, time =>
        {
            // One waver drives pitch and cutoff together: around 200 Hz the pitch swings from 188
            // to 212 Hz and the cutoff from 360 to 840 Hz.
            double waver = Sine(wavers * time), pitch = Glide(time / seconds, pitches);
            return tone.LowPass(coil.Saw(pitch * (1 + 0.06 * waver)), pitch * (3 + 1.2 * waver));
        }, attack: 0.02, release: seconds / 2.5);
    }

    public static float[] Whoosh(double seconds, params double[] pitches)
    {
        var air = new Noise(resonance: 2);
        // Attack and release fill the whole length between them, so the sound swells for 40% of it
        // and then dies away.
        return Render(seconds, time => air.Around(Glide(time / seconds, pitches)), 0.4 * seconds, 0.6 * seconds);
    }

    /// <summary>A cartoon blast: a falling thump under a puff that darkens.</summary>
    public static float[] Boom(double seconds, double thump, double brightness)
    {
        var (body, smoke, felt) = (new Oscillator(), new Noise(), new Filter());
        return Render(seconds, time =>
        {
            double cutoff = brightness * (0.15 + Decay(time, seconds / 6));
            // The square root makes up for the power lost as a falling cutoff narrows the noise:
            // at 1000 Hz it multiplies by 3.
            double puff = smoke.Below(cutoff) * Math.Sqrt(9000 / cutoff) * Decay(time, seconds / 4);
            double thud = body.Sine(thump * (1 + 1.6 * Decay(time, 0.03))) * Decay(time, seconds / 6);
            // The two weights also set how hard Tanh squashes the sum, which Render's levelling
            // doesn't undo.
            return felt.LowPass(Math.Tanh(1.3 * puff + 0.9 * thud), 1.2 * brightness);
        }, attack: 0.003, release: seconds / 3);
    }
}
