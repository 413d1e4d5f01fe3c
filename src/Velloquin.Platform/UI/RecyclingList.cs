namespace Velloquin.Platform;

/// <summary>Tells a recycling list what its rows are.</summary>
public interface IListSource
{
    int GetNumberOfCells();

    float GetCellViewSize(int dataIndex);

    /// <summary>Takes a view with <see cref="RecyclingList.TakeView{T}"/> and fills it for one row.</summary>
    ISceneObject GetCellView(RecyclingList scroller, int dataIndex, int cellIndex);
}

/// <summary>A scrolling list that keeps views only for the rows in sight. It shares its node with the scroll view.</summary>
public sealed class RecyclingList(ScrollView scrollView) : Component
{
    readonly Pool spareViews = new(nameof(RecyclingList));
    Node?[] views = [];
    float[] tops = [0];

    public IListSource? Source { get; set; }

    public float Spacing { get; init; }

    /// <summary>0 at the top, 1 at the end.</summary>
    public float NormalizedPosition => 1 - scrollView.NormalizedPosition;

    public T TakeView<T>(Template<T> template) where T : class, ISceneObject => spareViews.Spawn(template, scrollView.Content);

    /// <summary>Asks the source for its rows anew and scrolls to a position, 0 being the top.</summary>
    public void Reload(float normalizedPosition = 0)
    {
        for (var row = 0; row < views.Length; row++)
            Recycle(row);

        views = new Node?[Source?.GetNumberOfCells() ?? 0];
        tops = new float[views.Length + 1];
        for (var row = 0; row < views.Length; row++)
            tops[row + 1] = tops[row] + Source!.GetCellViewSize(row) + Spacing;

        scrollView.Content.Size = scrollView.Content.Size with { Y = Math.Max(0, tops[^1] - Spacing) };
        scrollView.NormalizedPosition = 1 - normalizedPosition;
        ShowRowsInSight();
    }

    protected internal override void LateUpdate() => ShowRowsInSight();

    void ShowRowsInSight()
    {
        var top = scrollView.Scrolled;
        for (var row = 0; row < views.Length; row++)
        {
            if (tops[row + 1] < top || tops[row] > top + Node.Size.Y)
                Recycle(row);
            else
                views[row] ??= MakeView(row);
        }
    }

    Node MakeView(int row)
    {
        var height = tops[row + 1] - tops[row] - Spacing;
        var view = Source!.GetCellView(this, row, row).Node;
        view.Anchored(view.AnchorMin with { Y = 1 }, view.AnchorMax with { Y = 1 })
            .Sized(view.SizeDelta.X, height)
            .At(view.Offset.X, -tops[row] - height * (1 - view.Pivot.Y));
        return view;
    }

    void Recycle(int row)
    {
        if (views[row] is { } view)
            spareViews.Despawn(view);
        views[row] = null;
    }
}
