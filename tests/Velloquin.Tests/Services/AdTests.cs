/*
 * Checks what rewarded ads pay, when interstitials may appear, and how loading recovers from
 * failure. A test opens an offer or calls AdmobManager directly, lets the ad run through the
 * game's clock, and reads the balances and flags in GameDataManager. IsSheetUp tells whether an ad
 * covers the game. The last test replaces the ad service with UnfilledAds, which never has an ad
 * ready and lets the test report events itself.
 */
using static Velloquin.Game.GameDataManager;

namespace Velloquin.Tests;

public sealed class AdTests
{
    /// <summary>
    /// The quest counter goes up with a finished ad, so it also shows that a claim without an ad
    /// isn't counted as watched.
    /// </summary>
    static float AdsWatched => questCompletion[(int)QuestType.ShowRewardAd];

    [Theory]
    [InlineData(PopupType.JewelRewardPopup, TimeType.JewelReward, false)]
    [InlineData(PopupType.DoubleGoldPopup, TimeType.DoubleGoldReward, false)]
    [InlineData(PopupType.MobilizationRewardPopup, TimeType.MobilizationOrderActive, false)]
    [InlineData(PopupType.MobilizationRewardPopup, TimeType.MobilizationOrderActive, true)]
    public void An_offer_pays_after_its_ad_or_at_once_when_ad_free(PopupType offer, TimeType started, bool isAdFree)
    {
        using var game = TestGame.InLobby(record: () => isRemoveAdsForeverPurchased = removeAdOn = isAdFree);
        var jewels = jewel;
        game.ShowPopup<AdOfferPopup>(offer);
        game.Click<AdButton>();
        Assert.Equal(!isAdFree, game.IsSheetUp);
        // The ad-free reward isn't paid within the click but in the next step.
        if (isAdFree)
            game.Step();
        else
            game.WatchAd();

        Assert.Null(game.Popup);
        Assert.True(AdmobManager.Instance.GetRemainTimeSec(started) > 0);
        Assert.Equal(isAdFree ? 0 : 1, AdsWatched);
        Assert.Equal(offer == PopupType.JewelRewardPopup ? 10 : 0, jewel - jewels);
        Assert.Equal(offer == PopupType.DoubleGoldPopup, isDoubleGold);
    }

    [Fact]
    public void An_ad_free_claim_whose_offer_has_gone_pays_nothing_and_closes_no_other_popup()
    {
        using var game = TestGame.InLobby(record: () => isRemoveAdsForeverPurchased = removeAdOn = true);
        var below = game.ShowPopup<Popup>(PopupType.SettingPopup);
        game.ShowPopup<Popup>(PopupType.DoubleGoldPopup);
        game.Click<AdButton>();
        // The claim is pending at this point. When it runs it must notice that its offer has gone,
        // or it would pay and close the settings popup now on top.
        PopupManager.Instance.HideCurrentPopup();
        game.Step(2);
        Assert.Equal((below, false), (game.Popup, isDoubleGold));
    }

    [Fact]
    public void An_ad_doubles_either_box()
    {
        // Starting from zero, the balance afterwards is exactly what the box and its doubling have
        // paid.
        using var game = TestGame.InLobby(record: () => (coin, jewel) = (0, 0));
        game.ClaimTimedBuff<GoldLuckyBoxBuff>();
        // Arguments are evaluated from left to right, so the ad has been watched by the time coin
        // is read. Swapping them would read the balance too early.
        Assert.Equal(WatchForDouble(), coin);
        game.ClaimTimedBuff<SupplyLiftBuff>();
        Assert.Equal(WatchForDouble(), jewel);

        long WatchForDouble()
        {
            game.OpenedPopup<GoldLuckyBoxUnlockPopup>();
            game.ClickText("BUTTON_DOUBLE");
            game.WatchAd();
            game.Play(2);
            // addGold is the single amount for either box, even the one that pays in jewels.
            return 2 * GoldLuckyBoxUnlockPopup.addGold;
        }
    }

    [Fact]
    public void An_ad_buys_a_lost_battle_a_second_try()
    {
        // One cat of rank 1 can't win stage 45, so the battle is sure to be lost.
        using var game = TestGame.InBattle(stage: 45, roster: [1]);
        game.PlayTurns();
        game.OpenedPopup<RetryPopup>();
        game.Click<AdButton>();
        game.WatchAd();
        game.WaitForTurn();
        Assert.True(game.CanFire);
        Assert.Equal((45, 1f), (currentStage, AdsWatched));
    }

    [Fact]
    public void An_ad_stills_the_game_and_closed_early_pays_nothing()
    {
        using var game = TestGame.InLobby();
        var offer = game.ShowPopup<JewelRewardPopup>(PopupType.JewelRewardPopup);
        game.Click<AdButton>();
        var (jewels, played) = (jewel, playTime);
        // Half a second before its end the ad is still up, so the back key below closes it too
        // early for a reward.
        game.Play(AdCard.Duration - 0.5f);
        Assert.Equal(played, playTime);
        Assert.True(game.Speakers.Suspended);
        Assert.False(game.CanClick(game.Find<AdButton>()));

        game.PressKey(Key.Back);
        game.Play(1);
        Assert.False(game.IsSheetUp);
        // The offer stays open and another ad is ready, so the player can try again.
        Assert.Same(offer, game.Popup);
        Assert.Equal((jewels, 0f), (jewel, AdsWatched));
        Assert.True(AdmobManager.Instance.IsRewardAdsReady());
    }

    [Fact]
    public void An_offer_declined_twice_is_gone_until_a_pause_that_is_no_interstitial()
    {
        using var game = TestGame.InLobby();
        game.ShowPopup<Popup>(PopupType.DoubleGoldPopup).OnClickClose();
        Assert.True(enableAdDoubleGold);
        game.ShowPopup<Popup>(PopupType.DoubleGoldPopup).OnClickClose();
        Assert.False(enableAdDoubleGold);

        // This lifts the wait between interstitials, which would otherwise keep the ad from
        // showing.
        cheatAdmobTimePass = true;
        AdmobManager.Instance.ShowInterstitialAds();
        game.Play(AdCard.Duration + 0.1f);
        Assert.False(game.IsSheetUp);
        Assert.Equal((false, 0f), (enableAdDoubleGold, AdsWatched));

        // A rewarded ad is a pause of the other kind: the offer is allowed again as soon as it
        // opens, before it has been watched.
        AdmobManager.Instance.ShowRewardAds(TimeType.JewelReward);
        game.Step();
        Assert.True(enableAdDoubleGold);
    }

    /// <summary>
    /// The gap is in seconds and must be exceeded: 540 is exactly nine minutes and isn't enough,
    /// while 541 is.
    /// </summary>
    [Theory]
    [InlineData(540, false, false)]
    [InlineData(541, false, true)]
    [InlineData(541, true, false)]
    public void Interstitials_keep_nine_minutes_apart_and_spare_the_owner_of_remove_ads(int gap, bool isOwned, bool shows)
    {
        using var game = TestGame.InLobby(record: () => isRemoveAdsForeverPurchased = isOwned);
        Prefs.SetLong(GameUtils.LAST_ADS_TICK, GameUtils.GetNowTick() - gap);
        AdmobManager.Instance.ShowInterstitialAds();
        Assert.Equal(shows, game.IsSheetUp);
        // Showing an ad starts the wait anew, so the check fails afterwards. For the owner nothing
        // was shown, and the 541 seconds still count.
        Assert.Equal(isOwned, GameUtils.CheckAdmobTime());
    }

    [Fact]
    public void Failed_loads_back_off_to_a_minute_and_a_success_starts_over()
    {
        var ads = new UnfilledAds();
        using var game = TestGame.InLobby(options: HostOptions.Default.WithServices(local => local with { Ads = ads }));
        AdmobManager.Instance.ShowRewardAds(TimeType.JewelReward);
        Assert.Equal([LocalizationText.GetText("NOT_READY_AD")!], game.Toasts);

        // The wait doubles with each failure in a row and stops growing at 64 seconds.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => SecondsUntilRetry()));
        ads.Report(AdEvent.Loaded);
        Assert.Equal(2, SecondsUntilRetry());

        int SecondsUntilRetry()
        {
            var (loads, frames) = (ads.RewardedLoads, 0);
            ads.Report(AdEvent.LoadFailed);
            // Counts steps of 0.1 s until another load is asked for, so about 20 steps make a wait
            // of 2 seconds. Rounding absorbs a step more or less.
            for (; ads.RewardedLoads == loads; frames++)
                game.Step(seconds: 0.1f);
            return (int)Math.Round(frames * 0.1);
        }
    }

    sealed class UnfilledAds : IAds
    {
        public event Action<AdUnit, AdEvent>? Reported;

        public int RewardedLoads { get; private set; }

        public void Report(AdEvent what) => Reported?.Invoke(new AdUnit(Config.Current.RewardedAdUnitId, IsRewarded: true), what);

        public void Initialize(string accountKey) { }

        /// <summary>
        /// Loads of interstitials aren't counted, since they would end the wait for a rewarded one
        /// too soon.
        /// </summary>
        public void Load(AdUnit unit) => RewardedLoads += unit.IsRewarded ? 1 : 0;

        public bool IsReady(AdUnit unit) => false;

        /// <summary>
        /// IsReady has said no, so a call here means that the game ignored it, and the test fails.
        /// </summary>
        public void Show(AdUnit unit) => throw new InvalidOperationException("No ad is loaded");
    }
}
