/*
 * Plays tweens on an Image on the stage, or on other nodes, by stepping frames, then compares
 * positions, colours and scales. Step takes a frame count and, where given, a frame length in
 * seconds. Completion and timeline calls leave notes, so their number and order can be checked as
 * well.
 */
namespace Velloquin.Tests;

public sealed class TweenTests : StageTest
{
    readonly Image image;

    public TweenTests() => image = Show(new Image());

    float X => image.Node.LocalPosition.X;

    [Theory]
    [InlineData(Ease.OutQuad, 1 / 60f)]
    [InlineData(Ease.InOutSine, 0.037f)]
    [InlineData(Ease.OutBack, 0.1f)]
    public void A_tween_ends_exactly_on_its_targets_and_completes_once(Ease ease, float frame)
    {
        var (place, color) = (new Vector2(0.1f, -777.7f), Color.Hex(0x123456));
        image.Tween().MoveTo(place, 0.33f).Eased(ease).ColorTo(color, 0.07f).Then().ScaleTo(1.3f, 0.01f)
            .OnComplete(() => Note("done"));
        // The tween lasts at most 0.33 + 0.07 + 0.01 = 0.41 s, while 40 of the shortest frames
        // make 0.67 s. The comparison has no tolerance, so the last frame must set the targets
        // themselves, even when a long frame jumps over the whole scaling part.
        Step(40, frame);

        Assert.Equal((place, color, new Vector2(1.3f)), (image.Node.Position, image.Color, image.Node.Scale));
        AssertNotes("done");
    }

    [Theory]
    [InlineData(LoopKind.Restart, 3, new[] { 5f, 0, 5, 0, 5, 10, 10 })]
    [InlineData(LoopKind.Yoyo, 2, new[] { 5f, 10, 5, 0, 0 })]
    [InlineData(LoopKind.Yoyo, -1, new[] { 5f, 10, 5, 0, 5, 10, 5 })]
    public void Loops_restart_or_turn_back(LoopKind kind, int passes, float[] places)
    {
        // A pass takes two steps of 0.1 s. Restart shows 0 at the end of a pass because the next
        // has begun, and only the last pass rests on 10. With -1 the loop is still running after
        // seven steps.
        image.Tween().MoveBy(new Vector2(10, 0), 0.2f).Eased(Ease.Linear).Loop(kind, passes);
        foreach (var place in places)
        {
            Step(1, 0.1f);
            Assert.Equal(place, X, 0.001f);
        }
    }

    [Fact]
    public void Relative_moves_add_to_each_other_and_to_other_motion()
    {
        image.Tween().MoveBy(new Vector2(10, 0), 0.5f);
        image.Tween().MoveBy(new Vector2(100, 0), 0.3f).Delayed(0.1f);
        Step(10);
        // The tweens may add only their own change each frame. Writing absolute places would lose
        // this jump, and the sum 10 + 100 + 1000 would not come out.
        image.Node.LocalPosition += new Vector2(1000, 0);
        Step(30);
        Assert.Equal(1110, X, 0.01f);
    }

    [Fact]
    public void Each_call_of_a_timeline_comes_once_a_pass_in_order()
    {
        image.Tween().Delayed(0.1f).Call(() => Note("a")).Pause(0.1f).Call(() => Note("b")).Pause(0.1f).Call(() => Note("c"))
            .Loop(LoopKind.Restart, 2);
        Step(10, 0.1f);
        // The call of "c" lies at the very end of a pass, so it has to fire before the loop begins
        // again.
        AssertNotes("a b c a b c");
    }

    [Fact]
    public void A_tween_outlasts_hiding_but_dies_with_its_target_or_when_killed()
    {
        var (hidden, destroyed) = (Show(new Node()), Show(new Node()));
        foreach (var node in new[] { hidden.Named("hidden"), destroyed.Named("destroyed"), image.Node })
            node.Tween().ScaleTo(2, 0.2f).OnComplete(() => Note(node.Name));
        Step(3);
        hidden.Active = false;
        destroyed.Destroy();
        image.KillTweens();
        Step(30);

        AssertNotes("hidden");
        // Killed after 3 of its 12 frames, the tween leaves the scale where it was, neither
        // finished nor reset.
        Assert.InRange(image.Node.Scale.X, 1.1f, 1.9f);
    }

    [Fact]
    public void A_sheet_built_with_a_tween_plays_it_while_the_game_stands_still()
    {
        var sheet = new Modal { PausesGame = true };
        sheet.Tween().ScaleTo(2, 0.2f);
        // The sheet gets its tween before it enters the scene. The image gets one only when the
        // pause is in force, so it stays at scale 1.
        sheet.Node.SetParent(Engine.Overlay.Canvas);
        Step();
        image.Tween().ScaleTo(2, 0.2f);
        Step(30);
        Assert.Equal((2, 1), (sheet.Node.Scale.X, image.Node.Scale.X));
    }

    [Fact]
    public void Typing_reveals_a_text_evenly()
    {
        var label = Show(new Label());
        label.Tween().Type("Meow meow", 1);
        Step(30);
        // The whole text is set from the start and only Reveal grows: 30 frames are half of the
        // one second.
        Assert.Equal("Meow meow", label.Text);
        Assert.Equal(0.5f, label.Reveal, 0.01f);
    }
}
