/*
 * Turns swipes into an aim and, at the release, into a volley. While subscribed, the launcher
 * hears InputManager's static events: StartFiring shows the dots, Fire turns the barrel and lays
 * the dots along the path in each held frame, and EndFiring either drops the swipe or starts
 * SpawnBallsCoroutine. StartTurn subscribes, and an accepted release unsubscribes, so a second
 * swipe cannot fire into a running volley. SetUpTrajectoryDots has to run first for any dots to
 * show.
 */
namespace Vantorel.Pellaro;

// Aiming. Angles are degrees counterclockwise from the right, so 90 is straight up.
public sealed partial class Player
{
    const float Up = 90;
    const float DotSpacing = 0.4f;
    const int MostMirroredDots = 4;
    /// <summary>
    /// Leaves room for rounding, since the walk may not end on exactly the same floats as destPos.
    /// </summary>
    const float ArrivedWithin = 1e-5f;

    /// <summary>The y of the top wall's middle.</summary>
    public static float topEnd;

    // The inner faces of the side walls.
    public float rightEnd;
    public float leftEnd;

    /// <summary>No ball leaves closer to level than this.</summary>
    public float offsetRotation = 12;
    /// <summary>A swipe closer to level than this, or below it, is no aim at all.</summary>
    public float turnOffRotation = 2;
    /// <summary>
    /// Raising this takes effect at the next SetUpTrajectoryDots; lowering it removes no dots that
    /// exist.
    /// </summary>
    public int numberOfDots = 14;

    /// <summary>The soldier's seat, from which the dots set out.</summary>
    public Node playerRankBg = null!;
    public SpriteView playerBody = null!;
    public Template<SpriteView> dotPrefab = null!;
    public readonly List<SpriteView> trajectoryDots = [];
    public bool isSubscribed;

    /// <summary>Whether it has walked to where the last ball came down, and can fire.</summary>
    public bool IsInPlace => Vector2.Distance(Node.Position, destPos) <= ArrivedWithin;

    public void SubscribeToInputManager()
    {
        // Dropping the handlers first keeps a repeated call from adding them twice, which would
        // run each swipe twice.
        StopListening();
        isSubscribed = true;
        gameManager.RefreshButtonColors();
        InputManager.OnSwipeStarted += StartFiring;
        InputManager.OnSwipe += Fire;
        InputManager.OnSwipeEnded += EndFiring;
    }

    public void UnsubscribeToInputManager()
    {
        StopListening();
        gameManager.RefreshButtonColors();

        // A swipe that is under way will not be heard to end.
        HideAim();
    }

    public void SetUpTrajectoryDots()
    {
        // Only tops the list up, so calling it again adds nothing. The dots hang from the
        // launcher's parent and thus do not move or turn with it.
        while (trajectoryDots.Count < numberOfDots)
        {
            var dot = dotPrefab.Create(Node.Parent!);
            dot.Node.Scale *= BallScale;
            dot.Active = false;
            trajectoryDots.Add(dot);
        }
    }

    public void RemoveAllDots() => trajectoryDots.ForEach(static dot => dot.Active = false);

    /// <summary>
    /// Runs from -180 to 180, with negative angles below level.
    /// </summary>
    public static float AngleOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    public static Vector2 DirectionOf(float angle) => new(float.CosPi(angle / 180), float.SinPi(angle / 180));

    /// <summary>
    /// A shallow but valid swipe is lifted, not refused: 5 becomes 12 and 175 becomes 168.
    /// </summary>
    float ClampAngle(float angle) => Math.Clamp(angle, offsetRotation, 180 - offsetRotation);

    /// <summary>
    /// Measures the distance from straight up, with 88 as the limit: 2 and 178 pass, while 1 and
    /// -90 point away. Zero has no direction and is not counted as away, so EndFiring tests for it
    /// separately.
    /// </summary>
    bool PointsAway(Vector2 movement) => movement != Vector2.Zero && Math.Abs(AngleOf(movement) - Up) > Up - turnOffRotation;

    void StopListening()
    {
        isSubscribed = false;
        InputManager.OnSwipeStarted -= StartFiring;
        InputManager.OnSwipe -= Fire;
        InputManager.OnSwipeEnded -= EndFiring;
    }

    void HideAim()
    {
        EffectManager.Instance.RemoveCircleEffect();
        RemoveAllDots();
    }

    void StartFiring(Vector2 startPos)
    {
        if (GameDataManager.aimingType == AimingType.B)
        {
            // With this aiming type the swipe is measured from the press point, so that point is
            // marked.
            EffectManager.Instance.ShowCircleEffect();
            EffectManager.Instance.SetCircleEffectPosition(startPos);
        }
        // The dots lie stacked on the launcher until Fire spreads them in a later frame.
        foreach (var dot in trajectoryDots)
            (dot.Node.Position, dot.Active, dot.Color) = (Node.Position, true, GameUtils.GetPowerColorByRank(rank));
    }

    void Fire(Vector2 movement, Vector2 startPos)
    {
        if (PointsAway(movement))
        {
            HideAim();
            return;
        }
        var angle = ClampAngle(AngleOf(movement));
        RefreshPalyerHead(angle);
        SetTrajectoryPoints(playerRankBg.Position, movement, angle);
    }

    void EndFiring(Vector2 movement)
    {
        HideAim();
        // A refused release leaves the launcher subscribed, so the player can simply swipe again.
        if (movement == Vector2.Zero || PointsAway(movement) || !IsInPlace)
            return;
        UnsubscribeToInputManager();
        TutorialManager.Instance.CheckAndCompleteTutorial(TutorialType.ShootA_7);
        // Kept so that EndTurn and DestroyAllBalls can stop the launches midway.
        volley = Run(SpawnBallsCoroutine(movement));
    }

    /// <summary>
    /// The sprite points up when unrotated: 90 gives 0, and 120 gives a turn of 30.
    /// </summary>
    void RefreshPalyerHead(float angle) => playerBody.Node.Rotation = angle - Up;

    void SetTrajectoryPoints(Vector2 posStart, Vector2 direction, float angle)
    {
        // The point runs on in a straight line through the side walls; only the drawn position is
        // folded back.
        var (point, stride, mirrored) = (posStart, DirectionOf(angle) * DotSpacing, 0);
        foreach (var dot in trajectoryDots)
        {
            point += stride;
            // The point only climbs and the count only grows, so once one dot is hidden the rest
            // are too.
            dot.Active = mirrored < MostMirroredDots && point.Y <= topEnd;
            if (!dot.Active)
                continue;

            var wall = Math.Clamp(point.X, leftEnd, rightEnd);
            if (wall != point.X)
                mirrored++;
            // Mirrors the overshoot in the wall: with the wall at 2, a point at 2.3 is drawn at
            // 1.7. Between the walls this leaves x unchanged.
            dot.Node.Position = point with { X = 2 * wall - point.X };
            dot.Node.Rotation = AngleOf(direction);
            dot.Color = GameManager.DrawBulletColor() ?? dot.Color;
        }
    }
}
