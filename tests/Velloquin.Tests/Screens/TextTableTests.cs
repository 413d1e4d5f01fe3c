/*
 * Compares the table of texts with the keys that the game's source code asks for, and the
 * languages with one another. KeysInSource reads the source files and picks out whole keys and the
 * prefixes of interpolated ones with the regular expressions at the end. Families supplies the
 * endings for those prefixes, since they can't be read from the code. A new interpolated key
 * therefore needs an entry in Families, and a capitalised string that is no text needs one in
 * NoTexts. The second test lays out every text in the font of its language.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Velloquin.Tests;

public sealed partial class TextTableTests
{
    // The keys that the game builds from a prefix, with every ending that it can give them.
    static readonly (string Prefix, IEnumerable<object> Endings)[] Families =
    [
        ("RANK_", Numbers(1, GameDefine.maxRankStep)), ("SPEECH_BUBBLE_", Numbers(0, 34)),
        ("BOSS_NAME_", Numbers(1, GameDefine.restrictedMaxBossCount)), ("UPGRADE_TITLE_", Numbers(1, 27)),
        ("UPGRADE_SCHOOL_", Numbers(1, 3)),
        ("UPGRADE_DESC1_", Numbers((int)UpgradeLevelType.LuckyBoxStep1 + 1, (int)UpgradeLevelType.LuckyBoxStep4 + 1)),
        ("SCHOOL_TITLE_", from academy in Numbers(1, 3) from level in Numbers(0, 4) select $"{academy}_{level}"),
        ("SHOP_TITLE_", Numbers(1, 12)), ("SHOP_DESC1_", [1, 2, .. Numbers(8, 12)]), ("SHOP_DESC2_", Numbers(1, 12)),
        ("QUEST_TITLE_", Numbers(1, 9)), ("QUEST_DESC1_", Numbers(1, 9)), ("INFO_TITLE_", Numbers(1, 9)),
        ("INFO_DESC_", Numbers(1, 9)), ("PRESENT_TITLE_", Numbers(1, 4)), ("PRESENT_DESC1_", Numbers(1, 4)),
        ("PRESENT_DESC2_", Numbers(1, 4)), ("MEDAL_TITLE_", Numbers(0, 6)), ("MEDAL_DESC1_", Numbers(0, 6)),
        ("LOCAL_PUSH_", [.. Numbers(1, 4), .. Numbers(11, 16), 101]), ("TUTORIAL_DESC_", [1, 2, 3, 5, 8]),
        ("LEADERBOARD_", Numbers(1, Enum.GetValues<LEADERBOARD_TYPE>().Length)),
        ("COUNTRY_", Enum.GetNames<Countrytype>()),
    ];

    // The notices are put together from a prefix and these endings.
    static readonly string[] NoticeParts = ["_TITLE", "_DESC", "_BUTTON_DESC"];

    // Capitals in the code that are no texts: codes of languages and forces, preference keys, store regions, a save
    // slot, a key suffix, a log line and a sale figure. Preference keys named after their constant are skipped anyway.
    static readonly HashSet<string> NoTexts =
    [
        .. Enum.GetNames<LanguageType>(), .. Enum.GetNames<Countrytype>(),
        "BEST_SCORE", "TUTORIAL_", "AUS", "CAN", "GBR", "HKG", "USA", "HEAD", "LONG", "TRUE", "FALSE", "VIP",
    ];

    [Fact]
    public void Every_language_has_every_key_with_the_same_placeholders()
    {
        var english = Table("EN");
        var (keys, prefixes) = KeysInSource();
        // A prefix in the code without a family fails here, because its endings would go
        // unchecked. TUTORIAL_ is a prefix that builds no text, so NoTexts is taken off here too.
        Assert.Empty(prefixes.Except(Families.Select(family => family.Prefix)).Except(NoTexts));
        var asked = Families.SelectMany(family => family.Endings.Select(ending => family.Prefix + ending)).Concat(keys);
        // The check goes one way: a key that the table has and nobody asks for isn't reported.
        Assert.Empty(asked.Except(english.Keys).Except(NoTexts));

        foreach (var table in Enum.GetNames<LanguageType>().Select(Table))
        {
            // Both sides are sorted, since the order of entries in the file doesn't matter.
            Assert.Equal(english.Keys.Order(), table.Keys.Order());
            // ReadContent puts a message in place of a text that is empty or given twice, such as
            // "No Text for EMPTY found". It names the key and contains "found", which is how it is
            // recognised.
            Assert.DoesNotContain(table, entry => entry.Value.Contains(entry.Key) && entry.Value.Contains("found"));
            // Sets are compared, so a translation may reorder or repeat its placeholders: "{0} of
            // {1}" agrees with "{1}: {0}", but not with "{0}".
            Assert.DoesNotContain(table, entry => !Placeholders(entry.Value).SetEquals(Placeholders(english[entry.Key])));
            // Two ranks with the same name in one language couldn't be told apart by the player.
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

    /// <summary>
    /// Both ends are included, so Numbers(11, 16) gives six. They are boxed to share a list type
    /// with the endings that are strings.
    /// </summary>
    static IEnumerable<object> Numbers(int first, int last) => Enumerable.Range(first, last - first + 1).Cast<object>();

    // Every word in capitals in the game's code is taken for a key; analytics name events, which nobody reads.
    static (List<string> Keys, List<string> Prefixes) KeysInSource([CallerFilePath] string thisFile = "")
    {
        // The path of this source file is filled in at compile time, so the test needs the source
        // tree to be where it was built. Three levels up from the folder of this file is the root
        // that holds src.
        var game = Path.Combine(Path.GetDirectoryName(thisFile)!, "../../../src/Velloquin.Game");
        var code = Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .Where(file => Path.GetFileName(Path.GetDirectoryName(file)) != "Analytics")
            .Select(file => Comment().Replace(File.ReadAllText(file), ""))
            .ToList();
        // A notice is named by its bare prefix, which is no key itself. It is removed from the
        // words and comes back below with its three endings, so X asks for X_TITLE, X_DESC and
        // X_BUTTON_DESC.
        var notices = code.SelectMany(text => Notice().Matches(text)).Select(match => match.Groups[1].Value).ToHashSet();
        var selfNamed = code.SelectMany(text => SelfNamed().Matches(text)).Select(match => match.Groups[1].Value);
        var words = code.SelectMany(text => Word().Matches(text)).Select(match => match.Groups[1].Value)
            .Except(notices).Except(selfNamed);
        var prefixes = code.SelectMany(text => Prefix().Matches(text)).Select(match => match.Groups[1].Value);
        var noticeKeys = notices.SelectMany(notice => NoticeParts.Select(part => notice + part));
        return ([.. words.Concat(noticeKeys)], [.. prefixes.Distinct()]);
    }

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Takes a plain literal of two or more characters that doesn't end in an underscore. The
    /// lookbehind skips interpolated and verbatim strings.
    /// </summary>
    [GeneratedRegex(@"(?<![\w$@""])""([A-Z][A-Z0-9_]*[A-Z0-9])""")]
    private static partial Regex Word();

    /// <summary>
    /// From $"RANK_{rank}" this takes RANK_, up to the first brace.
    /// </summary>
    [GeneratedRegex(@"\$""([A-Z][A-Z0-9_]*_)\{")]
    private static partial Regex Prefix();

    [GeneratedRegex(@"\bNotice\(\s*""(\w+)""")]
    private static partial Regex Notice();

    /// <summary>
    /// The back reference matches a constant whose value repeats its own name.
    /// </summary>
    [GeneratedRegex(@"const string (\w+) = ""\1""")]
    private static partial Regex SelfNamed();

    /// <summary>
    /// The slashes must follow white space or start the line, so an address inside a string isn't
    /// cut off at its own slashes.
    /// </summary>
    [GeneratedRegex(@"(?m)(?<=^|\s)//.*$")]
    private static partial Regex Comment();
}
