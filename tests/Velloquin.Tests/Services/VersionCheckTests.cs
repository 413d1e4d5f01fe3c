/*
 * Checks when the game stops at the version check scene instead of going on to its own. Launch
 * serves a store page from a loopback server and starts a game whose configuration points there;
 * the scene's name then tells the outcome, and the number of requests tells whether the store was
 * asked at all. Moving the clock and restarting shows how long a check rests.
 */
namespace Velloquin.Tests;

public sealed class VersionCheckTests : IDisposable
{
    readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("1.0.7", true)]
    [InlineData(" 1. 1 ", true)]
    [InlineData("1.0.6", false)]
    [InlineData("1.0.6.9", false)]
    [InlineData("0.9.9", false)]
    [InlineData("Varies with device", false)]
    [InlineData(null, false)]
    public void Only_a_newer_store_version_holds_the_game_back(string? storeVersion, bool holds)
    {
        using var game = Launch(storeVersion);
        Assert.Equal(holds ? VelloquinGame.VersionCheckSceneName : VelloquinGame.GameSceneName, game.Scene.Name);
    }

    [Fact]
    public void The_offer_leads_to_the_store_or_the_game_and_rests_for_a_day()
    {
        using var game = Launch("2.0.0");
        game.ClickText("BUTTON_UPDATE");
        Assert.Equal([$"https://example.org/get?id={game.Device.PackageId}"], game.Device.OpenedUrls);
        game.ClickText("COMMON_LATER");
        game.Play(0.2f);
        game.TapStart();

        game.Clock.Advance(TimeSpan.FromHours(23));
        game.Restart();
        Assert.Equal((VelloquinGame.GameSceneName, 1), (game.Scene.Name, server.Requests.Count));

        // A date that can't be read counts as no check, so the store is asked again although the
        // day isn't over.
        Prefs.SetString("lastUpdateCheckDateTime", "the day before yesterday");
        game.Restart();
        Assert.Equal((VelloquinGame.VersionCheckSceneName, 2), (game.Scene.Name, server.Requests.Count));
    }

    [Fact]
    public void A_check_made_while_the_clock_ran_ahead_rests_a_day_from_when_the_clock_is_right_again()
    {
        var today = new DateTimeOffset(2026, 3, 4, 10, 0, 0, TimeSpan.Zero);
        using var game = Launch("1.0.0");
        game.Clock.AdjustTime(today.AddYears(1));
        Prefs.SetString("lastUpdateCheckDateTime", "");
        game.Restart();
        Assert.Equal(2, server.Requests.Count);

        game.Clock.AdjustTime(today);
        game.Restart();
        // The last check now lies a year ahead. It must not cause a request at once, nor put off
        // the next one for longer than a day.
        Assert.Equal(2, server.Requests.Count);
        game.Clock.Advance(TimeSpan.FromHours(25));
        game.Restart();
        Assert.Equal(3, server.Requests.Count);
    }

    TestGame Launch(string? storeVersion)
    {
        if (storeVersion is not null)
            server.Serve($"/app?id={new FakeDevice().PackageId}", $"<div id=\"softwareVersion\">{storeVersion}</div></div>");
        var config = new Config { StoreVersionUrl = $"{server.Root}/app?id=", StoreLinkUrl = "https://example.org/get?id=" };
        return TestGame.AtTitle(options: LockstepWeb.Host(config));
    }
}
