namespace Vantorel.Pellaro;

/// <summary>The launcher: it aims, fires a soldier's balls one after another and counts them home.</summary>
public sealed partial class Player : Component
{
    const float BallSize = 0.25f;
    const float SprayStep = 2;

    /// <summary>Whether every ball of the volley has left.</summary>
    public static bool isBallSpawnComplete;

    public Node bottomWall = null!;
    public GameManager gameManager = null!;
    public Template<Ball> ballPrefab = null!;
    public Pool ballPool = null!;
    public WorldText nRemainingBalls = null!;

    /// <summary>Where the last ball came down, and the next volley leaves from.</summary>
    public Vector2 destPos;
    /// <summary>This turn's balls that have not come home yet.</summary>
    public readonly List<Ball> balls = [];
    /// <summary>All of this turn's balls, in the order they leave.</summary>
    public readonly List<Ball> newBalls = [];
    public int stopedBallsCount;
    public int power = 1;
    public int rank = 1;

    Routine? volley;

    public event Action? TurnEnded;

    public Rect ScreenRect { get; set; }

    /// <summary>The room between the walls and above the floor, which no ball ever leaves.</summary>
    public Rect Field { get; set; }

    public float Speed { get; set; }

    public float SpawnFrequency { get; set; }

    public float BallScale { get; set; }

    public void InitDestPos() => destPos = Node.Position;

    public void SetUpBalls()
    {
        stopedBallsCount = 0;
        balls.Clear();
    }

    public void SetUpNewBalls() => newBalls.Clear();

    public void RefreshPlayerBody() => playerBody.Sprite = SpriteManager.Instance.playerBodySpr[0];

    public void AddBall(int power, int rank)
    {
        (this.power, this.rank) = (power, rank);
        var ball = ballPool.Spawn(ballPrefab);
        ball.Node.SetScale(BallSize * BallScale);
        ball.Hold(destPos);
        ball.SetPower(power, rank);
        balls.Add(ball);
        newBalls.Add(ball);
    }

    public void StartTurn()
    {
        GameManager.isStrengthen = GameManager.isSprayedBullet = GameManager.isPenetrationBullet = false;
        SubscribeToInputManager();
        DisplayNRemainingBalls(true);
        SetNRemainingBalls(newBalls.Count);
        var x = Math.Clamp(Node.Position.X, ScreenRect.Min.X + Node.Scale.X, ScreenRect.Max.X - Node.Scale.X);
        Node.Position = Node.Position with { X = x };
    }

    public void OnBallHitWall(Ball ball)
    {
        balls.Remove(ball);
        ballPool.Despawn(ball);
        if (++stopedBallsCount != newBalls.Count)
            return;
        destPos = Node.Position with { X = ball.Position.X };
        EndTurn();
    }

    /// <summary>Puts every ball on the floor, from where it comes home in its next step.</summary>
    public void RemoveAllBallsByForce() => balls.ForEach(ball => ball.Hold(bottomWall.Position));

    public void DestroyAllBalls()
    {
        volley?.Stop();
        balls.ForEach(ballPool.Despawn);
        balls.Clear();
    }

    void EndTurn()
    {
        // A swallowed last ball is home before the wait after its launch is over.
        volley?.Stop();
        isBallSpawnComplete = true;
        TurnEnded?.Invoke();
    }

    void DisplayNRemainingBalls(bool isShown)
    {
        // It stands on the side towards the middle, so that the screen's edge never cuts it.
        var counter = nRemainingBalls.Node;
        counter.Offset = counter.Offset with { X = MathF.CopySign(counter.Offset.X, destPos.X > 0 ? -1 : 1) };
        counter.Active = isShown;
    }

    void SetNRemainingBalls(int count) => nRemainingBalls.Text = $"x{count}";

    IEnumerator<Wait> SpawnBallsCoroutine(Vector2 movement)
    {
        isBallSpawnComplete = false;
        gameManager.InitTimer();
        var (start, angle) = (Node.Position, ClampAngle(AngleOf(movement)));
        var step = angle > Up ? -SprayStep : SprayStep;
        for (var i = 0; i < newBalls.Count; i++)
        {
            if (GameManager.isSprayedBullet)
                (angle, step) = Sweep(angle, step);
            RefreshPalyerHead(angle);
            newBalls[i].Launch(start, DirectionOf(angle), Speed);
            SetNRemainingBalls(newBalls.Count - i - 1);
            yield return Wait.Seconds(SpawnFrequency);
        }
        isBallSpawnComplete = true;
        DisplayNRemainingBalls(false);
    }

    // A sprayed volley sweeps back and forth between the two flattest angles.
    (float Angle, float Step) Sweep(float angle, float step)
    {
        var next = ClampAngle(angle + step);
        return (next, next == angle + step ? step : -step);
    }
}
