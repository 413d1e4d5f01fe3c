/*
 * Drives the button at the end of a lobby list row. SetBuyButton binds it to a row, with a price
 * and a currency, and works out its texts, colours and icon; a press then goes through OnClickBuy,
 * which picks the action by the row's scroll panel type. Training rows pay through Pay, presents
 * and quests are claimed for free, and all three finish in Celebrate, which refreshes the row and
 * the marks. The state behind the rows lives in GameDataManager's static arrays, while the button
 * keeps only what SetBuyButton gave it.
 */
using static Velloquin.Game.GameDataManager;

namespace Velloquin.Game;

/// <summary>The button of a list row: shows the row's price, and buys, claims or refuses when pressed.</summary>
public sealed partial class BuyButton : ButtonBase
{
    const float PriceXBesideIcon = 29;

    public Label textBuy = null!;
    public Label textPrice = null!;
    public Image buyImg = null!;
    public Image bgImg = null!;
    public Sprite sprGold = null!;
    public Sprite sprJewel = null!;
    public Sprite sprAds = null!;
    public Item parentItem = null!;

    /// <summary>On an ad row, the seconds left to wait.</summary>
    public long price;
    public BuyType buyType;

    /// <summary>
    /// True while a redirect to the shop is waiting to fire, so that repeated presses don't start a
    /// second one.
    /// </summary>
    bool needDelay;

    /// <summary>
    /// The same number indexes a different array for each panel type: trainingLevels, presentFlags
    /// or questCompletion.
    /// </summary>
    int Index => parentItem.itemData.index;

    /// <summary>
    /// A present can't be claimed once its flag is set, and a quest can't while its count is below
    /// the maximum: 3 of 5 is refused, 5 of 5 is not. Rows on other panels are not limited here.
    /// </summary>
    bool IsUnclaimable => parentItem.itemData.scrollPanelType switch
    {
        ScrollPanelType.PresentScrollPanel => presentFlags[Index],
        ScrollPanelType.QuestScrollPanel => questCompletion[Index] < SpecDataManager.questMaxCompletion[Index],
        _ => false,
    };

    /// <summary>
    /// Clears needDelay along with the rest, so a row bound later doesn't inherit the wait of the
    /// one before.
    /// </summary>
    public void SetBuyButton(Item _parentItem, string? buttonDesc, long _price, BuyType _buyType, bool isButtonOn)
    {
        (Active, parentItem, price, buyType, needDelay) = (isButtonOn, _parentItem, _price, _buyType, false);
        textBuy.Text = buttonDesc;
        textPrice.Text = buyType switch
        {
            BuyType.Ads => " " + LocalizationText.GetText(price == 0 ? "FREE" : "WAITING"),
            BuyType.Inapp => GameUtils.GetStorePriceText(Index, price) + " ",
            _ => GameUtils.FormatComma(price),
        };

        var sprites = SpriteManager.Instance;
        // Changes only the look. The button still takes presses, which is why the claim methods
        // test IsUnclaimable again.
        var isDisabled = IsUnclaimable || buyType == BuyType.Ads && price != 0;
        (bgImg.Sprite, textBuy.Color) = buyType switch
        {
            _ when isDisabled => (sprites.buttonColorGray, Color.Black),
            BuyType.Jewel or BuyType.ReceiveJewel => (sprites.buttonNormal_Type4, Color.White),
            _ => (sprites.buttonNormal_Type3, Color.Black),
        };
        textPrice.Color = textBuy.Color;
        buyImg.Color = isDisabled ? Color.Gray : Color.White;
        // Needs the price text set above, as its length decides the place: "1,200" has 5
        // characters and gives -40 - 35 = -75, and from 10 characters on the icon stays at -105.
        GameUtils.PlaceCurrencyIcon(buyImg, textPrice.Text);
        SetBuyImage();
    }

    public void SetBuyImage()
    {
        buyImg.Visible = buyType != BuyType.Inapp;
        buyImg.Sprite = buyType switch { BuyType.Coin => sprGold, BuyType.Ads => sprAds, _ => sprJewel };
        // Without an icon, as on store products, the price returns to 0; a reused button would
        // otherwise keep the shift.
        textPrice.Node.Offset = textPrice.Node.Offset with { X = buyImg.Visible ? PriceXBesideIcon : 0 };
    }

    public void BlinkImage() => parentItem.image.Blink();

    public override void OnClick() => OnClickBuy();

    public void OnClickBuy()
    {
        switch (parentItem.itemData.scrollPanelType)
        {
            case ScrollPanelType.TrainingScrollPanel:
                Train();
                break;
            case ScrollPanelType.UpgradeScrollPanel:
                BuyUpgrade();
                break;
            case ScrollPanelType.ShopScrollPanel:
                OfferProduct();
                break;
            case ScrollPanelType.PresentScrollPanel:
                ClaimPresent();
                break;
            case ScrollPanelType.QuestScrollPanel:
                ClaimQuest();
                break;
            case ScrollPanelType.MedalScrollPanel:
                OfferMedalDraw();
                break;
        }
    }

    void Train()
    {
        // Tested before Pay, so a row at the top level costs nothing when pressed.
        if (trainingLevels[Index] >= GameDefine.maxTrainingLevelDefault)
        {
            Log.Info("max training level");
        }
        else if (Pay(buyType, price))
        {
            trainingLevels[Index]++;
            // Each level bought also counts one step towards the training quest.
            questCompletion[(int)QuestType.Training]++;
            Celebrate();
        }
    }

    void ClaimPresent()
    {
        if (IsUnclaimable)
        {
            Log.Info("already received");
            return;
        }
        presentFlags[Index] = true;
        EffectManager.Instance.ShowDiamondEffect(Node.Position, DestTarget.JewelImage, (int)price);
        Celebrate();
    }

    void ClaimQuest()
    {
        if (IsUnclaimable)
        {
            Log.Info("not yet");
            return;
        }
        // Subtracts instead of resetting, so surplus progress counts towards the next claim: 7
        // with a maximum of 5 leaves 2.
        questCompletion[Index] -= SpecDataManager.questMaxCompletion[Index];
        EffectManager.Instance.ShowDiamondEffect(Node.Position, DestTarget.JewelImage, (int)price);
        AppEventManager.Instance.SendAppEventJewelEarnedByQuest((QuestType)Index, (int)price);
        Celebrate();
    }

    // A jewel shortage also leads to the shop.
    bool Pay(BuyType currency, long amount)
    {
        if (LobbyPurchases.TryPay(currency, amount))
            return true;
        if (currency == BuyType.Jewel && !needDelay)
        {
            needDelay = true;
            // The redirect calls onDue right after its wait, before it checks the current panel,
            // so the flag clears even if the player has left the lobby.
            Run(ShopRedirect.processOpenShop(onDue: () => needDelay = false));
        }
        return false;
    }

    void Celebrate()
    {
        // Callers change the saved state first, so that the refresh below shows the new values.
        SoundEffectManager.Instance.PlayForUpgrade();
        BlinkImage();
        RefreshRow();
    }

    void RefreshRow()
    {
        parentItem.RefreshItem();
        LobbyPurchases.RefreshMarks();
    }

    // The caller captures what it sells: by the time the player confirms, this pooled button may serve another row.
    void AskToConfirm(Func<ItemDisplayData, (string? Title, string? Desc)> describe, Action onConfirmed)
    {
        var row = SpecDataManager.GetItemDisplayData(parentItem.itemData.scrollPanelType, Index);
        var (title, desc) = describe(row);
        var popup = PopupManager.Instance.ShowPopup<CommonBuyConfirmPopup>(PopupType.CommonBuyConfirmPopup);
        popup.SetData(new CommonBuyConfirmPopupData
        {
            title = title,
            desc = desc,
            iconSpr = parentItem.image.Sprite,
            textBuyStr = textBuy.Text,
            textBuyColor = textBuy.Color,
            buyType = buyType,
            price = price,
            isInappCaution = buyType == BuyType.Inapp,
            itemData = parentItem.itemData,
            buttonAction = () =>
            {
                // The popup leaves closing to its button action, so it is closed here, before the
                // purchase itself runs.
                popup.OnClickClose();
                onConfirmed();
            },
        });
    }
}
