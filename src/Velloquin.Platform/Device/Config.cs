using System.Collections.ObjectModel;

namespace Velloquin.Platform;

/// <summary>Every outside address and service id; an empty address switches its feature off.</summary>
public sealed record Config
{
    public static Config Current { get; set; } = new();

    /// <summary>The document behind the update notice, the banner and the seasonal event.</summary>
    public string RemoteDocumentUrl { get; init; } = "";

    /// <summary>The IP-to-country service, without the path of the lookup.</summary>
    public string GeoIpUrl { get; init; } = "";

    /// <summary>Asked whether the machine is online; without one it always counts as online.</summary>
    public string ReachabilityUrl { get; init; } = "";

    /// <summary>The page that names the newest version; the package id is appended.</summary>
    public string StoreVersionUrl { get; init; } = "";

    /// <summary>Where the version check sends the player; the package id is appended.</summary>
    public string StoreLinkUrl { get; init; } = "";

    /// <summary>The game's own page in the store, for rating and updating.</summary>
    public string StorePageUrl { get; init; } = "";

    public string DeveloperPageUrl { get; init; } = "";
    public string CommunityUrl { get; init; } = "";
    public string InstagramUrl { get; init; } = "";
    public string FacebookUrl { get; init; } = "";
    public string FacebookGroupUrl { get; init; } = "";
    public string YoutubeUrl { get; init; } = "";
    public string YoutubeKoreanUrl { get; init; } = "";
    public string YoutubeJapaneseUrl { get; init; } = "";
    public string SupportEmail { get; init; } = "";

    /// <summary>Where cloud saves are kept, such as a synced drive; empty for a folder inside the data folder.</summary>
    public string SavedGamesFolder { get; init; } = "";

    public string AdAccountKey { get; init; } = "local";
    public string RewardedAdUnitId { get; init; } = "rewarded";
    public string InterstitialAdUnitId { get; init; } = "interstitial";

    /// <summary>Service ids by leaderboard name, such as <c>HIGHEST_RANK</c>.</summary>
    public IReadOnlyDictionary<string, string> LeaderboardIds { get; init; } = ReadOnlyDictionary<string, string>.Empty;

    /// <summary>Service ids by achievement name, such as <c>PROMOTE_TO_RANK_3</c>.</summary>
    public IReadOnlyDictionary<string, string> AchievementIds { get; init; } = ReadOnlyDictionary<string, string>.Empty;

    /// <summary>The configured id of a leaderboard, or else its name.</summary>
    public string LeaderboardId(string name) => LeaderboardIds.GetValueOrDefault(name, name);

    /// <summary>The configured id of an achievement, or else its name.</summary>
    public string AchievementId(string name) => AchievementIds.GetValueOrDefault(name, name);

    /// <summary>Reads a JSON object whose keys, all optional, are these properties in camelCase.</summary>
    /// <exception cref="LaunchException">The file is missing, malformed or holds an unusable value.</exception>
    public static Config Load(string path) => new ConfigFile(path).Read();
}
