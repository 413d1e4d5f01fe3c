namespace Vantorel.Pellaro;

// How the launcher is drawn. It fires from the very point where the last ball came down, even right at a wall, but
// its drawing then leans in from that wall, so that neither the window's edge nor the wall's frame cuts it.
public sealed partial class Player
{
    /// <summary>What is drawn of the launcher: wheels, barrel and ball counter.</summary>
    public Node carriage = null!;

    /// <summary>How far the drawing reaches from the barrel's hub, whichever way the barrel turns, in grid steps.</summary>
    public float carriageReach;

    float Reach => carriageReach * Node.Scale.X;

    /// <summary>Where the drawing stands for a launcher at <paramref name="at"/>: there, or as near as fits.</summary>
    public Vector2 GetCarriagePosition(Vector2 at) =>
        at with { X = Math.Max(leftEnd + Reach, Math.Min(at.X, rightEnd - Reach)) };

    /// <summary>The stretch of x that the drawing covers for a launcher at <paramref name="at"/>.</summary>
    public (float Min, float Max) GetCarriageSpan(Vector2 at)
    {
        var middle = GetCarriagePosition(at).X;
        return (middle - Reach, middle + Reach);
    }

    protected override void LateUpdate() => carriage.Position = GetCarriagePosition(Node.Position);
}
