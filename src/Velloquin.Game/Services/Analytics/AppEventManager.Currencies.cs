/*
 * Reports jewels spent and earned, and gold spent, each with a place that tells what the amount
 * was for. The methods named after a source only build that place and pass it to one of three
 * Logic methods, which send the events. Jewels go out twice, as an event of the game's own and as
 * a standard currency event; gold goes out only as the former.
 */
namespace Velloquin.Game;

// Where jewels and gold go, and where jewels come from.
public sealed partial class AppEventManager
{
    const string JewelCurrency = "JEWEL";

    public void SendAppEventJewelConsumedLogic(string place, int jewels)
    {
        SendWithDefaults("JEWEL_CONSUMED", jewels, new() { ["PLACE"] = place, ["CONSUMED_JEWEL"] = jewels });
        SendStandard("spend_currency", new() { ["item_name"] = place, ["currency_name"] = JewelCurrency, ["value"] = jewels });
    }

    public void SendAppEventCoinConsumedLogic(string place, long coins) =>
        SendWithDefaults("COIN_CONSUMED", coins, new() { ["PLACE"] = place, ["CONSUMED_COIN"] = coins });

    public void SendAppEventJewelEarnedLogic(string place, int jewels)
    {
        // The place is carried by this event alone; the standard one below has just currency and
        // amount, unlike its counterpart for spending.
        SendWithDefaults("JEWEL_EARNED", jewels, new() { ["PLACE"] = place, ["EARNED_JEWEL"] = jewels });
        SendStandard("earn_currency", new() { ["currency_name"] = JewelCurrency, ["value"] = jewels });
    }

    public void SendAppEventJewelConsumedByMedal(int medalIndex, int jewels) =>
        SendAppEventJewelConsumedLogic($"MEDAL_{medalIndex}", jewels);

    public void SendAppEventJewelConsumedByUpgrade(int upgradeIndex, int jewels) =>
        SendAppEventJewelConsumedLogic(UpgradePlace(upgradeIndex), jewels);

    public void SendAppEventJewelConsumedByPartStage(int partStageIndex, int jewels) =>
        SendAppEventJewelConsumedLogic($"PART_STAGE_{partStageIndex}", jewels);

    public void SendAppEventJewelConsumedBySpecialWeapon(string weaponType, int jewels) =>
        SendAppEventJewelConsumedLogic($"SPECIAL_WEAPON_{weaponType}", jewels);

    /// <summary>
    /// The enum member's name becomes part of the place, so renaming a member changes what is
    /// reported.
    /// </summary>
    public void SendAppEventJewelConsumedBySpecialOperation(SpecialOperationType operation, int jewels) =>
        SendAppEventJewelConsumedLogic($"SPECIAL_OPERATION_{operation}", jewels);

    /// <summary>
    /// Shares UpgradePlace with the jewel variant, so both currencies spent on one upgrade are
    /// reported under the same place.
    /// </summary>
    public void SendAppEventCoinConsumedByUpgrade(int upgradeIndex, long coins) =>
        SendAppEventCoinConsumedLogic(UpgradePlace(upgradeIndex), coins);

    public void SendAppEventJewelEarnedByInapp(string inappId, int jewels) =>
        SendAppEventJewelEarnedLogic($"INAPP_{inappId}", jewels);

    public void SendAppEventJewelEarnedByQuest(QuestType quest, int jewels) =>
        SendAppEventJewelEarnedLogic($"QUEST_{quest}", jewels);

    public void SendAppEventJewelEarnedByAirDrop(int jewels) => SendAppEventJewelEarnedLogic("AIR_DROP", jewels);

    public void SendAppEventJewelEarnedByJewelAd(int jewels) => SendAppEventJewelEarnedLogic("JEWEL_AD", jewels);

    public void SendAppEventJewelEarnedByBossReward(int bossStage, int jewels) =>
        SendAppEventJewelEarnedLogic($"BOSS_{bossStage}", jewels);

    public void SendAppEventJewelEarnedByDiamondDungeon(int jewels) => SendAppEventJewelEarnedLogic("DIAMOND_DUNGEON", jewels);

    /// <summary>
    /// The cast turns the index into the member's name; an index without a member is written as its
    /// number, such as UPGRADE_999.
    /// </summary>
    static string UpgradePlace(int upgradeIndex) => $"UPGRADE_{(UpgradeLevelType)upgradeIndex}";
}
