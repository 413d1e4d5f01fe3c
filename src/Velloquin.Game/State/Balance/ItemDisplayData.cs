namespace Velloquin.Game;

/// <summary>What a row's button asks for, or pays out.</summary>
public enum BuyType { Coin, Jewel, Inapp, Ads, ReceiveJewel }

/// <summary>The frame of a list row.</summary>
public enum ShopBgColorType { Gray, White, Purple }

/// <summary>Everything that one row of a lobby list shows; a null line of text is hidden.</summary>
public sealed class ItemDisplayData
{
    const string Unset = "default";

    /// <summary>Which backdrop stands behind the picture.</summary>
    public int bgColorStep;
    public float imgSize = 180;
    public string? lv = Unset;
    public string? imgName = Unset;
    public string? title = Unset;
    public string? desc_1 = Unset;
    public string? desc_2 = Unset;
    public string? buttonDesc = "textLv";
    public long price;
    public BuyType buyType;
    public bool isButtonOn = true;
    public bool isHighlight2ndDesc = true;
    public bool isRightTextOn;
    /// <summary>1 to 5 for the jewel packs, by size.</summary>
    public byte m_JewelImgEffect;
    public bool isLockOn;
    public string? rightTitle = Unset;
    public string? rightContent = Unset;
    public bool isExclamation;
    public bool isGeneralMobilizationButton;
    public bool isRemoveAdButton;
    public ShopBgColorType shopBgColorType;
    public bool isSaleTag;
    /// <summary>"x2", "x3" or "VIP".</summary>
    public string saleFigure = "x2";
}
