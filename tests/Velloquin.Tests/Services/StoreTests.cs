/*
 * Follows purchases from IAPManager or the shop, through the store's confirmation, to the jewels
 * and flags in the static game record. The main rule is that a paid purchase is granted exactly
 * once, even if the game crashes or can't save in between, so many tests restart with a crash and
 * read the record again. AssertRefused runs a purchase that has to fail, BlockTheRecord makes
 * saving impossible for a while, and DeadStore stands for a store that can't start.
 */
using static Velloquin.Game.GameDataManager;

namespace Velloquin.Tests;

public sealed class StoreTests
{
    [Theory]
    [InlineData(ShopType.RemoveAdsForever, 0, true, false)]
    [InlineData(ShopType.StarterPack, 1000, true, true)]
    [InlineData(ShopType.JewelType1, 110, false, false)]
    [InlineData(ShopType.JewelType5, 12_000, false, false)]
    [InlineData(ShopType.SpecialPack, 8000, true, true)]
    [InlineData(ShopType.PremiumPack, 16_000, true, true)]
    [InlineData(ShopType.PlatinumPack, 32_000, true, true)]
    [InlineData(ShopType.BronzePack, 4000, true, true)]
    [InlineData(ShopType.SeasonalPack, 24_000, true, false)]
    public void A_purchase_is_granted_once_and_survives_a_crash(ShopType product, int jewels, bool isOwned, bool restsPackages)
    {
        // The highest purchase index starts at 5 so that both outcomes show after the restart: a
        // product numbered lower leaves it at 5, a higher one raises it to its own number.
        using var game = TestGame.InLobby(record: () => (jewel, maxPurchaseIndex) = (0, 5));
        var successes = 0;
        IAPManager.Instance.BuyProduct((int)product, _ => successes++, _ => Assert.Fail());
        game.ConfirmPurchase();

        Assert.Equal((1, jewels, isOwned), (successes, jewel, SpecDataManager.IsPurchased(product)));
        // The count must go back to 0 only for products that rest the packages; for the others it
        // has to keep the value other than 0 that it had.
        Assert.Equal(restsPackages, playCountAfterPurchase == 0);
        Assert.Equal(product == ShopType.RemoveAdsForever, IsAdFree);
        Assert.False(EffectManager.Instance.IsEffectWithBlocker());

        // After the crash the record comes from disk, so this holds only if the grant was saved
        // with the purchase and the receipt doesn't grant it again.
        game.Restart(crash: true);
        Assert.Equal((jewels, Math.Max(5, (int)product)), (jewel, maxPurchaseIndex));
    }

    [Fact]
    public void Every_product_can_be_bought_from_the_shop()
    {
        using var game = TestGame.InLobby(record: () => jewel = 0);
        game.StartSeason(days: 3);

        // The packages come on sale one after the other.
        foreach (var index in new[] { 2, 3, 4, 5, 6, 1, 10, 7, 8, 9, 11, 0 })
        {
            // Buying a package can set this count back to 0, which takes the packages off sale, so
            // it is lifted to the threshold again before each purchase.
            playCountAfterPurchase = GameDefine.SufficientConditionForEnablePackageCommon;
            game.ClickTab(ScrollPanelType.ShopScrollPanel);
            game.ClickBuy(index);
            // A package opens its own popup, whose button buys it; the other products ask through
            // the common confirmation.
            if (game.OpenedPopup<Popup>() is PackagePurchasePopup package)
                game.Click(package.button);
            else
                game.ClickConfirm();
            game.ConfirmPurchase();
            game.Play(2);
            game.PressKey(Key.Back);
        }
        // The nine products of the theory above give 97,110 jewels together, and the three
        // remaining jewel products add 9,400.
        Assert.Equal((106_510, true), (jewel, IsAdFree));
    }

    [Theory]
    [InlineData(Purchase.Paid)]
    [InlineData(Purchase.Granted)]
    [InlineData(Purchase.Marked)]
    public void A_purchase_that_a_crash_cut_short_is_granted_exactly_once(Purchase reached)
    {
        using var game = TestGame.InLobby(record: () => jewel = 0);
        IAPManager.Instance.BuyProduct((int)ShopType.JewelType1, null, null);
        // The click pays, but the game isn't stepped afterwards, so the receipt is written while
        // nothing has been granted yet. The copy taken below is therefore an unmarked receipt.
        game.ClickText("PURCHASE");
        var receipts = Path.Combine(game.DataPath, "receipts.json");
        var unmarked = File.ReadAllText(receipts);
        Assert.Equal(0, jewel);

        // The enum's order matters here: Granted and Marked both take the step in which the game
        // grants and the store marks the receipt.
        if (reached > Purchase.Paid)
            game.Step();
        // Putting back the unmarked receipt imitates a crash between the two: the grant is in the
        // record, but the store still takes the purchase for unfinished.
        if (reached == Purchase.Granted)
            File.WriteAllText(receipts, unmarked);
        game.Restart(crash: true);
        Assert.Equal(110, jewel);
        // The first restart finishes the purchase; the second shows that it isn't finished again,
        // which would give 220.
        game.Restart(crash: true);
        Assert.Equal(110, jewel);
    }

    /// <summary>How far a purchase got: the store keeps its receipt, the game grants and saves, the store marks it.</summary>
    public enum Purchase { Paid, Granted, Marked }

    [Fact]
    public void The_receipt_brings_remove_ads_back_to_a_lost_record_and_prevents_a_second_sale()
    {
        using var game = TestGame.AtTitle();
        IAPManager.Instance.BuyProduct((int)ShopType.RemoveAdsForever, null, null);
        game.ConfirmPurchase();
        game.Restart(crash: true, whileStopped: () =>
        {
            // The spare copy has to go too, or the record would come back from it and the receipt
            // would prove nothing. The cast gives the collection expression the type that foreach
            // needs.
            foreach (var name in (string[])["preferences.json", "preferences.spare.json"])
                File.Delete(Path.Combine(game.DataPath, name));
        });

        Assert.Equal((true, false), (isRemoveAdsForeverPurchased, removeAdOn));
        AssertRefused(game, ShopType.RemoveAdsForever, PurchaseFailureReason.DuplicateTransaction);
    }

    [Fact]
    public void A_purchase_is_reported_done_only_once_its_grant_is_on_disk()
    {
        using var game = TestGame.InLobby(record: () => jewel = 0);
        var store = IAPManager.Instance;
        // The same receipt is handed to ProcessPurchase three times, as a store does that repeats
        // a purchase until it is told Complete.
        var purchase = new PurchaseEventArgs(store.GetProduct((int)ShopType.JewelType1)!, "receipt-1");
        var unblock = BlockTheRecord(game);

        Assert.Equal(PurchaseProcessingResult.Pending, store.ProcessPurchase(purchase));
        // Asking again while the save still fails must neither grant a second time nor report
        // Complete; the 110 jewels below would show a double grant.
        Assert.Equal(PurchaseProcessingResult.Pending, store.ProcessPurchase(purchase));
        unblock();
        Assert.Equal(PurchaseProcessingResult.Complete, store.ProcessPurchase(purchase));
        Assert.Equal(110, jewel);

        // The record can be written again by now, so the refusal comes from the flag alone:
        // nothing is saved until the launch is complete.
        GameStart.isAppLaunchCompleted = false;
        Assert.False(LocalDataManager.SaveNow());
    }

    // Whether the record is saved again before the game stops or only after it, the purchase is there once.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purchase_whose_grant_cant_be_saved_is_told_pending_and_is_finished_once(bool isSavedBeforeRelaunch)
    {
        using var game = TestGame.InLobby(record: () => jewel = 0);
        var unblock = BlockTheRecord(game);
        IAPManager.Instance.BuyProduct((int)ShopType.JewelType1, null, null);
        game.ConfirmPurchase();

        Assert.Contains(LocalizationText.GetText("PURCHASE_SAVE_PENDING"), game.Toasts);
        Assert.DoesNotContain(LocalizationText.GetText("PURCHASE_SUCCESS"), game.Toasts);
        Assert.True(Prefs.Store.IsFailing);

        if (isSavedBeforeRelaunch)
        {
            unblock();
            // No purchase call is made here; the game has to save the record again by itself as it
            // plays on.
            game.PlayUntil(() => !Prefs.Store.IsFailing);
        }
        // If the record was saved already, unblock finds no folder and leaves it alone. If not, it
        // puts back the record from before the purchase, and the receipt has to bring the 110
        // jewels.
        game.Restart(crash: true, whileStopped: unblock);
        Assert.Equal(110, jewel);
        game.Restart(crash: true);
        Assert.Equal(110, jewel);
    }

    [Fact]
    public void A_cancelled_or_unrecordable_purchase_grants_nothing()
    {
        using var game = TestGame.InLobby();
        AssertRefused(game, ShopType.JewelType1, PurchaseFailureReason.UserCancelled, () => game.ClickText("COMMON_CANCEL"));

        // Time for the first refusal's toast to go, because the second check allows no other toast
        // beside its own.
        game.Play(2);
        // A folder of this name keeps the receipt from being written. Nothing has been bought
        // before, so no file of that name is in the way.
        Directory.CreateDirectory(Path.Combine(game.DataPath, "receipts.json"));
        AssertRefused(
            game, ShopType.JewelType1, PurchaseFailureReason.CannotSave, game.ConfirmPurchase, "PURCHASE_FAILED_CANT_SAVE");
    }

    [Fact]
    public void A_store_that_never_started_leaves_no_blocking_toast()
    {
        var options = HostOptions.Default.WithServices(local => local with { Store = new DeadStore() });
        using var game = TestGame.InLobby(options: options);
        // Without a started store there is no price to show, and the purchase below has to be
        // refused without any answer from the player.
        Assert.Null(IAPManager.Instance.GetLocalizedPrice(0));
        AssertRefused(game, ShopType.StarterPack, PurchaseFailureReason.PurchasingUnavailable);
    }

    /// <param name="toastKey">The text that the refusal shows in place of the store's reason.</param>
    static void AssertRefused(
        TestGame game, ShopType product, PurchaseFailureReason expected, Action? answer = null, string? toastKey = null)
    {
        var jewels = jewel;
        List<PurchaseFailureReason> heard = [];
        IAPManager.Instance.BuyProduct((int)product, _ => Assert.Fail(), heard.Add);
        // The refusal may not arrive inside BuyProduct, so nothing has been heard when the call
        // returns; the steps below deliver it.
        Assert.Empty(heard);
        answer?.Invoke();
        game.Step(2);

        // Comparing with a list of one also catches a refusal that is reported twice.
        Assert.Equal([expected], heard);
        Assert.Equal(jewels, jewel);
        Assert.False(game.IsSheetUp || EffectManager.Instance.IsEffectWithBlocker());
        // By default the reason stands on the toast's last line. A toast with a text of its own
        // must be the only one shown.
        if (toastKey is null)
            Assert.Contains(game.Toasts, toast => toast.EndsWith($"\n{expected}"));
        else
            Assert.Equal([LocalizationText.GetText(toastKey)!], game.Toasts);
    }

    // A folder in the record's place makes every save fail until it is gone; then the record is back as it was.
    static Action BlockTheRecord(TestGame game)
    {
        var record = Path.Combine(game.DataPath, "preferences.json");
        // Saving first makes the copy hold the present state and makes sure that there is a file
        // to copy.
        Assert.True(LocalDataManager.SaveNow());
        var saved = File.ReadAllText(record);
        File.Delete(record);
        Directory.CreateDirectory(record);
        return () =>
        {
            // The folder is gone if this ran before; writing the old copy again would undo what
            // the game has saved since.
            if (!Directory.Exists(record))
                return;
            Directory.Delete(record);
            File.WriteAllText(record, saved);
        };
    }

    sealed class DeadStore : IStore
    {
        public bool IsOffered => true;

        /// <summary>
        /// The failure is posted to the engine rather than raised within Initialize, so the
        /// listener hears of it as a later event.
        /// </summary>
        public void Initialize(IReadOnlyList<ProductDefinition> catalogue, IStoreListener listener) =>
            Engine.Current.Post(() => listener.OnInitializeFailed(InitializationFailureReason.AppNotKnown));
    }
}
