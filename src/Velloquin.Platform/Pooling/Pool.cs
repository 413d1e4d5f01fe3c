namespace Velloquin.Platform;

/// <summary>
/// Keeps used objects for their next use. One comes back with its fields and placement as it was left, but without its
/// timed sequences and tweens.
/// </summary>
public sealed class Pool(string name, params Template[] templates) : Component
{
    readonly Dictionary<Template, Stack<ISceneObject>> spares = [];
    readonly Dictionary<Node, (Template Template, ISceneObject Made)> inUse = [];

    public string Name { get; } = name;

    /// <summary>The live pool of that name, if there is one.</summary>
    public static Pool? Named(string name) => Scene.Current.Pools.Find(pool => pool.Name == name);

    /// <summary>Brings an object of that template to life under <paramref name="parent"/>, or under the pool.</summary>
    public T Spawn<T>(Template<T> template, Node? parent = null) where T : class, ISceneObject => (T)Take(template, parent);

    /// <summary>The same, for one of the pool's own templates by its name.</summary>
    public T Spawn<T>(string templateName, Node? parent = null) where T : class, ISceneObject =>
        (T)Take(templates.First(template => template.Name == templateName), parent);

    /// <summary>Takes an object back; one that is not out is ignored.</summary>
    public void Despawn(ISceneObject spawned)
    {
        var node = spawned.Node;
        if (!inUse.Remove(node, out var entry) || node.IsDestroyed)
            return;
        node.KillTweensWithin();
        node.SetParent(null);
        spares[entry.Template].Push(entry.Made);
    }

    protected override void OnCreate() => Scene.Current.Pools.Add(this);

    protected override void OnDestroyed() => Scene.Current.Pools.Remove(this);

    ISceneObject Take(Template template, Node? parent)
    {
        if (!spares.TryGetValue(template, out var stack))
            spares[template] = stack = [];
        var made = stack.TryPop(out var spare) && !spare.Node.IsDestroyed ? spare : template.Build();
        inUse[made.Node] = (template, made);
        made.Node.Active = true;
        made.Node.SetParent(parent ?? Node);
        return made;
    }
}
