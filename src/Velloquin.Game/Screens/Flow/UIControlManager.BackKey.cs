/*
 * Handles the back key. Update drops the press while the shutters move or a blocking toast is up,
 * and otherwise GoBack undoes the topmost thing: a popup, then the battle, then an open list, and
 * last the game itself.
 */
namespace Velloquin.Game;

public sealed partial class UIControlManager
{
    /// <summary>True while the battle is too busy to be left.</summary>
    public bool CheckBattleQuitCondition()
    {
        var busyFlag = GameManager.isDuringGameOver ? nameof(GameManager.isDuringGameOver)
            : GameManager.isDuringFirstCreating ? nameof(GameManager.isDuringFirstCreating)
            : GameManager.isDuringCreateBossUndering || GameManager.isDuringAirStrike
                ? nameof(GameManager.isDuringCreateBossUndering)
            : null;
        if (busyFlag is not null)
            Log.Info(busyFlag);
        // The count covers everything under effectRoot, so even a plain toast holds the player in
        // the battle until it is gone.
        return busyFlag is not null || EffectManager.Instance.GetEffectCount() > 0;
    }

    protected override void Update()
    {
        // A battle that could be quit before its shutters had opened would still start, behind the lobby.
        if (!Keys.WentDown(Key.Back) || IsSwitching)
            return;
        Log.Info(nameof(PanelType.GAME));
        if (!EffectManager.Instance.IsEffectWithBlocker())
            GoBack();
    }

    void GoBack()
    {
        var popups = PopupManager.Instance;
        var isInBattle = currentPanelType == PanelType.BATTLE;
        // Checked before the popups, so a busy battle also keeps an open popup from closing.
        if (isInBattle && CheckBattleQuitCondition())
            return;

        if (popups.currentPopup is { } top)
        {
            // An update popup that leads to the store stays open; any other popup is hidden.
            if (top.popupType != PopupType.UpdatePopup || !UpdatePopup.LeadsToStore)
                popups.HideCurrentPopup();
        }
        else if (isInBattle)
        {
            tutorialManager.SetTutorial(TutorialType.None);
            popups.ShowPopup(PopupType.QuitBattlePopup);
        }
        else if (gameBoardPanel.currentScrollPanel is not null)
        {
            gameBoardPanel.CloseScrollPanel();
        }
        else
        {
            popups.ShowPopup(PopupType.QuitPopup);
        }
    }
}
