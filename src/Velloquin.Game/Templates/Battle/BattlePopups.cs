/*
 * Builds the node trees of four battle popups, with their texts, pictures and buttons. The popup
 * object exists before its tree, because the labels it will fill are stored in its fields through
 * out arguments as the tree is put together, and buttons are bound to its click methods. Three
 * methods leave the creation and the frame to Dialog, while BossClear does both itself.
 */
using static Velloquin.Game.Templates.Kit;

namespace Velloquin.Game.Templates;

/// <summary>The popups that end a battle.</summary>
public static class BattlePopups
{
    const float WideButton = 520;

    /// <summary>
    /// The picture is chosen while the tree is built, so isEndless must already be right by then.
    /// </summary>
    public static FailedPopup Failed() => Dialog<FailedPopup>(popup =>
    [
        Ribbon("POPUP_RESULT_TITLE", out _),
        Picture(GameDataManager.isEndless ? "scene_victory" : "scene_result"),
        Well(300, out popup.descText, size: 52).And(new ResultPanel()),
        GreenButton("COMMON_OK", popup.OnClick).Sized(WideButton, ButtonHeight),
    ]);

    /// <summary>
    /// The retry button gets no click method here, unlike the grey one; its action hangs on ForAd
    /// and TimeType.Retry.
    /// </summary>
    public static RetryPopup Retry() => Dialog<RetryPopup>("POPUP_RETRY_TITLE", popup =>
    [
        Picture("scene_retry"),
        Well(130).With(Text(56, 0, 0).OneLine().Fill(30, 20, 30, 20).Into(out popup.currentStageText)),
        Text(44, ContentWidth - 28, 170).Inked().Into(out popup.descText),
        Row(
            GrayButton("COMMON_NO", popup.OnClickClose).Sized(300, ButtonHeight),
            GreenButton("BUTTON_RETRY").Sized(WideButton, ButtonHeight).ForAd(TimeType.Retry)),
    ]);

    /// <summary>
    /// Built without Dialog because the light has to be a sibling of the card, placed before it.
    /// </summary>
    public static BossClearPopup BossClear()
    {
        var popup = new BossClearPopup();
        return popup.With(RadialLight(1500, Palette.Gold), Card(
            Ribbon("POPUP_BOSS_CLEAR_TITLE", out _),
            Picture("scene_victory"),
            Well(300).And(new ResultPanel()).With(
                Text(44, 760, 70).Tinted(Palette.Gold).At(0, 96).Into(out popup.descText),
                Prize("jewel", "POPUP_FAILED_DESC_JEWEL", out popup.rewardText).At(-200, -30),
                Prize("icon_reputation", "REPUTATION", out popup.reputationText).At(200, -30)),
            GreenButton("GET_REWARD", popup.OnClick).Sized(WideButton, ButtonHeight)));
    }

    public static QuitBattleConfirmPopup QuitBattle() => Dialog<QuitBattleConfirmPopup>("POPUP_QUIT_BATTLE_TITLE", popup =>
    [
        Picture("scene_retreat"),
        Body("POPUP_QUIT_BATTLE_DESC", 220),
        Row(GrayButton("COMMON_NO", popup.OnClickNo), RedButton("COMMON_YES", popup.OnClickYes)),
    ]);

    /// <summary>
    /// Two of these, 360 wide and centred at -200 and 200, span -380 to 380 and leave 40 between
    /// them.
    /// </summary>
    static Node Prize(string icon, string nameKey, out Label amount) => Box(360, 180).With(
        Icon(icon, 110).At(-70, 26),
        Text(68, 150, 90).OneLine().At(66, 26).Into(out amount),
        Caption(nameKey, 38, 360, 54).OneLine().At(0, -62));
}
