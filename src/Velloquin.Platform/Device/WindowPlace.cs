using SkiaSharp;

namespace Velloquin.Platform;

/// <summary>Where the player left the game's window, kept in the data folder for the next launch.</summary>
/// <param name="X">With <paramref name="Y"/>, the top left of the window's inside; null where the desktop won't say.</param>
/// <param name="IsMaximised">The size and position are then those that the window goes back to.</param>
public sealed record WindowPlace(int Width, int Height, int? X = null, int? Y = null, bool IsMaximised = false)
{
    const string FileName = "window.json";

    /// <summary>Null when there is no usable place on file, in which case the window opens as on a first launch.</summary>
    public static WindowPlace? Load(DataFolder folder) =>
        JsonFile.TryRead(folder.PathOf(FileName), out WindowPlace? stored) ? stored : null;

    /// <summary>Answers whether the file system allowed it; a window can open without its place.</summary>
    public bool Save(DataFolder folder) => JsonFile.TryWrite(folder.PathOf(FileName), this);

    /// <summary>This place, moved as little as needed to lie within the display's usable part, frame and all.</summary>
    /// <param name="borders">The frame that the desktop draws around the window's inside, once it is known.</param>
    /// <returns>Null when the window is too small to be one of ours, or no longer fits the display.</returns>
    public WindowPlace? FitIn(SKRectI display, int smallestSide, WindowBorders borders = default)
    {
        if (Width < smallestSide || Height < smallestSide || Width > display.Width || Height > display.Height)
            return null;
        return X is { } x && Y is { } y
            ? this with
            {
                X = Within(x, display.Left + borders.Left, display.Right - borders.Right - Width),
                Y = Within(y, display.Top + borders.Top, display.Bottom - borders.Bottom - Height),
            }
            : this;
    }

    // A frame taller or wider than the display keeps its top left on it, where the title bar and its buttons are.
    static int Within(int value, int least, int most) => Math.Max(least, Math.Min(value, most));
}

/// <summary>How far the desktop's frame reaches beyond a window's inside on each side, in pixels.</summary>
public readonly record struct WindowBorders(int Left, int Top, int Right, int Bottom);
