namespace Velloquin.Game;

/// <summary>What the battle's buttons share: they turn grey while they don't work.</summary>
static class BattleButtons
{
    public static Color Tint(bool isEnabled) => isEnabled ? Color.White : SpriteManager.Instance.darkGrayColor;
}

/// <summary>A button that the battle offers while a volley is in the air, and that works once.</summary>
public abstract class VolleyButton : ButtonBase
{
    public GameManager gameManager = null!;
    public bool isEnable;
    public Image buttonImage = null!;
    public Image iconImage = null!;
    public Label nameText = null!;

    protected virtual bool CanAct => isEnable;

    public override void OnClick()
    {
        GameManager.isAfterButtonClicked = true;
        if (!CanAct)
            return;
        Act();
        SetButtonEnable(false);
    }

    public void SetButtonEnable(bool enable)
    {
        isEnable = enable;
        RefreshButtonColor();
    }

    protected abstract void Act();

    protected override void OnEnabled() => RefreshButtonColor();

    void RefreshButtonColor() => buttonImage.Color = iconImage.Color = nameText.Color = BattleButtons.Tint(isEnable);
}

/// <summary>Fast-forwards the volley.</summary>
public sealed class PassButton : VolleyButton
{
    protected override void Act() => gameManager.PassTurn();
}

/// <summary>Calls every ball home.</summary>
public sealed class RefreshBallsButton : VolleyButton
{
    protected override bool CanAct => isEnable && Player.isBallSpawnComplete;

    protected override void Act() => gameManager.RemoveAllBallsByForce();
}

/// <summary>Asks whether to quit the battle.</summary>
public sealed class GameButton : ButtonBase, IPressHandler
{
    public static bool isPointerDown;

    public override void OnClick()
    {
        if (UIControlManager.Instance.CheckBattleQuitCondition())
            return;
        TutorialManager.Instance.SetTutorial(TutorialType.None);
        PopupManager.Instance.ShowPopup(PopupType.QuitBattlePopup);
    }

    void IPressHandler.OnPress() => isPointerDown = true;

    void IPressHandler.OnRelease() => isPointerDown = false;
}
