namespace Velloquin.Game;

/// <summary>Describes the last cloud save, over the buttons that replace it and load it.</summary>
public sealed class CloudPopup : Popup
{
    public Label headText = null!;

    /// <param name="isInit">Whether the cloud has been asked but hasn't answered yet.</param>
    public void RefreshHead(bool isInit) => headText.Text = DescribeHead(isInit);

    static string DescribeHead(bool isInit)
    {
        if (!IRVManager.Instance.IsOnline)
            return "NETWORK DISCONNECTED";
        if (!GameServiceManager.CheckLogin())
            return "NOT LOGGED IN";
        if (string.IsNullOrEmpty(GameDataManager.headTime))
            return isInit ? "CHECKING..." : "NO SAVED DATA";
        return $"{GameDataManager.headTime} / Highest Rank : {GameDataManager.headRank}";
    }
}

/// <summary>Asks before the cloud save is replaced, and stays open until the save has succeeded.</summary>
public sealed class SaveConfirmPopup : Popup
{
    public void OnClickYes() => GameServiceManager.SaveToCloud();

    public void OnClickNo() => OnClickClose();
}

/// <summary>Asks before the player's progress is replaced, and stays open until the load has succeeded.</summary>
public sealed class LoadConfirmPopup : Popup
{
    public void OnClickYes() => GameServiceManager.LoadFromCloud();

    public void OnClickNo() => OnClickClose();
}
