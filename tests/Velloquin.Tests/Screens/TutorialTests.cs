/*
 * Plays through the tutorial and checks which step is current after each action of the player. One
 * test follows the whole path from the first enlistment to the quests, and the others jump to a
 * single step with AtTutorialStep. Between them they cover what can be clicked under the mask,
 * restarts, steps that can't be carried out, and other things that want to appear at the same
 * time. ReturnToLobby is the way back from a battle or a list, where the next step is due.
 */
using static Velloquin.Game.TutorialType;

namespace Velloquin.Tests;

public sealed class TutorialTests
{
    [Fact]
    public void A_new_player_is_led_from_enlisting_to_the_quests()
    {
        using var game = TestGame.InLobby(tutorial: true);
        // The step takes two enlistments, so the first click leaves it as it is.
        game.Click<EnlistButton>();
        Assert.Equal(Enlist_1, game.TutorialStep);
        game.Click<EnlistButton>();
        Assert.Equal(MergeInsignia_2, game.TutorialStep);
        game.Drag(game.Cell(2), game.Cell(4));
        Assert.Equal(Battle_3, game.TutorialStep);
        game.Click<BattleButton>();
        game.OpenedPopup<StageSelectPopup>();
        // Opening the stage selection ends the step, and no other follows until the battle.
        Assert.Equal(None, game.TutorialStep);

        game.ClosePopups();
        // The battle is entered directly, past the stage popup that has just been closed.
        GameDataManager.currentStage = 1;
        UIControlManager.Instance.ChangePanel(PanelType.BATTLE);
        game.PlayUntil(() => game.TutorialStep == ShootA_7);
        game.Play(3);
        game.Drag(new Vector2(-200, 0), new Vector2(200, 0));
        game.PlayUntil(() => game.TutorialStep == None, limitSeconds: 2);

        ReturnToLobby(game, expected: Training_5);
        game.Click<TrainingButton>();
        ReturnToLobby(game, expected: Quest_8);
        game.Click<QuestButton>();
        // The restart shows that the end of the tutorial was saved, since otherwise the last step
        // would return.
        game.Restart();
        Assert.Equal(None, game.TutorialStep);
    }

    /// <summary>
    /// One screen is much narrower than the other, and the hole has to fit its button on both.
    /// </summary>
    [Theory]
    [InlineData(462, 1000)]
    [InlineData(1536, 2048)]
    public void Each_hole_leaves_only_its_own_button_within_reach(int width, int height)
    {
        (TutorialType, Type[])[] steps =
        [
            (Enlist_1, [typeof(EnlistButton)]), (MergeInsignia_2, []), (Battle_3, [typeof(BattleButton)]),
            (Training_5, [typeof(TrainingButton)]), (Quest_8, [typeof(QuestButton)]),
        ];
        foreach (var (step, reachable) in steps)
        {
            using var game = TestGame.AtTutorialStep(step, options: new() { Width = width, Height = height });
            // Comparing whole lists catches an extra button in reach as well as a missing one. At
            // the merge step no button may be clicked, but all the cells may.
            Assert.Equal(reachable, game.FindAll<ButtonBase>().Where(game.CanClick).Select(button => button.GetType()));
            Assert.Equal(step == MergeInsignia_2 ? GameDefine.maxCellCount : 0, GameDataManager.cells.Count(game.CanClick));
        }
    }

    [Fact]
    public void A_restart_in_the_middle_of_a_step_shows_it_again_and_charges_come_back_under_the_mask()
    {
        using var game = TestGame.AtTutorialStep(Enlist_1);
        game.Click<EnlistButton>();
        // Without charges the player has to wait under the mask, so they must keep coming back
        // there.
        GameDataManager.enlistCount = 0;
        game.Restart();

        // Two enlistments are needed again although one was made before the restart: progress
        // within a step isn't kept.
        for (var enlist = 0; enlist < 2; enlist++)
        {
            Assert.Equal(Enlist_1, game.TutorialStep);
            game.PlayUntil(() => GameDataManager.enlistCount > 0, limitSeconds: 8);
            game.Click<EnlistButton>();
        }
        game.Restart();
        Assert.Equal(MergeInsignia_2, game.TutorialStep);
    }

    /// <summary>
    /// With 16 cats there is no enlisting left to do, and with none there is nothing to merge.
    /// </summary>
    [Theory]
    [InlineData(Enlist_1, 16, MergeInsignia_2)]
    [InlineData(MergeInsignia_2, 0, Battle_3)]
    public void A_step_that_cannot_be_done_gives_way_to_the_next(TutorialType step, int cats, TutorialType next)
    {
        using var game = TestGame.AtTutorialStep(step, [.. Enumerable.Repeat(1, cats)]);
        game.Step();
        Assert.Equal(next, game.TutorialStep);
    }

    [Fact]
    public void The_princess_keeps_her_first_line_until_the_step_is_over()
    {
        using var game = TestGame.AtTutorialStep(Quest_8);
        var princess = game.Find<Princess>();
        // She would normally have spoken within this time, so her silence shows that the step
        // holds her back.
        game.Play(5);
        Assert.False(princess.speechBubble.Active);

        game.Click<QuestButton>();
        game.Play(3.5f);
        Assert.Equal(LocalizationText.GetText("SPEECH_BUBBLE_0"), princess.speechBubbleText.Text);
        game.PlayUntil(() => !princess.speechBubble.Active, limitSeconds: 16);
    }

    static void ReturnToLobby(TestGame game, TutorialType expected)
    {
        // With the gold box due, an offer would open if the step didn't come first.
        game.SkipTime(GameDataManager.goldLuckyBoxTickGap);
        // The time is skipped before this call, because entering the lobby is what decides between
        // the step and an offer.
        GameFlowManager.Instance.StartGamePanel();
        game.WaitForShutters();
        Assert.Equal((expected, null), (game.TutorialStep, game.Popup));
    }
}
