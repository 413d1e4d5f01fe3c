/*
 * Checks what is worked out from the static game record: the roster, searches on the board,
 * reading the board back, and play time. Some tests need only a bare game and fill the board by
 * hand; the others start at the title, where the record is loaded but no board is built.
 */
namespace Velloquin.Tests;

public sealed class GameDataManagerTests
{
    [Fact]
    public void The_roster_is_the_24_highest_ranks_strongest_first()
    {
        using var game = TestGame.Bare();
        // Ranks 1 to 30 fill cells 5 to 34; the 24 highest are 7 to 30.
        Enumerable.Range(1, 30).ToArray().CopyTo(GameDataManager.itemLevels, 5);
        Assert.Equal(Enumerable.Range(7, 24).Reverse(), GameDataManager.GetItemLevelsList());
    }

    /// <summary>
    /// Empty cells hold 0 and are skipped. In the last row 9 stands first in cell 2 and 3 in cell
    /// 3. An empty board gives no cell, but still rank 1.
    /// </summary>
    [Theory]
    [InlineData(new int[0], -1, -1, 1)]
    [InlineData(new[] { 0, 0, 1, 0, 1 }, 2, 2, 1)]
    [InlineData(new[] { 0, 5, 9, 3, 9, 3 }, 2, 3, 9)]
    public void Board_searches_find_the_first_cell_of_a_rank(int[] board, int highestCell, int lowestCell, int highestRank)
    {
        using var game = TestGame.Bare();
        board.CopyTo(GameDataManager.itemLevels, 0);
        Assert.Equal(highestCell, GameUtils.GetHighestRankIndex());
        Assert.Equal(lowestCell, GameUtils.GetLowestRankIndex());
        Assert.Equal(highestRank, GameUtils.GetHighestRank());
    }

    [Fact]
    public void Reading_back_a_board_that_is_not_built_yet_keeps_the_saved_one()
    {
        using var game = TestGame.AtTitle();
        GameDataManager.Instance.RefreshItemLevels();
        Assert.Equal([0, 0, 1, 0, 1], GameDataManager.itemLevels[..5]);
        Assert.Equal(2, GameDataManager.capacity);
    }

    [Fact]
    public void Play_time_ignores_the_time_scale()
    {
        using var game = TestGame.AtTitle();
        GameDataManager.playTime = GameDataManager.questCompletion[(int)QuestType.PlayTimeQuest] = 0;
        // Play time measured in scaled time would come to 8 seconds instead of 2.
        Time.Scale = 4;
        game.Play(2);
        Assert.Equal(2, GameDataManager.playTime, tolerance: 0.1);
        Assert.Equal(2, GameDataManager.questCompletion[(int)QuestType.PlayTimeQuest], tolerance: 0.1);
    }
}
