/*
 * Enlists cats in the lobby and follows the charges, the academies that set a new cat's rank, and
 * the mobilization order that speeds up the refill. Tests start from a chosen board and record,
 * press the lobby's buttons and let time pass in two ways: Play runs frames, while SkipTime moves
 * the clock as an absence would. The later tests also follow the runners and their looping sounds
 * through a restart and a battle. FullBoard and BuildAcademies supply the common starting points.
 */
using static Velloquin.Game.GameDataManager;

namespace Velloquin.Tests;

public sealed class EnlistTests
{
    /// <summary>
    /// Sixteen cats, the army's limit here, with ranks 1, 1 and 3 to 16. The two 1s are the only
    /// pair, so exactly one merge is possible.
    /// </summary>
    static readonly int[] FullBoard = [1, 1, .. Enumerable.Range(3, 14)];

    /// <summary>
    /// The academies are built alike in each case, so the switch alone decides the rank. With
    /// levels 2, 3 and 5 they give ranks 5, 10 and 16; with all off the rank is 1.
    /// </summary>
    [Theory]
    [InlineData(AcademyToggleStateType.AllTurnOff, 1)]
    [InlineData(AcademyToggleStateType.BootCamp, 5)]
    [InlineData(AcademyToggleStateType.NCO, 10)]
    [InlineData(AcademyToggleStateType.Military, 16)]
    public void Enlisting_spends_a_charge_on_a_cat_of_the_academys_rank(AcademyToggleStateType academy, int rank)
    {
        using var game = TestGame.InLobby([20], () => BuildAcademies(academy));
        var charges = enlistCount;
        game.Click<EnlistButton>();
        Assert.Equal([20, rank], GetItemLevelsList());
        Assert.Equal((charges - 1, 1f), (enlistCount, questCompletion[(int)QuestType.Enlist]));
        Assert.Equal($"{enlistCount} / 8", game.Find<EnlistButton>().enlistText.Text);
    }

    /// <summary>
    /// One case has room but no charges, the other has charges but no room, so each refusal has a
    /// single cause.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "ENLIST_EMPTY")]
    [InlineData(3, 16, "CAPACITY_FULL")]
    public void A_refused_enlist_says_why_and_costs_nothing(int charges, int cats, string reason)
    {
        using var game = TestGame.InLobby(FullBoard[..cats]);
        enlistCount = charges;
        game.Click<EnlistButton>();
        Assert.Equal([LocalizationText.Format(reason)], game.Toasts);
        // capacity holds the number of cats on the board, not the limit.
        Assert.Equal((charges, cats, 0f), (enlistCount, capacity, questCompletion[(int)QuestType.Enlist]));
    }

    [Fact]
    public void A_full_army_is_refused_with_the_name_of_the_upgrade_that_makes_room_though_cells_are_empty()
    {
        using var game = TestGame.InLobby(FullBoard);
        game.Click<EnlistButton>();
        var refusal = Assert.Single(game.Toasts);

        // The empty cell proves that the army's limit refuses the cat, and not a lack of space.
        Assert.Contains(0, itemLevels);
        game.ClickTab(ScrollPanelType.UpgradeScrollPanel);
        // Takes the upgrade's name from its own row, so the toast and the list cannot drift apart
        // unnoticed.
        Assert.Contains(game.Row((int)UpgradeLevelType.MaxCapacityLevel).text[0].Text, refusal);
    }

    [Fact]
    public void A_full_stack_banks_no_time_but_an_absence_refills_a_charge_each_frame()
    {
        using var game = TestGame.InLobby(record: () => enlistCount = 8);
        game.SkipTime(600);
        for (var i = 0; i < 4; i++)
            game.Click<EnlistButton>();
        // If the 600 seconds spent at a full stack had been banked, a charge would arrive early.
        // None does until a whole gap has passed since the stack was opened.
        game.Play(enlistTickGap - 0.5f);
        Assert.Equal(4, enlistCount);
        game.Play(0.6f);
        Assert.Equal(5, enlistCount);

        game.SkipTime(10 * enlistTickGap);
        // The skip covers ten gaps, yet its first frame adds one charge. Later frames add the
        // rest, up to the limit of 8.
        Assert.Equal(6, enlistCount);
        game.Step(10);
        Assert.Equal(8, enlistCount);
    }

    [Fact]
    public void A_switch_turns_the_other_academies_off_and_then_its_own_silently()
    {
        using var game = TestGame.InLobby(record: () => BuildAcademies(AcademyToggleStateType.NCO));
        game.Speakers.Played.Clear();
        game.Click<BootCampBuff>();
        Assert.Equal([1, 0, 0], game.Find<AcademyToggle>().Switches.Select(academy => academy.progress.FillAmount));
        game.Click<BootCampBuff>();
        Assert.Equal(AcademyToggleStateType.AllTurnOff, academyToggleState);
        // Two clicks but one sound: switching an academy off plays nothing.
        Assert.Equal(["button_click"], game.Speakers.Played);
        Assert.Contains(LocalizationText.GetText("BOOT_CAMP_OFF"), game.Toasts);
    }

    [Fact]
    public void The_academy_popup_offers_only_what_is_built_and_keeps_the_lobby_in_step()
    {
        using var game = TestGame.InLobby(record: () => upgradeLevels[(int)UpgradeLevelType.OfficerAcademyLevel] = 3);
        game.ClickText("BUTTON_ACADEMY");
        var popup = game.OpenedPopup<AcademyBuffPopup>();
        // Only the third academy has been built, so the other two switches do not react.
        Assert.Equal([false, false, true], popup.academyToggle.Switches.Select(game.CanClick));
        Assert.Contains($">{LocalizationText.GetRankText(1)}<", popup.descText.Text);

        game.Click(popup.academyToggle.militaryAcademyBuff);
        Assert.Contains($">{LocalizationText.GetText("SCHOOL_TITLE_3_2")}<", popup.descText.Text);
        Assert.Contains($">{LocalizationText.GetRankText(14)}<", popup.descText.Text);
        // The lobby has a switch of its own for the same academy, which must follow the one in the
        // popup.
        Assert.Equal(1, UIControlManager.Instance.militaryAcademyBuff.progress.FillAmount);
    }

    [Fact]
    public void A_mobilization_order_refills_fast_outlasts_a_restart_and_ends_with_its_last_runner()
    {
        using var game = TestGame.InLobby(record: () => enlistCount = 8);
        game.ClaimTimedBuff<MobilizationOrderBuff>();
        Assert.Null(game.Popup);
        enlistCount = 0;
        game.Play(1.1f);
        // Five charges in about a second, where a single one normally takes enlistTickGap seconds.
        Assert.Equal(5, enlistCount);

        game.Restart();
        game.Play(1);
        Assert.Superset(new HashSet<string> { "mobilization_loop_1", "mobilization_loop_2" }, game.Speakers.Looping.ToHashSet());
        game.PlayUntil(() => !isMobilizationOrder, limitSeconds: 20);
        // The order is over but its last runners are still crossing. Their loops may stop only
        // when they are gone.
        Assert.NotEmpty(game.FindAll<MobilizationCatEffect>());
        game.Play(9);
        Assert.Empty(game.FindAll<MobilizationCatEffect>());
        Assert.DoesNotContain(game.Speakers.Looping, clip => clip.StartsWith("mobilization"));
        // This time outlives the order, so it must not be used to tell whether an order is
        // running.
        Assert.True(CommonBuffType.Mobilization.SecondsLeft > 0);
    }

    [Fact]
    public void Runners_wait_through_a_battle_where_they_were_and_then_finish_their_crossing()
    {
        using var game = TestGame.InLobby(record: () => stage = 4);
        game.ClaimTimedBuff<MobilizationOrderBuff>();
        game.Play(3);
        Dictionary<MobilizationCatEffect, float> lastSeen = [];
        // A runner that is no longer found keeps its last entry, so the dictionary ends up with
        // the place where each was last seen.
        void Watch() => game.FindAll<MobilizationCatEffect>().ForEach(cat => lastSeen[cat] = cat.Node.LocalPosition.X);
        game.FrameEnded += Watch;
        currentStage = 1;
        UIControlManager.Instance.ChangePanel(PanelType.BATTLE);
        game.Play(4);
        // Unhooked before the return to the lobby, which would overwrite the saved places.
        game.FrameEnded -= Watch;
        Assert.NotEmpty(lastSeen);
        Assert.Empty(game.FindAll<MobilizationCatEffect>());
        Assert.DoesNotContain(game.Speakers.Looping, clip => clip.StartsWith("mobilization"));

        // The order ends during the battle, so no runner comes after those who were already on their way.
        game.SkipTime(60);
        game.ClosePopups();
        GameFlowManager.Instance.StartGamePanel();
        game.WaitForShutters();
        var back = game.FindAll<MobilizationCatEffect>();
        Assert.Equal(lastSeen.Keys.ToHashSet(), back.ToHashSet());
        // Runners move towards lower X. Up to 400 is allowed for the time the shutters take; a
        // negative difference would mean a jump back.
        Assert.All(back, cat => Assert.InRange(lastSeen[cat] - cat.Node.LocalPosition.X, 0, 400));
        Assert.Contains("mobilization_loop_2", game.Speakers.Looping);

        game.Play(9);
        Assert.Empty(game.FindAll<MobilizationCatEffect>());
        Assert.DoesNotContain(game.Speakers.Looping, clip => clip.StartsWith("mobilization"));
    }

    /// <summary>
    /// Under a general mobilization one charge leaves 15 of the 16 cats, as the two 1s become one.
    /// Otherwise the press is refused and the charge kept.
    /// </summary>
    [Theory]
    [InlineData(true, 15, 7)]
    [InlineData(false, 16, 8)]
    public void Only_a_general_mobilization_merges_on_a_full_board_and_not_for_the_quest(bool isGeneral, int cats, int charges)
    {
        using var game = TestGame.InLobby(FullBoard, () => (generalMobilizationOn, enlistCount) = (isGeneral, 8));
        game.ClaimTimedBuff<MobilizationOrderBuff>();
        game.Click<EnlistButton>();
        game.Step();
        Assert.Equal((cats, charges, 0f), (capacity, enlistCount, questCompletion[(int)QuestType.MergeRankQuest]));
    }

    static void BuildAcademies(AcademyToggleStateType switchedOn)
    {
        upgradeLevels[(int)UpgradeLevelType.BootCampLevel] = 2;
        upgradeLevels[(int)UpgradeLevelType.NCOAcademyLevel] = 3;
        upgradeLevels[(int)UpgradeLevelType.OfficerAcademyLevel] = 99; // Damaged; it counts as the highest, 5.
        academyToggleState = switchedOn;
    }
}
