/*
 * Covers what the game takes from the device and its launch settings: the JSON configuration, the
 * links it may open and the language of a locale. Configurations are written to a scratch folder
 * and read back with Config.Load, which reports a bad one by a LaunchException whose message names
 * the fault. The link and locale checks are plain functions and need no files.
 */
namespace Velloquin.Tests;

public sealed class DeviceTests : IDisposable
{
    readonly ScratchFolder scratch = new();

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void A_configuration_changes_only_the_keys_it_names()
    {
        var config = Load("""
            { "geoIpUrl": "http://localhost:8080", "savedGamesFolder": "synced", "leaderboardIds": { "FIRE_POWER": "fp" } }
            """);

        Assert.Equal("http://localhost:8080", config.GeoIpUrl);
        Assert.Equal("", config.RemoteDocumentUrl);
        // A relative folder is resolved against the folder of the configuration file.
        Assert.Equal(scratch.PathOf("synced"), config.SavedGamesFolder);
        // An identifier that is not configured falls back to the name asked for.
        Assert.Equal(("fp", "REPUTATION"), (config.LeaderboardId("FIRE_POWER"), config.LeaderboardId("REPUTATION")));
    }

    [Theory]
    [InlineData(null, "no such file")]
    [InlineData("{\n\"geoIpUrl\" }", "line 2")]
    [InlineData("[]", "one JSON object")]
    [InlineData("""{ "geoUrl": "" }""", "\"geoUrl\" is not a known key")]
    [InlineData("""{ "current": {} }""", "\"current\" is not a known key")]
    [InlineData("""{ "supportEmail": 7 }""", "\"supportEmail\" must be a string")]
    [InlineData("""{ "communityUrl": "file:///etc/passwd" }""", "http or https")]
    [InlineData("""{ "supportEmail": "\ud800" }""", "not valid Unicode")]
    [InlineData("""{ "savedGamesFolder": "a\u0000b" }""", "is not a path")]
    [InlineData("""{ "achievementIds": [] }""", "must be an object")]
    public void A_bad_configuration_is_refused_with_its_fault(string? json, string fault) =>
        Assert.Contains(fault, Assert.Throws<LaunchException>(() => Load(json)).Message);

    /// <summary>
    /// An http scheme alone is not enough: the last row has one and is still refused for its
    /// quotation mark and space.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a?b=c&d", true)]
    [InlineData("mailto:help@example.com?subject=Two%20words", true)]
    [InlineData("", false)]
    [InlineData("/usr/bin/env", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("http://example.com\" --option", false)]
    public void Only_web_and_mail_links_may_be_opened(string url, bool isAllowed) => Assert.Equal(isAllowed, Links.CanOpen(url));

    /// <summary>
    /// The encoding after the dot is ignored. Hong Kong alone means traditional Chinese, but an
    /// explicit Hans script outweighs it. The three-letter kok must not be cut down to ko, which is
    /// Korean.
    /// </summary>
    [Theory]
    [InlineData("C.UTF-8", SystemLanguage.English)]
    [InlineData("pt_BR.UTF-8", SystemLanguage.Portuguese)]
    [InlineData("zh_HK", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-Hans-HK", SystemLanguage.ChineseSimplified)]
    [InlineData("kok_IN", SystemLanguage.Other)]
    public void A_locale_names_its_language(string locale, SystemLanguage language) =>
        Assert.Equal(language, Locale.LanguageOf(locale));

    /// <summary>
    /// Passing null leaves the file out, which is how a missing configuration is tested.
    /// </summary>
    Config Load(string? json)
    {
        string path = scratch.PathOf("config.json");
        if (json is not null)
            File.WriteAllText(path, json);
        return Config.Load(path);
    }
}
