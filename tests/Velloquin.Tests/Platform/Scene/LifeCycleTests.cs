/*
 * Follows objects through creation, enabling, start, updates and destruction, above all when they
 * are switched or destroyed in the middle of one of these. Probes note each step, and an action
 * hung on a step makes the change from inside it. Many frames here last zero seconds, which leaves
 * physics steps out of the notes.
 */
namespace Velloquin.Tests;

public sealed class LifeCycleTests : StageTest
{
    [Fact]
    public void An_object_wakes_when_first_active_and_starts_once_before_its_first_step()
    {
        // Hidden from the beginning, so not even "create" may be noted until it is switched on.
        var probe = new Template<Probe>(() => new Probe(Notes).Hidden()).Create(Scene.Canvas);
        Step();
        AssertNotes("");

        probe.Active = true;
        AssertNotes("create enable");
        Step(1, 0);
        AssertNotes("start update");

        probe.Active = false;
        probe.Active = true;
        Step(1, 0);
        AssertNotes("disable enable update");

        probe.Node.Destroy();
        Step();
        AssertNotes("disable destroy");
    }

    /// <summary>
    /// Switched off in "create", an object is never enabled. Switched off and on again there, it
    /// goes on as if untouched. Destroyed there, it notes no "disable", as it was never enabled.
    /// </summary>
    [Theory]
    [InlineData("create", "off", "create")]
    [InlineData("create", "off on", "create enable start update")]
    [InlineData("create", "destroy", "create destroy")]
    [InlineData("enable", "off", "create enable disable")]
    [InlineData("enable", "off on", "create enable disable enable start update")]
    [InlineData("start", "destroy", "create enable start disable destroy")]
    [InlineData("update", "off on", "create enable start update disable enable")]
    public void An_object_may_switch_or_destroy_itself_in_any_step(string step, string deeds, string expected)
    {
        Show(new Probe(Notes) { Once = { [step] = Act } });
        Step(1, 0);
        AssertNotes(expected);

        void Act(Probe self)
        {
            foreach (var deed in deeds.Split(' '))
            {
                if (deed == "destroy")
                    self.Node.Destroy();
                else
                    self.Active = deed == "on";
            }
        }
    }

    [Fact]
    public void A_waking_parent_can_hide_one_child_and_set_another_running()
    {
        var (hidden, busy) = (new Probe(Notes, "hidden-"), new Mask());
        var parent = new Probe([]).With(hidden, busy);
        parent.Once["create"] = _ =>
        {
            // The parent wakes before its children, so this one must not note even its
            // "hidden-create".
            hidden.Active = false;
            busy.After(0.1f, () => Note("called"));
        };

        Show(parent);
        Step(6);
        AssertNotes("called");
    }

    [Fact]
    public void A_destroyed_object_is_gone_at_once_even_from_the_step_under_way()
    {
        var victim = new Probe(Notes).And(new BoxCollider()).Named("victim");
        // The killer stands before the victim and updates first. The victim has started by then
        // but must not get its own update.
        var killer = new Probe([]) { Once = { ["update"] = _ => victim.Node.Destroy() } };
        var parent = Show(new Node().With(killer, victim));
        Step(1, 0);

        AssertNotes("create enable start disable destroy");
        Assert.Null(parent.Child("victim"));
        Assert.Equal([killer], Scene.FindAll<Probe>());
        // The ray starts at the victim's place, where a box that was still live would be hit from
        // inside.
        Assert.False(Physics.Raycast(Vector2.Zero, Vector2.UnitY, 1, Physics.AllLayers, out _));
    }

    [Fact]
    public void An_object_made_late_in_a_frame_has_started_before_it_is_drawn()
    {
        // Tweens run after the updates, so the new probe has missed this frame's update but must
        // still be started.
        Show(new Node()).Tween().Call(() => Show(new Probe(Notes)));
        Step();
        AssertNotes("create enable start");
    }
}
