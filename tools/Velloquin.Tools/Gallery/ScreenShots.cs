/*
 * Pairs each named picture with a TestGame start, at the title or in the lobby, and an action that
 * brings up the wanted screen. Some actions click through the interface, and others call the
 * game's managers or ask for a popup directly. The notices about saves are provoked for real, by
 * spoiling files in the game's data folder, either during a restart or while the game runs.
 * Nothing runs until a shot's Stage is called.
 */
namespace Velloquin.Tools;

/// <summary>The title, the shutters, the settings and the general popups and toasts.</summary>
public sealed class ScreenShots : IShots
{
    static readonly Config EveryLink = new()
    {
        CommunityUrl = "https://example.org/community",
        DeveloperPageUrl = "https://example.org/games",
        InstagramUrl = "https://example.org/photos",
        FacebookUrl = "https://example.org/news",
        FacebookGroupUrl = "https://example.org/group",
        YoutubeUrl = "https://example.org/videos",
        SupportEmail = "support@example.org",
    };

    public IEnumerable<Shot> Shots =>
    [
        Shot.Of("title", () => TestGame.AtTitle(), game => game.Play(1.6f)),
        Shot.Of("title-links", () => TestGame.AtTitle(options: WithLinks), game => game.Play(1.6f)),
        InLobby("shutters", game =>
        {
            UIControlManager.Instance.ChangePanel(PanelType.GAME);
            // 0.24 s is 14.4 frames, which Play rounds up to 15.
            game.Play(0.24f);
        }),
        InLobby("settings", OpenSettings),
        Shot.Of("settings-links", () => TestGame.InLobby(options: WithLinks), game =>
        {
            OpenSettings(game);
            game.ScrollTo(game.Find<OtherGamesButton>());
            game.Play(0.5f);
        }),
        InLobby("settings-language", game => game.ShowPopup<LanguagePopup>(PopupType.LanguagePopup)),
        InLobby("settings-country", game => game.ShowPopup<CountryPopup>(PopupType.CountryPopup)),
        InLobby("quit", game => game.ShowPopup<QuitPopup>(PopupType.QuitPopup)),
        Notice("notice", stage: 31),
        Notice("notice-trial", stage: 61),
        Notice("notice-operation", stage: 121),
        Shot.Of("notice-save-damaged", () => TestGame.AtTitle(), game =>
        {
            // The files are written while the game is stopped, so that it can't save over them. A
            // lone brace is JSON cut short, so neither the record nor its spare can be parsed.
            game.Restart(whileStopped: () =>
            {
                File.WriteAllText(Path.Combine(game.DataPath, "preferences.json"), "{");
                File.WriteAllText(Path.Combine(game.DataPath, "preferences.spare.json"), "{");
            });
            game.OpenedPopup<CommonPopup>();
        }),
        Shot.Of("notice-save-missing", () => TestGame.AtTitle(), game =>
        {
            game.Play(2);
            // Only the record goes; the spare is left alone, unlike in the shot above, which
            // spoils both.
            game.Restart(whileStopped: () => File.Delete(Path.Combine(game.DataPath, "preferences.json")));
            game.OpenedPopup<CommonPopup>();
        }),
        InLobby("notice-save-failed", game =>
        {
            BlockTheRecord(game);
            game.OpenedPopup<CommonPopup>();
        }),
        InLobby("quit-unsaved", game =>
        {
            BlockTheRecord(game);
            // BlockTheRecord returns with the failure notice open, so it is closed before the quit
            // popup is asked for.
            game.ClosePopups();
            game.ShowPopup<QuitPopup>(PopupType.QuitPopup);
        }),
        InLobby("toast", game =>
        {
            EffectManager.Instance.ShowNotEnoughMoneyText(BuyType.Jewel);
            game.Play(0.2f);
        }),
        InLobby("toast-blocking", game =>
        {
            EffectManager.Instance.ShowTextEffectWithBlocker(LocalizationText.GetText("PLEASE_WAIT_SAVE"), Color.Green);
            game.Play(0.2f);
        }),
        InLobby("reward-flight", game =>
        {
            EffectManager.Instance.ShowGoldEffectGroup(Vector2.Zero, 250_000, 10, 1);
            game.Play(0.9f);
        }),
    ];

    static HostOptions WithLinks => HostOptions.Default with { Config = EveryLink };

    static Shot InLobby(string name, Action<TestGame> play) => Shot.Of(name, () => TestGame.InLobby(), play);

    static Shot Notice(string name, int stage) => InLobby(name, game =>
    {
        // StartGamePanel takes no argument, so the stage has to be in place before the call. It
        // decides which notice comes up: 31, 61 and 121 each give a different picture.
        GameDataManager.stage = stage;
        GameFlowManager.Instance.StartGamePanel();
        game.WaitForShutters();
        game.OpenedPopup<CommonPopup>();
    });

    // A folder in the record's place makes every save fail, and the game says so.
    static void BlockTheRecord(TestGame game)
    {
        var record = Path.Combine(game.DataPath, "preferences.json");
        // CreateDirectory throws while a file of that name exists, so the file has to go first.
        File.Delete(record);
        Directory.CreateDirectory(record);
        LocalDataManager.Save_USER_INFO();
        // Returns with the notice open, or throws after 60 s if the failed save brings none.
        game.PlayUntil(() => game.Popup is CommonPopup);
    }

    static void OpenSettings(TestGame game)
    {
        game.Click<OptionButton>();
        game.OpenedPopup<SettingPopup>();
    }
}
