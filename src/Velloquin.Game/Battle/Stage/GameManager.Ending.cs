using static Velloquin.Game.GameDataManager;

namespace Vantorel.Pellaro;

// How a stage is won, lost or left.
public sealed partial class GameManager
{
    const float ClearDelay = 0.1f;

    public bool success;
    /// <summary>Set by every game over, whatever its cause.</summary>
    public bool failed;

    public bool CheckSuccess() => cells.Count == 0;

    public bool CheckSuccessForBoss() => !cells.Exists(static cell => cell.blockType == BlockType.Boss);

    /// <summary>Ends the stage and clears the board; a forced end is no loss, and its caller says what follows.</summary>
    public void GameOver(bool isForce)
    {
        isDuringGameOver = true;
        StopStage();
        RefreshCells();
        player.UnsubscribeToInputManager();
        player.DestroyAllBalls();
        player.RemoveAllDots();

        if (!isForce)
        {
            // The run's gold is on disk before its result shows.
            LocalDataManager.Save_USER_INFO();
            PopupManager.Instance.HideCurrentPopup();
            AppEventManager.Instance.SendAppEventStageEnd("failed");
            if (!CheckAndShowRetryPopup())
                PopupManager.Instance.ShowPopup(PopupType.FailedPopup);
        }

        DisplayPlayer(false);
        Utils.SetBestScore(nTurn);
        DismissQueue();
        failed = true;
    }

    public bool CheckAndShowRetryPopup()
    {
        var isWorthAnAd = !isEndless && GetItemLevelsList().Count > 0
            && (GameUtils.IsBossStage() || GameUtils.GetStageInEpisode(currentStage) > 1);
        if (!isWorthAnAd || AdmobManager.Instance.GetRemainTimeSec(TimeType.Retry) > 0
            || !AdmobManager.Instance.IsRewardAdsReady())
            return false;
        PopupManager.Instance.ShowPopup(PopupType.RetryPopup);
        return true;
    }

    static void AdvanceStage()
    {
        if (GameUtils.GetStageInEpisode(currentStage) == GameDefine.stagesPerEpisode
            && GameUtils.GetEpisode(currentStage) >= GameUtils.GetQuestConditionEpisode())
            questCompletion[(int)QuestType.StageClear]++;
        AppEventManager.Instance.SendAppEventStageEnd("clear");
        currentStage++;
        stage = Math.Max(stage, currentStage);
        SoundEffectManager.Instance.PlayMissionComplete();
    }

    // Every sequence of a stage runs on this component, so that nothing of it reaches the next stage or the lobby.
    void StopStage()
    {
        StopRoutines();
        EndTimer();
        DisableVolleyButtons();
        player.KillTweens();
        isDuringFirstCreating = isDuringCreateBossUndering = isDuringAirStrike = isDuringNotEnoughJewel = false;
    }

    // The battle goes on under this question; left open when the run ends, it would follow the player into the lobby.
    static void WithdrawQuitQuestion()
    {
        if (PopupManager.Instance.currentPopup is QuitBattleConfirmPopup)
            PopupManager.Instance.HideCurrentPopup();
    }

    bool IsStageWon() => GameUtils.IsBossStage() ? CheckSuccessForBoss() : CheckSuccess() && !CheckCreateNewLineCondition();

    IEnumerator<Wait> processCheckSuccess()
    {
        while (!failed && !success)
        {
            if (isDuringFirstCreating || !IsStageWon())
                yield return Wait.NextFrame;
            else if (GameUtils.IsBossStage())
                SuccessBossGame();
            else
                SuccessGame();
        }
    }

    void SuccessGame()
    {
        success = true;
        Run(processSuccessGame());
    }

    IEnumerator<Wait> processSuccessGame()
    {
        yield return Wait.Seconds(ClearDelay);
        GameOver(isForce: true);
        AdvanceStage();
        LocalDataManager.Save_USER_INFO();
        Run(processStartGame());
    }

    void SuccessBossGame()
    {
        success = true;
        Run(processSuccessBossGame());
    }

    IEnumerator<Wait> processSuccessBossGame()
    {
        yield return Wait.Seconds(ClearDelay);
        GameOver(isForce: true);
        AppEventManager.Instance.SendAppEventStageEnd("clear");

        // No turn end follows to undo a fast-forward.
        ResetTimeScale();
        WithdrawQuitQuestion();
        LocalDataManager.Save_USER_INFO();
        PopupManager.Instance.ShowPopup(PopupType.BossClearPopup);
    }
}
