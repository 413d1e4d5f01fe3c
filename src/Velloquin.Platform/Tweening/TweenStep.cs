/*
 * A TweenStep holds a stretch of the timeline, and its Channel says how to read and write the
 * property it changes. ShowAt reads the starting value on its first call, then writes the eased
 * value for whatever time it is given, forwards or backwards. The starting value outlives a pass,
 * so a looping tween returns to it.
 */
namespace Velloquin.Platform;

/// <summary>One property of a scene object that a tween can drive, read and written as up to four numbers.</summary>
sealed record Channel(Func<ISceneObject, Vector4> Read, Action<ISceneObject, Vector4> Write)
{
    public static readonly Channel Position = new(o => Wide(o.Node.Position), (o, v) => o.Node.Position = v.AsVector2());

    public static readonly Channel LocalPosition =
        new(o => Wide(o.Node.LocalPosition), (o, v) => o.Node.LocalPosition = v.AsVector2());

    /// <summary>
    /// Rewrites X alone and takes Y afresh from the node, so something else may move Y meanwhile.
    /// </summary>
    public static readonly Channel LocalX =
        new(o => new(o.Node.LocalPosition.X), (o, v) => o.Node.LocalPosition = o.Node.LocalPosition with { X = v.X });

    public static readonly Channel Scale = new(o => Wide(o.Node.Scale), (o, v) => o.Node.Scale = v.AsVector2());

    public static readonly Channel Opacity = new(o => new(o.Node.Opacity), (o, v) => o.Node.Opacity = v.X);

    public static readonly Channel Tint = new(o => ((Graphic)o).Color.Channels, (o, v) => ((Graphic)o).Color = new Color(v));

    public static readonly Channel Alpha = new(o => new(((Graphic)o).Alpha), (o, v) => ((Graphic)o).Alpha = v.X);

    public static readonly Channel Typing = new(_ => Vector4.Zero, (o, v) => ((Label)o).Reveal = v.X);

    public static Vector4 Wide(Vector2 value) => new(value, 0, 0);
}

/// <summary>One stretch of a tween's timeline: a change of one property, or a call.</summary>
sealed class TweenStep(float start, float duration)
{
    bool hasBegun;
    Vector4 from;
    Vector4 lastWritten;

    public float Start { get; } = start;

    public float End { get; } = start + duration;

    public Ease Ease { get; set; }

    public Action? Call { get; init; }

    public ISceneObject? Target { get; init; }

    public Channel? Channel { get; init; }

    public Vector4 Value { get; init; }

    public bool IsRelative { get; init; }

    /// <summary>
    /// For a relative step, movement from elsewhere shifts the start: from 10 with a change of 5,
    /// if 12 was last written and 15 is now read, the start becomes 13 and the end 18.
    /// </summary>
    public void ShowAt(float time)
    {
        if (Target is null || Channel is null || Target.Node.IsDestroyed)
            return;

        // A relative step adds to whatever else moves its target meanwhile.
        if (!hasBegun)
            from = Channel.Read(Target);
        else if (IsRelative)
            from += Channel.Read(Target) - lastWritten;
        hasBegun = true;

        var to = IsRelative ? from + Value : Value;
        // From End on the exact goal is written, which also spares a zero-length step from
        // dividing zero by zero. A time before Start eases to 0 and restores the starting value.
        Channel.Write(Target, time >= End ? to : from + (to - from) * Ease.Apply((time - Start) / (End - Start)));
        if (IsRelative)
            lastWritten = Channel.Read(Target);
    }
}
