/*
 * Checks what one engine frame does and in which order: input, physics, scene loading, focus,
 * layout and animation. The tests arrange things on the stage, step a chosen number of frames of a
 * chosen length and compare the notes or the resulting state.
 */
namespace Velloquin.Tests;

public sealed class FrameTests : StageTest
{
    [Fact]
    public void A_frame_runs_its_parts_in_order()
    {
        var early = Show(new Button(() => Note("click")).Sized(200));
        // The pause lasts two physics steps. The frame below uses up the first, so the tween ends
        // in the frame that is checked.
        early.Tween().Pause(2 * Time.PhysicsDelta).OnComplete(() => Note("tween"));
        Engine.Input.Press(Pixels(0, 0));
        Step(1, Time.PhysicsDelta);
        early.After(0, () =>
        {
            Note("sequence");
            early.Run(AtEndOfFrame());
        });

        Show(new Probe(Notes));
        // Drops the probe's "create" and "enable", which came with Show. Its "start" is still due
        // in the next frame.
        Notes.Clear();
        Engine.Input.Release(Pixels(0, 0));
        Engine.Post(() => Note("service"));
        Step(1, Time.PhysicsDelta);
        AssertNotes("service click start physics update sequence tween end");

        IEnumerator<Wait> AtEndOfFrame()
        {
            yield return Wait.EndOfFrame;
            Note("end");
        }
    }

    /// <summary>
    /// A scaled second holds 50 steps, so scale 4 gives 200. A single frame of 30 seconds would owe
    /// 1500 but runs only 5.
    /// </summary>
    [Theory]
    [InlineData(1, 60, 1 / 60f, 50)]
    [InlineData(4, 60, 1 / 60f, 200)]
    [InlineData(0, 60, 1 / 60f, 0)]
    [InlineData(1, 1, 30, 5)]
    public void Physics_steps_follow_scaled_time_and_give_up_on_a_stall(float scale, int frames, float seconds, int steps)
    {
        Show(new Probe(Notes));
        Time.Scale = scale;
        Step(frames, seconds);
        Assert.Equal(steps, Notes.Count(note => note == "physics"));
    }

    [Fact]
    public void Loading_a_scene_replaces_all_but_the_lasting_objects()
    {
        var old = Show(new Node());
        var lasting = new Node();
        lasting.SetParent(Scene.Lasting);
        // The label comes after the seeker in the content, yet it must be found while the seeker
        // is being created.
        var seeker = new Probe(Notes) { Once = { ["create"] = _ => Assert.NotNull(Scene.Find<Label>()) } };
        Scene.Register("next", () => new SceneContent(seeker.Node, new Label("hello").Node));

        Scene.Load("next");
        Step();

        Assert.True(old.IsDestroyed && lasting.IsLive && seeker.IsLive);
        Assert.Throws<ArgumentException>(() => Scene.Load("nowhere"));
    }

    [Fact]
    public void Losing_the_focus_pauses_once()
    {
        Show(new Probe(Notes));
        Notes.Clear();
        Engine.SetFocus(false);
        Engine.SetFocus(false);
        Engine.SetFocus(true);
        AssertNotes("blur pause focus resume");
    }

    [Fact]
    public void Anchors_scale_and_rotation_carry_down_the_tree()
    {
        var corner = new Node().At(Anchor.TopRight, -10, -20);
        var sheet = new Node().Fill(10, 20, 30, 40).With(corner);
        var frame = Show(new Node().Sized(400, 200).At(100, 0).Scaled(2).With(sheet));
        Assert.Equal(new Vector2(360, 140), sheet.Size);
        // In the frame the sheet's right edge is 200 - 30 = 170 and its top 100 - 20 = 80. The
        // corner is at (160, 60), which doubled and moved by 100 gives (420, 120).
        Assert.Equal(new Vector2(420, 120), corner.Position);

        frame.Size = new Vector2(600, 200);
        frame.Rotation = 90;
        // The wider frame puts the corner at (260, 60), doubled (520, 120). A quarter turn makes
        // that (-120, 520), and the frame's 100 is added.
        AssertNear(new Vector2(-20, 520), corner.Position);

        corner.Position = new Vector2(5, 6);
        AssertNear(new Vector2(5, 6), corner.Position);
    }

    [Fact]
    public void An_animator_follows_its_parameters_and_holds_the_last_pose()
    {
        var animator = Show(new Animator
        {
            Controller = new(
                [new("Hidden", 0, (node, _) => node.Opacity = 0), new("Shown", 0.5f, (node, t) => node.Opacity = t)],
                [new("Hidden", "Shown", "show", true)],
                null),
        });
        Step();
        Assert.Equal(0, animator.Node.Opacity);

        animator.SetBool("show", true);
        // Sixty frames outlast the half second of "Shown", so its pose must stay at t = 1.
        Step(60);
        Assert.Equal(("Shown", 1), (animator.State!.Name, animator.Node.Opacity));
    }
}
