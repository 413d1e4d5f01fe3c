/*
 * The upgrade part of the buy button: BuyUpgrade turns away what can't be bought, then takes one
 * of three ways: an ad, a confirmation, or payment at once. Both paid ways meet in
 * CompleteUpgrade, which charges first and then lets UpgradeLogic open a lucky box or raise a
 * level. The ad way ends in WatchAd and leaves the reward to AdmobManager.
 */
using static Velloquin.Game.GameDataManager;
using static Velloquin.Game.UpgradeLevelType;

namespace Velloquin.Game;

public sealed partial class BuyButton
{
    /// <summary>The effect of one upgrade that has been paid for.</summary>
    public void UpgradeLogic(int index)
    {
        // The price is looked up by the current level, so it must be read before RaiseUpgrade;
        // afterwards the report would carry the price of the following level.
        var paid = SpecDataManager.GetUpgradePrice(index, upgradeLevels[index]);
        BlinkImage();
        if (LuckyBox.Of((UpgradeLevelType)index) is { } box)
            OpenLuckyBox(box);
        else
            LobbyPurchases.RaiseUpgrade((UpgradeLevelType)index);
        LobbyPurchases.ReportUpgrade(index, paid);
    }

    void BuyUpgrade()
    {
        var (upgrade, cost) = ((UpgradeLevelType)Index, price);
        if (IsRefused(upgrade))
            return;
        // For a row paid by ad, the row's index is also the number of its timer, so the values of
        // UpgradeLevelType and TimeType have to match there. Confirmed upgrades are charged in
        // jewels, whatever buyType says.
        if (buyType == BuyType.Ads)
            WatchAd((TimeType)Index);
        else if (NeedsConfirmation(upgrade))
            AskToConfirm(row => (row.title, DescribeUpgrade(row)), () => CompleteUpgrade(upgrade, BuyType.Jewel, cost));
        else
            CompleteUpgrade(upgrade, buyType, cost);
    }

    void CompleteUpgrade(UpgradeLevelType upgrade, BuyType currency, long cost)
    {
        if (!Pay(currency, cost))
            return;
        UpgradeLogic((int)upgrade);
        if (upgrade == NCOAcademyLevel)
            AppEventManager.Instance.SendAppEventBuyNCO();
        else if (upgrade == OfficerAcademyLevel)
            AppEventManager.Instance.SendAppEventBuyAcademy();
        RefreshRow();
    }

    static bool IsRefused(UpgradeLevelType upgrade)
    {
        if (LuckyBox.Of(upgrade) is not null)
        {
            // A box puts an insignia on the board, and MapManager.CreateItem adds nothing when no
            // cell is empty; refusing here keeps the player from paying for that.
            if (!GameUtils.IsBoardFull())
                return false;
            UIControlManager.Instance.TweenSupplyText();
            Toast.Red("CAPACITY_FULL");
            return true;
        }
        // The maximum itself can be reached but not passed: with a maximum of 10, level 9 may
        // still buy and level 10 is refused.
        if (upgradeLevels[(int)upgrade] < SpecDataManager.GetUpgradeMax((int)upgrade))
            return false;
        Log.Info("max upgrade level");
        return true;
    }

    static bool NeedsConfirmation(UpgradeLevelType upgrade) => LuckyBox.Of(upgrade) is not null || upgrade
        is BootCampLevel or NCOAcademyLevel or OfficerAcademyLevel or OACLevel or CSCLevel or BattalionCommander
        or GeneralMobilization;

    /// <summary>
    /// The order of the cases matters: a missing desc_1 gives no text even when desc_2 is there,
    /// and the last case can count on both.
    /// </summary>
    static string? DescribeUpgrade(ItemDisplayData row) => row switch
    {
        { desc_1: null } => null,
        { desc_2: null } => Markup.White(row.desc_1),
        _ => $"{Markup.White(row.desc_1)}\n\n{Markup.Yellow(row.desc_2)}",
    };

    static void WatchAd(TimeType timer)
    {
        var ads = AdmobManager.Instance;
        // A running timer blocks the ad; an ad-free player gets the reward straight away, under
        // the same wait.
        if (ads.GetRemainTimeSec(timer) > 0)
            Log.Info("Now waiting");
        else if (IsAdFree)
            ads.GrantAdReward(timer);
        else
            ads.ShowRewardAds(timer);
    }

    static void OpenLuckyBox(LuckyBox box)
    {
        // The rank is drawn once and used for both the popup and the board, so the player receives
        // what is shown.
        var rank = box.DrawRank();
        var sprites = SpriteManager.Instance;
        Reveal(new CommonUnlockPopupData
        {
            popupTitle = LocalizationText.GetText("POPUP_LUCKYBOX_TITLE"),
            title = LocalizationText.GetRankText(rank),
            buttonDesc = LocalizationText.GetText("POPUP_LUCKYBOX_BUTTON"),
            unlockSpr = sprites.CheckAndLoadSprite(GameUtils.GetRankImageNameByLang(rank)),
            bgSpr = sprites.m_UIPopupBG[BackdropArt.Plain],
        });
        MapManager.Instance.CreateItem(rank);
        AdmobManager.Instance.StartTimeData(TimeType.DisableCloudLoad);
    }
}
