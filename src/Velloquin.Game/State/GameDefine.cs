namespace Velloquin.Game;

/// <summary>The game's fixed numbers.</summary>
public static class GameDefine
{
    public const float basisWidth = 1242;
    public const float basisHeight = 2688;
    public const float popupDefaultScale = 1.2f;

    public const int maxRankStep = 40;
    public const int maxCellCount = 49;
    public const int maxBattleCount = 24;
    public const int maxTrainingLevelDefault = 99;
    public const int maxMedalLevelDefault = 20;
    public const float enlistTickGapForMobilizationOrder = 0.2f;

    /// <summary>
    /// No play reaches a training level or a boss's clear count above this. A save that claims one is damaged: its volleys
    /// would never end, and its boss's hit points would overflow.
    /// </summary>
    public const int largestSaneCount = 9999;

    public const int stagesPerEpisode = 10;
    public const int maxEpisode = 54;
    public const int endlessMaxEpisode = 999;
    public const int maxBossCount = 6;
    public const int restrictedMaxBossCount = 18;

    /// <summary>Boss k is played as stage <c>bossLevelStart + k</c>.</summary>
    public const int bossLevelStart = 1_000_000;

    public const int interstitialIntervalMins = 9;
    public const string fb_event_ver = "v2";

    /// <summary>Lobby entries after a package purchase before the next package is offered.</summary>
    public const int SufficientConditionForEnablePackageCommon = 3;

    // Block lengths in the cloud line. They stay as they are when the arrays grow, or old saves would shift.
    public const int restrictedUpgradeLevelsLength = 11;
    public const int restrictedPresentFlagLength = 4;
    public const int restrictedBossClearFlagLength = 12;

    /// <summary>How far a shutter slides to leave the screen: half the canvas's present width.</summary>
    public static float mainUIMoveDest => basisHeight * Screen.Width / Screen.Height * 0.5f;
}
