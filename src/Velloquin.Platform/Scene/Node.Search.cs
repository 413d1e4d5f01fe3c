namespace Velloquin.Platform;

public sealed partial class Node
{
    /// <summary>The first component of that type on this node.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first component of that type on this node or below it, active or not.</summary>
    public T? Find<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].Find<T>();
        return found;
    }

    /// <summary>Every component of that type on this node and below it, active or not, in tree order.</summary>
    public List<T> FindAll<T>() where T : class
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    /// <summary>The nearest component of that type on this node or above it.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    public Node? Child(string childName) => children.Find(child => child.Name == childName);

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    void Collect<T>(List<T> found) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
            child.Collect(found);
    }
}
