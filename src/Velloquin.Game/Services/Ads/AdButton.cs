namespace Velloquin.Game;

/// <summary>Asks for the reward of its kind: after an ad, or without one for a player who is ad-free.</summary>
public sealed class AdButton : ButtonBase
{
    public TimeType timeType;

    public override void OnClick()
    {
        if (AdmobManager.Instance.GetRemainTimeSec(timeType) > 0)
            Log.Info("Now waiting");
        else if (GameDataManager.IsAdFree)
            Run(processOnClick());
        else
            AdmobManager.Instance.ShowRewardAds(timeType);
    }

    // The button runs this itself, so that an offer that is closed before the next frame pays nothing.
    IEnumerator<Wait> processOnClick() => AdmobManager.Instance.processStartTimeData(timeType);
}
