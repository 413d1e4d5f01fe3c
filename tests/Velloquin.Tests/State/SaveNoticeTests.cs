/*
 * Checks what the player is told when the saved record is damaged, missing or can't be written.
 * The launch tests let the game close with stage 42, tamper with the record and its spare while it
 * is stopped, and then read the notice and the stage that the next launch comes up with. The other
 * tests block saving in a running game with BlockTheRecord, and follow the notice of the failure
 * and the toast that saving works again. Both kinds work on real files in the game's data folder.
 */
namespace Velloquin.Tests;

public sealed class SaveNoticeTests
{
    [Theory]
    [InlineData("good", "SAVE_DAMAGED_RESTORED", 42)]
    [InlineData("damaged", "SAVE_DAMAGED_NEW_GAME", 1)]
    [InlineData("missing", "SAVE_DAMAGED_NO_SPARE", 1)]
    public void A_damaged_record_is_told_with_what_happened_and_where_the_damaged_files_are(
        string spare, string key, int stage)
    {
        using var game = TestGame.AtTitle();
        GameDataManager.stage = 42;
        var (record, sparePath) = (PathOf(game, "preferences.json"), PathOf(game, "preferences.spare.json"));
        // An ordinary restart, not a crash, so stage 42 is saved before the files are touched, and
        // an untouched spare can bring it back.
        game.Restart(whileStopped: () =>
        {
            // JSON cut off in the middle, as a half-finished write would leave it.
            File.WriteAllText(record, "{ \"ItRvIBwbKx\": 4");
            if (spare == "damaged")
                File.WriteAllText(sparePath, "\0\0");
            else if (spare == "missing")
                File.Delete(sparePath);
        });

        var notice = game.OpenedPopup<CommonPopup>();
        Assert.Equal(stage, GameDataManager.stage);
        // The notice has one line for the message, one for the folder and one for each file set
        // aside. A spare that was deleted has nothing to set aside, so only a damaged one adds a
        // fourth line.
        Assert.Equal<string>(
            [
                LocalizationText.GetText(key)!, game.DataPath, "preferences.damaged-1.json",
                .. spare == "damaged" ? ["preferences.spare.damaged-1.json"] : Array.Empty<string>(),
            ],
            notice.descText.Text.Split('\n'));
        Assert.Equal(LocalizationText.GetText("POPUP_SAVE_DAMAGED_TITLE"), notice.titleText.Text);

        game.ClickText("COMMON_OK");
        // The notice is told once: neither starting the game nor the next launch may bring it up
        // again.
        game.TapStart();
        Assert.Null(game.Popup);
        game.Restart();
        Assert.Null(game.Popup);
    }

    [Theory]
    [InlineData("good", "SAVE_MISSING_RESTORED", 42)]
    [InlineData("damaged", "SAVE_MISSING_NEW_GAME", 1)]
    public void A_missing_record_comes_back_from_its_spare_and_is_told(string spare, string key, int stage)
    {
        using var game = TestGame.AtTitle();
        GameDataManager.stage = 42;
        var (record, sparePath) = (PathOf(game, "preferences.json"), PathOf(game, "preferences.spare.json"));
        game.Restart(whileStopped: () =>
        {
            // With the record gone, not damaged, there is no damaged copy of it to name, and only
            // a bad spare can add a file to the notice.
            File.Delete(record);
            if (spare == "damaged")
                File.WriteAllText(sparePath, "\0\0");
        });

        var notice = game.OpenedPopup<CommonPopup>();
        Assert.Equal(LocalizationText.GetText("POPUP_SAVE_MISSING_TITLE"), notice.titleText.Text);
        Assert.Equal<string>(
            [
                LocalizationText.GetText(key)!, game.DataPath,
                .. spare == "damaged" ? ["preferences.spare.damaged-1.json"] : Array.Empty<string>(),
            ],
            notice.descText.Text.Split('\n'));
        Assert.Equal(stage, GameDataManager.stage);

        // The spare holds the same game from now on, and the next launch is an ordinary one.
        game.Play(3);
        // Loses the record a second time, which works out only if the spare has been written again
        // since the first loss.
        game.Restart(whileStopped: () => File.Delete(record));
        Assert.Equal(stage, GameDataManager.stage);
        game.Restart();
        Assert.Null(game.Popup);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Progress_that_cant_be_saved_is_told_once_the_player_is_free_and_so_is_its_return(bool isBackFirst)
    {
        using var game = TestGame.InLobby();
        game.PressKey(Key.Back);
        var quit = game.OpenedPopup<QuitPopup>();
        Assert.Equal(LocalizationText.GetText("POPUP_QUIT_DESC"), quit.descText.Text);
        var (record, obstacle) = BlockTheRecord(game);
        game.Play(1);
        // The failure is known by now, but its notice must not push aside a dialog that the player
        // has open.
        Assert.Same(quit, game.Popup);
        // The dialog promises no save that can't be made, and promises it again once it can.
        Assert.Equal(LocalizationText.GetText("POPUP_QUIT_DESC_UNSAVED"), quit.descText.Text);

        if (isBackFirst)
        {
            obstacle.Delete();
            game.PlayUntil(() => !Prefs.Store.IsFailing);
            // One more frame lets the open dialog take up the new state of the store.
            game.Step();
            Assert.Equal(LocalizationText.GetText("POPUP_QUIT_DESC"), quit.descText.Text);
        }
        game.ClickText("COMMON_NO");
        game.Play(2);
        // A failure that was over before the player could be told of it is passed over in silence,
        // with neither a notice nor a toast.
        if (isBackFirst)
        {
            Assert.Null(game.Popup);
            Assert.Empty(game.Toasts);
            return;
        }

        var notice = game.OpenedPopup<CommonPopup>();
        Assert.Equal([LocalizationText.GetText("SAVE_FAILED_DESC")!, game.DataPath], notice.descText.Text.Split('\n'));
        game.ClickText("COMMON_OK");
        Assert.Null(game.Popup);
        obstacle.Delete();
        game.PlayUntil(() => game.Toasts.Contains(LocalizationText.GetText("SAVE_WORKS_AGAIN")!));
        // The record is a file again where the folder stood, and nothing is left that can't be
        // written.
        Assert.True(File.Exists(record) && Prefs.Flush());
    }

    [Fact]
    public void A_notice_left_open_closes_itself_when_saving_works_again()
    {
        using var game = TestGame.InLobby();
        var (_, obstacle) = BlockTheRecord(game);
        // No popup is in the way here, so the notice opens without any input.
        var notice = game.OpenedPopup<CommonPopup>();
        Assert.Equal(LocalizationText.GetText("POPUP_SAVE_FAILED_TITLE"), notice.titleText.Text);

        obstacle.Delete();
        game.PlayUntil(() => game.Toasts.Contains(LocalizationText.GetText("SAVE_WORKS_AGAIN")!));
        Assert.True(notice.IsDestroyed);
        Assert.Null(game.Popup);
        // The background is shared by the popups and has to go with the last one.
        Assert.False(PopupManager.Instance.background.Active);
    }

    // A folder in the record's place makes every save fail until it is gone.
    static (string Record, DirectoryInfo Obstacle) BlockTheRecord(TestGame game)
    {
        var record = PathOf(game, "preferences.json");
        // The file has to go first, since a folder can't be created under a name that a file
        // holds. The save then gives the store something to write, and the wait ends once the
        // store has noticed the failure. Callers delete the folder to let saving work again.
        File.Delete(record);
        var obstacle = Directory.CreateDirectory(record);
        LocalDataManager.Save_USER_INFO();
        game.PlayUntil(() => Prefs.Store.IsFailing);
        return (record, obstacle);
    }

    static string PathOf(TestGame game, string name) => Path.Combine(game.DataPath, name);
}
