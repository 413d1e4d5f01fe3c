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
            var frame = floor.Measure(() => Frame(game), runs: 600, warmUpRuns: 200, () => KeepFiring(game));
            yield return new Figure("A frame of the heaviest battle, median", frame.Median, FrameTarget);
            yield return new Figure("The same, 99th percentile", frame.Percentile99, SlowFrameTarget);

            var logic = floor.Measure(() => game.Step(), prepare: () => KeepFiring(game));
            yield return new Figure("Its logic alone, median", logic.Median, LogicTarget);
        }
        yield return new Figure("Allocated by a physics step of 99 balls in free flight", FreeFlightBytes(), 0, "bytes");
    }

    /// <summary>What one physics step allocates while 99 balls bounce from wall to wall.</summary>
    public static double FreeFlightBytes()
    {
        using var game = StartBattle();
        game.SetBricks((5, 1, HitPoints, BlockTrait.None))[0].Active = false;
        GameManager.isStrengthen = GameManager.isSprayedBullet = GameManager.isPenetrationBullet = true;
        foreach (var ball in game.Battle.player.balls)
            ball.Launch(Vector2.Zero, new Vector2(1, 0.03f), game.Battle.speed);
        game.Play(2);
        return Floor.BytesAllocated(() => game.Engine.Step(Time.PhysicsDelta), runs: 200);
    }

    static TestGame StartBattle() => TestGame.InBattle(499, [.. Enumerable.Repeat(10, GameDefine.maxBattleCount)], Balls, record: () =>
        GameDataManager.upgradeLevels[(int)UpgradeLevelType.CriticalChanceLevel] = 21);

    static void Frame(TestGame game)
    {
        game.Step();
        game.Draw();
    }

    // Only frames with the volley in full flow are measured.
    static void KeepFiring(TestGame game)
    {
        if (GameManager.isRunTimer && !Player.isBallSpawnComplete)
            return;
        game.WaitForTurn();
        game.Play(0.5f);
        game.SetBricks(
            from index in Enumerable.Range(0, Columns * Rows)
            select (1 + index % Columns, 1 + index / Columns, HitPoints, (BlockTrait)(index % (int)BlockTrait.None)));
        GameManager.isStrengthen = GameManager.isSprayedBullet = GameManager.isPenetrationBullet = true;
        game.Fire(30);
        game.Battle.PassTurn();
        game.Play(0.2f);
    }
}
