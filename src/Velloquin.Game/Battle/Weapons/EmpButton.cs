/*
 * Sells the EMP, which stays locked up to a certain stage. CheckUnlockCondition drives the
 * refusal, the price display and the lock icon, while the sale itself runs through the base class
 * and ends in gameManager.UseEmp.
 */
namespace Velloquin.Game;

/// <summary>Strips the bricks of their defences; it is locked until the player has met the first of those.</summary>
public sealed class EmpButton() : WeaponButton(basePrice: 15, "EMP_BOMB_LIMIT", "Emp")
{
    /// <summary>
    /// The comparison is strict, so stage 181 is the first with the weapon.
    /// </summary>
    const int UnlocksAfterStage = 180;

    public Node priceShadow = null!;
    public Node lockIcon = null!;
    public Color transparentColor = Color.White.WithAlpha(0.25f);

    protected override ref int UseCount => ref GameDataManager.empUseCount;

    /// <summary>
    /// The weapon lock is reported ahead of the stage lock: EMP_LOCKED comes up only when the
    /// weapons are unlocked.
    /// </summary>
    protected override string? Refusal => GameDataManager.isWeaponLock || CheckUnlockCondition() ? base.Refusal : "EMP_LOCKED";

    public static bool CheckUnlockCondition() => GameDataManager.stage > UnlocksAfterStage;

    public override void OnClick() => Press(CheckAndUseEmp);

    public override void RefreshPrice()
    {
        base.RefreshPrice();
        priceText.Active = priceShadow.Active = CheckUnlockCondition();
    }

    public override void RefreshButtonColor()
    {
        ShowEnabled(EnableUseEmp());
        jewelImage.Active = CheckUnlockCondition();
        lockIcon.Active = !CheckUnlockCondition();
        // Has to follow ShowEnabled, which tints this icon along with the rest and would overwrite
        // the faded colour.
        if (lockIcon.Active)
            iconImage.Color = transparentColor;
    }

    public bool EnableUseEmp() => IsOnSale;

    void CheckAndUseEmp() => CheckAndUse(EnableUseEmp(), gameManager.UseEmp);
}
