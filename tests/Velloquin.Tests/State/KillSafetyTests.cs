using static Velloquin.Game.GameDataManager;
using static Velloquin.Game.UpgradeLevelType;
using List = Velloquin.Game.ScrollPanelType;

namespace Velloquin.Tests;

public sealed class KillSafetyTests
{
    // Within the store's coalescing interval, and no more.
    const float KillDelay = 2;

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
    };

    public static TheoryData<string> LobbyActionNames => [.. LobbyActions.Keys];

    [Theory]
    [MemberData(nameof(LobbyActionNames))]
    public void What_the_player_does_in_the_lobby_outlasts_a_kill_soon_after(string action)
    {
        var (list, act) = LobbyActions[action];
        using var game = TestGame.InLobby([5, 5, 3, 16], () =>
        {
            (coin, jewel, reputation, questCompletion[0]) = (1_000_000_000, 100_000, 50, 1250);
            (upgradeLevels[(int)BootCampLevel], upgradeLevels[(int)GeneralMobilization]) = (2, 2);
            (isRemoveAdsForeverPurchased, removeAdOn) = (true, true);
        });
        if (list is { } shown)
            game.ClickTab(shown);
        var before = Record();

        act(game);
        game.Play(KillDelay);
        var done = Record();
        Assert.NotEqual(before, done);

        game.Restart(crash: true);
        Assert.Equal(done, Record());
    }

    [Theory]
    [InlineData(21, false)]
    [InlineData(5, true)]
    [InlineData(GameDefine.bossLevelStart + 1, true)]
    public void A_battles_end_is_on_disk_before_its_report_popup_or_next_stage_shows(int stage, bool isWon)
    {
        using var game = TestGame.InBattle(stage, [1]);
        game.SetBricks((5, 7, isWon ? 1 : 1000, BlockTrait.Maelstorm))[0].blockType =
            stage > GameDefine.bossLevelStart ? BlockType.Boss : BlockType.Normal;
        coin += 777;
        game.Fire(90);
        game.PlayUntil(() => game.Popup is not null || currentStage != stage);
        var ended = (coin, GameDataManager.stage);

        game.Restart(crash: true);
        Assert.Equal(ended, (coin, GameDataManager.stage));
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

    // The player's record as the lobby shows it; the play-time quest counts every frame and is left out.
    static string Record() => string.Join(' ', (object[])
    [
        coin, jewel, enlistCount, stage, reputation, academyToggleState, generalMobilizationOn, removeAdOn, isBgmOn,
        string.Join(',', itemLevels), string.Join(',', trainingLevels), string.Join(',', medalLevels[..7]),
        string.Join(',', upgradeLevels.Where((_, index) => index is < 18 or 22 or > 23)),
        string.Join(',', presentFlags),
        string.Join(',', questCompletion.Where((_, quest) => quest != (int)QuestType.PlayTimeQuest)),
    ]);
}
