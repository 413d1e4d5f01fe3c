/*
 * Each override passes its own word to Note, which adds it to the list the test handed in and then
 * runs the action stored in Once under that word.
 */
namespace Velloquin.Tests;

/// <summary>Writes its life into a log, and does whatever a test hangs on one of its steps.</summary>
sealed class Probe(List<string> log, string name = "") : Component
{
    public Dictionary<string, Action<Probe>> Once { get; } = [];

    protected override void OnCreate() => Note("create");

    protected override void OnEnabled() => Note("enable");

    protected override void Start() => Note("start");

    protected internal override void PhysicsStep() => Note("physics");

    protected internal override void Update() => Note("update");

    protected override void OnDisabled() => Note("disable");

    protected override void OnDestroyed() => Note("destroy");

    protected internal override void OnFocus(bool hasFocus) => Note(hasFocus ? "focus" : "blur");

    protected internal override void OnPause(bool isPaused) => Note(isPaused ? "pause" : "resume");

    void Note(string step)
    {
        log.Add(name + step);
        // Removed before it runs, so an action that brings on its own step again, as switching off
        // and on within "enable" does, isn't called a second time.
        if (Once.Remove(step, out var action))
            action(this);
    }
}
