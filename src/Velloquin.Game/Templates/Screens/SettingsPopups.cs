/*
 * Builds the settings popup and the two popups that offer a choice of language or country. The
 * three share ButtonGrid, which makes a scrolling grid and stores its scroller, content and grid
 * in the popup. Language and Country go through Choice, which adds the ribbon and asks a callback
 * for one button per enum value. The small methods below these make the single tiles, and each
 * ties a face to the component that reacts to it.
 */
using static Velloquin.Game.Templates.Kit;

namespace Velloquin.Game.Templates;

/// <summary>The settings, and the choices of language and insignia country.</summary>
public static class SettingsPopups
{
    /// <summary>
    /// Taken off the cell height and given back as spacing, so that a cell and its gap together
    /// measure one GridPopup.RowHeight.
    /// </summary>
    const float CellGap = 20;

    // In the order of LanguageType. Each is in its own language, so that a player can find theirs from any other.
    static readonly string[] LanguageNames =
    [
        "English", "한국어", "日本語", "Français", "Deutsch", "Русский", "简体中文", "繁體中文", "हिन्दी",
        "Español", "Nederlands", "Italiano", "Português",
    ];

    /// <summary>
    /// The three icons stand in a column beside a single label, so the text put into statText has
    /// to follow their order: fire power, combat power, reputation. The grid shows three rows and
    /// the rest is reached by scrolling. The banner below it starts hidden.
    /// </summary>
    public static SettingPopup Setting() => Dialog<SettingPopup>("POPUP_SETTING_TITLE", popup =>
    [
        Well(250).With(
            Column(0, Icon("icon_fire_power", 66), Icon("icon_combat_power", 66), Icon("icon_reputation", 66))
                .At(Anchor.Left, 76, 0),
            Text(53, 0, 0).OneLine().Aligned(Anchor.Left).Fill(130, 20, 30, 20).Into(out popup.statText)),
        ButtonGrid(popup, visibleRows: 3,
        [
            AudioSwitch(new SoundButton(), "icon_sound", "SETTING_SOUND"),
            AudioSwitch(new BgmButton(), "icon_music", "SETTING_MUSIC"),
            Tile("icon_language", "SETTING_LANGUAGE").Pressable(new LanguageButton()),
            Tile("icon_country", "SETTING_COUNTRY").Pressable(new CountryButton()),
            Tile("icon_cloud", "SETTING_CLOUD").Pressable(new CloudButton()),
            Tile("icon_help", "TAB_HELP").Pressable(new SettingPopupInfoButton()),
            Tile("icon_leaderboard", "SETTING_LEADERBOARD").Pressable(new GameCenterButton()),
            Tile("icon_achievement", "SETTING_ACHIEVEMENTS").Pressable(new AchievementButton()),
            IdTile(),
            Tile("icon_mail", "SETTING_MAIL").Pressable(new EmailButtonInSettingPopup()),
            Tile("icon_community", "SETTING_COMMUNITY").Pressable(new CafeButton()),
            Tile("icon_community", "SETTING_COMMUNITY").Pressable(new FacebookGroupButton()),
            Tile("icon_social", "SETTING_SOCIAL").Pressable(new FacebookButton()),
            Tile("icon_share", "SETTING_SOCIAL").Pressable(new InstagramButton()),
            Tile("icon_video", "SETTING_VIDEO").Pressable(new YouTubeButton()),
            Tile("icon_games", "SETTING_MORE_GAMES").Pressable(new OtherGamesButton()),
            Tile("icon_retry", "PURCHASE").Pressable(new RestoreButton()),
        ]),
        new Image { Mode = ImageMode.Fitted }.Sized(ContentWidth, 300).Hidden()
            .Clickable(popup.OnClickBanner).Into(out popup.bannerImage),
    ]);

    /// <summary>
    /// The assignment is also the value of the lambda, so the popup's field and the grid receive
    /// the same array. The buttons stand in the order of the enum's values.
    /// </summary>
    public static LanguagePopup Language() => Choice<LanguagePopup>("POPUP_LANGUAGE_TITLE", popup =>
        popup.languageItemButtons = [.. Enum.GetValues<LanguageType>().Select(language => LanguageItem(popup, language))]);

    /// <summary>
    /// Works as Language does: one array, in enum order, serves as both the popup's list and the
    /// grid's content.
    /// </summary>
    public static CountryPopup Country() => Choice<CountryPopup>("POPUP_COUNTRY_TITLE", popup =>
        popup.countryItemButtons = [.. Enum.GetValues<Countrytype>().Select(country => CountryItem(popup, country))]);

    /// <summary>
    /// The callback runs once the popup exists, since each item button takes the popup in its
    /// constructor.
    /// </summary>
    static T Choice<T>(string titleKey, Func<T, ISceneObject[]> items) where T : ChoicePopup, new() => Dialog<T>(popup =>
    {
        var ribbon = Ribbon(titleKey, out var title);
        // Relies on Ribbon putting a LocalizedText on the label's node. Without one, this field
        // would be null in spite of the "!".
        popup.titleLocalizedText = title.Node.Get<LocalizedText>()!;
        return [ribbon, CloseButton(popup.OnClickClose), ButtonGrid(popup, visibleRows: 5, items(popup))];
    });

    /// <summary>
    /// Fills scrollRect, contentRt and grid of the popup as a side effect, and returns the well to
    /// be placed in the dialog.
    /// </summary>
    static Image ButtonGrid(GridPopup popup, int visibleRows, ISceneObject[] buttons)
    {
        var height = visibleRows * GridPopup.RowHeight + GridPopup.Margin;
        var cell = new Vector2(266, GridPopup.RowHeight - CellGap);
        popup.scrollRect = Scroller(ContentWidth, height);
        // The top inset centres the visible rows. With n rows the window is n * RowHeight + Margin
        // high, while the cells and the gaps between them take n * RowHeight - CellGap. That
        // leaves Margin + CellGap over, and half of it goes above the first row.
        popup.contentRt = popup.scrollRect.Content.With(
            new GridLayout(GridPopup.Columns, cell) { Spacing = new Vector2(12, CellGap) }
                .Fill(0, (GridPopup.Margin + CellGap) / 2, 0, 0).With(buttons).NodeInto(out popup.grid));
        return LightWell(height).With(popup.scrollRect);
    }

    /// <summary>
    /// The component comes first because its own OnClick is passed to the tile, where the other
    /// tiles hand their component to Pressable.
    /// </summary>
    static IdButton IdTile()
    {
        var button = new IdButton();
        return Tile("icon_id", "SETTING_ID").Clickable(button.OnClick).As(button);
    }

    /// <summary>
    /// The component must be complete before Pressable receives it, so both of its icons are set
    /// first.
    /// </summary>
    static AudioSwitchButton AudioSwitch(AudioSwitchButton button, string icon, string key)
    {
        var tile = Tile(icon, key);
        // Finds the tile's icon as the child named after its picture, so this depends on how Tile
        // names its nodes; a child under another name would end in a null reference. The "off"
        // icon becomes a child of the normal one and so lies over it.
        button.iconImage = tile.Node.Child(icon)!.Get<Image>()!.With(Icon("icon_off", 110).Into(out button.iconImageOff));
        return tile.Pressable(button);
    }

    /// <summary>
    /// The enum value serves as index into LanguageNames, so a new language needs an entry at the
    /// same position, or building the popup throws an IndexOutOfRangeException.
    /// </summary>
    static LanguageItemButton LanguageItem(LanguagePopup popup, LanguageType language)
    {
        var button = new LanguageItemButton(popup, language);
        var face = Panel("button_night").Named(language.ToString()).With(
            Text(44, 226, 110, LanguageNames[(int)language]).OneLine().At(0, FaceRise).Into(out button.text),
            Panel("select_border").Named("Select_border").Fill().NodeInto(out button.m_GOSelectBorder),
            Icon("select_check", 70).Named("Select_check").At(Anchor.TopRight, -28, -26).NodeInto(out button.m_GOSelectCheck));
        // The font is chosen by the language on the button and not by the one in use, because each
        // name is written in its own script.
        button.text.Font = SpriteManager.FontFor(language.ToString());
        button.images = [face];
        return face.Pressable(button);
    }

    /// <summary>
    /// The enum member's name is part of the picture's name, so each country needs a picture called
    /// "flag_" plus that name, in the same spelling.
    /// </summary>
    public static string FlagName(Countrytype country) => $"flag_{country}";

    /// <summary>
    /// The member's name is used three times: for the node, for the flag and for the text key
    /// "COUNTRY_" plus the name. Renaming a member therefore means renaming its picture and its
    /// text as well.
    /// </summary>
    static CountryItemButton CountryItem(CountryPopup popup, Countrytype country)
    {
        var face = Panel("button_gold").Named(country.ToString()).With(
            Picture(FlagName(country)).Scaled(0.92f).At(0, 40),
            Caption($"COUNTRY_{country}", 34, 236, 70).At(0, -40).Inked());
        return face.Pressable(new CountryItemButton(popup, country) { images = [face] });
    }
}
