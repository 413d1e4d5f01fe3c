/*
 * Covers what the game does with the player's profile, the settings buttons beside it and the
 * developer console. The first test uses the local services and restarts the game to see what
 * lasts; the second swaps in ScriptedGameServices, which records calls and fails the reports.
 * Replies are posted to the engine, so a test must step or play before it checks their effect.
 * SheetTexts reads the labels of the overlay, where leaderboards, achievements and the console
 * appear.
 */
using static Velloquin.Game.GameDataManager;

namespace Velloquin.Tests;

public sealed class GameServiceTests
{
    [Fact]
    public void The_profile_keeps_its_best_scores_and_achievements_across_launches()
    {
        using var game = TestGame.InLobby([4, 4], () => (stage, combatPower) = (541, 5_000_000_000));
        var user = Services.Games.User;
        // Merging the two items of rank 4 gives rank 5, whose achievement flag is at index 4, one
        // less than the rank.
        game.Drag(cells[0], cells[1]);
        GameServiceManager.ReportScoreOnly();
        game.Play(1);
        Assert.Equal(1, rankAchievementFlag[4]);

        // A report lower than the last one. The sheet must still show 5,000,000,000 after the
        // restart.
        combatPower = 3;
        GameServiceManager.ReportScoreOnly();
        game.Play(1);
        game.Restart();
        Assert.Equal(user, Services.Games.User);

        game.OpenFromSettings<GameCenterButton>();
        // Assert.Subset takes the larger set first, so this asks that the three scores be among
        // the labels, whatever else the sheet shows.
        Assert.Subset(SheetTexts(game), new HashSet<string> { "5", "55", "5,000,000,000" });
        game.PressKey(Key.Back);
        game.Click<AchievementButton>();
        Assert.Contains("1 / 18", SheetTexts(game));
    }

    [Fact]
    public void Signed_out_nothing_is_reported_until_a_button_signs_in()
    {
        var services = new ScriptedGameServices();
        var options = HostOptions.Default.WithServices(local => local with { Games = services });
        using var game = TestGame.InLobby([3], options: options);
        // User is still null, so neither this report nor the next may reach the services, where
        // Calls would record it.
        GameServiceManager.ReportScoreOnly();
        GameServiceManager.ReportAchievement(3);
        Assert.Equal("NOT LOGGED IN", game.OpenCloud().headText.Text);
        game.Transfer<SaveButton>();
        Assert.Equal([LocalizationText.GetText("PLEASE_LOGIN_GOOGLE")!], game.Toasts);
        game.ClosePopups();
        // This click tries to sign in and is refused, so it must open no leaderboards either.
        game.OpenFromSettings<GameCenterButton>();
        Assert.Empty(services.Calls);

        services.AcceptsSignIn = true;
        game.Click<GameCenterButton>();
        // The sign-in answer is only posted by the click, so frames must run before the game
        // counts as signed in.
        game.Step(5);
        GameServiceManager.ReportAchievement(3);
        game.Step(5);
        // Signing in sends the scores before the leaderboards open. The achievement asked for
        // while signed out is not sent later; the one entry comes from the call after signing in.
        Assert.Equal(["FIRE_POWER", "HIGHEST_RANK", "leaderboards", "PROMOTE_TO_RANK_3"], services.Calls);
        // The report failed, so the flag stays 0 and the achievement is not taken as reported.
        Assert.Equal(0, rankAchievementFlag[2]);
    }

    [Fact]
    public void Mail_carries_the_device_and_ends_the_rating_requests()
    {
        var config = new Config { SupportEmail = "a@example.org" };
        using var game = TestGame.InLobby(options: HostOptions.Default with { Config = config });
        game.ShowPopup<RatingPopup>(PopupType.RatingPopup);
        // With only a support address configured there is no button for rating, and mail is what
        // remains.
        Assert.Empty(game.FindAll<RateUsButton>());
        game.Click<EmailButton>();

        // The address is escaped for a URL: %20 is a space, %0A a line break and %3A a colon.
        Assert.StartsWith("mailto:a@example.org?subject=Sallowmere&body=Write%20Here%0A", Assert.Single(game.Device.OpenedUrls));
        Assert.Contains("Model%20%3A%20Test%20Bench", game.Device.OpenedUrls[0]);
        Assert.True(Prefs.GetBool("IS_RATING"));
        Assert.Null(game.Popup);
    }

    [Fact]
    public void The_ids_open_without_a_click_and_are_copied()
    {
        using var game = TestGame.InLobby();
        game.Click<OptionButton>();
        game.OpenedPopup<SettingPopup>();
        // Opening the settings took clicks too, so their sounds are cleared and only what IdButton
        // causes is checked.
        game.Speakers.Played.Clear();
        game.Click<IdButton>();
        game.OpenedPopup<IDPopup>();
        Assert.DoesNotContain("button_click", game.Speakers.Played);

        game.ClickText("BUTTON_COPY");
        Assert.Contains($"\n\nDevice Id \n{game.Device.Id}\n\nSocial Id \n{Services.Games.User!.Id}\n\n", game.Device.Clipboard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_console_opens_only_for_developers(bool isDeveloper)
    {
        using var game = TestGame.InLobby(tutorial: true, options: HostOptions.Default with { DevConsole = isDeveloper });
        game.PressKey(Key.Console);
        Assert.Equal(isDeveloper, game.IsSheetUp);
        if (!isDeveloper)
            return;

        foreach (var caption in new[] { "Init", "GoldUp", "+" })
            game.Click(game.Engine.Overlay.FindAll<Label>().Single(label => label.Text == caption));
        Assert.Contains("ValueIn : 1", SheetTexts(game));
        Assert.InRange(coin, 100_001_190_000, 100_001_209_999);
        Assert.Equal(55, SpecDataManager.GetMaxCapacityCount());
        game.PressKey(Key.Console);
        Assert.False(game.IsSheetUp);
    }

    static HashSet<string> SheetTexts(TestGame game) => [.. game.Engine.Overlay.FindAll<Label>().Select(label => label.Text)];

    // Every report fails.
    sealed class ScriptedGameServices : IGameServices
    {
        public bool AcceptsSignIn { get; set; }

        public List<string> Calls { get; } = [];

        public GameProfile? User { get; private set; }

        /// <summary>
        /// User changes when the posted action runs, not during the call, and a refused sign-in
        /// sets it to null.
        /// </summary>
        public void SignIn(Action<bool> done) =>
            Engine.Current.Post(() => done((User = AcceptsSignIn ? new GameProfile("id", "name") : null) is not null));

        public void ReportScore(string leaderboardId, long score, Action<bool> done) => Fail(leaderboardId, done);

        public void ReportProgress(string achievementId, double percent, Action<bool> done) => Fail(achievementId, done);

        public void ShowLeaderboards() => Calls.Add("leaderboards");

        public void ShowAchievements() => Calls.Add("achievements");

        /// <summary>
        /// The call is recorded at once, but the failure arrives in a later engine step, as a reply
        /// from a network would.
        /// </summary>
        void Fail(string id, Action<bool> done)
        {
            Calls.Add(id);
            Engine.Current.Post(() => done(false));
        }
    }
}
