/*
 * Four weapon buttons that differ in their base price, text keys, use counter and the GameManager
 * method they trigger. Each click runs through Press and then CheckAndUse of the base class, with
 * the button's own enabled check passed in. The three bullet buttons also require that their
 * bullet is not armed yet.
 */
namespace Velloquin.Game;

/// <summary>Calls an air strike on every brick.</summary>
public sealed class BombButton() : WeaponButton(basePrice: 15, "AIR_STRIKE_LIMIT", "AirStrike")
{
    protected override ref int UseCount => ref GameDataManager.airStrikeUseCount;

    public override void OnClick() => Press(CheckAndUseBomb);

    public override void RefreshButtonColor() => ShowEnabled(EnableUseBomb());

    /// <summary>
    /// Needs no armed flag: during a strike isDuringAirStrike makes IsPlayersMove false, which
    /// already takes the bomb off sale.
    /// </summary>
    public bool EnableUseBomb() => IsOnSale;

    /// <summary>
    /// The enabled check is made anew at the click and does not rely on the tint, which may date
    /// from an earlier refresh.
    /// </summary>
    void CheckAndUseBomb() => CheckAndUse(EnableUseBomb(), gameManager.UseBomb);
}

/// <summary>Triples the next volley's damage.</summary>
public sealed class StrengthenButton() : WeaponButton(basePrice: 10, "STRENGTHEN_LIMIT", "StrengthenBullet")
{
    protected override ref int UseCount => ref GameDataManager.strengthenUseCount;

    public override void OnClick() => Press(CheckAndUseStrengthen);

    public override void RefreshButtonColor() => ShowEnabled(EnableUseStrengthen());

    /// <summary>
    /// While the bullet is armed a second click costs nothing and shows no toast, since Refusal
    /// stays null.
    /// </summary>
    public bool EnableUseStrengthen() => IsOnSale && !GameManager.isStrengthen;

    /// <summary>
    /// UseStrengthen sets isStrengthen, which turns this same button off until the flag is cleared.
    /// </summary>
    void CheckAndUseStrengthen() => CheckAndUse(EnableUseStrengthen(), gameManager.UseStrengthen);
}

/// <summary>Fans the next volley out.</summary>
public sealed class SprayedBulletButton() : WeaponButton(basePrice: 10, "SPRAYED_BULLET_LIMIT", "SprayedBullet")
{
    protected override ref int UseCount => ref GameDataManager.sprayedBulletUseCount;

    public override void OnClick() => Press(CheckAndUseSprayedBullet);

    public override void RefreshButtonColor() => ShowEnabled(EnableUseSprayedBullet());

    /// <summary>
    /// Looks at its own flag only, so this bullet can be bought on top of the other two;
    /// DrawBulletColor has a colour for each mix.
    /// </summary>
    public bool EnableUseSprayedBullet() => IsOnSale && !GameManager.isSprayedBullet;

    void CheckAndUseSprayedBullet() => CheckAndUse(EnableUseSprayedBullet(), gameManager.UseSprayedBullet);
}

/// <summary>Makes every hit of the next volley splash.</summary>
public sealed class PenetrationBulletButton() : WeaponButton(basePrice: 15, "EXPLOSIVE_LIMIT", "ExplosionBullet")
{
    /// <summary>
    /// Each weapon has a counter of its own, so using this one raises no other price. Its first
    /// three uses cost 15 + 20 + 25 = 60 jewels, against 10 + 15 + 20 = 45 for either of the other
    /// bullets.
    /// </summary>
    protected override ref int UseCount => ref GameDataManager.penetrationBulletUseCount;

    public override void OnClick() => Press(CheckAndUsePenetrationBullet);

    public override void RefreshButtonColor() => ShowEnabled(EnableUsePenetrationBullet());

    public bool EnableUsePenetrationBullet() => IsOnSale && !GameManager.isPenetrationBullet;

    void CheckAndUsePenetrationBullet() => CheckAndUse(EnableUsePenetrationBullet(), gameManager.UsePenetrationBullet);
}
