namespace Velloquin.Game;

public static partial class GameServiceManager
{
    // The head is shown as it stands, and a real one is a time and a rank.
    const int LongestHead = 64;

    /// <summary>Asks in the background; a blocking notice that is up when this fails is another request's, and stays.</summary>
    public static void LoadHeadFromCloud() => OpenSavedGame(HeadSlot, bSave: false);

    public static void LoadFromCloud()
    {
        if (BeginTransfer("PLEASE_WAIT_LOAD"))
            OpenSavedGame(StateSlot, bSave: false);
    }

    static void OnSavedGameOpenedToRead(SavedGameStatus status, SavedGameMetadata metadata)
    {
        if (status == SavedGameStatus.Success)
            LoadGameData(metadata);
        else if (metadata.Filename == HeadSlot)
            Toast.RedText(DescribeLoadFailure(status));
        else
            FailLoad(status);
    }

    static void LoadGameData(SavedGameMetadata metadata)
    {
        if (metadata.Filename == HeadSlot)
            Services.SavedGames.Read(metadata, OnSavedGameDataReadHead);
        else if (metadata.Filename == StateSlot)
            Services.SavedGames.Read(metadata, OnSavedGameDataRead);
    }

    static void OnSavedGameDataReadHead(SavedGameStatus status, byte[] data)
    {
        // A damaged head is an answer too, and ends the popup's waiting.
        if (status is not (SavedGameStatus.Success or SavedGameStatus.BadInputError))
            return;
        if (status == SavedGameStatus.Success && data.Length <= LongestHead)
            CommonDataSetting.Load_HEAD(SplitFields(data));
        DisplayheadText();
        Log.Info($"LOAD complete HEAD / {GameDataManager.headTime} // {GameDataManager.headRank}");
    }

    static void OnSavedGameDataRead(SavedGameStatus status, byte[] data)
    {
        if (status != SavedGameStatus.Success)
            FailLoad(status);
        else if (CommonDataSetting.Load_VELLOQUIN(SplitFields(data)))
            DisplayText();
        else
            FailLoad(SavedGameStatus.BadInputError);
        Log.Info("TurnPlayButton last load");
    }

    static void FailLoad(SavedGameStatus status) => FailTransfer(DescribeLoadFailure(status));

    static string DescribeLoadFailure(SavedGameStatus status) => $"Data Loading Failed : {status}";

    static string[] SplitFields(byte[] data) => GameUtils.Convert_Str_Comma(GameUtils.ByteToString(data));

    /// <summary>Brings the lobby, and everything that is derived from the record, into line with what was loaded.</summary>
    static void DisplayText()
    {
        var (ui, data) = (UIControlManager.Instance, GameDataManager.Instance);
        Toast.Green("LOAD_COMPLETE");
        PopupManager.Instance.HideCurrentPopup();
        ui.RefreshJewelText();
        ui.RefreshCoinText();
        MapManager.Instance.RefreshItemSet();
        EffectManager.Instance.RemoveTextEffectWithBlocker();

        data.InitGameStartData();
        GameDataManager.academyToggleState = Academy.HighestBuilt?.State ?? AcademyToggleStateType.AllTurnOff;
        ui.RefreshAcademyToggle();
        ui.RefreshBuffImage();
        data.RefreshItemLevels();
        ui.RefreshSupplyText();
        ui.RefreshBuffMobilizationOrderButton();
        PopupManager.Instance.FindOpen<SettingPopup>()?.RefreshLocalizing();
    }
}
