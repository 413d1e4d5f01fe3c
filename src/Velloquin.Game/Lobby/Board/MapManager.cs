using static Velloquin.Game.GameDataManager;

namespace Velloquin.Game;

/// <summary>Builds the merge board from the record, and makes the changes to it that aren't the player's own drags.</summary>
public sealed class MapManager : MonoSingleton<MapManager>
{
    public Template<DragAndDropCell> cellPrefab = null!;
    public Template<DragAndDropItem> itemPrefab = null!;
    public Node sheet = null!;

    public void RefreshItemSet()
    {
        DestroyCellSet();
        CreateCellSet();
        DestroyItemSet();
        CreateItemSet();
    }

    /// <summary>Puts a new insignia into a random empty cell, if there is one.</summary>
    public void CreateItem(int rank)
    {
        var emptyCells = cells.Where((_, index) => itemLevels[index] <= 0).ToList();
        if (emptyCells.Count > 0)
            CreateItemIn(Rng.Pick(emptyCells), rank).TweenItem();
        GameDataManager.Instance.RefreshItemLevels();
    }

    /// <summary>Merges the first two insignia of the lowest rank that is held twice; false when nothing can merge.</summary>
    public bool CheckAndUniteItem()
    {
        var rank = GameUtils.GetLowestPairRank();
        var holders = cells.Where(cell => cell.GetItem()?.rank == rank).ToList();
        if (holders is not [var first, var second, ..] || !DragAndDropCell.CanUnite(first, second))
            return false;

        DragAndDropCell.UniteItems(first, second);
        Run(processRefresh());
        return true;
    }

    public static void DestroyCellSet()
    {
        foreach (var cell in cells)
            cell?.Node.Destroy();
    }

    public void CreateCellSet()
    {
        for (var i = 0; i < GameDefine.maxCellCount; i++)
        {
            cells[i] = cellPrefab.Create(sheet);
            cells[i].SetSpriteFull(i % 2 == 0);
        }
    }

    public static void DestroyItemSet()
    {
        foreach (var item in items)
            item?.Node.Destroy();
    }

    public void CreateItemSet()
    {
        for (var i = 0; i < GameDefine.maxCellCount; i++)
            items[i] = itemLevels[i] > 0 ? CreateItemIn(cells[i], itemLevels[i]) : null;
    }

    internal DragAndDropItem CreateItemIn(DragAndDropCell cell, int rank)
    {
        var item = itemPrefab.Create(cell.Node);
        item.Init(rank);
        return item;
    }

    static IEnumerator<Wait> processRefresh()
    {
        yield return Wait.NextFrame;
        GameDataManager.Instance.RefreshItemLevels();
    }
}
