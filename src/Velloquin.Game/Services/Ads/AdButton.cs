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
            processOnClick();
        else
            AdmobManager.Instance.ShowRewardAds(timeType);
    }

    // The manager runs the sequence, because the reward closes the popup that this button is on.
    void processOnClick() => AdmobManager.Instance.Run(AdmobManager.Instance.processStartTimeData(timeType));
}
