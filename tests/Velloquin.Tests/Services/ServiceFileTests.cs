/*
 * Checks how the services' file work behaves when it runs on other threads, or when a file is
 * slow, busy or damaged. The tests act through the static services and managers, then read the
 * files in the game's data folder or restart the game to see what was kept. Those that use the
 * threaded options need real time to pass, so PlayRealTimeUntil steps the game for them until
 * another thread's result has arrived.
 */
using System.Diagnostics;

namespace Velloquin.Tests;

public sealed class ServiceFileTests
{
    // As in the window: the work on files is done on other threads.
    static HostOptions Threaded => HostOptions.Default with { Adjust = setup => setup with { WaitsForDisk = false } };

    [Fact]
    public void What_is_still_waiting_for_the_disk_is_written_in_order_before_the_game_ends()
    {
        using var game = TestGame.AtTitle(options: Threaded);
        PlayRealTimeUntil(game, GameServiceManager.CheckLogin);
        var events = Enumerable.Range(0, 200).Select(number => $"event {number}").ToList();
        events.ForEach(name => Services.Analytics.Send(AnalyticsChannel.Engine, name, new Dictionary<string, object>()));
        Services.Games.ReportScore("first", 11, _ => { });
        Services.Games.ReportScore("second", 22, _ => { });
        // The engine is disposed with no step in between, so whatever is still queued for the disk
        // has to be written by Dispose itself.
        game.Engine.Dispose();

        var lines = File.ReadAllLines(Path.Combine(game.DataPath, "analytics.jsonl"));
        // Only the last 200 lines are compared, since events sent during the launch may stand
        // before them.
        Assert.Equal(events, lines[^events.Count..].Select(line => Json.Parse<Named>(line)?.Name));
        Assert.Contains("""{"first":11,"second":22}""", File.ReadAllText(Path.Combine(game.DataPath, "profile.json")));
    }

    [Fact]
    public void A_drive_that_stops_answering_fails_the_save_and_holds_up_nothing_else()
    {
        using var drive = new ScratchFolder();
        using var game = TestGame.InLobby(options: Threaded.WithServices(local =>
            local with { SavedGames = new LocalSavedGames(Engine.Current, drive.Path) { Timeout = TimeSpan.FromSeconds(0.1) } }));
        var stall = new TaskCompletionSource<bool>();
        // This work blocks its thread on a task that nobody has completed yet, so the save queued
        // behind it for the same service runs into the 0.1 second timeout.
        game.Engine.Disk.Run(Services.SavedGames, () => stall.Task.Result);
        PlayRealTimeUntil(game, GameServiceManager.CheckLogin);

        var isReported = false;
        GameServiceManager.SaveToCloud();
        PlayRealTimeUntil(game, () => !EffectManager.Instance.IsEffectWithBlocker());
        Assert.Equal(["Data Saving Failed : TimeoutError"], game.Toasts);
        // A score goes through another service, and its callback must come while the saved games
        // are still stalled.
        Services.Games.ReportScore("score", 1, success => isReported = success);
        PlayRealTimeUntil(game, () => isReported);
        // Lets the blocked work return; otherwise its thread would still be waiting when the game
        // is disposed.
        stall.SetResult(true);
    }

    [Theory]
    [InlineData(1000)]
    [InlineData(LocalSavedGames.LargestSlot)]
    public void A_head_of_absurd_length_is_no_save(int length)
    {
        using var game = TestGame.InLobby();
        Services.SavedGames.Commit(new SavedGameMetadata("HEAD"), GameUtils.StringToByte(new string('x', length)), (_, _) => { });
        Assert.Equal("NO SAVED DATA", game.OpenCloud().headText.Text);
    }

    [Fact]
    public void Files_that_are_busy_at_launch_are_not_written_over()
    {
        using var game = TestGame.InLobby();
        IAPManager.Instance.BuyProduct((int)ShopType.RemoveAdsForever, null, null);
        game.ConfirmPurchase();
        var user = Services.Games.User;

        // FileShare.None makes any other attempt to open these files fail, and both stay held
        // until Restart has returned.
        using (Hold("profile.json"))
        using (Hold("receipts.json"))
            game.Restart();
        Assert.False(GameServiceManager.CheckLogin() || IAPManager.Instance.IsStoreInitialized);

        game.Restart();
        // The same user and receipt prove that the launch which couldn't read the files didn't put
        // fresh ones in their place.
        Assert.Equal((user, true), (Services.Games.User, IAPManager.Instance.GetProduct(0)?.HasReceipt));

        FileStream Hold(string name) =>
            File.Open(Path.Combine(game.DataPath, name), FileMode.Open, FileAccess.Read, FileShare.None);
    }

    /// <summary>
    /// Three kinds of damage: text that isn't JSON, a list where an object belongs, and an object
    /// whose members are null.
    /// </summary>
    [Theory]
    [InlineData("{ cut off")]
    [InlineData("[null]")]
    [InlineData("""{ "user": null, "bestScores": null, "achievements": null }""")]
    public void Damaged_files_leave_every_service_working(string content)
    {
        using var game = TestGame.InLobby();
        foreach (var name in new[] { "profile.json", "receipts.json", "notifications.json" })
            File.WriteAllText(Path.Combine(game.DataPath, name), content);
        game.Restart(crash: true);
        Assert.True(GameServiceManager.CheckLogin() && IAPManager.Instance.IsStoreInitialized);
    }

    static void PlayRealTimeUntil(TestGame game, Func<bool> condition)
    {
        // The condition is checked before the first step. The sleep gives the other threads time
        // to work, and after 30 seconds the test fails instead of hanging.
        for (var waited = Stopwatch.StartNew(); !condition(); game.Step())
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30));
            Thread.Sleep(1);
        }
    }

    sealed record Named(string Name);
}
