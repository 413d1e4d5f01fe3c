/*
 * Flips GameDataManager.isWeaponLock when clicked on the player's move. The weapon buttons read
 * that flag in their Refusal, so a flip redraws them all through the game manager, which also
 * calls back RefreshButtonColor here.
 */
namespace Velloquin.Game;

/// <summary>Locks the weapons, so that a stray click spends no jewels.</summary>
public sealed class LockButton : ButtonBase
{
    public GameManager gameManager = null!;
    public Image buttonImage = null!;
    public Label nameText = null!;
    public Image faceImage = null!;
    public Image lockedIcon = null!;
    public Image unlockedIcon = null!;

    public override void OnClick()
    {
        // Set before the check, so that a press that changes nothing is not taken for a shot
        // either.
        GameManager.isAfterButtonClicked = true;
        if (!EnableLockButton())
            return;
        GameDataManager.isWeaponLock = !GameDataManager.isWeaponLock;
        // The flag has already been flipped here, so its negation is true when the weapons have
        // just been unlocked.
        Toast.Switch(!GameDataManager.isWeaponLock, "WEAPON_UNLOCK", "WEAPON_LOCK");
        RefreshImage();
    }

    public bool EnableLockButton() => gameManager.IsPlayersMove();

    public void RefreshButtonColor()
    {
        var sprites = SpriteManager.Instance;
        buttonImage.Sprite = GameDataManager.isWeaponLock ? sprites.weaponToggleOff : sprites.weaponToggleOn;
        (lockedIcon.Active, unlockedIcon.Active) = (GameDataManager.isWeaponLock, !GameDataManager.isWeaponLock);
        buttonImage.Color = faceImage.Color = nameText.Color = BattleButtons.Tint(EnableLockButton());
        lockedIcon.Color = unlockedIcon.Color = buttonImage.Color;
    }

    protected override void OnEnabled() => RefreshButtonColor();

    /// <summary>
    /// Refreshing this button alone would leave the weapon buttons with the tint of the old lock
    /// state.
    /// </summary>
    void RefreshImage() => gameManager.RefreshButtonColors();
}
