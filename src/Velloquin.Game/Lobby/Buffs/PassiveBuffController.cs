/*
 * Reads three timers from AdmobManager in every Update and shows a badge for each buff that runs.
 * The mobilization step also writes GameDataManager.isMobilizationOrder, on which
 * GameUtils.IsGeneralMobilization relies, so the flag is only as fresh as the last Refresh of a
 * bar.
 */
using static Velloquin.Game.GameDataManager;

namespace Velloquin.Game;

/// <summary>The screen that a bar of badges stands on.</summary>
public enum PassiveBuffControllerType { Game, Battle }

/// <summary>A bar of badges for the running buffs; it also tells the record whether a mobilization order runs.</summary>
public sealed class PassiveBuffController : Component
{
    public PassiveBuffControllerType type;
    public Node buffTwiceGold = null!;
    public Node buffRemoveAds = null!;
    public Node buffMobilizationOrderPassive = null!;
    public Label buffTwiceGoldText = null!;
    public Label buffRemoveAdsText = null!;
    public Label buffMobilizationOrderPassiveText = null!;
    public Image BuffMobilization_fillImage_1 = null!;
    public Image BuffMobilization_fillImage_2 = null!;

    readonly SecondsText twiceGoldTime = new(GameUtils.MakeTimeFormatMS);
    readonly SecondsText removeAdsTime = new(GameUtils.MakeTimeFormatMS);
    readonly SecondsText mobilizationTime = new(static seconds => seconds.ToText());

    // The seconds that the order had left when this bar first saw it: the ring's full length.
    float MobilizationStartTIme;

    public void Refresh()
    {
        RefreshTwiceGold();
        RefreshRemoveAds();
        RefreshMobilization();
    }

    protected override void Update() => Refresh();

    void RefreshTwiceGold()
    {
        var left = AdmobManager.Instance.GetRemainTimeSec(TimeType.DoubleGoldReward);
        buffTwiceGold.Active = left > 0;
        buffTwiceGoldText.Text = twiceGoldTime.Of(left);
    }

    void RefreshRemoveAds()
    {
        var left = AdmobManager.Instance.GetRemainTimeSec(TimeType.RemoveAdsReward);
        // Being ad-free shows the badge even with no timer running; the permanent purchase also
        // blanks the countdown, since it has no end to count to.
        buffRemoveAds.Active = left > 0 || IsAdFree;
        buffRemoveAdsText.Text = isRemoveAdsForeverPurchased ? "" : removeAdsTime.Of(left);
    }

    void RefreshMobilization()
    {
        var left = AdmobManager.Instance.GetRemainTimeSec(TimeType.MobilizationOrderActive);
        // The badge and the shared flag are set in one assignment, so they agree: both are on
        // exactly while seconds are left.
        buffMobilizationOrderPassive.Active = isMobilizationOrder = left > 0;
        // Without an order the start falls back to the zero left, so the next order sets a new
        // full length. First seen at 30 seconds, the order keeps 30 as its start, and at 12 left
        // the ring shows 12 / 30 = 0.4. The return below keeps the division from running with no
        // order.
        if (MobilizationStartTIme <= 0 || !isMobilizationOrder)
            MobilizationStartTIme = left;
        if (!isMobilizationOrder)
            return;

        buffMobilizationOrderPassiveText.Text = mobilizationTime.Of(left);
        BuffMobilization_fillImage_1.Active = !generalMobilizationOn;
        BuffMobilization_fillImage_2.Active = generalMobilizationOn;
        BuffMobilization_fillImage_1.FillAmount = BuffMobilization_fillImage_2.FillAmount = left / MobilizationStartTIme;
    }
}
