using static Velloquin.Game.GameDataManager;

namespace Velloquin.Game;

public sealed partial class IAPManager
{
    /// <summary>Gives the player a product; an index of -1 stands for one that the game doesn't know.</summary>
    public void PurchaseSuccess(bool hasReceipt, int purchasedIndex)
    {
        if (purchasedIndex < 0)
        {
            Toast.RedText("Purchased product is not found");
            return;
        }

        Toast.Show("PURCHASE_SUCCESS", Color.Blue);
        GrantJewels(purchasedIndex);
        MarkPurchased((ShopType)purchasedIndex, hasReceipt);
        maxPurchaseIndex = Math.Max(maxPurchaseIndex, purchasedIndex);
    }

    static void MarkPurchased(ShopType product, bool hasReceipt)
    {
        switch (product)
        {
            case ShopType.RemoveAdsForever when hasReceipt:
                isRemoveAdsForeverPurchased = removeAdOn = true;
                break;
            case ShopType.StarterPack:
                MarkPackage(ref isStarterPackPurchased);
                break;
            case ShopType.SpecialPack:
                MarkPackage(ref isSpecialPackPurchased);
                break;
            case ShopType.PremiumPack:
                MarkPackage(ref isPremiumPackPurchased);
                break;
            case ShopType.PlatinumPack:
                MarkPackage(ref isPlatinumPackPurchased);
                break;
            case ShopType.BronzePack:
                MarkPackage(ref isBronzePackPurchased);
                break;
            case ShopType.SeasonalPack:
                isSeasonalPackPurchased = true;
                break;
        }
    }

    // The next package is held back for a few visits to the lobby.
    static void MarkPackage(ref bool isPurchased) => (isPurchased, playCountAfterPurchase) = (true, 0);

    void GrantJewels(int index)
    {
        var (jewels, pieces) = (SpecDataManager.GetInappRewardJewel(index), SpecDataManager.GetInappDivideCount(index));
        if (jewels <= 0 || pieces <= 0)
            return;
        AppEventManager.Instance.SendAppEventJewelEarnedByInapp(GetProductId(index), jewels);
        EffectManager.Instance.ShowDiamondEffectGroup(EffectManager.RewardPoint, DestTarget.JewelImage, jewels, pieces, index);
    }
}
