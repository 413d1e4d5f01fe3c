using System.Diagnostics.CodeAnalysis;

namespace Velloquin.Game;

/// <summary>Sells the twelve products through the store, and grants what has been bought.</summary>
public sealed partial class IAPManager : MonoSingleton<IAPManager>, IStoreListener
{
    const int RemoveAds = (int)ShopType.RemoveAdsForever;

    /// <summary>In the order of <see cref="ShopType"/>.</summary>
    public readonly string[] productIds =
    [
        "remove_ads", "starter_pack", "diamond_1", "diamond_2", "diamond_3", "diamond_4", "diamond_5",
        "silver_pack", "gold_pack", "platinum_pack", "bronze_pack", "seasonal_pack",
    ];

    IStoreController? m_Controller;
    bool m_PurchaseInProgress;
    Action<PurchaseEventArgs>? actionPurchaseSuccess;
    Action<PurchaseFailureReason>? actionPurchaseFail;

    [MemberNotNullWhen(true, nameof(m_Controller))]
    public bool IsStoreInitialized => m_Controller is not null;

    public string GetProductId(int storeIdIndex) => productIds[storeIdIndex];

    /// <summary>-1 for an id that isn't in the catalogue.</summary>
    public int GetProductIdIndex(string productId) => Array.IndexOf(productIds, productId);

    /// <summary>Null before the store is ready, or when it doesn't know the product.</summary>
    public Product? GetProduct(int storeIdIndex) =>
        m_Controller?.Products.FirstOrDefault(product => product.Id == GetProductId(storeIdIndex));

    public string? GetLocalizedPrice(int index) => GetProduct(index)?.LocalizedPrice;

    /// <summary>Starts a purchase. One of the callbacks hears how it ended, in a later frame.</summary>
    public void BuyProduct(int storeIdIndex, Action<PurchaseEventArgs>? success, Action<PurchaseFailureReason>? fail)
    {
        EffectManager.Instance.ShowTextEffectWithBlocker(LocalizationText.GetText("PURCHASE_PROGRESS"), Color.Green);
        m_PurchaseInProgress = true;
        (actionPurchaseSuccess, actionPurchaseFail) = (success, fail);

        var productId = GetProductId(storeIdIndex);
        if (IsStoreInitialized)
            m_Controller.InitiatePurchase(productId);
        else
            After(0, () => OnPurchaseFailed(productId, PurchaseFailureReason.PurchasingUnavailable));
    }

    public void OnInitializeFailed(InitializationFailureReason error)
    {
        var (advice, reason) = error switch
        {
            InitializationFailureReason.PurchasingUnavailable =>
                ("Billing disabled!", PurchaseFailureReason.PurchasingUnavailable),
            InitializationFailureReason.NoProductsAvailable =>
                ("No products available for purchase!", PurchaseFailureReason.ProductUnavailable),
            _ => ("Is your App correctly uploaded on the relevant publisher console?", PurchaseFailureReason.Unknown),
        };
        Log.Info("Billing failed to initialize!");
        Log.Error(advice);
        if (!m_PurchaseInProgress)
            return;
        EndPurchase();
        actionPurchaseFail?.Invoke(reason);
    }

    public PurchaseProcessingResult ProcessPurchase(PurchaseEventArgs purchase)
    {
        EndPurchase();
        var product = purchase.PurchasedProduct;

        // The game stopped after the grant was saved but before the store heard of it, or the grant is still waiting
        // for the disk. The player was told of it when it was granted, so this only asks again whether its save is on
        // disk, since the store never delivers a complete purchase a second time.
        if (WasGranted(purchase.ReceiptId))
        {
            Log.Info($"Purchase already granted: {product.Id}");
            return Completed();
        }

        Log.Info($"Purchase OK: {product.Id}");
        var index = GetProductIdIndex(product.Id);
        AppEventManager.Instance.SendAppEventInappBuy(product.Id, index < 0 ? 0 : SpecDataManager.GetShopPrice(index) / 100f);
        PurchaseSuccess(product.HasReceipt, index);
        RememberGranted(purchase.ReceiptId);
        actionPurchaseSuccess?.Invoke(purchase);

        var result = Completed();
        if (index >= 0)
            AnnounceGrant(result == PurchaseProcessingResult.Complete);
        return result;
    }

    public void OnPurchaseFailed(string productId, PurchaseFailureReason reason)
    {
        Log.Info($"Purchase failed: {productId} {reason}");
        EndPurchase();
        Log.Info($" OnPurchaseFailed / {reason}");
        if (reason == PurchaseFailureReason.CannotSave)
            Toast.Red("PURCHASE_FAILED_CANT_SAVE", SaveNoticeSeconds);
        else
            Toast.RedText($"{LocalizationText.GetText("PURCHASE_FAILED")}\n{reason}");
        actionPurchaseFail?.Invoke(reason);
    }

    public void OnInitialized(IStoreController controller)
    {
        m_Controller = controller;
        Log.Info($"Available items: {controller.Products.Count()}");
        foreach (var product in controller.Products)
            Log.Info(product.ToString());
        if (GetProduct(RemoveAds) is { HasReceipt: true })
            GameDataManager.isRemoveAdsForeverPurchased = true;
    }

    protected override void Init()
    {
        if (Services.Store.IsOffered)
            Services.Store.Initialize([.. productIds.Select(Declare)], this);
    }

    static ProductDefinition Declare(string productId, int index) => new(
        productId,
        index == RemoveAds ? ProductType.NonConsumable : ProductType.Consumable,
        SpecDataManager.GetShopPrice(index));

    // A purchase left pending is delivered again, at the latest at the next launch.
    static PurchaseProcessingResult Completed() =>
        LocalDataManager.SaveNow() ? PurchaseProcessingResult.Complete : PurchaseProcessingResult.Pending;

    void EndPurchase()
    {
        m_PurchaseInProgress = false;
        EffectManager.Instance.RemoveTextEffectWithBlocker();
    }
}
