using static Velloquin.Game.GameDataManager;
using static Velloquin.Game.UpgradeLevelType;

namespace Velloquin.Game;

/// <summary>The game's balance: its tables, the stats and prices that follow from them, and the lobby's rows.</summary>
public static partial class SpecDataManager
{
    public const int MedalCount = (int)MedalType.MAX - 1;
    const int MedalBasePrice = 200;
    const int MedalPriceStep = 10;
    const int MaxExtraLines = 16;

    // Percent for each level, by medal; index 0 is the draw row.
    static readonly int[] MedalPercents = [0, 3, 2, 5, 1, 3, 1];

    /// <summary>An upgrade's stat at the given level, as text.</summary>
    public static string GetUpgradeStatsLogic(int index, int level) => GetStat((UpgradeLevelType)index, level).ToText();

    public static string GetUpgradeStats(int index) => GetUpgradeStatsLogic(index, CapLevel(index, upgradeLevels[index]));

    public static string GetUpgradeNextStats(int index) => GetUpgradeStatsLogic(index, CapLevel(index, upgradeLevels[index] + 1));

    /// <summary>An upgrade's present stat as a whole number, which all but the enlist time are.</summary>
    public static int GetUpgradeStatValue(UpgradeLevelType type) => (int)GetCurrentStat(type);

    // The two capacities follow the level even past its maximum, where the developer console puts it.
    public static int GetMaxCapacityCount() => (int)GetStat(MaxCapacityLevel, upgradeLevels[(int)MaxCapacityLevel]);

    public static int GetMaxEnlistCount() => (int)GetStat(MaxEnlistCountLevel, upgradeLevels[(int)MaxEnlistCountLevel]);

    public static float GetEnlistTickGap() => GetCurrentStat(EnlistTimeLevel);

    public static int GetSupplyLiftTickGap() => GetUpgradeStatValue(SupplyTimeLevel);

    public static int GetMobilizationCoolTimeTickGap() => GetUpgradeStatValue(MobilizationOrderCoolTimeLevel);

    public static int GetMobilizationOrderActiveGapTime() =>
        GameUtils.AddPercent(GetUpgradeStatValue(MobilizationOrderLevel), GetMedalAddMobilization());

    public static int GetBallSpeed() => GetUpgradeStatValue(BulletSpeedLevel);

    /// <summary>A medal's bonus in percent.</summary>
    public static int GetMedalStats1(int index) => index is >= 1 and <= MedalCount
        ? MedalPercents[index] * Math.Min(medalLevels[index], GameDefine.maxMedalLevelDefault)
        : 0;

    public static int GetMedalAddGold() => GetMedalStats1((int)MedalType.Gold);

    public static int GetMedalAddMobilization() => GetMedalStats1((int)MedalType.Mobilization);

    public static int GetMedalAddPower() => GetMedalStats1((int)MedalType.Power);

    public static int GetMedalAddCriticalRatio() => GetMedalStats1((int)MedalType.CriticalRatio);

    public static int GetMedalAddGoldSupply() => GetMedalStats1((int)MedalType.GoldSupply);

    public static int GetMedalAddSupplyQuantity() => GetMedalStats1((int)MedalType.SupplyQuantity);

    public static int GetAttack(int rank, int level) => rank > GameDefine.maxRankStep ? 1 : attacks[rank - 1] * level;

    public static int GetCurrentAttack(int rank) => rank > GameDefine.maxRankStep ? 1 : GetAttack(rank, trainingLevels[rank - 1]);

    /// <summary>How many lines follow a stage's opening ones.</summary>
    public static int GetExtraLines(int stage) => stage > GameDefine.bossLevelStart ? 0 : GameUtils.GetEpisode(stage) switch
    {
        <= 5 => 0,
        <= 17 and var episode => (episode - 6) / 3 + 2,
        var episode => Math.Min(MaxExtraLines, (episode - 18) / 9 + 6),
    };

    /// <summary>The weight of an empty cell when a line is drawn.</summary>
    public static int GetEmptyProbability(int stage)
    {
        if (stage > GameDefine.bossLevelStart || specialOperationType == SpecialOperationType.BattleOfHonor)
            return 0;
        var episode = GameUtils.GetEpisode(stage);
        return episode < emptyProbability.Length ? 2 * emptyProbability[episode - 1] : emptyProbability[^1];
    }

    public static long GetTrainingPrice(int rank, int level) => GameUtils.GetDifferencesValue(trainingPrices[rank - 1], level);

    /// <summary>The price of an upgrade's next level; for one paid with an ad, the seconds until it can be watched.</summary>
    public static long GetUpgradePrice(int index, int level) => GetUpgradeBuyType(index) switch
    {
        BuyType.Coin => GameUtils.GetDifferencesValueForUpgrade(upgrades[index].BasePrice, level, GetGoldPriceFactor(index)),
        BuyType.Jewel => upgrades[index].BasePrice + GetJewelSurcharge(index, level),
        // Each of these upgrades has the same number as its timer.
        BuyType.Ads => AdmobManager.Instance.GetRemainTimeSec((TimeType)index),
        _ => 0,
    };

    public static int GetMedalPrice() => MedalBasePrice + MedalPriceStep * medalLevels.Skip(1).Take(MedalCount).Sum();

    static int CapLevel(int index, int level) => Math.Min(level, GetUpgradeMax(index));

    static float GetCurrentStat(UpgradeLevelType type) => GetStat(type, CapLevel((int)type, upgradeLevels[(int)type]));

    static float GetStat(UpgradeLevelType type, int level) => type switch
    {
        TotalAttackPowerLevel or EarnGoldLevel or CriticalChanceLevel => level - 1,
        MaxCapacityLevel => level + 15,
        MaxEnlistCountLevel => level + 7,
        EnlistTimeLevel => 7 - 0.1f * (level - 1),
        SupplyTimeLevel => 910 - 10 * level,
        BulletSpeedLevel => level + 19,
        SupplyQuantityLevel => level + 9,
        MobilizationOrderLevel => 2 * level + 18,
        MobilizationOrderCoolTimeLevel => 1810 - 10 * level,
        CriticalPowerLevel => level + 199,
        _ => 0,
    };

    static int GetGoldPriceFactor(int index) => (UpgradeLevelType)index switch
    {
        MaxCapacityLevel => 16,
        MobilizationOrderCoolTimeLevel => 8,
        CriticalChanceLevel => 6,
        _ => 12,
    };

    static long GetJewelSurcharge(int index, long level)
    {
        long timesBought = upgradeLevels[index] - 1;
        return (UpgradeLevelType)index switch
        {
            BootCampLevel => 250 * timesBought,
            NCOAcademyLevel => 500 * timesBought,
            OfficerAcademyLevel => 1000 * timesBought,
            OACLevel or CSCLevel or BattalionCommander or GeneralMobilization => 100 * timesBought,
            LuckyBoxStep1 or LuckyBoxStep2 or LuckyBoxStep3 or LuckyBoxStep4 => 0,
            TotalAttackPowerLevel => 100 * level,
            SupplyQuantityLevel => 50 * level,
            MobilizationOrderLevel => 30 * level,
            _ => 20 * level,
        };
    }
}
