namespace Velloquin.Game;

/// <summary>Asks whether to quit the game, and says truly whether the progress will be saved.</summary>
public sealed class QuitPopup : Popup
{
    const string SavedKey = "POPUP_QUIT_DESC", UnsavedKey = "POPUP_QUIT_DESC_UNSAVED";

    public Label descText = null!;

    public void OnClickQuit() => Device.Quit();

    protected override void Start() => SayWhatQuittingKeeps();

    // Saving can fail, or work again, while the question is open.
    protected override void Update() => SayWhatQuittingKeeps();

    void SayWhatQuittingKeeps()
    {
        var key = Prefs.Store.IsFailing ? UnsavedKey : SavedKey;
        if (descText.Node.Get<LocalizedText>() is { } text && text.localizedText != key)
        {
            text.localizedText = key;
            text.Refresh();
        }
    }
}
