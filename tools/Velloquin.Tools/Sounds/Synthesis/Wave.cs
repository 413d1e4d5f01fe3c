namespace Velloquin.Tools;

/// <summary>The building blocks of mono sounds; times are in seconds.</summary>
static class Wave
{
    public const int Rate = Mixer.SampleRate;

    const double LoudnessWindow = 0.08;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>Samples a signal and rounds off both ends. All waves are made equally loud, so levels can be compared.</summary>
    public static float[] Render(double seconds, Func<double, double> signal, double attack = 0.002, double release = 0.02)
    {
        var samples = new float[Frames(seconds)];
        for (int i = 0; i < samples.Length; i++)
        {
            double time = (double)i / Rate;
            samples[i] = (float)(signal(time) * Ease(time / attack) * Ease((seconds - time) / release));
        }

        float level = (float)LoudestLevel([.. samples.Select(sample => sample * sample)]);
        return [.. samples.Select(sample => sample / level)];
    }

    /// <summary>The root mean square of the loudest moment, from the power of each frame.</summary>
    public static double LoudestLevel(float[] power)
    {
        int window = Frames(LoudnessWindow);
        double sum = 0, loudest = 0;
        for (int i = 0; i < power.Length; i++)
        {
            sum += power[i] - (i < window ? 0 : power[i - window]);
            loudest = Math.Max(loudest, sum);
        }

        return Math.Sqrt(loudest / window);
    }

    public static double Sine(double cycles) => Math.Sin(Math.Tau * cycles);

    public static double Decay(double time, double lifetime) => Math.Exp(-time / lifetime);

    /// <summary>Rises smoothly from 0 to 1 as its argument does, and stays there.</summary>
    public static double Ease(double progress) => progress >= 1 ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * Math.Max(progress, 0));

    /// <summary>Glides through evenly spaced frequencies as progress goes from 0 to 1.</summary>
    public static double Glide(double progress, params ReadOnlySpan<double> stops)
    {
        double place = Math.Clamp(progress, 0, 1) * (stops.Length - 1);
        int from = Math.Min((int)place, stops.Length - 2);
        return stops[from] * Math.Pow(stops[from + 1] / stops[from], Ease(place - from));
    }

    /// <summary>A factor for the frequency, which sets in only after a note has settled.</summary>
    public static double Vibrato(double time, double depth) => 1 + depth * Ease(time / 0.4) * Sine(5.4 * time);
}

/// <summary>A phase that follows a changing frequency, one sample a call.</summary>
sealed class Oscillator(double phase = 0)
{
    public double Sine(double hertz) => Wave.Sine(Advance(hertz));

    /// <summary>The harmonics at the given strengths, lowest first.</summary>
    public double Harmonics(double hertz, params ReadOnlySpan<double> strengths)
    {
        Advance(hertz);
        double sum = 0;
        for (int i = 0; i < strengths.Length; i++)
            sum += strengths[i] * Wave.Sine((i + 1) * phase);
        return sum;
    }

    /// <summary>A sawtooth whose jump is spread over two samples, which keeps high notes from aliasing.</summary>
    public double Saw(double hertz)
    {
        Advance(hertz);
        double step = hertz / Wave.Rate;
        double afterJump = Math.Max(0, 1 - phase / step), beforeJump = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + afterJump * afterJump - beforeJump * beforeJump;
    }

    double Advance(double hertz) => phase = (phase + hertz / Wave.Rate) % 1;
}

/// <summary>A two-pole state-variable filter that stays stable while its frequency sweeps.</summary>
sealed class Filter(double resonance = 0.7)
{
    double bandState;
    double lowState;

    public double LowPass(double input, double hertz) => Step(input, hertz).Low;

    public double BandPass(double input, double hertz) => Step(input, hertz).Band / resonance;

    (double Low, double Band) Step(double input, double hertz)
    {
        double slope = Math.Tan(Math.PI * Math.Min(hertz / Wave.Rate, 0.45));
        double band = (bandState + slope * (input - lowState)) / (1 + slope * (slope + 1 / resonance));
        double low = lowState + slope * band;
        (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
        return (low, band);
    }
}

/// <summary>Filtered noise that is the same on every run.</summary>
sealed class Noise(double resonance = 0.7)
{
    readonly Random random = new(Seed: 9);
    readonly Filter filter = new(resonance);
    readonly Filter softener = new();

    public double Below(double hertz) => filter.LowPass(Next(), hertz);

    public double Around(double hertz) => softener.LowPass(filter.BandPass(Next(), hertz), 2.5 * hertz);

    double Next() => 2 * random.NextDouble() - 1;
}
