/*
 * Builds the bar of tabs along the bottom of the lobby, the row of round buttons along the top,
 * and the badges of the running buffs. TabBar and TopRow store the nodes of their buttons in the
 * panel, and the exclamation marks and whole groups in the UI manager, so both objects must exist
 * before they are called. The marks and badges start hidden. Tab, TopButton and Badge give the
 * parts their common shape.
 */
using static Velloquin.Game.Templates.Kit;

namespace Velloquin.Game.Templates;

// The tutorial's holes are cut for the training tab, the battle button and the quest button where they stand here.
public static partial class LobbyTemplates
{
    const float TabsY = -1209;
    const float TabHeight = 190;
    /// <summary>
    /// A tab is 176 wide, so the inner one spans 257 to 433 and the outer one 437 to 613, a gap of
    /// 4. The battle button reaches 245, which leaves 12 before the inner tab; a wider button or
    /// tab needs new positions.
    /// </summary>
    const float OuterTabX = 525, InnerTabX = 345;
    const float TopRowDrop = 245;

    static Node TabBar(GameBoardPanel panel, UIControlManager ui) => Group("Tab bar").NodeInto(out ui.bottomUI).With(
        Panel("panel_tab_bar").Across(Anchor.Bottom, 290).Blocking(),
        Tab("icon_training", "TAB_TRAINING", -OuterTabX).Pressable(new TrainingButton()).NodeInto(out panel.trainingButton)
            .With(TabMark().NodeInto(out ui.trainingExclamation)),
        Tab("icon_upgrade", "TAB_UPGRADE", -InnerTabX).Pressable(new UpgradeButton()).NodeInto(out panel.upgradeButton),
        Panel("button_gold", 490, TabHeight + 20).At(0, TabsY).Pressable(new BattleButton()).With(
            Icon("icon_battle", 150).At(-140, FaceRise),
            Caption("TAB_BATTLE", 76, 270, 110).OneLine().Inked().At(80, FaceRise)),
        Tab("icon_shop", "TAB_SHOP", InnerTabX).Pressable(new ShopButton()).NodeInto(out panel.itemButton)
            .With(TabMark().NodeInto(out ui.shopExclamation)),
        Tab("icon_medal", "TAB_MEDAL", OuterTabX).Pressable(new MedalButton()).NodeInto(out panel.medalButton));

    static Image Tab(string icon, string key, float x) => Panel("button_blue", 176, TabHeight).At(x, TabsY).With(
        Icon(icon, 100).At(0, 30),
        Caption(key, 36, 148, 50).Condensing().At(0, -43));

    // Further right, the next tab would cover it.
    static Image TabMark() => Mark().At(-32, -4).Hidden();

    /// <summary>
    /// The quest button's node is stored twice, in the panel and in the UI manager, and both fields
    /// refer to the same node.
    /// </summary>
    static Node TopRow(GameBoardPanel panel, UIControlManager ui) => Group("Top row").NodeInto(out ui.topRightGameUI).With(
        PassiveBuffs(PassiveBuffControllerType.Game).Into(out ui.passiveBuffController)
            .Pivoted(Anchor.Left).At(Anchor.TopLeft, 24, -TopRowDrop + 8),
        // The tutorial frames the quest button 111 units either side of its centre: the captions of its neighbours
        // end outside that frame in every language.
        TopButton("icon_present", "TAB_PRESENT", 720).Pressable(new PresentButton()).NodeInto(out panel.presentButton),
        TopButton("icon_quest", "TAB_QUEST", 510).Pressable(new QuestButton())
            .NodeInto(out panel.questButton).NodeInto(out ui.m_Btn_Quest)
            .With(Mark().At(-30, -14).Hidden().NodeInto(out ui.questExclamation)),
        TopButton("icon_help", "TAB_HELP", 325, captionWidth: 140).Pressable(new InfoButton()),
        TopButton("icon_settings", "TAB_SETTINGS", 122, captionWidth: 218).Pressable(new OptionButton()));

    /// <summary>
    /// The distance is measured from the screen's right edge and negated here, so callers pass
    /// positive numbers. Caption widths depend on the neighbours: help stands at 325 with 140, so
    /// its caption ends at 395, short of the quest button's frame, which begins at 399.
    /// </summary>
    static Node TopButton(string icon, string key, float fromRight, float captionWidth = 180) =>
        Box(170, 166).At(Anchor.TopRight, -fromRight, -TopRowDrop).With(
            Icon("button_round_light", 128).At(0, 22),
            Icon(icon, 84).At(0, 28),
            Caption(key, 36, captionWidth, 48).Condensing().At(0, -64));

    /// <summary>The badges of the running buffs, in a row that is as wide as those that show.</summary>
    public static PassiveBuffController PassiveBuffs(PassiveBuffControllerType type)
    {
        // The controller is made before the row because the badges write their labels, rings and
        // nodes straight into its fields; only then is it attached to the finished row.
        var bar = new PassiveBuffController { type = type };
        return Row(
            6,
            Badge("icon_double_gold", out bar.buffTwiceGoldText).NodeInto(out bar.buffTwiceGold),
            Badge("icon_no_ads", out bar.buffRemoveAdsText).NodeInto(out bar.buffRemoveAds),
            Badge(
                "icon_mobilization",
                out bar.buffMobilizationOrderPassiveText,
                Ring(Palette.Gold).Into(out bar.BuffMobilization_fillImage_1),
                Ring(Palette.Danger).Into(out bar.BuffMobilization_fillImage_2)).NodeInto(out bar.buffMobilizationOrderPassive))
            .As(bar);

        // The danger ring is added after the gold one and covers it wherever both are filled.
        static Image Ring(Color color) => Icon("ring_fill", 110).Tinted(color).Filling(FillKind.Clockwise);
    }

    /// <summary>
    /// The layers go from large to small: a dark disc of 118, the rings of 110, a cream disc of 88
    /// and the icon. The cream disc hides the middle of the rings, so at most a band 11 units wide
    /// shows.
    /// </summary>
    static Node Badge(string icon, out Label time, params Image[] rings) => Box(124, 150).Hidden().With(
        Icon("disc", 118).Tinted(Palette.Night).At(0, 16).With(rings)
            .With(Icon("disc", 88).Tinted(Palette.Cream), Icon(icon, 76)),
        Text(36, 124, 46).OneLine().At(0, -56).Into(out time));

    /// <summary>
    /// Sets only the direction of the fill, not its amount, and returns the same image so that a
    /// chain of calls can go on.
    /// </summary>
    static Image Filling(this Image image, FillKind kind)
    {
        image.FillKind = kind;
        return image;
    }
}
