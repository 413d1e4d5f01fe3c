namespace Velloquin.Game;

/// <summary>Starts the game, and saves the record whenever it is paused or quit.</summary>
public sealed partial class GameStart : MonoSingleton<GameStart>
{
    const float UpdateCheckDelay = 0.1f;

    /// <summary>Until this is set the record hasn't been loaded, and saving it would wipe the player's progress.</summary>
    public static bool isAppLaunchCompleted;

    /// <summary>Sets the language and the insignia country that are stored, or else those of the system's language.</summary>
    public static void ChooseLanguage()
    {
        var (language, insignia) = DefaultsFor(Device.Language);
        LocalizationText.SetInsigniaType(Prefs.GetString(LocalizationText.INSIGNIA_TYPE, insignia.ToString()));
        LocalizationText.SetLanguage(Prefs.GetString(LocalizationText.COUNTRY, language.ToString()));
    }

    /// <summary>Applies a new language or insignia country to everything on screen.</summary>
    public void RefreshLocalizing()
    {
        SpriteManager.Instance.SetLanguageResources();
        UIControlManager.Instance.RefreshLocalizing();
        MapManager.Instance.RefreshItemSet();
    }

    /// <summary>Announces the launch on the app-event channel, once that has tried to start.</summary>
    public void InitCallback()
    {
        if (Services.Analytics.IsAppChannelInitialized)
            Services.Analytics.ActivateApp();
        else
            Log.Error("The app-event channel didn't start");
    }

    protected override void Init()
    {
        Log.Info("FirstStart!!");
        if (Services.Analytics.IsAppChannelInitialized)
            Services.Analytics.ActivateApp();
        else
            Services.Analytics.InitializeAppChannel(InitCallback);
        ChooseLanguage();
        SpriteManager.Instance.SetLanguageResources();
        Log.Enabled = false;
    }

    protected override void Start()
    {
        LocalDataManager.Init_USER_INFO();
        isAppLaunchCompleted = true;
        // From here on the record goes into the running game's store by itself, whatever changes it.
        LocalDataManager.KeepRecordIn(Prefs.Store);
        GameServiceManager.Init();
        UIControlManager.Instance.TurnOnMainPanelImmediately();
        Prefs.SetLong(GameUtils.LAST_ADS_TICK, GameUtils.GetNowTick());
        AppEventManager.Instance.SendAppEventLogin();
        AppEventManager.Instance.SendAppEventUserInfo();
        GameDataManager.Instance.InitGameStartData();
        After(UpdateCheckDelay, CheckUpdate);
    }

    protected override void OnPause(bool isPaused)
    {
        if (!isPaused)
            return;
        LocalDataManager.Save_USER_INFO();
        if (!AdmobManager.showInterstitial)
            RearmOffers();
        AdmobManager.showInterstitial = false;
    }

    protected override void OnQuit() => LocalDataManager.Save_USER_INFO();

    static (LanguageType, Countrytype) DefaultsFor(SystemLanguage system) => system switch
    {
        SystemLanguage.Korean => (LanguageType.KR, Countrytype.KR),
        SystemLanguage.Japanese => (LanguageType.JP, Countrytype.JP),
        SystemLanguage.ChineseSimplified => (LanguageType.CN, Countrytype.CN),
        SystemLanguage.ChineseTraditional => (LanguageType.TW, Countrytype.TW),
        SystemLanguage.Russian => (LanguageType.RU, Countrytype.RU),
        SystemLanguage.French => (LanguageType.FR, Countrytype.FR),
        SystemLanguage.German => (LanguageType.DE, Countrytype.DE),
        SystemLanguage.Spanish => (LanguageType.ES, Countrytype.US),
        SystemLanguage.Dutch => (LanguageType.NL, Countrytype.US),
        SystemLanguage.Italian => (LanguageType.IT, Countrytype.US),
        SystemLanguage.Portuguese => (LanguageType.PT, Countrytype.US),
        _ => (LanguageType.EN, Countrytype.US),
    };

    static void RearmOffers()
    {
        (GameDataManager.enableAdDoubleGold, GameDataManager.enableAdDoubleGoldPassCount) = (true, 0);
        (GameDataManager.enableAdJewelReward, GameDataManager.enableAdJewelRewardPassCount) = (true, 0);
        (GameDataManager.enableAdMobilizationReward, GameDataManager.enableAdMobilizationRewardPassCount) = (true, 0);
        (GameDataManager.enableAdRemoveAdsReward, GameDataManager.enableAdRemoveAdsRewardPassCount) = (true, 0);
        (GameDataManager.enablePackagePurchase, GameDataManager.enablePackagePurchasePassCount) = (true, 0);
        GameDataManager.enableCrossPromotion = true;
        GameDataManager.enableNCOAcademy = true;
    }
}
