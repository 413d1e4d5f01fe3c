/*
 * Assembles the lobby from two hidden panels: the game panel with the camp, board and enlist row,
 * and the interface panel with the lists, tab bar and top row. Build creates the game panel first
 * because the interface parts store their nodes in it. Cells, insignias and runners are not placed
 * here; their factories go to the map and effect managers.
 */
using static Velloquin.Game.Templates.Kit;

namespace Velloquin.Game.Templates;

/// <summary>The lobby: the camp, the merge board, the enlist row below it, and the buttons along the top and bottom.</summary>
public static partial class LobbyTemplates
{
    const int BoardColumns = 7;
    const float CellSide = 164;
    /// <summary>
    /// Seven cells of 164 make a sheet of 1148, so the panel leaves a rim of 45 on each side.
    /// </summary>
    const float BoardSide = 1238;

    public static Node Build(UIControlManager ui, EffectManager effects)
    {
        var map = new MapManager();
        var panel = ui.gameBoardPanel = Group("Board panel").Hidden().As(new GameBoardPanel());
        panel.With(Camp(effects), Board(map), EnlistRow(ui));
        ui.gameUIPanel = Group("Interface panel").Hidden()
            .With(ListTemplates.Host(panel, ui), TabBar(panel, ui), TopRow(panel, ui));
        return Group("Lobby").And(map).With(panel, ui.gameUIPanel);
    }

    /// <summary>
    /// The sheet carries the grid but no cells yet; the map manager gets it along with the
    /// factories for cells and items.
    /// </summary>
    static Image Board(MapManager map)
    {
        map.cellPrefab = new(() => Picture("cell_light").Blocking().As(new DragAndDropCell()));
        map.itemPrefab = new(Insignia);
        map.sheet = Box(BoardColumns * CellSide, BoardColumns * CellSide)
            .And(new GridLayout(BoardColumns, new Vector2(CellSide)))
            .And(new DummyControlUnit());
        return Panel("panel_board", BoardSide, BoardSide).And(new SwapBoardScaler()).With(map.sheet);
    }

    static DragAndDropItem Insignia()
    {
        // It pops upwards and to the left, because the cells below and to its right are drawn over it.
        var image = Picture(GameUtils.GetRankImageNameByLang(1)).Pivoted(new Vector2(0.8f, 0.1f)).Fill(2).Blocking();
        // The item sits on the image's own node and also refers to that image.
        return image.As(new DragAndDropItem { image = image });
    }

    static Node Camp(EffectManager effects)
    {
        effects.m_CatEffect = new(Runner);
        // The path is both the home of the effect and the parent it is given for runners. It is
        // added between the camp and the princess, so what runs on it passes in front of the camp
        // and behind her.
        var path = new Node("Path").At(0, -50);
        return Group("Camp").With(
            Picture("lobby_camp"),
            path.And(new MobilizationBuffEffect { m_EffectParent = path }),
            PrincessOnThePath());
    }

    static MobilizationCatEffect Runner()
    {
        var image = Picture("run_cat_0");
        return image.As(new MobilizationCatEffect { m_CatImage = image });
    }

    static Princess PrincessOnThePath()
    {
        var princess = new Princess
        {
            eyeOpen = Sprite.Named("princess_eyes_open"),
            eyeClose = Sprite.Named("princess_eyes_closed"),
        };
        // Light, ornament and body are scaled one by one, not through the princess's node, so the
        // speech bubble keeps its full size. The eyes are a child of the body and take its scale,
        // so they get none of their own.
        return princess.At(-452, 836).With(
            Picture("princess_light").Scaled(Princess.RestingScale).NodeInto(out princess.light),
            Picture("princess_deco").Scaled(Princess.RestingScale).NodeInto(out princess.princessDeco),
            Picture("princess_body").Scaled(Princess.RestingScale).With(Picture("princess_eyes_open").Into(out princess.eye)),
            Panel("panel_bubble", 720, 168).Pivoted(Anchor.BottomLeft).At(112, -4).Into(out princess.speechBubble).With(
                Text(40, 0, 0).Inked().Fill(56, 20, 28, 30).Into(out princess.speechBubbleText)));
    }
}
