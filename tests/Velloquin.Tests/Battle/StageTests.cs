/*
 * Plays stages through the game's own screens and checks how they open, end and pay: ordinary
 * stages, bosses and special operations. A test opens a battle with a roster, one number for each
 * soldier, then fires, swaps bricks or clicks, lets game time run, and reads the battle, the open
 * popup and the static record. Checks hooked to FrameEnded run during play, where a popup that
 * comes and goes would otherwise be missed. The helpers at the end turn positions into grid
 * squares and make sure that nothing of a battle lives on in the lobby.
 */
namespace Velloquin.Tests;

public sealed class StageTests
{
    /// <summary>
    /// The boss whose clears are counted in bossClearFlags[0].
    /// </summary>
    const int FirstBoss = GameDefine.bossLevelStart + 1;

    /// <summary>
    /// Extra lines are those still to come: stage 181 opens with 7 on the grid and 4 waiting, 11 in
    /// all.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 0)]
    [InlineData(2, 4, 0)]
    [InlineData(50, 5, 0)]
    [InlineData(181, 7, 4)]
    public void A_stage_opens_with_its_lines_each_on_its_own_row(int stage, int lines, int extraLines)
    {
        using var game = TestGame.InBattle(stage, [1]);
        Assert.Equal((lines, $"{extraLines}"), (game.Battle.currentLine, game.Battle.extraLinesCount!.textMesh.Text));
        AssertBricksStandOnTheirRows(game);
    }

    [Theory]
    [InlineData(GameDefine.maxBattleCount, 462, 1000)]
    [InlineData(12, 563, 1000)]
    [InlineData(12, 768, 1024)]
    [InlineData(12, 540, 1170)]
    public void The_queue_shows_no_slot_past_the_right_wall_and_its_stands_stay_put(int soldiers, int width, int height)
    {
        var screen = new HostOptions { Width = width, Height = height };
        using var game = TestGame.InBattle(1, [.. Enumerable.Repeat(1, soldiers)], options: screen);
        var (queue, stands) = (game.Battle.standbyList, game.Battle.standbyCellList);
        var edge = game.Battle.GetRightEndPosX() - 0.1f;
        // Copied into a list now, because a lazy query would read the positions again after the
        // turn and compare them with themselves.
        var seats = stands.Select(stand => stand.Position).ToList();

        Assert.Equal(soldiers, stands.Count);
        Assert.All(stands, stand => Assert.Equal(stand.Position.X <= edge, stand.Active));
        // Makes sure that the screen is too narrow for the whole queue; otherwise the test would
        // pass without a hidden slot.
        Assert.Contains(stands, stand => !stand.Active);
        AssertSoldiersShowJustWhereTheirStandsDo();

        game.PlayTurn();
        game.Play(0.2f);
        Assert.Equal(seats, stands.Select(stand => stand.Position));
        Assert.All(stands, stand => Assert.Equal(stand.Position.X <= edge, stand.Active));
        AssertSoldiersShowJustWhereTheirStandsDo();

        // The soldier at the head of the queue is left out. Single also demands that each of the
        // others stands exactly on one stand, since it throws when none or two match.
        void AssertSoldiersShowJustWhereTheirStandsDo() => Assert.All(queue.Skip(1), soldier =>
            Assert.Equal(stands.Single(stand => stand.Position == soldier.Node.Position).Active, soldier.m_Image.Visible));
    }

    [Fact]
    public void An_emptied_grid_with_lines_to_come_is_refilled_instead_of_won()
    {
        using var game = TestGame.InBattle(181, [1, 1]);
        game.Battle.RefreshCells();
        game.PlayTurn();
        game.Play(1.5f);

        // The stage opened with 7 lines and 4 to come, so 11 and 0 mean that the waiting lines
        // were brought in, and the unchanged stage that the empty grid didn't count as a win.
        Assert.Equal((181, 11, 0), (GameDataManager.currentStage, game.Battle.currentLine, game.Battle.extraLines));
        AssertBricksStandOnTheirRows(game);
    }

    [Fact]
    public void A_strong_army_clears_stage_after_stage()
    {
        using var game = TestGame.InBattle(1, [.. Enumerable.Repeat(20, 12)], balls: 10);
        // Checked after each frame, because the loop below closes popups and would hide a lost
        // stage.
        game.FrameEnded += () => Assert.False(game.Popup is FailedPopup or RetryPopup);
        // A popup can interrupt the run of turns, so each round closes what is open and plays on
        // until stage 13.
        while (GameDataManager.currentStage < 13)
        {
            game.ClosePopups();
            game.PlayTurns(until: () => GameDataManager.currentStage == 13);
        }

        Assert.Equal(13, GameDataManager.stage);
        Assert.Equal(1, GameDataManager.questCompletion[(int)QuestType.StageClear]);
        // The run starts with 2000 coins, and earnedGold adds up over the stages instead of
        // starting again at each.
        Assert.Equal(2000 + GameDataManager.earnedGold, GameDataManager.coin);
        // An episode has ten stages, so stage 13 is the third of the second episode.
        Assert.Equal("Episode\n2 - 3", game.Battle.stageText.Text);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(FirstBoss)]
    public void A_stage_won_by_the_last_ball_as_it_is_swallowed_is_not_also_lost(int stage)
    {
        using var game = TestGame.InBattle(stage, [1]);
        // With one soldier and one brick of a single hit point, the ball that wins is also the
        // last one in play. On the boss stage the brick has to be a boss, since the test expects
        // the boss's popup there.
        game.SetBricks((5, 7, 1, BlockTrait.Maelstorm))[0].blockType = stage == FirstBoss ? BlockType.Boss : BlockType.Normal;
        game.FrameEnded += () => Assert.False(game.Popup is FailedPopup or RetryPopup);

        game.Fire(90);
        game.Play(3);

        Assert.True(stage == FirstBoss ? game.Popup is BossClearPopup : GameDataManager.currentStage == 6);
        // The log also shows a defeat that was reported without opening a popup.
        Assert.DoesNotContain("failed", File.ReadAllText(Path.Combine(game.DataPath, "analytics.jsonl")));
    }

    [Fact]
    public void A_lost_stage_is_offered_again_once_and_then_reported()
    {
        using var game = TestGame.InBattle(25, [1, 1]);
        game.PlayTurns();
        game.OpenedPopup<RetryPopup>();
        game.Click<AdButton>();
        game.WatchAd();
        game.PlayUntil(() => game.CanFire);
        // The retry keeps the stage and gives back the full roster of two.
        Assert.Equal((25, "2 / 2"), (GameDataManager.currentStage, game.Battle.insigniaCount!.textMesh.Text));

        // The second defeat goes straight to the report, with no new offer.
        game.PlayTurns();
        // Compares only the start, because the seconds of the battle time can vary.
        Assert.StartsWith("Bricks broken : 0\nGold earned : 0\nBattle time : 00:", game.OpenedPopup<FailedPopup>().descText.Text);
        game.ClickText("COMMON_OK");
        AssertBackInAQuietLobby(game);
        Assert.Equal(2, Utils.GetBestScore());
    }

    [Fact]
    public void Declining_the_retry_leads_to_the_report()
    {
        using var game = TestGame.InBattle(25, [1]);
        game.PlayTurns();
        game.OpenedPopup<RetryPopup>();
        game.ClickText("COMMON_NO");
        game.OpenedPopup<FailedPopup>();
        // The flag is static, so if it stayed set it would reach into the next battle.
        Assert.False(GameManager.isDuringRetrySelect);
    }

    [Fact]
    public void An_empty_roster_loses_at_once()
    {
        using var game = TestGame.InBattle(25, []);
        // The same stage offers a retry to a roster that has fought; an empty one gets the report
        // at once.
        game.OpenedPopup<FailedPopup>();
        game.ClickText("COMMON_OK");
        AssertBackInAQuietLobby(game);
    }

    [Fact]
    public void Clearing_the_very_last_stage_ends_the_run()
    {
        using var game = TestGame.InBattle(9990, [1]);
        game.Click<GameButton>();
        game.OpenedPopup<QuitBattleConfirmPopup>();
        // No arguments means no bricks, so the stage is won while the question about quitting is
        // still open. The way to the lobby has to close that popup too.
        game.SetBricks();
        game.Play(0.3f);
        AssertBackInAQuietLobby(game);
        Assert.Null(PopupManager.Instance.FindOpen<QuitBattleConfirmPopup>());
    }

    [Theory]
    [InlineData("launching")]
    [InlineData("pending clear")]
    [InlineData("next opening")]
    public void Quitting_ends_whatever_the_stage_had_running(string moment)
    {
        using var game = TestGame.InBattle(22, [1, 1], balls: 60);
        // Sixty balls keep the launch going long enough to quit in the middle of it.
        game.Fire(60);
        game.Click<GameButton>();
        game.OpenedPopup<QuitBattleConfirmPopup>();
        if (moment != "launching")
            game.SetBricks();
        // The game runs on beneath the open popup, which lets the clear and the next stage's
        // opening begin before the player answers. For the launch, the condition holds from the
        // start.
        game.PlayUntil(() => moment switch
        {
            "pending clear" => game.Battle.success,
            "next opening" => GameManager.isDuringFirstCreating,
            _ => true,
        });
        // Read after the wait, since the clear may already have moved the record on; quitting must
        // then leave it alone.
        var stage = GameDataManager.stage;

        game.ClickText("COMMON_YES");

        AssertBackInAQuietLobby(game);
        Assert.Equal(stage, GameDataManager.stage);
        game.ClosePopups();
        game.EnterBattle(25);
        game.PlayTurn();
        // A new battle counts its turns from the start and has just its own 60 balls. A launch
        // left over from the old one would add to either number.
        Assert.Equal((1, 60), (game.Battle.nTurn, game.FindAll<Ball>().Count));
    }

    [Fact]
    public void A_boss_gets_fresh_escorts_every_turn_and_its_reward_is_saved()
    {
        using var game = TestGame.InBattle(FirstBoss, [1, 1, 1]);
        var boss = game.Battle.cells.Single(cell => cell.blockType == BlockType.Boss);
        // A copy, because the turn replaces the escorts in the battle's own list.
        var escorts = game.Battle.cells.Where(cell => cell != boss).ToList();
        Assert.Equal((5, 3), SquareOf(game, boss));
        // The boss is centred on (5, 3) and takes up three squares by three, so columns 4 to 6 of
        // rows 2 to 4 must be free of escorts.
        Assert.DoesNotContain(escorts, escort => SquareOf(game, escort) is ( >= 4 and <= 6, >= 2 and <= 4));

        game.PlayTurn();
        game.Play(0.5f);
        Assert.All(escorts, escort => Assert.True(escort.IsDestroyed));
        // The old escorts are gone by now, so anything beside the boss is new.
        Assert.True(game.Battle.cells.Count > 1);

        boss.DamageTank(boss.Count);
        game.PlayUntil(() => game.Popup is not null);
        game.OpenedPopup<BossClearPopup>();
        game.ClickText("GET_REWARD");
        AssertBackInAQuietLobby(game);
        // After a crash only saved values come back, so the numbers below show that the reward was
        // written before it. The 12,000 coins include the 2000 of a fresh record.
        game.Restart(crash: true);
        Assert.Equal(
            (60, 50, 1, 12_000L),
            (GameDataManager.jewel, GameDataManager.reputation, GameDataManager.bossClearFlags[0], GameDataManager.coin));
    }

    [Fact]
    public void A_strong_army_beats_a_boss_and_sees_its_reward_at_the_usual_speed()
    {
        using var game = TestGame.InBattle(FirstBoss, [.. Enumerable.Repeat(20, 12)], balls: 30);
        game.PlayTurns();

        game.OpenedPopup<BossClearPopup>();
        // Time.Scale must be back at 1 when the popup opens, whatever speed the turns ran at.
        Assert.Equal((1f, FirstBoss), (Time.Scale, GameDataManager.currentStage));
    }

    public static TheoryData<SpecialOperationType> Operations =>
    [
        SpecialOperationType.DiamondSupply, SpecialOperationType.Ftx,
        SpecialOperationType.GoldSupply, SpecialOperationType.BattleOfHonor,
    ];

    [Theory]
    [MemberData(nameof(Operations))]
    public void A_special_operation_runs_until_the_roster_is_spent_and_pays_reputation(SpecialOperationType operation)
    {
        using var game = TestGame.AtOperationReport(operation);
        var report = ((FailedPopup)game.Popup!).descText.Text;

        // Score is what the counter on screen should show, and bonus the reputation paid. The
        // record starts with 10 jewels and 2000 coins, which don't count. Supply raids pay at most
        // 10, while BattleOfHonor pays one for each enemy destroyed, without that limit.
        var (score, bonus) = operation switch
        {
            SpecialOperationType.DiamondSupply => (GameDataManager.jewel - 10, Math.Min(10, GameDataManager.earnedJewel)),
            SpecialOperationType.Ftx => (GameDataManager.combatPower, 10),
            SpecialOperationType.GoldSupply => (GameDataManager.coin - 2000, Math.Min(10, GameDataManager.earnedGoldTrait)),
            _ => (GameDataManager.destroyedEnemyCount, GameDataManager.destroyedEnemyCount),
        };
        // Without this, an operation that earned nothing would pass with a bonus of 0.
        Assert.True(bonus > 0);
        Assert.Equal((bonus, 125), (GameDataManager.reputation, GameDataManager.stage));
        var counted = operation == SpecialOperationType.GoldSupply ? GameUtils.FormatComma(score) : score.ToText();
        Assert.Equal(counted, game.Battle.extraLinesCount!.textMesh.Text);
        Assert.EndsWith($"Reputation +{bonus}", report);
    }

    /// <summary>
    /// The counters all get the same number, so the cases differ in nothing but the format.
    /// </summary>
    [Theory]
    [InlineData(SpecialOperationType.GoldSupply, "23,244")]
    [InlineData(SpecialOperationType.BattleOfHonor, "23244")]
    [InlineData(SpecialOperationType.Ftx, "23244")]
    [InlineData(SpecialOperationType.DiamondSupply, "23244")]
    public void Only_a_gold_raid_counts_its_score_with_thousands_separators(SpecialOperationType operation, string counted)
    {
        using var game = TestGame.InBattle(125, [1], operation: operation);
        (GameDataManager.earnedGold, GameDataManager.combatPower) = (23244, 23244);
        (GameDataManager.earnedReputation, GameDataManager.earnedJewel) = (23244, 23244);
        game.Battle.RefreshExtraLineText();
        Assert.Equal(counted, game.Battle.extraLinesCount!.textMesh.Text);
    }

    /// <summary>
    /// Against an old record of 1000, a tie pays nothing, a tenth more pays 7 and twice as much
    /// pays 10.
    /// </summary>
    [Theory]
    [InlineData(1000, 0)]
    [InlineData(1100, 7)]
    [InlineData(2000, 10)]
    public void A_combat_record_pays_by_how_far_it_beats_the_old_one(long score, int bonus)
    {
        using var game = TestGame.InBattle(125, [1], operation: SpecialOperationType.Ftx, record: () =>
            GameDataManager.combatPower = 1000);
        // The whole blow counts for the record, though the brick has 3 hit points and a shield.
        // The second brick keeps the grid from being empty, and both stand clear of column 5,
        // where the shot that ends the operation goes up, so it adds nothing to the score.
        game.SetBricks((1, 1, 3, BlockTrait.Shield), (9, 1, 3, BlockTrait.None))[0].DamageTank((int)score);
        game.Fire(90);
        game.WaitForTurn();
        Assert.Equal((score, bonus), (GameDataManager.combatPower, GameDataManager.reputation));
    }

    static (int Column, int Row) SquareOf(TestGame game, Cell cell)
    {
        // Column 5 is centred on x = 0, and row 0 lies half a square below the top. A brick one
        // step to the left and 3.5 steps below the top comes to (4, -3), which is column 4, row 3.
        var at = (cell.Node.Position - new Vector2(0, Player.topEnd)) / game.Battle.stepX + new Vector2(5, 0.5f);
        // Has to come before the rounding, which would hide a brick that stands off the grid.
        Assert.True(Vector2.Distance(at, Vector2.Round(at)) < 1e-3f, $"{cell.Node} stands between squares, at {at}");
        return ((int)MathF.Round(at.X), -(int)MathF.Round(at.Y));
    }

    /// <summary>
    /// A brick keeps its gridY while currentLine grows, so each new line moves it one row down:
    /// with 7 lines, gridY 5 is row 2, and with 8 it is row 3.
    /// </summary>
    static void AssertBricksStandOnTheirRows(TestGame game) =>
        Assert.All(game.Battle.cells, cell =>
            Assert.Equal((cell.gridX, game.Battle.currentLine - cell.gridY), SquareOf(game, cell)));

    static void AssertBackInAQuietLobby(TestGame game)
    {
        // Gives anything the battle left running four seconds to show itself before the checks.
        game.Play(4);
        Assert.Equal((PanelType.GAME, 1f), (UIControlManager.Instance.currentPanelType, Time.Scale));
        Assert.Empty(game.Battle.Node.FindAll<Cell>());
        Assert.Empty(game.Battle.Node.FindAll<Ball>());
        Assert.False(game.Battle.IsScbscribed() || GameManager.isDuringFirstCreating || GameManager.isRunTimer);
    }
}
