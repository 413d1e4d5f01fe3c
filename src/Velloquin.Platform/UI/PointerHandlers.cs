namespace Velloquin.Platform;

// Each event goes to the nearest node, at or above the one under the pointer, that has a handler for it.
// Positions are in canvas units from the centre.

/// <summary>Hears the pointer go down on its node, and then either leave it or come up.</summary>
public interface IPressHandler
{
    void OnPress();

    /// <summary>The pointer came up, left the node, or began a drag.</summary>
    void OnRelease();
}

/// <summary>Hears a press and a release on its node with no drag between them.</summary>
public interface IClickHandler
{
    void OnClick();
}

/// <summary>Follows a drag that began on its node.</summary>
public interface IDragHandler
{
    void OnBeginDrag(Vector2 position);

    void OnDrag(Vector2 position);

    void OnEndDrag();
}

/// <summary>Hears a drag end over its node, before the dragged node does.</summary>
public interface IDropHandler
{
    void OnDrop();
}

/// <summary>Hears the mouse wheel turn over its node; positive is away from the player.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
