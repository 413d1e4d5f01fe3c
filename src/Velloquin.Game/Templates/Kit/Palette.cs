/*
 * Holds the colours that the templates share as 0xRRGGBB values, so a change here reaches each
 * place that uses the name.
 */
namespace Velloquin.Game.Templates;

/// <summary>The game's colours, by role.</summary>
public static class Palette
{
    /// <summary>
    /// Text is also outlined in this colour, so letters tinted with it show no separate edge.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x2B2438);
    public static readonly Color Night = Color.Hex(0x27345C);
    public static readonly Color Sky = Color.Hex(0x8FD3F4);
    public static readonly Color Cream = Color.Hex(0xFFF4DC);
    public static readonly Color Khaki = Color.Hex(0x8A9A5B);
    public static readonly Color Gold = Color.Hex(0xFFC93C);
    public static readonly Color Jewel = Color.Hex(0xB565F2);
    public static readonly Color Go = Color.Hex(0x5CC96B);
    public static readonly Color Danger = Color.Hex(0xF0564A);
    public static readonly Color Disabled = Color.Hex(0x9A98A6);
}
