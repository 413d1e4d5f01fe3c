/*
 * Checks the lobby's timed rewards: the jewel and gold boxes, the mobilization order and the
 * remove-ads badge. A test lets game time pass with SkipTime, or claims a buff outright with
 * ClaimTimedBuff, and then compares balances, popup texts and progress images. The amount a box
 * drew is kept in the static GoldLuckyBoxUnlockPopup.addGold, for jewels as well as gold, so it
 * must be read before another box is opened.
 */
using static Velloquin.Game.GameDataManager;

namespace Velloquin.Tests;

public sealed class TimedBuffTests
{
    [Fact]
    public void A_box_counts_down_across_a_restart_and_cannot_be_claimed_early()
    {
        using var game = TestGame.InLobby();
        // Half the wait is skipped before the restart, so the progress image has to show one half
        // afterwards and the popup a little under seven and a half minutes.
        game.SkipTime(supplyLiftTickGap / 2);
        game.Restart();
        Assert.Equal(0.5, game.Find<SupplyLiftBuff>().progress.FillAmount, tolerance: 0.02);

        game.Click<SupplyLiftBuff>();
        var popup = game.OpenedPopup<CommonBuffPopup>();
        // While the box is waiting its button must neither open it nor close the popup.
        game.ClickText("WAITING");
        Assert.Same(popup, game.Popup);
        Assert.StartsWith("0:07:2", popup.timeText.Text);

        game.SkipTime(supplyLiftTickGap / 2);
        game.ClickText("BUTTON_CLAIM");
        game.OpenedPopup<GoldLuckyBoxUnlockPopup>();
        // Opening the box starts the next wait at once, before the reward popup is left.
        Assert.Equal(supplyLiftTickGap, CommonBuffType.JewelLuckyBox.SecondsLeft, tolerance: 1);
    }

    // The box is the player's once it opens, since its timer restarts then: leaving its popup in any way keeps it.
    // Its popup shown without a box opened (factor 0) pays nothing.
    [Theory]
    [InlineData(true, "BUTTON_CLAIM", 1)]
    [InlineData(true, "BUTTON_DOUBLE", 2)]
    [InlineData(false, "BUTTON_CLAIM", 1)]
    [InlineData(false, "BUTTON_DOUBLE", 2)]
    [InlineData(true, "close", 1)]
    [InlineData(false, "escape", 1)]
    [InlineData(true, "quit", 1)]
    [InlineData(true, "close", 0)]
    public void A_box_pays_what_it_shows_or_twice_that_however_its_popup_is_left(bool isGold, string button, int factor)
    {
        // Owning ad removal lets the double button pay without an ad to watch.
        using var game = TestGame.InLobby(record: () => isRemoveAdsForeverPurchased = removeAdOn = true);
        var (coinBefore, jewelBefore) = (coin, jewel);
        // This shows the popup without opening a box, so nothing is owed when it closes.
        if (factor == 0)
            PopupManager.Instance.ShowPopup<GoldLuckyBoxUnlockPopup>(PopupType.GoldLuckyBoxUnlockPopup).SetPopup();
        else if (isGold)
            game.ClaimTimedBuff<GoldLuckyBoxBuff>();
        else
            game.ClaimTimedBuff<SupplyLiftBuff>();
        var drawn = GoldLuckyBoxUnlockPopup.addGold;
        var popup = game.OpenedPopup<GoldLuckyBoxUnlockPopup>();
        Assert.Contains(GameUtils.FormatComma(drawn), popup.desc.Text);

        if (button == "close")
            popup.OnClickClose();
        else if (button == "escape")
            game.PressKey(Key.Back);
        else if (button == "quit")
            game.Restart();
        else
            game.ClickText(button);
        // Gives the payment and the counter on screen time to settle. After a quit, it is the
        // restarted game that plays here.
        game.Play(3);

        // Both balances are compared, so paying the wrong currency fails as surely as paying the
        // wrong amount.
        Assert.Equal(isGold ? (factor * drawn, 0) : (0, factor * drawn), (coin - coinBefore, (long)jewel - jewelBefore));
        Assert.Null(game.Popup);
        var counter = isGold ? UIControlManager.Instance.coinText : UIControlManager.Instance.jewelText;
        Assert.Equal(GameUtils.FormatComma(isGold ? coin : jewel), counter.Text);
    }

    [Fact]
    public void The_air_drop_draws_up_to_the_quantity_it_promises_medal_included()
    {
        // With this medal at level 20 the box promises 2 to 12 jewels. All eleven amounts must
        // turn up in the draws, and none outside them.
        using var game = TestGame.InLobby(record: () => medalLevels[6] = 20);
        game.Click<SupplyLiftBuff>();
        Assert.Contains("2 to 12", game.OpenedPopup<CommonBuffPopup>().descText.Text);
        Assert.Equal(Enumerable.Range(2, 11).Select(jewels => (long)jewels), PossibleDraws(CommonBuffType.JewelLuckyBox));
    }

    [Fact]
    public void The_gold_box_holds_one_to_four_piles_that_grow_with_training_and_the_medal()
    {
        using var game = TestGame.InLobby([20], () => medalLevels[5] = 10);
        // Index 9 belongs to rank 10, as the price below shows, so index 20 is rank 21. That is
        // above the only cat, of rank 20, and its training must not raise the reward.
        trainingLevels[20] = 99;
        Assert.Equal(Math.Max(100_000, SpecDataManager.GetTrainingPrice(20, 1) / 4), GameUtils.GetGoldLuckyBoxReward());
        trainingLevels[9] = 99;
        Assert.Equal(SpecDataManager.GetTrainingPrice(10, 99) / 4.0, GameUtils.GetGoldLuckyBoxReward(), tolerance: 16);

        // With a cat of rank 1 the training of rank 10 no longer counts and a pile falls to the
        // minimum of 100,000. The medal adds 30%, which gives 130,000 for one pile and 520,000 for
        // four.
        itemLevels[0] = 1;
        Assert.Equal([130_000, 260_000, 390_000, 520_000], PossibleDraws(CommonBuffType.CoinLuckyBox));
    }

    /// <summary>
    /// A null text means that the badge is hidden. A player who bought ad removal sees the badge
    /// without a time, either switched on or while the timer runs; anyone else sees the countdown,
    /// and only while it runs.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, null)]
    [InlineData(false, false, true, "60:00")]
    [InlineData(true, true, false, "")]
    [InlineData(true, false, false, null)]
    [InlineData(true, false, true, "")]
    public void The_remove_ads_badge_follows_purchase_switch_and_timer(bool isOwned, bool isOn, bool runs, string? text)
    {
        using var game = TestGame.InLobby(record: () => (isRemoveAdsForeverPurchased, removeAdOn) = (isOwned, isOn));
        if (runs)
            AdmobManager.Instance.StartTimeData(TimeType.RemoveAdsReward);
        var bar = game.Find<PassiveBuffController>();
        Assert.Equal(text, bar.buffRemoveAds.IsLive ? bar.buffRemoveAdsText.Text : null);
    }

    [Fact]
    public void The_orders_ring_empties_and_is_full_again_for_the_next_order()
    {
        using var game = TestGame.InLobby();
        var ring = game.Find<PassiveBuffController>().BuffMobilization_fillImage_1;
        game.ClaimTimedBuff<MobilizationOrderBuff>();
        game.SkipTime(15);
        // An order lasts about 20 seconds, so 15 of them leave a quarter of the ring.
        Assert.Equal(0.25, ring.FillAmount, tolerance: 0.06);

        game.ClaimTimedBuff<MobilizationOrderBuff>();
        Assert.Equal((true, 1f), (ring.IsLive, ring.FillAmount));
    }

    /// <summary>
    /// Opens the box 300 times and returns the distinct amounts in ascending order. Callers compare
    /// complete lists, so the number of draws must be large enough that a possible amount is hardly
    /// ever missed.
    /// </summary>
    static List<long> PossibleDraws(CommonBuffType box)
    {
        SortedSet<long> drawn = [];
        for (var draw = 0; draw < 300; draw++)
        {
            GoldLuckyBoxUnlockPopup.OpenBox(box);
            drawn.Add(GoldLuckyBoxUnlockPopup.addGold);
        }
        return [.. drawn];
    }
}
