namespace Velloquin.Game;

/// <summary>Colours a part of a label's text.</summary>
public static class Markup
{
    public static string White(string? text) => Tint("white", text);

    public static string Yellow(string? text) => Tint("yellow", text);

    /// <param name="color">A name, or #RRGGBB.</param>
    public static string Tint(string color, string? text) => $"<color={color}>{text}</color>";
}
