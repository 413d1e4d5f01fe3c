namespace Velloquin.Game;

/// <summary>Base of the managers: one instance in the scene, reached from anywhere and set up exactly once.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>
{
    static T? m_Instance;

    /// <summary>The scene's manager. The game's scene always holds one; in any other this logs an error and is null.</summary>
    public static T Instance
    {
        get
        {
            if (m_Instance is { IsDestroyed: false })
                return m_Instance;

            // Stored before its set-up runs, so that a request from inside the set-up gets the same instance.
            m_Instance = Scene.Current.Find<T>();
            if (m_Instance is null)
                Log.Error($"No instance of {typeof(T).FullName}");
            m_Instance?.Init();
            return m_Instance!;
        }
    }

    /// <summary>Runs once: at creation, or at the first request if that comes earlier.</summary>
    protected virtual void Init() { }

    protected override void OnCreate()
    {
        if (m_Instance is { IsDestroyed: false })
            return;
        m_Instance = (T)this;
        Init();
    }

    protected override void OnQuit() => m_Instance = null;
}
