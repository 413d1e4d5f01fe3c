/*
 * Holds the panels and button groups of both screens and switches them on and off. A switch with
 * shutters ends in TurnOnCurrentAndTurnOffOtherPanels, which follows currentPanelType, whereas the
 * methods ending in Immediately act at once and serve the way in from the title. Each screen's
 * layout first hides all groups and then shows its own. The other parts of the class add the
 * shutters, the back key, the top bar and the lobby greeting.
 */
namespace Velloquin.Game;

/// <summary>The two screens behind the shutters: the lobby and the battle.</summary>
public enum PanelType { GAME, BATTLE }

/// <summary>The hub of the screens: switches the panels, and refreshes whatever shows the player's state.</summary>
public sealed partial class UIControlManager : MonoSingleton<UIControlManager>
{
    public Node mainPanel = null!;
    public GameBoardPanel gameBoardPanel = null!;
    public Node battleBoardPanel = null!;
    public Node gameUIPanel = null!;

    public Node m_Lobby_TM_WealthMain = null!;
    public Node bottomUI = null!, topRightGameUI = null!, bottomLeftUI = null!, bottomRightUI = null!;
    public Node bottomLeftBattleUI = null!, bottomRightBattleUI = null!;
    public Node m_Lobby_TR_Btn_ClosePopup = null!;

    public Node m_Btn_Enlist = null!, m_Btn_Quest = null!;
    public PassButton m_Btn_Pass = null!;
    public RefreshBallsButton m_Btn_RefreshBall = null!;

    /// <summary>Where reward flights set out.</summary>
    public Node jewelCreatePoint = null!;

    public GameManager gameManager = null!;
    public TutorialManager tutorialManager = null!;

    /// <summary>Changes as a switch begins, before the shutters have closed.</summary>
    public PanelType currentPanelType;

    public void TurnOnMainPanelImmediately()
    {
        mainPanel.Active = true;
        // Comes before the texts, since RefreshSupplyText prints GameDataManager.capacity.
        GameDataManager.Instance.CalculateCapacityCount();
        RefreshUpperUIText();
        RefreshAcademyToggle();
        RefreshPassiveBuffController();
        RefreshBuffMobilizationOrderButton();
    }

    public void TurnOnGameBoardPanelImmediately() => gameBoardPanel.Active = true;

    public void TurnOnGameUIPanelImmediately()
    {
        // Names the lobby as current without going through ChangePanel, so no shutters close and
        // no greeting follows.
        currentPanelType = PanelType.GAME;
        gameUIPanel.Active = true;
    }

    public void TurnOnCurrentAndTurnOffOtherPanels()
    {
        // Both go off before one comes on. Disabling the lobby closes its open list, and enabling
        // it runs GameBoardPanel.OnEnabled, which counts another play, so a needless call here is
        // not free of effects.
        gameBoardPanel.Active = battleBoardPanel.Active = false;
        if (currentPanelType == PanelType.GAME)
        {
            gameBoardPanel.Active = true;
            SetGameBoardUI();
        }
        else
        {
            battleBoardPanel.Active = true;
            SetBattleBoardUI();
        }
    }

    public void SetGameBoardUI()
    {
        // Clearing everything first means a group that only the battle uses cannot linger in the
        // lobby. The wealth bar belongs to both screens and is simply shown again.
        TurnOffBattleAndGameUI();
        SetActive(true, m_Lobby_TM_WealthMain, bottomUI, topRightGameUI, bottomLeftUI, bottomRightUI);
    }

    public void SetBattleBoardUI()
    {
        TurnOffBattleAndGameUI();
        SetActive(true, m_Lobby_TM_WealthMain, bottomLeftBattleUI, bottomRightBattleUI);
        // Each entry into battle starts the combat power from zero.
        GameDataManager.currentCombatPower = 0;
        gameManager.RefreshStageText();
    }

    /// <summary>
    /// Includes the list's close button, which comes back only through TurnOnLobbyCloseButton when
    /// a list opens. A new group must be added here as well as to its screen's layout, or it stays
    /// visible after a switch.
    /// </summary>
    public void TurnOffBattleAndGameUI() => SetActive(
        false,
        m_Lobby_TM_WealthMain, bottomUI, topRightGameUI, bottomLeftUI, bottomRightUI,
        bottomLeftBattleUI, bottomRightBattleUI, m_Lobby_TR_Btn_ClosePopup);

    /// <summary>
    /// Called by ChangeWhileCovered once the battle board is active, while the shutters still hide
    /// it.
    /// </summary>
    public void InitForBattle()
    {
        gameManager.InitInsigniaCount();
        gameManager.InitExtraLineText();
        gameManager.InitBackgroundColor();
    }

    public void TurnOnLobbyCloseButton() => m_Lobby_TR_Btn_ClosePopup.Active = true;

    public void TurnOffLobbyCloseButton() => m_Lobby_TR_Btn_ClosePopup.Active = false;

    /// <summary>
    /// All four start hidden. Later switches touch only the two boards, so mainPanel and
    /// gameUIPanel stay on once they have been turned on.
    /// </summary>
    protected override void Init() => SetActive(false, battleBoardPanel, gameBoardPanel.Node, mainPanel, gameUIPanel);

    static void SetActive(bool isActive, params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            node.Active = isActive;
    }
}
