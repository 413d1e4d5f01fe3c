/*
 * Watches the normalized time of each animator state and, once it reaches 1, has the panel's
 * UIController run OnShow or OnHide at the end of the frame. Entering a state resets its stored
 * time, so a replayed animation is reported again.
 */
namespace Velloquin.Game;

/// <summary>Tells a <see cref="UIController"/> when its animator has played the show or hide animation through.</summary>
public sealed class UIControllerStateMachine : IStateBehaviour
{
    readonly Dictionary<string, float> normalizedTimes = [];

    public void OnStateEnter(Animator animator, AnimatorState state)
    {
        normalizedTimes[state.Name] = 0;
        if (state.Name != UIController.InitState)
            return;
        // Sets isShow to true for Disable and Destory, and to false for None.
        if (animator.Node.Get<UIController>() is { } controller)
            animator.SetBool(UIController.IsShowParameter, controller.onHideAction != UIController.OnHideAction.None);
        else
            Log.Error($"{animator.Node} missing script: {nameof(UIController)}");
    }

    public void OnStateUpdate(Animator animator, AnimatorState state, float normalizedTime)
    {
        // Only the crossing counts: 0.97 then 1.02 reports, 1.02 then 1.05 doesn't. The lookup
        // throws for a state that was never entered.
        if (normalizedTimes[state.Name] < 1 && normalizedTime >= 1 && animator.Node.Get<UIController>() is { } controller)
            controller.Run(ReportEnd(controller, state.Name));
        normalizedTimes[state.Name] = normalizedTime;
    }

    static IEnumerator<Wait> ReportEnd(UIController controller, string stateName)
    {
        yield return Wait.EndOfFrame;
        if (stateName == UIController.ShowState)
            controller.OnShow();
        else if (stateName == UIController.HideState)
            controller.OnHide();
    }
}
