namespace Velloquin.Game;

/// <summary>The mark of a critical hit, which drifts up after a moment.</summary>
public sealed class CriticalEffect : Component
{
    const float Hold = 0.5f;
    const float RiseSeconds = 0.5f;

    static readonly Vector2 Rise = new(0, 0.02f);

    public void Init() => this.Tween().Pause(Hold).MoveBy(Rise, RiseSeconds);
}

/// <summary>What a brick has paid: it pops up, stays to be read, then drifts up and fades.</summary>
public sealed class GoldEffect : Component
{
    const float PopSeconds = 0.3f;
    const float Hold = 1;
    const float FadeSeconds = 0.5f;

    static readonly Vector2 Rise = new(0, 0.02f);

    public WorldText text = null!;
    public SpriteView icon = null!;

    public void Init()
    {
        Node.SetScale(0);
        Node.Opacity = 1;
        this.Tween().ScaleTo(BoardEffect.Reward.Scale, PopSeconds).At(Hold).MoveBy(Rise, FadeSeconds).FadeTo(0, FadeSeconds);
    }
}

/// <summary>A rocket that shows the way of a line's blast.</summary>
public sealed class RocketEffect : Component
{
    /// <summary>The part that turns, drawn pointing right.</summary>
    public Node body = null!;

    public void FlyTo(Vector2 target)
    {
        body.Rotation = Player.AngleOf(target - Node.Position);
        this.Tween().MoveTo(target, BoardEffect.Rocket.Seconds);
    }
}

/// <summary>The sign that a volley is being fast-forwarded.</summary>
public sealed class FastEffect : Component
{
    public void RemoveSelf()
    {
        EffectManager.Instance.fastEffect = null;
        Node.Destroy();
    }
}

/// <summary>An effect that removes itself a while after it appears.</summary>
public sealed class ExplosionEffect : Component
{
    const float Lifetime = 2;

    // A tween rather than a timed sequence, since the board may be switched off meanwhile.
    public void RemoveSelf() => this.Tween().Pause(Lifetime).OnComplete(Node.Destroy);

    protected override void Start() => RemoveSelf();
}
