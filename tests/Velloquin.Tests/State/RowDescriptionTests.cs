/*
 * Checks what the rows of the game's lists say and offer: texts, prices, pictures, locks and
 * buttons. The tests set static fields of GameDataManager and then ask SpecDataManager for the
 * row, through the helpers Row, Product and Upgrade. A row describes the state at the time of the
 * call, so it has to be fetched again after a change. Expected texts mostly come from
 * LocalizationText, so that rewording them breaks nothing here.
 */
using static Velloquin.Game.LocalizationText;

namespace Velloquin.Tests;

public sealed class RowDescriptionTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so a test gets its own game and Dispose ends it.
    /// </summary>
    readonly TestGame game = TestGame.AtTitle();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_rank_can_be_trained_from_when_it_is_reached_until_level_99()
    {
        var fresh = Row(ScrollPanelType.TrainingScrollPanel, 0);
        Assert.Equal(($"{GetText("ATTACK")} : 1 >> 2", 200), (fresh.desc_1, fresh.price));
        Assert.True(fresh.isButtonOn && fresh.isExclamation);

        var locked = Row(ScrollPanelType.TrainingScrollPanel, 1);
        Assert.Equal("?", locked.desc_1);
        Assert.True(locked is { isLockOn: true, isButtonOn: false, isExclamation: false });

        // The level is changed in place, and the row fetched before it still describes level 1.
        GameDataManager.trainingLevels[0] = 99;
        var finished = Row(ScrollPanelType.TrainingScrollPanel, 0);
        Assert.Equal($"{GetText("ATTACK")} : 99 ({GetText("MAX_LEVEL")})", finished.desc_1);
        Assert.False(finished.isButtonOn);
    }

    [Fact]
    public void An_academy_is_built_and_then_raises_its_rank_step_by_step()
    {
        // The stored level runs one ahead of the level shown, because 1 means not built yet: 3 is
        // shown as "Lv 2" and 5 is the end. Rank 9 is on offer at 1; at 3 the academy enlists at
        // rank 10 and offers 11.
        var unbuilt = Upgrade(UpgradeLevelType.NCOAcademyLevel, level: 1);
        Assert.Equal((GetText("BUILD"), "school_2_1", null), (unbuilt.buttonDesc, unbuilt.imgName, unbuilt.desc_2));
        Assert.Contains(GetRankText(9)!, unbuilt.desc_1);

        var built = Upgrade(UpgradeLevelType.NCOAcademyLevel, level: 3);
        Assert.Equal(("Lv 2", GetText("SCHOOL_TITLE_2_2"), "school_2_2"), (built.lv, built.title, built.imgName));
        Assert.Equal(Format("UPGRADE_DESC1_ENLIST_AS", GetRankText(10)), built.desc_1);
        Assert.Contains(GetRankText(11)!, built.desc_2);

        var finished = Upgrade(UpgradeLevelType.NCOAcademyLevel, level: 5);
        Assert.Equal((GetText("MAX_LEVEL"), false), (finished.desc_2, finished.isButtonOn));
    }

    [Fact]
    public void General_mobilization_turns_into_a_switch_once_bought()
    {
        Assert.False(Upgrade(UpgradeLevelType.GeneralMobilization, level: 1).isGeneralMobilizationButton);

        // Whether it is on is kept apart from whether it is bought, which is what level 2 stands
        // for.
        GameDataManager.generalMobilizationOn = true;
        var bought = Upgrade(UpgradeLevelType.GeneralMobilization, level: 2);
        Assert.Equal(GetText("GENRAL_MOBILIZATION_ON"), bought.title);
        Assert.True(bought is { isGeneralMobilizationButton: true, isButtonOn: false });
        Assert.Equal("upgrade_28", Upgrade(UpgradeLevelType.MobilizationOrderLevel, level: 1).imgName);
    }

    [Fact]
    public void An_upgrade_shows_its_next_stat_until_the_maximum()
    {
        // Again the stat is one behind the level: level 5 gives 4% and offers 5%. At 49 only "+48"
        // is left, with no next value, since that is the maximum.
        Assert.Equal("4% >> 5%", Upgrade(UpgradeLevelType.EarnGoldLevel, level: 5).desc_1);
        Assert.Equal("+48", Upgrade(UpgradeLevelType.TotalAttackPowerLevel, level: 49).desc_1);
    }

    [Fact]
    public void The_price_of_an_ad_row_is_its_waiting_time()
    {
        AdmobManager.Instance.StartTimeData(TimeType.MobilizationReward);
        game.Clock.Advance(TimeSpan.FromSeconds(100));
        // The price counts down in seconds: 500 are left after 100, from a wait of 600.
        Assert.Equal(500, Row(ScrollPanelType.UpgradeScrollPanel, (int)UpgradeLevelType.MobilizationAds).price);
    }

    [Fact]
    public void A_bought_product_loses_its_button_and_its_sale_tag()
    {
        Assert.True(Product(ShopType.RemoveAdsForever) is { isSaleTag: true, saleFigure: "VIP", isRemoveAdButton: false });
        Assert.True(Product(ShopType.BronzePack) is { isSaleTag: true, isButtonOn: true, price: 1999 });

        GameDataManager.isRemoveAdsForeverPurchased = GameDataManager.isBronzePackPurchased = true;
        Assert.True(Product(ShopType.RemoveAdsForever) is { isSaleTag: false, isButtonOn: false, isRemoveAdButton: true });
        Assert.True(Product(ShopType.BronzePack) is { isSaleTag: false, isButtonOn: false, desc_1: null });
        // Jewels can be bought again and again, so the purchases above leave this button on.
        Assert.True(Product(ShopType.JewelType5) is { isSaleTag: false, isButtonOn: true, m_JewelImgEffect: 5 });
    }

    [Fact]
    public void Reputation_opens_a_medal()
    {
        // The level alone opens nothing: at 499 the medal stays hidden in spite of its level 3,
        // and exactly 500 is enough.
        GameDataManager.medalLevels[4] = 3;
        GameDataManager.reputation = 499;
        Assert.True(Row(ScrollPanelType.MedalScrollPanel, 4) is { isLockOn: true, desc_1: "?", rightContent: "" });
        GameDataManager.reputation = 500;
        Assert.True(Row(ScrollPanelType.MedalScrollPanel, 4) is { isLockOn: false, rightContent: "3 / 20" });
    }

    static ItemDisplayData Row(ScrollPanelType list, int index) => SpecDataManager.GetItemDisplayData(list, index);

    static ItemDisplayData Product(ShopType product) => Row(ScrollPanelType.ShopScrollPanel, (int)product);

    static ItemDisplayData Upgrade(UpgradeLevelType type, int level)
    {
        // The level stays set after the call, so later rows in the same test see it too.
        GameDataManager.upgradeLevels[(int)type] = level;
        return Row(ScrollPanelType.UpgradeScrollPanel, (int)type);
    }
}
