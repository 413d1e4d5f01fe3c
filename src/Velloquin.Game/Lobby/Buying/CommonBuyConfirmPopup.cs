namespace Velloquin.Game;

/// <summary>What the confirm popup shows, and what its buy button does.</summary>
public sealed class CommonBuyConfirmPopupData
{
    public string? title;
    public string? desc;
    public Sprite? iconSpr;
    public BuyType buyType;

    /// <summary>Gold, jewels, or the cents to show while the store has no price of its own.</summary>
    public long price;

    /// <summary>The shop row of a store product.</summary>
    public ScrollItemData? itemData;
    public bool isInappCaution;

    /// <summary>Replaces both the button's caption and the popup's title.</summary>
    public string? textBuyStr;
    public Color textBuyColor;

    /// <summary>Runs when the player buys; it has to close the popup.</summary>
    public Action? buttonAction;
}

/// <summary>Shows what is about to be bought and its price, and asks the player to confirm.</summary>
public sealed class CommonBuyConfirmPopup : Popup
{
    const float StorePriceX = -3;

    public Label popupTitleText = null!;
    public Label titleText = null!;
    public Label descText = null!;
    public Image iconImage = null!;
    public Label priceText = null!;
    public Label buyText = null!;
    public Button button = null!;
    public Image buttonIconImage = null!;
    public Image buttonBgImage = null!;
    public Node inappCautionText = null!;
    public Image m_imgIconBG = null!;
    public JewelArt jewelArt = null!;
    public CommonBuyConfirmPopupData? data;

    public void SetData(CommonBuyConfirmPopupData data)
    {
        this.data = data;
        popupTitleText.Text = buyText.Text = data.textBuyStr ?? LocalizationText.GetText("PURCHASE");
        buyText.Color = priceText.Color = data.textBuyColor;
        inappCautionText.Active = data.isInappCaution;
        button.Clicked += data.buttonAction;
        titleText.Text = data.title;
        (descText.Text, descText.Color) = (data.desc, Color.Yellow);
        iconImage.Sprite = data.iconSpr ?? iconImage.Sprite;

        if (data.buyType == BuyType.Inapp)
            ShowStorePrice(data);
        else if (data.buyType is BuyType.Coin or BuyType.Jewel)
            ShowPrice(data);
    }

    void ShowStorePrice(CommonBuyConfirmPopupData offer)
    {
        var sprites = SpriteManager.Instance;
        buttonIconImage.Visible = false;
        buttonBgImage.Sprite = sprites.m_PopupButton[ButtonArt.Plain];
        priceText.Node.Offset = priceText.Node.Offset with { X = StorePriceX };
        m_imgIconBG.Sprite = sprites.m_UIPopupBG[BackdropArt.Store];
        if (offer.itemData is not { } row)
            return;
        priceText.Text = GameUtils.GetStorePriceText(row.index, offer.price);
        jewelArt.Show(JewelArt.ForPopup((ShopType)row.index));
    }

    void ShowPrice(CommonBuyConfirmPopupData offer)
    {
        var sprites = SpriteManager.Instance;
        (buttonIconImage.Sprite, buttonBgImage.Sprite) = offer.buyType == BuyType.Jewel
            ? (sprites.jewelSpr, sprites.m_PopupButton[ButtonArt.Priced])
            : (sprites.goldSpr, sprites.m_PopupButton[ButtonArt.Plain]);
        priceText.Text = GameUtils.FormatComma(offer.price);
        buyText.Color = priceText.Color = Color.White;
        GameUtils.PlaceCurrencyIcon(buttonIconImage, priceText.Text);
        m_imgIconBG.Sprite = sprites.m_UIPopupBG[BackdropArt.Plain];
    }
}
