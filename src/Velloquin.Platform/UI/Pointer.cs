namespace Velloquin.Platform;

/// <summary>The keys that the game knows.</summary>
public enum Key { Back, Console }

/// <summary>The mouse or finger in this frame, whatever it is over. A press and its release never share a frame.</summary>
public static class Pointer
{
    /// <summary>In canvas units from the centre.</summary>
    public static Vector2 Position => Engine.Current.Input.Position;

    public static Vector2 WorldPosition => Camera.ToWorld(Position);

    public static bool WentDown => Engine.Current.Input.Phase == PointerPhase.WentDown;

    /// <summary>True from the frame of the press until the frame before the release.</summary>
    public static bool IsHeld => Engine.Current.Input.Phase is PointerPhase.WentDown or PointerPhase.Held;

    public static bool WentUp => Engine.Current.Input.Phase == PointerPhase.WentUp;

    /// <summary>Whether the press was taken away in this frame, by a sheet or by the window losing its focus.</summary>
    public static bool WasCancelled => Engine.Current.Input.Phase == PointerPhase.Cancelled;
}

/// <summary>The keyboard in this frame.</summary>
public static class Keys
{
    public static bool WentDown(Key key) => Engine.Current.Input.KeyThisFrame == key;
}

enum PointerPhase { Idle, WentDown, Held, WentUp, Cancelled }
