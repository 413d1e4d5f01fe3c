namespace Velloquin.Platform;

/// <summary>Places its node's active children when it is enabled and again at the end of every frame.</summary>
public abstract class Layout : Component
{
    public abstract void Arrange();

    protected override void OnEnabled() => Arrange();

    protected internal override void LateUpdate() => Arrange();

    private protected static void PlaceCenter(Node child, Vector2 center) =>
        child.LocalPosition = center + (child.Pivot - Anchor.Center) * child.Size;
}

/// <summary>Gives the children one size and fills rows with them, from the top of its rectangle.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize) : Layout
{
    public Vector2 CellSize { get; set; } = cellSize;

    public Vector2 Spacing { get; init; }

    /// <summary>0 puts the columns against the left side of the rectangle, 1 against the right.</summary>
    public float Alignment { get; init; } = 0.5f;

    public override void Arrange()
    {
        var (area, pitch) = (Node.Rect, CellSize + Spacing);
        var left = area.Min.X + (area.Width - (columns * pitch.X - Spacing.X)) * Alignment;
        var first = new Vector2(left + CellSize.X / 2, area.Max.Y - CellSize.Y / 2);
        var index = 0;
        foreach (var child in Node.ChildSpan)
        {
            if (!child.Active)
                continue;
            child.Size = CellSize;
            PlaceCenter(child, first + new Vector2(index % columns, -(index / columns)) * pitch);
            index++;
        }
    }
}

/// <summary>The way a stack grows.</summary>
public enum Axis { Horizontal, Vertical }

/// <summary>Lines the children up, left to right or top to bottom, and sizes its own node to hold them.</summary>
public sealed class StackLayout(Axis axis, float spacing) : Layout
{
    /// <summary>Room around the children.</summary>
    public Borders Padding { get; init; }

    /// <summary>The node is never made smaller than this.</summary>
    public Vector2 MinSize { get; init; }

    public override void Arrange()
    {
        var along = axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;
        var (length, largest) = (-spacing, Vector2.Zero);
        foreach (var child in Node.ChildSpan)
        {
            if (!IsStacked(child))
                continue;
            child.Get<StackLayout>()?.Arrange();
            length += Vector2.Dot(child.Size, along) + spacing;
            largest = Vector2.Max(largest, child.Size);
        }

        var content = largest * (Vector2.One - along) + along * Math.Max(length, 0);
        Node.Size = Vector2.Max(MinSize, content + new Vector2(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom));

        var heading = new Vector2(along.X, -along.Y);
        var middle = Node.Rect.Center + new Vector2(Padding.Left - Padding.Right, Padding.Bottom - Padding.Top) / 2;
        var edge = middle - heading * length / 2;
        foreach (var child in Node.ChildSpan)
        {
            if (!IsStacked(child))
                continue;
            var extent = Vector2.Dot(child.Size, along);
            PlaceCenter(child, edge + heading * extent / 2);
            edge += heading * (extent + spacing);
        }
    }

    // A child anchored anywhere but at the centre, such as a backdrop or a corner button, keeps its own place.
    static bool IsStacked(Node child) => child.Active && child.AnchorMin == Anchor.Center && child.AnchorMax == Anchor.Center;
}
