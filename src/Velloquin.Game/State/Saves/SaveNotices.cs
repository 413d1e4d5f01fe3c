namespace Velloquin.Game;

/// <summary>Tells the player in the window when the saved game was damaged, or when progress can't be saved.</summary>
public sealed class SaveNotices : Component
{
    const float ResumedToastSeconds = 1.5f;
    const string DamagedTitle = "POPUP_SAVE_DAMAGED_TITLE", MissingTitle = "POPUP_SAVE_MISSING_TITLE";

    bool wasFailing;
    bool isFailureNoticeDue;
    bool wasFailureTold;
    CommonPopup? failureNotice;

    protected override void Start()
    {
        if (LaunchNotice(Prefs.Store) is var (titleKey, text))
            Run(processShowNotice(titleKey, text));
    }

    // The store tries again by itself, so the game only has to say what it is doing.
    protected override void Update()
    {
        var isFailing = Prefs.Store.IsFailing;
        if (isFailing == wasFailing)
            return;
        wasFailing = isFailing;
        if (isFailing && !isFailureNoticeDue)
        {
            isFailureNoticeDue = true;
            Run(processTellFailure());
        }
        else if (!isFailing && wasFailureTold)
        {
            wasFailureTold = false;
            Toast.Green("SAVE_WORKS_AGAIN", ResumedToastSeconds);
            // The notice that saving failed would now be stale; a player who left it open need not close it.
            if (failureNotice is not null && failureNotice == PopupManager.Instance.currentPopup)
                PopupManager.Instance.HideCurrentPopup();
            failureNotice = null;
        }
    }

    // What the store found when it opened the saved game, if the player should hear of it.
    static (string TitleKey, string Text)? LaunchNotice(PreferenceStore store) => store switch
    {
        { WasMissing: true, IsRestoredFromSpare: true } => (MissingTitle, Describe("SAVE_MISSING_RESTORED")),
        { WasMissing: true, DamagedSpareCopy: { } spare } => (MissingTitle, Describe("SAVE_MISSING_NEW_GAME", spare)),
        { DamagedCopy: null } => null,
        { IsRestoredFromSpare: true } => (DamagedTitle, Describe("SAVE_DAMAGED_RESTORED", store.DamagedCopy)),
        { DamagedSpareCopy: { } spare } => (DamagedTitle, Describe("SAVE_DAMAGED_NEW_GAME", store.DamagedCopy, spare)),
        _ => (DamagedTitle, Describe("SAVE_DAMAGED_NO_SPARE", store.DamagedCopy)),
    };

    IEnumerator<Wait> processTellFailure()
    {
        yield return Wait.For(PopupManager.WaitForNoticeTurn());
        isFailureNoticeDue = false;
        // A disk that came back while the player was busy is no news.
        if (!Prefs.Store.IsFailing)
            yield break;
        wasFailureTold = true;
        failureNotice = ShowNotice("POPUP_SAVE_FAILED_TITLE", Describe("SAVE_FAILED_DESC"));
    }

    static IEnumerator<Wait> processShowNotice(string titleKey, string text)
    {
        yield return Wait.For(PopupManager.WaitForNoticeTurn());
        ShowNotice(titleKey, text);
    }

    static CommonPopup ShowNotice(string titleKey, string text)
    {
        var notice = PopupManager.Instance.ShowPopup<CommonPopup>(PopupType.CommonPopup);
        notice.SetData(new CommonPopupData
        {
            title = LocalizationText.GetText(titleKey),
            desc = text,
            buttonDesc = LocalizationText.GetText("COMMON_OK"),
        });
        return notice;
    }

    // Paths are long and unbreakable, so the folder and each file get a line of their own.
    static string Describe(string key, params string[] files) => string.Join(
        '\n',
        [LocalizationText.GetText(key), Prefs.Store.FolderPath, .. files.Select(Path.GetFileName)]);
}
