namespace Velloquin.Platform;

/// <summary>How good a place is for ending a line, from worst to best.</summary>
enum Break { Never, InsideWord, AfterWord, AfterClause }

/// <summary>Where a line of text may end.</summary>
static class LineBreaks
{
    const string NeverFirst = "、。，．！？：；）」』】〉》”’…・ーぁぃぅぇぉっゃゅょァィゥェォッャュョ々〜～%!?,.:;)]";
    const string NeverLast = "（「『【〈《“‘([";
    const string ClauseEnds = "、。，！？：；!?,.:;…।";

    /// <summary>Kana, Han characters and their punctuation, which are written without spaces.</summary>
    public static bool IsIdeographic(int letter) =>
        letter is >= 0x3000 and <= 0x30FF or >= 0x3400 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF;

    public static bool IsAllowed(char before, char after)
    {
        if (after == ' ' || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        return before is ' ' || before is '-' && char.IsLetter(after) || IsIdeographic(before) || IsIdeographic(after);
    }

    /// <summary>Rates the place between two letters; <paramref name="lastInked"/> looks back past any spaces.</summary>
    public static Break Rate(char lastInked, char before, char after)
    {
        if (!IsAllowed(before, after))
            return Break.Never;
        if (ClauseEnds.Contains(lastInked))
            return Break.AfterClause;
        return before is ' ' || NeverLast.Contains(after) || EndsJapanesePhrase(before, after)
            ? Break.AfterWord
            : Break.InsideWord;
    }

    // Particles and endings are in hiragana, and the next phrase seldom begins with it; お and ご are prefixes.
    static bool EndsJapanesePhrase(char before, char after) =>
        before is 'を' || IsHiragana(before) && before is not ('お' or 'ご') && !IsHiragana(after);

    static bool IsHiragana(char letter) => letter is >= 'ぁ' and <= 'ゖ';
}
