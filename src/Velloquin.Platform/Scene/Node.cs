using System.Runtime.InteropServices;

namespace Velloquin.Platform;

/// <summary>Anything that has a place in the scene tree: a node, or a component standing for its node.</summary>
public interface ISceneObject
{
    Node Node { get; }
}

/// <summary>
/// One object of the scene tree. A new node belongs to no scene, so a template can build and wire it in peace; it comes
/// to life when it is active under a live parent.
/// </summary>
public sealed partial class Node(string name = "") : ISceneObject
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool isRoot;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch; see <see cref="IsLive"/> for whether its ancestors are on as well.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshLife();
        }
    } = true;

    public bool IsLive => Scene is not null;

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the node's rectangle takes the pointer, keeping it from whatever lies below.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Multiplies the alpha of everything drawn by this node and its descendants.</summary>
    public float Opacity { get; set; } = 1;

    Node ISceneObject.Node => this;

    internal Scene? Scene { get; private set; }

    /// <summary>Spares most nodes the search for tweens to kill.</summary>
    internal bool HasBeenTweened { get; set; }

    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    internal static Node Root(string name, Scene scene) => new(name) { isRoot = true, Scene = scene };

    /// <summary>Makes this the last child of <paramref name="parent"/>, keeping its local placement.</summary>
    public void SetParent(Node? parent)
    {
        if (IsDestroyed)
            return;
        Link(parent);
        RefreshLife();
    }

    public void BringToFront() => SetParent(Parent);

    public T Add<T>(T component) where T : Component
    {
        component.Bind(this);
        components.Add(component);
        component.SyncLife();
        return component;
    }

    /// <summary>Removes the node and its descendants for good, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        // Code that still holds the node reads the place where it died.
        var lastPosition = Position;
        Link(null);
        Offset = lastPosition;

        var doomed = FindAll<Component>();
        MarkDestroyed();
        RefreshLife();
        foreach (var component in doomed)
            component.NotifyDestroyed();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Brings several trees to life as one, so that a creation step in any of them finds all the others.</summary>
    internal static void AttachTogether(params ReadOnlySpan<(Node Child, Node Root)> pairs)
    {
        List<Component> changed = [];
        foreach (var (child, root) in pairs)
        {
            child.Link(root);
            child.Enter(root.Scene, changed);
        }
        changed.ForEach(component => component.SyncLife());
    }

    void Link(Node? parent)
    {
        Parent?.RemoveChild(this);
        Parent = parent;
        parent?.children.Add(this);
        Invalidate();
    }

    // List.Remove would ask every sibling whether it is equal, and a board's effects have thousands.
    void RemoveChild(Node child)
    {
        var index = 0;
        while (children[index] != child)
            index++;
        children.RemoveAt(index);
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }

    // The whole subtree changes state before any callback runs, so that a creation step finds its neighbours.
    void RefreshLife()
    {
        var scene = Active && !IsDestroyed ? Parent?.Scene : null;
        if (isRoot || scene == Scene)
            return;

        var changed = (scene ?? Scene)!.ChangedComponents;
        var first = changed.Count;
        Enter(scene, changed);
        var end = changed.Count;
        for (var i = first; i < end; i++)
            changed[i].SyncLife();
        changed.RemoveRange(first, changed.Count - first);
    }

    void Enter(Scene? scene, List<Component> changed)
    {
        Scene = scene;
        changed.AddRange(components);
        foreach (var child in children)
        {
            if (child.Active)
                child.Enter(scene, changed);
        }
    }
}
