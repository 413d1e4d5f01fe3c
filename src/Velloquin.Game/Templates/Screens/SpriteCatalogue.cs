/*
 * Fills a new SpriteManager with the pictures and colours that the game asks for by field. Build
 * is a single object initializer, and its helpers turn short names into sprites: One looks up a
 * single picture, while Family and Numbered put a prefix before a list of words or a run of
 * numbers and call One for each. Colors does the same for colour values. To change what a field
 * shows, change the name here; the field stays as it is.
 */
namespace Velloquin.Game.Templates;

/// <summary>Which picture and colour stands behind each entry of the sprite catalogue.</summary>
public static class SpriteCatalogue
{
    /// <summary>
    /// Each call makes a new manager and looks up the names again. In the array fields the position
    /// is what counts, since an array carries no names: bossImage[0] is "boss_portrait_1" but
    /// m_UIPopupBG[0] is "popup_bg_0", because the two runs start at different numbers. Add new
    /// pictures at the end of a list, as one put in the middle moves those after it to another
    /// index. The same holds for the colour lists.
    /// </summary>
    public static SpriteManager Build() => new()
    {
        localizedTitleIllustSpr3 = One("title_shutter_3"),
        localizedTitleIllustSpr4 = One("title_shutter_4"),
        handUp = One("hand_up"),
        handDown = One("hand_down"),

        ballSprs = [One("ball")],
        ballShadowSprs = [One("ball_shadow")],
        playerBodySpr = [One("launcher")],
        themeDecoSprs = Numbered("theme_", 1, 6),
        traitIconsSpr = Family(
            "trait_", "shield", "heal", "maelstorm", "explosion", "jewel",
            "explosion_horizontal", "explosion_vertical", "explosion_cross", "heal_multiple", "gold"),
        m_ExtraLineImage = Family("", "icon_extra_lines", "jewel", "icon_combat_power", "gold", "icon_reputation"),
        strengthenColors = Colors(0x4FC3FF, 0x7FD8FF, 0x39A5F5),
        sprayedBulletColors = Colors(0x7BE582, 0xB6F26B, 0x4FD69C),
        explosiveBulletColors = Colors(0xFF6B57, 0xFF9A3C, 0xFFC93C),
        bossGroundColors = Colors(0xFFE3DC, 0xFFE0CC, 0xE6DCF5, 0xF5DCEB, 0xDCE3F7, 0xF2D9FF),
        hpColorGreen = Palette.Go,
        darkGrayColor = Color.Hex(0x9794A3),
        ftxButtonGrayColor = Palette.Disabled,
        silverCoinTextColor = Color.Hex(0xFFE27A),
        goldBarTextColor = Color.Hex(0xE9C6FF),

        cellFullSpr = One("cell_light"),
        cellEmptySpr = One("cell_dark"),
        enlistButtonNormalSpr = One("enlist_frame_1"),
        enlistButtonStep2Spr = One("enlist_frame_2"),
        enlistButtonStep3Spr = One("enlist_frame_3"),
        enlistIconNormalSpr = One("enlist_bar_1"),
        enlistIconStep2Spr = One("enlist_bar_2"),
        enlistIconStep3Spr = One("enlist_bar_3"),
        enlistSkyStep1Spr = One("enlist_sky_1"),
        enlistSkyStep2Spr = One("enlist_sky_2"),
        enlistSkyStep3Spr = One("enlist_sky_3"),
        enlistCatStep1spr = One("enlist_cat_1"),
        enlistCatStep2spr = One("enlist_cat_2"),
        enlistCatStep3spr = One("enlist_cat_3"),
        m_CatEffectImage = Numbered("run_cat_", 0, 8),
        jewelBlinkColor = new Color(1.38f, 1.26f, 1.04f),

        goldSpr = One("gold"),
        jewelSpr = One("jewel"),
        adWhiteSpr = One("icon_ad_white"),
        coinLuckyBoxIcon = One("lucky_box_gold"),
        jewelLuckyBoxIcon = One("lucky_box_jewel"),
        mobilizationIcon = One("icon_mobilization"),
        generalMobilizationIcon = One("icon_general_mobilization"),
        goldRewardSprs = Numbered("gold_pile_", 1, 4),
        jewelRewardSprs = Numbered("jewel_pile_", 1, 4),

        buttonColorGray = One("button_gray"),
        buttonNormal_Type1 = One("button_green"),
        buttonNormal_Type3 = One("button_gold"),
        buttonNormal_Type4 = One("button_purple"),
        weaponToggleOn = One("toggle_on"),
        weaponToggleOff = One("toggle_off"),
        m_PopupButton = Family("button_", "green", "blue", "purple", "red", "light", "gold", "gray", "night"),
        m_UIPopupBG = Numbered("popup_bg_", 0, 5),
        radialColors = [Palette.Gold, Palette.Jewel, Palette.Sky],
        ridialGreenColor = Palette.Go,
        unchosenTextColor = Color.Hex(0xC4C4CC),

        shopBgGray = One("row_gray"),
        shopBgWhite = One("row_white"),
        shopBgPurple = One("row_purple"),
        saleTag_EN_x2 = One("sale_en_x2"),
        saleTag_KR_x2 = One("sale_kr_x2"),
        saleTag_EN_x3 = One("sale_en_x3"),
        saleTag_KR_x3 = One("sale_kr_x3"),
        saleTag_VIP = One("sale_vip"),
        itemBgCommanderSprs = Numbered("item_bg_", 0, 6),

        m_StageSelectButton = Family("button_", "gold", "red", "blue", "purple", "gray"),
        m_StageToggleButton = [One("tab_on"), One("tab_on_elite")],
        buttonMore = [One("button_more"), One("button_more_elite")],
        specialOperationSprs = Numbered("operation_", 1, 4),
        bossImage = Numbered("boss_portrait_", 1, 6),
        bossLockImage = Numbered("boss_lock_", 1, 6),
        deepDarkGrayColor = Color.Hex(0x454055),
    };

    /// <summary>
    /// Family and Numbered come through here too, so this is the one place in the catalogue that
    /// turns a name into a sprite.
    /// </summary>
    static Sprite One(string name) => Sprite.Named(name);

    /// <summary>
    /// Joins the prefix to each name and keeps their order: "trait_" with "shield" gives
    /// "trait_shield" at index 0. An empty prefix leaves the names whole, which lets
    /// m_ExtraLineImage mix pictures that have no common beginning.
    /// </summary>
    static Sprite[] Family(string prefix, params string[] names) => [.. names.Select(name => One(prefix + name))];

    /// <summary>
    /// The last argument is how many pictures there are, not the last number. ("run_cat_", 0, 8)
    /// gives run_cat_0 to run_cat_7, while ("boss_portrait_", 1, 6) gives boss_portrait_1 to
    /// boss_portrait_6.
    /// </summary>
    static Sprite[] Numbered(string prefix, int first, int count) =>
        [.. Enumerable.Range(first, count).Select(number => One(prefix + number.ToText()))];

    /// <summary>
    /// Takes plain integers, so that a list can be written as hexadecimal literals; the order of
    /// the arguments is the order of the array.
    /// </summary>
    static Color[] Colors(params int[] rgb) => [.. rgb.Select(value => Color.Hex(value))];
}
