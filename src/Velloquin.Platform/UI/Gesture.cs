namespace Velloquin.Platform;

/// <summary>One press of the pointer, from going down to coming up, as a click or as a drag.</summary>
sealed class Gesture
{
    // In canvas units: a hand that wobbles less than this still clicks.
    const float DragThreshold = 22;

    readonly InputRouter router;
    readonly Vector2 start;
    readonly Node? clicked;
    readonly IDragHandler? dragged;
    Node? pressed;
    bool isDragging;

    public Gesture(InputRouter router, Node? hit, Vector2 start)
    {
        (this.router, this.start) = (router, start);
        clicked = Owner<IClickHandler>(hit);
        dragged = hit?.FindAbove<IDragHandler>();
        (dragged as ScrollView)?.StopGliding();
        pressed = Owner<IPressHandler>(hit);
        Tell<IPressHandler>(pressed, handler => handler.OnPress());
    }

    bool CanDrag => dragged is Component { IsLive: true };

    public void MoveTo(Vector2 position)
    {
        if (!isDragging && CanDrag && Vector2.Distance(position, start) > DragThreshold)
        {
            isDragging = true;
            Unpress();
            dragged!.OnBeginDrag(start);
        }

        if (isDragging && CanDrag)
            dragged!.OnDrag(position);
        else if (position != start && pressed?.Contains(position) == false)
            Unpress();
    }

    public void End(Vector2 position, bool isCancelled)
    {
        Unpress();
        var under = isCancelled ? null : router.NodeAt(position);
        if (isDragging)
        {
            if (CanDrag)
                under?.FindAbove<IDropHandler>()?.OnDrop();

            // Told even when the drop has destroyed it, so that it can always clean up after itself.
            dragged!.OnEndDrag();
        }
        else if (Owner<IClickHandler>(under) == clicked)
        {
            Tell<IClickHandler>(clicked, handler => handler.OnClick());
        }
    }

    static Node? Owner<T>(Node? hit) where T : class => (hit?.FindAbove<T>() as Component)?.Node;

    static void Tell<T>(Node? node, Action<T> message)
    {
        foreach (var handler in node?.Components.OfType<T>().ToList() ?? [])
            message(handler);
    }

    void Unpress()
    {
        Tell<IPressHandler>(pressed, handler => handler.OnRelease());
        pressed = null;
    }
}
