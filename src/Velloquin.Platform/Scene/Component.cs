namespace Velloquin.Platform;

/// <summary>Behaviour or look attached to a node; one that isn't attached to any makes a node of its own when asked.</summary>
public abstract class Component : ISceneObject
{
    Node? node;
    bool isCreated;
    bool isEnabled;

    public Node Node
    {
        get
        {
            if (node is null)
                new Node(GetType().Name).Add(this);
            return node!;
        }
    }

    /// <summary>The switch of the component's node.</summary>
    public bool Active
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    /// <summary>True from the moment its node comes to life, so a parent's creation step can already set it running.</summary>
    public bool IsLive => node is { IsLive: true };

    public bool IsDestroyed => Node.IsDestroyed;

    internal Scene? Scene { get; private set; }

    internal bool IsStarted { get; private set; }

    /// <summary>Counts the times the component was switched off; what began in an earlier life is over.</summary>
    internal int Life { get; private set; }

    /// <summary>Runs a timed sequence up to its first wait; it ends when this component is disabled or destroyed.</summary>
    public Routine Run(IEnumerator<Wait> sequence) => Routine.Start(this, sequence);

    /// <summary>Calls <paramref name="action"/> after some scaled time, unless this component is disabled first.</summary>
    public Routine After(float seconds, Action action) => Run(Delay(seconds, action));

    public void StopRoutines() => Node.Scene?.Routines.StopAll(this);

    /// <summary>Runs once, when the node first comes to life.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once, later than the creation step but before the first frame step and the first drawing.</summary>
    protected virtual void Start() { }

    protected internal virtual void PhysicsStep() { }

    protected internal virtual void Update() { }

    /// <summary>Runs last in the frame, just before drawing.</summary>
    protected internal virtual void LateUpdate() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected internal virtual void OnFocus(bool hasFocus) { }

    protected internal virtual void OnPause(bool isPaused) { }

    protected internal virtual void OnQuit() { }

    internal void Bind(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{GetType().Name} already belongs to {node}");

    internal void SyncLife()
    {
        if (Scene is not null && Scene != Node.Scene)
        {
            Scene = null;
            Life++;
            if (isEnabled)
            {
                isEnabled = false;
                OnDisabled();
            }
        }
        if (Scene is not null || Node.Scene is null)
            return;

        Scene = Node.Scene;
        Scene.Enrol(this);
        if (!isCreated)
        {
            isCreated = true;
            OnCreate();
        }

        // The creation step may have switched the node off, or off and on again.
        if (Scene is not null && !isEnabled)
        {
            isEnabled = true;
            OnEnabled();
        }
    }

    internal void StartOnce()
    {
        if (IsStarted || !IsLive)
            return;
        IsStarted = true;
        Start();
    }

    internal void NotifyDestroyed()
    {
        if (isCreated)
            OnDestroyed();
    }

    static IEnumerator<Wait> Delay(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
