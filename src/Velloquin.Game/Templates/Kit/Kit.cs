namespace Velloquin.Game.Templates;

/// <summary>The themed pieces that every template is built from.</summary>
public static partial class Kit
{
    const float TextOutline = 0.1f;
    const float NarrowestLetters = 0.72f;

    /// <summary>An unseen node that fills its parent.</summary>
    public static Node Group(string name) => new Node(name).Fill();

    /// <summary>An unseen node of a size, to place things in or to leave room.</summary>
    public static Node Box(float width, float height) => new Node(nameof(Box)).Sized(width, height);

    /// <summary>A picture at its native size.</summary>
    public static Image Picture(string name) => Panel(name, Sprite.Named(name).Size.X, Sprite.Named(name).Size.Y);

    /// <summary>A picture stretched to a size; its borders, if it has any, keep their shape.</summary>
    public static Image Panel(string name, float width = 0, float height = 0) =>
        new Image(Sprite.Named(name)).Named(name).Sized(width, height);

    /// <summary>A picture fitted into a square, also after its sprite has been swapped.</summary>
    public static Image Icon(string name, float side) =>
        new Image(Sprite.Named(name)) { Mode = ImageMode.Fitted }.Named(name).Sized(side);

    /// <summary>A dark veil over its parent, through which nothing can be clicked.</summary>
    public static Image Veil(float alpha) =>
        new Image().Named(nameof(Veil)).Tinted(Palette.Ink.WithAlpha(alpha)).Fill().Blocking();

    /// <summary>White text with an ink outline, wrapped and shrunk into its box; coloured dark, it loses the outline.</summary>
    public static Label Text(float size, float width, float height, string text = "") =>
        new Label(text, size) { Outline = TextOutline, OutlineColor = Palette.Ink }.Sized(width, height);

    /// <summary>The text of a key, which follows the language until the game writes something else into it.</summary>
    public static Label Caption(string key, float size, float width, float height) => Text(size, width, height).Localized(key);

    public static StackLayout Row(params IEnumerable<ISceneObject?> children) => Row(28, children);

    public static StackLayout Row(float spacing, params IEnumerable<ISceneObject?> children) =>
        new StackLayout(Axis.Horizontal, spacing).With(children);

    public static StackLayout Column(float spacing, params IEnumerable<ISceneObject?> children) =>
        new StackLayout(Axis.Vertical, spacing).With(children);

    /// <summary>A scroll view whose content hangs from its top; whoever fills it sets the content's height.</summary>
    public static ScrollView Scroller(float width, float height)
    {
        var content = new Node("Content").Across(Anchor.Top, 0);
        var thumb = Panel("scroll_thumb", 12, 80).Tinted(Palette.Khaki).At(Anchor.Right, -7, 0);
        return new ScrollView(content) { Thumb = thumb.Node }.Sized(width, height).With(content, thumb);
    }

    public static RecyclingList RecyclingScroller(float width, float height, float spacing = 0)
    {
        var view = Scroller(width, height);
        return view.As(new RecyclingList(view) { Spacing = spacing });
    }

    /// <summary>A bar whose green part is as long as its fill amount.</summary>
    public static Image ProgressBar(float width, float height, out Image fill) =>
        Panel("bar_back", width, height).With(Panel("bar_fill").Fill().Tinted(Palette.Go).Into(out fill));

    /// <summary>The red mark that asks for attention, on its parent's top right corner.</summary>
    public static Image Mark() => Picture("mark_exclamation").At(Anchor.TopRight, -16, -16).And(new Pulse(0.14f, 0.5f));

    extension(Label label)
    {
        public Label Localized(string key)
        {
            label.As(new LocalizedText(key)).Refresh();
            return label;
        }

        /// <summary>Plain ink letters, for cream and other light grounds.</summary>
        public Label Inked() => label.Tinted(Palette.Ink);

        public Label Aligned(Vector2 alignment)
        {
            label.Alignment = alignment;
            return label;
        }

        /// <summary>Shrinks rather than wraps.</summary>
        public Label OneLine()
        {
            label.Wraps = false;
            return label;
        }

        /// <summary>For a long word or number in a tight place: its letters get narrower before they get smaller.</summary>
        public Label Condensing()
        {
            label.Narrowest = NarrowestLetters;
            return label.OneLine();
        }
    }
}
