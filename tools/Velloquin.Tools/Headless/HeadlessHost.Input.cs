namespace Velloquin.Tools;

// The pointer, through the same queue and hit-testing as a window's. Positions are in canvas units from the centre.
public partial class HeadlessHost
{
    const int DragFrames = 6;

    public void Press(Vector2 position) => Send(Engine.Input.Press, position);

    public void MoveTo(Vector2 position) => Send(Engine.Input.Move, position);

    public void Release(Vector2 position) => Send(Engine.Input.Release, position);

    public void ClickAt(Vector2 position)
    {
        Press(position);
        Release(position);
    }

    /// <summary>Clicks an object, scrolling to it first; throws when something else would take the click.</summary>
    public void Click(ISceneObject target)
    {
        ScrollTo(target);
        if (!CanClick(target))
        {
            var instead = Engine.Input.NodeAt(CenterOf(target));
            throw new InvalidOperationException($"A click on {target.Node} would go to {instead?.ToString() ?? "nothing"}");
        }
        ClickAt(CenterOf(target));
    }

    public void Click<T>() where T : Component => Click(Find<T>());

    /// <summary>Whether the pointer, over the object's centre, reaches it or the button that it is part of.</summary>
    public bool CanClick(ISceneObject target) =>
        target.Node.IsLive && Engine.Input.NodeAt(CenterOf(target)) is { } hit
        && (hit.IsWithin(target.Node) || hit.Get<IClickHandler>() is not null && target.Node.IsWithin(hit));

    public void Drag(ISceneObject from, ISceneObject to) => Drag(CenterOf(from), CenterOf(to));

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        for (var frame = 1; frame <= DragFrames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / DragFrames));
        Release(to);
    }

    public void Wheel(Vector2 position, float notches) => Send(pixels => Engine.Input.Wheel(pixels, notches), position);

    public void PressKey(Key key)
    {
        Engine.Input.KeyDown(key);
        Step();
    }

    /// <summary>Brings an object inside a scroll view into sight, if it isn't.</summary>
    public void ScrollTo(ISceneObject target)
    {
        if (target.Node.Parent?.FindAbove<ScrollView>() is not { } view || view.Node.Contains(CenterOf(target)))
            return;
        view.Scrolled += view.Node.Rect.Center.Y - view.Node.ToLocal(CenterOf(target)).Y;
        Step();
    }

    static Vector2 CenterOf(ISceneObject target) => target.Node.Bounds.Center;

    void Send(Action<Vector2> input, Vector2 position)
    {
        input(Screen.ToPixels(position));
        Step();
    }
}
