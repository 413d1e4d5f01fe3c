/*
 * Builds the title screen in two separate trees, the shutters with the title picture and the panel
 * with logo, prompt and links, and stores the nodes that are needed later in the UIControlManager.
 */
using static Velloquin.Game.Templates.Kit;

namespace Velloquin.Game.Templates;

/// <summary>The title screen, and the four shutters that carry its picture.</summary>
public static class TitleTemplates
{
    public static Node Shutters(UIControlManager ui)
    {
        ui.area =
        [
            Shutter(Picture("title_shutter_1"), seam: Anchor.Right),
            Shutter(Picture("title_shutter_2"), seam: Anchor.Left),
            Shutter(Picture("title_shutter_3").And(new TitleIllustImage3()), seam: Anchor.Right),
            Shutter(Picture("title_shutter_4").And(new TitleIllustImage4()), seam: Anchor.Left),
        ];
        // The order differs from that of the array: the blocker comes first, then pictures 3 and
        // 4, then 1 and 2, so that the first pair is drawn over the second.
        return Group("Shutters").With(
            Group("Blocker").Blocking().Hidden().Into(out ui.shutterBlocker), ui.area[2], ui.area[3], ui.area[0], ui.area[1]);
    }

    public static Node Title(UIControlManager ui)
    {
        // Made before its content, because the start button and the links take its methods as
        // handlers.
        var panel = new MainPanel();
        var startButton = Group("Start").And(new Button(panel.OnClickMenu1) { ShowsPress = false }).With(
            Picture("title_us").At(0, 756).And(new Pulse(0.025f, 1.6f)).As(new TitleImage()).Into(out ui.titleImage),
            Group("Prompt").And(new UIController()).And(Animations.Fade(0.5f)).With(
                Picture("start_us").At(0, -900).And(new Pulse(0.08f, 0.7f))
                    .As(new TitleStartImage()).Into(out ui.titleStartImage)),
            Row(
                Link(Config.Current.CommunityUrl, "icon_community", "SETTING_COMMUNITY", panel.OnClickMenu8),
                Link(Config.Current.DeveloperPageUrl, "icon_games", "SETTING_MORE_GAMES", panel.OnClickMenu9)).At(0, -1130),
            Text(38, 400, 60).At(Anchor.Bottom, 0, 60).And(new AppVersionText()));
        return panel.Fill().Hidden().With(startButton.Into(out ui.startButtonObj)).NodeInto(out ui.mainPanel).Node;
    }

    /// <summary>
    /// The pivot lies on the edge where two halves meet, so scaling a picture leaves that edge in
    /// place.
    /// </summary>
    static Node Shutter(Image half, Vector2 seam) => new Node("Shutter").With(half.Pivoted(seam).And(new TitleScaler()));

    /// <summary>
    /// An empty address gives null instead of a button, and Row receives that null in the button's
    /// place.
    /// </summary>
    static Image? Link(string address, string icon, string key, Action open) =>
        address == "" ? null : BlueButton(key, open).Sized(470, ButtonHeight).WithIcon(icon);
}
