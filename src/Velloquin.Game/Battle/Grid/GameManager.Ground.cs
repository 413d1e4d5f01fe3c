/*
 * Lays out the battlefield from the screen's size and moves the bricks down it. InitBattleGround
 * works in a fixed order: the screen gives stepX, stepX gives the walls, background and grid
 * origin, and the player is then fitted to them. MoveGrid shifts every brick one step and, once
 * the move is over, has CheckAndCreateNewLine decide whether another line is due, which leads back
 * to MoveGrid until none is.
 */
namespace Vantorel.Pellaro;

// The play area, built once, and the grid's moves within it.
public sealed partial class GameManager
{
    const float GridMoveSeconds = 0.2f;

    // In grid steps.
    const float WallThickness = 0.25f;
    const float SplashRadius = 1.8f;

    // The share of the spare height that lies above the field.
    const float TopMarginShare = 0.48f;

    /// <summary>The frame's drawn size for each unit of the background's scale.</summary>
    public static readonly Vector2 FrameSizePerScale = new(3.136f, 3.377f);

    /// <summary>How far an explosive bullet's splash reaches, in world units.</summary>
    public static float penetraitWidth;

    public readonly int numberOfRow = 9;
    public readonly int numberOfColumn = 9;

    public BoxCollider leftWall = null!;
    public BoxCollider rightWall = null!;
    public BoxCollider bottomWall = null!;
    public BoxCollider topWall = null!;
    public SpriteView backgroundFrame = null!;
    public Node background = null!;
    public Node EffectParents = null!;
    public Node gridContainer = null!;

    public Rect screenRect;
    /// <summary>The side of one brick, in world units.</summary>
    public float stepX;
    /// <summary>The middle of the floor's surface.</summary>
    public Vector2 bottomLimit;
    /// <summary>The live bricks, oldest first.</summary>
    public readonly List<Cell> cells = [];

    public float GetTopEndPosY() => topWall.Node.Position.Y;

    /// <summary>
    /// The wall's middle, which lies half its thickness below the floor's surface in bottomLimit.
    /// </summary>
    public float GetBottomEndPosY() => bottomWall.Node.Position.Y;

    public float GetLeftEndPosX() => leftWall.Node.Position.X;

    public float GetRightEndPosX() => rightWall.Node.Position.X;

    /// <summary>Removes every brick, without rewards.</summary>
    public void RefreshCells() => RemoveCells(static _ => true);

    void RemoveCells(Predicate<Cell> isMeant)
    {
        // FindAll gives a separate list, so the loop doesn't depend on cells staying unchanged.
        // RemoveAll then asks the predicate again about destroyed bricks, so it must rest on
        // something that destruction leaves alone, such as blockType.
        foreach (var cell in cells.FindAll(isMeant))
            cell.Node.Destroy();
        cells.RemoveAll(isMeant);
    }

    void InitBattleGround()
    {
        player.playerRankBg.Active = false;
        screenRect = CameraTools.GetScreenRect();
        SetUpGrid();
        SetUpLevelBounds();
        SetUpPlayer();
    }

    void SetUpGrid()
    {
        stepX = screenRect.Width / numberOfColumn;
        penetraitWidth = SplashRadius * stepX;
    }

    void SetUpLevelBounds()
    {
        var thickness = WallThickness * stepX;
        var fieldHeight = stepX * (numberOfRow + 1);
        // On a screen of 4.5 by 8 units, stepX is 0.5 and the field 5 high, which leaves 3 to
        // spare; the top is then at 4 - 3 x 0.48 = 2.56 and the floor at -2.44.
        var top = screenRect.Max.Y - (screenRect.Height - fieldHeight) * TopMarginShare;
        var side = screenRect.Width / 2;
        bottomLimit = new Vector2(0, top - fieldHeight);

        topWall.Size = bottomWall.Size = new Vector2(screenRect.Width + 1, thickness);
        leftWall.Size = rightWall.Size = new Vector2(thickness, screenRect.Height + 1);
        topWall.Node.Position = new Vector2(0, top);
        // Lowered by half its thickness so that its upper face is the floor. The other walls are
        // centred on their lines and reach half a thickness into the field.
        bottomWall.Node.Position = bottomLimit - new Vector2(0, thickness / 2);
        leftWall.Node.Position = new Vector2(-side, 0);
        rightWall.Node.Position = new Vector2(side, 0);

        background.Scale = EffectParents.Scale = new Vector2(stepX * (numberOfColumn + 1), thickness + fieldHeight + stepX);
        background.Position = (topWall.Node.Position + bottomWall.Node.Position) / 2;
        backgroundFrame.Size = background.Scale * FrameSizePerScale;
        gridContainer.Position = new Vector2(-side - 1.5f * stepX, top - stepX / 2);

        Player.topEnd = top;
        // Read from the colliders' inner faces, so the walls need their sizes and positions first.
        player.leftEnd = leftWall.Bounds.Max.X;
        player.rightEnd = rightWall.Bounds.Min.X;
        // Half a thickness is taken off the height because the top wall hangs that far into the
        // field.
        player.Field = new Rect(player.leftEnd, bottomLimit.Y, player.rightEnd - player.leftEnd, fieldHeight - thickness / 2);
    }

    void SetUpPlayer()
    {
        // Multiplies the present scale, and TurnEnded is subscribed to below, so a second run
        // would scale the player twice and handle each turn's end twice.
        player.Node.Scale *= stepX;
        player.Speed = speed;
        player.SpawnFrequency = spawnFrequency;
        player.BallScale = stepX;
        player.ScreenRect = screenRect;
        player.SetUpTrajectoryDots();
        player.TurnEnded += OnTurnEnded;
    }

    void MoveGrid(bool isAfterTurnEnd)
    {
        foreach (var cell in cells)
            cell.Shift(new Vector2(0, -stepX), GridMoveSeconds);
        // The flag travels through every further line, so the healers act once, after the last
        // one.
        Run(processMoveGrid(isAfterTurnEnd));
    }

    IEnumerator<Wait> processMoveGrid(bool isAfterTurnEnd)
    {
        yield return Wait.Seconds(GridMoveSeconds);
        CheckAndCreateNewLine(isAfterTurnEnd);
    }
}
