/*
 * Checks the comma-separated line that carries the game record to and from the cloud, and the
 * short head that describes it. Save_VELLOQUIN writes 175 fields from the static fields of
 * GameDataManager, and Load_VELLOQUIN reads them back by position, so a shifted field would land
 * in the wrong place. Tests change a written line, load it and compare the record, or write it
 * again to see that nothing moved.
 */
using static Velloquin.Game.GameDataManager;

namespace Velloquin.Tests;

public sealed class CloudTextTests : IDisposable
{
    readonly TestGame game = TestGame.Bare();

    public CloudTextTests() => LocalDataManager.Init_USER_INFO();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_field_has_its_place_and_makes_the_round_trip()
    {
        // Each field holds its own number, bar the ranks and the flags, which can't.
        int[] flags = [107, 110, 148], unsetFlags = [108, 109, 147];
        // Fields 4 to 52 are the board's 49 cells. They hold ranks, so their numbers start again
        // after 40: field 44 holds 40, field 45 holds 0 and field 52 holds 7.
        var line = Enumerable.Range(0, 175)
            .Select(k => k is >= 4 and <= 52 ? (k - 4) % 41 : flags.Contains(k) ? 1 : unsetFlags.Contains(k) ? 0 : k)
            .Select(value => value.ToText()).ToArray();

        // The four extra pieces must be ignored, so that a longer line can still be loaded.
        Assert.True(CommonDataSetting.Load_VELLOQUIN([.. line, "from", "a", "later", "version"]));

        Assert.Equal((2, 3, 84, 123, 124), (jewel, coin, stage, combatPower, reputation));
        Assert.Equal([.. Span(0, 40), .. Span(0, 7)], itemLevels);
        Assert.Equal([.. Span(53, 72), .. Span(87, 96), .. Span(126, 135)], trainingLevels);
        // The upgrades are scattered over the line; the five zeros are entries that take no value
        // from it.
        Assert.Equal([.. Span(73, 83), 85, 86, 97, 104, 105, 106, 125, 0, 0, 0, 0, 146, 0, 157, 159], upgradeLevels);
        Assert.Equal([.. Span(98, 103), .. Span(136, 139), .. Span(160, 174)], medalLevels);
        Assert.Equal([.. Span(111, 122), .. Span(140, 145)], bossClearFlags);
        Assert.Equal([.. Span(149, 156), 158f], questCompletion);
        Assert.Equal([true, false, false, true, false, true], [.. presentFlags, generalMobilizationOn, removeAdOn]);
        // The first two fields are left out of the comparison, as the load doesn't bring them
        // back.
        Assert.Equal(line[2..], Write()[2..]);
    }

    [Fact]
    public void An_overlong_board_shifts_no_field_and_progress_is_rounded_to_even()
    {
        // Two cells more than the line has room for. Stage must still be field 84, and halves go
        // to the even neighbour: 2.5 becomes 2, 3.5 becomes 4.
        itemLevels = [.. itemLevels, 3, 3];
        (stage, questCompletion[0], questCompletion[1]) = (77, 2.5f, 3.5f);
        var line = Write();
        Assert.Equal((175, "77", "2", "4"), (line.Length, line[84], line[149], line[150]));
    }

    [Fact]
    public void A_shorter_line_leaves_the_later_fields_alone()
    {
        var line = Write();
        (combatPower, reputation) = (5, 6);
        // The first 124 pieces end with field 123, the combat power, which the line still holds as
        // 0. Reputation is field 124 and keeps its 6.
        Assert.True(CommonDataSetting.Load_VELLOQUIN(line[..124]));
        Assert.Equal((0, 6), (combatPower, reputation));
    }

    [Fact]
    public void Odd_but_usable_values_are_put_right()
    {
        using var culture = new CommaCulture();
        var line = Write();
        (line[0], line[3], line[4], line[107], line[149]) = ("9999999999", "-5", "57", "2", "6.4");
        Assert.True(CommonDataSetting.Load_VELLOQUIN(line));
        // A negative coin count becomes the largest int, rank 57 is cut to 40, and a flag is set
        // only by 1. The fraction 6.4 is read with a point despite the culture.
        Assert.Equal((int.MaxValue, 40, false, 6.4f), (coin, itemLevels[0], presentFlags[0], questCompletion[0]));
    }

    [Theory]
    [InlineData(2, "-7")]
    [InlineData(3, "lots")]
    [InlineData(10, "-1")]
    [InlineData(53, "0")]
    [InlineData(53, "2000000000")]
    [InlineData(83, "-19")]
    [InlineData(84, "0")]
    [InlineData(116, "50000")]
    [InlineData(124, "3000000000")]
    [InlineData(149, "NaN")]
    [InlineData(174, "")]
    public void A_damaged_line_changes_nothing(int field, string piece)
    {
        // The good value 999 stands in front of the damage in nearly every row. A load that stored
        // fields as it read them would leave it behind, so the whole line has to be checked first.
        var before = Write();
        var line = Write();
        (line[2], line[field]) = ("999", piece);
        Assert.False(CommonDataSetting.Load_VELLOQUIN(line));
        Assert.Equal(before, Write());
    }

    [Fact]
    public void An_empty_line_is_a_failure() => Assert.False(CommonDataSetting.Load_VELLOQUIN([""]));

    [Fact]
    public void The_head_carries_the_save_time_and_the_highest_rank()
    {
        itemLevels[9] = 12;
        var head = CommonDataSetting.Save_HEAD(new()).ToString();
        Assert.Matches(@"^\d{4}(-\d\d){5},12$", head);

        CommonDataSetting.Load_HEAD(["", "damaged"]);
        // A rank that can't be read becomes 0 instead of leaving the earlier head in place.
        Assert.Equal(("", 0), (headTime, headRank));
        CommonDataSetting.Load_HEAD(head.Split(','));
        Assert.Equal(head, $"{headTime},{headRank}");
    }

    static string[] Write() => CommonDataSetting.Save_VELLOQUIN(new()).ToString().Split(',');

    /// <summary>
    /// Both ends are included, so Span(0, 7) gives eight numbers.
    /// </summary>
    static IEnumerable<int> Span(int first, int last) => Enumerable.Range(first, last - first + 1);
}
