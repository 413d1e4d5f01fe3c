namespace Velloquin.Game;

/// <summary>One tab's list of equally high rows, built when the tab is first shown.</summary>
public abstract class SelectionList<TRow, TView>(float rowHeight) : Component, IListSource where TView : Component
{
    public RecyclingList scroller = null!;
    public Template<TView> cellViewPrefab = null!;

    List<TRow> _data = [];

    /// <summary>Where the list opens, from 0 at its top to 1 at its end.</summary>
    protected abstract float StartPosition { get; }

    public int GetNumberOfCells() => _data.Count;

    public float GetCellViewSize(int dataIndex) => rowHeight;

    public ISceneObject GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var view = scroller.TakeView(cellViewPrefab).Named($"Cell {dataIndex}");
        SetRow(view, _data[dataIndex]);
        return view;
    }

    public void LoadLargeData()
    {
        _data = [.. CreateRows()];
        scroller.Source = this;
        scroller.Reload(Math.Clamp(StartPosition, 0, 1));
    }

    protected abstract IEnumerable<TRow> CreateRows();

    protected abstract void SetRow(TView view, TRow row);

    protected override void Start() => LoadLargeData();
}
