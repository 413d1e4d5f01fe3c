/*
 * Opens offers and announcements over the lobby or a battle when their conditions hold. Each check
 * weighs flags from GameDataManager, a timer held by AdmobManager or the player's highest rank,
 * then opens a popup through ShowPopup, directly or by way of ShowIf and ShowPackage. The academy
 * offer goes further: its button action closes the popup and runs BuildNcoAcademy, which charges
 * the jewels and raises the upgrade or sends the player to the shop.
 */
using static Velloquin.Game.GameDataManager;

namespace Velloquin.Game;

// What the game offers of its own accord. A check that returns true has opened its popup.
public sealed partial class PopupManager
{
    const int FirstAnnouncedRank = 3;
    const int RatingRank = 8;
    const int NcoAcademy = (int)UpgradeLevelType.NCOAcademyLevel;

    /// <summary>
    /// The timer alone decides here, with no gate flag and no test that an ad is ready. It is not
    /// restarted here, so the check keeps returning true until something else starts it.
    /// </summary>
    public bool CheckAndShowGoldLuckyBox()
    {
        if (AdmobManager.Instance.GetRemainTimeSecFloat(TimeType.GoldLuckyBox) > 0)
            return false;
        ShowPopup<CommonBuffPopup>(PopupType.CommonBuffPopup).SetType(CommonBuffType.CoinLuckyBox);
        return true;
    }

    public void CheckAnShowAdPopupWhenEveryBattleStart() => CheckAndShowAdPopupOnlyDoubleGold();

    public bool CheckAndShowAdPopupOnlyDoubleGold() =>
        ShowIf(IsAdOfferDue(TimeType.DoubleGoldReward, enableAdDoubleGold), PopupType.DoubleGoldPopup);

    public bool CheckAndShowAdPopupOnlyMobilizationReward() =>
        ShowIf(IsAdOfferDue(TimeType.MobilizationReward, enableAdMobilizationReward), PopupType.MobilizationRewardPopup);

    public bool CheckAndShowAdPopupOnlyJewelReward()
    {
        // The comparison is strict: a maxPurchaseIndex equal to JewelType2 still gets the offer,
        // and the next index up does not.
        var isBigSpender = maxPurchaseIndex > (int)ShopType.JewelType2 || isRemoveAdsForeverPurchased;
        return ShowIf(IsAdOfferDue(TimeType.JewelReward, enableAdJewelReward) && !isBigSpender, PopupType.JewelRewardPopup);
    }

    public bool CheckAndShowNCOAcademyPopup()
    {
        if (!enableNCOAcademy || Academy.NCO.IsBuilt)
            return false;
        // Cleared before the player answers, so declining also uses up the offer until the flag is
        // set again.
        enableNCOAcademy = false;
        var popup = ShowPopup<CommonBuyConfirmPopup>(PopupType.CommonBuyConfirmPopup);
        // Read once and captured by the button action, so the price shown is the price charged.
        var price = SpecDataManager.GetUpgradePrice(NcoAcademy, level: 1);
        popup.SetData(new CommonBuyConfirmPopupData
        {
            textBuyStr = LocalizationText.GetText("BUILD"),
            textBuyColor = Color.White,
            title = LocalizationText.GetText("UPGRADE_TITLE_5"),
            desc = LocalizationText.Format("UPGRADE_DESC1_ENLIST_AS", LocalizationText.GetText("JEWEL_NAME_2")),
            iconSpr = SpriteManager.Instance.CheckAndLoadSprite(GameUtils.GetSchoolImageName(step: 2, level: 1)),
            buyType = BuyType.Jewel,
            price = price,
            buttonAction = () =>
            {
                // Closing comes first, while this popup is still on top, because the base close
                // handler removes whichever popup is on top.
                popup.OnClickClose();
                BuildNcoAcademy(price);
            },
        });
        return true;
    }

    /// <summary>
    /// ShowPackage returns true, so the result is false just when a flag blocks the offer or
    /// GetMainPackage gives null.
    /// </summary>
    public bool CheckAndShowPackagePopup() =>
        !isRemoveAdsForeverPurchased && enablePackagePurchase && GameUtils.GetMainPackage() is { } product
        && ShowPackage(GameUtils.ConvertItemIndexToPackageType((int)product));

    /// <summary>Answers a jewel shortage in battle, with a plain jewel pack when no package is on offer.</summary>
    public bool CheckAndShowPackagePopupForIngame() => ShowPackage(
        (enablePackagePurchase || !isStarterPackPurchased) && GameUtils.GetMainPackage() is { } product
            ? GameUtils.ConvertItemIndexToPackageType((int)product)
            : PackagePurchaseType.Diamond_2);

    /// <summary>
    /// The property pattern also fails on a null FBDBManager instance, so a missing manager or a
    /// picture not yet loaded means no offer.
    /// </summary>
    public bool CheckAndShowCrossPromotionPopup() => ShowIf(
        !isRemoveAdsForeverPurchased && enableCrossPromotion
        && FBDBManager.Instance is { CPData.IsEnable: true, TextureCPImage: not null } && IRVManager.Instance.IsOnline,
        PopupType.CrossPromotionPopup);

    public void CheckAndShowRatingPopup()
    {
        // Without a store page or a support address there is nothing to answer with, so the request is never made.
        if (!RatingPopup.CanBeAnswered || Prefs.GetBool(RatingPopup.IS_RATING) || GameUtils.GetHighestRank() < RatingRank)
            return;
        if (AdmobManager.Instance.GetRemainTimeSec(TimeType.Rating) > 0)
            return;
        // Started when the request is shown, not when it is answered, so a player who closes it is
        // left alone until the timer runs out.
        AdmobManager.Instance.StartTimeData(TimeType.Rating);
        ShowPopup(PopupType.RatingPopup);
    }

    public void CheckAndShowRankUnlockPopup()
    {
        var rank = GameUtils.GetHighestRank();
        // Flags are stored from rank 1, so rank 3 uses entry 2. The lower bound also keeps rank 0
        // from reading entry -1. Just the highest rank is looked at: a jump from 3 to 5 announces
        // 5 and leaves the flag of 4 unset.
        if (rank < FirstAnnouncedRank || rankUnlockFlag[rank - 1] != 0)
            return;
        LobbyPurchases.RefreshMarks();
        rankUnlockFlag[rank - 1] = 1;
        SoundEffectManager.Instance.PlaySoundWin();
        ShowPopup<RankUnlockPopup>(PopupType.RankUnlockPopup).SetPopup();
    }

    /// <summary>
    /// A running count of clears rather than a switch, so a second clear of the same boss makes the
    /// entry 2.
    /// </summary>
    public void CheckAndMarkBossClear(int index) => bossClearFlags[index]++;

    public IEnumerator<Wait> processShowShopPanel() => ShopRedirect.processOpenShop();

    /// <summary>
    /// Ad readiness is asked last, once the timer has run out and the gate is open.
    /// </summary>
    static bool IsAdOfferDue(TimeType timer, bool isGateOpen) =>
        AdmobManager.Instance.GetRemainTimeSec(timer) <= 0 && isGateOpen && AdmobManager.Instance.IsRewardAdsReady();

    /// <summary>
    /// Hands the condition back unchanged, which lets a check open its popup and report it in one
    /// expression.
    /// </summary>
    bool ShowIf(bool isDue, PopupType type)
    {
        if (isDue)
            ShowPopup(type);
        return isDue;
    }

    bool ShowPackage(PackagePurchaseType package)
    {
        ShowPopup<PackagePurchasePopup>(PopupType.PackagePurchasePopup).SetPopup(package, null);
        return true;
    }

    /// <summary>
    /// The upgrade is raised and reported after TryPay succeeds. If it fails, nothing is raised and
    /// the shop routine is started instead. The marks are refreshed either way.
    /// </summary>
    void BuildNcoAcademy(long price)
    {
        if (LobbyPurchases.TryPay(BuyType.Jewel, price))
        {
            LobbyPurchases.RaiseUpgrade(UpgradeLevelType.NCOAcademyLevel);
            AppEventManager.Instance.SendAppEventBuyNCO();
            LobbyPurchases.ReportUpgrade(NcoAcademy, price);
        }
        else
        {
            Run(processShowShopPanel());
        }
        LobbyPurchases.RefreshMarks();
    }
}
