namespace Velloquin.Tools;

/// <summary>A stretch of a tune: a row of chords and the parts played over it. Levels are in decibels.</summary>
sealed class Section(string chords)
{
    // Notes end a little early, so that a repeated note is heard as two.
    const double Articulation = 0.9;
    const double GhostNoteLevel = -8;

    readonly List<Notation.Note> harmony = Notation.Read(chords);
    readonly int bars = Notation.Bars(chords).Length;
    readonly List<(double Bar, Func<double, float[]> Render, double Level, double Pan)> sounds = [];

    /// <summary>Plays sections one after another as a loop, four beats to the bar; swing delays the off-beats.</summary>
    public static Track Loop(double beatsPerMinute, double swing, params Section[] sections)
    {
        double barLength = 4 * 60 / beatsPerMinute;
        var track = new Track(sections.Sum(section => section.bars) * barLength, isLoop: true);
        var touch = new Random(Seed: 1);
        int firstBar = 0;
        foreach (var section in sections)
        {
            foreach (var (bar, render, level, pan) in section.sounds)
            {
                double late = swing / 4 * (1 - Math.Abs(2 * (4 * bar % 1) - 1));
                track.Add((firstBar + bar + late) * barLength, render(barLength), level - 1.5 * touch.NextDouble(), pan);
            }

            firstBar += section.bars;
        }

        return track;
    }

    public Section Melody(Instrument instrument, string score, double level, double pan = 0, int octave = 0)
    {
        foreach (var note in Repeated(score))
            Add(instrument, note, Notation.Pitch(note.Symbol) + 12 * octave, level, pan);
        return this;
    }

    /// <summary>Plays the root (1), third (3), fifth (5) or octave (8) of each chord, its root at or above a note.</summary>
    public Section Figure(Instrument instrument, string lowest, string pattern, double level, double pan = 0)
    {
        foreach (var note in Repeated(pattern))
        {
            int[] tones = ChordAt(note.Start);
            int interval = note.Symbol == "8" ? 12 : tones["135".IndexOf(note.Symbol[0])] - tones[0];
            Add(instrument, note, AtOrAbove(lowest, tones[0]) + interval, level, pan);
        }

        return this;
    }

    /// <summary>Plays the whole chord at each "x", within the octave above a note and fanned out from left to right.</summary>
    public Section Chords(Instrument instrument, string lowest, string pattern, double level)
    {
        foreach (var note in Repeated(pattern))
        {
            foreach (var (i, tone) in ChordAt(note.Start).Index())
                Add(instrument, note, AtOrAbove(lowest, tone), level, pan: 0.55 * (i % 3 - 1));
        }

        return this;
    }

    /// <summary>Hits a drum firmly at each "X" and lightly at each "x".</summary>
    public Section Beat(float[] drum, string pattern, double level, double pan = 0)
    {
        foreach (var note in Repeated(pattern))
            sounds.Add((note.Start, _ => drum, note.Symbol == "X" ? level : level + GhostNoteLevel, pan));
        return this;
    }

    /// <summary>Opens the section with a cymbal.</summary>
    public Section Crash(double level)
    {
        sounds.Add((0, _ => Drums.Cymbal, level, -0.3));
        return this;
    }

    void Add(Instrument instrument, Notation.Note note, int pitch, double level, double pan) =>
        sounds.Add((note.Start, bar => instrument(Notation.Hertz(pitch), Articulation * note.Length * bar), level, pan));

    IEnumerable<Notation.Note> Repeated(string score)
    {
        int length = Notation.Bars(score).Length;
        if (bars % length != 0)
            throw new FormatException($"{length} bars don't fill a section of {bars}: {score}");

        return Enumerable.Range(0, bars / length)
            .SelectMany(round => Notation.Read(score).Select(note => note with { Start = note.Start + round * length }));
    }

    int[] ChordAt(double bar) => Notation.ChordTones(harmony.Last(chord => chord.Start <= bar).Symbol);

    static int AtOrAbove(string lowest, int tone)
    {
        int floor = Notation.Pitch(lowest);
        return floor + ((tone - floor) % 12 + 12) % 12;
    }
}
