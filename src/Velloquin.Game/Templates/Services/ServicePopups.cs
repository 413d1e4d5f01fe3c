/*
 * Builds the popups for ad rewards, cloud saves, promotion, updates, rating and ids. Each method
 * passes Dialog a lambda that receives the new popup, connects its handlers and returns its parts
 * from top to bottom; labels and pictures that the popup needs later are written into its fields
 * on the way. WatchButton is shared by the three ad rewards, and Confirmation by the save and load
 * questions.
 */
using static Velloquin.Game.Templates.Kit;

namespace Velloquin.Game.Templates;

/// <summary>The popups of the ad offers, the cloud save, the remote document, the rating request and the ids.</summary>
public static class ServicePopups
{
    const float WideButton = 560;

    /// <summary>
    /// The popup parameter is discarded because nothing here is stored in it; the reward type given
    /// to WatchButton is what sets this offer apart.
    /// </summary>
    public static DoubleGoldPopup DoubleGold() => Dialog<DoubleGoldPopup>("POPUP_DOUBLE_GOLD_TITLE", _ =>
    [
        Showpiece("popup_bg_4", Icon("icon_double_gold", 270)),
        Body("POPUP_DOUBLE_GOLD_DESC"),
        WatchButton(TimeType.DoubleGoldReward),
    ]);

    public static JewelRewardPopup JewelReward() => Dialog<JewelRewardPopup>("POPUP_JEWEL_REWARD_TITLE", _ =>
    [
        Showpiece("popup_bg_4", Icon("jewel_pile_2", 310)),
        Body("POPUP_JEWEL_REWARD_DESC"),
        WatchButton(TimeType.JewelReward),
    ]);

    /// <summary>
    /// Differs from the two offers above in keeping its title, icon and description in the popup's
    /// fields. That is why it makes the ribbon and the close button itself, as the Dialog overload
    /// with a title key gives no access to the label.
    /// </summary>
    public static MobilizationRewardPopup MobilizationReward() => Dialog<MobilizationRewardPopup>(popup =>
    [
        Ribbon("POPUP_MOBILIZATION_REWARD_TITLE", out popup.popupTitle),
        CloseButton(popup.OnClickClose),
        Showpiece("popup_bg_0", Icon("icon_mobilization", 280).Into(out popup.icon)),
        Body("POPUP_MOBILIZATION_REWARD_DESC", 190).Into(out popup.desc),
        WatchButton(TimeType.MobilizationReward),
    ]);

    /// <summary>
    /// The caption in the well is fixed, and headText is the line under it that the popup can fill.
    /// Saving and loading are left to the button components, so no handler of the popup is
    /// connected here.
    /// </summary>
    public static CloudPopup Cloud() => Dialog<CloudPopup>("POPUP_CLOUD_TITLE", popup =>
    [
        Picture("scene_cloud"),
        Body("POPUP_CLOUD_DESC", 120),
        Well(200).With(
            Caption("POPUP_CLOUD_LAST_SAVE", 38, 800, 56).At(0, 48).Tinted(Palette.Gold),
            Text(42, 810, 90).At(0, -30).OneLine().Into(out popup.headText)),
        Row(
            GreenButton("BUTTON_SAVE").WithIcon("icon_cloud_save").Pressable(new SaveButton()),
            BlueButton("BUTTON_LOAD").WithIcon("icon_cloud_load").Pressable(new LoadButton())),
    ]);

    /// <summary>
    /// Shares its layout with LoadConfirm; the two differ in icon, text key and the popup whose
    /// handlers are passed.
    /// </summary>
    public static SaveConfirmPopup SaveConfirm() => Dialog<SaveConfirmPopup>("POPUP_SAVE_CONFIRM_TITLE", popup =>
        Confirmation("icon_cloud_save", "POPUP_SAVE_CONFIRM_DESC", popup.OnClickNo, popup.OnClickYes));

    public static LoadConfirmPopup LoadConfirm() => Dialog<LoadConfirmPopup>("POPUP_LOAD_CONFIRM_TITLE", popup =>
        Confirmation("icon_cloud_load", "POPUP_LOAD_CONFIRM_DESC", popup.OnClickNo, popup.OnClickYes));

    /// <summary>
    /// Banner and button run the same handler. The icon's size of 0 doesn't matter, since Fill
    /// stretches it over the well with a margin of 26.
    /// </summary>
    public static CrossPromotionPopup CrossPromotion() => Dialog<CrossPromotionPopup>("POPUP_CROSS_PROMOTION_TITLE", popup =>
    [
        Well(620).Clickable(popup.OnClick).With(Icon("icon_games", 0).Fill(26).Into(out popup.bannerImage)),
        GreenButton("POPUP_COMMON_OPEN_BUTTON_DESC", popup.OnClick).Sized(WideButton, ButtonHeight),
    ]);

    public static UpdatePopup Update() => Dialog<UpdatePopup>(popup =>
    {
        // Built ahead of the list because descText has to exist before the next statement can give
        // it a text key.
        var notes = Well(340, out popup.descText);
        popup.descText.Localized("POPUP_UPDATE_DESC");
        // Used when LeadsToStore is true; otherwise an OK button that only closes the popup takes
        // its place. The choice is made while the popup is being built.
        var toStore = GreenButton("BUTTON_UPDATE", Sounded(popup.OnClick)).Sized(WideButton, ButtonHeight);
        return
        [
            Ribbon("POPUP_UPDATE_TITLE", out _),
            CloseButton(popup.OnClickClose).NodeInto(out popup.closeButtonObj),
            Showpiece("popup_bg_1", Icon("icon_update", 240)),
            notes,
            UpdatePopup.LeadsToStore ? toStore : GreenButton("COMMON_OK", popup.OnClickClose).Sized(WideButton, ButtonHeight),
        ];
    });

    // Each button withdraws when it has no address; with neither, the request is never made.
    public static RatingPopup Rating() => Dialog<RatingPopup>("POPUP_RATING_TITLE", popup =>
    [
        Picture("scene_rating"),
        Body("POPUP_RATING_DESC"),
        Row(
            BlueButton("SETTING_MAIL").WithIcon("icon_mail").Pressable(new EmailButton { ratingPopup = popup }),
            GreenButton("SETTING_RATE").WithIcon("icon_star").Pressable(new RateUsButton { ratingPopup = popup })),
    ]);

    /// <summary>
    /// The label fills the whole well apart from a margin of 24, and descText gives the popup
    /// access to it. Copying is the popup's own work.
    /// </summary>
    public static IDPopup ID() => Dialog<IDPopup>("POPUP_ID_TITLE", popup =>
    [
        Well(760).With(Text(38, 0, 0).Fill(24).Into(out popup.descText)),
        BlueButton("BUTTON_COPY", Sounded(popup.OnClickCopy)).Sized(480, ButtonHeight).WithIcon("icon_copy"),
    ]);

    /// <summary>
    /// The caption depends on IsAdFree at the moment of building: a player without ads is offered
    /// to claim, others to watch. The reward type goes to ForAd in both cases.
    /// </summary>
    static AdButton WatchButton(TimeType reward) =>
        GreenButton(GameDataManager.IsAdFree ? "BUTTON_CLAIM" : "BUTTON_WATCH_AD").Sized(WideButton, ButtonHeight).ForAd(reward);

    /// <summary>
    /// The handlers come in as plain actions, because SaveConfirmPopup and LoadConfirmPopup are
    /// separate types, each with its own OnClickNo and OnClickYes.
    /// </summary>
    static ISceneObject[] Confirmation(string icon, string descKey, Action no, Action yes) =>
    [
        Showpiece("popup_bg_4", Icon(icon, 270)),
        Body(descKey, 190),
        Row(GrayButton("COMMON_NO", no), GreenButton("COMMON_YES", Sounded(yes))),
    ];
}
