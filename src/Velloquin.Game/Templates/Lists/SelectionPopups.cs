/*
 * Builds the popup that picks an episode, operation or boss, and the one that picks a stage within
 * an episode. StageSelect makes three hidden pages first, then the tabs that switch them, because
 * Tab ties a page to its toggle. The toggles share one group and are stored on the popup. The row
 * factories given to Page stand in the other half of this class.
 */
using static Velloquin.Game.Templates.Kit;

namespace Velloquin.Game.Templates;

/// <summary>The popups in which a run is chosen.</summary>
public static partial class SelectionPopups
{
    const float ListHeight = 916;
    /// <summary>
    /// Rows are 40 units narrower than the scroller that Page makes, which is ContentWidth - 16
    /// wide.
    /// </summary>
    const float RowWidth = ContentWidth - 56;
    const int StageColumns = 3;

    public static StageSelectPopup StageSelect() => Dialog<StageSelectPopup>("POPUP_STAGE_SELECT_TITLE", popup =>
    {
        var episodes = Page(new StageContent { stageSelectPopup = popup }, EpisodeRow);
        var operations = Page(new SpecialOperationContent { stageSelectPopup = popup }, OperationRow);
        var bosses = Page(new BossContent(), BossRow);
        var (group, episodeTab) = (new ToggleGroup(), new StageToggleButton());
        var tabs = Row(
            8,
            Tab(episodeTab, "POPUP_STAGE_SELECT_TAB_STAGE", group, episodes).Into(out popup.stageToggle),
            Tab(new SpecialOperationToggleButton(), "POPUP_STAGE_SELECT_TAB_OPERATION", group, operations)
                .Into(out popup.specialOperationToggle),
            Tab(new BossToggleButton(), "POPUP_STAGE_SELECT_TAB_BOSS", group, bosses).Into(out popup.bossToggle));
        // This has to follow the call to Tab, which puts episodeTab on its panel: only then does
        // its node carry the "tab_on" image.
        episodeTab.pressImage = episodeTab.Node.Get<Image>()!;
        return [tabs, LightWell(ListHeight + 32).With(episodes, operations, bosses)];
    });

    public static MorePopup More() => Dialog<MorePopup>("POPUP_PART_STAGE_TITLE", popup =>
    {
        // The buttons are kept in one flat array and only laid out in chunks of three, so an index
        // does not depend on the rows. A count that three does not divide leaves a shorter last
        // row.
        popup.partStageButtons = [.. Enumerable.Range(0, GameDefine.stagesPerEpisode).Select(_ => PartStage())];
        return
        [
            Body("POPUP_PART_STAGE_DESC"),
            Column(16, popup.partStageButtons.Chunk(StageColumns).Select(buttons => Row(16, buttons))),
        ];
    });

    static Node Page<TRow, TView>(SelectionList<TRow, TView> list, Func<TView> row) where TView : Component
    {
        list.cellViewPrefab = new(row);
        return RecyclingScroller(ContentWidth - 16, ListHeight, spacing: 14).Into(out list.scroller).And(list).Hidden().Node;
    }

    /// <summary>
    /// The page starts hidden and follows the toggle only when Changed is raised, so a tab must be
    /// switched on once before its page appears. "tab_off" covers the "tab_on" panel and is the
    /// image that the look component holds.
    /// </summary>
    static Toggle Tab(TabToggleButton look, string key, ToggleGroup group, Node page)
    {
        var toggle = Panel("tab_on", 284, 140).And(look).As(new Toggle(group)).With(
            Panel("tab_off").Fill().Into(out look.image),
            Caption(key, 42, 240, 60).OneLine().At(0, 10).Into(out look.text));
        toggle.Changed += look.ToggleValueChanged;
        toggle.Changed += _ => page.Active = toggle.IsOn;
        return toggle;
    }

    /// <summary>
    /// Number, jewel and price hang under openRootObj, so they are shown or hidden together; the
    /// lock stands outside it and is switched on its own.
    /// </summary>
    static PartStageButton PartStage()
    {
        var stage = new PartStageButton();
        return Panel("button_gold", 272, 170).Into(out stage.buttonImage).Clickable(stage.OnClickButton).As(stage).With(
            Icon("icon_lock", 84).At(0, FaceRise).NodeInto(out stage.lockImageObj),
            new Node("Open").At(0, FaceRise + 4).Into(out stage.openRootObj).With(
                Text(54, 230, 64).OneLine().Into(out stage.stageText),
                Icon("price_jewel", 50).At(-30, -34).Into(out stage.jewelImage),
                Text(40, 90, 50).OneLine().Aligned(Anchor.Left).At(48, -34).Into(out stage.priceText)));
    }
}
