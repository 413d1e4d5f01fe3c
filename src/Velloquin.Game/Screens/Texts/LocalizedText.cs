namespace Velloquin.Game;

/// <summary>Shows the text of a fixed key in the label on its node.</summary>
public sealed class LocalizedText(string key) : Component
{
    public string localizedText = key;

    string? shown;

    public void Refresh()
    {
        if (Node.Get<Label>() is not { } label)
            return;
        if (LocalizationText.GetText(localizedText) is { Length: > 0 } text)
            label.Text = text;
        shown = label.Text;

        // The default is the font of the current language.
        label.Font = null;
    }

    /// <summary>Catches up with a change of language, unless the game has written a text of its own into the label.</summary>
    public void Follow()
    {
        if (shown is null || Node.Get<Label>()?.Text == shown)
            Refresh();
    }

    protected override void OnEnabled() => Follow();
}
