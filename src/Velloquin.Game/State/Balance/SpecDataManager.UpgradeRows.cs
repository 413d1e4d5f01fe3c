/*
 * Builds the rows of the upgrade list from the stored level of each upgrade. DescribeUpgrade first
 * fills a row that suits a plain stat upgrade, then overrides parts of it for ad rewards, lucky
 * boxes, academies and general mobilization. The two description methods work from the index alone
 * and read upgradeLevels themselves. Level 1 is the state before a purchase, which is why several
 * texts test for a level above 1 or show the level minus 1.
 */
using static Velloquin.Game.GameDataManager;
using static Velloquin.Game.LocalizationText;
using static Velloquin.Game.UpgradeLevelType;

namespace Velloquin.Game;

public static partial class SpecDataManager
{
    /// <summary>
    /// Being a key here is also what makes an upgrade a lucky box in DescribeUpgrade, so a new box
    /// without an entry would be drawn as a plain upgrade.
    /// </summary>
    static readonly Dictionary<UpgradeLevelType, int> LuckyBoxBackdrops = new()
    {
        [LuckyBoxStep1] = 2,
        [LuckyBoxStep2] = 2,
        [LuckyBoxStep3] = 1,
        [LuckyBoxStep4] = 4,
    };

    /// <summary>
    /// Upgrades without a meaningful level number get an empty text. The range goes by enum order,
    /// so a type placed between BootCampLevel and BattalionCommander loses its level text too.
    /// </summary>
    public static string GetUpgradeLv(int index, int level) => (UpgradeLevelType)index switch
    {
        TwiceGoldTempLevel or RemoveAdsTempLevel or NCOAcademyLevel or OfficerAcademyLevel => "",
        >= BootCampLevel and <= BattalionCommander => "",
        _ => $"LV {level}",
    };

    /// <summary>
    /// An academy above level 1 names the rank it gives now; at level 1 it promises, in yellow, the
    /// rank of level 2. The lucky box range goes by enum order and so takes in whatever stands
    /// between the first and last box, while types with no arm of their own show their bare stat.
    /// </summary>
    public static string? GetDesc1ForUpgrade(int index) => (UpgradeLevelType)index switch
    {
        TwiceGoldTempLevel or RemoveAdsTempLevel or MobilizationAds => GetText("AFTER_TRAILER"),
        TotalAttackPowerLevel => "+" + DescribeNextStat(index),
        EarnGoldLevel or CriticalChanceLevel or CriticalPowerLevel => DescribeNextStat(index, "%"),
        EnlistTimeLevel or SupplyTimeLevel or MobilizationOrderLevel or MobilizationOrderCoolTimeLevel =>
            DescribeNextStat(index, GetText("SEC")),
        BootCampLevel or NCOAcademyLevel or OfficerAcademyLevel => upgradeLevels[index] > 1
            ? Format("UPGRADE_DESC1_ENLIST_AS", GetAcademyRankText(index, upgradeLevels[index]))
            : Markup.Tint("#FFEB04", Format("UPGRADE_DESC1_ENLIST_AS_POSSIBLE", GetAcademyRankText(index, level: 2))),
        OACLevel => Format("UPGRADE_DESC1_ENLIST_AS", GetInsigniaText("RANK_12")),
        CSCLevel => Format("UPGRADE_DESC1_ENLIST_AS_2", GetInsigniaText("RANK_13")),
        BattalionCommander => Format("UPGRADE_DESC1_ENLIST_AS_2", GetInsigniaText("RANK_14")),
        >= LuckyBoxStep1 and <= LuckyBoxStep4 => GetText($"UPGRADE_DESC1_{index + 1}"),
        _ => DescribeNextStat(index),
    };

    /// <summary>
    /// The order of the arms matters. Ad rewards and lucky boxes come before the tests for a full
    /// level, or they would read as maxed out, and an academy reaches its own arm only while a next
    /// level exists. At level 1 it shows nothing here, since the first line already holds the
    /// promise.
    /// </summary>
    public static string? GetDesc2ForUpgrade(int index) => (UpgradeLevelType)index switch
    {
        TwiceGoldTempLevel or RemoveAdsTempLevel or MobilizationAds => $"{GetText("COOL_TIME")} 10:00",
        LuckyBoxStep1 or LuckyBoxStep2 or LuckyBoxStep3 or LuckyBoxStep4 => null,
        OACLevel or CSCLevel or BattalionCommander when IsAtMax(index) => GetText("COMPLETED"),
        GeneralMobilization when IsAtMax(index) => GetText("PURCHASE_COMPLETE"),
        _ when IsAtMax(index) => GetText("MAX_LEVEL"),
        BootCampLevel or NCOAcademyLevel or OfficerAcademyLevel when upgradeLevels[index] > 1 => DescribeNextSchool(index),
        _ => null,
    };

    /// <summary>
    /// The test is &gt;= because the developer console can store a level beyond the maximum.
    /// </summary>
    static bool IsAtMax(int index) => upgradeLevels[index] >= GetUpgradeMax(index);

    /// <summary>
    /// MaxCapacityLevel at level 5 reads 20 &gt;&gt; 21, from level + 15. At its maximum of 34 it
    /// reads 49 alone, and a higher stored level still reads 49 because the stat is capped.
    /// </summary>
    static string DescribeNextStat(int index, string? unit = null) =>
        GetUpgradeStats(index) + unit + (IsAtMax(index) ? "" : $" >> {GetUpgradeNextStats(index)}{unit}");

    /// <summary>
    /// Call this only for a type that Academy.Of knows; for another one it returns null and the
    /// access fails.
    /// </summary>
    static string? GetAcademyRankText(int index, int level) =>
        GetRankText(Academy.Of((UpgradeLevelType)index)!.BaseRank + level);

    /// <summary>
    /// Level 2 is the first school, so it uses UPGRADE_SCHOOL_1 and promises the rank of level 3.
    /// Needs a level above 1 and below the maximum, which GetDesc2ForUpgrade ensures.
    /// </summary>
    static string DescribeNextSchool(int index)
    {
        var level = upgradeLevels[index];
        var promise = Format("UPGRADE_DESC1_ENLIST_AS_POSSIBLE", GetAcademyRankText(index, level + 1));
        return $"{GetText($"UPGRADE_SCHOOL_{level - 1}")} ({promise})";
    }

    static ItemDisplayData DescribeUpgrade(int index)
    {
        var type = (UpgradeLevelType)index;
        var level = upgradeLevels[index];
        var row = new ItemDisplayData
        {
            lv = GetUpgradeLv(index, level),
            imgName = $"upgrade_{GetUpgradeImageNumber(type)}",
            imgSize = type == BulletSpeedLevel ? 180 : 110,
            title = GetText(GetUpgradeTitleKey(type, level)),
            desc_1 = GetDesc1ForUpgrade(index),
            desc_2 = GetDesc2ForUpgrade(index),
            buttonDesc = GetText("UPGRADE"),
            price = GetUpgradePrice(index, level),
            buyType = GetUpgradeBuyType(index),
            isButtonOn = !IsAtMax(index),
        };

        // The branches exclude one another and the first match wins. An ad can be watched again
        // and again, so its button stays on even at a full level; its price is the wait in
        // seconds.
        if (row.buyType == BuyType.Ads)
        {
            row.buttonDesc = GetText("WATCH");
            row.isButtonOn = true;
        }
        else if (LuckyBoxBackdrops.TryGetValue(type, out var backdrop))
        {
            row.buttonDesc = GetText("PURCHASE");
            // Boxes can be bought repeatedly, so this undoes the switch-off that a full level
            // brings.
            row.isButtonOn = true;
            row.bgColorStep = backdrop;
            row.shopBgColorType = ShopBgColorType.White;
        }
        else if (Academy.Of(type) is { } academy)
        {
            // Level 1 is the unbuilt academy, so a built one at level 2 is shown as Lv 1.
            row.lv = academy.IsBuilt ? $"Lv {level - 1}" : "";
            row.imgName = academy.ImageName;
            row.title = academy.Title;
            row.buttonDesc = GetText(academy.IsBuilt ? "UPGRADE" : "BUILD");
            row.shopBgColorType = ShopBgColorType.White;
        }
        else if (type == GeneralMobilization)
        {
            // Once bought, the row's title tells whether mobilization is on or off instead of
            // offering the purchase.
            row.isGeneralMobilizationButton = IsAtMax(index);
            row.bgColorStep = 2;
            row.shopBgColorType = ShopBgColorType.White;
        }
        return row;
    }

    // General mobilization gives the three mobilization rows pictures of their own.
    static int GetUpgradeImageNumber(UpgradeLevelType type) => type switch
    {
        MobilizationAds when generalMobilizationOn => 27,
        MobilizationOrderLevel when generalMobilizationOn => 28,
        MobilizationOrderCoolTimeLevel when generalMobilizationOn => 29,
        _ => (int)type + 1,
    };

    /// <summary>
    /// The 26 upgrades use the numbers 1 to 26, which leaves 27 free for the ad row during general
    /// mobilization. One more upgrade at the end of the enum would claim 27 as well.
    /// </summary>
    static string GetUpgradeTitleKey(UpgradeLevelType type, int level) => type switch
    {
        GeneralMobilization when level > 1 => generalMobilizationOn ? "GENRAL_MOBILIZATION_ON" : "GENRAL_MOBILIZATION_OFF",
        MobilizationAds when generalMobilizationOn => "UPGRADE_TITLE_27",
        _ => $"UPGRADE_TITLE_{(int)type + 1}",
    };
}
