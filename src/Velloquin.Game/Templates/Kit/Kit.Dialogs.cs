namespace Velloquin.Game.Templates;

// Popups open at scale 1.2, so a card of 980 fills most of a phone's width.
public static partial class Kit
{
    public const float DialogWidth = 980;

    /// <summary>The widest that anything stacked in a dialog may be.</summary>
    public const float ContentWidth = 868;

    /// <summary>A card with a title ribbon and a close button, whose content is stacked from top to bottom.</summary>
    public static T Dialog<T>(string titleKey, Func<T, ISceneObject?[]> content) where T : Popup, new() =>
        Dialog<T>(popup => [Ribbon(titleKey, out _), CloseButton(popup.OnClickClose), .. content(popup)]);

    /// <summary>The same for content that brings its own ribbon, and a close button only if it wants one.</summary>
    public static T Dialog<T>(Func<T, ISceneObject?[]> content) where T : Popup, new()
    {
        var popup = new T();
        return popup.With(Card(content(popup)));
    }

    /// <summary>A cream card as high as its stacked content; what is anchored off its centre keeps its own place.</summary>
    public static StackLayout Card(params IEnumerable<ISceneObject?> content) => Panel("panel_dialog").Blocking()
        .As(new StackLayout(Axis.Vertical, 30) { Padding = new(56, 120, 56, 92), MinSize = new Vector2(DialogWidth, 0) })
        .With(content);

    public static Image Ribbon(string titleKey, out Label title) => Panel("ribbon", 780, 170).At(Anchor.Top, 0, -6)
        .With(Caption(titleKey, 56, 580, 96).OneLine().At(0, 10).Into(out title));

    public static Image CloseButton(Action onClick) => Icon("button_close", 106).At(Anchor.TopRight, -50, -26).Clickable(onClick);

    /// <summary>Ink text on the card itself.</summary>
    public static Label Body(string key, float height = 170) => Caption(key, 44, ContentWidth - 28, height).Inked();

    /// <summary>A night-blue inset: the ground for white and yellow text.</summary>
    public static Image Well(float height) => Panel("panel_well", ContentWidth, height);

    /// <summary>An inset around one text that the game writes, no higher than that text needs.</summary>
    public static Image Well(float tallestText, out Label text, float size = 46) =>
        Well(tallestText).With(Text(size, ContentWidth - 72, tallestText).Into(out text)).And(new HugText(text, padding: 40));

    /// <summary>A pale inset: the ground for lists, grids and ink text.</summary>
    public static Image LightWell(float height) => Panel("panel_well_light", ContentWidth, height);

    /// <summary>A picture on a bright tile.</summary>
    public static Image Showpiece(string backdrop, Image picture) => Icon(backdrop, 380).With(picture);

    /// <summary>Slowly turning rays; added to a popup before its card, they shine from behind it.</summary>
    public static Image RadialLight(float side, Color color) => Icon("radial_light", side).Tinted(color).And(new Spin(-14));
}
