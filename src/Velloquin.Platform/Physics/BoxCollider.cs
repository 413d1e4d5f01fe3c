namespace Velloquin.Platform;

/// <summary>An upright box around its node's position that rays can hit; it follows the node's scale.</summary>
public sealed class BoxCollider : Component
{
    Matrix3x2 boundsMadeFor;

    public Vector2 Size
    {
        get;
        set => (field, boundsMadeFor) = (value, default);
    } = Vector2.One;

    public string Tag { get; set; } = "";

    /// <summary>0 to 31: the bit that a ray's mask must have.</summary>
    public int Layer { get; set; }

    public Rect Bounds
    {
        get
        {
            var toRoot = Node.ToRoot;
            if (toRoot != boundsMadeFor)
                (field, boundsMadeFor) = (Rect.Around(Vector2.Zero, Size).Transformed(toRoot), toRoot);
            return field;
        }
    }

    protected override void OnEnabled() => Scene!.Colliders.Add(this);

    protected override void OnDisabled() => Scene.Current.Colliders.Remove(this);
}
