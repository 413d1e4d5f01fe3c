/*
 * Start runs a sequence at once up to its first wait, and Advance or an end-of-frame Resume
 * carries it on from there. A nested sequence takes its caller's place, which waits on a stack
 * until the inner one ends. The routine stops counting as running once it is over, its owner is
 * not live, or the owner's Life differs from the value captured at the start.
 */
namespace Velloquin.Platform;

/// <summary>A running timed sequence.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator<Wait>> callers = [];
    readonly int life;
    IEnumerator<Wait> sequence;
    bool isOver;
    float secondsLeft;
    long waitingSinceFrame;

    Routine(Component owner, IEnumerator<Wait> sequence) => (Owner, life, this.sequence) = (owner, owner.Life, sequence);

    public bool IsRunning => !isOver && Owner.IsLive && Owner.Life == life;

    internal Component Owner { get; }

    internal bool WaitsForEndOfFrame { get; private set; }

    public void Stop() => isOver = true;

    internal static Routine Start(Component owner, IEnumerator<Wait> sequence)
    {
        var routine = new Routine(owner, sequence) { isOver = !owner.IsLive };
        owner.Node.Scene?.Routines.Add(routine);
        routine.Resume();
        return routine;
    }

    internal void Advance(float delta)
    {
        // A wait set in this frame is not counted down yet, so Seconds(0) resumes a frame later.
        if (WaitsForEndOfFrame || waitingSinceFrame == Time.Frame)
            return;
        secondsLeft -= delta;
        if (secondsLeft <= Time.Tolerance)
            Resume();
    }

    internal void Resume()
    {
        while (true)
        {
            if (!sequence.MoveNext())
            {
                if (!callers.TryPop(out sequence!) || !IsRunning)
                {
                    isOver = true;
                    return;
                }
            }
            else if (sequence.Current.Inner is { } inner && IsRunning)
            {
                callers.Push(sequence);
                sequence = inner;
            }
            else
            {
                (secondsLeft, WaitsForEndOfFrame) = (sequence.Current.Duration, sequence.Current.UntilEndOfFrame);
                waitingSinceFrame = Time.Frame;
                return;
            }
        }
    }
}
