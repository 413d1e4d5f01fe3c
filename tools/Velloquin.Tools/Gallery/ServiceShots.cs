/*
 * Stages the screens that depend on outside services while keeping the web ones on canned replies.
 * Most shots go through InLobby, which starts a small board and lets the action call the ad,
 * store, record or cloud code. The update and version shots go through Online, which starts at the
 * title with a CannedWeb and just lets time pass, so the reply alone decides what appears. State
 * that a popup or report reads is set before the call that shows it.
 */
namespace Velloquin.Tools;

/// <summary>Ads, the store, records, cloud saves, the remote document's popups, the version check and the console.</summary>
public sealed class ServiceShots : IShots
{
    const string Site = "https://example.org/";

    public IEnumerable<Shot> Shots =>
    [
        Popup("offer-double-gold", PopupType.DoubleGoldPopup),
        Popup("offer-jewels", PopupType.JewelRewardPopup),
        Popup("offer-mobilization", PopupType.MobilizationRewardPopup),
        InLobby("offer-general-mobilization", game =>
        {
            // The popup type is the same as in the shot above, so this flag, set before the popup
            // opens, is what makes the picture differ.
            GameDataManager.generalMobilizationOn = true;
            game.ShowPopup<Popup>(PopupType.MobilizationRewardPopup);
        }),
        InLobby("ad-rewarded", game => ShowAd(game, seconds: 2.2f)),
        InLobby("ad-reward-ready", game => ShowAd(game, AdCard.Duration + 0.1f)),
        InLobby("ad-interstitial", game =>
        {
            GameDataManager.cheatAdmobTimePass = true;
            AdmobManager.Instance.ShowInterstitialAds();
            game.Play(1.2f);
        }),
        InLobby("store-sheet", game =>
        {
            // The purchase isn't confirmed here, so the sheet is still waiting for an answer after
            // the one frame that follows.
            IAPManager.Instance.BuyProduct((int)ShopType.PlatinumPack, null, null);
            game.Step();
        }),
        InLobby("store-save-pending", game => BuyInTheWayOf(game, "preferences.json")),
        InLobby("store-cant-save", game => BuyInTheWayOf(game, "receipts.json")),
        InLobby("records-scores", game =>
        {
            (GameDataManager.stage, GameDataManager.combatPower, GameDataManager.reputation) = (74, 1_284_500, 360);
            // The report takes no arguments, so the three figures have to be in GameDataManager
            // before it.
            GameServiceManager.ReportScoreOnly();
            game.OpenFromSettings<GameCenterButton>();
        }),
        InLobby("records-achievements", game =>
        {
            for (var rank = 3; rank <= 6; rank++)
                GameServiceManager.ReportAchievement(rank);
            game.OpenFromSettings<AchievementButton>();
        }),
        InLobby("cloud-empty", game => game.OpenCloud()),
        InLobby("cloud-saved", game =>
        {
            game.OpenCloud();
            game.Transfer<SaveButton>();
            game.Play(1.5f);
        }),
        Popup("cloud-save-confirm", PopupType.SaveConfirmPopup),
        Popup("cloud-load-confirm", PopupType.LoadConfirmPopup),
        InLobby("cloud-load-locked", game =>
        {
            // The lock has to be running before the load button is clicked, since the click is
            // expected to bring a notice instead of a load.
            AdmobManager.Instance.StartTimeData(TimeType.DisableCloudLoad);
            game.OpenCloud();
            game.Click<LoadButton>();
            game.OpenedPopup<CommonPopup>();
        }),
        Popup("id", PopupType.IDPopup),
        Popup("rating", PopupType.RatingPopup, new Config { StorePageUrl = Site, SupportEmail = "support@example.org" }),
        UpdateNotice("update", force: 0),
        UpdateNotice("update-forced", force: 1),
        UpdateNotice("update-forced-no-store", force: 1, storePage: ""),
        InLobby("cross-promotion", game =>
        {
            FBDBManager.Instance.TextureCPImage = Sprite.Named("title_us");
            game.ShowPopup<Popup>(PopupType.CrossPromotionPopup);
        }),
        VersionCheck("version-checking", new CannedWeb().With(StorePage, new TaskCompletionSource<WebReply>().Task)),
        VersionCheck("version-update", new CannedWeb().With(StorePage, "softwareVersion\">9.0.0</div>")),
        Shot.Of(
            "service-console",
            () => TestGame.InLobby(options: HostOptions.Default with { DevConsole = true }),
            game => game.PressKey(Key.Console)),
    ];

    /// <summary>
    /// CannedWeb matches whole addresses, so this must equal what the game asks for. It holds while
    /// the host's device keeps the default package id, which a new FakeDevice supplies here.
    /// </summary>
    static string StorePage => Site + new FakeDevice().PackageId;

    static Shot InLobby(string name, Action<TestGame> play, Config? config = null) => Shot.Of(
        $"service-{name}",
        () => TestGame.InLobby([7, 6, 6, 4], options: HostOptions.Default with { Config = config ?? new() }),
        play);

    /// <summary>
    /// Popup names both this method and the game's type; between the angle brackets it is the type.
    /// </summary>
    static Shot Popup(string name, PopupType type, Config? config = null) =>
        InLobby(name, game => game.ShowPopup<Popup>(type), config);

    // A folder in a file's place makes every write of that file fail.
    static void BuyInTheWayOf(TestGame game, string file)
    {
        // The folder is in place before the purchase starts, so the write that the confirmed
        // purchase causes already fails. The file is deleted first because CreateDirectory throws
        // while it exists.
        var path = Path.Combine(game.DataPath, file);
        File.Delete(path);
        Directory.CreateDirectory(path);
        IAPManager.Instance.BuyProduct((int)ShopType.JewelType2, null, null);
        game.ConfirmPurchase();
        game.Play(0.3f);
    }

    static void ShowAd(TestGame game, float seconds)
    {
        AdmobManager.Instance.ShowRewardAds(TimeType.JewelReward);
        game.Play(seconds);
    }

    /// <summary>
    /// With two dollar signs in front of the string, single braces are plain JSON and only
    /// {{force}} is filled in. Version 9.0.0 is above the 1.0.6 that FakeDevice reports, so the
    /// document announces something newer.
    /// </summary>
    static Shot UpdateNotice(string name, int force, string storePage = Site) => Online(
        name,
        new Config { RemoteDocumentUrl = Site, StorePageUrl = storePage },
        new CannedWeb().With(
            Site, $$"""{ "Update": { "Force": {{force}}, "Version": "9.0.0", "Text_EN": "New bosses are in sight!" } }"""));

    /// <summary>
    /// A reply task that is never completed keeps the check waiting through the whole picture,
    /// while a finished one lets it reach its result.
    /// </summary>
    static Shot VersionCheck(string name, CannedWeb web) => Online(name, new Config { StoreVersionUrl = Site }, web);

    /// <summary>
    /// The web is made when Shots is read, not when the host starts, so staging the same shot twice
    /// adds to one Requests list.
    /// </summary>
    static Shot Online(string name, Config config, CannedWeb web) =>
        Shot.Of($"service-{name}", () => TestGame.AtTitle(options: web.Host(config)), game => game.Play(1.6f));
}
