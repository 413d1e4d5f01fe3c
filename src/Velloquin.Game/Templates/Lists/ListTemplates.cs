using static Velloquin.Game.Templates.Kit;

namespace Velloquin.Game.Templates;

/// <summary>The lobby's lists: a named sheet between the top buttons and the tab bar, and the rows on it.</summary>
public static partial class ListTemplates
{
    // The rows' window hangs a fixed way below the top of its root, so the root is lowered to leave room for the name.
    const float RootDrop = 170;
    const float SheetDrop = 164;
    const float HeadingDrop = 250;
    const float WindowRim = 8;

    public static Node Host(GameBoardPanel panel, UIControlManager ui) => Group("Lists").With(
        new Pool(ScrollItemSetter.RowPool, new Template<Item>(ListRow)),
        new Pool(
            "Lists",
            Sheet<TrainingScrollPanel>("icon_training", "TAB_TRAINING"),
            Sheet<UpgradeScrollPanel>("icon_upgrade", "TAB_UPGRADE"),
            Sheet<ShopScrollPanel>("icon_shop", "TAB_SHOP"),
            Sheet<PresentScrollPanel>("icon_present", "TAB_PRESENT", GiftScene),
            Sheet<QuestScrollPanel>("icon_quest", "TAB_QUEST"),
            Sheet<InfoScrollPanel>("icon_help", "TAB_HELP"),
            Sheet<MedalScrollPanel>("icon_medal", "TAB_MEDAL")).Into(out panel.pool),
        new Node("Open list").Fill(0, RootDrop, 0, 0).Into(out panel.scrollPanelRoot),
        Icon("button_close", 116).At(Anchor.TopRight, -112, -RootDrop - HeadingDrop + 4).Pressable(new ClosePopupButton())
            .Hidden().NodeInto(out ui.m_Lobby_TR_Btn_ClosePopup));

    static Template<T> Sheet<T>(string icon, string titleKey, Func<Node>? scene = null) where T : ScrollPanel, new() =>
        new(() => new T { scrollItemSetterPrefab = new(RowWindow) }.With(
            Panel("panel_list").Fill(0, SheetDrop, 0, 170).Blocking(),
            Panel("panel_list_window").Fill(0, -ScrollItemSetter.VIEWPORT_TOP_NORMAL - WindowRim, 0, 170),
            scene?.Invoke(),
            Ribbon(titleKey, out var title).At(0, -HeadingDrop).With(
                Icon("button_round_light", 136).At(-250, 6).With(Icon(icon, 88).At(0, 6)),
                title.Sized(400, 96).At(30, 10))));

    // The four presents leave half their sheet free.
    static Node GiftScene() => new Node("Gift scene").At(Anchor.Bottom, 0, 720).Scaled(1.2f).With(
        Picture("princess_light"),
        Picture("princess_deco"),
        Picture("princess_body"),
        Picture("princess_eyes_open"),
        Icon("present_2", 250).At(-270, -150),
        Icon("present_3", 250).At(270, -150));

    static ScrollItemSetter RowWindow()
    {
        const float windowHeight =
            GameDefine.basisHeight - RootDrop + ScrollItemSetter.VIEWPORT_TOP_NORMAL - ScrollItemSetter.VIEWPORT_BOTTOM;

        // The content hangs where a list's first position puts its top on the window's.
        const float hook = 1 - ScrollItemSetter.INIT_CONTENT_POS_NORMAL / windowHeight;
        var view = Scroller(0, 0).Fill();
        view.Thumb!.Get<Image>()!.Tinted(Palette.Cream).At(-14, 0);
        return new ScrollItemSetter
        {
            viewport = view.Node,
            contentRt = view.Content.Anchored(new Vector2(0, hook), new Vector2(1, hook)),
            grid = view.Content.As(new GridLayout(1, Vector2.Zero) { Spacing = new Vector2(0, ScrollItemSetter.CELL_SPACING) }),
        }.With(view);
    }
}
