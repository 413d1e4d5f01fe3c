/*
 * Builds the shop's rows from a product's index, which is its ShopType value and its place in the
 * products table alike. DescribeProduct sorts the product into one of three kinds (ad removal,
 * jewel pack or package) and derives size, backdrop, tag and button from that and from
 * IsPurchased. Names of texts and pictures count from 1, so SpecialPack, index 7, uses shop_8.
 */
using static Velloquin.Game.GameDataManager;
using static Velloquin.Game.LocalizationText;

namespace Velloquin.Game;

public static partial class SpecDataManager
{
    const int PackageBackdrop = 5;

    /// <summary>
    /// Ad removal comes first, so it keeps this line even when owned; another product that is owned
    /// loses it.
    /// </summary>
    public static string? GetDesc1ForShop(int index) => (ShopType)index switch
    {
        ShopType.RemoveAdsForever => $"+ {GetText("SHOP_DESC1_1")}",
        var product when IsJewelPack(product) || IsPurchased(product) => null,
        _ => GetText($"SHOP_DESC1_{index + 1}"),
    };

    public static string? GetDesc2ForShop(int index) =>
        GetText(IsPurchased((ShopType)index) ? "PURCHASE_COMPLETE" : $"SHOP_DESC2_{index + 1}");

    /// <summary>Whether a product that is sold only once is owned; never true of a jewel pack.</summary>
    public static bool IsPurchased(ShopType product) => product switch
    {
        ShopType.RemoveAdsForever => isRemoveAdsForeverPurchased,
        ShopType.StarterPack => isStarterPackPurchased,
        ShopType.SpecialPack => isSpecialPackPurchased,
        ShopType.PremiumPack => isPremiumPackPurchased,
        ShopType.PlatinumPack => isPlatinumPackPurchased,
        ShopType.BronzePack => isBronzePackPurchased,
        ShopType.SeasonalPack => isSeasonalPackPurchased,
        _ => false,
    };

    /// <summary>
    /// The range test needs the five jewel packs to stay side by side in ShopType.
    /// </summary>
    static bool IsJewelPack(ShopType product) => product is >= ShopType.JewelType1 and <= ShopType.JewelType5;

    static ItemDisplayData DescribeProduct(int index)
    {
        var product = (ShopType)index;
        // A jewel pack never counts as purchased, so it stays on sale and can be bought again. Its
        // picture effect is its place among the packs: JewelType3 gives 4 - 2 + 1 = 3.
        var isOnSale = !IsPurchased(product);
        var isPackage = product != ShopType.RemoveAdsForever && !IsJewelPack(product);
        return new()
        {
            lv = null,
            imgName = $"shop_{index + 1}",
            imgSize = product == ShopType.StarterPack ? 160 : isPackage ? 130 : 125,
            bgColorStep = isPackage ? PackageBackdrop : 0,
            shopBgColorType = isPackage ? ShopBgColorType.Purple : ShopBgColorType.White,
            m_JewelImgEffect = (byte)(IsJewelPack(product) ? product - ShopType.JewelType1 + 1 : 0),
            title = GetProductTitle(product),
            desc_1 = GetDesc1ForShop(index),
            desc_2 = GetDesc2ForShop(index),
            buttonDesc = GetText("PURCHASE"),
            price = GetShopPrice(index),
            buyType = GetShopBuyType(index),
            isButtonOn = isOnSale,
            isRemoveAdButton = product == ShopType.RemoveAdsForever && !isOnSale,
            isSaleTag = isOnSale && !IsJewelPack(product),
            saleFigure = product switch { ShopType.RemoveAdsForever => "VIP", ShopType.SeasonalPack => "x3", _ => "x2" },
        };
    }

    public static string? GetProductTitle(ShopType product)
    {
        // The seasonal pack is named by the running event, in Korean for KR and in English for any
        // other language. With no event data it falls back to its fixed title.
        if (product == ShopType.SeasonalPack && FBDBManager.Instance.EventData is { } season)
            return GetLanguage() == nameof(LanguageType.KR) ? season.Name_KR : season.Name_EN;
        return GetText($"SHOP_TITLE_{(int)product + 1}");
    }
}
