namespace Velloquin.Platform;

/// <summary>What a named scene is made of: one node for the world and one for the canvas.</summary>
public readonly record struct SceneContent(Node World, Node Canvas);

/// <summary>A tree of nodes, in a world part and a canvas part, and everything that runs on it frame by frame.</summary>
public sealed class Scene
{
    readonly Queue<Component> unstarted = [];
    readonly StepList physicsSteps = new(nameof(Component.PhysicsStep), component => component.PhysicsStep());
    readonly StepList updates = new(nameof(Component.Update), component => component.Update());
    readonly StepList lateUpdates = new(nameof(Component.LateUpdate), component => component.LateUpdate());
    readonly Dictionary<string, Func<SceneContent>> builders = [];
    string? sceneToLoad;
    double physicsDebt;

    internal Scene(Vector2 canvasSize)
    {
        Lasting = Node.Root(nameof(Lasting), this);
        World = Node.Root(nameof(World), this);
        Canvas = Node.Root(nameof(Canvas), this);
        Canvas.Size = canvasSize;
    }

    /// <summary>The game's scene.</summary>
    public static Scene Current => Engine.Current.Scene;

    /// <summary>Root of what the camera sees, drawn by <see cref="Graphic.Order"/> under the canvas.</summary>
    public Node World { get; }

    /// <summary>Root of the interface, as large as the screen and drawn in tree order.</summary>
    public Node Canvas { get; }

    /// <summary>Root of the unseen objects that outlive a scene load.</summary>
    public Node Lasting { get; }

    /// <summary>Name of the scene loaded last.</summary>
    public string Name { get; private set; } = "";

    internal RoutineRunner Routines { get; } = new();

    internal List<BoxCollider> Colliders { get; } = [];

    internal List<Pool> Pools { get; } = [];

    internal List<Component> ChangedComponents { get; } = [];

    public void Register(string name, Func<SceneContent> build) => builders[name] = build;

    /// <summary>Replaces the world and the canvas by the scene of that name, at the start of the next frame.</summary>
    public void Load(string name) =>
        sceneToLoad = builders.ContainsKey(name) ? name : throw new ArgumentException($"No scene is named {name}", nameof(name));

    /// <summary>The first live component of that type.</summary>
    public T? Find<T>() where T : Component => FindAll<T>().FirstOrDefault();

    /// <summary>Every live component of that type, in tree order.</summary>
    public List<T> FindAll<T>() where T : Component =>
        [.. new[] { Lasting, World, Canvas }.SelectMany(root => root.FindAll<T>()).Where(found => found.Node.IsLive)];

    internal void Enrol(Component component)
    {
        if (!component.IsStarted)
            unstarted.Enqueue(component);
        physicsSteps.Offer(component);
        updates.Offer(component);
        lateUpdates.Offer(component);
    }

    internal void LoadPendingScene()
    {
        if (sceneToLoad is null)
            return;
        (Name, sceneToLoad) = (sceneToLoad, null);
        foreach (var node in World.Children.Concat(Canvas.Children).ToList())
            node.Destroy();

        var (world, canvas) = builders[Name]();
        Node.AttachTogether((world, World), (canvas, Canvas));
    }

    internal void Step(float delta)
    {
        Time.Delta = delta;
        StartPending();
        StepPhysics(delta);
        StartPending();
        updates.Run();
        Routines.Run(delta);
        RunTweens(delta);
        Routines.RunEndOfFrame();
        StartPending();
        lateUpdates.Run();

        // A recycling list makes its rows in its late step, and nothing is drawn before it has started.
        StartPending();
    }

    internal void Broadcast(Action<Component> message)
    {
        foreach (var component in FindAll<Component>())
        {
            if (component.IsLive)
                message(component);
        }
    }

    void StartPending()
    {
        while (unstarted.TryDequeue(out var component))
            component.StartOnce();
    }

    void StepPhysics(float delta)
    {
        for (physicsDebt += delta; physicsDebt >= Time.PhysicsDelta - Time.Tolerance; physicsDebt -= Time.PhysicsDelta)
            physicsSteps.Run();
        Time.PhysicsFraction = Math.Max(0, (float)physicsDebt / Time.PhysicsDelta);
    }

    void RunTweens(float delta)
    {
        var tweens = Engine.Current.Tweens;
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].Scene == this)
                tweens[i].Advance(delta);
        }
        tweens.RemoveAll(static tween => !tween.IsPlaying);
    }
}
