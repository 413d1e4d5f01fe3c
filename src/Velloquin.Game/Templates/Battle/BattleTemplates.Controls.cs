/*
 * Builds the battle's button bar: a lower row of general keys and an upper row of weapons.
 * Controls puts the rows together, and the helpers below it make one button each. A helper first
 * creates the button component, then stores the images and labels of its face in the component's
 * fields, and finally attaches it with Pressable. The finished buttons end up in fields of the
 * GameManager or the UIControlManager, through which they are reached later.
 */
using static Velloquin.Game.Templates.Kit;

namespace Velloquin.Game.Templates;

// Two rows of five buttons, below the launcher, where letting go of a click aims at nothing.
public static partial class BattleTemplates
{
    /// <summary>
    /// Five keys and four gaps make a row 5 * 234 + 4 * 10 = 1210 wide.
    /// </summary>
    const float KeyWidth = 234, KeyGap = 10, KeyHeight = 142, CardHeight = 166;
    const float KeyIconSide = 68, KeyIconY = 29;
    /// <summary>
    /// Names the node in Weapon and finds it again in Emp, so both must use this constant.
    /// </summary>
    const string PriceShadow = nameof(PriceShadow);

    /// <summary>
    /// Needs ui.gameManager to be set beforehand, since buttons are stored in it and keep a
    /// reference to it. Both groups start hidden.
    /// </summary>
    public static Node Controls(UIControlManager ui)
    {
        var battle = ui.gameManager;
        var keys = Row(
            KeyGap,
            Key("button_red", "BUTTON_RETREAT").With(KeyIcon("icon_retreat")).Pressable(new GameButton()),
            AimSwitch(battle).Into(out battle.aimingTypeButton),
            WeaponLock(battle).Into(out battle.lockButton),
            VolleyKey<RefreshBallsButton>(battle, "BUTTON_RECALL", "icon_recall").Into(out ui.m_Btn_RefreshBall),
            VolleyKey<PassButton>(battle, "BUTTON_PASS", "icon_fast_forward").Into(out ui.m_Btn_Pass));
        // This row is later scaled by 1 / FullScale, so it shows at its own size when its parent
        // is scaled to FullScale.
        var weapons = Row(
            KeyGap,
            Weapon<StrengthenButton>(battle, "WEAPON_STRENGTHEN", "weapon_strengthen").Into(out battle.strengthenButton),
            Weapon<SprayedBulletButton>(battle, "WEAPON_SPRAYED", "weapon_sprayed").Into(out battle.sprayedBulletButton),
            Weapon<PenetrationBulletButton>(battle, "WEAPON_EXPLOSIVE", "weapon_explosive")
                .Into(out battle.penetrationBulletButton),
            Weapon<BombButton>(battle, "WEAPON_AIR_STRIKE", "weapon_air_strike").Into(out battle.bombButton),
            Emp(battle).Into(out battle.empButton));

        return Group("BattleControls").With(
            new BottomLeftBattleUI().Fill().Hidden().NodeInto(out ui.bottomLeftBattleUI).With(
                keys.At(Anchor.Bottom, 0, 76),
                LobbyTemplates.PassiveBuffs(PassiveBuffControllerType.Battle).At(Anchor.Top, 400, -230)),
            new BottomRightBattleUI().At(Anchor.Bottom, 0, 231).Hidden().NodeInto(out ui.bottomRightBattleUI)
                .With(weapons.Scaled(1 / BottomRightBattleUI.FullScale)));
    }

    static Image Key(string face, string nameKey) =>
        Panel(face, KeyWidth, KeyHeight).With(Caption(nameKey, 36, 212, 48).OneLine().At(0, -25));

    static Image KeyIcon(string icon) => Icon(icon, KeyIconSide).At(0, KeyIconY);

    /// <summary>
    /// The component is created before the face, because the out arguments write straight into its
    /// fields.
    /// </summary>
    static T VolleyKey<T>(GameManager battle, string nameKey, string icon) where T : VolleyButton, new()
    {
        var button = new T { gameManager = battle };
        return Key("button_blue", nameKey).Into(out button.buttonImage).CaptionInto(out button.nameText)
            .With(KeyIcon(icon).Into(out button.iconImage)).Pressable(button);
    }

    /// <summary>
    /// Both icons lie on the same spot, one for each aiming type, and the component holds both
    /// along with two colours.
    /// </summary>
    static AimingTypeButton AimSwitch(GameManager battle)
    {
        var aim = new AimingTypeButton { gameManager = battle, colorA = Color.Hex(0x5FD4E8), colorB = Palette.Go };
        Key("button_light", "BUTTON_AIM").Into(out aim.bgImage)
            .With(KeyIcon("icon_aim_point").Into(out aim.buttonA), KeyIcon("icon_aim_pull").Into(out aim.buttonB)).Pressable(aim);
        // Read only after Pressable has attached the component, as its node is needed to look up
        // the Button.
        aim.button = aim.Node.Get<Button>()!;
        return aim;
    }

    /// <summary>
    /// The two padlocks share one spot left of the toggle: they span -82 to -22, and the toggle -16
    /// to 80.
    /// </summary>
    static LockButton WeaponLock(GameManager battle)
    {
        var button = new LockButton { gameManager = battle };
        return Key("button_night", "BUTTON_WEAPONS").Into(out button.faceImage).CaptionInto(out button.nameText).With(
            Icon("icon_lock", 60).At(-52, KeyIconY).Into(out button.lockedIcon),
            Icon("icon_unlock", 60).At(-52, KeyIconY).Into(out button.unlockedIcon),
            Icon("toggle_on", 96).At(32, KeyIconY - 2).Into(out button.buttonImage)).Pressable(button);
    }

    /// <summary>
    /// The jewel and the price lie on the dark panel, which spans -8 to 100, and come after it so
    /// that they are drawn over it.
    /// </summary>
    static T Weapon<T>(GameManager battle, string nameKey, string icon) where T : WeaponButton, new()
    {
        var button = new T { gameManager = battle };
        return Panel("button_blue", KeyWidth, CardHeight).Into(out button.buttonImage).With(
            Panel("panel_white", 108, 54).Named(PriceShadow).Tinted(Palette.Ink.WithAlpha(0.45f)).At(46, 30),
            Icon(icon, 82).At(-56, 28).Into(out button.iconImage),
            Icon("jewel", 42).At(17, 30).Into(out button.jewelImage),
            Text(38, 64, 52).OneLine().At(66, 30).Into(out button.priceText),
            Caption(nameKey, 36, 212, 48).OneLine().At(0, -36).Into(out button.nameText)).Pressable(button);
    }

    /// <summary>
    /// An ordinary weapon button plus a padlock centred over the price; the component also gets the
    /// price's dark panel, which Weapon doesn't store in a field, so it is fetched by name.
    /// </summary>
    static EmpButton Emp(GameManager battle)
    {
        var button = Weapon<EmpButton>(battle, "WEAPON_EMP", "weapon_emp");
        button.priceShadow = button.Node.Child(PriceShadow)!;
        return button.With(Icon("icon_lock", 72).At(46, 29).NodeInto(out button.lockIcon));
    }
}
