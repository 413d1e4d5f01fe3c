/*
 * Turns each popup type into a template that builds that popup. Builders maps a type to a method,
 * here or in the sibling template classes, and Stack wraps those methods in Template objects and
 * hands them to the PopupList of a new PopupManager. Common and Quit, the two built here, go
 * through Dialog, which passes them the popup whose handlers and fields they wire.
 */
using static Velloquin.Game.Templates.Kit;

namespace Velloquin.Game.Templates;

/// <summary>The popup stack with the template of every popup, and the two general popups.</summary>
public static class PopupTemplates
{
    /// <summary>
    /// The values are method groups, so filling this table builds no popup; a method first runs
    /// when its template is used. With this initializer a type entered twice raises no error, and
    /// the later line replaces the earlier one.
    /// </summary>
    static readonly Dictionary<PopupType, Func<Popup>> Builders = new()
    {
        [PopupType.CommonPopup] = Common,
        [PopupType.QuitPopup] = Quit,

        [PopupType.SettingPopup] = SettingsPopups.Setting,
        [PopupType.LanguagePopup] = SettingsPopups.Language,
        [PopupType.CountryPopup] = SettingsPopups.Country,

        [PopupType.FailedPopup] = BattlePopups.Failed,
        [PopupType.RetryPopup] = BattlePopups.Retry,
        [PopupType.BossClearPopup] = BattlePopups.BossClear,
        [PopupType.QuitBattlePopup] = BattlePopups.QuitBattle,

        [PopupType.RankUnlockPopup] = LobbyPopups.RankUnlock,
        [PopupType.RemoveInsigniaPopup] = LobbyPopups.RemoveInsignia,
        [PopupType.AcademyBuffPopup] = LobbyPopups.AcademyBuff,
        [PopupType.CommonBuffPopup] = LobbyPopups.CommonBuff,
        [PopupType.GoldLuckyBoxUnlockPopup] = LobbyPopups.GoldLuckyBoxUnlock,

        [PopupType.PackagePurchasePopup] = ShopPopups.PackagePurchase,
        [PopupType.CommonUnlockPopup] = ShopPopups.CommonUnlock,
        [PopupType.CommonBuyConfirmPopup] = ShopPopups.CommonBuyConfirm,

        [PopupType.StageSelectPopup] = SelectionPopups.StageSelect,
        [PopupType.MorePopup] = SelectionPopups.More,

        [PopupType.RatingPopup] = ServicePopups.Rating,
        [PopupType.DoubleGoldPopup] = ServicePopups.DoubleGold,
        [PopupType.JewelRewardPopup] = ServicePopups.JewelReward,
        [PopupType.MobilizationRewardPopup] = ServicePopups.MobilizationReward,
        [PopupType.CloudPopup] = ServicePopups.Cloud,
        [PopupType.SaveConfirmPopup] = ServicePopups.SaveConfirm,
        [PopupType.LoadConfirmPopup] = ServicePopups.LoadConfirm,
        [PopupType.CrossPromotionPopup] = ServicePopups.CrossPromotion,
        [PopupType.UpdatePopup] = ServicePopups.Update,
        [PopupType.IDPopup] = ServicePopups.ID,
    };

    /// <summary>
    /// The stack's own node is also the root given for popups, so the veil added in the last line
    /// sits beside whatever is put under popupRoot. It starts hidden.
    /// </summary>
    public static PopupManager Stack()
    {
        // Each template carries the name of its enum member, such as "QuitPopup", so renaming a
        // member renames the template too.
        var prefabs = Builders.ToDictionary(pair => pair.Key, pair => new Template<Popup>(pair.Value, pair.Key.ToString()));
        var stack = new PopupManager().Fill();
        stack.popupList = stack.As(new PopupList { popupPrefabs = prefabs });
        stack.popupRoot = stack.Node;
        return stack.With(Veil(0.72f).Hidden().NodeInto(out stack.background));
    }

    /// <summary>
    /// Dialog is called without a title key here, because the ribbon is made by hand to catch its
    /// label in titleText. Title, text and button are all stored in the popup's fields, so one
    /// template can serve different messages.
    /// </summary>
    static CommonPopup Common() => Dialog<CommonPopup>(popup =>
    {
        // The light is attached to the popup itself and left out of the returned parts, so it
        // takes no place among them.
        popup.With(RadialLight(1500, Palette.Gold).Hidden().NodeInto(out popup.radialRootObj));
        return
        [
            Ribbon("COMMON_NOTICE", out popup.titleText),
            CloseButton(popup.OnClickClose),
            Showpiece("popup_bg_4", Icon("enlist_cat_1", 290)),
            Well(300, out popup.descText),
            GreenButton("COMMON_OK").Sized(480, ButtonHeight).CaptionInto(out popup.buttonText)
                .As(new Button()).Into(out popup.button),
        ];
    });

    /// <summary>
    /// There is no close button among these parts: the No button runs the closing handler and the
    /// Yes button the quitting one.
    /// </summary>
    static QuitPopup Quit() => Dialog<QuitPopup>("POPUP_QUIT_TITLE", popup =>
    [
        Picture("scene_quit"),
        Body("POPUP_QUIT_DESC").Into(out popup.descText),
        Row(GrayButton("COMMON_NO", popup.OnClickClose), GreenButton("COMMON_YES", popup.OnClickQuit)),
    ]);
}
