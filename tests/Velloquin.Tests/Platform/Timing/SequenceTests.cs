/*
 * Runs sequences on a Probe that stands on the stage and checks when they resume and what ends
 * them. Each sequence leaves notes, often the frame number, and AssertNotes compares them in order
 * after Step has advanced the frames.
 */
namespace Velloquin.Tests;

public sealed class SequenceTests : StageTest
{
    readonly Probe owner;

    public SequenceTests() => owner = Show(new Probe([]));

    [Fact]
    public void A_sequence_runs_at_once_and_waits_for_time_frames_and_other_sequences()
    {
        // Run goes to the first wait at once and notes 0. At 60 frames a second 0.2 s ends on
        // frame 12, the next frame is 13, and the outer sequence resumes in the frame its inner
        // one ends.
        owner.Run(Outer());
        Step(20);
        AssertNotes("0 12 13 13");

        IEnumerator<Wait> Outer()
        {
            Note($"{Time.Frame}");
            yield return Wait.For(Inner());
            Note($"{Time.Frame}");
        }

        IEnumerator<Wait> Inner()
        {
            yield return Wait.Seconds(0.2f);
            Note($"{Time.Frame}");
            yield return Wait.NextFrame;
            Note($"{Time.Frame}");
        }
    }

    [Fact]
    public void Delays_run_on_scaled_time()
    {
        Time.Scale = 4;
        // One second at scale 4 passes in 0.25 s, which is 15 frames.
        owner.After(1, () => Note($"{Time.Frame}"));
        Step(60);
        AssertNotes("15");
    }

    [Fact]
    public void A_sequence_ends_for_good_when_stopped_or_when_its_object_is_disabled()
    {
        owner.After(0.1f, () => Note("disabled"));
        owner.Active = false;
        // Enabling the object again must not revive the delay that was lost, yet new delays must
        // work.
        owner.Active = true;
        owner.After(0.1f, () => Note("stopped")).Stop();
        owner.After(0.1f, () => Note("kept"));
        Step(30);
        AssertNotes("kept");
    }

    [Fact]
    public void A_sequence_that_destroys_its_own_object_runs_on_to_its_next_wait()
    {
        var routine = owner.Run(Script());
        Step(5);
        AssertNotes("ran-on");
        Assert.False(routine.IsRunning);

        IEnumerator<Wait> Script()
        {
            yield return Wait.NextFrame;
            owner.Node.Destroy();
            Note("ran-on");
            yield return Wait.NextFrame;
            Note("too-far");
        }
    }
}
