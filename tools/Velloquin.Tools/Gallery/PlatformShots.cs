/*
 * Builds two test pictures straight from engine parts, on a bare HeadlessHost. ShowPieces fills
 * the world and the canvas, then scrolls the list and holds a button down, so that states which
 * need input show too. The text picture stacks one Sample for each entry of Scripts. Pieces hands
 * the button and the list back through out parameters, because ShowPieces has to act on them once
 * they are in the scene.
 */
namespace Velloquin.Tools;

/// <summary>Every kind of thing that the engine draws, and text in every script.</summary>
public sealed class PlatformShots : IShots
{
    const float OutlineShare = 0.1f;

    static readonly Color Ink = Color.Hex(0x2B2438), Sky = Color.Hex(0x8FD3F4), Gold = Color.Hex(0xFFC93C);

    /// <summary>
    /// The entries share the canvas height equally, so a new one makes every row lower. A highlight
    /// has to be marked as yellow, because Sample swaps that word for a darker colour. The no-break
    /// space in some numbers keeps 1 250 on one line. The characters 直骨 end the Japanese and both
    /// Chinese entries; their shapes differ by language, so a font picked for the wrong one can be
    /// seen.
    /// </summary>
    static readonly (string Language, string Word, string Sentence)[] Scripts =
    [
        ("en", "Battle", "Merge two cats of the same rank to earn <color=yellow>1,250 gold</color> and a promotion!"),
        ("fr", "Armée", "Fusionnez deux chats : <color=yellow>1\u00A0250 pièces</color>, déjà ! Größe, año, coração, Işık."),
        ("ru", "В бой", "Объедините двух котов одного звания и получите <color=yellow>1\u00A0250 золота</color>!"),
        ("ko", "전투", "같은 계급의 고양이 둘을 합치면 <color=yellow>1,250 골드</color>를 받고 진급합니다! Lv.3"),
        ("ja", "出撃する", "同じ階級のネコを合体させると、<color=yellow>1,250ゴールド</color>を獲得して「昇進」します！直骨"),
        ("zh-Hans", "战斗", "合并两只相同军衔的猫咪，即可获得<color=yellow>1,250金币</color>并且得到晋升，马上试试吧！直骨"),
        ("zh-Hant", "戰鬥", "合併兩隻相同軍銜的貓咪，即可獲得<color=yellow>1,250金幣</color>並且得到晉升，馬上試試吧！直骨"),
        ("hi", "युद्ध करें", "एक ही रैंक की दो बिल्लियाँ मिलाएँ और <color=yellow>1,250 सोना</color> पाएँ… EMP-शक्ति x2गुना!"),
    ];

    public IEnumerable<Shot> Shots =>
    [
        Shot.Of("engine-pieces", () => new HeadlessHost(), ShowPieces),
        Shot.Of("engine-text", () => new HeadlessHost(), host => host.Scene.Canvas.With(
            new Image().Tinted(Sky).Fill(),
            new GridLayout(1, new Vector2(1220, Screen.CanvasHeight / Scripts.Length)).Fill()
                .With(Scripts.Select(script => Sample(script.Language, script.Word, script.Sentence))))),
    ];

    public static void ShowPieces(HeadlessHost host)
    {
        host.Scene.World.With(World());
        host.Scene.Canvas.With(Pieces(out var pressed, out var list));
        // The rows are 1230 high and the view 640 − 2 × 30 = 580, so there are 650 units to
        // scroll. At 130 the view shows 130 to 710, which cuts through the first row and the
        // third.
        list.Scrolled = 130;
        // No Release follows, so the button is still held when the picture is taken. Its own
        // position serves as a canvas position because its parent fills the canvas.
        host.Press(pressed.Node.Position);
        host.Play(0.2f);
    }

    /// <summary>
    /// The sprite's own size stays unless the caller chains Sized or Fill after this.
    /// </summary>
    static Image Picture(string name)
    {
        var image = new Image(Sprite.Named(name));
        image.SetNativeSize();
        return image;
    }

    static Label Outlined(string text, float size = 44) => new(text, size) { Outline = OutlineShare, OutlineColor = Ink };

    static Button Push(string text) => Picture("button_green").Sized(360, 150).With(Outlined(text).At(0, 8)).As(new Button());

    static Image Filled(string name, FillKind kind, float amount)
    {
        var image = Picture(name);
        (image.FillKind, image.FillAmount) = (kind, amount);
        return image;
    }

    static Node Pieces(out Button pressed, out ScrollView list) => new Node().Fill().With(
        Picture("panel_dialog").Sized(1180, 1100).At(0, 730),
        Picture("ribbon").Sized(900, 170).At(0, 1240).With(Outlined("Sliced", 60).At(0, 14)),
        Push("At rest").At(-350, 1040),
        Push("Pressed").At(50, 1040).Into(out pressed),
        Picture("toggle_on").At(400, 1040),
        Picture("bar_back").Sized(600, 48).At(-220, 880).With(Filled("bar_fill", FillKind.LeftToRight, 0.62f).Fill()),
        Picture("disc").Tinted(Ink).At(220, 850).With(Filled("ring_fill", FillKind.Clockwise, 0.7f).Tinted(Gold)),
        Filled("jewel", FillKind.BottomToTop, 0.6f).At(420, 850),
        new Image(Sprite.Named("gold")) { Mode = ImageMode.Tiled, PixelsPerUnitMultiplier = 2 }.Sized(420, 180).At(-310, 700),
        Picture("panel_well").Sized(200).At(100, 640).With(new Mask().Fill(16).With(Picture("boss_1").At(60, -60))),
        new Image(Sprite.Named("flag_KR")) { Mode = ImageMode.Fitted }.Sized(200).At(390, 640),
        Picture("cat_12_01").Rotated(25).At(-420, 400),
        Picture("cat_25_01").Scaled(1.6f).At(-170, 400),
        Picture("cat_33_01").Tinted(Color.Gray.WithAlpha(0.6f)).At(60, 400),
        Push("Turned").Rotated(-12).Scaled(0.9f).At(350, 380),
        Picture("panel_list").Sized(1180, 640).At(0, -160).With(List().Fill(30).Into(out list)));

    static ScrollView List()
    {
        // Five rows of 230 with four gaps of 20 make 5 × 230 + 4 × 20 = 1230, the height given
        // here. A change to the count, the row size or the spacing has to change it too.
        var rows = new GridLayout(1, new Vector2(1060, 230)) { Spacing = new Vector2(20) }.Across(Anchor.Top, 1230)
            .With(Enumerable.Range(1, 5).Select(row => Picture("row_purple").With(
                Picture($"upgrade_{row}").At(-420, 0), Outlined($"Row {row}").At(-200, 0), Push("Buy").At(320, 0))));
        var thumb = Picture("scroll_thumb").At(Anchor.Right, -10, 0);
        return new ScrollView(rows.Node) { Thumb = thumb.Node }.With(rows, thumb);
    }

    /// <summary>
    /// The order numbers settle what covers what: the backdrop at −1 lies behind, the number at 1
    /// covers the brick at the same spot, and the ball at 2 comes in front.
    /// </summary>
    static Node World() => new Node().With(
        InWorld("ball").Tinted(Gold).Ordered(2).At(-1.55f, -2.8f).Scaled(0.5f),
        InWorld("theme_1").Ordered(-1).Scaled(100 / Camera.CanvasUnitsPerWorldUnit),
        InWorld("brick_tank_2").At(-1.8f, -2.6f).Scaled(0.37f),
        new WorldText("12345") { Outline = OutlineShare, OutlineColor = Ink }.Ordered(1).At(-1.8f, -2.6f),
        InWorld("launcher").Rotated(-30).At(-0.6f, -2.8f).Scaled(0.4f),
        new SpriteView(Sprite.Named("field_frame")) { Size = new Vector2(4.4f, 2.8f), PixelsPerUnit = 270 }.At(0, -3.4f),
        new Particles(Sprite.Named("fx_star"), 14) { Travel = (0.4f, 1), Width = (0.3f, 0.1f), Spin = 90, Colors = [Gold, Sky] }
            .At(1, -3.2f));

    static SpriteView InWorld(string name) => new(Sprite.Named(name));

    static Node Sample(string language, string word, string sentence)
    {
        // Together the four panels span −605 to 600 across, which just fits the grid's cell width
        // of 1220.
        var sample = new Node().With(
            Picture("row_purple").Sized(880, 180).At(-165, 70).With(Outlined(sentence).Fill(24)),
            Picture("panel_white").Sized(880, 130).At(-165, -90).With(
                new Label(sentence.Replace("yellow", "#B03A30"), 36) { Alignment = Anchor.Left }.Tinted(Ink).Fill(14)),
            Picture("panel_pill").Sized(310, 90).At(445, 70).With(Outlined(word).Fill(10)),
            Picture("panel_white").Sized(310, 70).At(445, -90).With(new Label(word + " 99", 36).Tinted(Ink).Fill(10)));
        // The font depends on the language, so one pass sets it on all four labels once they are
        // in the tree.
        foreach (var label in sample.FindAll<Label>())
            label.Font = Font.Named("NanumBarunGothicBold", language);
        return sample;
    }
}
