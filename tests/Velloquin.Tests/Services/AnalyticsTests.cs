/*
 * Sends events through AppEventManager and Services.Analytics and reads them back from
 * analytics.jsonl in the game's data folder. ReadEvents parses that file line by line, so a test
 * sees the events in the order in which they were written. Game state has to be set before a send,
 * because events take values such as COIN from it.
 */
using System.Text.Json.Nodes;

namespace Velloquin.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void Events_reach_their_channels_and_special_operations_send_no_stage_events()
    {
        using var game = TestGame.InLobby(record: () => GameDataManager.coin = 9_000_000_000);
        GameDataManager.currentStage = 12;
        AppEventManager.Instance.SendAppEventStageEnd("abort");
        AppEventManager.Instance.SendAppEventCoinConsumedByUpgrade(4, 5_000_000_001);
        GameDataManager.specialOperationType = SpecialOperationType.Ftx;
        AppEventManager.Instance.SendAppEventStageStart();

        var events = ReadEvents(game);
        Assert.Equal(
            [
                "Standard login", "Standard USER_INFO", "App activate_app", "Engine GAME_START",
                "App STAGE_END_v2", "Standard level_end", "App COIN_CONSUMED_v2",
            ],
            events.Select(sent => $"{sent["channel"]} {sent["name"]}"));
        // The same abort is the number 0 in the App event and the text "abort" in the Standard
        // one.
        Assert.Equal((0, "abort"), ((int)events[4]["value"]!, (string?)events[5]["parameters"]!["success"]));
        Assert.Equal(
            "PLACE=UPGRADE_NCOAcademyLevel CONSUMED_COIN=5000000001 "
            + $"JEWEL=10 COIN=9000000000 STAGE=1 REPUTATION=0 HIGHEST_RANK=1 DEVICE_ID={game.Device.Id}",
            string.Join(' ', events[6]["parameters"]!.AsObject().Select(pair => $"{pair.Key}={pair.Value}")));
    }

    [Fact]
    public void The_file_sheds_its_oldest_events_whole()
    {
        using var game = TestGame.Bare();
        // 300 events with this padding come to more than 3,000,000 characters.
        var padding = new Dictionary<string, object> { ["padding"] = new string('x', 10_000) };
        for (var i = 1; i <= 300; i++)
            Services.Analytics.Send(AnalyticsChannel.Engine, $"event {i}", padding);

        Assert.InRange(new FileInfo(PathOfEvents(game)).Length, 1, LocalAnalytics.LargestFile);
        Assert.Equal("event 300", (string?)ReadEvents(game)[^1]["name"]);
    }

    static string PathOfEvents(TestGame game) => Path.Combine(game.DataPath, "analytics.jsonl");

    /// <summary>
    /// A line cut in the middle would make JsonNode.Parse throw, so reading also proves that the
    /// events left in the file are whole.
    /// </summary>
    static List<JsonNode> ReadEvents(TestGame game) =>
        [.. File.ReadLines(PathOfEvents(game)).Select(line => JsonNode.Parse(line)!)];
}
