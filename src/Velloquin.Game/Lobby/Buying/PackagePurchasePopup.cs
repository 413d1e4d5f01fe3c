/*
 * Shows one bundle and sells it through the store. SetPopup stores the type and calls Refresh,
 * which looks the bundle up in packages and fills in the texts, art, tag and price.
 * OnClickPurchase hands itemIndex to the store, which answers through OnPurchaseSuccess or
 * OnPurchaseFailed. For the seasonal pack, Update keeps the countdown moving while the popup is
 * open.
 */
using static Velloquin.Game.LocalizationText;

namespace Velloquin.Game;

/// <summary>The bundles that the package popup can offer.</summary>
public enum PackagePurchaseType { StarterPack, Diamond_2, SpecialPack, PremiumPack, PlatinumPack, BronzePack, SeasonalPack, None }

/// <summary>Offers one of the shop's bundles, and buys it from the store.</summary>
public sealed class PackagePurchasePopup : Popup
{
    /// <summary>
    /// Has an entry for every type except None, for which the lookup throws, so callers must rule
    /// out None first. A null figure means no sale tag.
    /// </summary>
    static readonly Dictionary<PackagePurchaseType, (ShopType Product, string Art, string? SaleFigure)> packages = new()
    {
        [PackagePurchaseType.StarterPack] = (ShopType.StarterPack, "shop_8", "x2"),
        [PackagePurchaseType.Diamond_2] = (ShopType.JewelType2, "shop_4", null),
        [PackagePurchaseType.SpecialPack] = (ShopType.SpecialPack, "shop_8", "x2"),
        [PackagePurchaseType.PremiumPack] = (ShopType.PremiumPack, "shop_9", "x2"),
        [PackagePurchaseType.PlatinumPack] = (ShopType.PlatinumPack, "shop_10", "x2"),
        [PackagePurchaseType.BronzePack] = (ShopType.BronzePack, "shop_11", "x2"),
        [PackagePurchaseType.SeasonalPack] = (ShopType.SeasonalPack, "shop_12", "x3"),
    };

    public PackagePurchaseType type;
    public Image saleTag = null!;
    public Image jewelImage = null!;
    public JewelArt jewelArt = null!;
    public Label titleText = null!;
    public Label desc1Text = null!;
    public Label desc2Text = null!;
    public Label priceText = null!;
    public Button button = null!;
    /// <summary>
    /// The product's ShopType number, used for the price, the purchase and the text keys.
    /// </summary>
    public int itemIndex;

    /// <summary>
    /// Actions add up over calls to SetPopup, and all run after a successful purchase.
    /// </summary>
    Action? afterPurchaseAction;
    int shownSeasonSeconds;

    /// <summary>The picture of a bundle that the popup can offer.</summary>
    public static string ArtOf(PackagePurchaseType type) => packages[type].Art;

    /// <summary>Chooses the bundle; <paramref name="action"/> joins those that run after it is bought.</summary>
    public void SetPopup(PackagePurchaseType type, Action? action)
    {
        this.type = type;
        afterPurchaseAction += action;
        Refresh();
    }

    public void Refresh()
    {
        var (product, _, saleFigure) = packages[type];
        // Must be set before ShowContents, which builds its text keys from it.
        itemIndex = (int)product;
        desc1Text.Text = SpecDataManager.GetProductTitle(product);
        ShowContents();
        saleTag.Active = saleFigure is not null;
        if (saleFigure is not null)
            saleTag.Sprite = GameUtils.GetSaleTag(saleFigure);
        jewelImage.Sprite = SpriteManager.Instance.CheckAndLoadSprite(ArtOf(type));
        jewelArt.Show(JewelArt.ForPopup(product));
        priceText.Text = GameUtils.GetStorePriceText(itemIndex, SpecDataManager.GetShopPrice(itemIndex)) + " ";
    }

    public void OnClickPurchase()
    {
        if (!LobbyPurchases.CheckConnection())
            return;
        // The count restarts as soon as the player tries to buy, whatever the store answers.
        GameDataManager.enablePackagePurchasePassCount = 0;
        IAPManager.Instance.BuyProduct(itemIndex, OnPurchaseSuccess, OnPurchaseFailed);
    }

    /// <summary>One refusal is enough to end the automatic package offers.</summary>
    public override void OnClickClose()
    {
        (GameDataManager.enablePackagePurchase, GameDataManager.enablePackagePurchasePassCount) = (false, 0);
        base.OnClickClose();
    }

    public void OnPurchaseSuccess(PurchaseEventArgs purchase)
    {
        SoundEffectManager.Instance.PlayForUpgrade();
        // Hides the popup through the manager instead of OnClickClose, which would switch off the
        // automatic offers. It is gone before the follow-up actions run.
        PopupManager.Instance.HideCurrentPopup();
        LobbyPurchases.RefreshMarks();
        afterPurchaseAction?.Invoke();
    }

    public void OnPurchaseFailed(PurchaseFailureReason reason)
    {
        Log.Info($"OnPurchaseFailed / {reason}");
        // Calls the base version to skip this class's override, so a failed purchase isn't treated
        // as a refusal and offers stay enabled.
        base.OnClickClose();
    }

    protected override void Update()
    {
        // Compares whole seconds, so the text is rebuilt about once a second instead of on every
        // frame.
        if (type == PackagePurchaseType.SeasonalPack && shownSeasonSeconds != GameUtils.GetSeasonEventRemainTick())
            ShowContents();
    }

    void ShowContents()
    {
        shownSeasonSeconds = GameUtils.GetSeasonEventRemainTick();
        // Text keys count from 1 and indexes from 0: index 3 reads SHOP_DESC2_4.
        var jewels = GetText($"SHOP_DESC2_{itemIndex + 1}");
        desc2Text.Text = type switch
        {
            PackagePurchaseType.Diamond_2 => jewels,
            PackagePurchaseType.SeasonalPack => $"{Markup.White(GameUtils.GetSeasonCountdownText())}\n{jewels}",
            _ => $"{Markup.White(GetText($"SHOP_DESC1_{itemIndex + 1}"))}\n{jewels}",
        };
    }
}
