namespace Velloquin.Game;

/// <summary>Whether a boss has opened.</summary>
public enum BossButtonType { Active, Inactive }

/// <summary>One row of the boss list.</summary>
public sealed record BossSelectData(int index, BossButtonType type);

/// <summary>The boss list, which opens at the newest boss.</summary>
public sealed class BossContent() : SelectionList<BossSelectData, BossItem>(rowHeight: 360)
{
    const float RowPitch = 400;
    const float RoomAboveNewest = 120;
    const float ScrollRange = 1730;

    protected override float StartPosition => (RowPitch * GameUtils.GetBossOpenIndex() - RoomAboveNewest) / ScrollRange;

    protected override IEnumerable<BossSelectData> CreateRows() =>
        from index in Enumerable.Range(0, GameDefine.maxBossCount)
        select new BossSelectData(index, index > GameUtils.GetBossOpenIndex() ? BossButtonType.Inactive : BossButtonType.Active);

    protected override void SetRow(BossItem view, BossSelectData row) => view.SetData(row);
}

/// <summary>The boss list as a popup of its own, retired since the list became a tab.</summary>
public sealed class BossSelectPopup : Popup
{
    public RecyclingList scroller = null!;
    public Template<BossItem> cellViewPrefab = null!;

    protected override void OnCreate() => Node.Add(new BossContent { scroller = scroller, cellViewPrefab = cellViewPrefab });
}

/// <summary>The button of the retired boss popup; it only clicks.</summary>
public sealed class BossButton : ButtonBase
{
    public override void OnClick() { }
}
