/*
 * Holds the shared parts of a lobby purchase: paying, checking the connection, raising an upgrade,
 * reporting it and refreshing the marks. The methods don't call one another to form a whole
 * purchase; the caller puts them in order, so RaiseUpgrade charges nothing and TryPay grants
 * nothing. Balances and levels are GameDataManager's static fields, changed here directly, and the
 * matching displays are refreshed straight after.
 */
using static Velloquin.Game.GameDataManager;
using static Velloquin.Game.UpgradeLevelType;

namespace Velloquin.Game;

/// <summary>The steps that the lobby's rows, popups and offers share when something is bought.</summary>
public static class LobbyPurchases
{
    /// <summary>Takes the gold or jewels, or tells the player that there aren't enough.</summary>
    public static bool TryPay(BuyType currency, long price)
    {
        // Every currency other than Coin is checked against the jewels. A price equal to the
        // balance is accepted: 100 coins pay for 100 and leave 0.
        if ((currency == BuyType.Coin ? coin : jewel) < price)
        {
            Log.Info("not enough coin");
            EffectManager.Instance.ShowNotEnoughMoneyText(currency);
            return false;
        }
        if (currency == BuyType.Coin)
        {
            coin -= price;
            // The text is refreshed after the subtraction, so that it shows what is left.
            UIControlManager.Instance.RefreshCoinText();
        }
        else
        {
            jewel -= (int)price;
            UIControlManager.Instance.RefreshJewelText();
        }
        return true;
    }

    /// <summary>Whether the store can be reached; the player is told when it can't.</summary>
    public static bool CheckConnection()
    {
        var isOnline = IRVManager.Instance.IsOnline;
        if (!isOnline)
            Toast.RedText("Connect Lost");
        return isOnline;
    }

    /// <summary>Adds a level to an upgrade and puts it into effect.</summary>
    public static void RaiseUpgrade(UpgradeLevelType upgrade)
    {
        var index = (int)upgrade;
        // At the maximum the level stays as it is, but the effect is still applied and the sound
        // still plays. Below it, the level goes up before ApplyUpgrade runs.
        if (upgradeLevels[index] < SpecDataManager.GetUpgradeMax(index))
            upgradeLevels[index]++;
        ApplyUpgrade(upgrade);
        SoundEffectManager.Instance.PlayForUpgrade();
    }

    public static void ReportUpgrade(int index, long price)
    {
        var events = AppEventManager.Instance;
        events.SendAppEventUpgradeBuy(index);
        // The currency comes from the upgrade's spec, not from the caller, and decides which
        // spending event follows the purchase event.
        if (SpecDataManager.GetUpgradeBuyType(index) == BuyType.Coin)
            events.SendAppEventCoinConsumedByUpgrade(index, price);
        else
            events.SendAppEventJewelConsumedByUpgrade(index, (int)price);
    }

    public static void RefreshMarks()
    {
        UIControlManager.Instance.RefreshExclamations();
        UIControlManager.Instance.RefreshQuestExclamations();
    }

    public static void MarkOffersSeen()
    {
        // Set before the refresh, so that the shop marks are redrawn with the offers already
        // counted as seen.
        UIControlManager.Instance.markPackageExclamation = true;
        UIControlManager.Instance.RefreshShopExclamations();
    }

    static void ApplyUpgrade(UpgradeLevelType upgrade)
    {
        // Only upgrades with an immediate effect have a case. For the others, the number raised in
        // upgradeLevels is the whole change.
        switch (upgrade)
        {
            case BootCampLevel:
                SwitchAcademy(AcademyToggleStateType.BootCamp);
                break;
            case NCOAcademyLevel:
                SwitchAcademy(AcademyToggleStateType.NCO);
                break;
            // These four share one academy state, so buying any of them switches the toggle to
            // Military.
            case OfficerAcademyLevel or OACLevel or CSCLevel or BattalionCommander:
                SwitchAcademy(AcademyToggleStateType.Military);
                break;
            case MaxCapacityLevel:
                UIControlManager.Instance.RefreshSupplyText();
                break;
            case MaxEnlistCountLevel:
                GameDataManager.Instance.SetMaxEnlistCount();
                break;
            case EnlistTimeLevel:
                GameDataManager.Instance.SetEnlistTickGap();
                break;
            case SupplyTimeLevel:
                GameDataManager.Instance.SetSupplyLiftTickGap();
                break;
            case MobilizationOrderLevel:
                AdmobManager.Instance.SetMobilizationOrderActiveGapTime();
                break;
            case MobilizationOrderCoolTimeLevel:
                GameDataManager.Instance.SetMobilizationCoolTimeTickGap();
                break;
            case GeneralMobilization:
                generalMobilizationOn = true;
                break;
        }
    }

    static void SwitchAcademy(AcademyToggleStateType academy)
    {
        // The state has to change before the two refreshes, which redraw the toggle and the buff
        // image.
        academyToggleState = academy;
        UIControlManager.Instance.RefreshAcademyToggle();
        UIControlManager.Instance.RefreshBuffImage();
    }
}
