/*
 * Lays out the purchase confirmation, the prize reveal and the package offer, and the lit product
 * picture that two of them share. Each public popup method creates a popup and fills its fields
 * with the labels, images and buttons it will change. Showcase frames the picture that Lights
 * surrounds with glows and stars, and returns the frame so that a caller can hang more on it.
 * Lights is public and takes its size and picture from the caller.
 */
using static Velloquin.Game.Templates.Kit;

namespace Velloquin.Game.Templates;

/// <summary>The popups that confirm a purchase, reveal a prize and offer a package.</summary>
public static class ShopPopups
{
    const float ShowcaseSide = 360;

    /// <summary>
    /// The purchase button gets no click handler here, unlike the one in PackagePurchase; the popup
    /// holds the button itself, together with its face, icon and two texts. The caution's node is
    /// kept too, so that it can be switched apart from the rest.
    /// </summary>
    public static CommonBuyConfirmPopup CommonBuyConfirm() => Dialog<CommonBuyConfirmPopup>(popup =>
    [
        Ribbon("PURCHASE", out popup.popupTitleText),
        CloseButton(popup.OnClickClose),
        Showcase(out popup.iconImage, out popup.jewelArt).Into(out popup.m_imgIconBG),
        Text(52, ContentWidth, 110).Inked().Into(out popup.titleText),
        Well(210, out popup.descText),
        Caution().NodeInto(out popup.inappCautionText),
        Panel("button_purple", 440, 180).Into(out popup.buttonBgImage).As(new Button()).Into(out popup.button).With(
            Text(46, 380, 58).OneLine().At(0, 42).Into(out popup.buyText),
            Icon("jewel", 56).At(0, -20).Into(out popup.buttonIconImage),
            Text(46, 210, 60).OneLine().At(28, -20).Into(out popup.priceText)),
    ]);

    /// <summary>
    /// The popup is put together by hand instead of through Dialog, so that the radial light can be
    /// added before the card and lie behind it.
    /// </summary>
    public static CommonUnlockPopup CommonUnlock()
    {
        var popup = new CommonUnlockPopup();
        return popup.With(
            RadialLight(1700, Color.White).Into(out popup.radialLight),
            Card(
                Ribbon("POPUP_LUCKYBOX_TITLE", out popup.popupTitleText),
                Box(ContentWidth, 540).With(new Node("Prize").At(0, -95).With(
                    Picture("popup_bg_1").At(0, 185).Into(out popup.bgImage).With(
                        Icon("icon_medal", 280).And(new Pulse(0.05f, 0.8f)).Into(out popup.unlockImage)),
                    Text(56, ContentWidth, 80).OneLine().Inked().At(0, -56).Into(out popup.titleText),
                    Text(44, ContentWidth, 64).OneLine().Inked().At(0, -132).Into(out popup.descText))),
                GreenButton("COMMON_OK").CaptionInto(out popup.buttonText).As(new Button()).Into(out popup.button)));
    }

    public static PackagePurchasePopup PackagePurchase() => Dialog<PackagePurchasePopup>(popup =>
    [
        Ribbon("POPUP_PACKAGE_TITLE", out popup.titleText),
        CloseButton(popup.OnClickClose),
        Showcase(out popup.jewelImage, out popup.jewelArt)
            .With(Icon("sale_en_x2", 170).At(180, 130).Rotated(-12).And(new Pulse(0.08f, 0.6f)).Into(out popup.saleTag)),
        Text(56, ContentWidth, 80).OneLine().Inked().Into(out popup.desc1Text),
        Well(190).With(Text(46, 0, 0).Fill(30, 20, 30, 20).Tinted(Color.Yellow).Into(out popup.desc2Text)),
        Caution(),
        Panel("button_gold", 440, 180).As(new Button(popup.OnClickPurchase)).Into(out popup.button).With(
            Caption("PURCHASE", 46, 380, 58).OneLine().Inked().At(0, 42),
            Text(46, 380, 60).OneLine().Inked().At(6, -20).Into(out popup.priceText)),
    ]);

    /// <summary>A product's picture between the lights behind it and the stars over it, all dark until they are shown.</summary>
    public static JewelArt Lights(float side, Image picture)
    {
        // The stars are made first because the art keeps them as an array, but they are added as
        // children last, after the picture, so that they lie over it.
        var art = new JewelArt { m_JewelTW = [Star(-0.3f, 0.28f, 0.3f), Star(0.33f, 0.12f, 0.24f), Star(-0.2f, -0.3f, 0.2f)] };
        return art.Sized(side)
            .With(
                Light("shop_bg_1").Into(out art.m_JewelImage_1),
                Light("shop_light").NodeInto(out art.m_JewelImage_4),
                Light("shop_rays").Into(out art.m_JewelImage_3),
                Light("shop_halo").Into(out art.m_JewelImage_2),
                Light("shop_light").Into(out art.m_JewelImage_5),
                picture)
            .With(art.m_JewelTW);

        Image Light(string name) => Icon(name, side).Hidden();

        // Position and size are fractions of the side, so the stars keep their places at another
        // size. With a side of 360 the first star is 108 wide and stands 108 left of and about 101
        // above the centre.
        Image Star(float x, float y, float size) => Icon("twinkle", size * side).At(x * side, y * side).Hidden();
    }

    /// <summary>
    /// A picture of 280 in a frame of 360 leaves 40 units on each side, where the lights behind it
    /// can be seen.
    /// </summary>
    static Image Showcase(out Image picture, out JewelArt lights) => Panel("popup_bg_2", ShowcaseSide, ShowcaseSide)
        .With(Lights(ShowcaseSide, Icon("icon_shop", 280).Into(out picture)).Into(out lights));

    static Label Caution() => Caption("INAPP_CAUTION", 36, ContentWidth, 44).OneLine().Inked();
}
