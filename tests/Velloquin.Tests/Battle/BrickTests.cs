/*
 * Checks what bricks do when they are hit, die or heal, on grids that each test lays out itself.
 * SetBricks replaces the stage's own bricks with tuples of column, row, hit points and trait, and
 * returns them in the same order, so tests address them by index. Damage comes either straight
 * from DamageTank or from a ball that is fired and played out. Results are read from the bricks
 * and from the static record.
 */
using static Velloquin.Game.BlockTrait;

namespace Velloquin.Tests;

public sealed class BrickTests
{
    /// <summary>
    /// The bricks fill columns and rows 3 to 7, and each expected pair is a column and then a row,
    /// listed row by row.
    /// </summary>
    [Theory]
    [InlineData(Explosion, "44 54 64 45 65 46 56 66")]
    [InlineData(ExplosionHorizontal, "35 45 65 75")]
    [InlineData(ExplosionVertical, "53 54 56 57")]
    [InlineData(ExplosionCross, "53 54 35 45 65 75 56 57")]
    public void A_dying_bomb_deals_half_its_hit_points_to_its_shape(BlockTrait trait, string squaresHit)
    {
        using var game = TestGame.InBattle(5, [1]);
        var squares = (from row in Enumerable.Range(3, 5) from column in Enumerable.Range(3, 5) select (column, row)).ToList();
        var bricks = game.SetBricks(squares.Select(at => (at.column, at.row, 100, at == (5, 5) ? trait : None)));

        // Index 12 is the centre, (5, 5): two full rows of five and then two more. Its 100 hit
        // points make a blast of 50, which leaves the bricks it reaches at 50.
        bricks[12].DamageTank(100);

        var hit = squares.Where((_, i) => bricks[i].Count == 50).Select(at => $"{at.column}{at.row}");
        Assert.Equal(squaresHit, string.Join(' ', hit));
        Assert.Equal(24, game.Battle.cells.Count);
    }

    [Fact]
    public void A_brick_killed_by_the_splash_chain_of_its_own_hit_dies_and_pays_once()
    {
        using var game = TestGame.InBattle(5, [10]);
        var bricks = game.SetBricks((5, 7, 10, ExplosionVertical), (4, 7, 20, Explosion), (5, 1, 100, None));
        var gold = GameDataManager.coin;
        GameManager.isPenetrationBullet = true;

        game.Fire(90);
        game.PlayUntil(() => bricks[0].IsDestroyed);

        // A second death of either bomb would raise the count above 2 and pay more than 3000.
        Assert.Equal((2, 3000L), (GameDataManager.destroyedEnemyCount, GameDataManager.coin - gold));
        // Half of the first bomb's 10 hit points is 5, so 95 means that its blast went off once;
        // twice would leave 90.
        Assert.Equal(95, bricks[2].Count);
    }

    /// <summary>
    /// A heavy critical hit does six times the plain damage, 132 against 22.
    /// </summary>
    [Theory]
    [InlineData(None, false, 0, 22)]
    [InlineData(None, true, 100, 132)]
    [InlineData(Shield, false, 0, 7)]
    public void Heavy_and_critical_balls_hit_harder_and_a_shield_softens(BlockTrait trait, bool isHeavy, int critical, int damage)
    {
        using var game = TestGame.InBattle(5, [10, 1]);
        var brick = game.SetBricks((5, 4, 1000, trait))[0];
        (GameManager.isStrengthen, GameDataManager.criticalRatio) = (isHeavy, critical);

        game.PlayTurn();

        Assert.Equal(1000 - damage, brick.Count);
        Assert.Equal($"{brick.Count}", brick.number!.Text);
    }

    [Fact]
    public void Rewards_follow_the_trait_the_upgrade_the_medal_and_double_gold()
    {
        using var game = TestGame.InBattle(5, [1], record: () =>
            (GameDataManager.upgradeLevels[(int)UpgradeLevelType.EarnGoldLevel], GameDataManager.medalLevels[1]) = (21, 5));
        // The third brick is never hit, so the grid doesn't become empty.
        var bricks = game.SetBricks((1, 1, 5, Gold), (3, 1, 5, Jewel), (5, 1, 5, None));
        var (gold, jewels) = (GameDataManager.coin, GameDataManager.jewel);
        GameDataManager.isDoubleGold = true;

        bricks[0].DamageTank(5);
        bricks[1].DamageTank(5);

        Assert.Equal((13_800L, 1), (GameDataManager.coin - gold, GameDataManager.jewel - jewels));
        Assert.Equal(2, GameDataManager.questCompletion[(int)QuestType.DestroyEnemyQuest]);
    }

    [Fact]
    public void Healers_act_once_at_the_end_of_a_turn()
    {
        using var game = TestGame.InBattle(5, [1, 1]);
        var bricks = game.SetBricks((1, 1, 100, HealMultiple), (2, 2, 100, None), (3, 1, 100, HealMultiple), (9, 1, 100, Heal),
            (8, 1, 100, None));
        // Leaves 50 hit points on each brick but the single healer, which keeps 95.
        Array.ForEach(bricks, brick => brick.DamageTank(brick == bricks[3] ? 5 : 50));

        game.Fire(90);
        game.WaitForTurn();

        // Each HealMultiple gives 15 to itself and its neighbours. The brick at (2, 2) touches
        // both and gets 30, while the healers stand two columns apart and miss each other. Heal
        // mends just itself, stopping at the full 100, so the brick beside it stays at 50.
        Assert.Equal([65, 80, 65, 100, 50], bricks.Select(brick => brick.Count));
    }
}
