namespace Velloquin.Game;

/// <summary>A panel that is shown and hidden through the animator on its node, or simply switched when there is none.</summary>
public class UIController : Component
{
    public const string IsShowParameter = "isShow";
    public const string InitState = "Init", ShowState = "Show", HideState = "Hide";

    public OnHideAction onHideAction = OnHideAction.Disable;

    Action? m_OnShow, m_OnHide;
    Action? m_DisposableOnShow, m_DisposableOnHide;
    Vector2 m_TempSaveScale;

    /// <summary>What becomes of the panel's node once it is hidden.</summary>
    public enum OnHideAction { None, Disable, Destory }

    /// <summary>Raised each time the panel has finished showing.</summary>
    public Action? onShow { get => m_OnShow; set => m_OnShow = value; }

    /// <summary>Raised each time the panel has finished hiding.</summary>
    public Action? onHide { get => m_OnHide; set => m_OnHide = value; }

    public bool isShow
    {
        get => m_Animator is { } animator ? animator.IsInitialized && animator.GetBool(IsShowParameter) : Active;
        set
        {
            if (m_Animator is null)
            {
                Active = value;
                (value ? OnShow : (Action)OnHide)();
            }
            else if (m_Animator.IsInitialized)
            {
                m_Animator.SetBool(IsShowParameter, value);
            }
        }
    }

    public bool isPlaying => m_Animator is { State.Name: ShowState or HideState, NormalizedTime: < 1 };

    Animator? m_Animator => field ??= Node.Get<Animator>() is { Controller: not null } animator ? animator : null;

    public virtual void Show()
    {
        var wasInactive = !Active;
        Active = true;
        isShow = true;
        if (!wasInactive || !IsLive)
            return;

        // Unseen for the one frame before the animator has given it its first pose.
        TrySaveScale();
        Run(TryRevertScale());
    }

    public virtual void Hide() => isShow = false;

    /// <summary>Shows the panel and calls back once when it is fully shown.</summary>
    public void Show(Action? callback) => ShowHideWithAction(true, callback, ref m_DisposableOnShow, Show);

    /// <summary>Hides the panel and calls back once when it is fully hidden.</summary>
    public void Hide(Action? callback) => ShowHideWithAction(false, callback, ref m_DisposableOnHide, Hide);

    public virtual void OnShow() => Raise(m_OnShow, ref m_DisposableOnShow);

    public virtual void OnHide()
    {
        if (m_Animator?.GetBool(IsShowParameter) != true)
        {
            if (onHideAction == OnHideAction.Disable)
                Active = false;
            else if (onHideAction == OnHideAction.Destory)
                Node.Destroy();
        }
        Raise(m_OnHide, ref m_DisposableOnHide);
    }

    static void Raise(Action? always, ref Action? once)
    {
        always?.Invoke();
        var callbacks = once;
        once = null;
        callbacks?.Invoke();
    }

    void ShowHideWithAction(bool targetState, Action? callback, ref Action? once, Action change)
    {
        if (isShow == targetState && !isPlaying)
        {
            callback?.Invoke();
            return;
        }
        once += callback;
        change();
    }

    void TrySaveScale()
    {
        if (Node.Scale != Vector2.Zero)
            (m_TempSaveScale, Node.Scale) = (Node.Scale, Vector2.Zero);
    }

    IEnumerator<Wait> TryRevertScale()
    {
        yield return Wait.EndOfFrame;
        if (m_TempSaveScale != Vector2.Zero)
            (Node.Scale, m_TempSaveScale) = (m_TempSaveScale, Vector2.Zero);
    }
}
