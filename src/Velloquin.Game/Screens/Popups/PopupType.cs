namespace Velloquin.Game;

/// <summary>The game's popups; those ending in <c>___X</c> are retired and have no template.</summary>
public enum PopupType
{
    FailedPopup,
    StageSelectPopup,
    SettingPopup,
    RatingPopup,
    RankUnlockPopup,
    DoubleGoldPopup,
    CloudPopup,
    SaveConfirmPopup,
    LoadConfirmPopup,
    JewelRewardPopup,
    RetryPopup,
    BossSelectPopup___X,
    BossClearPopup,
    CountryPopup,
    PackagePurchasePopup,
    CommonPopup,
    CommonUnlockPopup,
    MobilizationRewardPopup,
    CrossPromotionPopup,
    UpdatePopup,
    GoldLuckyBoxPopup___X,
    GoldLuckyBoxUnlockPopup,
    RemoveInsigniaPopup,
    QuitPopup,
    CommonBuyConfirmPopup,
    RemoveAdsRewardPopup___X,
    MorePopup,
    LanguagePopup,
    QuitBattlePopup,
    AirDropPopup___X,
    SpecialOperationPopup___X,
    CommonBuffPopup,
    AcademyBuffPopup,
    IDPopup,
}

/// <summary>The template of each popup that can be opened.</summary>
public sealed class PopupList : Component
{
    public Dictionary<PopupType, Template<Popup>> popupPrefabs = null!;
}
