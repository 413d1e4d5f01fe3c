/*
 * Checks the helpers that turn numbers, times and stages into what the player sees, and the sum
 * that makes up fire power. Only fire power needs a game, as it reads the static record.
 */
namespace Velloquin.Tests;

public sealed class GameUtilsTests
{
    [Fact]
    public void Numbers_and_times_read_the_same_on_every_machine()
    {
        using var culture = new CommaCulture();
        Assert.Equal("1,234,567", GameUtils.FormatComma(1234567));
        Assert.Equal("-1,500", GameUtils.FormatComma(-1500));
        Assert.Equal("0", GameUtils.FormatComma(0));
        Assert.Equal("-6.4", (-6.4f).ToText());
        // Minutes run on past the hour here, while the next format drops whole days: 86,400
        // seconds read as zero.
        Assert.Equal("125:00", GameUtils.MakeTimeFormatMS(7500));
        Assert.Equal("1:02:03", GameUtils.MakeTimeFormatHMS(3723));
        Assert.Equal("0:00:00", GameUtils.MakeTimeFormatHMS(86400));
        Assert.Equal("1:01:01:01", GameUtils.MakeTimeFormatDHMS(90061));
    }

    /// <summary>
    /// Stage 10 still closes episode 1, and 11 opens the second.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(10, 1, 10)]
    [InlineData(11, 2, 1)]
    public void Stages_come_ten_to_an_episode(int stage, int episode, int stageInEpisode) =>
        Assert.Equal((episode, stageInEpisode), (GameUtils.GetEpisode(stage), GameUtils.GetStageInEpisode(stage)));

    [Fact]
    public void Fire_power_adds_the_upgrade_and_the_medal_before_training_multiplies()
    {
        using var game = TestGame.Bare();
        LocalDataManager.Init_USER_INFO();
        // This cell is empty at the start, so the two recruits in cells 2 and 4 stay and count
        // too.
        GameDataManager.itemLevels[0] = 6;
        // Training is kept by rank less one: entry 5 belongs to rank 6 and gives the factor 3 in
        // the sum.
        GameDataManager.trainingLevels[5] = 3;
        GameDataManager.upgradeLevels[(int)UpgradeLevelType.TotalAttackPowerLevel] = 3;
        GameDataManager.medalLevels[3] = 5;

        // 25% of rank 6's 8 + 2 is 2.5, which rounds to the even 2; each recruit has 1 + 2 and gains 1.
        Assert.Equal(3 * 12 + 2 * 4, GameUtils.GetFirePower());
    }
}
