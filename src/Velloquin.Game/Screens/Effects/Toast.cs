namespace Velloquin.Game;

/// <summary>The everyday toasts, by text key.</summary>
public static class Toast
{
    public const float Duration = 0.7f;

    public static void Green(string key, float duration = Duration) => Show(key, Color.Green, duration);

    public static void Red(string key, float duration = Duration) => Show(key, Color.Red, duration);

    /// <summary>Green for a switch that went on, red for one that went off.</summary>
    public static void Switch(bool isOn, string onKey, string offKey) =>
        Show(isOn ? onKey : offKey, isOn ? Color.Green : Color.Red);

    public static void Show(string key, Color color, float duration = Duration) =>
        EffectManager.Instance.ShowTextEffect(LocalizationText.GetText(key), color, duration);
}
