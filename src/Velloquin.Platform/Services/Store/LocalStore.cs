/*
 * Plays the part of a shop on this machine. Initialize loads the receipts and must come first,
 * since it supplies the listener and the catalogue that the other steps use. InitiatePurchase then
 * checks the request and opens a sheet, Buy records a receipt, and Deliver offers it to the
 * listener until that answers Complete. The listener hears everything through posts to the engine.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Velloquin.Platform;

/// <summary>A store that charges nothing, and keeps its receipts in a file.</summary>
sealed class LocalStore(Engine engine, string path) : IStore, IStoreController
{
    readonly Sheet sheet = new(engine);
    IReadOnlyList<ProductDefinition> catalogue = [];
    IStoreListener listener = null!;
    List<Receipt> receipts = [];

    public bool IsOffered => true;

    /// <summary>
    /// Evaluated anew at each enumeration, so HasReceipt follows the receipts as they change.
    /// </summary>
    public IEnumerable<Product> Products => catalogue.Select(Offer);

    public void Initialize(IReadOnlyList<ProductDefinition> catalogue, IStoreListener listener)
    {
        (this.catalogue, this.listener) = (catalogue, listener);
        // False means that the file is there but can't be read. No controller is handed out then,
        // so no purchase overwrites it. A missing or damaged file gives an empty list and the
        // store starts.
        if (!JsonFile.TryReadList(path, out receipts))
        {
            engine.Post(() => listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable));
            return;
        }
        engine.Post(() => listener.OnInitialized(this));
        foreach (var receipt in receipts.Where(receipt => !receipt.IsComplete))
            Deliver(receipt);
    }

    public void InitiatePurchase(string productId)
    {
        if (Find(productId) is not { } definition)
            Refuse(productId, PurchaseFailureReason.ProductUnavailable);
        else if (sheet.IsOpen)
            Refuse(productId, PurchaseFailureReason.ExistingPurchasePending);
        else if (definition.Type == ProductType.NonConsumable && HasReceipt(definition))
            Refuse(productId, PurchaseFailureReason.DuplicateTransaction);
        else
            sheet.Open(screens => screens.Purchase(Offer(definition), () => Buy(productId), Cancel), Cancel);

        void Cancel()
        {
            sheet.Close();
            Refuse(productId, PurchaseFailureReason.UserCancelled);
        }
    }

    // The receipt is on disk before the game hears of it, so that a crash in between loses nothing.
    void Buy(string productId)
    {
        sheet.Close();
        var receipt = new Receipt(productId, Clock.UtcNow);
        // The list in memory grows only after the write succeeds, so a refused purchase leaves no
        // receipt that HasReceipt would count.
        if (JsonFile.TryWrite(path, receipts.Append(receipt)))
        {
            receipts.Add(receipt);
            Deliver(receipt);
        }
        else
        {
            Refuse(productId, PurchaseFailureReason.CannotSave);
        }
    }

    void Deliver(Receipt receipt) => engine.Post(() =>
    {
        // A product that has left the catalogue is still delivered, with an empty price, because
        // its receipt is still owed to the game.
        var product = Find(receipt.ProductId) is { } known ? Offer(known) : new Product(receipt.ProductId, "", HasReceipt: true);
        if (listener.ProcessPurchase(new PurchaseEventArgs(product, receipt.Id)) != PurchaseProcessingResult.Complete)
            return;
        // Any answer but Complete leaves the receipt open for the next Initialize. If this write
        // fails, the file still has it open too, and the next launch delivers it again under the
        // same id, by which the game can recognise it.
        receipt.IsComplete = true;
        JsonFile.TryWrite(path, receipts);
    });

    void Refuse(string productId, PurchaseFailureReason reason) =>
        engine.Post(() => listener.OnPurchaseFailed(productId, reason));

    ProductDefinition? Find(string productId) => catalogue.FirstOrDefault(definition => definition.Id == productId);

    /// <summary>
    /// The price is in cents, and dividing by a decimal keeps the fraction: 199 becomes "$1.99" and
    /// 50 becomes "$0.50", with a point in every culture.
    /// </summary>
    Product Offer(ProductDefinition definition) => new(
        definition.Id,
        string.Create(CultureInfo.InvariantCulture, $"${definition.ListPrice / 100m:0.00}"),
        HasReceipt(definition));

    // A consumable's receipt counts only until the game has taken delivery.
    bool HasReceipt(ProductDefinition definition) => receipts.Exists(receipt =>
        receipt.ProductId == definition.Id && (definition.Type == ProductType.NonConsumable || !receipt.IsComplete));

    sealed record Receipt(string ProductId, DateTime Time)
    {
        public bool IsComplete { get; set; }

        // Made from what the file already holds, so that receipts of every age have one.
        [JsonIgnore]
        public string Id => string.Create(CultureInfo.InvariantCulture, $"{ProductId}@{Time.Ticks}");
    }
}
