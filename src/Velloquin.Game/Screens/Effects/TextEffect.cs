namespace Velloquin.Game;

/// <summary>A timed toast; the image on its own node is its ground.</summary>
public sealed class TextEffect : Component
{
    public Label text = null!;

    Image Ground => Node.Get<Image>()!;

    /// <summary>Begins the toast's life: its ground stays for <paramref name="duration"/>, then fades for as long.</summary>
    public void SetText(string? str, float duration)
    {
        text.Text = str;
        Ground.Tween().Pause(duration).FadeTo(0, duration);
        After(2 * duration, Node.Destroy);
    }

    public void SetBgColor(Color color) => Ground.Color = color;
}

/// <summary>A toast that stays until it is removed; the image on its own node covers the screen.</summary>
public sealed class TextEffectWithBlocker : Component
{
    const float MessageFadeTime = 0.7f;
    const float BlockerFadeTime = 0.8f;

    public Label text = null!;
    public Image image = null!;

    public void SetText(string? str) => text.Text = str;

    public void SetBgColor(Color color) => image.Color = color;

    public void RemoveSelfSoft() => Node.Get<Image>()!.Tween().FadeTo(0, BlockerFadeTime)
        .On(text).FadeTo(0, MessageFadeTime)
        .On(image).FadeTo(0, MessageFadeTime)
        .OnComplete(Node.Destroy);
}
