namespace Velloquin.Game;

/// <summary>A popup whose buttons stand three to a row in a scrolling grid.</summary>
public abstract class GridPopup : Popup
{
    public const int Columns = 3;
    public const float RowHeight = 220;
    public const float Margin = 40;

    public ScrollView scrollRect = null!;
    public Node contentRt = null!;
    public Node grid = null!;

    /// <summary>Makes the content as high as the buttons that are left need, and returns the number of rows.</summary>
    protected int FitContentToButtons()
    {
        // Each tile counts once, a button that has withdrawn not at all; a tile may hold a plain press, like the ids'.
        var buttons = grid.Children.Sum(tile => tile.Get<ButtonBase>()?.buttonCount ?? 1);
        var rows = Math.Max(1, buttons - 1) / Columns + 1;
        contentRt.SizeDelta = new Vector2(0, rows * RowHeight + Margin);
        return rows;
    }
}
