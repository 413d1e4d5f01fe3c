using System.Globalization;
using System.Text.RegularExpressions;

namespace Velloquin.Platform;

/// <summary>A shaped word, space or ideograph, with the colour that markup gave it and what may happen before it.</summary>
readonly record struct TextRun(ShapedWord Word, Color? Color, bool IsSpace, Break BreakBefore, int NewLinesBefore);

/// <summary>Cuts a text with colour markup into the smallest pieces that lines are filled with.</summary>
static partial class TextRuns
{
    public static List<TextRun> Split(string text, Font font)
    {
        List<TextRun> runs = [];
        Stack<Color?> colors = [];
        var (lastInked, previous, newLines) = (' ', ' ', 0);
        for (var start = 0; start < text.Length;)
        {
            if (text[start] == '<' && Tag().Match(text, start) is { Success: true } tag)
            {
                if (tag.Groups[1].Success)
                    colors.Push(ParseColor(tag.Groups[1].Value));
                else
                    colors.TryPop(out _);
                start += tag.Length;
            }
            else if (text[start] is '\n' or '\r')
            {
                newLines += text[start++] == '\n' ? 1 : 0;
            }
            else
            {
                var (word, face) = CoveredStart(text[start..WordEnd(text, start)], font);
                var color = colors.TryPeek(out var top) ? top : null;
                var breakBefore = LineBreaks.Rate(lastInked, previous, word[0]);
                runs.Add(new TextRun(face.Shape(word), color, word == " ", breakBefore, newLines));
                (lastInked, previous, newLines) = (word == " " ? lastInked : word[^1], word[^1], 0);
                start += word.Length;
            }
        }
        return runs;
    }

    // A word that mixes scripts may have no face for the whole of it.
    static (string Word, Face Face) CoveredStart(string word, Font font)
    {
        var face = font.FaceFor(word);
        return face.Covers(word) || StringInfo.ParseCombiningCharacters(word) is not [_, .., var lastLetter]
            ? (word, face)
            : CoveredStart(word[..lastLetter], font);
    }

    static int WordEnd(string text, int start)
    {
        var end = start + 1;
        if (text[start] == ' ' || LineBreaks.IsIdeographic(text[start]))
            return end;
        while (end < text.Length && text[end] is not (' ' or '\n' or '\r' or '<') && !LineBreaks.IsIdeographic(text[end])
            && !LineBreaks.IsAllowed(text[end - 1], text[end]))
            end++;
        return end;
    }

    static Color? ParseColor(string name) => name switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "yellow" => Color.Yellow,
        "cyan" => Color.Cyan,
        "red" => Color.Red,
        "green" => Color.Green,
        ['#', .. { Length: 6 } hex] when int.TryParse(hex, NumberStyles.HexNumber, null, out var rgb) => Color.Hex(rgb),
        _ => null,
    };

    [GeneratedRegex(@"\G<(?:color=([#\w]+)|/color)>")]
    private static partial Regex Tag();
}
