using static Velloquin.Game.Templates.Kit;

namespace Velloquin.Game.Templates;

// A row is as wide as the screen: a picture on the left, a button on the right, and the text lines between them.
public static partial class ListTemplates
{
    const float RowInset = 32;
    const float PictureX = 140;
    const float LinesX = 244;
    const float ControlX = -188;
    const float TileSide = 176;

    static Item ListRow()
    {
        var item = new Item { text = [Line(46), Line(38), Line(38)] };
        return item.With(
            Panel("row_gray").Fill(RowInset, 0, RowInset, 0).Into(out item.frame),
            Panel("item_bg_0", TileSide, TileSide).At(Anchor.Left, PictureX, FaceRise).Into(out item.imageBg).With(
                ShopPopups.Lights(TileSide, Icon("info_1", 120).Scaled(1.25f).Into(out item.image)).Into(out item.jewelArt),
                Icon("icon_lock", 96).Into(out item.lockImage),
                Text(36, 170, 46).OneLine().At(0, -74).Tinted(Palette.Gold).Into(out item.textLv),
                Icon("sale_vip", 104).At(-70, 56).Rotated(12).Into(out item.saleTag),
                Mark().At(-8, -12).NodeInto(out item.exclamation)),
            new GridLayout(1, Vector2.Zero) { Alignment = 0 }.Pivoted(Anchor.Left).At(Anchor.Left, LinesX, 0).Sized(0, 132)
                .With(item.text.Select(line => Box(0, 0).With(line))).Into(out item.textRoot),
            Panel("panel_pill", 230, 130).At(Anchor.Right, ControlX, FaceRise).NodeInto(out item.textRightRoot).With(
                Text(36, 190, 46).OneLine().At(0, 26).Into(out item.textRightTitle),
                Text(46, 190, 56).OneLine().At(0, -22).Tinted(Palette.Gold).Into(out item.textRightContent)),
            Switch(item),
            PriceButton().Into(out item.buyButton));
    }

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
            sprGold = Sprite.Named("gold"),
            sprJewel = Sprite.Named("jewel"),
            sprAds = Sprite.Named("icon_ad"),
        };
        return Panel("button_gold", 284, 170).At(Anchor.Right, ControlX, FaceRise - 2).Into(out button.bgImg).Pressable(button).With(
            Text(40, 244, 52).OneLine().At(0, 40).Into(out button.textBuy),
            Icon("gold", 50).At(0, -19).Into(out button.buyImg),
            Text(42, 206, 56).OneLine().At(0, -19).Into(out button.textPrice));
    }
}
