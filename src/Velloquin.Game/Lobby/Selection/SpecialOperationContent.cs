namespace Velloquin.Game;

/// <summary>The list of special operations, which reopens where it was left.</summary>
public sealed class SpecialOperationContent() : SelectionList<SpecialOperationType, SpecialOperationItem>(rowHeight: 220)
{
    /// <summary>0 at the top, 1 at the end.</summary>
    public static float normalizedPosY;

    public StageSelectPopup stageSelectPopup = null!;

    protected override float StartPosition => normalizedPosY;

    protected override IEnumerable<SpecialOperationType> CreateRows() => SpecialOperation.All.Select(row => row.Type);

    protected override void SetRow(SpecialOperationItem view, SpecialOperationType row) => view.SetLevel(row, stageSelectPopup);

    protected override void OnDisabled() => normalizedPosY = scroller.NormalizedPosition;
}

/// <summary>A row of the list of special operations.</summary>
public sealed class SpecialOperationItem() : SpecialOperationEntry(SpecialOperationType.DiamondSupply)
{
    public StageSelectPopup? stageSelectPopup;

    protected override (Sprite Ready, Sprite Gray) Faces => (
        SpriteManager.Instance.m_StageSelectButton[SelectionRowArt.Operation],
        SpriteManager.Instance.m_StageSelectButton[SelectionRowArt.Locked]);

    public void SetLevel(SpecialOperationType type, StageSelectPopup stageSelectPopup)
    {
        (this.type, this.stageSelectPopup) = (type, stageSelectPopup);
        Refresh();
    }

    // Without the base's click sound, like the episode rows: the battle's fanfare answers the press.
    protected override void Start() { }

    protected override void StartPaidRun() => stageSelectPopup?.StartOperation(type);
}
