/*
 * Starts the whole game through TestGame and follows it from the title to the lobby: the choice of
 * language, the first tap, links, music and saving on a pause. Every test owns its game and
 * disposes of it at the end, while the game's state is read through static managers. The last test
 * leaves the game's screens aside and checks MonoSingleton with two small components declared
 * below.
 */
namespace Velloquin.Tests;

public sealed class BootTests
{
    [Theory]
    [InlineData(SystemLanguage.Spanish, "ES", "US", "title_us")]
    [InlineData(SystemLanguage.Japanese, "JP", "JP", "title_jp")]
    [InlineData(SystemLanguage.Korean, "KR", "KR", "title_kr")]
    [InlineData(SystemLanguage.Hindi, "EN", "US", "title_us")]
    public void The_first_launch_settles_the_language(SystemLanguage system, string language, string country, string logo)
    {
        using var game = TestGame.AtTitle(options: new() { SystemLanguage = system });
        // The device changes its language after the first launch, and a restart must keep the
        // first choice. Hindi shows the fallback to EN, and Spanish has its own language but
        // shares the US title.
        game.Device.Language = SystemLanguage.German;
        game.Restart();

        Assert.Equal((language, country), (LocalizationText.GetLanguage(), LocalizationText.GetInsgniaType()));
        Assert.Equal(logo, game.Find<TitleImage>().Node.Get<Image>()!.Sprite!.Name);
    }

    [Fact]
    public void A_tap_on_the_title_opens_the_lobby_and_its_music_follows()
    {
        using var game = TestGame.Bare();
        VelloquinGame.Launch(game.Engine);
        game.Step();
        // A tap right after the first frame comes too early and is ignored. A tenth of a second
        // later a tap far from the centre is enough.
        game.ClickAt(Vector2.Zero);
        Assert.False(UIControlManager.Instance.gameBoardPanel.IsLive);

        game.Play(0.1f);
        game.ClickAt(new Vector2(-500, 1200));
        Assert.True(UIControlManager.Instance.gameBoardPanel.IsLive);
        Assert.Equal(["touch_start"], game.Speakers.Played);

        // The lobby music must still be silent after 2.1 s and play 0.2 s later.
        game.Play(2.1f);
        Assert.Empty(game.Speakers.Looping);
        game.Play(0.2f);
        Assert.Equal(["bgm_lobby"], game.Speakers.Looping);
    }

    [Fact]
    public void Only_configured_links_are_on_the_title_and_they_do_not_start_the_game()
    {
        using var game = TestGame.AtTitle(options: new() { Config = new() { CommunityUrl = "https://example.org/cats" } });
        game.ClickText("SETTING_COMMUNITY");

        // The click on the link must not count as a tap on the title as well. The other link has
        // no address configured, so its text is missing altogether.
        Assert.Equal(["https://example.org/cats"], game.Device.OpenedUrls);
        Assert.False(UIControlManager.Instance.gameBoardPanel.IsLive);
        Assert.DoesNotContain(game.FindAll<LocalizedText>(), text => text.localizedText == "SETTING_MORE_GAMES");
    }

    [Fact]
    public void A_pause_saves_and_rearms_the_offers_unless_an_interstitial_caused_it()
    {
        using var game = TestGame.InLobby();
        GameDataManager.enablePackagePurchase = false;
        AdmobManager.showInterstitial = true;
        // This pause uses up the interstitial mark, so the same pause further down does arm the
        // offers again.
        Pause();
        Assert.False(GameDataManager.enablePackagePurchase);

        GameDataManager.coin = 777;
        Pause();
        Assert.True(GameDataManager.enablePackagePurchase);
        // No frame is stepped between setting the coins and the crash, so the pause itself has to
        // save them.
        game.Restart(crash: true);
        Assert.Equal(777, GameDataManager.coin);

        void Pause()
        {
            game.Engine.SetFocus(false);
            game.Engine.SetFocus(true);
        }
    }

    [Fact]
    public void A_manager_is_set_up_once_whether_it_is_asked_for_or_created_first()
    {
        using var game = TestGame.Bare();
        var (first, second) = (new CountingManager(), new CountingManager());
        // Asker comes first and asks for the instance before either manager has been created by
        // its node. The first manager must be set up then, and not again when its own turn comes.
        new Node().With(new Asker(), first, second).SetParent(game.Scene.World);

        Assert.Same(first, CountingManager.Instance);
        Assert.Equal((1, 0), (first.SetUps, second.SetUps));

        first.Node.Destroy();
        // The second manager stays unprepared while the first lives and is set up when it takes
        // over. With both gone the answer is null, and no new one is made.
        Assert.Same(second, CountingManager.Instance);
        Assert.Equal(1, second.SetUps);

        second.Node.Destroy();
        Assert.Null(CountingManager.Instance);
    }

    sealed class CountingManager : MonoSingleton<CountingManager>
    {
        public int SetUps { get; private set; }

        /// <summary>
        /// Counting through Instance and not through this object also checks that Instance is
        /// already set when Init runs.
        /// </summary>
        protected override void Init() => Instance.SetUps++;
    }

    sealed class Asker : Component
    {
        protected override void OnCreate() => _ = CountingManager.Instance;
    }
}
