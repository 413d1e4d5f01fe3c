/*
 * Shows the short-lived effects that play over the battle's board. Most of the show methods hand a
 * prefab and its BoardEffect preset to ShowOnBoard, which takes a copy from the pool, scales and
 * places it, and books its return after the preset's seconds; the caller then starts whatever
 * motion the effect has. Such a motion has to fit into those seconds, because the pool takes the
 * object back regardless. The fast-forward sign and the ball-refresh effect bypass the pool: each
 * is kept in a field and isn't doubled while it is still there.
 */
namespace Velloquin.Game;

/// <summary>How large a kind of board effect is shown, and how long until it goes back to the pool.</summary>
public readonly record struct BoardEffect(float Scale, float Seconds)
{
    public static readonly BoardEffect Critical = new(1, 1);
    /// <summary>
    /// Outlasts GoldEffect's motion: the fade starts at 1 second and takes 0.5, so it is over 0.1
    /// seconds before the pool reclaims the object.
    /// </summary>
    public static readonly BoardEffect Reward = new(0.12f, 1.6f);
    public static readonly BoardEffect Portal = new(0.8f, 2);
    public static readonly BoardEffect Nova = new(0.045f, 2);
    /// <summary>
    /// RocketEffect.FlyTo uses these seconds as its flight time too, so the rocket is reclaimed as
    /// it arrives.
    /// </summary>
    public static readonly BoardEffect Rocket = new(0.07f, 0.5f);
    public static readonly BoardEffect Sparkle = new(0.04f, 1);
    public static readonly BoardEffect ShieldRing = new(0.025f, 0.3f);
    public static readonly BoardEffect Swallow = new(0.25f, 0.2f);
    public static readonly BoardEffect HeavyHit = new(0.035f, 0.2f);
    public static readonly BoardEffect Explosion = new(0.05f, 1.2f);
}

// The battle's effects. They come in bursts, so all but the two overlays are pooled.
public sealed partial class EffectManager
{
    const float PortalSeed = 0.02f;
    const float PortalGrowSeconds = 0.5f;

    static readonly Vector2 RewardTextShift = new(-0.1f, 0);

    public Template<Node> prefabPortalBlueEffect = null!;
    public Template<Node> prefabMuzzleSpikyBlueEffect = null!;
    public Template<Node> prefabMuzzleRoundPurpleEffect = null!;
    public Template<Node> prefabSwirlyAuraBlueEffect = null!;
    public Template<Node> prefabSparkleGreenEffect = null!;
    public Template<Node> prefabNovaRedEffect = null!;
    public Template<Node> prefabExplosionEffect = null!;
    public Template<RocketEffect> prefabClusterRocketRedEffect = null!;
    public Template<CriticalEffect> prefabCriticalEffect = null!;
    public Template<GoldEffect> prefabGoldEffect = null!;
    public Template<FastEffect> prefabFastEffect = null!;
    public Template<ExplosionEffect> prefabRefreshBallsEffect = null!;
    public Node effectParent = null!;
    public Node backgroundImg = null!;

    public FastEffect? fastEffect;
    public ExplosionEffect? refreshBallEffect;

    public void ShowNovaRedEffect(Vector2 pos) => ShowOnBoard(prefabNovaRedEffect, BoardEffect.Nova, pos);

    public void ShowSparkleGreenEffect(Vector2 pos) => ShowOnBoard(prefabSparkleGreenEffect, BoardEffect.Sparkle, pos);

    public void ShowPowerupRingBlueEffect(Vector2 pos) => ShowOnBoard(prefabSwirlyAuraBlueEffect, BoardEffect.ShieldRing, pos);

    public void ShowMuzzleRoundPurpleEffect(Vector2 pos) => ShowOnBoard(prefabMuzzleRoundPurpleEffect, BoardEffect.Swallow, pos);

    public void ShowMuzzleSpikyBlueEffect(Vector2 pos) => ShowOnBoard(prefabMuzzleSpikyBlueEffect, BoardEffect.HeavyHit, pos);

    public void ShowExplosionEffect(Vector2 pos) => ShowOnBoard(prefabExplosionEffect, BoardEffect.Explosion, pos);

    public void ShowCriticalTextEffect(Vector2 pos) => ShowOnBoard(prefabCriticalEffect, BoardEffect.Critical, pos).Init();

    /// <summary>
    /// FlyTo derives the rocket's angle from its own position, so it has to run after ShowOnBoard
    /// has placed it at the start.
    /// </summary>
    public void ShowClusterRocketRedEffect(Vector2 pos, Vector2 destPos) =>
        ShowOnBoard(prefabClusterRocketRedEffect, BoardEffect.Rocket, pos).FlyTo(destPos);

    /// <summary>Floats a brick's gold over its place, or its one jewel.</summary>
    public void ShowGoldTextEffect(Vector2 pos, long gold, bool isGold)
    {
        var sprites = SpriteManager.Instance;
        var effect = ShowOnBoard(prefabGoldEffect, BoardEffect.Reward, pos + RewardTextShift);
        (effect.icon.Sprite, effect.text.Text, effect.text.Color) = isGold
            ? (sprites.goldSpr, GameUtils.FormatComma(gold), sprites.silverCoinTextColor)
            : (sprites.jewelSpr, " 1", sprites.goldBarTextColor);
        // Goes last, since it replaces the scale from ShowOnBoard with 0 for the pop, and restores
        // the opacity that a reused copy lost in its previous fade.
        effect.Init();
    }

    public void ShowPortalBlueEffectLocal()
    {
        var (scale, seconds) = BoardEffect.Portal;
        var portal = effectPool.Spawn(prefabPortalBlueEffect, backgroundImg).At(0, 0).Scaled(PortalSeed);
        // The shrinking is set at 2 - 0.5 = 1.5 seconds, so that it ends just when the portal is
        // despawned.
        portal.Tween().ScaleTo(scale, PortalGrowSeconds).At(seconds - PortalGrowSeconds).ScaleTo(0, PortalGrowSeconds);
        After(seconds, () => effectPool.Despawn(portal));
    }

    /// <summary>
    /// A second call changes nothing until FastEffect.RemoveSelf has cleared the field.
    /// </summary>
    public void ShowFastEffect() => fastEffect ??= prefabFastEffect.Create(effectParent);

    public void ShowRefreshBallsEffect()
    {
        // This effect destroys itself without clearing the field, so a null check wouldn't do: the
        // pattern lets a new one in both when there was none and when the last one is destroyed.
        if (refreshBallEffect is not { IsDestroyed: false })
            refreshBallEffect = prefabRefreshBallsEffect.Create(effectParent);
    }

    T ShowOnBoard<T>(Template<T> template, BoardEffect kind, Vector2 pos) where T : class, ISceneObject
    {
        var effect = effectPool.Spawn(template, effectParent).Scaled(kind.Scale);
        effect.Node.Position = pos;
        After(kind.Seconds, () => effectPool.Despawn(effect));
        return effect;
    }
}
