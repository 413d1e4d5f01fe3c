namespace Velloquin.Tools;

/// <summary>A stereo recording that sounds are laid on. On a loop, what rings past the end comes in at the start.</summary>
sealed class Track(double seconds, bool isLoop = false)
{
    // Peaks are rounded off between the knee and the ceiling, which leaves room for the encoder's overshoot.
    const float Knee = 0.55f;
    const float Ceiling = 0.82f;
    const float HighestPeakToRound = 1.15f;

    readonly Vector2[] frames = new Vector2[Wave.Frames(seconds)];

    /// <summary>Lays a sound down at a time, at a level in decibels, panned from -1 (left) to 1 (right).</summary>
    public Track Add(double time, float[] wave, double level = 0, double pan = 0)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        var gain = new Vector2((float)left, (float)right) * (float)Wave.Gain(level);
        int start = Wave.Frames(time);
        int count = isLoop ? wave.Length : Math.Min(wave.Length, frames.Length - start);
        for (int i = 0; i < count; i++)
            frames[(start + i) % frames.Length] += gain * wave[i];
        return this;
    }

    /// <summary>Plays a bar of <see cref="Notation"/> from a time on, each step lasting so many seconds.</summary>
    public Track Play(double time, Instrument instrument, double step, string notes, double level = 0, double pan = 0)
    {
        double barLength = step * Notation.Steps(notes).Length;
        foreach (var note in Notation.Read(notes))
        {
            var wave = instrument(Notation.Hertz(Notation.Pitch(note.Symbol)), note.Length * barLength);
            Add(time + note.Start * barLength, wave, level, pan);
        }

        return this;
    }

    public Track Room(float wetness)
    {
        var (left, right) = (new Reverb(stretch: 0), new Reverb(stretch: 30));
        Vector2 Echo(Vector2 frame) => new(left.Next(frame.X), right.Next(frame.Y));

        // A loop starts in a room that still rings from its own end.
        if (isLoop)
            Array.ForEach(frames, frame => Echo(frame));
        foreach (ref var frame in frames.AsSpan())
            frame += wetness * Echo(frame);
        return this;
    }

    /// <summary>The finished sound, its loudest moment as near to a level in decibels as its peaks allow.</summary>
    public Vector2[] Master(double level)
    {
        double loudest = Wave.LoudestLevel([.. frames.Select(frame => frame.LengthSquared() / 2)]);
        float peak = frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
        float gain = Math.Min((float)(Wave.Gain(level) / loudest), HighestPeakToRound / peak);
        return [.. frames.Select((frame, i) => new Vector2(Round(gain * frame.X), Round(gain * frame.Y)) * FadeOut(i))];
    }

    float FadeOut(int index) => isLoop ? 1 : (float)Wave.Ease((frames.Length - 1 - index) / (0.2 * frames.Length));

    static float Round(float sample)
    {
        float excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
    }
}
