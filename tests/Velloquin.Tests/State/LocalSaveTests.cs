/*
 * Pins down how the player's record is loaded and saved through LocalDataManager: the values of a
 * new game, the round trip over a restart, the move of gold to another key and the repair of bad
 * values. The tests that start from TestGame.Bare call Init_USER_INFO or Save_USER_INFO
 * themselves, after putting raw values into Prefs where needed. The others let TestGame go through
 * the launch, and then read the static fields of GameDataManager.
 */
using static Velloquin.Game.GameDataManager;

namespace Velloquin.Tests;

public sealed class LocalSaveTests
{
    const string BoardKey = "hIfBPzQMXf";
    const string TrainingKey = "RkpjyDduSa";
    const string OldGoldKey = "REQjHLZgKE";
    const string GoldKey = "REQjHLZgKELONG";

    [Fact]
    public void A_fresh_store_gives_a_new_player()
    {
        using var game = TestGame.Bare();
        LocalDataManager.Init_USER_INFO();
        Assert.Equal((2000, 10, 1, 5), (coin, jewel, stage, enlistCount));
        Assert.Equal([0, 0, 1, 0, 1, .. new int[44]], itemLevels);
        Assert.Equal(Enumerable.Repeat(1, 40), trainingLevels);
        Assert.Equal([18, 19, 20, 21, 23], Enumerable.Range(0, 26).Where(i => upgradeLevels[i] != 1));
        Assert.True(isSoundOn && isBgmOn);
    }

    [Fact]
    public void A_played_record_survives_a_restart()
    {
        using var game = TestGame.AtTitle();
        (coin, combatPower, stage, aimingType, isBgmOn) = (5_000_000_000, 6_000_000_000, 57, AimingType.B, false);
        (itemLevels[48], trainingLevels[39], upgradeLevels[25], medalLevels[6]) = (40, 99, 12, 4);
        (questCompletion[8], presentFlags[3], bossClearFlags[17], rankUnlockFlag[39]) = (2.5f, true, 3, 1);

        game.Restart();

        // Both amounts are beyond the range of an int, and board cell 48 and training level 39 are
        // the last of their arrays, so a narrowed number or a loop that ends early shows up.
        Assert.Equal((5_000_000_000, 6_000_000_000, 57, AimingType.B, false), (coin, combatPower, stage, aimingType, isBgmOn));
        Assert.Equal((40, 99, 12, 4), (itemLevels[48], trainingLevels[39], upgradeLevels[25], medalLevels[6]));
        Assert.Equal((2.5f, true, 3, 1), (questCompletion[8], presentFlags[3], bossClearFlags[17], rankUnlockFlag[39]));
        // These arrays are stored one entry to a key, with the index at the end, after an
        // underscore for one and without it for the other. Players' saves depend on that exact
        // form.
        Assert.Equal((3, 1), (Prefs.GetInt("uKIBdPijel_17", 0), Prefs.GetInt("cXTDeiwxCu39", 0)));
    }

    [Fact]
    public void Nothing_is_saved_before_the_launch()
    {
        using var game = TestGame.Bare();
        LocalDataManager.Save_USER_INFO();
        Assert.False(Prefs.HasKey(GoldKey));
    }

    [Fact]
    public void Gold_moves_from_its_old_key_to_the_new_one()
    {
        using var game = TestGame.Bare();
        Prefs.SetInt(OldGoldKey, 500);
        Prefs.SetLong(GoldKey, -1);
        // Without this flag the save below would write nothing.
        GameStart.isAppLaunchCompleted = true;
        LocalDataManager.Init_USER_INFO();
        coin += 1;
        LocalDataManager.Save_USER_INFO();
        // The old key keeps its 500; only the new one follows the gold to 501.
        Assert.Equal((500, 501), (Prefs.GetInt(OldGoldKey, 0), Prefs.GetLong(GoldKey, 0)));
    }

    [Fact]
    public void A_record_with_impossible_levels_can_still_be_played()
    {
        using var game = TestGame.InLobby(record: () =>
        {
            stage = -50;
            upgradeLevels[(int)UpgradeLevelType.BulletSpeedLevel] = -50;
            upgradeLevels[(int)UpgradeLevelType.NCOAcademyLevel] = 77;
        });
        var row = SpecDataManager.GetItemDisplayData(ScrollPanelType.UpgradeScrollPanel, (int)UpgradeLevelType.NCOAcademyLevel);
        // The stage is raised to 1, and level 77 shows the academy's picture number 4 instead of
        // asking for one that doesn't exist.
        Assert.Equal((1, 20, "school_2_4"), (stage, SpecDataManager.GetBallSpeed(), row.imgName));
    }

    /// <summary>
    /// A piece that is missing, unreadable or out of range takes the new-game value of its own
    /// position, not a common one. In the second row 41 is too high for the board and becomes 0,
    /// yet is a valid training level; 0 is an empty cell on the board, but becomes 1 in training.
    /// </summary>
    [Theory]
    [InlineData("7,8", new[] { 7, 8, 1, 0, 1, 0 }, new[] { 7, 8, 1, 1, 1, 1 })]
    [InlineData("x,41,-3,5,,0", new[] { 0, 0, 1, 5, 1, 0 }, new[] { 1, 41, 1, 5, 1, 1 })]
    [InlineData("", new[] { 0, 0, 0, 0, 0, 0 }, new[] { 1, 1, 1, 1, 1, 1 })]
    public void Missing_and_damaged_pieces_load_at_their_new_game_values(string stored, int[] board, int[] training)
    {
        using var game = TestGame.Bare();
        Prefs.SetString(BoardKey, stored);
        Prefs.SetString(TrainingKey, stored);
        LocalDataManager.Init_USER_INFO();
        Assert.Equal([.. board, .. new int[43]], itemLevels);
        Assert.Equal([.. training, .. Enumerable.Repeat(1, 34)], trainingLevels);
    }
}
