/*
 * Plays short battles through TestGame to check how balls fly, how an aim becomes a shot and where
 * the launcher stands after a volley. Each test starts its own battle, lays out bricks with
 * SetBricks, then fires or puts a ball on a chosen course with Launch. Nothing moves until frames
 * are run by Step, Play, PlayUntil or WaitForTurn, so these calls come between an action and its
 * assertion. Some tests hang a check on FrameEnded, which tests the whole flight instead of only
 * its end.
 */
namespace Velloquin.Tests;

public sealed class VolleyTests
{
    /// <summary>
    /// High enough that no volley here uses a brick up, so the stage is not won early, and Tough -
    /// 1 shows exactly one hit.
    /// </summary>
    const int Tough = 1_000_000;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Balls_at_every_angle_from_every_launch_point_stay_in_the_field_and_come_home(bool amongBricks)
    {
        using var game = TestGame.InBattle(5, [1]);
        var player = game.Battle.player;
        // Checked as each frame ends, so a ball that is outside for a single frame fails the test
        // even if it comes back.
        game.FrameEnded += () => Assert.True(player.balls.TrueForAll(ball => IsInside(player.Field, ball.Position)));

        // The && binds tighter than the ||, so brick (1, 1) is always laid and, coming first in
        // the query, is the one at [0] that is switched off. The pattern shifts with the launch
        // point: at point 0 the row drops out and columns 3, 5 and 8 are full (21, 35 and 56 leave
        // 1, 0 and 1).
        for (var point = 0; point <= 20; point++)
        {
            // One brick is out of reach, so that the stage is never won.
            game.SetBricks(
                from column in Enumerable.Range(1, 9)
                from row in Enumerable.Range(1, 7)
                where (column, row) == (1, 1) || amongBricks && (column * 7 + row * point) % 5 < 2
                select (column, row, 40, BlockTrait.None))[0].Active = false;
            LaunchFan(game, point / 20f);
        }

        // The field is widened by 0.0001 on each axis, so that rounding at a wall does not count
        // as an escape.
        static bool IsInside(Rect field, Vector2 at) => Rect.Around(field.Center, field.Size + new Vector2(1e-4f)).Contains(at);
    }

    [Fact]
    public void A_ball_that_a_brick_comes_down_on_hits_it_once_and_gets_out()
    {
        using var game = TestGame.InBattle(5, [1, 1]);
        var brick = game.SetBricks((5, 4, Tough, BlockTrait.None))[0];
        game.Fire(90);
        // Fire has opened the turn; this second launch moves its ball to just below the brick's
        // centre, heading up, which is the overlap that a descending brick causes.
        game.Battle.player.balls[0].Launch(brick.Node.Position - new Vector2(0, 0.1f), Vector2.UnitY, game.Battle.speed);

        game.Play(1);

        // A turn count of 1 shows that the ball came home within the second.
        Assert.Equal((1, Tough - 1), (game.Battle.nTurn, brick.Count));
    }

    [Fact]
    public void No_ball_slips_through_a_wall_of_bricks_that_touch_only_at_their_corners()
    {
        using var game = TestGame.InBattle(5, [1]);
        var player = game.Battle.player;
        // Odd columns get row 7 and even ones row 6, so neighbours share a corner but no edge.
        var wall = game.SetBricks(Enumerable.Range(1, 9).Select(column => (column, 6 + column % 2, Tough, BlockTrait.None)));
        // Node positions are centres, so half a step is added to reach the upper edge of the
        // higher row.
        var wallTop = wall.Max(brick => brick.Node.Position.Y) + game.Battle.stepX / 2;
        game.FrameEnded += () => Assert.True(player.balls.TrueForAll(ball => ball.Position.Y < wallTop));

        for (var point = 0; point <= 10; point++)
            LaunchFan(game, point / 10f);
    }

    /// <summary>
    /// A null flight means that the release fires nothing. An aim of 3 degrees is raised to the
    /// limit of 12, while 1 and 270 are refused.
    /// </summary>
    [Theory]
    [InlineData(AimingType.A, 60, 60)]
    [InlineData(AimingType.B, 130, 130)]
    [InlineData(AimingType.A, 3, 12)]
    [InlineData(AimingType.A, 1, null)]
    [InlineData(AimingType.B, 270, null)]
    public void A_release_fires_along_the_aim_within_its_limits(AimingType type, float aim, int? flight)
    {
        using var game = TestGame.InBattle(5, [1], record: () => GameDataManager.aimingType = type);
        game.Aim(aim);
        // The dots must promise just what the release does: they show only if a ball will fly.
        Assert.Equal(flight is not null, game.Battle.player.trajectoryDots[0].Active);

        game.Release(Pointer.Position);

        // CanFire still being true after the release means that no ball left, which is compared as
        // null.
        Assert.Equal(flight, game.CanFire ? null : AngleOf(game.Battle.player.balls[0]));
        Assert.DoesNotContain(game.Battle.player.trajectoryDots, dot => dot.Active);
    }

    [Fact]
    public void The_back_key_takes_the_aim_off_the_field()
    {
        using var game = TestGame.InBattle(5, [1]);
        game.Aim(80);
        game.PressKey(Key.Back);
        game.Release(Pointer.Position);
        Assert.DoesNotContain(game.Battle.player.trajectoryDots, dot => dot.Active);
    }

    [Fact]
    public void A_cancelled_press_and_a_click_on_a_button_fire_nothing()
    {
        using var game = TestGame.InBattle(5, [1], record: () => GameDataManager.aimingType = AimingType.B);
        game.Aim(80);
        // Losing the focus cancels the press. The focus returns before the release, so that the
        // release reaches a game that could act on it.
        game.Engine.SetFocus(false);
        game.Step();
        Assert.DoesNotContain(game.Battle.player.trajectoryDots, dot => dot.Active);
        game.Engine.SetFocus(true);
        game.Release(Pointer.Position);

        var pass = UIControlManager.Instance.m_Btn_Pass.Node.Position;
        // The drag starts on the pass button and not on the field, so it must not count as an aim.
        game.Drag(pass, pass - new Vector2(0, 40));

        Assert.True(game.CanFire);
    }

    [Fact]
    public void A_sprayed_volley_sweeps_towards_the_top_and_turns_at_the_limit()
    {
        using var game = TestGame.InBattle(5, [1], balls: 78);
        game.SetBricks((5, 1, Tough, BlockTrait.None));
        GameManager.isSprayedBullet = true;
        game.Fire(20);

        List<int> angles = [];
        // Frames run inside the loop and may change newBalls, which would break a foreach over the
        // list itself, hence the copy. Each angle is read as soon as its ball moves, before a
        // bounce can alter it.
        foreach (var ball in game.Battle.player.newBalls.ToList())
        {
            game.PlayUntil(() => ball.Speed > 0);
            angles.Add(AngleOf(ball));
        }

        Assert.Equal([22, 24], angles[..2]);
        // Ball i leaves at 22 + 2i degrees, so ball 73 reaches the limit of 168. The next one
        // repeats 168 and the sweep then goes back down.
        Assert.Equal([166, 168, 168, 166], angles[72..76]);
    }

    [Fact]
    public void A_ball_is_drawn_at_an_even_pace_between_physics_steps()
    {
        using var game = TestGame.InBattle(1, [1]);
        var ball = game.Battle.player.balls[0].Node;
        game.Fire(80);
        game.Step(2);
        for (var frame = 0; frame < 12; frame++)
        {
            var before = ball.Position;
            game.Step();
            // Ten units a second over sixty frames is about 0.167 a frame. A ball drawn only where
            // physics left it would stall in some frames and jump in others.
            Assert.Equal(10 / 60f, Vector2.Distance(before, ball.Position), 0.001f);
        }
    }

    [Fact]
    public void Free_flight_allocates_nothing() => Assert.Equal(0, BattleBench.FreeFlightBytes());

    [Fact]
    public void The_next_soldier_fires_from_where_the_last_ball_ended()
    {
        using var game = TestGame.InBattle(5, [1, 1, 1]);
        var maelstrom = game.SetBricks((8, 6, 50, BlockTrait.Maelstorm))[0];
        game.Fire(game.AngleToTarget());
        game.WaitForTurn();
        Assert.Equal(49, maelstrom.Count);
        // The tolerance is one column, since the ball need not end exactly under the brick's
        // centre.
        Assert.Equal(maelstrom.Node.Position.X, game.Battle.player.Node.Position.X, game.Battle.stepX);

        game.SetBricks((1, 1, Tough, BlockTrait.None));
        game.Fire(15);
        game.PlayUntil(() => UIControlManager.Instance.m_Btn_RefreshBall.isEnable);
        game.Click<PassButton>();
        Assert.Equal(4, Time.Scale);
        game.Click<RefreshBallsButton>();
        game.Step(2);
        // The recall must also undo the fourfold speed set by the pass button, and it puts the
        // launcher at X 0.
        Assert.Equal((2, 0f, 1f), (game.Battle.nTurn, game.Battle.player.destPos.X, Time.Scale));
    }

    /// <summary>
    /// The ratio of width to height runs from 0.46 through 0.56 to 0.75, so both narrow and broad
    /// screens are covered.
    /// </summary>
    [Theory]
    [InlineData(462, 1000)]
    [InlineData(563, 1000)]
    [InlineData(768, 1024)]
    public void At_either_wall_the_launcher_fires_from_the_wall_but_is_drawn_whole_and_clear_of_the_chips(int width, int height)
    {
        using var game = TestGame.InBattle(5, [1, 1, 1, 1, 1], options: new HostOptions { Width = width, Height = height });
        var (battle, player) = (game.Battle, game.Battle.player);
        var screen = Rect.Around(Vector2.Zero, Camera.ToWorld(Screen.CanvasSize));
        var frame = new Rect(battle.leftWall.Bounds.Min, battle.rightWall.Bounds.Max - battle.leftWall.Bounds.Min);
        game.SetBricks((5, 1, Tough, BlockTrait.None));

        // Each wall is paired with one of the two limits of the aim, where the launcher is tilted
        // the most.
        foreach (var (wall, flattest) in new[] { (player.leftEnd, 168f), (player.rightEnd, 12f) })
        {
            // The volley's one ball comes straight down against the wall.
            game.Fire(90);
            player.balls.Single().Launch(new Vector2(wall, player.Field.Min.Y + 1), -Vector2.UnitY, player.Speed);
            game.WaitForTurn();
            Assert.Equal(wall, player.Node.Position.X, 0.01f);
            AssertDrawnWholeAndClear();
            game.Aim(flattest);
            AssertDrawnWholeAndClear();

            // The first dot and, a few frames later, the ball must share the launcher's X, so that
            // the shot starts where it is drawn.
            game.Aim(90);
            Assert.Equal(player.Node.Position.X, player.trajectoryDots[0].Node.Position.X);
            game.Release(Pointer.Position);
            game.Step(5);
            Assert.Equal(player.Node.Position.X, player.balls.Single().Position.X, 0.0001f);
            // The turn has to end before the next wall's Fire. The two walls take four volleys in
            // all.
            game.WaitForTurn();
        }

        void AssertDrawnWholeAndClear()
        {
            var launcher = TestGame.DrawnBounds(player, battle.standbyList[0]);
            Assert.True(IsWithin(launcher, screen) && IsWithin(launcher, frame), $"{launcher} beyond {screen} or {frame}");
            Assert.False(launcher.Overlaps(TestGame.DrawnBounds(battle.insigniaCount!)));
            Assert.False(launcher.Overlaps(TestGame.DrawnBounds(battle.extraLinesCount!)));
        }

        static bool IsWithin(Rect inner, Rect outer) => inner.Min.X >= outer.Min.X && inner.Max.X <= outer.Max.X
            && inner.Min.Y >= outer.Min.Y && inner.Max.Y <= outer.Max.Y;
    }

    /// <summary>Sends a ball at every angle from a point that far along the floor, and waits until all are home.</summary>
    static void LaunchFan(TestGame game, float along)
    {
        var player = game.Battle.player;
        var start = player.destPos with { X = float.Lerp(player.leftEnd, player.rightEnd, along) };
        // Half degrees are exact in a float, so the loop ends on 168 itself and launches 313
        // balls, all before the next frame runs.
        for (var degrees = 12f; degrees <= 168; degrees += 0.5f)
        {
            player.AddBall(1, 1);
            player.balls[^1].Launch(start, Player.DirectionOf(degrees), player.Speed);
        }

        // The soldier's own ball never leaves, which keeps the turn open.
        game.PlayUntil(() => player.balls.Count == 1, limitSeconds: 120);
    }

    static int AngleOf(Ball ball) => (int)MathF.Round(Player.AngleOf(ball.Direction));
}
