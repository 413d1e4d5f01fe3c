using static Velloquin.Game.Templates.Kit;

namespace Velloquin.Game.Templates;

// Two rows of five buttons, below the launcher, where letting go of a click aims at nothing.
public static partial class BattleTemplates
{
    const float KeyWidth = 234, KeyGap = 10, KeyHeight = 122, CardHeight = 178;
    const string PriceShadow = nameof(PriceShadow);

    public static Node Controls(UIControlManager ui)
    {
        var battle = ui.gameManager;
        var keys = Row(
            KeyGap,
            Key("button_red", "icon_retreat", out _).Pressable(new GameButton()),
            AimSwitch(battle).Into(out battle.aimingTypeButton),
            WeaponLock(battle).Into(out battle.lockButton),
            VolleyKey<RefreshBallsButton>(battle, "icon_recall").Into(out ui.m_Btn_RefreshBall),
            VolleyKey<PassButton>(battle, "icon_fast_forward").Into(out ui.m_Btn_Pass));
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
                keys.At(Anchor.Bottom, 0, 66),
                LobbyTemplates.PassiveBuffs(PassiveBuffControllerType.Battle).At(Anchor.Top, 400, -230)),
            new BottomRightBattleUI().At(Anchor.Bottom, 0, 219).Hidden().NodeInto(out ui.bottomRightBattleUI)
                .With(weapons.Scaled(1 / BottomRightBattleUI.FullScale)));
    }

    static Image Key(string face, string icon, out Image iconImage) =>
        Panel(face, KeyWidth, KeyHeight).With(Icon(icon, 92).At(0, FaceRise).Into(out iconImage));

    static T VolleyKey<T>(GameManager battle, string icon) where T : VolleyButton, new()
    {
        var button = new T { gameManager = battle };
        return Key("button_blue", icon, out button.iconImage).Into(out button.buttonImage).Pressable(button);
    }

    static AimingTypeButton AimSwitch(GameManager battle)
    {
        var aim = new AimingTypeButton { gameManager = battle, colorA = Palette.Sky, colorB = Color.Hex(0xB9F0A8) };
        Key("button_light", "icon_aim_point", out aim.buttonA).Into(out aim.bgImage)
            .With(Icon("icon_aim_pull", 92).At(0, FaceRise).Into(out aim.buttonB)).Pressable(aim);
        aim.button = aim.Node.Get<Button>()!;
        return aim;
    }

    static LockButton WeaponLock(GameManager battle)
    {
        var button = new LockButton { gameManager = battle };
        return Panel("button_night", KeyWidth, KeyHeight).Into(out button.faceImage).With(
            Icon("icon_lock", 80).At(-62, FaceRise).Into(out button.lockedIcon),
            Icon("icon_unlock", 80).At(-62, FaceRise).Into(out button.unlockedIcon),
            Icon("toggle_on", 116).At(38, FaceRise).Into(out button.buttonImage)).Pressable(button);
    }

    static T Weapon<T>(GameManager battle, string nameKey, string icon) where T : WeaponButton, new()
    {
        var button = new T { gameManager = battle };
        return Panel("button_blue", KeyWidth, CardHeight).Into(out button.buttonImage).With(
            Panel("panel_white", 108, 60).Named(PriceShadow).Tinted(Palette.Ink.WithAlpha(0.35f)).At(48, 34),
            Icon(icon, 96).At(-58, 32).Into(out button.iconImage),
            Icon("jewel", 46).At(13, 34).Into(out button.jewelImage),
            Text(42, 64, 56).OneLine().At(67, 34).Into(out button.priceText),
            Caption(nameKey, 38, 212, 50).OneLine().At(0, -38).Into(out button.nameText)).Pressable(button);
    }

    static EmpButton Emp(GameManager battle)
    {
        var button = Weapon<EmpButton>(battle, "WEAPON_EMP", "weapon_emp");
        button.priceShadow = button.Node.Child(PriceShadow)!;
        return button.With(Icon("icon_lock", 84).At(52, 32).NodeInto(out button.lockIcon));
    }
}
