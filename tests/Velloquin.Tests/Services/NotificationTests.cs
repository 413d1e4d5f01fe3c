/*
 * Checks the reminders that are scheduled when the window loses focus or the game quits, and
 * cancelled when the player returns. The tests move the game's clock by hours or days and look at
 * the device's notifications and at notifications.json, where pending reminders are kept.
 */
using System.Text.Json.Nodes;

namespace Velloquin.Tests;

public sealed class NotificationTests
{
    [Theory]
    [InlineData("2026-03-11 10:00Z", new[] { 26, 32, 48, 58, 72, 82 })]
    [InlineData("2026-03-13 19:00Z", new[] { 1, 17, 23, 25, 48, 72 })]
    [InlineData("2026-03-14 21:00Z", new[] { 15, 21, 48, 72 })]
    public void Leaving_schedules_what_is_still_ahead_this_week(string now, int[] hours)
    {
        using var game = TestGame.AtTitle();
        game.Clock.SetUtcNow(DateTimeOffset.Parse(now));
        game.Engine.SetFocus(false);
        // The values are seconds from leaving, a quarter past each hour listed: 26 gives 94,500.
        // In the rows 48 and 72 count from leaving, while the others fall on clock times: 12:15
        // and 18:15 the next day, and 20:15 on 13 and 14 March if still ahead.
        Assert.Equal(hours.Select(hour => hour * 3600 + 900), LocalNotificationManager.Instance.localPushDic.Values.Order());
    }

    [Fact]
    public void A_reminder_rings_while_the_player_is_away_and_returning_takes_the_rest_back()
    {
        using var game = TestGame.AtTitle();
        game.Engine.SetFocus(false);
        game.Step();
        Assert.Equal(7, Stored(game));

        // No frame runs, as in a minimised window.
        game.Clock.Advance(TimeSpan.FromHours(3));
        Assert.Equal([("Velloquin", LocalizationText.GetText("LOCAL_PUSH_101")!)], game.Device.Notifications);

        game.Engine.SetFocus(true);
        // Nine days go past the times of the cancelled reminders, so one left behind would have
        // rung by now.
        game.Clock.Advance(TimeSpan.FromDays(9));
        game.Step();
        Assert.Single(game.Device.Notifications);
        Assert.Equal(0, Stored(game));
    }

    [Fact]
    public void What_was_scheduled_at_quitting_is_taken_back_by_the_next_launch()
    {
        using var game = TestGame.AtTitle();
        game.Restart();
        game.Clock.Advance(TimeSpan.FromDays(9));
        Assert.Empty(game.Device.Notifications);
    }

    static int Stored(TestGame game) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataPath, "notifications.json")))!.AsArray().Count;
}
