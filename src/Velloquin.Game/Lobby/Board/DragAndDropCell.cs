namespace Velloquin.Game;

/// <summary>One cell of the merge board: decides whether an insignia dropped on it moves, swaps or merges.</summary>
public sealed class DragAndDropCell : Component, IDropHandler
{
    const int FirstAchievementRank = 3;
    const int LastAchievementRank = 20;

    public CellType cellType;

    /// <summary>How a cell takes part in drags.</summary>
    public enum CellType
    {
        /// <summary>Swaps or merges with what is dropped on it.</summary>
        Swap,

        /// <summary>Takes drops and never gives its insignia away.</summary>
        DropOnly,

        /// <summary>Gives its insignia away and takes no drops.</summary>
        DragOnly,

        /// <summary>Gives away copies of its insignia and takes no drops.</summary>
        UnlimitedSource,
    }

    /// <summary>Tells which insignia went from which cell to which.</summary>
    public readonly record struct DropDescriptor(
        DragAndDropCell sourceCell, DragAndDropCell destinationCell, DragAndDropItem item);

    public static bool CanUnite(DragAndDropCell firstCell, DragAndDropCell secondCell) =>
        firstCell.GetItem() is { rank: < GameDefine.maxRankStep and var rank } && secondCell.GetItem()?.rank == rank;

    public static void SwapOrUniteItems(DragAndDropCell firstCell, DragAndDropCell secondCell)
    {
        if (CanUnite(firstCell, secondCell))
            UniteItems(firstCell, secondCell);
        else
            SwapItems(firstCell, secondCell);
    }

    /// <summary>Promotes the first cell's insignia into the second cell, whose own is used up.</summary>
    public static void UniteItems(DragAndDropCell firstCell, DragAndDropCell secondCell)
    {
        var (survivor, usedUp) = (firstCell.GetItem()!, secondCell.GetItem()!);
        if (!GameUtils.IsGeneralMobilization())
            GameDataManager.questCompletion[(int)QuestType.MergeRankQuest]++;

        survivor.Node.SetParent(secondCell.Node);
        survivor.Init(usedUp.rank + 1);
        ReportPromotion(survivor.rank);
        survivor.TweenItem();
        SoundEffectManager.Instance.PlayForMerge();
        survivor.MakeRaycast(true);
        usedUp.Node.Destroy();
    }

    public static void SwapItems(DragAndDropCell firstCell, DragAndDropCell secondCell)
    {
        var (firstItem, secondItem) = (firstCell.GetItem(), secondCell.GetItem());
        firstItem?.Node.SetParent(secondCell.Node);
        secondItem?.Node.SetParent(firstCell.Node);
    }

    public DragAndDropItem? GetItem() => Node.Find<DragAndDropItem>();

    /// <summary>Takes an insignia in, in place of the one that the cell holds.</summary>
    public void PlaceItem(DragAndDropItem item)
    {
        RemoveItem();
        item.Node.SetParent(Node);
        item.MakeRaycast(true);
    }

    public void RemoveItem() => GetItem()?.Node.Destroy();

    public void SetSpriteFull(bool isFull) =>
        Node.Get<Image>()!.Sprite = isFull ? SpriteManager.Instance.cellFullSpr : SpriteManager.Instance.cellEmptySpr;

    void IDropHandler.OnDrop()
    {
        if (DragAndDropItem.icon is not { Active: true } || cellType is CellType.DragOnly or CellType.UnlimitedSource)
            return;
        if (DragAndDropItem.draggedItem is not { } item || DragAndDropItem.sourceCell is not { } source || source == this)
            return;

        if (cellType == CellType.Swap && source.cellType == CellType.Swap)
        {
            var displaced = GetItem();
            SwapOrUniteItems(source, this);
            Run(NotifyOnDragEnd(new(source, this, item)));
            if (displaced is not null)
                Run(NotifyOnDragEnd(new(this, source, displaced)));
            return;
        }

        if (source.cellType == CellType.UnlimitedSource)
            item = MapManager.Instance.CreateItemIn(source, item.rank);
        PlaceItem(item);
        Run(NotifyOnDragEnd(new(source, this, item)));
    }

    protected override void OnEnabled()
    {
        DragAndDropItem.OnItemDragStartEvent += OnAnyItemDragStart;
        DragAndDropItem.OnItemDragEndEvent += OnAnyItemDragEnd;
    }

    protected override void OnDisabled()
    {
        DragAndDropItem.OnItemDragStartEvent -= OnAnyItemDragStart;
        DragAndDropItem.OnItemDragEndEvent -= OnAnyItemDragEnd;
    }

    static void ReportPromotion(int rank)
    {
        if (IRVManager.Instance.IsOnline && rank is >= FirstAchievementRank and <= LastAchievementRank
            && GameDataManager.rankAchievementFlag[rank - 1] == 0)
            GameServiceManager.ReportAchievement(rank);
    }

    void OnAnyItemDragStart(DragAndDropItem item)
    {
        var held = GetItem();
        held?.MakeRaycast(false);
        if (held != item)
            return;

        if (cellType == CellType.DropOnly)
            DragAndDropItem.icon?.Active = false;
        else if (cellType != CellType.UnlimitedSource)
            item.MakeVisible(false);
    }

    void OnAnyItemDragEnd(DragAndDropItem item) => GetItem()?.MakeRaycast(true);

    IEnumerator<Wait> NotifyOnDragEnd(DropDescriptor drop)
    {
        // The drop arrives before its drag has ended.
        while (DragAndDropItem.draggedItem is not null)
            yield return Wait.EndOfFrame;

        GameDataManager.Instance.RefreshItemLevels();
        PopupManager.Instance.CheckAndShowRankUnlockPopup();
        Node.FindAbove<DummyControlUnit>()?.OnItemPlace(drop);
    }
}
