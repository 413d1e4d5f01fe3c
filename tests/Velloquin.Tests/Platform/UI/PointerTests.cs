/*
 * Feeds presses, drags and keys to the stage and checks who receives them and in what order. Input
 * is queued and takes effect when a frame is stepped, so tests that call Engine.Input themselves
 * must call Step before looking at Pointer or Keys. The components write into one list of notes,
 * which AssertNotes compares and then empties. Positions are measured from the centre of the
 * stage.
 */
namespace Velloquin.Tests;

public sealed class PointerTests : StageTest
{
    [Fact]
    public void A_press_and_a_release_that_arrive_together_are_both_seen_in_order()
    {
        NotingButton("click");
        Engine.Input.Press(Pixels(0, 0));
        Engine.Input.Release(Pixels(0, 0));

        // Both events wait in the queue, and each frame hands out only one of them. A tap shorter
        // than a frame would otherwise never show as down.
        Step();
        Assert.True(Pointer.WentDown && !Pointer.WentUp);
        Step();
        Assert.True(Pointer.WentUp && !Pointer.IsHeld);
        AssertNotes("click");
    }

    [Fact]
    public void The_topmost_catcher_takes_a_click_and_a_mask_cuts_it_off()
    {
        NotingButton("under").Sized(900);
        NotingButton("over").With(new Image().Fill());
        Show(new Node().At(300, 0).Sized(100).Blocking());
        Show(new Mask().At(-300, 0).Sized(100).With(new Button(() => Note("masked")).Sized(100, 600)));

        // In order: the child image passes its click up to "over"; (0, 300) is outside "over" but
        // inside "under"; the blocking node swallows the third; the masked button takes the
        // fourth. At (-300, 200) that button is cut off, as the mask reaches only 50 up, so
        // "under" gets it.
        foreach (var (x, y) in new[] { (0, 0), (0, 300), (300, 0), (-300, 0), (-300, 200) })
            ClickAt(new(x, y));
        AssertNotes("over under masked under");
    }

    [Fact]
    public void A_button_sinks_and_clicks_up_to_its_edge_but_not_when_left_or_cancelled()
    {
        var button = NotingButton("click");
        // The button reaches to 100, so 98 is just inside. It shrinks while held, and a release at
        // the same point must still click.
        Press(new(0, 98));
        Assert.True(button.Node.Bounds.Width < 200);
        Release(new(0, 98));
        AssertNotes("click");

        Drag(new Vector2(0, 0), new Vector2(0, 400));
        Press(new(0, 0));
        // Losing focus cancels the press, so the later release clicks nothing and the button
        // returns to its full 200.
        Engine.SetFocus(false);
        Step();
        Assert.True(Pointer.WasCancelled);
        Release(new(0, 0));
        AssertNotes("");
        Assert.Equal(200, button.Node.Bounds.Width);
    }

    [Fact]
    public void A_wobble_clicks_and_a_drag_drops_before_it_ends()
    {
        Show(new Piece(Notes).Sized(200).Blocking());
        Show(new Slot(Notes).At(400, 0).Sized(200).Blocking());

        // Moving 10 units still counts as a click. A longer move is a drag, and the slot hears of
        // the drop before the piece hears of the end.
        Drag(Vector2.Zero, new Vector2(10, 0));
        AssertNotes("click");
        Drag(Vector2.Zero, new Vector2(400, 0));
        AssertNotes("begin drop end");
        Drag(Vector2.Zero, new Vector2(0, 600));
        AssertNotes("begin end");
    }

    [Fact]
    public void A_modal_sheet_takes_the_pointer_and_the_back_key_from_the_game()
    {
        NotingButton("game");
        // The button is held when the sheet arrives, so the press has to be cancelled and its
        // release must not click.
        Press(new(0, 0));
        var sheet = new Modal { OnBack = () => Note("back") }.With(new Button(() => Note("sheet")).At(0, 500).Sized(200));
        sheet.Node.SetParent(Engine.Overlay.Canvas);
        Step();
        Assert.True(Pointer.WasCancelled);
        Release(new(0, 0));

        ClickAt(new(0, 0));
        // While the sheet is up, the game's own view of the pointer and keys stays empty, even for
        // a click that hits nothing on the sheet.
        Assert.False(Pointer.WentUp);
        ClickAt(new(0, 500));
        Engine.Input.KeyDown(Key.Back);
        Step();
        Assert.False(Keys.WentDown(Key.Back));

        sheet.Node.Destroy();
        ClickAt(new(0, 0));
        AssertNotes("sheet back game");
    }

    [Fact]
    public void A_group_keeps_one_toggle_on()
    {
        var group = new ToggleGroup();
        var left = Show(new Toggle(group) { IsOn = true }.At(-300, 0).Sized(200));
        var right = Show(new Toggle(group).At(300, 0).Sized(200));
        ClickAt(new(300, 0));
        // The second click hits the toggle that is already on and must not leave the group with
        // none.
        ClickAt(new(300, 0));
        Assert.Equal((false, true), (left.IsOn, right.IsOn));
    }

    Button NotingButton(string note) => Show(new Button(() => Note(note)).Sized(200));

    sealed class Piece(List<string> log) : Component, IDragHandler, IClickHandler
    {
        public void OnBeginDrag(Vector2 position) => log.Add("begin");

        /// <summary>
        /// Moves go unrecorded, so the notes do not depend on how many frames a drag takes.
        /// </summary>
        public void OnDrag(Vector2 position) { }

        public void OnEndDrag() => log.Add("end");

        public void OnClick() => log.Add("click");
    }

    sealed class Slot(List<string> log) : Component, IDropHandler
    {
        public void OnDrop() => log.Add("drop");
    }
}
