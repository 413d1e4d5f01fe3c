namespace Velloquin.Game;

/// <summary>The small stateless rules and helpers that the whole game shares.</summary>
public static partial class GameUtils
{
    public const string LAST_ADS_TICK = "LAST_ADS_TICK";
    public const string TOTAL_PLAY_COUNT = "TOTAL_PLAY_COUNT";
    public const string COUNTRY_IP_CHECKED = "COUNTRY_IP_CHECKED";

    public const float basisWidth = GameDefine.basisWidth;
    public const float basisHeight = GameDefine.basisHeight;

    const int CatFrameCount = 4;

    /// <summary>The nearest integer; halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    /// <summary>A value raised by a percentage of itself, the raise rounded to the nearest integer.</summary>
    public static int AddPercent(int value, int percent) => value + RoundToInt(value * 0.01f * percent);

    public static int GetEpisode(int stage) => (stage - 1) / GameDefine.stagesPerEpisode + 1;

    public static int GetStageInEpisode(int stage) => (stage - 1) % GameDefine.stagesPerEpisode + 1;

    public static int GetHighestEpisode() => GetEpisode(GameDataManager.stage);

    /// <summary>The episode from which destroyed bricks count for their quest.</summary>
    public static int GetQuestConditionEpisode() => GetHighestEpisode();

    public static int GetEndlessMaxStage() => GameDefine.endlessMaxEpisode * GameDefine.stagesPerEpisode;

    public static bool IsBossStage() => GameDataManager.currentStage > GameDefine.bossLevelStart;

    /// <summary>The boss's number on a boss stage, otherwise the stage itself.</summary>
    public static int GetBossStage() => GameDataManager.currentStage - (IsBossStage() ? GameDefine.bossLevelStart : 0);

    public static bool IsBossType(EnemyType type) => type is >= EnemyType.Boss1 and <= EnemyType.Boss18;

    /// <summary>A price whose step from one level to the next grows by <paramref name="start"/> each time.</summary>
    public static long GetDifferencesValue(long start, int level) => GetDifferencesValueForUpgrade(start, level, factor: 1);

    public static long GetDifferencesValueForUpgrade(long start, int level, int factor) =>
        start + start * level * factor * (level - 1) / 2;

    public static string GetRankImageNameByLang(int rank) => GetCatFrameName(rank, frame: 1);

    /// <summary>The names of the rank's four animation frames.</summary>
    public static string[] GetRankCatImageNameByLang(int rank) =>
        [.. Enumerable.Range(1, CatFrameCount).Select(frame => GetCatFrameName(rank, frame))];

    public static string GetSchoolImageName(int step, int level) => $"school_{step}_{level}";

    public static string GetInfo2ImageNameByLang() => "info_2";

    /// <summary>The canvas's width over the design width: above 1 on wider screens.</summary>
    public static float GetScreenRatio() => basisHeight * Screen.Width / Screen.Height / basisWidth;

    public static bool IsNotchScreen() => false;

    static string GetCatFrameName(int rank, int frame) => $"cat_{rank:00}_{frame:00}";
}
