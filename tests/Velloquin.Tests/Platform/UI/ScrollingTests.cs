/*
 * Checks scrolling by drag, glide and wheel, and the two layouts that arrange children:
 * RecyclingList and GridLayout. The constructor makes a fresh view for each test, 1000 high over
 * content 5000 high, so there are 4000 units to scroll. Rows serves as the data source for the
 * recycling list and counts the views it had to build.
 */
namespace Velloquin.Tests;

public sealed class ScrollingTests : StageTest
{
    readonly ScrollView view;

    public ScrollingTests()
    {
        var content = new Node().Across(Anchor.Top, 5000);
        view = Show(new ScrollView(content).Sized(800, 1000).With(content));
    }

    [Fact]
    public void A_drag_from_a_button_scrolls_and_glides_without_clicking()
    {
        view.Content.With(new Button(() => Note("click")).Fill());
        Drag(new Vector2(0, -200), new Vector2(0, 200));
        // The drag itself moves the list 400, and the glide then carries it on, past 600 but not
        // beyond the range.
        Assert.InRange(view.Scrolled, 399, 500);
        Step(180);
        Assert.InRange(view.Scrolled, 600, view.Range);
        AssertNotes("");

        // The same button must still answer a plain click after a drag has passed over it.
        ClickAt(new(0, 0));
        AssertNotes("click");
    }

    [Fact]
    public void A_press_catches_a_gliding_list()
    {
        Drag(new Vector2(0, -200), new Vector2(0, 200));
        Press(new(0, 0));
        // The press is held from here on, so any later movement would be leftover glide.
        var caughtAt = view.Scrolled;
        Step(30);
        Assert.Equal(caughtAt, view.Scrolled);
    }

    [Fact]
    public void The_wheel_scrolls_between_the_ends_and_shrinking_content_pulls_the_view_back()
    {
        // Position 1 is the top and 0 the bottom. The view starts at the top, so the first turn
        // pushes against that end.
        foreach (var (notches, expected) in new[] { (3, 1f), (-100, 0f) })
        {
            Engine.Input.Wheel(Pixels(0, 0), notches);
            Step(120);
            Assert.Equal(expected, view.NormalizedPosition, 0.001f);
        }

        view.Content.Size = view.Content.Size with { Y = 1200 };
        Step();
        // The view stood at the bottom, 4000 down. Content of 1200 leaves 1200 - 1000 = 200, and
        // the view has to follow.
        Assert.Equal(200, view.Scrolled, 0.01f);
    }

    [Fact]
    public void A_recycling_list_shows_any_stretch_of_its_rows_with_a_handful_of_views()
    {
        var source = new Rows();
        var list = view.As(new RecyclingList(view) { Source = source, Spacing = 20 });
        list.Reload();
        Assert.Equal(new Rect(-400, 270, 800, 230), Row(0).Bounds);

        // A row and its gap take 250, so steps of 125 bring every row into view on the way down.
        for (; view.Scrolled < view.Range; view.Scrolled += 125)
            Step();
        list.Reload(1);
        Assert.Equal(new Rect(-400, -500, 800, 230), Row(99).Bounds);
        // Four rows fill the view and a few more may be cut by its edges. More than 7 views after
        // a hundred rows would mean that they are not reused.
        Assert.InRange(source.Built, 4, 7);

        // Single also fails if a row is shown twice.
        Node Row(int index) => view.Node.FindAll<Label>().Single(label => label.Text == $"{index}").Node;
    }

    [Fact]
    public void A_grid_fills_rows_with_its_active_children()
    {
        Node[] cells = [new(), new Node().Hidden(), new(), new()];
        Show(new GridLayout(2, new Vector2(100, 50)) { Spacing = new Vector2(10) }.Sized(400).With(cells));
        // The hidden cell takes no place. Two cells and a gap are 210 wide, which centres them at
        // -55 and 55, and the next row lies 50 + 10 lower.
        Assert.Equal([new(-55, 175), new(55, 175), new Vector2(-55, 115)], cells.Where(c => c.Active).Select(c => c.Position));
    }

    sealed class Rows : IListSource
    {
        readonly Template<Label> template;

        public Rows() => template = new(() => new Label($"view {Built++}").Across(Anchor.Top, 0));

        public int Built { get; private set; }

        public int GetNumberOfCells() => 100;

        public float GetCellViewSize(int dataIndex) => 230;

        public ISceneObject GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
        {
            var label = scroller.TakeView(template);
            // A reused view still carries the text of its former row, so it is written each time.
            label.Text = $"{dataIndex}";
            return label;
        }
    }
}
