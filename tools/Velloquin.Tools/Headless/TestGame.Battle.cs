namespace Velloquin.Tools;

// Getting into a battle, and a player who fights it with the pointer alone.
public sealed partial class TestGame
{
    const float AimLength = 400;
    const float LongestTurnSeconds = 600;

    public GameManager Battle => GameManager.Instance;

    /// <summary>Whether a click on the field would fire a volley.</summary>
    public bool CanFire => Popup is null && Battle.IsScbscribed() && Battle.player.IsInPlace && !GameManager.isAfterButtonClicked
        && !GameManager.isDuringNotEnoughJewel;

    /// <summary>At the first turn of a stage, a boss stage or a special operation, with no popup open.</summary>
    /// <param name="roster">The ranks on the board.</param>
    /// <param name="balls">How many balls each of them fires.</param>
    public static TestGame InBattle(
        int stage, int[] roster, int balls = 1, SpecialOperationType operation = SpecialOperationType.None,
        Action? record = null, HostOptions? options = null)
    {
        var game = InLobby(roster, options: options, record: () =>
        {
            GameDataManager.stage = stage > GameDefine.bossLevelStart ? 1 : stage;
            Array.Fill(GameDataManager.trainingLevels, balls);
            record?.Invoke();
        });
        game.EnterBattle(stage, operation);
        return game;
    }

    /// <summary>A strong army that has fought a special operation to its end, with its report open.</summary>
    public static TestGame AtOperationReport(SpecialOperationType operation)
    {
        var game = InBattle(125, [.. Enumerable.Repeat(30, 8)], balls: 30, operation);
        game.PlayTurns();
        game.OpenedPopup<FailedPopup>();
        return game;
    }

    /// <summary>Goes from the lobby into a battle directly, and plays to its first turn or its end.</summary>
    public void EnterBattle(int stage, SpecialOperationType operation = SpecialOperationType.None)
    {
        GameDataManager.currentStage = stage;
        GameDataManager.specialOperationType = operation;
        GameDataManager.isEndless = operation != SpecialOperationType.None;
        GameDataManager.isJewelDungeon = operation == SpecialOperationType.DiamondSupply;
        UIControlManager.Instance.ChangePanel(PanelType.BATTLE);
        WaitForShutters();
        Step(2);
        if (Popup is FailedPopup)
            return;
        ClosePopups();
        WaitForTurn();
        Play(0.5f);
    }

    /// <summary>Waits until the launcher can fire, or a popup or the lobby wants the player instead.</summary>
    public void WaitForTurn() => PlayUntil(
        () => CanFire || Popup is not null || UIControlManager.Instance.currentPanelType != PanelType.BATTLE, LongestTurnSeconds);

    /// <summary>Presses and drags to aim at an angle, 90 being straight up, in the chosen way of aiming.</summary>
    public void Aim(float degrees)
    {
        var way = Player.DirectionOf(degrees) * AimLength;
        var pointsAtTarget = GameDataManager.aimingType == AimingType.A;
        Press(Vector2.Zero);
        MoveTo(pointsAtTarget ? Camera.ToCanvas(Battle.player.Node.Position) + way : -way);
    }

    public void Fire(float degrees)
    {
        Aim(degrees);
        Release(Pointer.Position);
    }

    /// <summary>The angle from the launcher to the boss, or else to the nearest brick.</summary>
    public float AngleToTarget()
    {
        var from = Battle.player.Node.Position;
        var target = Battle.cells.MinBy(cell =>
            cell.blockType == BlockType.Boss ? 0 : Vector2.Distance(cell.Node.Position, from));
        return Player.AngleOf(target is null ? Vector2.UnitY : target.Node.Position - from);
    }

    /// <summary>Fires at the best target, fast-forwards when offered, and waits for what comes after the volley.</summary>
    public void PlayTurn()
    {
        Fire(AngleToTarget());
        var pass = UIControlManager.Instance.m_Btn_Pass;
        PlayUntil(() => pass.isEnable || !GameManager.isRunTimer, LongestTurnSeconds);
        if (pass.isEnable && CanClick(pass))
            Click(pass);
        WaitForTurn();
    }

    /// <summary>Plays turn after turn, through cleared stages, until a popup opens or the condition holds.</summary>
    public void PlayTurns(Func<bool>? until = null)
    {
        for (WaitForTurn(); CanFire && until?.Invoke() != true;)
            PlayTurn();
    }

    /// <summary>Clicks a weapon's button, and waits until its toast and its work are over.</summary>
    public void UseWeapon<T>() where T : WeaponButton
    {
        Click<T>();
        PlayUntil(() => EffectManager.Instance.GetEffectCount() == 0 && !GameManager.isDuringAirStrike);
    }

    /// <summary>The upright rectangle in the world around all that shows of these parts, their children included.</summary>
    public static Rect DrawnBounds(params IEnumerable<ISceneObject> parts)
    {
        var drawn = parts.SelectMany(part => part.Node.FindAll<Graphic>())
            .Where(graphic => graphic is { IsLive: true, Visible: true, Alpha: > 0 })
            .Select(DrawnRect).OfType<Rect>().ToList();
        var min = drawn.Select(rect => rect.Min).Aggregate(Vector2.Min);
        return new Rect(min, drawn.Select(rect => rect.Max).Aggregate(Vector2.Max) - min);
    }

    static Rect? DrawnRect(Graphic graphic) => graphic switch
    {
        SpriteView { Sprite: { } sprite } view when (view.Size ?? sprite.Size / view.PixelsPerUnit) is var size =>
            new Rect(-size * view.Node.Pivot, size).Transformed(view.Node.ToRoot),
        WorldText { Text: not "" } text => Rect.Around(text.Node.Rect.Center, text.TextSize)
            .Transformed(Matrix3x2.CreateScale(1 / text.PixelsPerUnit) * text.Node.ToRoot),
        _ => null,
    };

    /// <summary>Replaces the grid by these bricks, and lets no further line in; a row is counted from the top.</summary>
    public Cell[] SetBricks(params IEnumerable<(int Column, int Row, int HitPoints, BlockTrait Trait)> bricks)
    {
        Battle.RefreshCells();
        Battle.extraLines = 0;
        foreach (var (column, row, hitPoints, trait) in bricks)
        {
            var kind = GameUtils.FilterTankTypeByEpisode(1 + (column + row) % 4, GameDataManager.currentStage);
            Battle.PlaceBrick(column, row, kind, trait, hitPoints).gridY = Battle.currentLine - row;
        }
        return [.. Battle.cells];
    }
}
