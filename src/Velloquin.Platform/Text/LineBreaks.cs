namespace Velloquin.Platform;

/// <summary>Where a line of text may end.</summary>
static class LineBreaks
{
    const string NeverFirst = "、。，．！？：；）」』】〉》”’…・ーぁぃぅぇぉっゃゅょァィゥェォッャュョ々〜～%!?,.:;)]";
    const string NeverLast = "（「『【〈《“‘([";

    /// <summary>Kana, Han characters and their punctuation, which are written without spaces.</summary>
    public static bool IsIdeographic(int letter) =>
        letter is >= 0x3000 and <= 0x30FF or >= 0x3400 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF;

    public static bool IsAllowed(char before, char after)
    {
        if (after == ' ' || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        return before is ' ' || before is '-' && char.IsLetter(after) || IsIdeographic(before) || IsIdeographic(after);
    }
}
