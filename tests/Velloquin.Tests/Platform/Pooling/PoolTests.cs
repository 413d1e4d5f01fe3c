/*
 * Spawns probes from a pool and returns them, reading from their notes whether an object was made
 * anew or used again. A reused one notes "enable" without a second "create".
 */
namespace Velloquin.Tests;

public sealed class PoolTests : StageTest
{
    readonly Template<Probe> template;
    readonly Pool pool;

    public PoolTests()
    {
        template = new Template<Probe>(() => new Probe(Notes).With(new Image()), "Spark");
        pool = Show(new Pool("Effects", template));
    }

    [Fact]
    public void An_object_comes_back_without_its_sequences_and_tweens()
    {
        var first = Pool.Named("Effects")!.Spawn<Probe>("Spark");
        first.After(0.1f, () => Note("stale"));
        // This tween runs on the child, so returning an object has to clear its whole tree and not
        // just its root.
        first.Node.Children[0].Tween().Pause(0.1f).OnComplete(() => Note("stale"));
        pool.Despawn(first);

        Assert.Same(first, pool.Spawn(template));
        AssertNotes("create enable disable enable");
        Step(30);
        Assert.DoesNotContain("stale", Notes);
    }

    [Fact]
    public void An_object_returned_twice_or_destroyed_is_never_handed_out_wrongly()
    {
        var (twice, destroyed) = (pool.Spawn(template), pool.Spawn(template));
        pool.Despawn(twice);
        pool.Despawn(twice);
        pool.Despawn(destroyed);
        destroyed.Node.Destroy();

        // One live object is in the pool at most, so of these three at least two must be new.
        var next = Enumerable.Range(0, 3).Select(_ => pool.Spawn(template)).ToList();
        Assert.Distinct(next);
        Assert.All(next, spawned => Assert.True(spawned.IsLive));
    }

    [Fact]
    public void A_panel_can_return_its_rows_while_it_is_being_hidden()
    {
        var panel = Show(new Probe([]));
        var row = pool.Spawn(template, panel.Node);
        // Set after Show, whose own "enable" has passed, so both actions wait for the switching
        // below. The row must note a single "disable", though the hidden panel and the pool both
        // reach it.
        panel.Once["disable"] = _ => pool.Despawn(row);
        panel.Once["enable"] = _ => pool.Spawn(template, panel.Node);

        panel.Active = false;
        panel.Active = true;
        AssertNotes("create enable disable enable");
        Assert.Equal([row.Node], panel.Node.Children);
    }
}
