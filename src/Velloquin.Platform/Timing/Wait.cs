namespace Velloquin.Platform;

/// <summary>What a timed sequence yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    Wait(float duration, bool untilEndOfFrame = false, IEnumerator<Wait>? inner = null) =>
        (Duration, UntilEndOfFrame, Inner) = (duration, untilEndOfFrame, inner);

    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new(0, untilEndOfFrame: true);

    internal float Duration { get; }

    internal bool UntilEndOfFrame { get; }

    internal IEnumerator<Wait>? Inner { get; }

    /// <summary>Scaled time, and never less than the rest of this frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds);

    /// <summary>Runs another sequence at once as part of this one, and goes on when it has ended.</summary>
    public static Wait For(IEnumerator<Wait> sequence) => new(0, inner: sequence);

    /// <summary>Goes on in the first later frame that finds the task complete.</summary>
    public static Wait For(Task task) => For(Poll(task));

    static IEnumerator<Wait> Poll(Task task)
    {
        do
            yield return NextFrame;
        while (!task.IsCompleted);
    }
}
