/*
 * Follows the player between lobby, battle and popups: the shutters, announcements, the back key,
 * the stack of popups and the exclamation marks. Ui is the shared way to the panels, and TestGame
 * finds, clicks and waits. A panel change takes time and blocks input meanwhile, so tests either
 * move time on step by step or wait for the shutters. Several tests prepare the saved record
 * before the lobby opens.
 */
namespace Velloquin.Tests;

public sealed class FlowTests
{
    static UIControlManager Ui => UIControlManager.Instance;

    [Theory]
    [InlineData(1, "bgm_battle")]
    [InlineData(1000001, "bgm_boss")]
    public void The_shutters_hide_the_switch_to_battle_and_take_all_input(int stage, string music)
    {
        using var game = TestGame.InLobby();
        GameDataManager.currentStage = stage;
        Ui.ChangePanel(PanelType.BATTLE);
        // Input is blocked from the moment of the call, before the shutters have closed, and the
        // back key with it.
        Assert.False(game.CanClick(game.Find<OptionButton>()));
        game.PressKey(Key.Back);
        Assert.Null(game.Popup);

        // After 0.35 s the lobby is still in place. By 0.45 s the panels have changed places, and
        // the shutters must then be shut, at X = 0.
        game.Play(0.35f);
        Assert.False(Ui.battleBoardPanel.IsLive);
        game.Play(0.1f);
        Assert.Equal((true, false), (Ui.battleBoardPanel.IsLive, Ui.gameBoardPanel.IsLive));
        Assert.All(Ui.area, shutter => Assert.Equal(0, shutter.LocalPosition.X));

        game.Play(0.6f);
        Assert.True(GameManager.isDuringFirstCreating);
        // The battle opens in silence while the first units are created. Its music, chosen by the
        // stage, has to be playing after about 3.4 s in all.
        Assert.Empty(game.Speakers.Looping);
        game.Play(2.3f);
        Assert.Equal([music], game.Speakers.Looping);
    }

    [Fact]
    public void Each_arrival_announces_one_new_operation_and_its_button_leads_to_it()
    {
        // Stage 130 unlocks all four operations at once, yet each arrival may announce only one,
        // in this order.
        using var game = TestGame.InLobby(record: () => GameDataManager.stage = 130);
        SpecialOperationType[] announced =
        [
            SpecialOperationType.BattleOfHonor, SpecialOperationType.GoldSupply,
            SpecialOperationType.Ftx, SpecialOperationType.DiamondSupply,
        ];
        foreach (var operation in announced)
        {
            Arrive(game);
            game.Click(game.OpenedPopup<CommonPopup>().button);
            game.OpenedPopup<StageSelectPopup>();
            // Being clickable means that the row is also in sight, so the button has to bring the
            // list to it.
            Assert.True(game.CanClick(game.Find<SpecialOperationItem>(row => row.type == operation)));
            game.ClosePopups();
        }

        // What was announced must survive a restart. The next arrival then goes on to the reward
        // popup.
        game.Restart();
        Arrive(game);
        Assert.IsType<MobilizationRewardPopup>(game.Popup);
    }

    [Fact]
    public void The_back_key_closes_a_popup_then_the_list_then_asks_to_quit()
    {
        using var game = TestGame.InLobby();
        game.Click<TrainingButton>();
        game.Click<OptionButton>();

        game.PressKey(Key.Back);
        Assert.Null(game.Popup);
        Assert.NotNull(Ui.gameBoardPanel.currentScrollPanel);
        game.PressKey(Key.Back);
        Assert.Null(Ui.gameBoardPanel.currentScrollPanel);

        // Nothing else is open now, so this back key would ask to quit if the toast did not
        // swallow it.
        EffectManager.Instance.ShowTextEffectWithBlocker("wait", Color.Green);
        game.PressKey(Key.Back);
        Assert.Null(game.Popup);
        EffectManager.Instance.RemoveTextEffectWithBlocker();

        game.PressKey(Key.Back);
        game.OpenedPopup<QuitPopup>();
        game.ClickText("COMMON_YES");
        Assert.Equal(1, game.Device.QuitRequests);
    }

    [Fact]
    public void The_dim_layer_lies_directly_under_the_top_popup()
    {
        using var game = TestGame.InLobby();
        var stack = PopupManager.Instance;
        var bottom = game.ShowPopup<SettingPopup>(PopupType.SettingPopup);
        var middle = game.ShowPopup<LanguagePopup>(PopupType.LanguagePopup);
        var top = game.ShowPopup<QuitPopup>(PopupType.QuitPopup);
        // Children are listed from back to front, so the dim layer covers all popups but the last.
        Assert.Equal([bottom.Node, middle.Node, stack.background, top.Node], stack.popupRoot.Children);

        // Closing always takes the top of the stack, even when a lower popup is asked, and the dim
        // layer moves down with it.
        bottom.OnClickClose();
        Assert.True(top.IsDestroyed);
        Assert.Equal([bottom.Node, stack.background, middle.Node], stack.popupRoot.Children);

        game.ClosePopups();
        Assert.False(stack.background.Active);
    }

    [Fact]
    public void Marks_follow_training_quests_and_new_offers()
    {
        using var game = TestGame.InLobby(board: [2], record: () => GameDataManager.trainingLevels[0] = 3);
        // The order is training, quest, shop.
        Assert.Equal((true, false, true), Marks());

        GameDataManager.trainingLevels[1] = 2;
        GameDataManager.questCompletion[(int)QuestType.StageClear] = 1;
        // Opening the shop clears its mark, and the training and quest marks are up to date by
        // then as well.
        game.Click<ShopButton>();
        Assert.Equal((false, true, false), Marks());

        (GameDataManager.isStarterPackPurchased, GameDataManager.playCountAfterPurchase) = (true, 0);
        Ui.RefreshShopExclamations();
        Assert.False(Ui.shopExclamation.Active);
        // With the starter pack bought, the mark stays away at 0 plays and returns at 3. The
        // fields are set directly, so the refresh has to be called by hand.
        GameDataManager.playCountAfterPurchase = 3;
        Ui.RefreshShopExclamations();
        Assert.True(Ui.shopExclamation.Active);

        static (bool, bool, bool) Marks() =>
            (Ui.trainingExclamation.Active, Ui.questExclamation.Active, Ui.shopExclamation.Active);
    }

    static void Arrive(TestGame game)
    {
        GameFlowManager.Instance.StartGamePanel();
        // Clicks are refused until the shutters have opened.
        game.WaitForShutters();
    }
}
