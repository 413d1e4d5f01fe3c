/*
 * Builds two node trees: the "Services" node with the service managers, and the version check
 * scene that VelloquinGame registers under its own name. In that scene one checkUpdateScript ties
 * the parts together: its node carries the pictures and panels, its fields say where to look and
 * which scene to load, and its methods answer the buttons that UpdateOffer lays out.
 */
using static Velloquin.Game.Templates.Kit;

namespace Velloquin.Game.Templates;

/// <summary>The managers of the outside services, and the boot scene of the version check.</summary>
public static class ServiceTemplates
{
    public static Node Managers()
    {
        var network = new IRVManager();
        // The address is read here, once, so Config.Current has to be in place before the managers
        // are built.
        network.verifier = network.As(new ReachabilityVerifier(Config.Current.ReachabilityUrl));
        return new Node("Services").With(
            new AdmobManager(),
            new IAPManager(),
            new AppEventManager(),
            network,
            new LocalNotificationManager(),
            new DevConsole(new DebugActions()));
    }

    public static SceneContent VersionCheck()
    {
        // This scene comes before any manager, so it finds the player's language itself.
        GameStart.ChooseLanguage();
        // The font depends on the language, so it is set after the choice above and before the
        // texts below are built.
        Font.Default = SpriteManager.FontFor(LocalizationText.GetLanguage());

        var config = Config.Current;
        // Without a StoreLinkUrl the player is sent to the StoreVersionUrl, the same address that
        // Androidurl gets.
        var check = new checkUpdateScript
        {
            sceneToLoad = VelloquinGame.GameSceneName,
            needNextButtonBool = true,
            hoursBetweenChecks = 24,
            Androidurl = config.StoreVersionUrl,
            storeUrlAndroid = config.StoreLinkUrl == "" ? config.StoreVersionUrl : config.StoreLinkUrl,
        };
        check.Fill().With(
            Picture("title_art").And(new TitleScaler()),
            Veil(0.55f),
            Picture(SpriteManager.TitleNameFor(LocalizationText.GetLanguage())).At(0, 756),
            Checking(),
            UpdateOffer(check));
        return new SceneContent(new Node("VersionCheck"), check.Node);
    }

    static Image Checking() => Panel("panel_well", 1040, 220).Named("LoadingPanel").With(
        Icon("icon_update", 130).At(Anchor.Left, 120, 0).And(new Pulse(0.12f, 0.5f)),
        Caption("UPDATE_CHECK", 54, 0, 0).Fill(220, 20, 50, 20));

    // The check finds the buttons by name and moves a lone one itself, so they are placed by hand.
    static Node UpdateOffer(checkUpdateScript check) =>
        new Node("NeedUpdatePanel").At(0, -160).Scaled(GameDefine.popupDefaultScale).With(
            Panel("panel_dialog", DialogWidth, 880).At(0, 20).With(Ribbon("POPUP_UPDATE_TITLE", out _)),
            Icon("icon_update", 210).At(0, 250),
            Body("POPUP_UPDATE_DESC", 130).At(0, 70),
            GreenButton("BUTTON_UPDATE", check.goToStore).Named("GoToStore").Sized(520, ButtonHeight).At(0, -86),
            GrayButton("COMMON_LATER", check.goToGameScene).Named("GoToGame").Sized(520, ButtonHeight).At(0, -250));
}
