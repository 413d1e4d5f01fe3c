namespace Velloquin.Game;

/// <summary>Asks whether to quit the game, and says truly whether the progress will be saved.</summary>
public sealed class QuitPopup : Popup
{
    const string SavedKey = "POPUP_QUIT_DESC", UnsavedKey = "POPUP_QUIT_DESC_UNSAVED";

    public Label descText = null!;

    LocalizedText? promise;

    public void OnClickQuit() => Device.Quit();

    protected override void Start()
    {
        promise = descText.Node.Get<LocalizedText>();
        SayWhatQuittingKeeps();
    }

    // Saving can fail, or work again, while the question is open.
    protected override void Update() => SayWhatQuittingKeeps();

    void SayWhatQuittingKeeps()
    {
        var key = Prefs.Store.IsFailing ? UnsavedKey : SavedKey;
        if (promise is not null && promise.localizedText != key)
        {
            promise.localizedText = key;
            promise.Refresh();
        }
    }
}
