namespace Velloquin.Game;

/// <summary>The store's products, as indices of its catalogue and of the shop's rows.</summary>
public enum ShopType
{
    RemoveAdsForever, StarterPack,
    JewelType1, JewelType2, JewelType3, JewelType4, JewelType5,
    SpecialPack, PremiumPack, PlatinumPack, BronzePack, SeasonalPack,
}
