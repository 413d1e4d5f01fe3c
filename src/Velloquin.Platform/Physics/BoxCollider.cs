using System.Runtime.CompilerServices;

namespace Velloquin.Platform;

/// <summary>An upright box around its node's position that rays can hit; it follows the node's scale.</summary>
public sealed class BoxCollider : Component
{
    const int Never = -1;

    int cornersRevision = Never;
    Vector2 min, max;

    public Vector2 Size
    {
        get;
        set => (field, cornersRevision) = (value, Never);
    } = Vector2.One;

    public string Tag { get; set; } = "";

    /// <summary>0 to 31: the bit that a ray's mask must have.</summary>
    public int Layer { get; set; }

    public Rect Bounds => Rect.Around(Vector2.Zero, Size).Transformed(Node.ToRoot);

    /// <summary>Every ray asks every box, so the corners are kept until the node moves.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal bool Overlaps(Vector2 otherMin, Vector2 otherMax)
    {
        if (cornersRevision != Node.Revision)
            RefreshCorners();
        return min.Y <= otherMax.Y && otherMin.Y <= max.Y && min.X <= otherMax.X && otherMin.X <= max.X;
    }

    protected override void OnEnabled() => Scene.Current.Colliders.Add(this);

    protected override void OnDisabled() => Scene.Current.Colliders.Remove(this);

    void RefreshCorners() => (min, max, cornersRevision) = (Bounds.Min, Bounds.Max, Node.Revision);
}
