/*
 * One popup serves three timers: SetType stores which one and fills in the icon and texts once,
 * and Update then repeats Refresh so that the time, caption and button picture follow the timer.
 * OnClick reads the same timer again and goes on only when no time is left. It then restarts the
 * timer and either starts the mobilization order or opens a box through GoldLuckyBoxUnlockPopup,
 * whose static fields carry the draw over to the popup shown next.
 */
namespace Velloquin.Game;

/// <summary>Describes a free box or the mobilization order, counts down to it, and hands it over when the time is up.</summary>
public sealed class CommonBuffPopup : Popup
{
    public CommonBuffType type;
    public Label popupTitleText = null!;
    public Label descText = null!;
    public Label openText = null!;
    public Label timeText = null!;
    public Image m_imgbgIcon = null!;
    public Image iconImage = null!;
    public Image buttonImage = null!;

    readonly SecondsText countdown = new(GameUtils.MakeTimeFormatHMS);

    public void SetType(CommonBuffType type)
    {
        // The type is stored before Refresh runs, because Refresh finds the timer through it.
        this.type = type;
        Refresh();
        openText.Color = timeText.Color = Color.Black;
        m_imgbgIcon.Sprite = SpriteManager.Instance.m_UIPopupBG[BackdropArt.Plain];
        (iconImage.Sprite, var titleKey, descText.Text) = type switch
        {
            CommonBuffType.Mobilization => DescribeMobilization(),
            CommonBuffType.JewelLuckyBox => DescribeAirDrop(),
            _ => DescribeGoldBox(),
        };
        popupTitleText.Text = LocalizationText.GetText(titleKey);
    }

    public void OnClick()
    {
        SoundEffectManager.Instance.PlayButtonClick();
        // The button can be pressed during the countdown too; without this check a press would
        // restart the timer and hand over the reward early.
        if (type.SecondsLeft > 0)
            return;

        if (type == CommonBuffType.Mobilization)
        {
            // Two timers start together: this one is how long the order runs, which
            // PassiveBuffController turns into isMobilizationOrder, and the next one is the wait
            // until the order is offered again.
            AdmobManager.Instance.StartTimeData(TimeType.MobilizationOrderActive);
            AdmobManager.Instance.StartTimeData(type.Timer);
            OnClickClose();
            return;
        }

        // The box is credited as its timer restarts, so that neither can be kept without the other.
        AdmobManager.Instance.StartTimeData(type.Timer);
        // The draw has to come before SetPopup below, which only reads the type, amount and pile
        // that OpenBox leaves behind.
        GoldLuckyBoxUnlockPopup.OpenBox(type);
        OnClickClose();
        PopupManager.Instance.ShowPopup<GoldLuckyBoxUnlockPopup>(PopupType.GoldLuckyBoxUnlockPopup).SetPopup();
        SoundEffectManager.Instance.PlaySoundWin();
    }

    public void Refresh()
    {
        var seconds = GameUtils.RoundToInt(type.SecondsLeft);
        var isReady = seconds <= 0;
        openText.Text = LocalizationText.GetText(isReady ? "BUTTON_CLAIM" : "WAITING");
        timeText.Text = isReady ? LocalizationText.GetText("FREE") : countdown.Of(seconds);
        buttonImage.Sprite = SpriteManager.Instance.m_PopupButton[isReady ? ButtonArt.Plain : ButtonArt.Locked];
    }

    protected override void Update() => Refresh();

    static (Sprite Icon, string TitleKey, string Description) DescribeMobilization()
    {
        var (titleKey, descriptionKey) = GameDataManager.generalMobilizationOn
            ? ("BUFF_POPUP_TITLE_GENERAL_MOBILIZATION", "BUFF_POPUP_DESC_GENERAL_MOBILIZATION")
            : ("BUFF_POPUP_TITLE_MOBILIZATION", "BUFF_POPUP_DESC_MOBILIZATION");
        var coolDown = SpecDataManager.GetMobilizationCoolTimeTickGap();
        var duration = SpecDataManager.GetMobilizationOrderActiveGapTime();
        return (MobilizationOrderBuff.Icon, titleKey, LocalizationText.Format(descriptionKey, coolDown, duration));
    }

    static (Sprite Icon, string TitleKey, string Description) DescribeAirDrop()
    {
        // The text gets both ends of the range that the box draws from: with a quantity of 8, a
        // draw gives 2 to 8 jewels, 8 included.
        var supplyQuantity = GameUtils.GetSupplyQuantity();
        var description = LocalizationText.Format(
            "POPUP_AIRDROP_DESC", GameDataManager.supplyLiftTickGap, GameUtils.MinSupplyQuantity, supplyQuantity);
        return (SpriteManager.Instance.jewelLuckyBoxIcon, "BUFF_SUPPLY", description);
    }

    static (Sprite Icon, string TitleKey, string Description) DescribeGoldBox() => (
        SpriteManager.Instance.coinLuckyBoxIcon,
        "POPUP_GOLD_LUCKY_BOX_TITLE",
        LocalizationText.Format("POPUP_GOLD_LUCKY_BOX_DESC"));
}
