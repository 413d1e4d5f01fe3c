/*
 * Builds the enlist button, the three timed cards to its left, and the academy and dismissal cards
 * to its right. EnlistRow places them around one centre line and stores the groups, the
 * mobilization buff and the academy buffs in the UI manager. TimedCard and Enlist hand their
 * images and labels to the button components, which change them as time or count advances.
 * AcademySwitches also serves the academy popup, so its measures follow from the side and pitch it
 * is given.
 */
using static Velloquin.Game.Templates.Kit;

namespace Velloquin.Game.Templates;

// Between the board and the tab bar: the enlist button, with three rows of cards on either side of it.
public static partial class LobbyTemplates
{
    const float EnlistY = -840;
    /// <summary>
    /// Cards 136 high at a pitch of 140 leave 4 units between rows. They begin 268 from the middle
    /// (440 - 172), and the enlist button's box ends at 233.
    /// </summary>
    const float CardX = 440, CardWidth = 344, CardHeight = 136, CardPitch = 140;

    static readonly Color Unfilled = Color.Hex(0xB4B4CC);
    static readonly Color ReadyGreen = Color.Hex(0x006B22);
    static readonly Color SwitchedOff = Color.Hex(0xC4C8E0);

    static Node EnlistRow(UIControlManager ui)
    {
        // The mobilization card is kept in a variable because it alone also stores its picture and
        // shadow; the other two cards discard them.
        var order = ui.mobilizationOrderBuff = new MobilizationOrderBuff();
        ui.bottomLeftUI = Group("Timed buffs").With(
            TimedCard(new SupplyLiftBuff(), "lucky_box_jewel", "BUTTON_AIR_DROP", out _, out _).At(-CardX, EnlistY + CardPitch),
            TimedCard(new GoldLuckyBoxBuff(), "lucky_box_gold", "BUTTON_GOLD_BOX", out _, out _).At(-CardX, EnlistY),
            TimedCard(order, "icon_mobilization", "BUFF_POPUP_TITLE_MOBILIZATION", out order.iconImage, out order.iconImageShadow)
                .At(-CardX, EnlistY - CardPitch));

        // The academy card takes the height of two rows, 276, and is centred half a pitch above
        // the middle line. It therefore spans -908 to -632, level with the upper two cards on the
        // left, and the dismissal card lines up with the third.
        ui.bottomRightUI = Group("Roster").With(
            AcademyCard(ui).At(CardX, EnlistY + CardPitch / 2),
            Panel("button_light", CardWidth, CardHeight).At(CardX, EnlistY - CardPitch).Pressable(new RemoveInsigniaButton())
                .With(Heading("icon_remove", "BUTTON_DISMISS").At(0, FaceRise)));

        return Group("Enlist row").With(ui.bottomLeftUI, ui.bottomRightUI, Enlist().At(0, EnlistY).NodeInto(out ui.m_Btn_Enlist));
    }

    static EnlistButton Enlist()
    {
        var button = new EnlistButton();
        // Two copies of the same cat lie on each other: a grey-blue one behind and a coloured one
        // in front that fills from the bottom. Both need the same sprite and size, or the back one
        // would show around the filled part.
        var face = Picture("enlist_frame_1").Scaled(0.96f).Into(out button.backgroundImage).With(
            Picture("enlist_sky_1").At(-131, 10).Into(out button.BackgroundSky).With(
                Icon("enlist_cat_1", 172).Tinted(Unfilled).Into(out button.CatImage_Back),
                Icon("enlist_cat_1", 172).Filling(FillKind.BottomToTop).Into(out button.CatImage)),
            Caption("BUTTON_ENLIST", 68, 250, 90).OneLine().At(100, 48),
            Panel("bar_back", 252, 68).At(100, -43).With(
                Picture("enlist_bar_1").Into(out button.CountProgress),
                Text(76, 380, 100).OneLine().Scaled(EnlistButton.RestingTextScale).Into(out button.enlistText)));
        // The button sits on the unscaled box, so its area stays 466 by 240 although the face
        // inside is drawn at 0.96.
        return Box(466, 240).With(face).Pressable(button);
    }

    /// <summary>
    /// The time and the ready sign share the line at -14, so whoever shows the sign has to hide the
    /// time. The green disc fills clockwise over a pale one of the same size, beneath the icon and
    /// its shadow.
    /// </summary>
    static TimedBuffButton TimedCard(TimedBuffButton button, string icon, string key, out Image picture, out Image shadow) =>
        Panel("button_light", CardWidth, CardHeight).Pressable(button).With(
            Icon("disc", 96).Tinted(Palette.Khaki.WithAlpha(0.3f)).At(-104, FaceRise - 3).With(
                Icon("disc", 96).Tinted(Palette.Go).Filling(FillKind.Clockwise).Into(out button.progress),
                Icon(icon, 86).Tinted(Palette.Ink.WithAlpha(0.2f)).At(2, -4).Into(out shadow),
                Icon(icon, 86).Into(out picture)),
            Caption(key, 38, 208, 50).OneLine().Inked().At(54, 32),
            Text(36, 208, 46).OneLine().Tinted(Palette.Night.WithAlpha(0.85f)).At(54, -14).Into(out button.timeText),
            Group("Ready").Hidden().NodeInto(out button.readySign).With(
                // Narrower than the title above it, so that a long word stops short of the mark.
                Caption("READY", 38, 170, 50).OneLine().Tinted(ReadyGreen).At(36, -14),
                Mark().At(Anchor.Right, -8, -24)));

    static AcademyLobbyButton AcademyCard(UIControlManager ui)
    {
        // The UI manager gets the same buff objects that the toggle holds, not new ones, so a
        // change through either is seen by both. At this side and pitch the row is 326 wide and
        // fits the card's 344.
        var toggle = ui.academyToggle = AcademySwitches(side: 110, pitch: 108);
        (ui.bootCampBuff, ui.nCOAcademyBuff, ui.militaryAcademyBuff) =
            (toggle.bootCampBuff, toggle.ncoAcademyBuff, toggle.militaryAcademyBuff);
        return Panel("button_light", CardWidth, CardHeight + CardPitch).Pressable(new AcademyLobbyButton())
            .With(Heading("icon_academy", "BUTTON_ACADEMY").At(0, 74), toggle.At(0, -44));
    }

    static Node Heading(string icon, string key) => Box(CardWidth, 100).With(
        Icon(icon, 92).At(-104, 0),
        Caption(key, 40, 208, 56).OneLine().Inked().At(54, 0));

    /// <summary>The three academies' switches in a row, each over a locked plot that shows until it is built.</summary>
    public static AcademyToggle AcademySwitches(float side, float pitch)
    {
        var toggle = new AcademyToggle { bootCampBuff = new(), ncoAcademyBuff = new(), militaryAcademyBuff = new() };
        foreach (var (index, academySwitch) in toggle.Switches.Index())
        {
            // Indices 0, 1 and 2 become -pitch, 0 and +pitch, which is centred only for three
            // switches.
            var (x, picture) = ((index - 1) * pitch, GameUtils.GetSchoolImageName(academySwitch.Academy.Number, 1));
            academySwitch.academyToggle = toggle;
            // The locked plot is added before the switch and lies under it. Since the switch
            // starts hidden, the lock is seen until the switch is shown. Sizes are fractions of
            // the side: a side of 110 gives a picture of about 79, a side of 210 one of about 151.
            toggle.With(
                Icon("disc", side * 0.86f).Tinted(Palette.Khaki.WithAlpha(0.3f)).At(x, 0)
                    .With(Icon("icon_lock", side * 0.52f).Tinted(Color.White.WithAlpha(0.6f))),
                Icon("button_round_light", side).Tinted(SwitchedOff).At(x, 0).Pressable(academySwitch).Hidden().With(
                    Icon("button_round_gold", side).Filling(FillKind.BottomToTop).Into(out academySwitch.progress),
                    Icon(picture, side * 0.72f).At(0, side * 0.07f).Into(out academySwitch.image)));
        }
        // The outer centres lie two pitches apart, and half a side is added at either end: 2 * 284
        // + 210 = 778 in the popup.
        return toggle.Sized(2 * pitch + side, side);
    }
}
