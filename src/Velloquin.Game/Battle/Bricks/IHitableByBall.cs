namespace Vantorel.Pellaro;

/// <summary>Hears that something has run out of hit points.</summary>
public delegate void OnDestroyedEventHandler(IHitableByBall sender);

/// <summary>Something that balls wear down.</summary>
public interface IHitableByBall
{
    event OnDestroyedEventHandler OnDestroyedByBall;

    void BallHit(Ball ball);
}
