/*
 * Toggles the static aiming type that the battle reads, and shows the current one by its picture
 * and background colour. A click counts only during the player's move. Refresh draws the chosen
 * type, and RefreshButtonColor lays the grey of a disabled button over it.
 */
namespace Velloquin.Game;

/// <summary>Switches between pointing at the target and pulling back like a slingshot.</summary>
public sealed class AimingTypeButton : ButtonBase
{
    public Image bgImage = null!;
    public Image buttonA = null!;
    public Image buttonB = null!;
    public Color colorA;
    public Color colorB;
    public Button button = null!;
    public GameManager gameManager = null!;

    public override void OnClick()
    {
        if (!EnableChangeAimingType())
            return;
        GameManager.isAfterButtonClicked = true;
        GameDataManager.aimingType = GameDataManager.aimingType == AimingType.A ? AimingType.B : AimingType.A;
        Refresh();
        TutorialManager.Instance.SetTutorial(TutorialType.None);
        // Only a switch to type A brings up a new tutorial step; a switch to B just closes the
        // current one.
        if (GameDataManager.aimingType == AimingType.A)
            TutorialManager.Instance.SetTutorial(TutorialType.ShootA_7);
    }

    public bool EnableChangeAimingType() => gameManager.IsPlayersMove();

    public void RefreshButtonColor()
    {
        var isEnabled = EnableChangeAimingType();
        Refresh();
        buttonA.Color = buttonB.Color = BattleButtons.Tint(isEnabled);
        // Has to follow Refresh, which has just given the background its type's colour; an enabled
        // button keeps that colour.
        if (!isEnabled)
            bgImage.Color = BattleButtons.Tint(isEnabled);
        Node.Find<Label>()?.Color = isEnabled ? Color.White : SpriteManager.Instance.ftxButtonGrayColor;
    }

    protected override void OnEnabled() => RefreshButtonColor();

    void Refresh()
    {
        var isA = GameDataManager.aimingType == AimingType.A;
        (buttonA.Active, buttonB.Active) = (isA, !isA);
        (button.Target, bgImage.Color) = isA ? (buttonA, colorA) : (buttonB, colorB);
    }
}
