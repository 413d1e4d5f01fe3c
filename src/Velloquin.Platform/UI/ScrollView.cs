namespace Velloquin.Platform;

/// <summary>Shows a tall child through its node's rectangle, scrolled by dragging, with inertia, or by the wheel.</summary>
public sealed class ScrollView(Node content) : Component, IDragHandler, IWheelHandler
{
    // Per second; a glide covers its speed divided by this.
    const float Friction = 5;
    const float WheelDistance = 260;
    const float RestingSpeed = 8;
    const float ShortestThumb = 80;
    const float RoundingError = 0.01f;

    // A drag's speed is averaged over its last few frames, since the pointer doesn't move in every one.
    const float LatestFrameWeight = 0.4f;

    float speed;
    float? grabbedAt;
    float lastScrolled;

    public Node Content { get; } = content;

    /// <summary>A child on the right edge that shows how far the view is scrolled, hidden when everything fits.</summary>
    public Node? Thumb { get; set; }

    public float Range => Math.Max(0, Content.Size.Y - Node.Size.Y);

    /// <summary>How much of the content lies above the view.</summary>
    public float Scrolled
    {
        get => Content.LocalPosition.Y + Content.Rect.Max.Y - Node.Rect.Max.Y;
        set => Content.Offset += new Vector2(0, Math.Clamp(value, 0, Range) - Scrolled);
    }

    /// <summary>1 at the top, 0 at the end.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? Math.Clamp(1 - Scrolled / Range, 0, 1) : 1;
        set => (Scrolled, speed) = ((1 - value) * Range, 0);
    }

    internal void StopGliding() => speed = 0;

    void IDragHandler.OnBeginDrag(Vector2 position) => (grabbedAt, speed) = (Node.ToLocal(position).Y, 0);

    void IDragHandler.OnDrag(Vector2 position)
    {
        var y = Node.ToLocal(position).Y;
        Scrolled += y - (grabbedAt ?? y);
        grabbedAt = y;
    }

    void IDragHandler.OnEndDrag() => grabbedAt = null;

    void IWheelHandler.OnWheel(float notches) => speed -= notches * WheelDistance * Friction;

    protected override void OnCreate()
    {
        Node.CatchesPointer = true;
        Node.Add(new Mask());
    }

    protected override void OnDisabled() => (speed, grabbedAt) = (0, null);

    protected internal override void Update()
    {
        var seconds = Time.UnscaledDelta;
        if (grabbedAt is not null && seconds > 0)
        {
            speed = float.Lerp(speed, (Scrolled - lastScrolled) / seconds, LatestFrameWeight);
        }
        else if (speed != 0)
        {
            var kept = MathF.Exp(-Friction * seconds);
            var wanted = Scrolled + speed * (1 - kept) / Friction;
            Scrolled = wanted;
            speed = wanted < 0 || wanted > Range || Math.Abs(speed) < RestingSpeed ? 0 : speed * kept;
        }
        lastScrolled = Scrolled;
    }

    protected internal override void LateUpdate()
    {
        // The content may have changed its height.
        if (Scrolled < -RoundingError || Scrolled > Range + RoundingError)
            Scrolled = Math.Clamp(Scrolled, 0, Range);

        Thumb?.Active = Range > 0;
        if (Thumb is not { Active: true })
            return;
        var height = Node.Size.Y;
        Thumb.Size = Thumb.Size with { Y = Math.Max(ShortestThumb, height * height / Content.Size.Y) };
        Thumb.Offset = Thumb.Offset with { Y = (NormalizedPosition - 0.5f) * (height - Thumb.Size.Y) };
    }
}
