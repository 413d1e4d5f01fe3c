using System.Globalization;
using System.Xml.Linq;

namespace Velloquin.Game;

/// <summary>The player's language, and every text of the game in it.</summary>
public static class LocalizationText
{
    public const string COUNTRY = "COUNTRY";
    public const string INSIGNIA_TYPE = "INSIGNIA_TYPE";

    static Dictionary<string, string> _content = [];
    static Dictionary<string, string> _insigniaContent = [];
    static string _language = nameof(LanguageType.EN);
    static string _insigniaType = nameof(Countrytype.US);

    public static IReadOnlyDictionary<string, string> Content
    {
        get
        {
            if (_content.Count == 0)
                CreateContent();
            return _content;
        }
    }

    public static string Language
    {
        get => _language;
        set
        {
            if (value == _language)
                return;
            _language = value;
            CreateContent();
        }
    }

    public static string InsigniaType
    {
        get => _insigniaType;
        set
        {
            if (value == _insigniaType)
                return;
            _insigniaType = value;
            CreateInsigniaContent();
        }
    }

    /// <summary>The names that the force chosen last uses itself, in its own language.</summary>
    internal static IReadOnlyDictionary<string, string> InsigniaContent => _insigniaContent;

    /// <summary>The text of a key, or null when the language has none.</summary>
    public static string? GetText(string key) => Content.GetValueOrDefault(key);

    /// <summary>The text of a key with its placeholders filled in; empty when the language has none.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> args)
    {
        var text = GetText(key) ?? "";
        return args.IsEmpty ? text : string.Format(CultureInfo.InvariantCulture, text, args);
    }

    public static string? GetRankText(int rank) => GetText($"RANK_{rank}");

    /// <summary>Also from the language table: these texts stand inside sentences of the player's language.</summary>
    public static string? GetInsigniaText(string key) => GetText(key);

    public static string GetLanguage() => Language;

    /// <summary>Switches to a language and remembers it; texts already on screen stay until they are refreshed.</summary>
    public static void SetLanguage(string language) => Language = Store(COUNTRY, language, LanguageType.EN);

    public static string GetInsgniaType() => InsigniaType;

    public static void SetInsigniaType(string insigniaType) => InsigniaType = Store(INSIGNIA_TYPE, insigniaType, Countrytype.US);

    /// <summary>Reads one code's texts and closes the resource. A faulty entry gets a text that names its fault.</summary>
    internal static Dictionary<string, string> ReadContent(Stream resource, string code)
    {
        using var reader = new StreamReader(resource);
        var container = XElement.Load(reader).Elements().Take(1);
        var table = new Dictionary<string, string>();
        foreach (var entry in container.Elements().Where(element => element.Name.LocalName == "TextKey"))
        {
            var text = entry.Elements().FirstOrDefault(element => element.Name.LocalName == code)?.Value;
            if (text is null || entry.Attribute("name")?.Value is not { } key)
                continue;
            if (!table.TryAdd(key, text.Length > 0 ? text : $"No Text for {key} found"))
                table[key] = $"{key} has been found multiple times in the XML allowed only once!";
        }
        return table;
    }

    static void CreateContent() => _content = ReadContent(Assets.Open("text/LocalizationText.xml"), _language);

    static void CreateInsigniaContent() => _insigniaContent = ReadContent(Assets.Open("text/InsigniaText.xml"), _insigniaType);

    // An unknown code from a damaged store would leave every screen blank, or no choice marked.
    static string Store<T>(string key, string code, T fallback) where T : struct, Enum
    {
        var known = Enum.GetNames<T>().Contains(code) ? code : fallback.ToString();
        Prefs.SetString(key, known);
        return known;
    }
}
