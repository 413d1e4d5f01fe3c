/*
 * Draws a list row from the ItemDisplayData that SpecDataManager gives for its panel and index.
 * SetItem stores the row's identity and RefreshItem redraws the parts, ending with the live texts.
 * Because rows are reused, the Show methods also switch off or reset what an earlier row may have
 * turned on. itemData must be set before the first Update, which reads it through RenewLiveTexts.
 */
namespace Velloquin.Game;

/// <summary>One pooled row of a lobby list, drawn from its <see cref="ItemDisplayData"/>.</summary>
public sealed partial class Item : Component
{
    const float PurpleFrameDensity = 1.15f;
    const float LineHeight = 60;
    const float NarrowestLine = 300;
    const float WidthBesideLines = 610;
    const float ButtonRoom = 300;
    const float ProseLift = 30;
    const float ProseDrop = 12;

    /// <summary>
    /// The tint of a locked row's picture.
    /// </summary>
    static readonly Color transparentColor = Color.White.WithAlpha(0.25f);

    // The text block's height on the row, by the number of lines it shows.
    static readonly float[] TextRootHeights = [-20, -20, 0, 40];

    public Image frame = null!;
    public Image imageBg = null!;
    public Image image = null!;
    public Image lockImage = null!;
    public JewelArt jewelArt = null!;

    /// <summary>Lies on a tag, which is hidden with it.</summary>
    public Label textLv = null!;

    /// <summary>Title, first and second description; each lies in a cell of <see cref="textRoot"/>.</summary>
    public Label[] text = null!;
    public GridLayout textRoot = null!;
    public Node textRightRoot = null!;
    public Label textRightTitle = null!;
    public Label textRightContent = null!;
    public Node exclamation = null!;
    public Image saleTag = null!;
    public GeneralMobilizationButton generalMobilizationButton = null!;
    public BuyButton buyButton = null!;

    public ScrollItemData itemData { get; private set; } = null!;

    public void SetItem(ScrollItemData data)
    {
        itemData = data;
        RefreshItem();
    }

    public void RefreshItem()
    {
        var data = Describe();
        ShowFrame(data.shopBgColorType);
        ShowBadges(data);
        ShowControls(data);
        ShowLines(data);
        ShowPicture(data);
        // A reused row may have the same figure as the one before it; without this reset its live
        // texts would be skipped.
        shownLiveState = null;
        RenewLiveTexts();
    }

    ItemDisplayData Describe() => SpecDataManager.GetItemDisplayData(itemData.scrollPanelType, itemData.index);

    /// <summary>
    /// Sets sprite, mode and density in every case, so a gray row doesn't keep the tiling of a
    /// purple one.
    /// </summary>
    void ShowFrame(ShopBgColorType type)
    {
        var sprites = SpriteManager.Instance;
        (frame.Sprite, frame.Mode, frame.PixelsPerUnitMultiplier) = type switch
        {
            ShopBgColorType.Purple => (sprites.shopBgPurple, ImageMode.Tiled, PurpleFrameDensity),
            ShopBgColorType.White => (sprites.shopBgWhite, ImageMode.Sliced, 1),
            _ => (sprites.shopBgGray, ImageMode.Sliced, 1),
        };
    }

    void ShowBadges(ItemDisplayData data)
    {
        lockImage.Active = data.isLockOn;
        exclamation.Active = data.isExclamation;
        saleTag.Active = data.isSaleTag;
        // If there is no tag for the figure, the sprite already there stays.
        if (data.isSaleTag)
            saleTag.Sprite = GameUtils.GetSaleTag(data.saleFigure) ?? saleTag.Sprite;
        // Switches the parent, which is the tag itself; hiding the label alone would leave an
        // empty tag.
        textLv.Node.Parent!.Active = !string.IsNullOrEmpty(data.lv);
        textLv.Text = data.lv;
    }

    void ShowControls(ItemDisplayData data)
    {
        // Two toggles share this button. If both flags are set, general mobilization wins.
        generalMobilizationButton.Active = data.isGeneralMobilizationButton || data.isRemoveAdButton;
        if (data.isGeneralMobilizationButton)
            generalMobilizationButton.SetToggle(ShopToggleType.GeneralMobilization);
        else if (data.isRemoveAdButton)
            generalMobilizationButton.SetToggle(ShopToggleType.RemoveAd);

        textRightRoot.Active = data.isRightTextOn;
        // A null title or content leaves the label's former text in place.
        textRightTitle.Text = data.rightTitle ?? textRightTitle.Text;
        textRightContent.Text = data.rightContent ?? textRightContent.Text;
        ShowBuyButton(data);
    }

    /// <summary>
    /// Also called by RenewLiveTexts, so that the button follows a running figure without a full
    /// redraw.
    /// </summary>
    void ShowBuyButton(ItemDisplayData data) =>
        buyButton.SetBuyButton(this, data.buttonDesc, data.price, data.buyType, data.isButtonOn);

    void ShowLines(ItemDisplayData data)
    {
        // In the same order as the text labels, since one index serves both.
        ReadOnlySpan<string?> lines = [data.title, data.desc_1, data.desc_2];
        var shown = 0;
        for (var i = 0; i < lines.Length; i++)
        {
            text[i].Text = lines[i];
            // Null hides the whole cell, whereas an empty string keeps it and counts as a line.
            text[i].Node.Parent!.Active = lines[i] is not null;
            shown += lines[i] is null ? 0 : 1;
        }
        text[2].Color = data.isHighlight2ndDesc ? Color.Yellow : Color.White;
        // The count of shown lines is the index: a title with one description gives 2 and height
        // 0, all three give 40.
        textRoot.Node.LocalPosition = textRoot.Node.LocalPosition with { Y = TextRootHeights[shown] };
        // A canvas 1080 wide gives lines of 470; one 800 wide would give 190 and is held at 300.
        textRoot.CellSize = new Vector2(Math.Max(NarrowestLine, Screen.CanvasSize.X - WidthBesideLines), LineHeight);

        // Help texts are whole sentences: they wrap into the room of the missing button and third line.
        var isProse = itemData.scrollPanelType == ScrollPanelType.InfoScrollPanel;
        text[1].Wraps = isProse;
        // Other rows get zeros, which undo the margins that a help text left on a reused row.
        var (lift, width, drop) = isProse ? (ProseLift, ButtonRoom, ProseDrop) : (0, 0, 0);
        text[0].Node.SetMargins(0, -lift, 0, lift);
        text[1].Node.SetMargins(0, -lift, -width, -drop);
    }

    void ShowPicture(ItemDisplayData data)
    {
        var sprites = SpriteManager.Instance;
        // A null name keeps the current picture, though its size and tint are still set.
        if (data.imgName is not null)
            image.Sprite = sprites.CheckAndLoadSprite(data.imgName);
        image.Node.Size = new Vector2(data.imgSize);
        image.Color = data.isLockOn ? transparentColor : Color.White;
        // A step outside the sprite list yields null, and the background stays as it is.
        imageBg.Sprite = sprites.itemBgCommanderSprs.ElementAtOrDefault(data.bgColorStep) ?? imageBg.Sprite;
        // The index is a ShopType just for in-app purchases; other rows pass the default value
        // instead of a misread index.
        jewelArt.Show(data.buyType == BuyType.Inapp ? JewelArt.ForRow((ShopType)itemData.index) : default);
    }
}
