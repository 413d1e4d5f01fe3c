namespace Velloquin.Platform;

/// <summary>The game's screen, fixed at launch whatever becomes of the window.</summary>
public static class Screen
{
    /// <summary>The canvas is this many units high on every screen.</summary>
    public const float CanvasHeight = 2688;

    public static int Width { get; internal set; } = 1242;

    public static int Height { get; internal set; } = 2688;

    public static float Aspect => (float)Width / Height;

    public static Vector2 CanvasSize => new(CanvasHeight * Width / Height, CanvasHeight);

    /// <summary>From pixels, counted from the top left, to canvas units, counted from the centre with y up.</summary>
    public static Vector2 ToCanvas(Vector2 pixels) =>
        new Vector2(pixels.X - Width / 2f, Height / 2f - pixels.Y) * (CanvasHeight / Height);

    public static Vector2 ToPixels(Vector2 onCanvas) =>
        new Vector2(Width, Height) / 2 + new Vector2(onCanvas.X, -onCanvas.Y) * (Height / CanvasHeight);
}
