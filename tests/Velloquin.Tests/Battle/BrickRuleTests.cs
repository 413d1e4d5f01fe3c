/*
 * Pins the numbers behind a battle to known results: brick weights, trait draws, hit points,
 * reward damping and stage layouts. No turn is played. Several rules read the stage and the boss
 * clears from static fields of GameDataManager, so those tests open a bare TestGame, set the
 * fields and then ask GameUtils. Damping and layouts take their input as arguments and need no
 * game.
 */
namespace Velloquin.Tests;

public sealed class BrickRuleTests
{
    [Theory]
    [InlineData(25, "Tank1=80 Tank2=10 Tank3=10")]
    [InlineData(30, "Tank1=60 Tank2=20 Tank3=10 Tank4=10")]
    [InlineData(166, "YellowTank1=60 YellowTank2=30 YellowTank3=10")]
    [InlineData(185, "GrayTank1=60 GrayTank2=40")]
    [InlineData(540, "SpaceShip2=60 SpaceShip3=20 SpaceShip4=20")]
    [InlineData(541, "Tank1=60 Tank2=40")]
    [InlineData(1_000_004, "AirCraft1=25 AirCraft2=25 AirCraft3=25 AirCraft4=25")]
    [InlineData(1_000_007, "")]
    public void A_stage_draws_from_its_family_by_its_weights(int stage, string expected)
    {
        using var game = TestGame.Bare();
        // The position of a weight is the number of its EnemyType, so the index has to be taken
        // before the zero weights are dropped.
        var weights = GameUtils.GetBrickProbabilities(stage).Index().Where(entry => entry.Item > 0);
        Assert.Equal(expected, string.Join(' ', weights.Select(entry => $"{(EnemyType)entry.Index}={entry.Item}")));
    }

    [Theory]
    [InlineData(21, BlockTrait.Explosion)]
    [InlineData(61, BlockTrait.ExplosionHorizontal)]
    [InlineData(101, BlockTrait.ExplosionVertical)]
    [InlineData(141, BlockTrait.ExplosionCross)]
    [InlineData(181, BlockTrait.Heal)]
    [InlineData(271, BlockTrait.HealMultiple)]
    [InlineData(361, BlockTrait.Shield)]
    [InlineData(451, BlockTrait.Maelstorm)]
    public void Each_trait_first_appears_at_its_stage(int stage, BlockTrait trait)
    {
        using var game = TestGame.Bare();
        // Compares two neighbouring stages, so a trait that comes a stage early or late fails
        // here, as does a second newcomer.
        Assert.Equal([trait], TraitsAt(stage).Except(TraitsAt(stage - 1)));

        static List<BlockTrait> TraitsAt(int stage)
        {
            GameDataManager.currentStage = stage;
            // The draws go into a list at once. A lazy query would run inside Except, after both
            // calls had set the static stage, and would draw both samples at the earlier one.
            return [.. Enumerable.Range(0, 2000).Select(_ => GameUtils.DrawBlockTrait())];
        }
    }

    [Fact]
    public void Hit_points_grow_with_the_stage_the_tier_and_a_boss_s_clears()
    {
        using var game = TestGame.Bare();
        GameDataManager.currentStage = 30;
        Assert.Equal(2, GameUtils.GetBrickMultiply(EnemyType.Tank2));
        GameDataManager.currentStage = 31;
        Assert.Equal(4, GameUtils.GetBrickMultiply(EnemyType.Tank2));

        GameDataManager.currentStage = 1_000_002;
        // These are counts of clears, not yes or no: two for Boss1 and five for Boss7.
        GameDataManager.bossClearFlags = [2, 3, 0, 0, 0, 0, 5];
        Assert.Equal(182, GameUtils.GetBossUnderingBallCount());
        Assert.Equal((5760, 4800), (GameUtils.GetBossBallCount(EnemyType.Boss1), GameUtils.GetBossBallCount(EnemyType.Boss7)));
    }

    /// <summary>
    /// 4,999,995 is paid in full, 5,000,000 at 95 percent and 50,000,000 at half. The last case is
    /// 4 above an exact 30 percent, so it also pins the rounding.
    /// </summary>
    [Theory]
    [InlineData(4_999_995, 4_999_995)]
    [InlineData(5_000_000, 4_750_000)]
    [InlineData(50_000_000, 25_000_000)]
    [InlineData(200_000_000, 60_000_004)]
    public void Large_rewards_are_damped(long gold, long paid) => Assert.Equal(paid, GameUtils.AdjustRewardDecrease(gold));

    [Fact]
    public void Stages_map_to_their_layouts()
    {
        var data = new GameDataManager();
        // Stages share layout objects, and Distinct counts a shared one once: 285 is the sum over
        // layouts, not over stages.
        Assert.Equal(285, Enumerable.Range(1, 180).Select(data.GetManualBlockData).Distinct().Sum(layout => layout.Count));
        Assert.Same(data.GetManualBlockData(37), data.GetManualBlockData(41));
        Assert.Same(data.GetManualBlockData(40), data.GetManualBlockData(150));
        Assert.Equal([new ManualBlockData(5, 1, 1)], data.GetManualBlockData(181));
        Assert.Equal([new ManualBlockData(5, 2, 3)], data.GetManualBlockData(1_000_003));
    }
}
