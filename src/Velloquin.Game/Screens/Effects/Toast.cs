namespace Velloquin.Game;

/// <summary>The everyday toasts: by text key, or of a finished text.</summary>
public static class Toast
{
    const float Duration = 0.7f;

    public static void Green(string key, float duration = Duration) => Show(key, Color.Green, duration);

    public static void Red(string key, float duration = Duration) => Show(key, Color.Red, duration);

    public static void GreenText(string text) => EffectManager.Instance.ShowTextEffect(text, Color.Green, Duration);

    public static void RedText(string text) => EffectManager.Instance.ShowTextEffect(text, Color.Red, Duration);

    /// <summary>Green for a switch that went on, red for one that went off.</summary>
    public static void Switch(bool isOn, string onKey, string offKey) =>
        Show(isOn ? onKey : offKey, isOn ? Color.Green : Color.Red);

    public static void Show(string key, Color color, float duration = Duration) =>
        EffectManager.Instance.ShowTextEffect(LocalizationText.GetText(key), color, duration);
}
