/*
 * Saves and loads through the cloud popup and checks the toasts, the popup's head text and the
 * static fields of GameDataManager. A save goes through two slots, HEAD, which supplies the head
 * text, and VELLOQUIN, which holds the game itself. FlakySavedGames wraps the real store to make
 * one step fail or to hold failures back until a test releases them. Opening the popup already
 * reads HEAD, so a test chooses its failure before or after OpenCloud depending on whether that
 * read should be hit.
 */
using static Velloquin.Game.GameDataManager;

namespace Velloquin.Tests;

public sealed class CloudSaveTests
{
    [Fact]
    public void A_save_made_in_one_data_folder_is_loaded_in_another()
    {
        using var drive = new ScratchFolder();
        // Both games get the same saved games folder but have data folders of their own, so what
        // reaches the second game must have come through the cloud save.
        var synced = HostOptions.Default with { Config = new Config { SavedGamesFolder = drive.Path } };
        // This game has to be disposed before the next one starts, because both work on the same
        // static GameDataManager fields.
        using (var home = TestGame.InLobby([9, 0, 4], Advance, options: synced))
        {
            var cloud = home.OpenCloud();
            Assert.Equal("NO SAVED DATA", cloud.headText.Text);
            home.Transfer<SaveButton>();

            // The later save replaces the earlier one although its played time, a time of day, is shorter.
            home.Clock.Advance(TimeSpan.FromHours(20));
            jewel = 777;
            home.Play(2);
            home.Transfer<SaveButton>();
            Assert.Same(cloud, home.Popup);
            // Twenty hours before 06:00 on 5 March is 10:00 on 4 March, so the date moves on while
            // the time of day goes back. The seconds are left open because playing and saving take
            // game time.
            Assert.Matches(@"^2026-03-05-06-00-\d\d / Highest Rank : 9$", cloud.headText.Text);
        }

        using var away = TestGame.InLobby(options: synced);
        // Taken before loading, while the cool time still has its starting length. The loaded
        // level 5 must shorten it, which shows that values derived from upgrade levels are worked
        // out again after a load.
        var coolTime = mobilizationOrderTickGap;
        Assert.EndsWith("Highest Rank : 9", away.OpenCloud().headText.Text);
        away.Transfer<LoadButton>();

        Assert.Equal([LocalizationText.GetText("LOAD_COMPLETE")!], away.Toasts);
        Assert.Equal((777, 45, AcademyToggleStateType.NCO), (jewel, stage, academyToggleState));
        // An empty cell counts as rank 0, so the gap between the 9 and the 4 must survive the load
        // as well.
        Assert.Equal([9, 0, 4, 0, 0], cells[..5].Select(cell => cell.GetItem()?.rank ?? 0));
        Assert.True(mobilizationOrderTickGap < coolTime);

        static void Advance()
        {
            stage = 45;
            upgradeLevels[(int)UpgradeLevelType.BootCampLevel] = upgradeLevels[(int)UpgradeLevelType.NCOAcademyLevel] = 2;
            upgradeLevels[(int)UpgradeLevelType.MobilizationOrderCoolTimeLevel] = 5;
        }
    }

    [Theory]
    [InlineData("open HEAD")]
    [InlineData("open VELLOQUIN")]
    [InlineData("commit HEAD")]
    [InlineData("commit VELLOQUIN")]
    public void A_failed_save_claims_nothing_and_can_be_tried_again(string failingStep)
    {
        // Filled in by the lambda below while the game is being built, so it can be used only
        // after InLobby returns.
        FlakySavedGames slots = null!;
        using var game = TestGame.InLobby(options: HostOptions.Default.WithServices(
            local => local with { SavedGames = slots = new FlakySavedGames(local.SavedGames) }));
        game.OpenCloud();
        // Set after OpenCloud so that the popup's own reading of HEAD succeeds and only the save
        // meets the failure.
        slots.FailingStep = failingStep;
        game.Transfer<SaveButton>();
        game.Step(5);
        Assert.Equal(["Data Saving Failed : InternalError"], game.Toasts);
        Assert.IsType<SaveConfirmPopup>(game.Popup);
        // A failed save must leave the head fields untouched, or the popup would announce a save
        // that does not exist.
        Assert.Equal(("", 0), (headTime, headRank));

        slots.FailingStep = null;
        game.Play(2);
        game.ClosePopups();
        Assert.Equal("NO SAVED DATA", game.OpenCloud().headText.Text);
        game.Transfer<SaveButton>();
        Assert.Equal([LocalizationText.GetText("SAVE_COMPLETE")!], game.Toasts);
    }

    [Fact]
    public void Late_failures_of_earlier_requests_leave_a_running_save_alone()
    {
        FlakySavedGames slots = null!;
        using var game = TestGame.InLobby(options: HostOptions.Default.WithServices(
            local => local with { SavedGames = slots = new FlakySavedGames(local.SavedGames) { IsHoldingBack = true } }));
        game.OpenCloud();
        GameServiceManager.SaveToCloud();
        // The failures are held in the order of the requests: first the popup's reading of HEAD,
        // then the two slots opened by SaveToCloud.
        var (headRead, firstSlot, secondSlot) = (slots.HeldFailures[0], slots.HeldFailures[1], slots.HeldFailures[2]);
        // One failed slot is enough to end the first save, so a second can begin while the failure
        // of the other slot is still outstanding.
        firstSlot();

        slots.IsHoldingBack = false;
        GameServiceManager.SaveToCloud();
        headRead();
        secondSlot();
        // The blocker belongs to the second save. Had a late failure been taken for its own, the
        // blocker would be gone before the save was done.
        Assert.True(EffectManager.Instance.IsEffectWithBlocker());
        game.Step(5);
        Assert.Contains(LocalizationText.GetText("SAVE_COMPLETE"), game.Toasts);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("1,2,500,oops,3", false)]
    [InlineData("{ cut off", true)]
    public void A_damaged_save_changes_nothing_and_can_be_saved_over(string content, bool isWholeFile)
    {
        using var game = TestGame.InLobby(record: () => jewel = 42);
        game.OpenCloud();
        game.Transfer<SaveButton>();
        // The cut off text replaces the slot's file on disk, so the store itself meets it. The
        // other rows are committed as the slot's data, so the store works and the game's own
        // parsing has to refuse them.
        if (isWholeFile)
            File.WriteAllText(Path.Combine(game.DataPath, "saved-games", "VELLOQUIN.json"), content);
        else
            Services.SavedGames.Commit(new SavedGameMetadata("VELLOQUIN"), GameUtils.StringToByte(content), (_, _) => { });
        game.Play(2);

        game.Transfer<LoadButton>();
        Assert.Equal(["Data Loading Failed : BadInputError"], game.Toasts);
        Assert.Equal(42, jewel);

        game.Play(2);
        game.ClickText("COMMON_NO");
        game.Transfer<SaveButton>();
        Assert.Equal([LocalizationText.GetText("SAVE_COMPLETE")!], game.Toasts);
    }

    [Fact]
    public void Loading_is_refused_without_a_save_and_soon_after_a_draw()
    {
        using var game = TestGame.InLobby();
        var cloud = game.OpenCloud();
        game.Click<LoadButton>();
        Assert.Equal(["No saved data"], game.Toasts);

        game.Play(2);
        game.Transfer<SaveButton>();
        AdmobManager.Instance.StartTimeData(TimeType.DisableCloudLoad);
        game.Click<LoadButton>();
        Assert.Matches("(30:00|29:59)$", game.OpenedPopup<CommonPopup>().descText.Text);
        game.ClickText("COMMON_OK");
        Assert.Same(cloud, game.Popup);
    }

    /// <summary>
    /// Passes calls on to the real store unless a test asks for a failure. FailingStep names the
    /// operation and the slot, as in "commit HEAD".
    /// </summary>
    sealed class FlakySavedGames(ISavedGames real) : ISavedGames
    {
        public string? FailingStep { get; set; }

        public bool IsHoldingBack { get; set; }

        public List<Action> HeldFailures { get; } = [];

        public void Open(string filename, Action<SavedGameStatus, SavedGameMetadata> done)
        {
            // Nothing is answered here. The caller waits until the test runs the stored action,
            // which may be after a later request has finished.
            if (IsHoldingBack)
                HeldFailures.Add(() => done(SavedGameStatus.InternalError, new SavedGameMetadata(filename)));
            else if (FailingStep == $"open {filename}")
                real.Open(filename, (_, slot) => done(SavedGameStatus.InternalError, slot));
            else
                real.Open(filename, done);
        }

        public void Read(SavedGameMetadata slot, Action<SavedGameStatus, byte[]> done) => real.Read(slot, done);

        public void Commit(SavedGameMetadata slot, byte[] data, Action<SavedGameStatus, SavedGameMetadata> done)
        {
            // The failure is posted to the engine, so it arrives after Commit has returned and not
            // inside the call. The data is never written.
            if (FailingStep == $"commit {slot.Filename}")
                Engine.Current.Post(() => done(SavedGameStatus.InternalError, slot));
            else
                real.Commit(slot, data, done);
        }
    }
}
