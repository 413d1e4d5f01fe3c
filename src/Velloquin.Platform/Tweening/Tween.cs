namespace Velloquin.Platform;

/// <summary>
/// A timeline of changes on scaled time, playing from the next frame. Steps written one after another run together;
/// <see cref="Then"/> waits for them. It goes on while its owner is switched off, and dies when the owner is destroyed
/// or returned to a pool.
/// </summary>
public sealed partial class Tween
{
    const int Forever = -1;

    readonly List<TweenStep> steps = [];
    readonly long bornInFrame = Time.Frame;
    ISceneObject target;
    Action? onComplete;
    LoopKind loopKind;
    int passesLeft = 1;
    float cursor;
    float length;
    float delay;
    float elapsed;
    bool isPassBegun;
    bool isBackward;
    bool isKilled;

    internal Tween(ISceneObject owner) => Owner = target = owner;

    public bool IsPlaying => !isKilled && !Owner.Node.IsDestroyed;

    internal ISceneObject Owner { get; }

    /// <summary>The scene whose time it runs on: where its owner last lived, for a template may start it before that.</summary>
    internal Scene Scene => field = Owner.Node.Scene ?? field ?? Scene.Current;

    /// <summary>Later steps begin when all earlier ones have ended.</summary>
    public Tween Then() => At(length);

    /// <summary>Later steps begin this long after all earlier ones have ended.</summary>
    public Tween Pause(float seconds) => At(length + seconds);

    /// <summary>Later steps begin at this time of the timeline.</summary>
    public Tween At(float seconds)
    {
        cursor = seconds;
        length = Math.Max(length, cursor);
        return this;
    }

    /// <summary>Holds the whole tween back once, also when it loops.</summary>
    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Later steps change another object.</summary>
    public Tween On(ISceneObject other)
    {
        target = other;
        return this;
    }

    /// <summary>Sets the curve of the step written last.</summary>
    public Tween Eased(Ease ease)
    {
        steps[^1].Ease = ease;
        return this;
    }

    public Tween Call(Action action) => Add(new TweenStep(cursor, 0) { Call = action });

    /// <summary>Plays the timeline <paramref name="passes"/> times, or without end; a yoyo's way back counts as a pass.</summary>
    public Tween Loop(LoopKind kind, int passes = Forever)
    {
        (loopKind, passesLeft) = (kind, passes);
        return this;
    }

    public Tween OnComplete(Action action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => isKilled = true;

    internal void Advance(float delta)
    {
        if (bornInFrame == Time.Frame || !IsPlaying)
            return;
        var held = Math.Min(delay, delta);
        delay -= held;
        delta -= held;

        while (delay == 0 && IsPlaying)
        {
            var before = elapsed;
            var endsPass = elapsed + delta >= length - Time.Tolerance;
            elapsed = endsPass ? length : elapsed + delta;
            if (isBackward)
                Rewind(length - before, length - elapsed);
            else
                Play(before, elapsed);
            if (!endsPass || !IsPlaying)
                return;

            delta -= length - before;
            EndPass();
            if (delta <= Time.Tolerance)
                return;
        }
    }

    void EndPass()
    {
        if (length == 0 || passesLeft != Forever && --passesLeft == 0)
        {
            Kill();
            onComplete?.Invoke();
            return;
        }
        (elapsed, isPassBegun) = (0, false);
        if (loopKind == LoopKind.Yoyo)
            isBackward = !isBackward;
        else
            Rewind(length, 0);
    }

    void Play(float from, float to)
    {
        var doneUntil = isPassBegun ? from : float.MinValue;
        isPassBegun = true;
        for (var i = 0; i < steps.Count && IsPlaying; i++)
        {
            var step = steps[i];
            if (step.Start > to || step.End <= doneUntil)
                continue;
            step.ShowAt(to);
            step.Call?.Invoke();
        }
    }

    void Rewind(float from, float to)
    {
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            if (steps[i].Start < from && steps[i].End >= to)
                steps[i].ShowAt(to);
        }
    }

    Tween Add(TweenStep step)
    {
        steps.Add(step);
        length = Math.Max(length, step.End);
        return this;
    }
}
