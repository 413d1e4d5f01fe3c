namespace Velloquin.Platform;

/// <summary>Whether a product can be bought again and again, or is owned for good.</summary>
public enum ProductType { Consumable, NonConsumable }

/// <summary>Why a store didn't start.</summary>
public enum InitializationFailureReason { PurchasingUnavailable, NoProductsAvailable, AppNotKnown }

/// <summary>Why a purchase didn't go through.</summary>
public enum PurchaseFailureReason
{
    PurchasingUnavailable, ExistingPurchasePending, ProductUnavailable, UserCancelled, DuplicateTransaction, Unknown,

    /// <summary>The device couldn't keep the receipt, so nothing was bought; it may work once the disk has room.</summary>
    CannotSave,
}

/// <summary>The game's answer to a purchase; a pending one is delivered again at the next launch.</summary>
public enum PurchaseProcessingResult { Complete, Pending }

/// <summary>A product as the game declares it, with its list price in cents.</summary>
public sealed record ProductDefinition(string Id, ProductType Type, int ListPrice);

/// <summary>A product as the store offers it.</summary>
public sealed record Product(string Id, string LocalizedPrice, bool HasReceipt);

/// <summary>A purchase that the player has made; its receipt's id is the same each time the store delivers it.</summary>
public sealed record PurchaseEventArgs(Product PurchasedProduct, string ReceiptId);

/// <summary>Sells the game's products.</summary>
public interface IStore
{
    /// <summary>Whether this platform has a store at all.</summary>
    bool IsOffered { get; }

    void Initialize(IReadOnlyList<ProductDefinition> catalogue, IStoreListener listener);
}

/// <summary>A store that is ready.</summary>
public interface IStoreController
{
    IEnumerable<Product> Products { get; }

    void InitiatePurchase(string productId);
}

/// <summary>Hears what a store has to report.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(InitializationFailureReason error);

    PurchaseProcessingResult ProcessPurchase(PurchaseEventArgs purchase);

    void OnPurchaseFailed(string productId, PurchaseFailureReason reason);

    void OnInitialized(IStoreController controller);
}
