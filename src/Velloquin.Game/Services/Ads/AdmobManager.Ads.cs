namespace Velloquin.Game;

/// <summary>How a rewarded ad ended.</summary>
public enum AdNetworkState { Closed, Failed, Rewarded }

public sealed partial class AdmobManager
{
    const int LastStageWithoutInterstitials = 30;

    // A unit that fails to load is tried again after 2, 4, 8, ... seconds, up to 2 to this power.
    const int LastRetryDoubling = 6;

    /// <summary>Set while the coming pause is an interstitial's, which must not re-arm the automatic offers.</summary>
    public static bool showInterstitial;

    public readonly string rewardedAdUnitId = Config.Current.RewardedAdUnitId;
    public readonly string interstitialAdUnitId = Config.Current.InterstitialAdUnitId;

    /// <summary>What the rewarded ad that was asked for last will pay.</summary>
    public TimeType type;

    int retryAttempt;
    int retryAttemptInterstitial;

    AdUnit RewardedUnit => new(rewardedAdUnitId, IsRewarded: true);

    AdUnit InterstitialUnit => new(interstitialAdUnitId, IsRewarded: false);

    public bool IsRewardAdsReady() => Services.Ads.IsReady(RewardedUnit);

    public void ShowRewardAds(TimeType type)
    {
        this.type = type;
        if (IsRewardAdsReady())
            Services.Ads.Show(RewardedUnit);
        else
            Toast.Red("NOT_READY_AD");
    }

    public void ShowInterstitialAds()
    {
        if (GameDataManager.isRemoveAdsForeverPurchased || !GameUtils.CheckAdmobTime() || !Services.Ads.IsReady(InterstitialUnit))
            return;
        showInterstitial = true;
        Services.Ads.Show(InterstitialUnit);
    }

    /// <summary>The first three episodes are played without interstitials.</summary>
    public void ShowInterstitialAdsPastOpening()
    {
        if (GameDataManager.stage > LastStageWithoutInterstitials)
            ShowInterstitialAds();
    }

    public void HandleShowResult(AdNetworkState result)
    {
        if (result != AdNetworkState.Rewarded)
        {
            Log.Info(result == AdNetworkState.Closed ? "HandleOnAdClosed event received." : "The ad failed to be shown.");
            return;
        }

        if (SpecialOperation.All.FirstOrDefault(operation => operation.Ad?.Timer == type)?.Ad is { } ad)
            GameDataManager.questCompletion[(int)ad.Quest]++;
        GameDataManager.questCompletion[(int)QuestType.ShowRewardAd]++;
        Run(processStartTimeData(type));
    }

    public IEnumerator<Wait> processStartTimeData(TimeType type)
    {
        yield return Wait.NextFrame;
        GrantAdReward(type);
    }

    /// <summary>Gives what the ad for this kind pays, with or without the ad.</summary>
    public void GrantAdReward(TimeType type)
    {
        StartTimeData(type);
        if (type != TimeType.MobilizationReward)
            return;

        // The order runs for seconds only, so the board is uncovered at once.
        StartTimeData(TimeType.MobilizationOrderActive);
        UIControlManager.Instance.gameBoardPanel.CloseScrollPanel();
    }

    protected override void Start()
    {
        Services.Ads.Reported += OnAdEvent;
        Services.Ads.Load(RewardedUnit);
        Services.Ads.Load(InterstitialUnit);
    }

    static void StartAds() => Services.Ads.Initialize(Config.Current.AdAccountKey);

    void OnAdEvent(AdUnit unit, AdEvent what)
    {
        ref var failures = ref unit.IsRewarded ? ref retryAttempt : ref retryAttemptInterstitial;
        switch (what)
        {
            case AdEvent.Loaded:
                failures = 0;
                break;
            case AdEvent.LoadFailed:
                failures++;
                After(1 << Math.Min(failures, LastRetryDoubling), () => Services.Ads.Load(unit));
                break;
            case AdEvent.Rewarded:
                HandleShowResult(AdNetworkState.Rewarded);
                break;
            case AdEvent.Hidden when unit.IsRewarded:
                HandleShowResult(AdNetworkState.Closed);
                Services.Ads.Load(unit);
                break;
            case AdEvent.Hidden or AdEvent.DisplayFailed:
                Services.Ads.Load(unit);
                break;
        }
    }
}
