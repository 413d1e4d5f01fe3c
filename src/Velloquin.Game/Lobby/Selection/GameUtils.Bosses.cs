namespace Velloquin.Game;

// Bosses as the lobby knows them, by index from 0.
public static partial class GameUtils
{
    const int EpisodesPerBoss = 9;
    const int FirstBossReward = 50;
    const int RewardStepPerBoss = 20;

    // The bosses' timers are two runs of TimeType, with other timers between them.
    const int BossesInFirstRun = TimeType.Boss12 - TimeType.Boss1 + 1;

    /// <summary>The index of the last boss that has opened.</summary>
    public static int GetBossOpenIndex() => Math.Min(GameDefine.maxBossCount, (GetHighestEpisode() - 1) / EpisodesPerBoss);

    /// <summary>The episode in which the boss opens.</summary>
    public static int GetBossUnlockStage(int index) => EpisodesPerBoss * index + 1;

    public static string GetBossName(int index) =>
        $"{LocalizationText.GetText($"BOSS_NAME_{index + 1}")} Lv{GetBossLevel(index)}";

    public static int GetBossLevel(int index) => GetBossClearCount(index) + 1;

    public static int GetBossClearCount(int index) => GameDataManager.bossClearFlags.ElementAtOrDefault(index);

    /// <summary>The jewels for a win: each earlier win takes a tenth off, down to the last tenth.</summary>
    public static int GetBossReward(int index)
    {
        var firstReward = FirstBossReward + RewardStepPerBoss * index;
        var tenth = firstReward / 10;
        return Math.Max(tenth, firstReward - tenth * GetBossClearCount(index));
    }

    public static int GetReputationReward(int index) => GetBossReward(index);

    public static TimeType GetBossTimer(int index) => index switch
    {
        >= 0 and < BossesInFirstRun => TimeType.Boss1 + index,
        >= BossesInFirstRun and < GameDefine.restrictedMaxBossCount => TimeType.Boss13 + (index - BossesInFirstRun),
        _ => TimeType.Boss1,
    };
}
