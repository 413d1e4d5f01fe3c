/*
 * Measures the time of frames and of game logic in a crowded battle, and the memory a physics step
 * allocates, and sets the figures against their targets. Measure is an iterator: it disposes of
 * the first battle before FreeFlightBytes starts its own. KeepBallsFlying is handed to the timed
 * runs to keep the load from fading as bricks wear down and balls come home.
 */
namespace Velloquin.Tools;

/// <summary>What the heaviest battle costs: a full grid of bricks with traits under 99 armed balls, fast-forwarded.</summary>
public sealed class BattleBench : IBench
{
    const int Balls = 99, Columns = 9, Rows = 7, HitPoints = 99_999;
    const double FrameTarget = 3, SlowFrameTarget = 6, LogicTarget = 0.5;

    public IEnumerable<Figure> Measure(Floor floor)
    {
        using (var game = StartBattle())
        {
            FillGrid(game);
            game.Battle.PassTurn();
            var frame = floor.Measure(game.StepAndDraw, runs: 600, warmUpRuns: 200, () => KeepBallsFlying(game));
            yield return new Figure("A frame of the heaviest battle, median", frame.Median, FrameTarget);
            yield return new Figure("The same, 99th percentile", frame.Percentile99, SlowFrameTarget);

            var logic = floor.Measure(() => game.Step(), prepare: () => KeepBallsFlying(game));
            yield return new Figure("Its logic alone, median", logic.Median, LogicTarget);
        }
        yield return new Figure("Allocated by a physics step of 99 balls in free flight", FreeFlightBytes(), 0, "bytes");
    }

    /// <summary>What one physics step allocates while 99 balls bounce from wall to wall.</summary>
    public static double FreeFlightBytes()
    {
        using var game = StartBattle();
        // The only brick set is switched off at once, leaving the balls nothing but walls to hit.
        game.SetBricks((5, 1, HitPoints, BlockTrait.None))[0].Active = false;
        foreach (var ball in game.Battle.player.balls)
            ball.Launch(Vector2.Zero, new Vector2(1, 0.03f), game.Battle.speed);
        // Lets the launch settle, so that its own allocations stay out of the count.
        game.Play(2);
        return Floor.BytesAllocated(() => game.Engine.Step(Time.PhysicsDelta), runs: 200);
    }

    static TestGame StartBattle()
    {
        var game = TestGame.InBattle(499, [.. Enumerable.Repeat(10, GameDefine.maxBattleCount)], Balls, record: () =>
            GameDataManager.upgradeLevels[(int)UpgradeLevelType.CriticalChanceLevel] = 21);
        GameManager.isStrengthen = GameManager.isSprayedBullet = GameManager.isPenetrationBullet = true;
        return game;
    }

    /// <summary>
    /// Fills columns 1 to 9 and rows 1 to 7; index 10, for example, lands in column 2, row 2. The
    /// remainder cycles through the traits below None, so no brick goes without one.
    /// </summary>
    static void FillGrid(TestGame game) => game.SetBricks(
        from index in Enumerable.Range(0, Columns * Rows)
        select (1 + index % Columns, 1 + index / Columns, HitPoints, (BlockTrait)(index % (int)BlockTrait.None)));

    // Heavier than any real volley: a ball that comes home is replaced at once, and some are set loose above the grid.
    static void KeepBallsFlying(TestGame game)
    {
        var player = game.Battle.player;
        // Refilled below a quarter, at 24,999, long before a brick could break and thin out the
        // grid.
        foreach (var cell in game.Battle.cells.Where(cell => cell.Count < HitPoints / 4))
            cell.Count = HitPoints;
        while (player.balls.Count < Balls)
            player.AddBall(player.power, player.rank);
        // A speed of 0 marks the balls just added as well as those at rest.
        foreach (var ball in player.balls.Where(ball => ball.Speed == 0))
        {
            var height = Rng.Range(0, 4) == 0 ? player.Field.Max.Y - 0.2f : player.destPos.Y;
            ball.Launch(new Vector2(Rng.Range(-2f, 2f), height), Player.DirectionOf(Rng.Range(12f, 168f)), player.Speed);
        }
    }
}
