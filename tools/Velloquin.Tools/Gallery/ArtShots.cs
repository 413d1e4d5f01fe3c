/*
 * Sorts the sprite names, cuts them into sheets of 120 and lays each sheet out as a grid of
 * captioned pictures on a square screen. Name 121 thus opens art-2.
 */
namespace Velloquin.Tools;

/// <summary>Contact sheets of all the game's pictures, with their names.</summary>
public sealed class ArtShots : IShots
{
    const int Columns = 12, Rows = 10, SheetPixels = 1600;
    const float CaptionHeight = 36;

    /// <summary>
    /// Both sides come from the canvas height, because a square screen is as wide as it is high.
    /// </summary>
    static readonly Vector2 Cell = new(Screen.CanvasHeight / Columns, Screen.CanvasHeight / Rows);

    public IEnumerable<Shot> Shots => Sprite.Names.Order(StringComparer.Ordinal).Chunk(Columns * Rows)
        .Select((names, index) => Shot.Of($"art-{index + 1}", StartSquare, host => Sheet(names).SetParent(host.Scene.Canvas)));

    static HeadlessHost StartSquare() => new(HostOptions.Default with { Width = SheetPixels, Height = SheetPixels });

    static Node Sheet(string[] names) =>
        new Image().Tinted(Color.Hex(0x6F7FA8)).Fill().With(names.Select(Entry)).And(new GridLayout(Columns, Cell)).Node;

    /// <summary>
    /// The picture stops CaptionHeight short of the bottom, where the label lies.
    /// </summary>
    static Node Entry(string name) => new Node().With(
        new Image(Sprite.Named(name)) { Mode = ImageMode.Fitted }.Fill(8, 8, 8, CaptionHeight),
        new Label(name, 16) { Wraps = false }.Across(Anchor.Bottom, CaptionHeight));
}
