namespace Velloquin.Tools;

/// <summary>
/// Reads scores. "|" parts the bars, and the steps of a bar share it evenly: a symbol starts a note ("F#5") or a chord
/// ("Am"), "-" holds it for another step and "." is a rest.
/// </summary>
static class Notation
{
    const string Scale = "C D EF G A B";

    /// <summary>A symbol with its place and length, both in bars.</summary>
    public readonly record struct Note(string Symbol, double Start, double Length);

    public static string[] Bars(string score) => score.Split('|', StringSplitOptions.TrimEntries);

    public static string[] Steps(string bar) => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static List<Note> Read(string score)
    {
        List<Note> notes = [];
        foreach (var (bar, steps) in Bars(score).Select(Steps).Index())
        {
            foreach (var (step, symbol) in steps.Index())
            {
                if (symbol == "-")
                    notes[^1] = notes[^1] with { Length = notes[^1].Length + 1.0 / steps.Length };
                else if (symbol != ".")
                    notes.Add(new Note(symbol, bar + (double)step / steps.Length, 1.0 / steps.Length));
            }
        }

        return notes;
    }

    /// <summary>In semitones, with middle C ("C4") at 60.</summary>
    public static int Pitch(string note) => PitchClass(note) + 12 * (note[^1] - '0' + 1);

    public static double Hertz(int pitch) => 440 * Math.Pow(2, (pitch - 69) / 12.0);

    /// <summary>Root, third, fifth and any seventh of a chord such as "Bb", "Dm" or "G7", in semitones above C.</summary>
    public static int[] ChordTones(string chord)
    {
        int root = PitchClass(chord);
        int[] triad = [root, root + (chord.Contains('m') ? 3 : 4), root + 7];
        return chord.EndsWith('7') ? [.. triad, root + 10] : triad;
    }

    static int PitchClass(string symbol) => Scale.IndexOf(symbol[0]) + symbol.ElementAtOrDefault(1) switch
    {
        '#' => 1,
        'b' => -1,
        _ => 0,
    };
}
