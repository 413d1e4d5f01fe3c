namespace Vantorel.Pellaro;

/// <summary>Fits the battle to the camera's view.</summary>
public static class CameraTools
{
    const float WidestAspect = GameDefine.basisWidth / GameDefine.basisHeight;

    /// <summary>The playable area in world units: the whole view, or its middle on a screen wider than a phone's.</summary>
    public static Rect GetScreenRect()
    {
        const float height = 2 * Camera.OrthographicSize;
        return Rect.Around(Vector2.Zero, new Vector2(height * Math.Min(WidestAspect, Screen.Aspect), height));
    }
}
