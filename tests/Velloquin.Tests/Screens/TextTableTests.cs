using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Velloquin.Tests;

public sealed partial class TextTableTests
{
    static readonly (string Prefix, int First, int Last)[] Families =
    [
        ("RANK_", 1, 40), ("SPEECH_BUBBLE_", 0, 34), ("BOSS_NAME_", 1, 18), ("UPGRADE_TITLE_", 1, 27), ("UPGRADE_SCHOOL_", 1, 3),
        ("SCHOOL_TITLE_1_", 0, 4), ("SCHOOL_TITLE_2_", 0, 4), ("SCHOOL_TITLE_3_", 0, 4), ("SHOP_TITLE_", 1, 12),
        ("SHOP_DESC2_", 1, 12), ("QUEST_TITLE_", 1, 9), ("QUEST_DESC1_", 1, 9), ("INFO_TITLE_", 1, 9), ("INFO_DESC_", 1, 9),
        ("PRESENT_TITLE_", 1, 4), ("PRESENT_DESC1_", 1, 4), ("PRESENT_DESC2_", 1, 4), ("MEDAL_TITLE_", 0, 6),
        ("MEDAL_DESC1_", 0, 6), ("LOCAL_PUSH_", 1, 4), ("LOCAL_PUSH_", 11, 16), ("LOCAL_PUSH_", 101, 101),
    ];

    [Fact]
    public void Every_language_has_every_key_with_the_same_placeholders()
    {
        var english = Table("EN");
        var asked = Families
            .SelectMany(family => Enumerable.Range(family.First, family.Last - family.First + 1).Select(n => family.Prefix + n))
            .Concat(KeysInSource());
        Assert.Empty(asked.Except(english.Keys));

        foreach (var table in Enum.GetNames<LanguageType>().Select(Table))
        {
            Assert.Equal(english.Keys.Order(), table.Keys.Order());
            Assert.DoesNotContain(table, entry => entry.Value.Contains(entry.Key) && entry.Value.Contains("found"));
            Assert.DoesNotContain(table, entry => !Placeholders(entry.Value).SetEquals(Placeholders(english[entry.Key])));
            Assert.Distinct(Enumerable.Range(1, GameDefine.maxRankStep).Select(rank => table[$"RANK_{rank}"]));
        }
    }

    [Fact]
    public void Every_letter_of_every_language_has_a_glyph() => Assert.Empty(
        from language in Enum.GetNames<LanguageType>()
        from text in Table(language).Values
        where new Label(text) { Font = SpriteManager.FontFor(language) }.Layout.HasMissingGlyphs
        select text);

    static Dictionary<string, string> Table(string language) =>
        LocalizationText.ReadContent(Assets.Open("text/LocalizationText.xml"), language);

    static HashSet<string> Placeholders(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    static IEnumerable<string> KeysInSource([CallerFilePath] string thisFile = "") =>
        from file in Directory.EnumerateFiles(
            Path.Combine(Path.GetDirectoryName(thisFile)!, "../../../src/Velloquin.Game"), "*.cs", SearchOption.AllDirectories)
        from call in TextCall().Matches(File.ReadAllText(file))
        from key in KeyLiteral().Matches(call.Value)
        select key.Groups[1].Value;

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"\b(LocalizationText\.\w+|Toast\.\w+|Caption|Body|Ribbon|Tile|\w+Button|Dialog<\w+>)\([^()]*")]
    private static partial Regex TextCall();

    [GeneratedRegex(@"""([A-Z][A-Z0-9_]+[A-Z0-9])""")]
    private static partial Regex KeyLiteral();
}
