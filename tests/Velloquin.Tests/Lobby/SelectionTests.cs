/*
 * Starts runs from the stage selection popup, by its episode list, special operations and bosses,
 * and checks what they cost, when they open and how they cool down. Most tests call At to set the
 * highest stage and the jewels, open the popup on one of its tabs and click a row.
 * AssertRunStarted then compares the static run data and plays on until the battle panel appears.
 * Refused clicks are judged by toasts, by the panel that is open and by jewels left unspent.
 */
using static Velloquin.Game.GameDataManager;

namespace Velloquin.Tests;

public class SelectionTests
{
    /// <summary>
    /// An episode has ten stages and its row carries the first of them, so 275 belongs to the row
    /// of 271. The list ends at the row of 9981, which is where a record of 12,000 lands.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(11, 11)]
    [InlineData(275, 271)]
    [InlineData(540, 531)]
    [InlineData(541, 541)]
    [InlineData(12_000, 9981)]
    public void The_episode_list_opens_on_the_highest_episode(int highest, int firstStage)
    {
        using var game = At(highest);
        game.OpenStageSelect();
        // Rows above the expected one are clicked first. If one of them started a run, the checks
        // on the expected row would fail.
        foreach (var locked in game.FindAll<StartStageButton>().Where(row => row.level > firstStage && game.CanClick(row)))
            game.Click(locked);

        var row = game.Find<StartStageButton>(row => row.level == firstStage);
        // The stageLastObj mark appears on the row only when the highest stage is past 540, which
        // the rows for 540 and 541 pin down.
        Assert.Equal((true, highest > 540), (game.CanClick(row), row.stageLastObj.Active));
        game.Click(row);
        AssertRunStarted(game, firstStage);
    }

    [Fact]
    public void Only_skipping_ahead_in_the_highest_episode_costs_jewels()
    {
        // Stage 25 is the fifth of the episode that starts at 21. Each stage skipped costs 5
        // jewels, so starting at 25 costs 4 * 5 = 20, exactly what the player has.
        using var game = At(25, jewels: 20);
        game.OpenStageSelect();
        var earlier = OpenStages(game, 11);
        // In an episode below the highest one, all stages are open and free.
        Assert.All(earlier.partStageButtons, button => Assert.Equal((true, 0), (button.isOpened, button.price)));
        earlier.OnClickClose();

        var buttons = OpenStages(game, 21).partStageButtons;
        Assert.Equal([0, 5, 10, 15, 20], buttons.Where(button => button.isOpened).Select(button => button.price));
        // Button 5 is stage 26, which has not been reached, so its click must neither start a run
        // nor take jewels. Button 4 is stage 25.
        game.Click(buttons[5]);
        game.Click(buttons[4]);
        Assert.Equal(0, jewel);
        AssertRunStarted(game, 25);
    }

    [Theory]
    [InlineData(ScrollPanelType.TrainingScrollPanel)]
    [InlineData(ScrollPanelType.ShopScrollPanel)]
    public void A_stage_that_is_too_dear_leads_to_the_shop_and_nothing_starts_meanwhile(ScrollPanelType listBehind)
    {
        // One jewel short of the 20 that stage 25 costs.
        using var game = At(25, jewels: 19);
        game.ClickTab(listBehind);
        game.OpenStageSelect();
        var buttons = OpenStages(game, 21).partStageButtons;
        game.Click(buttons[4]);
        // Stage 21 is free and would start at once, but the refusal just before is already leading
        // to the shop, so this click must do nothing.
        game.Click(buttons[0]);
        game.Play(0.8f);
        Assert.IsType<ShopScrollPanel>(game.OpenList);
        Assert.Equal((19, null), (jewel, game.Popup));
    }

    /// <summary>
    /// Each operation is refused at the last stage of an episode and opens one stage later: stage
    /// 31, for instance, is the first of episode 4. The jewels left tell how it is paid for: 20
    /// means by watching an ad, 0 means with all 20 jewels.
    /// </summary>
    [Theory]
    [InlineData(SpecialOperationType.DiamondSupply, 30, "Jewel Dungeon unlocks at episode 4.", 20)]
    [InlineData(SpecialOperationType.Ftx, 60, "Combat Trial unlocks at episode 7.", 20)]
    [InlineData(SpecialOperationType.GoldSupply, 90, "Gold Raid unlocks at episode 10.", 0)]
    [InlineData(SpecialOperationType.BattleOfHonor, 120, "Battle of Honor unlocks at episode 13.", 0)]
    public void An_operation_opens_past_its_stage(SpecialOperationType type, int lastLocked, string refusal, int jewelsLeft)
    {
        using var game = At(lastLocked, jewels: 20);
        ClickOperation(game, type);
        Assert.Equal([refusal], game.Toasts);

        game.ClosePopups();
        // Raising the record by one is enough, because the popup is opened afresh by the next
        // click.
        stage++;
        ClickOperation(game, type);
        if (jewelsLeft > 0)
            game.WatchAd();
        AssertRunStarted(game, lastLocked + 1, type);
        Assert.Equal((jewelsLeft, type == SpecialOperationType.DiamondSupply), (jewel, isJewelDungeon));
    }

    [Fact]
    public void An_ad_free_operation_counts_only_its_own_quest_and_then_cools_down()
    {
        using var game = At(12_000);
        // With ad removal bought and switched on, the operation starts without an ad to watch.
        // This is also why the quest for reward ads has to stay at 0.
        isRemoveAdsForeverPurchased = removeAdOn = true;
        ClickOperation(game, SpecialOperationType.DiamondSupply);
        AssertRunStarted(game, 9990, SpecialOperationType.DiamondSupply);

        game.Restart();
        // This click falls within the cooldown. The quest count of 1 further down shows that it
        // did not start a second run.
        var row = ClickOperation(game, SpecialOperationType.DiamondSupply);
        // The cooldown is 20 minutes and outlives the restart; the seconds already played bring
        // the text down to 19 minutes and some seconds.
        Assert.StartsWith("Wait\n19:", row.priceText.Text);
        Assert.Equal(1, questCompletion[(int)QuestType.DiamondSupplyOperation]);
        Assert.Equal(0, questCompletion[(int)QuestType.ShowRewardAd]);
        game.Clock.Advance(TimeSpan.FromMinutes(20));
        game.Step();
        Assert.Equal("Free", row.priceText.Text);
    }

    [Fact]
    public void Closing_the_popup_during_a_shortage_leaves_the_operations_usable_and_scrolled_as_they_were()
    {
        // One jewel short again, so the click leads towards the shop. The popup is closed before
        // that has finished, and the list must then work as usual when it is reopened.
        using var game = At(121, jewels: 19);
        ClickOperation(game, SpecialOperationType.BattleOfHonor);
        game.Find<ScrollView>().NormalizedPosition = 0;
        game.ClosePopups();

        game.OpenStageSelect(popup => popup.specialOperationToggle);
        Assert.Equal(0, game.Find<ScrollView>().NormalizedPosition, 0.01);
        // A second refusal proves that the rows still respond: it has to reach the shop by itself
        // this time.
        game.Click(game.Find<SpecialOperationItem>(row => row.type == SpecialOperationType.GoldSupply));
        game.Play(0.8f);
        Assert.IsType<ShopScrollPanel>(game.OpenList);
    }

    [Fact]
    public void A_single_operation_button_starts_its_run_from_the_retired_popup()
    {
        using var game = At(121, jewels: 20);
        // The button and the parts it writes to are built by hand and registered as the popup's
        // prefab, so the popup shows just this one operation.
        var button = new BattleOfHonor { titleText = new(), openConditionText = new(), priceText = new() };
        (button.buttonImage, button.iconImage, button.priceIconImage) = (new(), new(), new());
        PopupManager.Instance.popupList.popupPrefabs[PopupType.SpecialOperationPopup___X] =
            new(() => new SpecialOperationPopup().With(button));
        game.ShowPopup<SpecialOperationPopup>(PopupType.SpecialOperationPopup___X);
        Assert.Equal(("20", "button_green"), (button.priceText.Text, button.buttonImage.Sprite!.Name));

        button.OnClick();
        Assert.Equal(0, jewel);
        AssertRunStarted(game, 121, SpecialOperationType.BattleOfHonor);
    }

    [Fact]
    public void A_boss_can_be_fought_once_open_and_cools_down_from_the_start_of_the_fight()
    {
        using var game = At(91);
        game.OpenStageSelect(popup => popup.bossToggle);
        // Boss 2 is still locked at stage 91, so its click must leave the way free for boss 1.
        game.Click(Boss(2));
        game.Click(Boss(1));
        AssertRunStarted(game, 1_000_002);

        game.Restart();
        game.OpenStageSelect(popup => popup.bossToggle);
        game.Click(Boss(1));
        // The cooldown is 15 minutes. The fight was never finished, yet the time is already
        // running, so it counts from the start and survives the restart.
        Assert.StartsWith("14:5", Boss(1).timerText.Text);
        Assert.Equal(PanelType.GAME, UIControlManager.Instance.currentPanelType);

        BossItem Boss(int index) => game.Find<BossItem>(row => row.index == index);
    }

    /// <summary>
    /// The rows fit a base of 50 plus 20 for each boss index, less a tenth for each win, but never
    /// below a tenth. Boss 2 after 3 wins pays 90 * 0.7 = 63, and boss 0 after 30 wins still pays
    /// 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 50)]
    [InlineData(0, 30, 5)]
    [InlineData(2, 3, 63)]
    [InlineData(5, 1, 135)]
    public void A_boss_pays_less_with_every_win(int boss, int wins, int reward)
    {
        using var game = TestGame.Bare();
        bossClearFlags[boss] = wins;
        Assert.Equal((reward, reward), (GameUtils.GetBossReward(boss), GameUtils.GetReputationReward(boss)));
        Assert.EndsWith($" Lv{wins + 1}", GameUtils.GetBossName(boss));
    }

    [Theory]
    [InlineData(30, 0)]
    [InlineData(31, 1)]
    public void Interstitials_begin_after_the_third_episode(int highest, int ads)
    {
        using var game = At(highest);
        cheatAdmobTimePass = true;
        game.OpenStageSelect();
        // Both rows start the same stage, so only the highest stage reached can decide whether an
        // ad is shown.
        game.Click(game.Find<StartStageButton>(row => row.level == 21));
        Assert.Equal(ads, game.FindAll<AdCard>().Count);
    }

    static TestGame At(int highest, int jewels = 0) => TestGame.InLobby(record: () => (stage, jewel) = (highest, jewels));

    static MorePopup OpenStages(TestGame game, int firstStage)
    {
        game.Click(game.Find<StartStageButton>(row => row.level == firstStage).moreButtonObj);
        return game.OpenedPopup<MorePopup>();
    }

    /// <summary>
    /// Returns the row whether or not the click started anything, so that callers can also examine
    /// refusals and cooldown texts.
    /// </summary>
    static SpecialOperationItem ClickOperation(TestGame game, SpecialOperationType type)
    {
        game.OpenStageSelect(popup => popup.specialOperationToggle);
        var row = game.Find<SpecialOperationItem>(row => row.type == type);
        game.Click(row);
        return row;
    }

    /// <summary>
    /// Without an operation the run must not be endless, which covers plain stages and bosses; with
    /// one it must be.
    /// </summary>
    static void AssertRunStarted(TestGame game, int firstStage, SpecialOperationType operation = SpecialOperationType.None)
    {
        Assert.Null(game.Popup);
        Assert.Equal((firstStage, operation), (currentStage, specialOperationType));
        Assert.Equal(operation != SpecialOperationType.None, isEndless);
        game.PlayUntil(() => UIControlManager.Instance.currentPanelType == PanelType.BATTLE);
    }
}
