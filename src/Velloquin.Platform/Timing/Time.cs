namespace Velloquin.Platform;

/// <summary>Frame time, in seconds.</summary>
public static class Time
{
    /// <summary>Scaled length of one physics step.</summary>
    public const float PhysicsDelta = 0.02f;

    // Twelve frames of 1/60 s must count as 0.2 s, however they round.
    internal const float Tolerance = 1e-5f;

    /// <summary>Speed of game time; a change holds from the next frame.</summary>
    public static float Scale { get; set; } = 1;

    public static float Delta { get; internal set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>How far the frame lies between the last physics step and the next, from 0 to 1, for smooth drawing.</summary>
    public static float PhysicsFraction { get; internal set; }

    public static long Frame { get; private set; }

    internal static void Reset() => (Scale, Delta, UnscaledDelta, Frame) = (1, 0, 0, 0);

    internal static void BeginFrame(float seconds)
    {
        UnscaledDelta = seconds;
        Frame++;
    }
}
