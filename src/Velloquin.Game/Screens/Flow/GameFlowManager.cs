namespace Velloquin.Game;

/// <summary>The ways from the title to the lobby, from the lobby towards a battle, and back.</summary>
public sealed class GameFlowManager : MonoSingleton<GameFlowManager>
{
    const float LobbyMusicDelay = 2.2f;

    /// <summary>From the title to the lobby.</summary>
    public void InitGame()
    {
        var ui = UIControlManager.Instance;
        After(LobbyMusicDelay, () =>
        {
            if (ui.currentPanelType == PanelType.GAME)
                BgmManager.Instance.PlayBgm(BgmType.LobbyBgm);
        });
        ui.SetGameBoardUI();
        ui.TurnOffMainPanel();
        ui.TurnOnGameBoardPanelImmediately();
        ui.TurnOnGameUIPanelImmediately();
    }

    /// <summary>From a battle to the lobby.</summary>
    public void StartGamePanel()
    {
        Time.Scale = 1;
        LocalDataManager.Save_USER_INFO();
        UIControlManager.Instance.ChangePanel(PanelType.GAME);
        GameServiceManager.ReportScoreOnly();
    }

    /// <summary>Saves, and opens the choice of battles.</summary>
    public void StartBattle()
    {
        LocalDataManager.Save_USER_INFO();
        PopupManager.Instance.ShowPopup(PopupType.StageSelectPopup);
    }
}
