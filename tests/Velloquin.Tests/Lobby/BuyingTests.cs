/*
 * Buys from the lobby's lists and checks the balances, levels, toasts and popups that follow. In
 * starts a lobby with a prepared record and opens one list; ClickBuy then presses the row of a
 * given item index, wherever it stands in the list. Some rows charge at once, while others wait
 * for a confirmation, an ad or the store, which the test has to supply before it looks at the
 * result. The record is static state of GameDataManager, so tests set and read it by bare names.
 */
using static Velloquin.Game.GameDataManager;
using static Velloquin.Game.UpgradeLevelType;
using List = Velloquin.Game.ScrollPanelType;

namespace Velloquin.Tests;

public class BuyingTests
{
    [Fact]
    public void Training_costs_gold_until_it_runs_out_and_never_leads_to_the_shop()
    {
        using var game = In(List.TrainingScrollPanel, () => coin = 650);
        for (var press = 0; press < 3; press++)
            game.ClickBuy(0);
        // Two purchases take 600 of the 650, and the third press fails against a price of 800. The
        // quest counts the two purchases, not the three presses.
        Assert.Equal((50, 3, 2f), (coin, trainingLevels[0], questCompletion[(int)QuestType.Training]));
        Assert.Equal(("Lv 3", "800"), (game.Row(0).textLv.Text, game.Row(0).buyButton.textPrice.Text));
        Assert.Equal(["Not enough gold!"], game.Toasts);
        // A jewel shortage opens the shop after a delay, so a second has to pass to show that a
        // gold shortage does not.
        game.Play(1);
        Assert.IsType<TrainingScrollPanel>(game.OpenList);
    }

    [Fact]
    public void Every_levelled_upgrade_charges_its_price_takes_effect_and_survives_a_restart()
    {
        using var game = In(List.UpgradeScrollPanel, () => (coin, jewel, upgradeLevels[4]) = (1_000_000_000, 100_000, 2));
        foreach (var index in new[] { 15, 4, 5, 22, 2, 3, 6, 7, 8, 11, 9, 10, 12, 13, 14, 25 })
        {
            // Level, price and currency are read before the click, because the purchase changes
            // the row.
            var (level, button) = (upgradeLevels[index], game.Row(index).buyButton);
            var left = button.buyType == BuyType.Coin ? (coin - button.price, jewel) : (coin, jewel - (int)button.price);
            game.ClickBuy(index);
            // These four ask for confirmation before they charge.
            if (index is 15 or 4 or 5 or 22)
                game.ClickConfirm();
            // Comparing both balances shows that only the row's own currency was touched. The
            // index is included so that a failure names the row.
            Assert.Equal((index, level + 1, left), (index, upgradeLevels[index], (coin, jewel)));
        }

        AssertEffects();
        // The same checks run on both sides of the restart, so an effect that was applied at
        // purchase but not rebuilt from the record is caught.
        game.Restart();
        AssertEffects();

        static void AssertEffects()
        {
            Assert.Equal((AcademyToggleStateType.Military, true), (academyToggleState, generalMobilizationOn));
            Assert.Equal((9, 6.9f, 890f, 1790f), (maxEnlistCount, enlistTickGap, supplyLiftTickGap, mobilizationOrderTickGap));
            Assert.Equal(22, AdmobManager.Instance.mobilizationOrderActiveGapTime);
            Assert.EndsWith("/ 17", UIControlManager.Instance.supplyText.Text);
        }
    }

    [Theory]
    [InlineData(TotalAttackPowerLevel, 2)]
    [InlineData(MobilizationOrderLevel, 2)]
    [InlineData(BootCampLevel, 1)]
    public void A_jewel_shortage_leads_to_the_shop_once(UpgradeLevelType upgrade, int presses)
    {
        using var game = In(List.UpgradeScrollPanel, () => jewel = 5);
        // The second press falls into the delay before the shop opens and must not start a second
        // trip there.
        for (var press = 0; press < presses; press++)
            game.ClickBuy((int)upgrade);
        if (upgrade == BootCampLevel)
            game.ClickConfirm();
        Assert.IsType<UpgradeScrollPanel>(game.OpenList);
        game.Play(1);
        Assert.IsType<ShopScrollPanel>(game.OpenList);
        Assert.Single(game.Toasts, "Welcome to the shop!");
        Assert.Equal((5, 1, null), (jewel, upgradeLevels[(int)upgrade], game.Popup));
    }

    [Fact]
    public void A_shortage_opens_no_shop_over_a_battle_that_started_meanwhile()
    {
        using var game = TestGame.InLobby(record: () => (jewel, enableNCOAcademy) = (0, true));
        PopupManager.Instance.CheckAndShowNCOAcademyPopup();
        game.ClickConfirm();
        // The refused purchase has already set the trip to the shop going, and the battle starts
        // before that delay is over.
        RunStarter.StartStage(1);
        game.Play(1);
        Assert.Null(game.OpenList);
    }

    [Fact]
    public void A_confirmation_sells_what_it_showed_although_the_list_changed_under_it()
    {
        using var game = In(List.UpgradeScrollPanel, () => jewel = 4000);
        game.ClickBuy((int)NCOAcademyLevel);
        // Swaps the list while the confirmation is open. Rows are pooled, so the one that opened
        // the popup may now show another product, and the sale must not depend on it.
        UIControlManager.Instance.gameBoardPanel.SpawnScrollPanel(List.ShopScrollPanel);
        game.ClickConfirm();
        Assert.Equal((0, 2), (jewel, upgradeLevels[(int)NCOAcademyLevel]));
    }

    [Fact]
    public void Lucky_boxes_give_cats_of_their_ranks_until_the_board_is_full()
    {
        using var game = In(List.UpgradeScrollPanel, () => jewel = 1_000_000, board: [16]);
        var (price, level) = (game.Row((int)LuckyBoxStep1).buyButton.price, upgradeLevels[(int)LuckyBoxStep1]);
        // One cat is on the board already, so fifteen boxes bring the army to its limit of 16.
        for (var box = 0; box < 15; box++)
        {
            game.ClickBuy((int)LuckyBoxStep1);
            game.ClickConfirm();
            game.Click(game.OpenedPopup<CommonUnlockPopup>().button);
        }
        game.ClickBuy((int)LuckyBoxStep1);

        Assert.Equal(["Army full! Merge cats or raise Army Capacity."], game.Toasts);
        // The boxes give ranks 9 to 12. The 16 is the cat from the start, and 0 stands for cells
        // that are empty although the army is full.
        Assert.Equal([0, 9, 10, 11, 12, 16], itemLevels.Distinct().Order());
        // Only the fifteen opened boxes are charged, and a box, unlike an upgrade, raises no
        // level.
        Assert.Equal((1_000_000 - 15 * price, level), (jewel, upgradeLevels[(int)LuckyBoxStep1]));
        Assert.True(AdmobManager.Instance.GetRemainTimeSec(TimeType.DisableCloudLoad) > 0);
    }

    [Fact]
    public void An_ad_row_pays_after_its_ad_and_then_waits()
    {
        using var game = In(List.UpgradeScrollPanel);
        game.ClickBuy((int)TwiceGoldTempLevel);
        game.WatchAd();
        game.Play(1.1f);
        Assert.True(isDoubleGold);
        // The cooldown starts at ten minutes; either second is accepted because a little over one
        // second was played.
        Assert.Matches("^Cooldown 09:5[89]$", game.Row(0).text[2].Text);
        Assert.Equal(" Wait", game.Row(0).buyButton.textPrice.Text);
        // A press during the wait must not bring up another ad.
        game.ClickBuy((int)TwiceGoldTempLevel);
        Assert.Empty(game.FindAll<AdCard>());
    }

    [Fact]
    public void An_ad_free_call_up_starts_at_once_and_uncovers_the_board()
    {
        using var game = In(List.UpgradeScrollPanel, () => isRemoveAdsForeverPurchased = removeAdOn = true);
        game.ClickBuy((int)MobilizationAds);
        Assert.True(AdmobManager.Instance.GetRemainTimeSec(TimeType.MobilizationOrderActive) > 0);
        // The open list would hide the cats that are arriving, so it has to close by itself.
        Assert.Null(game.OpenList);
    }

    [Fact]
    public void A_present_pays_once_and_a_quest_once_for_each_time_it_was_done()
    {
        using var game = In(List.PresentScrollPanel, () => (jewel, questCompletion[0]) = (0, 1250));
        game.ClickBuy(2);
        game.ClickBuy(2);
        Assert.Equal(10, jewel);

        game.ClickTab(List.QuestScrollPanel);
        // At 500 a reward, 1250 pays twice, going to 750 and then 250. The third press finds too
        // little and pays nothing.
        for (var press = 0; press < 3; press++)
            game.ClickBuy(0);
        Assert.Equal((10 + 2 * SpecDataManager.GetQuestPrice(0), "250 / 500"), (jewel, game.Row(0).text[2].Text));
        Assert.False(UIControlManager.Instance.questExclamation.Active);
    }

    [Theory]
    [InlineData(50, "Earn reputation from bosses and special operations to unlock the next medal.")]
    [InlineData(5000, "Every medal is at max level!")]
    public void The_medal_draw_raises_an_open_medal_that_is_not_at_its_top(int fame, string refusal)
    {
        using var game = In(List.MedalScrollPanel, () =>
        {
            (jewel, reputation) = (10_000, fame);
            // The reputation is set first because it decides which medals are open. All open ones
            // but medal 2 are at the top level of 20, so the draw has a single possible result.
            foreach (var medal in Enumerable.Range(1, 6).Where(GameUtils.CheckMedalUnlock))
                medalLevels[medal] = medal == 2 ? 19 : 20;
        });
        var price = SpecDataManager.GetMedalPrice();
        game.ClickBuy(0);
        game.ClickConfirm();
        var prize = game.OpenedPopup<CommonUnlockPopup>();
        Assert.Equal("Feather Wand Medal (Level 20)", prize.titleText.Text);
        Assert.Equal([0, 2], game.Rows.Where(row => row.image.Color.R > 1).Select(row => row.itemData.index));
        Assert.Equal((10_000 - price, 28), (jewel, AdmobManager.Instance.mobilizationOrderActiveGapTime));

        game.Click(prize.button);
        game.ClickBuy(0);
        // With 50 reputation some medals are still locked, so the player is told how to open them;
        // with 5000 nothing is left to raise.
        Assert.Equal([refusal], game.Toasts);
    }

    [Fact]
    public void Store_products_are_bought_through_their_popups_and_their_rows_follow()
    {
        using var game = In(List.ShopScrollPanel, () => jewel = 0);
        game.ClickBuy((int)ShopType.StarterPack);
        game.Click(game.OpenedPopup<PackagePurchasePopup>().button);
        // The popup's button only asks the store, and the goods arrive after the store's own
        // confirmation.
        game.ConfirmPurchase();
        Assert.Equal((1000, null, false), (jewel, game.Popup, game.Row(1).buyButton.Active));

        game.ClickBuy((int)ShopType.RemoveAdsForever);
        Assert.Equal("Remove Ads\n+ Ad rewards without the ads", game.OpenedPopup<CommonBuyConfirmPopup>().titleText.Text);
        game.ClickConfirm();
        game.ConfirmPurchase();
        game.Click(game.Row(0).generalMobilizationButton);
        // The purchase and its switch are separate: pressing the row's button turns the removal
        // off but keeps it owned.
        Assert.Equal((true, false), (isRemoveAdsForeverPurchased, removeAdOn));
    }

    [Fact]
    public void The_shop_sells_nothing_without_a_connection()
    {
        // Points the connection check at a local port where no server is expected, so that it
        // fails without using the network.
        using var game = TestGame.InLobby(options: new() { Config = new() { ReachabilityUrl = "http://127.0.0.1:1/" } });
        game.ClickTab(List.ShopScrollPanel);
        game.ClickBuy((int)ShopType.JewelType1);
        Assert.Equal(["Connect Lost"], game.Toasts);
        Assert.Null(game.Popup);
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it. Whatever the list shows on
    /// opening must be set in record, which is handed over before the tab is clicked.
    /// </summary>
    static TestGame In(List list, Action? record = null, int[]? board = null)
    {
        var game = TestGame.InLobby(board, record);
        game.ClickTab(list);
        return game;
    }
}
