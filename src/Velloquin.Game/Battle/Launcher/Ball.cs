namespace Vantorel.Pellaro;

/// <summary>One ball of a volley. It flies in physics steps, and is drawn between them.</summary>
public sealed class Ball : Component
{
    /// <summary>The layer that balls look through.</summary>
    public const int Layer = 8;

    const float SpinPerSecond = 100;
    const float LookAheadSteps = 1.2f;
    const float LeastClimb = 0.03f;

    // Near the top a side wall turns a ball without pulling it onto its face.
    const float TopBand = 0.5f;

    // Keeps a ball that has been put back into the field from counting as touching the wall.
    const float WallGap = 0.001f;

    public int power = 1;
    public int rank = 1;
    public SpriteView spr = null!;
    public SpriteView shadowSpr = null!;

    Player launcher = null!;
    Vector2 stepStart;
    Vector2? stepContact;
    Vector2? nextContact;
    bool isInsideBrick;

    public event Action<Ball>? HitFloor;

    /// <summary>Where the last physics step left it; its node follows up to a step behind.</summary>
    public Vector2 Position { get; private set; }

    public Vector2 Direction { get; private set; }

    public float Speed { get; private set; }

    public void SetPower(int power, int rank)
    {
        (this.power, this.rank) = (power, rank);
        (spr.Sprite, spr.Color) = (SpriteManager.Instance.GetBallSpr(rank), Color.White);
        (shadowSpr.Sprite, shadowSpr.Color) = (SpriteManager.Instance.GetBallShadowSpr(rank), Color.White.WithAlpha(0));
    }

    public void Launch(Vector2 start, Vector2 direction, float speed)
    {
        Node.Position = Position = stepStart = start;
        stepContact = nextContact = null;
        isInsideBrick = false;
        (Direction, Speed) = (direction, speed);
    }

    public void Hold(Vector2 place) => Launch(place, Vector2.Zero, 0);

    protected override void OnCreate()
    {
        launcher = GameManager.Instance.player;
        HitFloor += launcher.OnBallHitWall;
    }

    protected override void PhysicsStep()
    {
        spr.Color = GameManager.DrawBulletColor() ?? spr.Color;
        Node.Rotation += SpinPerSecond * Time.PhysicsDelta;
        (stepStart, stepContact, nextContact) = (Position, nextContact, null);

        var stride = Speed * Time.PhysicsDelta;
        Position += Direction * stride;
        StayWithinWalls(launcher.Field);
        if (Position.Y <= launcher.Field.Min.Y)
            HitFloor?.Invoke(this);
        else if (stride > 0)
            LookAhead(LookAheadSteps * stride);
    }

    // A ball turns as soon as it sees something ahead, so it is drawn making the short detour to touch it.
    protected override void LateUpdate()
    {
        var t = Time.PhysicsFraction;
        Node.Position = stepContact switch
        {
            { } contact when t < 0.5f => Vector2.Lerp(stepStart, contact, 2 * t),
            { } contact => Vector2.Lerp(contact, Position, 2 * t - 1),
            null => Vector2.Lerp(stepStart, Position, t),
        };
    }

    // Nothing looks ahead of the step after a bounce, and in a corner that step is long enough to cross a wall.
    void StayWithinWalls(Rect field)
    {
        var (left, right, top) = (field.Min.X + WallGap, field.Max.X - WallGap, field.Max.Y - WallGap);
        var inside = new Vector2(Math.Clamp(Position.X, left, right), Math.Min(Position.Y, top));
        var back = inside - Position;
        if (back == Vector2.Zero)
            return;
        Position = inside + back;
        Direction = new Vector2(
            back.X == 0 ? Direction.X : MathF.CopySign(Direction.X, back.X),
            back.Y == 0 ? Direction.Y : -Math.Abs(Direction.Y));
    }

    // A brick can move onto a ball. It is turned back once and then let out, or it would shake in there until the brick died.
    void LookAhead(float distance)
    {
        var seesSomething = Physics.Raycast(Position, Direction, distance, ~(1 << Layer), out var hit);
        var wasInsideBrick = isInsideBrick;
        isInsideBrick = seesSomething && hit.Distance == 0;
        if (seesSomething && !(isInsideBrick && wasInsideBrick))
            Meet(hit);
    }

    void Meet(in RayHit hit)
    {
        var tag = hit.Collider.Tag;
        if (tag == Constants.FLOOR_TAG || tag == Constants.HITABLE_TAG && IsSwallowedHitting(hit.Collider.Node.Get<Cell>()!))
        {
            // The last ball home ends the turn, and may at once be handed to the next soldier.
            HitFloor?.Invoke(this);
            return;
        }

        var isSide = tag == Constants.SIDE_TAG;
        if (isSide && hit.Point.Y < Player.topEnd - TopBand)
            Position = hit.Point;
        else if (hit.Distance > Node.Scale.X / 2)
            nextContact = hit.Point - Direction * Node.Scale.X / 2;

        var turned = Vector2.Reflect(Direction, isSide ? Vector2.UnitX : hit.Normal);
        Direction = Math.Abs(turned.Y) >= LeastClimb ? turned : turned with { Y = turned.Y < 0 ? -LeastClimb : LeastClimb };
    }

    bool IsSwallowedHitting(Cell brick)
    {
        brick.BallHit(this);
        var isSwallowed = brick.blockTrait == BlockTrait.Maelstorm;
        if (isSwallowed)
        {
            SoundEffectManager.Instance.PlayMaelstorm();
            EffectManager.Instance.ShowMuzzleRoundPurpleEffect(Position);
        }
        if (GameManager.isStrengthen)
        {
            SoundEffectManager.Instance.PlayStrengthenBullet();
            EffectManager.Instance.ShowMuzzleSpikyBlueEffect(Position);
        }
        return isSwallowed;
    }
}
