/*
 * Builds the hidden top bar from three counters and stores their labels in the UIControlManager,
 * and the gold and jewel icons in the EffectManager.
 */
using static Velloquin.Game.Templates.Kit;

namespace Velloquin.Game.Templates;

/// <summary>The bar of gold, jewels and board places along the top of the lobby and the battle.</summary>
public static class TopBarTemplates
{
    public static Node Build(UIControlManager ui, EffectManager effects) => Panel("panel_top_bar")
        .Across(Anchor.Top, 156).Hidden().NodeInto(out ui.m_Lobby_TM_WealthMain)
        .With(Row(
            44,
            Counter("gold", 460, out effects.coinImage, out ui.coinText),
            Counter("jewel", 320, out effects.jewelImage, out ui.jewelText),
            Counter("icon_capacity", 290, out _, out ui.supplyText)).At(12, 16))
        .Node;

    /// <summary>
    /// The label's left inset of 80 keeps the number clear of the icon, which is added after it and
    /// so drawn on top.
    /// </summary>
    static Image Counter(string icon, float width, out Node iconNode, out Label value) => Panel("panel_pill", width, 84).With(
        Text(46, 0, 0).OneLine().Fill(80, 6, 26, 6).Into(out value),
        Icon(icon, 102).At(Anchor.Left, 24, 0).NodeInto(out iconNode));
}
