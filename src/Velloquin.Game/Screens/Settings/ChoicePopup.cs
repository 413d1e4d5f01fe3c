namespace Velloquin.Game;

/// <summary>A grid of codes of which one is chosen: the language, or the insignia country.</summary>
public abstract class ChoicePopup(string toastKey) : GridPopup
{
    public LocalizedText titleLocalizedText = null!;

    int lineCount = 1;

    protected abstract int SelectedIndex { get; }

    /// <summary>Marks the current choice.</summary>
    public void Refresh()
    {
        RefreshItems();
        titleLocalizedText.Refresh();
    }

    /// <summary>Scrolls to the chosen row: the first at the top, the last at the bottom.</summary>
    public void RefreshScrollPos() =>
        scrollRect.NormalizedPosition = 1 - Math.Clamp(SelectedIndex / Columns / (float)Math.Max(1, lineCount - 1), 0, 1);

    protected abstract void RefreshItems();

    protected void Choose(string code, string? previousCode, Action<string> store)
    {
        if (code == previousCode)
            return;
        store(code);
        GameStart.Instance.RefreshLocalizing();
        Toast.GreenText(LocalizationText.Format(toastKey, LocalizationText.GetInsigniaText("INSIGNIA_NAME")));
        Refresh();
        PopupManager.Instance.FindOpen<SettingPopup>()?.RefreshLocalizing();
    }

    protected override void Start()
    {
        Refresh();
        lineCount = FitContentToButtons();
        RefreshScrollPos();
    }
}
