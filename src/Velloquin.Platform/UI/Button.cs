namespace Velloquin.Platform;

/// <summary>Makes its node's rectangle clickable; the node sinks while it is pressed.</summary>
public sealed class Button(Action? onClick = null) : Component, IPressHandler, IClickHandler
{
    public event Action? Clicked = onClick;

    /// <summary>The graphic that darkens while pressed; the node's own unless another is set.</summary>
    public Graphic? Target { get; set; }

    /// <summary>False for a button with no face of its own, such as a whole screen.</summary>
    public bool ShowsPress { get; init; } = true;

    void IPressHandler.OnPress() => ShowPressed(ShowsPress);

    void IPressHandler.OnRelease() => ShowPressed(false);

    void IClickHandler.OnClick() => Clicked?.Invoke();

    protected override void OnCreate() => Node.CatchesPointer = true;

    void ShowPressed(bool isPressed)
    {
        Node.IsSunk = isPressed;
        (Target ?? Node.Get<Graphic>())?.IsShaded = isPressed;
    }
}
