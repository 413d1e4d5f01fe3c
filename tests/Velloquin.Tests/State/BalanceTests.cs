/*
 * Checks the tables and formulas of SpecDataManager: upgrade stats and prices, medal prices, and
 * how stages grow harder. The functions are static and many read the levels in GameDataManager, so
 * a test sets those levels first and then compares the results with fixed numbers.
 */
using static Velloquin.Game.UpgradeLevelType;

namespace Velloquin.Tests;

public sealed class BalanceTests : IDisposable
{
    readonly TestGame game = TestGame.Bare();

    /// <summary>
    /// The bare game is built by the field initializer before this runs. Filling in the starting
    /// record here keeps levels set by one test from reaching the next.
    /// </summary>
    public BalanceTests() => LocalDataManager.Init_USER_INFO();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// At the highest level the next stat equals the present one: enlist time falls by 0.1 a level
    /// from 7 to 5.1 at level 20. Level 35 of the supply time lies past its maximum and stays at
    /// 610.
    /// </summary>
    [Theory]
    [InlineData(EnlistTimeLevel, 1, "7", "6.9")]
    [InlineData(EnlistTimeLevel, 7, "6.4", "6.3")]
    [InlineData(EnlistTimeLevel, 20, "5.1", "5.1")]
    [InlineData(SupplyTimeLevel, 1, "900", "890")]
    [InlineData(SupplyTimeLevel, 35, "610", "610")]
    [InlineData(MobilizationOrderLevel, 1, "20", "22")]
    [InlineData(CriticalPowerLevel, 1, "200", "201")]
    public void Stats_follow_the_level_up_to_its_maximum(UpgradeLevelType type, int level, string stat, string next)
    {
        // The stats are text, and they must show a decimal point even where the thread's culture
        // uses a comma.
        using var culture = new CommaCulture();
        GameDataManager.upgradeLevels[(int)type] = level;
        Assert.Equal((stat, next), (SpecDataManager.GetUpgradeStats((int)type), SpecDataManager.GetUpgradeNextStats((int)type)));
    }

    [Fact]
    public void No_enlist_time_shows_rounding_noise()
    {
        // Subtracting tenths in floating point can give digits such as 6.3999996, so each level
        // must read as one digit with at most one decimal.
        for (var level = 1; level <= SpecDataManager.GetUpgradeMax((int)EnlistTimeLevel); level++)
            Assert.Matches(@"^\d(\.\d)?$", SpecDataManager.GetUpgradeStatsLogic((int)EnlistTimeLevel, level));
    }

    [Theory]
    [InlineData(MaxCapacityLevel, 3, 2_450_000)]
    [InlineData(MobilizationOrderCoolTimeLevel, 2, 630_000)]
    [InlineData(CriticalChanceLevel, 2, 69_300_000)]
    [InlineData(CriticalPowerLevel, 998, 591_033_663_000_000)]
    [InlineData(TotalAttackPowerLevel, 3, 400)]
    [InlineData(EarnGoldLevel, 3, 140)]
    [InlineData(NCOAcademyLevel, 3, 5000)]
    [InlineData(BootCampLevel, 1, 1000)]
    [InlineData(LuckyBoxStep4, 0, 5400)]
    public void Upgrade_prices_grow_with_the_level(UpgradeLevelType type, int level, long price)
    {
        GameDataManager.upgradeLevels[(int)type] = level;
        Assert.Equal(price, SpecDataManager.GetUpgradePrice((int)type, level));
    }

    [Fact]
    public void Medals_cost_more_with_each_level_and_stop_adding_at_twenty()
    {
        Assert.Equal(200, SpecDataManager.GetMedalPrice());
        GameDataManager.medalLevels[0] = GameDataManager.medalLevels[7] = 9;
        // Lies past level twenty, where a medal stops adding to the price.
        GameDataManager.medalLevels[2] = 25;
        Assert.Equal(450, SpecDataManager.GetMedalPrice());
        Assert.Equal(28, SpecDataManager.GetMobilizationOrderActiveGapTime());
    }

    /// <summary>
    /// Rows come in pairs on both sides of a step: stage 50 has no extra line and 51 has two, and
    /// the weight of empty cells falls from 40 to 20 between 260 and 261.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 140)]
    [InlineData(50, 0, 120)]
    [InlineData(51, 2, 120)]
    [InlineData(170, 5, 40)]
    [InlineData(171, 6, 40)]
    [InlineData(260, 6, 40)]
    [InlineData(261, 7, 20)]
    [InlineData(990, 15, 20)]
    [InlineData(9990, 16, 20)]
    [InlineData(1_000_003, 0, 0)]
    public void Later_stages_bring_more_lines_and_fewer_gaps(int stage, int extraLines, int emptyWeight)
    {
        Assert.Equal(extraLines, SpecDataManager.GetExtraLines(stage));
        Assert.Equal(emptyWeight, SpecDataManager.GetEmptyProbability(stage));
    }

    [Fact]
    public void Lookups_past_their_tables_give_harmless_values()
    {
        Assert.Equal((15999, 0), (SpecDataManager.GetShopPrice(9), SpecDataManager.GetShopPrice(12)));
        Assert.Equal((0, 0), (SpecDataManager.GetInappRewardJewel(-1), SpecDataManager.GetInappDivideCount(12)));
        // Rank 40 is the last in the table. Past it, power and attack are 1, while prices and
        // rewards past theirs are 0.
        Assert.Equal((1438, 1), (SpecDataManager.GetCurrentPower(40), SpecDataManager.GetCurrentPower(41)));
        Assert.Equal(1, SpecDataManager.GetCurrentAttack(41));
    }
}
