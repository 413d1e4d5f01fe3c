using static Velloquin.Game.GameDataManager;

namespace Velloquin.Game;

// Which packages are on sale, and how the shop presents them.
public static partial class GameUtils
{
    public static bool CheckDisableSpecialPack() => IsPackageResting || isSpecialPackPurchased;

    public static bool CheckDisablePremiumPack() => IsPackageResting || isPremiumPackPurchased;

    public static bool CheckDisablePlatinumPack() => IsPackageResting || isPlatinumPackPurchased;

    public static bool CheckDisableBronzePack() => IsPackageResting || isBronzePackPurchased;

    public static bool CheckDisableSeasonalPack() =>
        FBDBManager.Instance.EventData is not { IsEnable: true } || isSeasonalPackPurchased
        || GetSeasonEventRemainTick() <= 0;

    /// <summary>The one package on offer now, the seasonal pack aside; they come from the cheapest to the dearest.</summary>
    public static ShopType? GetMainPackage() =>
        !isStarterPackPurchased ? ShopType.StarterPack
        : !CheckDisableBronzePack() ? ShopType.BronzePack
        : !CheckDisableSpecialPack() ? ShopType.SpecialPack
        : !CheckDisablePremiumPack() ? ShopType.PremiumPack
        : !CheckDisablePlatinumPack() ? ShopType.PlatinumPack
        : null;

    /// <summary>The packages at the top of the shop; the seasonal pack joins once the starter pack is bought.</summary>
    public static IEnumerable<ShopType> GetOfferedPackages()
    {
        if (GetMainPackage() is { } package)
            yield return package;
        if (isStarterPackPurchased && !CheckDisableSeasonalPack())
            yield return ShopType.SeasonalPack;
    }

    /// <summary>Whole seconds to the local midnight that begins the season's last date; negative once it has passed.</summary>
    public static int GetSeasonEventRemainTick() =>
        FBDBManager.Instance.EventData?.EndDate is { } end ? int.CreateSaturating((end - Clock.LocalNow).TotalSeconds) : 0;

    public static string GetSeasonCountdownText() =>
        $"{LocalizationText.GetText("SHOP_DESC1_12")}!!  {MakeTimeFormatDHMS(Math.Max(0, GetSeasonEventRemainTick()))}";

    public static PackagePurchaseType ConvertItemIndexToPackageType(int index) => (ShopType)index switch
    {
        ShopType.StarterPack => PackagePurchaseType.StarterPack,
        ShopType.SpecialPack => PackagePurchaseType.SpecialPack,
        ShopType.PremiumPack => PackagePurchaseType.PremiumPack,
        ShopType.PlatinumPack => PackagePurchaseType.PlatinumPack,
        ShopType.BronzePack => PackagePurchaseType.BronzePack,
        ShopType.SeasonalPack => PackagePurchaseType.SeasonalPack,
        _ => PackagePurchaseType.None,
    };

    /// <summary>The store's own price text, or the price in dollars while the store has none.</summary>
    public static string GetStorePriceText(int storeIndex, long cents) =>
        IAPManager.Instance.GetLocalizedPrice(storeIndex) ?? $"${(cents / 100m).ToText()}";

    /// <summary>The tag for "x2", "x3" or "VIP" in the player's language; null for any other figure.</summary>
    public static Sprite? GetSaleTag(string figure)
    {
        var sprites = SpriteManager.Instance;
        var isKorean = LocalizationText.GetLanguage() == nameof(LanguageType.KR);
        return figure switch
        {
            "x2" => isKorean ? sprites.saleTag_KR_x2 : sprites.saleTag_EN_x2,
            "x3" => isKorean ? sprites.saleTag_KR_x3 : sprites.saleTag_EN_x3,
            "VIP" => sprites.saleTag_VIP,
            _ => null,
        };
    }

    /// <summary>Moves a button's currency icon to the left of its price, the further the longer the price is.</summary>
    public static void PlaceCurrencyIcon(Image icon, string priceText) =>
        icon.Node.LocalPosition = icon.Node.LocalPosition with { X = Math.Max(-105, -40 - 7 * priceText.Length) };

    static bool IsPackageResting => playCountAfterPurchase < GameDefine.SufficientConditionForEnablePackageCommon;
}
