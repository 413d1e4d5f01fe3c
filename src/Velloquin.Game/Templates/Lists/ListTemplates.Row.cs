/*
 * Builds the list row whose parts an Item controls. ListRow creates the Item first, then hands
 * each picture, label and button to one of its fields while assembling the node tree. LevelTag,
 * Line, Switch and PriceButton make the smaller pieces; the last two return button components that
 * are also stored in the Item.
 */
using static Velloquin.Game.Templates.Kit;

namespace Velloquin.Game.Templates;

// A row is as wide as the screen: a picture on the left, a button on the right, and the text lines between them.
public static partial class ListTemplates
{
    const float RowInset = 32;
    /// <summary>
    /// The centre of the tile, which is 176 wide and so ends at 140 + 88 = 228; the lines start at
    /// 244, 16 units further on.
    /// </summary>
    const float PictureX = 140;
    const float LinesX = 244;
    /// <summary>
    /// The value text, lock, switch and price button share this centre, so they overlap if shown
    /// together.
    /// </summary>
    const float ControlX = -200;
    const float TileSide = 176;

    static Item ListRow()
    {
        // The lines must exist before the tree is built: the grid wraps each in a box, and Switch
        // takes the first, larger one as its title.
        var item = new Item { text = [Line(44), Line(38), Line(38)] };
        return item.With(
            Panel("row_gray").Fill(RowInset, 0, RowInset, 0).Into(out item.frame),
            Panel("item_bg_0", TileSide, TileSide).At(Anchor.Left, PictureX, FaceRise).Into(out item.imageBg).With(
                ShopPopups.Lights(TileSide, Icon("info_1", 120).Scaled(1.25f).Into(out item.image)).Into(out item.jewelArt),
                LevelTag(out item.textLv).At(0, -88),
                Icon("sale_vip", 104).At(-70, 50).Rotated(12).Into(out item.saleTag),
                Mark().At(-30, -20).NodeInto(out item.exclamation)),
            new GridLayout(1, Vector2.Zero) { Alignment = 0, Spacing = new Vector2(0, -6) }
                .Pivoted(Anchor.Left).At(Anchor.Left, LinesX, 0).Sized(0, 114)
                .With(item.text.Select(line => Box(0, 0).With(line))).Into(out item.textRoot),
            Box(230, 130).At(Anchor.Right, ControlX, FaceRise).NodeInto(out item.textRightRoot).With(
                Text(38, 230, 50).OneLine().At(0, 30).Into(out item.textRightTitle),
                Text(54, 230, 66).OneLine().At(0, -24).Tinted(Palette.Gold).Into(out item.textRightContent)),
            Icon("icon_lock", 104).At(Anchor.Right, ControlX, FaceRise).Into(out item.lockImage),
            Switch(item),
            PriceButton().Into(out item.buyButton));
    }

    /// <summary>
    /// The label is 120 wide in a pill of 136, which leaves 8 units at either end; a longer level
    /// shrinks instead of wrapping.
    /// </summary>
    static Image LevelTag(out Label level)
    {
        var tag = Panel("panel_pill", 136, 50).With(Text(36, 120, 48).OneLine().At(0, 1).Tinted(Palette.Gold).Into(out level));
        tag.PixelsPerUnitMultiplier = 1.8f;
        return tag;
    }

    /// <summary>
    /// The zero size does not matter, because Fill stretches the label over the box that holds it.
    /// </summary>
    static Label Line(float size) => Text(size, 0, 0).Fill().Aligned(Anchor.Left).OneLine();

    // The row's title says whether general mobilization is on.
    static GeneralMobilizationButton Switch(Item item) =>
        Picture("toggle_on").Scaled(1.15f).At(Anchor.Right, ControlX, FaceRise).Into(out var face)
            .Pressable(new GeneralMobilizationButton { bgImage = face, MobilizationText = item.text[0] })
            .Into(out item.generalMobilizationButton);

    static BuyButton PriceButton()
    {
        var button = new BuyButton
        {
            sprGold = Sprite.Named("price_gold"),
            sprJewel = Sprite.Named("price_jewel"),
            sprAds = Sprite.Named("icon_ad"),
        };
        // The face goes into bgImg before Pressable, which returns the BuyButton instead of the
        // image.
        return Panel("button_gold", 304, 170).At(Anchor.Right, ControlX, 7).Into(out button.bgImg).Pressable(button).With(
            Text(40, 260, 52).OneLine().At(0, 40).Into(out button.textBuy),
            Icon("price_gold", 50).At(0, -19).Into(out button.buyImg),
            Text(39, 216, 56).Condensing().At(0, -19).Into(out button.textPrice));
    }
}
