/*
 * Builds the screens for ads, purchases and the developer console; the other half of the class
 * adds the records. Each method returns a finished node and reports back only through the actions
 * or events of what it was given. Titled makes the card with ribbon and close button, and Sheet
 * puts a veil behind it. The ad screen calls Titled directly, since it has its own opaque
 * background.
 */
using static Velloquin.Game.Templates.Kit;

namespace Velloquin.Game.Templates;

/// <summary>The screens that the local services show over the game: ads, the store, the records and the console.</summary>
public sealed partial class ServiceScreens : IServiceScreens
{
    /// <summary>
    /// Countdown and claim button are both in the card from the start, with the button hidden; the
    /// events of the AdCard move the bar and swap the two.
    /// </summary>
    public Node Ad(AdCard card)
    {
        var countdown = Box(ContentWidth, ButtonHeight).With(
            Text(44, ContentWidth, 70).Inked().At(0, 34).Into(out var timeLeft),
            ProgressBar(700, 48, out var bar).At(0, -36));
        var claim = GreenButton("BUTTON_CLAIM", card.Close).Sized(480, ButtonHeight).Hidden().And(new Pulse(0.05f, 0.5f));
        var message = Body("AD_DESC", 120);

        card.Progressed += share => bar.FillAmount = share;
        card.Counted += seconds =>
        {
            timeLeft.Text = LocalizationText.Format(card.IsRewarded ? "AD_REWARD_IN" : "AD_ENDS_IN", seconds);
            // Only a rewarded ad that has reached 0 goes on to show the claim button. With seconds
            // left, or without a reward, the new countdown text is all that changes.
            if (seconds > 0 || !card.IsRewarded)
                return;
            message.Text = LocalizationText.GetText("AD_REWARD_READY");
            (countdown.Active, claim.Active) = (false, true);
        };

        return Group("Ad").With(
            Veil(1).Tinted(Palette.Night),
            RadialLight(3200, Palette.Sky.WithAlpha(0.45f)),
            Titled("AD_TITLE", card.Close, Panel("scene_ad", 735, 595), message, countdown, claim));
    }

    public Node Purchase(Product product, Action buy, Action cancel)
    {
        var index = IAPManager.Instance.GetProductIdIndex(product.Id);
        // The display data is found by the product's index in the shop. A missing title falls back
        // to the product id and a missing description to an empty text, but the picture's name has
        // to be there.
        var goods = SpecDataManager.GetItemDisplayData(ScrollPanelType.ShopScrollPanel, index);
        return Sheet("STORE_TITLE", cancel,
            Well(300).With(
                Icon("item_bg_0", 240).At(Anchor.Left, 150, 0).With(Icon(goods.imgName!, 190)),
                Text(48, 540, 110, goods.title ?? product.Id).At(135, 75),
                Text(38, 540, 56, goods.desc_2 ?? "").At(135, -5).Tinted(Palette.Sky),
                Text(64, 540, 84, product.LocalizedPrice).At(135, -82).Tinted(Palette.Gold)),
            Body("STORE_NO_CHARGE", 130),
            Row(GrayButton("COMMON_CANCEL", Sounded(cancel)), GreenButton("PURCHASE", Sounded(buy))));
    }

    public Node Console(DevConsole console)
    {
        var (buttonSize, spacing) = (new Vector2(426, 116), new Vector2(16, 12));
        var buttons = console.Actions.Select(action => ConsoleButton(action.Name, action.Run)).ToList();
        // Adding 1 before the integer division rounds up to whole rows: 5 buttons need (5 + 1) / 2
        // = 3 rows, and 3 * (116 + 12) = 384 in height.
        var grid = new GridLayout(2, buttonSize) { Spacing = spacing }
            .Sized(ContentWidth, (buttons.Count + 1) / 2 * (buttonSize.Y + spacing.Y))
            .With(buttons);
        var sheet = Sheet("COMMON_NOTICE", console.Hide, [grid, .. console.Numbers.Select(NumberRow)]);
        // Sheet accepts only a text key, so the ribbon is made with a borrowed one and its text
        // replaced here. This works as long as the ribbon's label is the first Label in the tree.
        sheet.Find<Label>()!.Text = "Developer Console";
        return sheet;

        StackLayout NumberRow((string Name, Func<int> Get, Action<int> Set) option)
        {
            var row = Row(
                ConsoleButton("−", () => option.Set(option.Get() - 1), size: 72).Sized(150, buttonSize.Y),
                Well(0).Sized(500, buttonSize.Y).With(Text(42, 440, 80).Into(out var value)),
                ConsoleButton("+", () => option.Set(option.Get() + 1), size: 72).Sized(150, buttonSize.Y));
            // Refreshes on a change of any option, not just its own, so a row stays right when its
            // value is changed from elsewhere. The first text comes from the direct call below.
            console.OptionChanged += _ => Refresh();
            Refresh();
            return row;

            void Refresh() => value.Text = $"{option.Name} : {option.Get()}";
        }
    }

    /// <summary>
    /// The bottom inset of twice FaceRise moves the caption's centre up by FaceRise, onto the face
    /// of the button.
    /// </summary>
    static Image ConsoleButton(string caption, Action onClick, float size = 36) => Panel("button_blue")
        .Clickable(Sounded(onClick)).With(Text(size, 0, 0, caption).OneLine().Fill(20, 0, 20, 2 * FaceRise));

    /// <summary>
    /// Adds the click sound to the closing action, so callers pass it bare.
    /// </summary>
    static Node Sheet(string titleKey, Action close, params ISceneObject[] content) =>
        Group(titleKey).With(Veil(0.6f), Titled(titleKey, Sounded(close), content));

    /// <summary>
    /// Ribbon and close button come before the content, an order that Console relies on to find the
    /// title.
    /// </summary>
    static StackLayout Titled(string titleKey, Action close, params ISceneObject[] content) =>
        Card([Ribbon(titleKey, out _), CloseButton(close), .. content]).Scaled(GameDefine.popupDefaultScale);
}
