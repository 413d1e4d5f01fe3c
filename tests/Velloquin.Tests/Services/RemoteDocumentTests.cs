/*
 * Tests what the game takes from the network at launch: the remote document with its Update, CP
 * and Event records, the banner picture, the country lookup and the reachability probe. A test
 * puts its replies on the LoopbackServer, or in a CannedWeb when it must choose the moment of the
 * reply, and then starts a game whose Config points there. ServeRecord and OfferBanner prepare the
 * document and Launch starts the game and plays briefly, so serving has to come before Launch or
 * Restart.
 */
using System.Text.Json;

namespace Velloquin.Tests;

public sealed class RemoteDocumentTests : IDisposable
{
    const string Document = "/.json";

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each has its own server and
    /// its count of requests starts at zero.
    /// </summary>
    readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Version parts are compared as numbers: 1.0.10 is newer than the running game though 1.0.6 is
    /// not, while as text 1.0.10 would sort before 1.0.6. A version without three usable numbers
    /// opens nothing, even with Force set.
    /// </summary>
    [Theory]
    [InlineData("1.0.10", 0, true)]
    [InlineData("1.1.0", 1, true)]
    [InlineData("2.0.0", 2, true)]
    [InlineData("1.0.6", 1, false)]
    [InlineData("2.0", 1, false)]
    [InlineData("2.x.0", 1, false)]
    [InlineData("99999.0.0", 1, false)]
    public void A_newer_version_opens_the_notice_which_closes_unless_forced(string version, int force, bool opens)
    {
        ServeRecord("Update", new { Version = version, Force = force, Text_EN = "News", Text_KR = (string?)null });
        using var game = Launch();
        Assert.Equal(opens, game.Popup is UpdatePopup);
        if (game.Popup is not UpdatePopup notice)
            return;

        // Back must leave the notice open, or the button clicked next would be gone.
        game.PressKey(Key.Back);
        game.ClickText("BUTTON_UPDATE");
        Assert.Equal(["https://example.org/store"], game.Device.OpenedUrls);
        // Only Force 1 takes the close button away; 0 and 2 leave it usable.
        Assert.Equal(("News", force != 1), (notice.descText.Text, game.CanClick(notice.closeButtonObj)));
    }

    [Theory]
    [InlineData("back key")]
    [InlineData("close button")]
    [InlineData("button")]
    public void Without_a_store_page_a_forced_notice_is_an_ordinary_one(string way)
    {
        // Force 1 would lock the player out here, since there is no page to send them to, so each
        // of the three ways has to close the notice.
        ServeRecord("Update", new { Version = "2.0.0", Force = 1 });
        using var game = Launch(Configured() with { StorePageUrl = "" });
        var notice = game.OpenedPopup<UpdatePopup>();
        switch (way)
        {
            case "back key": game.PressKey(Key.Back); break;
            case "close button": game.Click(notice.closeButtonObj); break;
            default: game.ClickText("COMMON_OK"); break;
        }

        Assert.Null(game.Popup);
        game.TapStart();
        Assert.Equal(PanelType.GAME, UIControlManager.Instance.currentPanelType);
        Assert.Empty(game.Device.OpenedUrls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_late_notice_waits_until_an_ad_or_a_battle_and_their_popups_are_over(bool isDuringAd)
    {
        // Stays unanswered until the ad or the battle is running, which makes the notice late.
        var document = new TaskCompletionSource<WebReply>();
        var web = new CannedWeb().With(server.Root + Document, document.Task);
        using var game = TestGame.InLobby(options: web.Host(Configured()));
        if (isDuringAd)
            game.Click(game.ShowPopup<JewelRewardPopup>(PopupType.JewelRewardPopup).Node.Find<AdButton>()!);
        else
            game.EnterBattle(stage: 1);
        document.SetResult(new WebReply("""{ "Update": { "Version": "2.0.0", "Force": 1 } }"""u8.ToArray()));

        if (isDuringAd)
        {
            game.WatchAd();
        }
        else
        {
            game.ShowPopup<QuitBattleConfirmPopup>(PopupType.QuitBattlePopup).OnClickYes();
            game.WaitForShutters();
            // Leaving the battle brings up a popup of its own first. The notice follows only when
            // Back has closed that one.
            Assert.IsNotType<UpdatePopup>(Assert.Single(PopupManager.Instance.reservedPopups));
            game.PressKey(Key.Back);
        }
        Assert.IsType<UpdatePopup>(Assert.Single(PopupManager.Instance.reservedPopups));
    }

    [Theory]
    [InlineData("slow")]
    [InlineData("dead")]
    [InlineData("missing")]
    [InlineData("huge")]
    [InlineData("not http")]
    [InlineData("<html>")]
    [InlineData("null")]
    [InlineData("""{ "Update": { "Force": "yes" } }""")]
    [InlineData("""{ "Update": { "Text_EN": "\ud800" } }""")]
    public void A_bad_reply_leaves_the_features_off_and_the_game_playable(string reply)
    {
        // Taken before the switch, because the server's address has to be read while its listener
        // is still running.
        var config = Configured();
        switch (reply)
        {
            case "slow": server.Stall(Document); break;
            case "dead": server.Dispose(); break;
            // Nothing is served, so the server answers 404.
            case "missing": break;
            // Valid JSON padded with spaces to two bytes over the limit, so its size is the only
            // reason to refuse it.
            case "huge": server.Serve(Document, "{}" + new string(' ', HttpWeb.LargestReply)); break;
            case "not http": server.ServeRaw(Document, [0, 255, 13, 10, 13, 10]); break;
            // The text itself is the reply. It may be no JSON, JSON without an object, a field of
            // the wrong type, or an escape for half a surrogate pair, which stands for no
            // character.
            default: server.Serve(Document, reply); break;
        }

        // The stalled reply ends only by timeout, so that case gets a short one. The others keep
        // 20 seconds, so a slow machine does not turn them into timeouts.
        using var game = TestGame.InLobby(options: LockstepWeb.Host(config, timeoutSeconds: reply == "slow" ? 0.3f : 20));
        Assert.False(FBDBManager.Instance.IsReady);
        game.Click<OptionButton>();
        game.OpenedPopup<SettingPopup>();
    }

    [Fact]
    public void The_banner_is_fetched_once_and_replaced_only_by_a_picture()
    {
        OfferBanner("/a.png", Png(40));
        using var game = Launch();
        game.Restart();
        // The second launch must take the picture from the banners folder and not ask the server
        // again.
        Assert.Single(server.Requests, "/a.png");

        // Neither a page in place of a picture nor a picture 5000 wide may push out the banner
        // already stored.
        foreach (var unusable in new[] { "<html>"u8.ToArray(), Png(5000) })
        {
            OfferBanner("/b.png", unusable);
            game.Restart();
            AssertBanner("a.png", 40);
        }

        OfferBanner("/b.png", Png(50));
        game.Restart();
        AssertBanner("b.png", 50);

        void AssertBanner(string name, int width)
        {
            Assert.Equal(width, FBDBManager.Instance.TextureCPImage?.Size.X);
            // Only one file may remain, so storing the new banner also removes the old one.
            Assert.Equal([name], Directory.GetFiles(Path.Combine(game.DataPath, "banners")).Select(Path.GetFileName));
        }
    }

    [Theory]
    [InlineData("../outside.png")]
    [InlineData("..")]
    [InlineData("a\0b")]
    [InlineData("{0}/outside.png")]
    public void No_banner_name_reaches_beyond_the_cache(string name)
    {
        using var scratch = new ScratchFolder();
        // Only the last row has a placeholder, which becomes an absolute path to the file outside
        // the cache.
        name = string.Format(name, scratch.Path);
        File.WriteAllBytes(scratch.PathOf("outside.png"), Png(10));
        var cache = new BannerCache(scratch.PathOf("banners"), new DiskWork(isImmediate: true));

        // The picture outside is 10 wide and does exist, so null shows that the name was not
        // followed to it.
        Assert.Null(cache.Load(name));
        cache.Store(name, Png(20));
        Assert.Equal(20, cache.Load(name)?.Size.X);
        cache.Delete(name);
        // After the delete the outside file is the only one left and its bytes are unchanged, so
        // storing and deleting both stayed within the cache.
        var onlyFile = Assert.Single(Directory.GetFiles(scratch.Path, "*", SearchOption.AllDirectories));
        Assert.Equal(Png(10), File.ReadAllBytes(onlyFile));
    }

    [Theory]
    [InlineData("https://example.org/other", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("mailto:a@example.org", false)]
    public void The_banner_leads_only_to_the_web(string link, bool opens)
    {
        OfferBanner("/a.png", Png(40), link);
        using var game = Launch();
        Assert.True(PopupManager.Instance.CheckAndShowCrossPromotionPopup());
        game.Click(game.OpenedPopup<CrossPromotionPopup>().bannerImage);
        Assert.Equal(opens ? [link] : [], game.Device.OpenedUrls);
        // The click closes the popup whether or not the link was opened, and the promotion stays
        // enabled.
        Assert.True(game.Popup is null && GameDataManager.enableCrossPromotion);
    }

    /// <summary>
    /// The rows agree with years counted from 2000: 26 is still ahead of the clock and 25 is past.
    /// 7999 gives 9999, the last year a DateTime can hold, while 8000, int.MaxValue and -2000 give
    /// no valid year.
    /// </summary>
    [Theory]
    [InlineData(26, true)]
    [InlineData(25, false)]
    [InlineData(7999, true)]
    [InlineData(8000, false)]
    [InlineData(int.MaxValue, false)]
    [InlineData(-2000, false)]
    public void The_seasonal_pack_is_on_sale_until_a_real_date(int endYear, bool isOnSale)
    {
        // Month 14 and day 40 are beyond the calendar, yet a valid year must still give an end
        // date.
        ServeRecord("Event", new { EnableSeasonalPack = 1, EndYear = endYear, EndMonth = 14, EndDay = 40 });
        using var game = Launch();
        Assert.Equal(isOnSale, !GameUtils.CheckDisableSeasonalPack());
    }

    [Theory]
    [InlineData(SystemLanguage.English, "1;CA;CAN;Canada", "CA", 1)]
    [InlineData(SystemLanguage.ChineseTraditional, "1;HK;HKG", "CN", 1)]
    [InlineData(SystemLanguage.English, "1;CA", "US", 2)]
    [InlineData(SystemLanguage.German, "1;CA;CAN", "DE", 0)]
    public void The_country_is_looked_up_until_it_is_known(SystemLanguage system, string reply, string insignia, int lookups)
    {
        server.Serve("/self", reply);
        var options = LockstepWeb.Host(new Config { GeoIpUrl = server.Root }) with { SystemLanguage = system };
        using var game = TestGame.AtTitle(options: options);
        // A second launch shows whether the answer was kept. A known country is asked for once,
        // the reply "1;CA" is too short and is asked for again, and German needs no lookup.
        game.Restart();
        Assert.Equal((insignia, lookups), (LocalizationText.InsigniaType, server.Requests.Count));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_launch_waits_to_learn_whether_it_is_online(bool isOnline)
    {
        var probe = new TaskCompletionSource<WebReply>();
        var config = Configured() with { ReachabilityUrl = "https://example.org/ping" };
        var web = new CannedWeb().With(config.ReachabilityUrl, probe.Task).With(config.RemoteDocumentUrl, "{}");
        using var game = TestGame.InLobby(options: web.Host(config));
        // An empty reply is enough to count as online; only a failed one means offline.
        probe.SetResult(isOnline ? new WebReply([]) : WebReply.Failed("No route"));
        game.Play(2);

        Assert.Equal(isOnline, FBDBManager.Instance.IsReady);
        Assert.Equal(isOnline ? "NO SAVED DATA" : "NETWORK DISCONNECTED", game.OpenCloud().headText.Text);
    }

    [Fact]
    public void Without_addresses_the_game_is_online_and_asks_nobody()
    {
        var web = new CannedWeb();
        using var game = TestGame.AtTitle(options: web.Host(new Config()));
        // With no address to probe the game takes itself to be online, so a build without a
        // configuration shows no network error.
        Assert.True(IRVManager.Instance.IsOnline);
        Assert.Empty(web.Requests);
        Assert.Empty(game.Toasts);
    }

    /// <summary>
    /// The height is fixed at 10, so tests tell their pictures apart by width.
    /// </summary>
    static byte[] Png(int width)
    {
        using var image = Sprite.Named("gold").Rasterize(width, 10);
        using var png = image.Encode();
        return png.ToArray();
    }

    Config Configured() => new() { RemoteDocumentUrl = server.Root + Document, StorePageUrl = "https://example.org/store" };

    TestGame Launch(Config? config = null)
    {
        var game = TestGame.AtTitle(options: LockstepWeb.Host(config ?? Configured()));
        // The replies are in before the next frame, but the game still needs a few frames to act
        // on them.
        game.Play(0.2f);
        return game;
    }

    void OfferBanner(string path, byte[] picture, string link = "")
    {
        server.Serve(path, picture);
        ServeRecord("CP", new { Enable = 1, TargetImageUrl = server.Root + path, TargetLinkUrl = link });
    }

    /// <summary>
    /// Serving replaces the whole document, so it holds one record at a time and a later call
    /// removes the earlier record.
    /// </summary>
    void ServeRecord(string name, object record) =>
        server.Serve(Document, $$"""{ "{{name}}": {{JsonSerializer.Serialize(record)}} }""");
}
