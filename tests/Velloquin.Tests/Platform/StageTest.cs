namespace Velloquin.Tests;

/// <summary>An empty scene to test the engine on, with a log for what happens in it.</summary>
public abstract class StageTest() : HeadlessHost(new HostOptions())
{
    protected List<string> Notes { get; } = [];

    protected static Vector2 Pixels(float x, float y) => Screen.ToPixels(new Vector2(x, y));

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.001f, $"Expected {expected}, found {actual}");

    protected T Show<T>(T thing) where T : ISceneObject => Attach(thing, Scene.Canvas);

    protected T ShowInWorld<T>(T thing) where T : ISceneObject => Attach(thing, Scene.World);

    protected void Note(string note) => Notes.Add(note);

    /// <summary>Checks what was noted since the last check.</summary>
    protected void AssertNotes(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Notes));
        Notes.Clear();
    }

    static T Attach<T>(T thing, Node root) where T : ISceneObject
    {
        thing.Node.SetParent(root);
        return thing;
    }
}
