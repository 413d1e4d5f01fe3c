/*
 * Lays out five popups: a new rank, the removal of an insignia, the academies' buffs, a timed box
 * and the gold box. Each method creates its popup, binds the buttons to the popup's own handlers
 * and stores the parts that change in its fields. Spotlight sets a prize before light and stars
 * for two of them. Academies reuses the lobby's switches at a larger size and adds a title under
 * each.
 */
using static Velloquin.Game.Templates.Kit;

namespace Velloquin.Game.Templates;

/// <summary>The popups of the merge board, the academies and the timed boxes.</summary>
public static class LobbyPopups
{
    /// <summary>
    /// The distance between the centres of neighbouring academies. Their captions are 24 units
    /// narrower, 260 wide, so that two titles never touch.
    /// </summary>
    const float AcademyPitch = 284;

    public static RankUnlockPopup RankUnlock() => Dialog<RankUnlockPopup>(popup =>
    [
        Ribbon("POPUP_RANK_UNLOCK_TITLE", out _),
        Spotlight(Icon(GameUtils.GetRankImageNameByLang(1), 400).Into(out popup.rankImage)),
        Well(130).With(Text(62, 800, 96).OneLine().Tinted(Palette.Gold).Into(out popup.rankDesc)),
        Body("POPUP_RANK_UNLOCK_DESC", 110),
        GreenButton("COMMON_OK", popup.OnClickOK),
    ]);

    public static RemoveInsigniaPopup RemoveInsignia() => Dialog<RemoveInsigniaPopup>("POPUP_REMOVE_INSIGNIA_TITLE", popup =>
    [
        Picture("popup_bg_4").With(Icon("icon_remove", 280).Into(out popup.insigniaImage)),
        Body("JUST_ONE_LEFT_INSIGNIA").Into(out popup.descText),
        Row(GrayButton("COMMON_NO", popup.OnClickNo), RedButton("COMMON_YES", popup.OnClickYes)),
    ]);

    public static AcademyBuffPopup AcademyBuff() => Dialog<AcademyBuffPopup>(popup =>
    [
        Ribbon("JEWEL_MINE", out popup.popupTitleText),
        CloseButton(popup.OnClickClose),
        Body("ACADEMY_BUFF_POPUP_INFO", 230).Into(out popup.infoText),
        Academies(popup),
        Well(210, out popup.descText),
    ]);

    /// <summary>
    /// The whole gold panel is the button, and its two lines stand 60 units apart on the raised
    /// face, both held by the popup.
    /// </summary>
    public static CommonBuffPopup CommonBuff() => Dialog<CommonBuffPopup>(popup =>
    [
        Ribbon("BUFF_SUPPLY", out popup.popupTitleText),
        CloseButton(popup.OnClickClose),
        Picture("popup_bg_4").Into(out popup.m_imgbgIcon).With(Icon("lucky_box_jewel", 280).Into(out popup.iconImage)),
        Well(300, out popup.descText),
        Panel("button_gold", 480, 180).Clickable(popup.OnClick).Into(out popup.buttonImage).With(
            Text(54, 420, 70).OneLine().At(0, FaceRise + 28).Into(out popup.openText),
            Text(42, 420, 56).OneLine().At(0, FaceRise - 32).Into(out popup.timeText)),
    ]);

    public static GoldLuckyBoxUnlockPopup GoldLuckyBoxUnlock() => Dialog<GoldLuckyBoxUnlockPopup>(popup =>
    [
        Ribbon("POPUP_GOLD_LUCKY_BOX_UNLOCK_TITLE", out _),
        Spotlight(Icon("gold_pile_1", 420).Into(out popup.goldImage)),
        Well(160).With(Text(54, 800, 130).Tinted(Palette.Gold).Into(out popup.desc)),
        Row(GoldButton("BUTTON_CLAIM", popup.OnClickClaim), GreenButton("BUTTON_DOUBLE", popup.OnClickAd).WithIcon("icon_ad")),
    ]);

    /// <summary>
    /// The prize is added last, so it is drawn over the light and the flying stars.
    /// </summary>
    static Node Spotlight(Image prize) => Box(ContentWidth, 480).With(
        RadialLight(600, Palette.Gold),
        new Particles(Sprite.Named("fx_star"), 10)
        {
            Loops = true,
            Lifetime = 1.6f,
            Stagger = 1.6f,
            Radius = 130,
            Travel = (90, 150),
            Width = (70, 20),
            Spin = 90,
            Colors = [Palette.Gold, Palette.Jewel, Palette.Sky],
        },
        prize);

    static Image Academies(AcademyBuffPopup popup)
    {
        // The popup gets a set of switches of its own, separate from the one that AcademyCard
        // makes for the lobby.
        var toggle = popup.academyToggle = LobbyTemplates.AcademySwitches(side: 210, AcademyPitch);
        var plots = LightWell(380).With(toggle.At(0, 54));
        foreach (var academySwitch in toggle.Switches)
        {
            // This counts on AcademySwitches having made the switch's icon pressable, or there
            // would be no button to find. The three switches share one handler.
            academySwitch.Node.Get<Button>()!.Clicked += popup.OnClick;
            var title = Caption($"SCHOOL_TITLE_{academySwitch.Academy.Number}_0", 36, AcademyPitch - 24, 100).Inked();
            // The x is read from the switch, so a title follows it when the pitch changes: -284, 0
            // and 284. That works because the toggle itself is placed at x = 0 in the same well.
            plots.With(title.At(academySwitch.Node.Offset.X, -112));
        }
        return plots;
    }
}
