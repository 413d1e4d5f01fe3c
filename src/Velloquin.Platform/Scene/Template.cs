namespace Velloquin.Platform;

/// <summary>A named recipe for a piece of scene, whatever its type.</summary>
public abstract class Template(string name)
{
    public string Name { get; } = name;

    internal abstract ISceneObject Build();
}

/// <summary>Builds and wires a fresh <typeparamref name="T"/> each time, by default named after its type.</summary>
public sealed class Template<T>(Func<T> build, string? name = null) : Template(name ?? typeof(T).Name)
    where T : class, ISceneObject
{
    /// <summary>Builds one and brings it to life as the last child of <paramref name="parent"/>.</summary>
    public T Create(Node parent)
    {
        var made = (T)Build();
        made.Node.SetParent(parent);
        return made;
    }

    internal override ISceneObject Build() => build().Named(Name);
}
