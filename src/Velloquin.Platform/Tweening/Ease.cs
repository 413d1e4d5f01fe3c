namespace Velloquin.Platform;

/// <summary>How a tween's value runs from its start to its end; <see cref="OutQuad"/> unless a step says otherwise.</summary>
public enum Ease { OutQuad, Linear, InQuad, InOutSine, OutBack }

/// <summary>How a looping tween begins its next pass.</summary>
public enum LoopKind { Restart, Yoyo }

static class Easing
{
    const float Overshoot = 1.70158f;

    public static float Apply(this Ease ease, float t) => ease switch
    {
        _ when t is <= 0 or >= 1 => Math.Clamp(t, 0, 1),
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        _ => t,
    };
}
