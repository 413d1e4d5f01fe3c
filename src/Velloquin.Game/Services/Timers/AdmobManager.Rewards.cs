/*
 * Gives out what a finished timer or a lucky box claim has earned. StartTimeData restarts the
 * timer in memory, calls GrantReward and only then stores the new start. GrantReward picks a
 * branch by type; the branches change flags and counts in GameDataManager, start effects and send
 * their texts through AnnounceReward. Whatever a branch needs from the open popup has to be read
 * before HideCurrentPopup.
 */
namespace Velloquin.Game;

public sealed partial class AdmobManager
{
    const int JewelAdReward = 10;
    const int LuckyBoxAdFactor = 2;
    const int LuckyBoxGoldPieces = 10;

    /// <summary>
    /// A type without a case, such as Rating or Boss1, grants nothing here: restarting its timer is
    /// all that happens.
    /// </summary>
    void GrantReward(TimeType type)
    {
        switch (type)
        {
            case TimeType.DoubleGoldReward:
                GrantDoubleGold();
                break;
            case TimeType.RemoveAdsReward:
                GrantRemoveAds();
                break;
            case TimeType.JewelReward:
                GrantJewels();
                break;
            case TimeType.Retry:
                GrantRetry();
                break;
            case TimeType.MobilizationOrderActive:
                AnnounceMobilizationOrder();
                break;
            // Clears the pass count and no more, with neither a toast nor a popup to close.
            case TimeType.MobilizationReward:
                GameDataManager.enableAdMobilizationRewardPassCount = 0;
                break;
            case TimeType.JewelDungeon:
                GrantOperation(SpecialOperationType.DiamondSupply);
                break;
            case TimeType.Ftx:
                GrantOperation(SpecialOperationType.Ftx);
                break;
            case TimeType.GoldLuckyBoxClaim:
                GrantLuckyBoxGold();
                break;
            case TimeType.JewelLuckyBoxClaim:
                GrantLuckyBoxJewels();
                break;
        }
    }

    static void GrantDoubleGold()
    {
        AnnounceReward(LocalizationText.Format("TEXT_EFFECT_DOUGLE_GOLD"), GameDataManager.IsAdFree);
        PopupManager.Instance.HideCurrentPopup();
        GameDataManager.isDoubleGold = true;
        GameDataManager.enableAdDoubleGoldPassCount = 0;
    }

    static void GrantRemoveAds()
    {
        // The toast depends on the permanent purchase; the count is reset and the popup hidden
        // either way.
        if (GameDataManager.isRemoveAdsForeverPurchased)
            AnnounceReward(LocalizationText.Format("TEXT_EFFECT_REMOVE_AD"));
        GameDataManager.enableAdRemoveAdsRewardPassCount = 0;
        PopupManager.Instance.HideCurrentPopup();
    }

    static void GrantJewels()
    {
        AnnounceReward(LocalizationText.Format("TEXT_EFFECT_JEWEL_REWARD"));
        // No balance is changed here: the amount travels with the effect call, and the event
        // reports the same 10.
        EffectManager.Instance.ShowDiamondEffect(EffectManager.RewardPoint, DestTarget.JewelImage, JewelAdReward);
        AppEventManager.Instance.SendAppEventJewelEarnedByJewelAd(JewelAdReward);
        GameDataManager.enableAdJewelRewardPassCount = 0;
        PopupManager.Instance.HideCurrentPopup();
    }

    static void GrantRetry()
    {
        GameManager.Instance.Retry();
        SoundEffectManager.Instance.PlayForBattleStart();
        // Chosen after Retry has run, so the text follows the stage that the retry left in place.
        var key = GameUtils.IsBossStage() ? "TEXT_EFFECT_RETRY_BOSS" : "TEXT_EFFECT_RETRY";
        AnnounceReward(LocalizationText.Format(key), GameDataManager.IsAdFree);
        PopupManager.Instance.HideCurrentPopup();
    }

    void AnnounceMobilizationOrder()
    {
        var order = LocalizationText.GetText(
            GameDataManager.generalMobilizationOn ? "TEXT_EFFECT_GENERAL_MOBILIZATION_ORDER" : "TEXT_EFFECT_MOBILIZATION_ORDER");
        // The same field is this timer's period in GetPeriod, so the announced length, 30 by
        // default, matches the real one.
        var length = $"{mobilizationOrderActiveGapTime}{LocalizationText.GetText("SECONDS")}";
        AnnounceReward($"{order} ({LocalizationText.GetText("LIMIT_TIME")} : {length})");
        SoundEffectManager.Instance.PlayMobilizationFirst();
        PopupManager.Instance.HideCurrentPopup();
    }

    static void GrantOperation(SpecialOperationType operation)
    {
        if (GameDataManager.IsAdFree)
            AnnounceReward(LocalizationText.Format("REWARD_ADS_FREE"));
        // Has to come before the popup is hidden, as the operation starts through it; with another
        // popup open, none starts.
        if (PopupManager.Instance.currentPopup is StageSelectPopup stageSelect)
            stageSelect.StartOperation(operation);
        PopupManager.Instance.HideCurrentPopup();
    }

    // The box credited what it held as it opened, so doubling it adds that much again.
    static void GrantLuckyBoxGold()
    {
        // With 500 in the box, the toast names 1000 while the effect gets the 500 still owed.
        var secondHalf = GoldLuckyBoxUnlockPopup.addGold;
        AnnounceLuckyBox("TEXT_EFFECT_GOLD_LUCKY_BOX_REWARD", LuckyBoxAdFactor * secondHalf);
        EffectManager.Instance.ShowGoldEffectGroup(EffectManager.RewardPoint, secondHalf, LuckyBoxGoldPieces);
        PopupManager.Instance.HideCurrentPopup();
    }

    static void GrantLuckyBoxJewels()
    {
        var secondHalf = (int)GoldLuckyBoxUnlockPopup.addGold;
        var jewels = LuckyBoxAdFactor * secondHalf;
        // Goes by the doubled total, which is always even: 14 or more gives 10 pieces, 10 or 12
        // gives 8, 6 or 8 gives 6, and less gives 3.
        var pieces = jewels switch { > 13 => 10, > 9 => 8, >= 6 => 6, _ => 3 };
        AnnounceLuckyBox("TEXT_EFFECT_JEWEL_LUCKY_BOX_REWARD", jewels);
        AppEventManager.Instance.SendAppEventJewelEarnedByAirDrop(secondHalf);
        EffectManager.Instance.ShowDiamondEffectGroup(EffectManager.RewardPoint, DestTarget.JewelImage, secondHalf, pieces);
        PopupManager.Instance.HideCurrentPopup();
    }

    /// <summary>
    /// The ad-free line depends on the permanent purchase here, whereas double gold, retries and
    /// operations go by IsAdFree.
    /// </summary>
    static void AnnounceLuckyBox(string key, long amount) =>
        AnnounceReward(LocalizationText.Format(key, GameUtils.FormatComma(amount)), GameDataManager.isRemoveAdsForeverPurchased);

    static void AnnounceReward(string text, bool isAdFree = false)
    {
        Toast.GreenText(isAdFree ? $"{LocalizationText.GetText("REWARD_ADS_FREE")}\n{text}" : text);
    }
}
