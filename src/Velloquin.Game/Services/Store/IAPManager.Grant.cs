using static Velloquin.Game.GameDataManager;

namespace Velloquin.Game;

public sealed partial class IAPManager
{
    // The two notices about saving are long sentences, so they stay up long enough to be read.
    const float SaveNoticeSeconds = 2f;

    /// <summary>Gives the player a product; an index of -1 stands for one that the game doesn't know.</summary>
    /// <remarks>Says nothing of a known product: whether it is done is known only once its grant is saved.</remarks>
    public void PurchaseSuccess(bool hasReceipt, int purchasedIndex)
    {
        if (purchasedIndex < 0)
        {
            Toast.RedText("Purchased product is not found");
            return;
        }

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

    // A grant that isn't on disk yet is kept all the same: the record carries it to the disk as soon as saving works
    // again, and should the game stop before that, the store delivers the purchase again at the next launch.
    static void AnnounceGrant(bool isSaved)
    {
        if (isSaved)
            Toast.Show("PURCHASE_SUCCESS", Color.Blue);
        else
            Toast.Show("PURCHASE_SAVE_PENDING", Color.Yellow, SaveNoticeSeconds);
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
