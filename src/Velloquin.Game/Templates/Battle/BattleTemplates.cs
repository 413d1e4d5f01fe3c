namespace Velloquin.Game.Templates;

/// <summary>The battle's scenery, launcher, bricks, effects and buttons.</summary>
public static partial class BattleTemplates
{
    const float Unit = Camera.CanvasUnitsPerWorldUnit;

    /// <summary>The side of a brick in canvas units: a phone's width holds nine.</summary>
    const float Step = GameDefine.basisWidth / 9;

    // In grid steps from the barrel's hub: its muzzle, turned as flat as an aim goes, and just beyond the wheels.
    const float LauncherReach = 1.01f;

    // Five physics steps, so that a volley flies as an even string of beads.
    const float LaunchInterval = 0.1f;

    // The scale that the battle gives its background and its effects' parent, which templates below them have to undo.
    static readonly Vector2 BoardScale = new Vector2(10, 11.25f) * Step / Unit;

    public static Node World(UIControlManager ui, EffectManager effects)
    {
        var battle = ui.gameManager = new GameManager
        {
            spawnFrequency = LaunchInterval,
            cellColors = [Color.Hex(0xFF3B3B), Color.Hex(0xFF6B4A), Color.Hex(0xFFA53C), Color.Hex(0xFFE04D), Color.White],
            brickPrefabs = BrickTemplates(),
            bossPrefabs = BossTemplates(),
        };
        AddBoardEffects(effects);
        var board = new BattleBoardPanel().Hidden().NodeInto(out ui.battleBoardPanel).With(
            Art("theme_1", Order.Theme).Into(out battle.themeDeco),
            new Node("Background").Into(out battle.background).Into(out effects.backgroundImg),
            Frame().Into(out battle.backgroundFrame),
            Wall(Constants.SIDE_TAG).Into(out battle.leftWall),
            Wall(Constants.SIDE_TAG).Into(out battle.rightWall),
            Wall(Constants.TOP_TAG).Into(out battle.topWall),
            Wall(Constants.FLOOR_TAG).Into(out battle.bottomWall),
            new Node("Grid").Into(out battle.gridContainer),
            new Node("Effects").Into(out battle.EffectParents).Into(out effects.effectParent),
            new Node("Aim").Into(out effects.circleRoot),
            new Node("Queue").Into(out battle.standbyRankRoot),
            Launcher(battle, out var balls).Into(out battle.player),
            balls,
            StageTitle(battle).Placed(0, 950),
            new InputManager().Into(out battle.inputManager));
        return battle.With(board, QueuePool().Into(out battle.pool)).Node;
    }

    /// <summary>A picture in the world; <paramref name="pixelsPerUnit"/> of its units make one of its parent's.</summary>
    static SpriteView Art(string name, int order, float pixelsPerUnit = Unit) =>
        new SpriteView(Sprite.Named(name)) { PixelsPerUnit = pixelsPerUnit }.Named(name).Ordered(order);

    static WorldText Words(float size, int order, float pixelsPerUnit = Unit, float outline = 0.12f) =>
        new WorldText(fontSize: size) { PixelsPerUnit = pixelsPerUnit, Outline = outline, OutlineColor = Palette.Ink }
            .Ordered(order);

    /// <summary>Places a part by the units of the art around it.</summary>
    static T Placed<T>(this T part, float x, float y, float pixelsPerUnit = Unit) where T : ISceneObject =>
        part.At(x / pixelsPerUnit, y / pixelsPerUnit);

    static Node StageTitle(GameManager battle)
    {
        var title = Words(84, Order.Hud).Sized(1060, 230).Into(out battle.stageText);
        var stars = new Particles(Sprite.Named("fx_star"), 16)
        {
            Lifetime = 0.9f,
            Radius = 90 / Unit,
            Travel = (160 / Unit, 400 / Unit),
            Fall = 120 / Unit,
            Width = (96 / Unit, 36 / Unit),
            Spin = 160,
            Colors = [Palette.Gold, Color.White, Palette.Jewel, Palette.Go],
        }.Ordered(Order.Sparks).Hidden();
        return new Node("Title").And(new StageFanfare(title.Node, stars.Node)).With(stars, title);
    }

    static BoxCollider Wall(string tag) => new BoxCollider { Tag = tag }.Named(tag);

    // Scaled so that its rails lie on the walls.
    static SpriteView Frame()
    {
        var scale = new Vector2(GameDefine.basisWidth, 1397) / Unit / (BoardScale * GameManager.FrameSizePerScale);
        var frame = Art("field_frame", Order.Frame, Unit * scale.X).Placed(0, 34.5f);
        frame.Node.Scale = scale;
        return frame;
    }

    static Player Launcher(GameManager battle, out Pool balls)
    {
        var player = new Player
        {
            gameManager = battle,
            bottomWall = battle.bottomWall.Node,
            ballPool = balls = new Pool("Balls"),
            ballPrefab = new(Ball),
            dotPrefab = new(() => Art("aim_dot", Order.Dots, Step), "Dot"),
            carriageReach = LauncherReach,
        };
        return player.Hidden().And(new FadeIn(0.15f)).With(
            new Node("Seat").Into(out player.playerRankBg).With(new Node("Carriage").Into(out player.carriage).With(
                Art("launcher_base", Order.Launcher, Step / 1.4f).Placed(0, -58, Step),
                Art("launcher", Order.Launcher, Step / 1.25f).Into(out player.playerBody),
                Words(50, Order.Hud, Step).Placed(196, 22, Step).Into(out player.nRemainingBalls))));
    }

    static Ball Ball()
    {
        const float pixelsPerUnit = 34;
        var ball = new Ball();
        return ball.With(
            Art("ball_shadow", Order.Balls, pixelsPerUnit).Into(out ball.shadowSpr),
            Art("ball", Order.Balls, pixelsPerUnit).Into(out ball.spr));
    }

    // Back to front. Nothing that a volley throws up is drawn over a brick's number.
    static class Order
    {
        public const int Theme = 0, Frame = 1, Glow = 2, Brick = 3, Badge = 4, Sparks = 5, Balls = 6, Rewards = 7, Dots = 8;
        public const int Numbers = 9, Launcher = 10, Stands = 11, Hud = GameManager.FirstSoldierOrder + 1;
    }
}
