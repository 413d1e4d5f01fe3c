/*
 * Runs one step on the components whose type overrides it. Offer filters by type and records the
 * component's Life; Run first drops entries whose Life has since changed.
 */
using System.Reflection;

namespace Velloquin.Platform;

/// <summary>The live components that override one per-frame step, in the order they were enabled.</summary>
sealed class StepList(string stepName, Action<Component> step)
{
    static readonly Dictionary<(Type, string), bool> Overriders = [];

    readonly List<(Component Component, int Life)> entries = [];

    public void Offer(Component component)
    {
        var key = (Type: component.GetType(), stepName);
        if (!Overriders.TryGetValue(key, out var overrides))
        {
            var method = key.Type.GetMethod(stepName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            // GetMethod finds the most derived version, so a declaring type of Component means
            // that nothing overrides the step.
            Overriders[key] = overrides = method!.DeclaringType != typeof(Component);
        }
        if (overrides)
            entries.Add((component, component.Life));
    }

    public void Run()
    {
        entries.RemoveAll(static entry => entry.Life != entry.Component.Life);
        // The count is fixed first, so components offered during a step wait for the next Run.
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            var (component, life) = entries[i];
            // An earlier step in this pass may have changed Life. An unstarted component is
            // skipped but keeps its entry.
            if (life == component.Life && component.IsStarted)
                step(component);
        }
    }
}
