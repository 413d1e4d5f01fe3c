/*
 * Host calls only queue events, with pixels turned into canvas units at once; Dispatch later
 * handles them in order. A press creates a Gesture, which receives later positions until a release
 * or cancel ends it. Phase, Position and KeyThisFrame hold the outcome for code that polls, and
 * Phase leaves Idle only for a press that belongs to the game rather than the interface.
 */
namespace Velloquin.Platform;

/// <summary>Queues the host's input, given in screen pixels, and hands it to the interface at the start of each frame.</summary>
public sealed class InputRouter
{
    readonly Engine engine;
    readonly Queue<InputEvent> queue = [];
    Gesture? gesture;
    bool isGameGesture;

    internal InputRouter(Engine engine) => this.engine = engine;

    enum Kind { Move, Press, Release, Wheel, Key, Cancel }

    internal Vector2 Position { get; private set; }

    internal PointerPhase Phase { get; private set; }

    internal Key? KeyThisFrame { get; private set; }

    public void Move(Vector2 pixels) => queue.Enqueue(new(Kind.Move, Screen.ToCanvas(pixels)));

    public void Press(Vector2 pixels) => queue.Enqueue(new(Kind.Press, Screen.ToCanvas(pixels)));

    public void Release(Vector2 pixels) => queue.Enqueue(new(Kind.Release, Screen.ToCanvas(pixels)));

    public void Wheel(Vector2 pixels, float notches) => queue.Enqueue(new(Kind.Wheel, Screen.ToCanvas(pixels), notches));

    public void KeyDown(Key key) => queue.Enqueue(new(Kind.Key, Key: key));

    /// <summary>Ends the press under way, if any, with no click and no drop.</summary>
    public void Cancel() => queue.Enqueue(new(Kind.Cancel));

    /// <summary>The topmost node that takes the pointer at a place on the canvas.</summary>
    public Node? NodeAt(Vector2 position) =>
        Pick(engine.Overlay.Canvas, position) ?? (engine.Modals.Count > 0 ? null : Pick(engine.Scene.Canvas, position));

    // A frame takes events up to the first press, release or key, so that code which polls sees every one of them.
    internal void Dispatch()
    {
        KeyThisFrame = null;
        Phase = gesture is not null && isGameGesture ? PointerPhase.Held : PointerPhase.Idle;
        // A modal that opens during a game press cancels it; queued events then wait for the next
        // call.
        if (Phase == PointerPhase.Held && engine.Modals.Count > 0)
        {
            EndGesture(PointerPhase.Cancelled);
            return;
        }
        while (queue.TryDequeue(out var next))
        {
            Handle(next);
            if (next.Kind is not (Kind.Move or Kind.Wheel))
                return;
        }
    }

    static Node? Pick(Node node, Vector2 position)
    {
        // An inactive node hides its whole subtree, a masked one only outside its rectangle.
        // Without a mask, children that overhang their parent can still be hit.
        if (!node.Active || node.Get<Mask>() is not null && !node.Contains(position))
            return null;
        // Later siblings are tried first, and children before their parent, so the first hit is
        // the topmost.
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Pick(node.Children[i], position) is { } hit)
                return hit;
        }
        return node.CatchesPointer && node.Contains(position) ? node : null;
    }

    void Handle(InputEvent input)
    {
        // Keys and cancels carry no place; using their default would jump the pointer to zero and
        // might begin a drag.
        if (input.Kind is not (Kind.Key or Kind.Cancel))
        {
            Position = input.Position;
            gesture?.MoveTo(Position);
        }

        switch (input.Kind)
        {
            // A further press during a gesture only moves it, and starts no second one.
            case Kind.Press when gesture is null:
                var pressed = NodeAt(Position);
                // A press that hits no node counts as the game's too, as long as no modal is open.
                isGameGesture = engine.Modals.Count == 0 && pressed?.Scene != engine.Overlay;
                Phase = isGameGesture ? PointerPhase.WentDown : PointerPhase.Idle;
                gesture = new Gesture(this, pressed, Position);
                break;
            case Kind.Release:
                EndGesture(PointerPhase.WentUp);
                break;
            case Kind.Cancel:
                EndGesture(PointerPhase.Cancelled);
                break;
            case Kind.Wheel:
                NodeAt(Position)?.FindAbove<IWheelHandler>()?.OnWheel(input.Notches);
                break;
            // Back goes to the modal opened last and is not shown in KeyThisFrame, even if that
            // modal has no OnBack.
            case Kind.Key when input.Key == Key.Back && engine.Modals is [.., var top]:
                top.OnBack?.Invoke();
                break;
            case Kind.Key:
                KeyThisFrame = input.Key;
                break;
        }
    }

    void EndGesture(PointerPhase phase)
    {
        if (gesture is not { } ended)
            return;
        // Cleared before End calls any handlers, so they run with no gesture under way and cannot
        // end this one twice.
        gesture = null;
        Phase = isGameGesture ? phase : PointerPhase.Idle;
        ended.End(Position, isCancelled: phase == PointerPhase.Cancelled);
    }

    readonly record struct InputEvent(Kind Kind, Vector2 Position = default, float Notches = 0, Key Key = default);
}
