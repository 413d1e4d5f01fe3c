/*
 * Carries out the weapons that the buttons sell. The three bullet weapons only set a static flag
 * through ArmBullets. The air strike and the EMP are coroutines wrapped in processStrike, which
 * takes the launcher from the player until they finish. ResetWeapons returns prices and use counts
 * to their starting values and is called at the start of a run and of each stage.
 */
using static Velloquin.Game.GameDataManager;

namespace Vantorel.Pellaro;

// What the five weapons do once they are paid for.
public sealed partial class GameManager
{
    const float WeaponToastSeconds = 0.5f;
    const float WeaponWindUp = 0.5f;
    const float SecondsPerBomb = 0.02f;
    const float EmpSeconds = 1.5f;

    // The share of a brick's full hit points that one bomb takes.
    static readonly (float Least, float Most) BombShare = (0.3f, 0.7f), BossBombShare = (0.03f, 0.07f);

    public LockButton lockButton = null!;
    public BombButton bombButton = null!;
    public StrengthenButton strengthenButton = null!;
    public SprayedBulletButton sprayedBulletButton = null!;
    public PenetrationBulletButton penetrationBulletButton = null!;
    public EmpButton empButton = null!;
    public AimingTypeButton aimingTypeButton = null!;

    /// <summary>
    /// ResetWeapons and RefreshButtonColors go through this list, so a weapon button left out would
    /// keep its old price and tint. The lock and aiming buttons are refreshed separately.
    /// </summary>
    public WeaponButton[] WeaponButtons =>
        [bombButton, strengthenButton, sprayedBulletButton, penetrationBulletButton, empButton];

    /// <summary>One of the colours in which the armed bullets flicker; null when none is armed.</summary>
    public static Color? DrawBulletColor() => (isStrengthen, isSprayedBullet, isPenetrationBullet) switch
    {
        (true, true, true) => SpriteManager.Instance.GetAllMixedBulletColor(),
        (true, true, false) => SpriteManager.Instance.GetStrengthenSprayedBulletColor(),
        (true, false, true) => SpriteManager.Instance.GetExplosiveStrengthenBulletColor(),
        (true, false, false) => SpriteManager.Instance.GetStrengthenColor(),
        (false, true, true) => SpriteManager.Instance.GetExplosiveSprayedBulletColor(),
        (false, true, false) => SpriteManager.Instance.GetSprayedBulletColor(),
        (false, false, true) => SpriteManager.Instance.GetExplosiveBulletColor(),
        (false, false, false) => null,
    };

    /// <summary>
    /// Call this after a change to anything the buttons' enabled state depends on, such as the
    /// weapon lock or an armed bullet, since the tints are worked out only on refresh.
    /// </summary>
    public void RefreshButtonColors()
    {
        aimingTypeButton.RefreshButtonColor();
        foreach (var button in WeaponButtons)
            button.RefreshButtonColor();
        lockButton.RefreshButtonColor();
    }

    public void UseStrengthen()
    {
        SoundEffectManager.Instance.PlayStrengthenReady();
        ArmBullets(out isStrengthen, "STRENGTHEN_BULLET");
    }

    public void UseSprayedBullet()
    {
        SoundEffectManager.Instance.PlaySprayedReady();
        ArmBullets(out isSprayedBullet, "SPRAYED_BULLET");
    }

    public void UsePenetrationBullet()
    {
        SoundEffectManager.Instance.PlayExplosionReady();
        ArmBullets(out isPenetrationBullet, "EXPLOSIVE_BULLET");
    }

    public void UseBomb() => Run(processStrike(processAirStrike()));

    public void UseEmp() => Run(processStrike(processEmp()));

    static void AnnounceWeapon(string key) => Toast.Green(key, WeaponToastSeconds);

    static void DropBomb(Cell cell)
    {
        // A boss loses a tenth of the share that an ordinary brick does.
        var (least, most) = cell.blockType == BlockType.Boss ? BossBombShare : BombShare;
        SoundEffectManager.Instance.PlayExplosionBullet();
        EffectManager.Instance.ShowExplosionEffect(cell.Node.Position);
        // The share is of maxCount, not of what is left. A brick of 100 with a draw of 0.5 loses
        // 50; a brick of 2 with a draw of 0.3 gets 0.6, which truncates to 0 and is raised to 1,
        // so that each bomb does some damage.
        cell.DamageTank(Math.Max(1, (int)(Rng.Range(least, most) * cell.maxCount)));
    }

    void ResetWeapons()
    {
        criticalRatio = SpecDataManager.GetUpgradeStatValue(UpgradeLevelType.CriticalChanceLevel);
        criticalPower = SpecDataManager.GetUpgradeStatValue(UpgradeLevelType.CriticalPowerLevel);
        // Zeroed before the loop, because RefreshPrice computes each price from its use count.
        airStrikeUseCount = strengthenUseCount = sprayedBulletUseCount = penetrationBulletUseCount = empUseCount = 0;
        foreach (var button in WeaponButtons)
            button.RefreshPrice();
        RefreshButtonColors();
    }

    /// <summary>
    /// The out parameter writes straight into the caller's static flag, so the flag is already true
    /// when the buttons are refreshed and the one just used turns disabled. A returned value would
    /// be assigned too late for that.
    /// </summary>
    void ArmBullets(out bool isArmed, string toastKey)
    {
        AnnounceWeapon(toastKey);
        isArmed = true;
        RefreshButtonColors();
    }

    // The launcher waits while a weapon works on the board.
    IEnumerator<Wait> processStrike(IEnumerator<Wait> strike)
    {
        // Makes IsPlayersMove false, so no other weapon can be bought while this one works.
        isDuringAirStrike = true;
        player.UnsubscribeToInputManager();
        yield return Wait.For(strike);
        isDuringAirStrike = false;
        player.SubscribeToInputManager();
        // Comes last, when the strike has done its work on the bricks. The argument tells this
        // call from the one in OnTurnEnded, as no turn has been spent.
        CheckAndCreateNewLine(isAfterTurnEnd: false);
    }

    IEnumerator<Wait> processAirStrike()
    {
        AnnounceWeapon("AIR_STRIKE");
        SoundEffectManager.Instance.PlayBombReady();
        yield return Wait.Seconds(WeaponWindUp);
        // Loops over a copy, because the strike waits between bombs and enumerating a list that
        // changes meanwhile would throw.
        foreach (var cell in cells.ToList())
        {
            // Spreads the bombs out: 50 bricks take about 50 * 0.02 = 1 second.
            yield return Wait.Seconds(SecondsPerBomb);
            // A brick that stood when the copy was made may be gone by its turn.
            if (!cell.IsDestroyed)
                DropBomb(cell);
        }
    }

    IEnumerator<Wait> processEmp()
    {
        Toast.Green("EMP_BOMB");
        SoundEffectManager.Instance.PlayEmpReady();
        yield return Wait.Seconds(WeaponWindUp);
        SoundEffectManager.Instance.PlayEmp();
        EffectManager.Instance.ShowPortalBlueEffectLocal();
        yield return Wait.Seconds(EmpSeconds);
        // There is no wait in this loop, so the bricks lose their traits together, unlike the
        // bombs that fall one by one.
        foreach (var cell in cells)
        {
            // Only these four traits are stripped; a brick with another trait keeps it.
            if (cell.blockTrait is BlockTrait.Shield or BlockTrait.Heal or BlockTrait.Maelstorm or BlockTrait.HealMultiple)
                cell.SetBlockTrait(BlockTrait.None);
        }
    }
}
