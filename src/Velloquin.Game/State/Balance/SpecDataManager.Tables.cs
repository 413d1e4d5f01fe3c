/*
 * Holds the fixed numbers of quests, presents, products, upgrades, ranks and episodes, with small
 * lookups over them. Each table is read by position, so its order must match the enum or the rank
 * that indexes it, and a new entry has to go in at the same place in both. The row builders and
 * the stat and price formulas draw on these tables. Out-of-range handling differs: some product
 * lookups answer 0, while a plain index throws.
 */
namespace Velloquin.Game;

public static partial class SpecDataManager
{
    // By QuestType: the progress that completes the quest once, and the jewels that it pays.
    public static readonly IReadOnlyList<int> questMaxCompletion = [500, 2000, 2400, 1, 10, 500, 10, 10, 100];
    /// <summary>
    /// Paired by index with the targets above: quest 0 needs 500 and pays 40. Both lists must stay
    /// equally long.
    /// </summary>
    static readonly int[] questPrices = [40, 20, 10, 30, 30, 20, 10, 10, 30];

    // Jewels, by PresentType.
    static readonly int[] presentPrices = [10, 10, 10, 10];

    // Prices are in hundredths of the store's currency; Pieces is how many jewels fly to the counter.
    static readonly (int Price, BuyType BuyType, int Jewels, int Pieces)[] products =
    [
        (999, BuyType.Inapp, 0, 0),          // RemoveAdsForever
        (499, BuyType.Inapp, 1000, 5),       // StarterPack
        (100, BuyType.Inapp, 110, 2),        // JewelType1
        (999, BuyType.Inapp, 1200, 6),       // JewelType2
        (1999, BuyType.Inapp, 2600, 11),     // JewelType3
        (3999, BuyType.Inapp, 5600, 16),     // JewelType4
        (7999, BuyType.Inapp, 12_000, 21),   // JewelType5
        (3999, BuyType.Inapp, 8000, 18),     // SpecialPack
        (7999, BuyType.Inapp, 16_000, 23),   // PremiumPack
        (15_999, BuyType.Inapp, 32_000, 28), // PlatinumPack
        (1999, BuyType.Inapp, 4000, 9),      // BronzePack
        (7999, BuyType.Inapp, 24_000, 25),   // SeasonalPack
    ];

    /// <summary>
    /// Max is the level at which an upgrade is full, so a Max of 2 leaves one step up from level 1.
    /// BasePrice is only the start of the price: TotalAttackPowerLevel at level 3 costs 100 + 100 *
    /// 3 = 400 jewels. For rows paid with an ad it is not used, as their price is the remaining
    /// wait in seconds.
    /// </summary>
    static readonly (int Max, long BasePrice, BuyType BuyType)[] upgrades =
    [
        (2, 0, BuyType.Ads),             // TwiceGoldTempLevel
        (2, 0, BuyType.Ads),             // RemoveAdsTempLevel
        (49, 100, BuyType.Jewel),        // TotalAttackPowerLevel
        (99, 80, BuyType.Jewel),         // EarnGoldLevel
        (5, 4000, BuyType.Jewel),        // NCOAcademyLevel
        (5, 12_000, BuyType.Jewel),      // OfficerAcademyLevel
        (34, 50_000, BuyType.Coin),      // MaxCapacityLevel
        (25, 40_000, BuyType.Coin),      // MaxEnlistCountLevel
        (20, 40_000, BuyType.Coin),      // EnlistTimeLevel
        (30, 80, BuyType.Jewel),         // SupplyTimeLevel
        (25, 40_000, BuyType.Coin),      // BulletSpeedLevel
        (10, 150, BuyType.Jewel),        // SupplyQuantityLevel
        (10, 120, BuyType.Jewel),        // MobilizationOrderLevel
        (99, 70_000, BuyType.Coin),      // MobilizationOrderCoolTimeLevel
        (69, 9_900_000, BuyType.Coin),   // CriticalChanceLevel
        (5, 1000, BuyType.Jewel),        // BootCampLevel
        (2, 16_000, BuyType.Jewel),      // OACLevel
        (2, 32_000, BuyType.Jewel),      // CSCLevel
        (2, 0, BuyType.Ads),             // MobilizationAds
        (2, 200, BuyType.Jewel),         // LuckyBoxStep1
        (2, 600, BuyType.Jewel),         // LuckyBoxStep2
        (2, 1800, BuyType.Jewel),        // LuckyBoxStep3
        (2, 8000, BuyType.Jewel),        // GeneralMobilization
        (2, 5400, BuyType.Jewel),        // LuckyBoxStep4
        (2, 64_000, BuyType.Jewel),      // BattalionCommander
        (999, 99_000_000, BuyType.Coin), // CriticalPowerLevel
    ];

    // The rank tables are indexed by rank - 1.
    static readonly int[] attacks = [.. Enumerable.Repeat(1, GameDefine.maxRankStep)];

    /// <summary>
    /// Rank 11 reads entry 10, which is 27. The table must reach maxRankStep, because
    /// GetCurrentPower only guards ranks above that.
    /// </summary>
    static readonly int[] powers =
    [
        1,    2,    3,    4,    6,    8,    10,   13,   17,   22,
        27,   32,   38,   44,   50,   58,   66,   74,   82,   90,
        90,   100,  112,  126,  143,  164,  190,  222,  261,  308,
        364,  430,  507,  596,  698,  814,  945,  1092, 1256, 1438,
    ];

    /// <summary>
    /// Base prices in coins, which GetTrainingPrice combines with the level. That method does not
    /// check the rank, so each rank in the training list needs an entry here.
    /// </summary>
    static readonly long[] trainingPrices =
    [
        200,         400,         600,         800,         1200,
        1600,        2400,        3200,        4800,        6400,
        9600,        12_800,      19_200,      25_600,      38_400,
        51_200,      76_800,      102_400,     153_600,     256_000,
        332_800,     460_800,     627_200,     857_600,     1_171_200,
        1_600_000,   2_185_600,   2_985_600,   4_078_400,   5_571_200,
        7_610_400,   10_396_000,  14_201_200,  19_399_200,  26_499_800,
        36_199_400,  49_499_300,  67_549_000,  92_273_650,  126_048_150,
    ];

    // By episode - 1.
    static readonly int[] emptyProbability =
    [
        70, 70, 70, 60, 60, 60, 50, 50, 50,
        40, 40, 40, 30, 30, 30, 20, 20, 20,
        20, 20, 20, 20, 20, 20, 20, 20, 20,
    ];

    public static int GetQuestMaxCompletion(int index) => questMaxCompletion[index];

    public static int GetQuestPrice(int index) => questPrices[index];

    public static int GetPresentPrice(int index) => presentPrices[index];

    /// <summary>
    /// An index outside the table yields an all-zero entry and so a price of 0, not an exception.
    /// </summary>
    public static int GetShopPrice(int index) => products.ElementAtOrDefault(index).Price;

    /// <summary>
    /// Unlike the price, this throws for an index outside the table, so DescribeProduct cannot
    /// describe an unknown product.
    /// </summary>
    public static BuyType GetShopBuyType(int index) => products[index].BuyType;

    /// <summary>
    /// Ad removal grants 0 jewels, the same answer as an index outside the table, so 0 does not
    /// tell the two apart.
    /// </summary>
    public static int GetInappRewardJewel(int index) => products.ElementAtOrDefault(index).Jewels;

    /// <summary>
    /// Only the number of pieces, not their worth: JewelType1 sends 2 pieces for its 110 jewels.
    /// </summary>
    public static int GetInappDivideCount(int index) => products.ElementAtOrDefault(index).Pieces;

    /// <summary>
    /// Compared with the stored level to decide whether an upgrade is full, and used to cap the
    /// level that the shown stats are worked out from.
    /// </summary>
    public static int GetUpgradeMax(int index) => upgrades[index].Max;

    public static BuyType GetUpgradeBuyType(int index) => upgrades[index].BuyType;

    /// <summary>
    /// A rank above the last one has power 1. Ranks start at 1; rank 0 would read index -1 and
    /// throw.
    /// </summary>
    public static int GetCurrentPower(int rank) => rank > GameDefine.maxRankStep ? 1 : powers[rank - 1];
}
