namespace Velloquin.Platform;

public sealed partial class Tween
{
    /// <summary>Moves to a <see cref="Node.Position"/>.</summary>
    public Tween MoveTo(Vector2 position, float seconds) => To(Channel.Position, Channel.Wide(position), seconds);

    public Tween MoveLocalXTo(float x, float seconds) => To(Channel.LocalX, new Vector4(x), seconds);

    public Tween MoveBy(Vector2 localShift, float seconds) => By(Channel.LocalPosition, Channel.Wide(localShift), seconds);

    public Tween ScaleTo(float scale, float seconds) => ScaleTo(new Vector2(scale), seconds);

    public Tween ScaleTo(Vector2 scale, float seconds) => To(Channel.Scale, Channel.Wide(scale), seconds);

    public Tween ScaleBy(Vector2 growth, float seconds) => By(Channel.Scale, Channel.Wide(growth), seconds);

    /// <summary>Changes the colour of a graphic.</summary>
    public Tween ColorTo(Color color, float seconds) => To(Channel.Tint, color.Channels, seconds);

    /// <summary>Fades a graphic's own colour, or for any other object the <see cref="Node.Opacity"/> of its subtree.</summary>
    public Tween FadeTo(float alpha, float seconds) =>
        To(target is Graphic ? Channel.Alpha : Channel.Opacity, new Vector4(alpha), seconds);

    /// <summary>Types a text into a label, letter by letter.</summary>
    public Tween Type(string text, float seconds)
    {
        var label = (Label)target;
        return Call(() => label.Text = text).To(Channel.Typing, Vector4.One, seconds).Eased(Ease.Linear);
    }

    Tween To(Channel channel, Vector4 value, float seconds) =>
        Add(new TweenStep(cursor, seconds) { Target = target, Channel = channel, Value = value });

    Tween By(Channel channel, Vector4 change, float seconds) =>
        Add(new TweenStep(cursor, seconds) { Target = target, Channel = channel, Value = change, IsRelative = true });
}

/// <summary>Starts and stops the tweens of a scene object.</summary>
public static class Tweens
{
    public static Tween Tween(this ISceneObject owner)
    {
        var tween = new Tween(owner);
        owner.Node.HasBeenTweened = true;
        Engine.Current.Tweens.Add(tween);
        return tween;
    }

    /// <summary>Kills the tweens that were started on this object's node or on any of its components.</summary>
    public static void KillTweens(this ISceneObject owner)
    {
        var node = owner.Node;
        if (!node.HasBeenTweened)
            return;
        foreach (var tween in Engine.Current.Tweens)
        {
            if (tween.Owner.Node == node)
                tween.Kill();
        }
    }

    internal static void KillTweensWithin(this Node root)
    {
        root.KillTweens();
        foreach (var child in root.ChildSpan)
            child.KillTweensWithin();
    }
}
