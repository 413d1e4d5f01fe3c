using System.Text.RegularExpressions;

namespace Velloquin.Tests;

/// <summary>What else a label that shows English may have to hold, so that no screen need be staged thirteen times.</summary>
static partial class Rewordings
{
    // A label that shows one text of such a family may show any other.
    static readonly string[] Families =
    [
        "RANK_", "SPEECH_BUBBLE_", "BOSS_NAME_", "UPGRADE_TITLE_", "SCHOOL_TITLE_", "GENRAL_MOBILIZATION_", "SHOP_TITLE_",
        "MEDAL_TITLE_",
    ];

    static readonly Dictionary<string, Dictionary<string, string>> Tables = Enum.GetNames<LanguageType>()
        .ToDictionary(code => code, code => LocalizationText.ReadContent(Assets.Open("text/LocalizationText.xml"), code));

    static readonly Dictionary<string, string> English = Tables[nameof(LanguageType.EN)];

    // Texts with placeholders come before what fills them, and "Sergeant School" before "Sergeant".
    static readonly (string Key, Regex Pattern)[] Patterns =
    [
        .. from entry in English
           orderby entry.Value.Contains('{') descending, entry.Value.Length descending
           select (entry.Key, PatternOf(entry.Value)),
    ];

    /// <summary>Puts a text together again from the wording of each of its keys.</summary>
    delegate string Recipe(Func<string, string> wordingOf);

    public static IEnumerable<(string Language, string Text)> Of(Label label)
    {
        if (label.Node.Get<LocalizedText>()?.localizedText is { } fixedKey && English[fixedKey] == label.Text)
            return Tables.Select(table => (table.Key, table.Value[fixedKey]));

        List<string> keys = [];
        var recipe = Parse(label.Text, keys);
        var family = Families.FirstOrDefault(prefix => keys.Exists(key => key.StartsWith(prefix)));
        string[] members = family is null ? [""] : [.. English.Keys.Where(key => key.StartsWith(family))];
        return
            from table in Tables
            from member in members
            select (table.Key, recipe(key => table.Value[family is not null && key.StartsWith(family) ? member : key]));
    }

    static Recipe Parse(string text, List<string> keys)
    {
        var (key, pattern) = text.Any(char.IsLetter) ? Array.Find(Patterns, entry => entry.Pattern.IsMatch(text)) : default;
        if (pattern?.Match(text) is not { } match)
            return _ => text;

        keys.Add(key);
        var (before, after) = (Parse(text[..match.Index], keys), Parse(text[(match.Index + match.Length)..], keys));
        var values = Enumerable.Range(0, 3).Select(index => Parse(match.Groups[$"value{index}"].Value, keys)).ToList();
        return wordingOf =>
            before(wordingOf) + string.Format(wordingOf(key), [.. values.Select(value => value(wordingOf))]) + after(wordingOf);
    }

    static Regex PatternOf(string text) =>
        new($@"(?<!\p{{L}}){EscapedPlaceholder().Replace(Regex.Escape(text), "(?<value$1>[^()\n]+)")}(?!\p{{L}})");

    [GeneratedRegex(@"\\\{(\d)}")]
    private static partial Regex EscapedPlaceholder();
}
