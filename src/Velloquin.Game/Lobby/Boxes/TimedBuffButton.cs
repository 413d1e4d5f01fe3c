namespace Velloquin.Game;

/// <summary>A lobby button whose picture fills up as its timer runs, and which opens the timed-buff popup.</summary>
public abstract class TimedBuffButton(CommonBuffType type) : ButtonBase
{
    const int SecondsPerHour = 3600;

    public Image progress = null!;
    public Label timeText = null!;
    /// <summary>Shown in place of the countdown once there is something to claim.</summary>
    public Node readySign = null!;

    readonly SecondsText countdown = new(static seconds =>
        seconds < SecondsPerHour ? GameUtils.MakeTimeFormatMS(seconds) : GameUtils.MakeTimeFormatHMS(seconds));

    public override void OnClick() => PopupManager.Instance.ShowPopup<CommonBuffPopup>(PopupType.CommonBuffPopup).SetType(type);

    public void RefreshProgress()
    {
        var left = type.SecondsLeft;
        progress.FillAmount = (type.Period - left) / type.Period;
        readySign.Active = left <= 0;
        timeText.Text = left <= 0 ? "" : countdown.Of(GameUtils.RoundToInt(left));
    }

    protected override void Update() => RefreshProgress();
}

/// <summary>The button of a free box, which may be looked at in the middle of a tutorial step.</summary>
public abstract class TimedBoxButton(CommonBuffType type) : TimedBuffButton(type)
{
    public override void OnClick()
    {
        TutorialManager.Instance.SetTutorial(TutorialType.None);
        base.OnClick();
    }
}

/// <summary>The air drop's button.</summary>
public sealed class SupplyLiftBuff() : TimedBoxButton(CommonBuffType.JewelLuckyBox);

/// <summary>The gold lucky box's button.</summary>
public sealed class GoldLuckyBoxBuff() : TimedBoxButton(CommonBuffType.CoinLuckyBox);

/// <summary>The mobilization order's button.</summary>
public sealed class MobilizationOrderBuff() : TimedBuffButton(CommonBuffType.Mobilization)
{
    public Image iconImage = null!;
    public Image iconImageShadow = null!;

    /// <summary>The picture of the order in the form that is switched on.</summary>
    public static Sprite Icon => GameDataManager.generalMobilizationOn
        ? SpriteManager.Instance.generalMobilizationIcon
        : SpriteManager.Instance.mobilizationIcon;

    public void RefreshIconImage() => iconImage.Sprite = iconImageShadow.Sprite = Icon;
}
