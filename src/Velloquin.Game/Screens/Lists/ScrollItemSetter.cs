namespace Velloquin.Game;

/// <summary>Lays a list's pooled rows out in its scroll view, and remembers where the list was left.</summary>
public sealed class ScrollItemSetter : Component
{
    public const string RowPool = "GamePlay";
    public const float CELL_HEIGHT = 230;
    public const float CELL_SPACING = 20;
    public const float VIEWPORT_TOP_NORMAL = -330;
    public const float VIEWPORT_BOTTOM = 260;
    public const float INIT_CONTENT_POS_NORMAL = 1048;

    public GridLayout grid = null!;
    public Node contentRt = null!;
    public Node viewport = null!;
    public readonly List<Item> items = [];

    public Vector2 LastPosition { get; private set; }

    public void SpawnItems(ScrollData data)
    {
        viewport.SetMargins(0, -VIEWPORT_TOP_NORMAL, 0, VIEWPORT_BOTTOM);
        var pool = Pool.Named(RowPool) ?? throw new InvalidOperationException($"The scene has no pool named {RowPool}");
        foreach (var row in data.scrollItemList)
        {
            var item = pool.Spawn<Item>(nameof(Item), grid.Node);
            item.SetItem(row);
            items.Add(item);
        }
        contentRt.Size = contentRt.Size with { Y = items.Count * (CELL_HEIGHT + CELL_SPACING) - CELL_SPACING };
        contentRt.Offset = LastPosition == Vector2.Zero ? new Vector2(0, INIT_CONTENT_POS_NORMAL) : LastPosition;
        grid.CellSize = new Vector2(Screen.CanvasSize.X, CELL_HEIGHT);
        grid.Arrange();
    }

    public void DespawnItems()
    {
        Log.Info("DespawnItems");
        LastPosition = contentRt.Offset;
        // Last first, so that a list that reopens gets each row back in its old place, texts already laid out.
        for (var i = items.Count - 1; i >= 0; i--)
            Pool.Named(RowPool)?.Despawn(items[i]);
        items.Clear();
    }
}
