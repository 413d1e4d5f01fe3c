/*
 * The shop part of the buy button: OfferProduct needs a connection, then sends a package to its
 * own popup and any other product through a confirmation to BuyProduct. The store's answer comes
 * back through OnPurchaseSuccess or OnPurchaseFailed, and only success plays the effects.
 */
namespace Velloquin.Game;

public sealed partial class BuyButton
{
    public void OnPurchaseSuccess(PurchaseEventArgs purchase)
    {
        SoundEffectManager.Instance.PlayForUpgrade();
        BlinkImage();
        parentItem.RefreshItem();
    }

    public void OnPurchaseFailed(PurchaseFailureReason reason) => Log.Info($"OnPurchaseFailed / {reason}");

    void OfferProduct()
    {
        if (!LobbyPurchases.CheckConnection())
            return;
        var product = (ShopType)Index;
        var package = GameUtils.ConvertItemIndexToPackageType(Index);
        if (package == PackagePurchaseType.None)
        {
            AskToConfirm(row => DescribeProduct(product, row), () => BuyProduct(product));
        }
        else
        {
            var popup = PopupManager.Instance.ShowPopup<PackagePurchasePopup>(PopupType.PackagePurchasePopup);
            popup.SetPopup(package, parentItem.RefreshItem);
        }
        RefreshRow();
    }

    void BuyProduct(ShopType product)
    {
        // Remove-ads is owned once and for good, so a second purchase is stopped before it reaches
        // the store.
        if (product == ShopType.RemoveAdsForever && GameDataManager.isRemoveAdsForeverPurchased)
        {
            Toast.RedText("Already Purchased");
            return;
        }
        IAPManager.Instance.BuyProduct((int)product, OnPurchaseSuccess, OnPurchaseFailed);
        LobbyPurchases.MarkOffersSeen();
        parentItem.RefreshItem();
    }

    static (string? Title, string? Desc) DescribeProduct(ShopType product, ItemDisplayData row)
    {
        // Remove-ads lists its extras in the title, each plus on a line of its own.
        var hasExtras = product == ShopType.RemoveAdsForever;
        // With the title "No ads" and desc_1 "+A+B", this gives "No ads", "+A" and "+B" on three
        // lines.
        var title = hasExtras ? (row.title + row.desc_1).Replace("+", "\n+") : row.title;
        var lead = hasExtras || string.IsNullOrEmpty(row.desc_1) ? "" : $"{Markup.White(row.desc_1)}\n";
        // Without desc_2 there is no description at all, even if desc_1 is filled; otherwise
        // desc_1 leads in white, unless the title already holds it.
        return (title, row.desc_2 is null ? null : $"{lead}{Markup.Yellow(row.desc_2)}");
    }
}
