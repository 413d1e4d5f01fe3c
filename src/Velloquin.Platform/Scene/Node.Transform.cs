namespace Velloquin.Platform;

// Placement. Y points up everywhere; under the canvas the unit is the canvas unit, under the world the world unit.
public sealed partial class Node
{
    const float PressedScale = 0.96f;
    const float PressedDrop = 6;

    bool isStale = true;
    Vector2 size;
    Matrix3x2 toRoot;

    /// <summary>Corners of the share of the parent's rectangle that this node hangs on, from (0, 0) to (1, 1).</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The point of its own rectangle that the node is placed, scaled and turned by.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The pivot's distance from the anchor.</summary>
    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees, counterclockwise.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    public Vector2 Size
    {
        get => Fresh().size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The node's rectangle around its own pivot.</summary>
    public Rect Rect => new(-Size * Pivot, Size);

    /// <summary>The pivot's distance from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + Offset;
        set => Offset = value - AnchorPoint;
    }

    /// <summary>The pivot's place in the world, or on the canvas counted from its centre.</summary>
    public Vector2 Position
    {
        get => ToRoot.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Matrix3x2 ToRoot => Fresh().toRoot;

    /// <summary>The upright rectangle around this node's own, in the space of <see cref="Position"/>.</summary>
    public Rect Bounds => Rect.Transformed(ToRoot);

    /// <summary>A pressed button sinks a little, whatever scale and place the game has given it.</summary>
    internal bool IsSunk { get; set => Change(ref field, value); }

    /// <summary>Changes whenever a placement that has been read no longer holds.</summary>
    internal int Revision { get; private set; }

    Vector2 AnchorSpan => (Parent?.Size ?? Vector2.Zero) * (AnchorMax - AnchorMin);

    Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : Parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot);

    public void SetScale(float scale) => Scale = new Vector2(scale);

    /// <summary>Sets the distances of the rectangle's four sides from its anchors, positive inwards.</summary>
    public void SetMargins(float left, float top, float right, float bottom)
    {
        SizeDelta = new Vector2(-left - right, -top - bottom);
        Offset = new Vector2(left, bottom) + SizeDelta * Pivot;
    }

    public Vector2 ToLocal(Vector2 position) =>
        Matrix3x2.Invert(ToRoot, out var inverse) ? Vector2.Transform(position, inverse) : Vector2.Zero;

    public bool Contains(Vector2 position) => ToRoot.GetDeterminant() != 0 && Rect.Contains(ToLocal(position));

    void Change<T>(ref T current, T value) where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;
        current = value;
        Invalidate();
    }

    void Invalidate()
    {
        if (isStale)
            return;
        isStale = true;
        Revision++;
        foreach (var child in children)
            child.Invalidate();
    }

    Node Fresh()
    {
        if (!isStale)
            return this;

        var local = Matrix3x2.CreateScale(IsSunk ? Scale * PressedScale : Scale);
        if (Rotation != 0)
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        local.Translation = LocalPosition - new Vector2(0, IsSunk ? PressedDrop : 0);

        size = AnchorSpan + SizeDelta;
        toRoot = Parent is null ? local : local * Parent.ToRoot;
        isStale = false;
        return this;
    }
}
