namespace Velloquin.Game.Templates;

public static partial class Kit
{
    public const float ButtonWidth = 400;
    public const float ButtonHeight = 140;

    /// <summary>A button's face lies this far above the middle of its picture, which includes the lip.</summary>
    public const float FaceRise = 9;

    public static Image GreenButton(string key, Action? onClick = null) => TextButton("button_green", key, onClick);

    public static Image BlueButton(string key, Action? onClick = null) => TextButton("button_blue", key, onClick);

    public static Image RedButton(string key, Action? onClick = null) => TextButton("button_red", key, onClick);

    public static Image GoldButton(string key, Action? onClick = null) => TextButton("button_gold", key, onClick, isLight: true);

    public static Image GrayButton(string key, Action? onClick = null) => TextButton("button_gray", key, onClick, isLight: true);

    /// <summary>A captioned face that may be resized; without <paramref name="onClick"/> it is only the look.</summary>
    public static Image TextButton(string face, string key, Action? onClick = null, bool isLight = false)
    {
        var caption = Caption(key, 48, 0, 0).Fill(24, 14, 24, 14 + 2 * FaceRise).Tinted(isLight ? Palette.Ink : Color.White);
        var button = Panel(face, ButtonWidth, ButtonHeight).With(caption);
        return onClick is null ? button : button.Clickable(onClick);
    }

    /// <summary>A light tile with an icon over a caption, as in the settings.</summary>
    public static Image Tile(string icon, string key) => Panel("button_light", 266, 200).With(
        Icon(icon, 96).At(0, 40),
        Caption(key, 34, 236, 66).At(0, -43).Inked());

    /// <summary>Adds the click to the press of a button that is no <see cref="ButtonBase"/>.</summary>
    public static Action Sounded(Action onClick) => ButtonBase.PlayClickSound + onClick;

    /// <summary>Makes a text button ask for the reward of an ad, and show whether the player will have to watch one.</summary>
    public static AdButton ForAd(this Image button, TimeType reward) =>
        button.WithIcon(GameDataManager.IsAdFree ? "icon_no_ads" : "icon_ad").Pressable(new AdButton { timeType = reward });

    extension<T>(T look) where T : ISceneObject
    {
        /// <summary>Makes the object a button that calls <paramref name="onClick"/> and makes no sound of its own.</summary>
        public T Clickable(Action onClick) => look.And(new Button(onClick));
    }

    /// <summary>Makes the object the face of one of the game's buttons, and goes on with that button.</summary>
    public static T Pressable<T>(this ISceneObject look, T button) where T : ButtonBase =>
        look.Clickable(button.OnClick).As(button);

    extension(Image button)
    {
        /// <summary>Puts an icon before the caption of a text button.</summary>
        public Image WithIcon(string icon)
        {
            button.Node.Find<Label>()!.Fill(118, 14, 24, 14 + 2 * FaceRise);
            return button.With(Icon(icon, 84).At(Anchor.Left, 68, FaceRise));
        }

        /// <summary>Hands the caption of a text button to a field on the way.</summary>
        public Image CaptionInto(out Label caption)
        {
            caption = button.Node.Find<Label>()!;
            return button;
        }
    }
}
