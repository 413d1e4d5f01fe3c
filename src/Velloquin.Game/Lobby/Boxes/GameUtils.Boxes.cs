namespace Velloquin.Game;

public static partial class GameUtils
{
    public const int MinSupplyQuantity = 2;

    const long MinGoldLuckyBoxReward = 100_000;
    const float GoldLuckyBoxShareOfPrice = 0.25f;

    /// <summary>The most jewels that an air drop can hold, medal included.</summary>
    public static int GetSupplyQuantity() => AddPercent(
        SpecDataManager.GetUpgradeStatValue(UpgradeLevelType.SupplyQuantityLevel), SpecDataManager.GetMedalAddSupplyQuantity());

    /// <summary>The smallest of the gold box's four piles, before the medal.</summary>
    public static long GetGoldLuckyBoxReward() =>
        Math.Max(MinGoldLuckyBoxReward, (long)(GetHighestTrainingPrice() * GoldLuckyBoxShareOfPrice));

    /// <summary>The dearest next training level among the ranks up to the board's highest.</summary>
    public static long GetHighestTrainingPrice() => Enumerable.Range(1, GetHighestRank())
        .Max(rank => SpecDataManager.GetTrainingPrice(rank, GameDataManager.trainingLevels[rank - 1]));
}
