namespace Vantorel.Pellaro;

/// <summary>Gives a brick's image layer its resting scale, and tells the brick, whose flinch returns to it.</summary>
public abstract class BrickImageScaler : Component
{
    protected abstract float RestScale { get; }

    protected override void Start()
    {
        Node.SetScale(RestScale);
        Node.FindAbove<Cell>()!.startScale = Node.Scale;
    }
}

/// <summary>Scales any picture to a brick's width.</summary>
public sealed class BlockImageScaler : BrickImageScaler
{
    public const float BrickPixels = 90;

    protected override float RestScale => BrickPixels / Node.Get<SpriteView>()!.Sprite!.Size.X;
}

/// <summary>Scales a boss's picture.</summary>
public sealed class BossBlockImageScaler : BrickImageScaler
{
    public float ratio = 1;

    protected override float RestScale => ratio;
}

/// <summary>Scales the picture of a brick that floats, and lets it sway now and then.</summary>
public sealed class NewBlockImageScaler : BrickImageScaler
{
    const float Sway = 0.1f;
    const float SwaySeconds = 0.5f;

    public float ratio = 0.65f;

    protected override float RestScale => ratio;

    protected override void Start()
    {
        base.Start();
        this.Tween().Pause(Rng.Range(1f, 5f)).Pause(Rng.Range(1f, 5f))
            .ScaleTo(new Vector2(ratio + Sway, ratio), SwaySeconds).Then().ScaleTo(ratio, SwaySeconds).Then()
            .ScaleTo(new Vector2(ratio, ratio + Sway), SwaySeconds).Then().ScaleTo(ratio, SwaySeconds)
            .Loop(LoopKind.Restart);
    }
}
