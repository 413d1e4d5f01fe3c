namespace Velloquin.Game.Templates;

// The board's effects, laid out in canvas units. Each is over in a fraction of a second, however long the pool waits for it.
public static partial class BattleTemplates
{
    const float SignSeconds = 0.7f;

    static readonly Color Flame = Color.Hex(0xFF8A3C), Spark = Color.Hex(0xFFE27A), Ice = Color.Hex(0xA8E6FF);
    static readonly Color Mint = Color.Hex(0x9CFFA8), Violet = Color.Hex(0xD9A3FF);

    // White puffs would be taken for balls.
    static readonly Color Smoke = Color.Hex(0xC9A58C);

    static void AddBoardEffects(EffectManager effects)
    {
        effects.prefabCircle = new(() => Art("aim_circle", Order.Hud, Unit / 2).Node, "AimCircle");
        effects.prefabExplosionEffect = Effect("Explosion", BoardEffect.Explosion, () =>
        [
            new Particles(Sprite.Named("fx_puff"), 5)
            {
                Lifetime = 0.45f, Radius = 20, Travel = (40, 66), Fall = -24, Width = (78, 24), Spin = 70, Colors = [Smoke],
            },
            Flash("fx_boom", 0.24f, 80, 180, Color.White),
            new Particles(Sprite.Named("fx_shard"), 6)
            {
                Lifetime = 0.55f, Travel = (80, 150), Fall = 130, Width = (34, 18), Spin = 320, Colors = [Flame, Spark],
            },
        ]);
        effects.prefabNovaRedEffect = Effect("Nova", BoardEffect.Nova, () => [Flash("fx_ring", 0.15f, 60, 190, Flame)]);
        effects.prefabMuzzleSpikyBlueEffect = Effect("HeavyHit", BoardEffect.HeavyHit, () =>
            [Flash("fx_burst", 0.12f, 50, 100, Ice)]);
        effects.prefabSwirlyAuraBlueEffect = Effect("Shield", BoardEffect.ShieldRing, () =>
            [Flash("fx_ring", 0.15f, 120, 156, Ice)]);
        effects.prefabMuzzleRoundPurpleEffect = Effect("Swallow", BoardEffect.Swallow, () =>
            [new Particles(Sprite.Named("fx_swirl"), 1) { Lifetime = 0.2f, Width = (150, 30), Spin = 300, Colors = [Violet] }]);
        effects.prefabSparkleGreenEffect = Effect("Heal", BoardEffect.Sparkle, () =>
        [
            new Particles(Sprite.Named("fx_plus"), 5)
            {
                Lifetime = 0.6f, Stagger = 0.3f, Radius = 38, Fall = -80, Width = (48, 26), Colors = [Mint, Color.White],
            },
        ]);
        effects.prefabPortalBlueEffect = Effect("Emp", BoardEffect.Portal, () =>
        [
            Art("fx_portal", Order.Sparks, 0.55f).And(new Spin(-160)),
            new Particles(Sprite.Named("fx_bolt"), 12)
            {
                Stagger = 0.5f, Loops = true, Radius = 240, Travel = (200, 360), Width = (130, 70), Colors = [Spark, Ice],
            },
        ]);
        effects.prefabCriticalEffect = new(Critical);
        effects.prefabClusterRocketRedEffect = new(Rocket);
        effects.prefabGoldEffect = new(Reward);
        effects.prefabFastEffect = new(FastForwardSign);
        effects.prefabRefreshBallsEffect = new(() => Sign("icon_recall", new Vector2(0, -90), out _).As(new ExplosionEffect()));
    }

    static Template<Node> Effect(string name, BoardEffect kind, Func<Graphic[]> parts) =>
        new(() => Stage(kind.Scale, parts().Select(part => part.Ordered(Order.Sparks))), name);

    /// <summary>An effect's root, in which the parts measure in canvas units once it has been given that scale.</summary>
    static Node Stage(float scale, params IEnumerable<ISceneObject> parts) =>
        new Node().With(new Node { Scale = Vector2.One / (BoardScale * scale * Unit) }.With(parts));

    /// <summary>One picture that swells and fades.</summary>
    static Particles Flash(string name, float seconds, float startWidth, float endWidth, Color color) =>
        new Particles(Sprite.Named(name), 1) { Lifetime = seconds, Width = (startWidth, endWidth), Colors = [color] }
            .Ordered(Order.Sparks);

    // It keeps to the brick's upper corner, opposite the trait's badge.
    static CriticalEffect Critical() =>
        Stage(BoardEffect.Critical.Scale, Flash("fx_critical", 0.7f, 64, 104, Color.White).At(-26, 44)).As(new CriticalEffect());

    static RocketEffect Rocket()
    {
        var rocket = new RocketEffect();
        var exhaust = new Particles(Sprite.Named("fx_puff"), 5)
        {
            Lifetime = 0.2f,
            Stagger = 0.2f,
            Loops = true,
            Radius = 50,
            Travel = (70, 110),
            Fan = (180, 14),
            Width = (50, 12),
            Colors = [Spark, Flame, Color.White],
        };
        var body = new Node().With(exhaust.Ordered(Order.Sparks), Art("fx_rocket", Order.Sparks, 1)).Into(out rocket.body);
        return Stage(BoardEffect.Rocket.Scale, body).As(rocket);
    }

    static GoldEffect Reward()
    {
        var reward = new GoldEffect();

        // It keeps within the dead brick's square.
        var face = new Node().At(27, 0).With(
            Art("gold", Order.Rewards, 2.3f).Into(out reward.icon),
            Words(36, Order.Rewards, 1).Sized(138, 56).Into(out reward.text).Condensing());
        return Stage(BoardEffect.Reward.Scale, face).And(new Staggered(reward.icon.Node, reward.text.Node)).As(reward);
    }

    static FastEffect FastForwardSign()
    {
        // It is shown while the game runs four times as fast.
        var fast = Sign("icon_fast_forward", new Vector2(120, 0), out var fade, SignSeconds * 4).As(new FastEffect());
        fade.OnComplete(fast.RemoveSelf);
        return fast.And(new UntilVolleyEnds(fast));
    }

    /// <summary>A large icon below the bricks that drifts and fades.</summary>
    static Node Sign(string icon, Vector2 drift, out Tween fade, float seconds = SignSeconds)
    {
        var sign = Art(icon, Order.Dots, 0.55f).At(-drift.X / 2, -460);
        fade = sign.Tween().MoveBy(drift, seconds).FadeTo(0, seconds).Eased(Ease.InQuad);
        return Stage(1, sign);
    }

    /// <summary>Takes the sign away early when the volley ends, so that it doesn't hang over the next shot.</summary>
    sealed class UntilVolleyEnds(FastEffect sign) : Component
    {
        protected override void Update()
        {
            if (!GameManager.isRunTimer)
                sign.RemoveSelf();
        }
    }

    /// <summary>Puts an amount below its coin in even columns and above it in odd ones, so that no two run together.</summary>
    sealed class Staggered(Node coin, Node amount) : Component
    {
        const float Gap = 24;

        protected override void LateUpdate()
        {
            var column = (int)MathF.Round(Node.Position.X * Unit / Step);
            coin.Offset = new Vector2(0, int.IsEvenInteger(column) ? Gap : -Gap);
            amount.Offset = -coin.Offset;
        }
    }
}
