namespace Velloquin.Game;

/// <summary>Base of a manager that no scene has to hold: it is made when first asked for, and outlives scene loads.</summary>
public abstract class LastingSingleton<T> : Component where T : LastingSingleton<T>, new()
{
    public static T Instance =>
        Scene.Current.Lasting.Find<T>() ?? new Template<T>(() => new T()).Create(Scene.Current.Lasting);
}
