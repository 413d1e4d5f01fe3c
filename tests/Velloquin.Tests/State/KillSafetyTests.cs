/*
 * Checks that what the player has done is on disk when the process is killed moments later. A test
 * stages a game, acts, lets a little time pass and usually ends in AssertKeptByKill, which
 * compares two views of the same progress: the one Record gets by running the real save into a
 * throwaway store, and the one read from the data folder while the killed game is down. The
 * play-time quest is left out of that comparison and has a test of its own. Game state and Prefs
 * are static, so Record must put back the store it swaps out.
 */
using static Velloquin.Game.GameDataManager;
using static Velloquin.Game.UpgradeLevelType;
using List = Velloquin.Game.ScrollPanelType;

namespace Velloquin.Tests;

public sealed class KillSafetyTests
{
    // Within the store's coalescing interval, and no more.
    const float KillDelay = 2;

    /// <summary>
    /// An entry names the list to open first, or null if the action needs none, and then the steps
    /// of the action. A new entry becomes a test case by itself, through LobbyActionNames.
    /// </summary>
    static readonly Dictionary<string, (List? List, Action<TestGame> Act)> LobbyActions = new()
    {
        ["enlist"] = (null, game => game.Click<EnlistButton>()),
        ["merge"] = (null, game => game.Drag(game.Cell(0), game.Cell(1))),
        ["move"] = (null, game => game.Drag(game.Cell(2), game.Cell(20))),
        ["dismiss"] = (null, Dismiss),
        ["train"] = (List.TrainingScrollPanel, game => game.ClickBuy(0)),
        ["upgrade"] = (List.UpgradeScrollPanel, game => game.ClickBuy((int)TotalAttackPowerLevel)),
        ["open a lucky box"] = (List.UpgradeScrollPanel, game => BuyConfirmed(game, (int)LuckyBoxStep1)),
        ["draw a medal"] = (List.MedalScrollPanel, game => BuyConfirmed(game, 0)),
        ["claim a present"] = (List.PresentScrollPanel, game => game.ClickBuy(2)),
        ["claim a quest"] = (List.QuestScrollPanel, game => game.ClickBuy(0)),
        ["claim the air drop"] = (null, ClaimAirDrop),
        ["switch an academy"] = (null, game => game.Click<BootCampBuff>()),
        ["switch general mobilization"] = (List.UpgradeScrollPanel, game => ClickSwitch(game, (int)GeneralMobilization)),
        ["switch remove ads"] = (List.ShopScrollPanel, game => ClickSwitch(game, (int)ShopType.RemoveAdsForever)),
        ["switch the music"] = (null, SwitchMusic),
        ["watch a rewarded ad"] = (null, WatchDoubleGoldAd),
        ["open the gold box"] = (null, OpenGoldBox),
    };

    /// <summary>
    /// Only the names go to the theory, as strings that xUnit can show and serialise; the test
    /// looks the delegate up again.
    /// </summary>
    public static TheoryData<string> LobbyActionNames => [.. LobbyActions.Keys];

    [Theory]
    [MemberData(nameof(LobbyActionNames))]
    public void What_the_player_does_in_the_lobby_outlasts_a_kill_soon_after(string action)
    {
        var (list, act) = LobbyActions[action];
        // The two equal 5s are the pair that "merge" drags together, and the 3 is what "move"
        // carries to cell 20.
        using var game = TestGame.InLobby([5, 5, 3, 16], () =>
        {
            (coin, jewel, reputation, questCompletion[0]) = (1_000_000_000, 100_000, 50, 1250);
            (upgradeLevels[(int)BootCampLevel], upgradeLevels[(int)GeneralMobilization]) = (2, 2);
            (isRemoveAdsForeverPurchased, removeAdOn) = (true, true);
            // Full, so that no refill comes along to save what an action left unsaved.
            enlistCount = SpecDataManager.GetMaxEnlistCount();
        });
        // The tab is opened before the snapshot, so that a change made by opening it can't pass
        // for the effect of the action.
        if (list is { } shown)
            game.ClickTab(shown);
        var before = Record();

        act(game);
        game.Play(KillDelay);
        // An action that did nothing would leave an old record that is on disk anyway, and the
        // kill check would pass without proving a thing.
        Assert.NotEqual(before, Record());
        AssertKeptByKill(game);
    }

    [Theory]
    [InlineData(21, false)]
    [InlineData(5, true)]
    [InlineData(GameDefine.bossLevelStart + 1, true)]
    public void A_battles_end_is_on_disk_before_its_report_popup_or_next_stage_shows(int stage, bool isWon)
    {
        using var game = TestGame.InBattle(stage, [1]);
        // A brick of 1 falls to the volley and wins the stage, while one of 1000 outlasts it and
        // the battle is lost.
        game.SetBricks((5, 7, isWon ? 1 : 1000, BlockTrait.Maelstorm))[0].blockType =
            stage > GameDefine.bossLevelStart ? BlockType.Boss : BlockType.Normal;
        coin += 777;
        game.Fire(90);
        // Stops at the first sign of the end, a popup or another stage, and kills with no
        // KillDelay after it: the save has to come before either shows.
        game.PlayUntil(() => game.Popup is not null || currentStage != stage);
        AssertKeptByKill(game);
    }

    [Theory]
    [MemberData(nameof(StageTests.Operations), MemberType = typeof(StageTests))]
    public void What_an_operations_report_pays_outlasts_a_kill_soon_after(SpecialOperationType operation)
    {
        using var game = TestGame.AtOperationReport(operation);
        game.Play(KillDelay);
        // Makes sure that the report has paid something, or there would be nothing to lose.
        Assert.True(reputation > 0);
        AssertKeptByKill(game);
    }

    [Fact]
    public void A_notice_shown_once_on_arrival_stays_shown_after_a_kill_soon_after()
    {
        using var game = TestGame.InBattle(125, [1]);
        GameFlowManager.Instance.StartGamePanel();
        game.WaitForShutters();
        // The flag has to be raised in this run, before the kill, for its survival to mean
        // anything.
        Assert.True(firstBattleOfHonorOpenFlag);
        game.ClosePopups();
        game.Play(KillDelay);
        AssertKeptByKill(game);
    }

    [Fact]
    public void The_play_time_quest_goes_to_disk_exactly_with_whatever_else_is_written()
    {
        using var game = TestGame.InLobby(record: () => enlistCount = SpecDataManager.GetMaxEnlistCount());
        var arrived = questCompletion[(int)QuestType.PlayTimeQuest];
        // Less than a whole minute, so a quest written only in full minutes would lose these
        // seconds. The click that follows brings on the write that has to carry them.
        game.Play(50);
        game.Click<EnlistButton>();
        game.Play(KillDelay);
        var played = questCompletion[(int)QuestType.PlayTimeQuest];
        Assert.True(played - arrived > 50);

        game.Restart(crash: true);
        // What was counted after the write may be lost, but no more than that: with 52 seconds
        // counted at the kill, anything from 50 to 52 passes.
        Assert.InRange(questCompletion[(int)QuestType.PlayTimeQuest], played - KillDelay, played);
    }

    [Fact]
    public void Jewels_spent_in_a_battle_stay_spent_after_a_kill_in_it()
    {
        using var game = TestGame.InBattle(21, [1, 1, 1], record: () => jewel = 1000);
        game.Click<StrengthenButton>();
        game.Play(KillDelay);
        Assert.True(jewel < 1000);
        AssertKeptByKill(game);
    }

    static void Dismiss(TestGame game)
    {
        game.Click<RemoveInsigniaButton>();
        game.OpenedPopup<RemoveInsigniaPopup>();
        game.ClickText("COMMON_YES");
    }

    static void BuyConfirmed(TestGame game, int row)
    {
        game.ClickBuy(row);
        game.ClickConfirm();
    }

    static void ClaimAirDrop(TestGame game)
    {
        game.ClaimTimedBuff<SupplyLiftBuff>();
        game.OpenedPopup<GoldLuckyBoxUnlockPopup>();
        game.ClickText("BUTTON_CLAIM");
    }

    static void ClickSwitch(TestGame game, int row) => game.Click(game.Row(row).generalMobilizationButton);

    static void SwitchMusic(TestGame game)
    {
        game.Click<OptionButton>();
        game.OpenedPopup<SettingPopup>();
        game.Click<BgmButton>();
    }

    static void WatchDoubleGoldAd(TestGame game)
    {
        AdmobManager.Instance.ShowRewardAds(TimeType.DoubleGoldReward);
        game.WatchAd();
    }

    /// <summary>
    /// No claim button is pressed here, unlike for the air drop, which opens the same popup, so the
    /// record has to change without one.
    /// </summary>
    static void OpenGoldBox(TestGame game)
    {
        game.ClaimTimedBuff<GoldLuckyBoxBuff>();
        game.OpenedPopup<GoldLuckyBoxUnlockPopup>();
    }

    // Kills the game and reads its folder before anything runs again, since a relaunch has changes of its own: refills,
    // the count of arrivals.
    static void AssertKeptByKill(TestGame game)
    {
        // Taken before the restart, which loads the static game state anew.
        var record = Record();
        Dictionary<string, string> onDisk = [];
        game.Restart(crash: true, whileStopped: () =>
        {
            using var folder = new DataFolder(game.DataPath);
            using var store = new PreferenceStore(folder);
            onDisk = store.Values.ToDictionary(entry => entry.Key, entry => entry.Value.ToString());
        });
        // Walks the keys of the record, so extra keys on disk are ignored. A key missing on disk
        // leaves "key " with no value, which differs from "key 5" and names the loss in the
        // failure message. The key is what stands before the first space.
        string[] kept = [.. record.Select(entry => entry.Split(' ')[0]).Select(key => $"{key} {onDisk.GetValueOrDefault(key)}")];
        Assert.Equal(record, kept);
    }

    // The whole record, key by key as it is stored, so that a key added later is compared too. The play-time quest
    // counts every frame and is stored in whole minutes, so it is left out.
    static string[] Record()
    {
        var store = Prefs.Store;
        Prefs.Store = new PreferenceStore();
        try
        {
            // The game's own save decides what belongs to the record. It writes nothing before the
            // launch is completed, so a record taken that early would be empty.
            LocalDataManager.Save_USER_INFO();
            return
            [
                .. Prefs.Store.Values
                    .Where(entry => entry.Key != LocalDataManager.PlayTimeQuestKey)
                    .Select(entry => $"{entry.Key} {entry.Value}")
                    .Order(),
            ];
        }
        finally
        {
            // Put back even if the save throws, or the game would go on writing to the throwaway
            // store.
            Prefs.Store = store;
        }
    }
}
