namespace Velloquin.Platform;

/// <summary>The one orthographic camera, which looks at the world's origin from the centre of the screen.</summary>
public static class Camera
{
    /// <summary>Half the height of the view, in world units.</summary>
    public const float OrthographicSize = 5;

    public const float CanvasUnitsPerWorldUnit = Screen.CanvasHeight / (2 * OrthographicSize);

    public static Vector2 ToWorld(Vector2 onCanvas) => onCanvas / CanvasUnitsPerWorldUnit;

    public static Vector2 ToCanvas(Vector2 inWorld) => inWorld * CanvasUnitsPerWorldUnit;
}
