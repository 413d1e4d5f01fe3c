/*
 * Checks when the lobby puts an offer in front of the player and what accepting or declining it
 * leads to. A test starts a game in the lobby, writes the static fields of GameDataManager or the
 * preferences that the offer depends on, then calls a CheckAndShow method of PopupManager. Where
 * that method returns a value, true means that the offer was opened. The fields are static, so
 * they are set after the game has started, or in its record callback, and before the check that
 * reads them.
 */
using static Velloquin.Game.GameDataManager;

namespace Velloquin.Tests;

public class OfferTests
{
    static PopupManager Popups => PopupManager.Instance;

    [Fact]
    public void An_ad_offer_needs_its_timer_its_gate_and_for_jewels_a_modest_spender()
    {
        using var game = TestGame.InLobby();
        maxPurchaseIndex = 3;
        Assert.True(Popups.CheckAndShowAdPopupOnlyJewelReward());
        maxPurchaseIndex = 4;
        Assert.False(Popups.CheckAndShowAdPopupOnlyJewelReward());
        (maxPurchaseIndex, isRemoveAdsForeverPurchased) = (0, true);
        // The index is back at 0, which alone would allow the offer, so the refusal can come only
        // from the purchase that removed ads.
        Assert.False(Popups.CheckAndShowAdPopupOnlyJewelReward());

        // Ads are still marked as removed here, so that purchase blocks the jewel offer but not
        // this one.
        Assert.True(Popups.CheckAndShowAdPopupOnlyMobilizationReward());
        enableAdMobilizationReward = false;
        Assert.False(Popups.CheckAndShowAdPopupOnlyMobilizationReward());

        Assert.True(Popups.CheckAndShowAdPopupOnlyDoubleGold());
        AdmobManager.Instance.StartTimeData(TimeType.DoubleGoldReward);
        Assert.False(Popups.CheckAndShowAdPopupOnlyDoubleGold());
    }

    [Theory]
    [InlineData(4000, 0, 2, AcademyToggleStateType.NCO)]
    [InlineData(3999, 3999, 1, AcademyToggleStateType.AllTurnOff)]
    public void The_academy_is_offered_once_and_is_built_or_leads_to_the_shop(
        int jewels, int left, int level, AcademyToggleStateType academy)
    {
        // 4000 jewels are just enough: they are spent to the last and the level rises to 2. With
        // 3999 nothing is taken, the level stays 1 and the shop list opens instead.
        using var game = TestGame.InLobby(record: () => jewel = jewels);
        Assert.True(Popups.CheckAndShowNCOAcademyPopup());
        game.ClickConfirm();
        game.Play(0.8f);
        Assert.Equal((left, level, academy), (jewel, upgradeLevels[4], academyToggleState));
        Assert.Equal(level == 1, game.OpenList is ShopScrollPanel);
        Assert.False(Popups.CheckAndShowNCOAcademyPopup());
    }

    /// <summary>
    /// The bought packages are counted from the cheapest, so 3 sets the starter, bronze and special
    /// flags and leaves the premium pack next. With the gate shut the lobby offers nothing, while
    /// the battle still offers the starter pack, or Diamond_2 once that is bought.
    /// </summary>
    [Theory]
    [InlineData(0, true, PackagePurchaseType.StarterPack, PackagePurchaseType.StarterPack)]
    [InlineData(0, false, null, PackagePurchaseType.StarterPack)]
    [InlineData(1, true, PackagePurchaseType.BronzePack, PackagePurchaseType.BronzePack)]
    [InlineData(1, false, null, PackagePurchaseType.Diamond_2)]
    [InlineData(3, true, PackagePurchaseType.PremiumPack, PackagePurchaseType.PremiumPack)]
    [InlineData(5, true, null, PackagePurchaseType.Diamond_2)]
    public void Packages_are_offered_from_the_cheapest_up(
        int bought, bool gate, PackagePurchaseType? inLobby, PackagePurchaseType inBattle)
    {
        using var game = TestGame.InLobby();
        (isStarterPackPurchased, isBronzePackPurchased, isSpecialPackPurchased) = (bought > 0, bought > 1, bought > 2);
        (isPremiumPackPurchased, isPlatinumPackPurchased) = (bought > 3, bought > 4);
        (playCountAfterPurchase, enablePackagePurchase) = (3, gate);

        Assert.Equal(inLobby is not null, Popups.CheckAndShowPackagePopup());
        // The cast gives null when no popup is open, which matches the rows that expect no offer.
        Assert.Equal(inLobby, (game.Popup as PackagePurchasePopup)?.type);
        Popups.CheckAndShowPackagePopupForIngame();
        Assert.Equal(inBattle, game.OpenedPopup<PackagePurchasePopup>().type);
    }

    [Fact]
    public void Only_the_close_button_declines_a_package()
    {
        using var game = TestGame.InLobby();
        Popups.CheckAndShowPackagePopup();
        // A cancelled purchase closes the popup but doesn't count as a refusal, so the same check
        // succeeds again below.
        game.OpenedPopup<PackagePurchasePopup>().OnPurchaseFailed(PurchaseFailureReason.UserCancelled);
        Assert.Null(game.Popup);

        Assert.True(Popups.CheckAndShowPackagePopup());
        game.OpenedPopup<PackagePurchasePopup>().OnClickClose();
        Assert.False(Popups.CheckAndShowPackagePopup());
    }

    [Theory]
    [InlineData(7, false, 0)]
    [InlineData(8, true, 0)]
    [InlineData(8, false, 2)]
    public void A_rating_is_asked_from_rank_eight_every_five_days_until_it_is_given(int rank, bool hasRated, int requests)
    {
        var config = new Config { SupportEmail = "a@example.org" };
        using var game = TestGame.InLobby([rank], options: HostOptions.Default with { Config = config });
        Prefs.SetBool("IS_RATING", hasRated);
        // The check runs on days 0 to 6 and succeeds on days 0 and 5. Nobody closes the popups, so
        // both are still there to be counted.
        for (var day = 0; day < 7; day++)
        {
            Popups.CheckAndShowRatingPopup();
            game.Clock.Advance(TimeSpan.FromDays(1));
        }
        Assert.Equal(requests, game.FindAll<RatingPopup>().Count);
    }

    [Fact]
    public void Without_a_store_page_or_a_support_address_a_rating_is_never_asked()
    {
        // Merging two of rank 7 reaches rank eight, from which a rating could be asked, but this
        // game has no address configured.
        using var game = TestGame.InLobby([7, 7]);
        game.Drag(game.Cell(0), game.Cell(1));
        game.OpenedPopup<RankUnlockPopup>();
        game.ClickText("COMMON_OK");

        Assert.Null(game.Popup);
        // The timer and the flag must stay untouched too, so that a request that was never shown
        // isn't recorded as made.
        Assert.Equal(0, AdmobManager.Instance.GetRemainTimeSec(TimeType.Rating));
        Assert.False(Prefs.GetBool("IS_RATING"));
    }
}
