/*
 * Saves the game to the cloud as a chain of callbacks, and holds the opening, notice and failure
 * steps that loading shares. SaveToCloud opens both slots; once both have answered, the state is
 * committed, its write callback commits the head, and the head's callback finishes the save. The
 * saving field carries the chain's data and is null when no save is under way. FinishSave and
 * FailSave both clear it, along with the blocking notice.
 */
using System.Globalization;
using System.Text;

namespace Velloquin.Game;

// A cloud save is two slots: the full state, and a head that describes it.
public static partial class GameServiceManager
{
    const string HeadSlot = "HEAD";
    const string StateSlot = "VELLOQUIN";

    /// <summary>
    /// Compared by reference to tell one save from the next, so SaveUnderWay must stay a class
    /// without value equality.
    /// </summary>
    static SaveUnderWay? saving;

    public static void SaveToCloud()
    {
        if (!BeginTransfer("PLEASE_WAIT_SAVE"))
            return;
        // Must come before the slots are opened, because OpenSavedGame captures this object; set
        // later, the answers would no longer match it and would be dropped.
        saving = new SaveUnderWay();
        OpenSavedGame(HeadSlot, bSave: true);
        OpenSavedGame(StateSlot, bSave: true);
    }

    public static void OpenSavedGame(string filename, bool bSave) =>
        Services.SavedGames.Open(filename, bSave ? WhileThisSaveLasts(OnSavedGameOpenedToSave) : OnSavedGameOpenedToRead);

    /// <summary>Brings an open cloud popup up to date.</summary>
    public static void DisplayheadText() => PopupManager.Instance.FindOpen<CloudPopup>()?.RefreshHead(isInit: false);

    /// <summary>
    /// A caller that gets true owes the removal of the blocking notice on every way out; on false
    /// none was put up.
    /// </summary>
    static bool BeginTransfer(string noticeKey)
    {
        var isSignedIn = CheckLogin();
        if (isSignedIn)
            EffectManager.Instance.ShowTextEffectWithBlocker(LocalizationText.GetText(noticeKey), Color.Green);
        else
            Toast.Red("PLEASE_LOGIN_GOOGLE");
        return isSignedIn;
    }

    static void FailTransfer(string message)
    {
        EffectManager.Instance.RemoveTextEffectWithBlocker();
        Toast.RedText(message);
    }

    // When one slot fails to open, the answer about the other may come after the next save has begun.
    static Action<SavedGameStatus, SavedGameMetadata> WhileThisSaveLasts(Action<SavedGameStatus, SavedGameMetadata> hear)
    {
        // If save A fails on HEAD and the player starts save B, A's late VELLOQUIN answer finds B
        // in the field and is dropped, instead of putting A's metadata among B's slots.
        var asker = saving;
        return (status, metadata) =>
        {
            if (saving == asker)
                hear(status, metadata);
        };
    }

    static void OnSavedGameOpenedToSave(SavedGameStatus status, SavedGameMetadata metadata)
    {
        if (saving is null)
            return;
        // TryAdd refuses a second answer for the same slot, so the commit starts once, whichever
        // slot opens last.
        if (status != SavedGameStatus.Success)
            FailSave(status);
        else if (saving.Slots.TryAdd(metadata.Filename, metadata) && saving.AreBothOpen)
            Commit(saving.Slots[StateSlot], CommonDataSetting.Save_VELLOQUIN(new StringBuilder()).ToString());
    }

    /// <summary>
    /// Runs twice in a save that succeeds, and the file name tells which step has ended: VELLOQUIN
    /// leads to the head's commit, HEAD to the finish.
    /// </summary>
    static void OnSavedGameWritten(SavedGameStatus status, SavedGameMetadata metadata)
    {
        Log.Info(status == SavedGameStatus.Success ? "OnSavedGameWritten Success" : "OnSavedGameWritten Failed");
        if (saving is null)
            return;

        // The head goes last, so that it never describes a save that isn't there.
        if (status != SavedGameStatus.Success)
            FailSave(status);
        else if (metadata.Filename == StateSlot)
            Commit(saving.Slots[HeadSlot], saving.Head);
        else
            FinishSave(saving.Head);
    }

    static void Commit(SavedGameMetadata slot, string text) =>
        SaveGame(slot, GameUtils.StringToByte(text), Clock.LocalNow.TimeOfDay);

    static void SaveGame(SavedGameMetadata metadata, byte[] savedData, TimeSpan totalPlaytime)
    {
        // The invariant culture keeps the date's format the same whatever the device's language.
        var description = string.Create(CultureInfo.InvariantCulture, $"Saved game at {Clock.LocalNow}");
        var update = metadata with { PlayedTime = totalPlaytime, Description = description };
        Services.SavedGames.Commit(update, savedData, OnSavedGameWritten);
    }

    /// <summary>
    /// The head enters the record only here, and before DisplayheadText, since the cloud popup
    /// reads its text from the record.
    /// </summary>
    static void FinishSave(string head)
    {
        saving = null;
        CommonDataSetting.Load_HEAD(GameUtils.Convert_Str_Comma(head));
        PopupManager.Instance.HideCurrentPopup();
        Toast.Green("SAVE_COMPLETE");
        DisplayheadText();
        EffectManager.Instance.RemoveTextEffectWithBlocker();
    }

    /// <summary>
    /// Leaves the record's head and the confirm popup alone, so the popup still describes the
    /// earlier save and the player can press yes again.
    /// </summary>
    static void FailSave(SavedGameStatus status)
    {
        saving = null;
        FailTransfer($"Data Saving Failed : {status}");
    }

    sealed class SaveUnderWay
    {
        public SaveUnderWay()
        {
            // Writing the head's text also enters it in the record, where it doesn't belong before the save has succeeded.
            var known = (GameDataManager.headTime, GameDataManager.headRank);
            Head = CommonDataSetting.Save_HEAD(new StringBuilder()).ToString();
            (GameDataManager.headTime, GameDataManager.headRank) = known;
        }

        /// <summary>
        /// Built once, so the text written to the cloud is the same text that FinishSave loads into
        /// the record.
        /// </summary>
        public string Head { get; }

        public Dictionary<string, SavedGameMetadata> Slots { get; } = [];

        public bool AreBothOpen => Slots.ContainsKey(HeadSlot) && Slots.ContainsKey(StateSlot);
    }
}
