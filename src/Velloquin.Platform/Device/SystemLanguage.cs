namespace Velloquin.Platform;

/// <summary>The language that the player's system is set to.</summary>
public enum SystemLanguage
{
    English,
    Korean,
    Japanese,
    ChineseSimplified,
    ChineseTraditional,
    Russian,
    French,
    German,
    Spanish,
    Dutch,
    Italian,
    Portuguese,
    Hindi,
    Other,
}

/// <summary>Reads a <see cref="SystemLanguage"/> from the name of a locale.</summary>
public static class Locale
{
    /// <summary>Understands the forms of every desktop: <c>ko</c>, <c>pt_BR.UTF-8</c>, <c>zh-Hant-HK</c>.</summary>
    public static SystemLanguage LanguageOf(string locale) => locale.ToLowerInvariant().Split('_', '-', '.', '@') switch
    {
        ["en" or "c" or "posix" or "", ..] => SystemLanguage.English,
        ["ko", ..] => SystemLanguage.Korean,
        ["ja", ..] => SystemLanguage.Japanese,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => SystemLanguage.ChineseTraditional,
        ["zh", ..] => SystemLanguage.ChineseSimplified,
        ["ru", ..] => SystemLanguage.Russian,
        ["fr", ..] => SystemLanguage.French,
        ["de", ..] => SystemLanguage.German,
        ["es", ..] => SystemLanguage.Spanish,
        ["nl", ..] => SystemLanguage.Dutch,
        ["it", ..] => SystemLanguage.Italian,
        ["pt", ..] => SystemLanguage.Portuguese,
        ["hi", ..] => SystemLanguage.Hindi,
        _ => SystemLanguage.Other,
    };
}
