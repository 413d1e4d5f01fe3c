namespace Velloquin.Platform;

/// <summary>A named animation: <paramref name="Pose"/> shows its node at a point from 0 to 1.</summary>
public sealed record AnimatorState(string Name, float Duration, Action<Node, float> Pose, bool Loops = false);

/// <summary>Leaves one state for another as soon as a parameter has a value.</summary>
public sealed record AnimatorTransition(string From, string To, string Parameter, bool Value);

/// <summary>Watches an animator's states.</summary>
public interface IStateBehaviour
{
    void OnStateEnter(Animator animator, AnimatorState state);

    void OnStateUpdate(Animator animator, AnimatorState state, float normalizedTime);
}

/// <summary>The states of an animator, the first being where it begins, and the ways between them.</summary>
public sealed record AnimatorController(AnimatorState[] States, AnimatorTransition[] Transitions, IStateBehaviour? Behaviour);

/// <summary>Plays named states on its node, moving between them by boolean parameters; it begins anew when enabled.</summary>
public sealed class Animator : Component
{
    readonly HashSet<string> trueParameters = [];

    public AnimatorController? Controller { get; init; }

    public AnimatorState? State { get; private set; }

    /// <summary>Passes of the current state played so far; it goes on growing past 1.</summary>
    public float NormalizedTime { get; private set; }

    public bool IsInitialized => State is not null;

    public bool GetBool(string parameter) => trueParameters.Contains(parameter);

    public void SetBool(string parameter, bool value) =>
        _ = value ? trueParameters.Add(parameter) : trueParameters.Remove(parameter);

    protected override void OnEnabled()
    {
        trueParameters.Clear();
        if (Controller is not null)
            Enter(Controller.States[0].Name);
    }

    protected override void OnDisabled() => State = null;

    protected internal override void Update()
    {
        if (Controller is null || State is null)
            return;
        foreach (var transition in Controller.Transitions)
        {
            if (transition.From == State.Name && GetBool(transition.Parameter) == transition.Value)
            {
                Enter(transition.To);
                break;
            }
        }

        NormalizedTime += Time.Delta / Math.Max(State.Duration, Time.Tolerance);
        State.Pose(Node, State.Loops ? NormalizedTime % 1 : Math.Min(NormalizedTime, 1));
        Controller.Behaviour?.OnStateUpdate(this, State, NormalizedTime);
    }

    void Enter(string name)
    {
        State = Controller!.States.First(state => state.Name == name);
        NormalizedTime = 0;
        Controller.Behaviour?.OnStateEnter(this, State);
    }
}
