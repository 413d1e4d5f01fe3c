/*
 * Starts a stage and leads it up to the first shot. FirstStartGame and Retry both run
 * processStartGame, which resets the stage's values and board and then runs processFirstCreate
 * alongside processCheckSuccess. processFirstCreate plays the opening and passes control to
 * StartPlayer and BeginTurn. FirstStartGame clears the run's totals first, while Retry leaves them
 * and sets isAfterRetry.
 */
using static Velloquin.Game.GameDataManager;

namespace Vantorel.Pellaro;

// The start of a run, and of each of its stages.
public sealed partial class GameManager
{
    const int EndlessExtraLines = 1_000_000;
    const int StagesBetweenOffers = 3;
    const float NormalBallSpeed = 20;

    /// <summary>
    /// Read by ShowTutorialOrOffer to hold back the offer, so processStartGame clears it only after
    /// that call, or on its early exit.
    /// </summary>
    public static bool isAfterRetry;

    public void FirstStartGame()
    {
        destroyedEnemyCount = earnedJewel = earnedGoldTrait = earnedReputation = 0;
        earnedGold = 0;
        playTime = 0;
        RefreshCells();
        ResetWeapons();
        Run(processStartGame());
    }

    /// <summary>Starts the lost stage again with the whole roster; the run's totals go on.</summary>
    public void Retry()
    {
        isAfterRetry = true;
        Run(processStartGame());
    }

    public void InitBackgroundColor()
    {
        // Counts from 1 in both cases, hence the theme - 1 in the lookups below.
        var theme = GameUtils.IsBossStage() ? GameUtils.GetBossStage() : GameUtils.GetThemeIndex(currentStage);
        var sprites = SpriteManager.Instance;
        // A theme equal to the length is still valid, as it picks the last sprite. A larger one
        // leaves the present decoration in place.
        if (theme > sprites.themeDecoSprs.Length)
            return;
        themeDeco.Sprite = sprites.themeDecoSprs[theme - 1];
        themeDeco.Color = GameUtils.IsBossStage() ? sprites.bossGroundColors[theme - 1] : Color.White;
    }

    /// <summary>
    /// A ball speed of 30 gives a scale of 30 / 20 = 1.5. OnTurnEnded calls this too, to undo
    /// PassTurn.
    /// </summary>
    static void ResetTimeScale() => Time.Scale = SpecDataManager.GetBallSpeed() / NormalBallSpeed;

    static void ShowTutorialOrOffer()
    {
        // Remainder 1 picks stages 1, 4, 7 and so on of an episode.
        var isOfferStage = !GameUtils.IsBossStage() && GameUtils.GetStageInEpisode(currentStage) % StagesBetweenOffers == 1;
        // The tutorial check stands first so that it runs in every stage, with or without an
        // offer. When it returns true, the offer is dropped.
        if (!TutorialManager.Instance.CheckAndTurnOnTutorialInBattle() && isOfferStage && !isAfterRetry)
            PopupManager.Instance.CheckAnShowAdPopupWhenEveryBattleStart();
    }

    static void ResetStageValues()
    {
        isDoubleGold = AdmobManager.Instance.GetRemainTimeSec(TimeType.DoubleGoldReward) > 0;
        isDestroyEnemyQuestCondition =
            GameUtils.IsBossStage() || GameUtils.GetEpisode(currentStage) >= GameUtils.GetQuestConditionEpisode();
        beforeCombatPower = combatPower;
        currentCombatPower = 0;
        currentFirePower = GameUtils.GetFirePower();
    }

    IEnumerator<Wait> processStartGame()
    {
        yield return Wait.NextFrame;
        DisableVolleyButtons();
        // Stage numbers from bossLevelStart up pass, however far they lie above the endless
        // maximum.
        if (currentStage > GameUtils.GetEndlessMaxStage() && currentStage < GameDefine.bossLevelStart)
        {
            isAfterRetry = false;
            WithdrawQuitQuestion();
            GameFlowManager.Instance.StartGamePanel();
            GameOver(isForce: true);
            yield break;
        }

        ShowTutorialOrOffer();
        isAfterRetry = false;
        AppEventManager.Instance.SendAppEventStageStart();

        ResetStageValues();
        ResetWeapons();
        ResetTimeScale();
        ResetLines();
        InitBackgroundColor();
        RefreshStageText();
        BuildQueue();
        ShowCounters();

        // Must come before processCheckSuccess and the first turn, because OnTurnEnded stops at
        // once if success is still set.
        failed = success = false;
        // With nobody queued there is no volley to wait for, so the stage ends before its opening.
        if (standbyList.Count == 0)
        {
            GameOver(isForce: false);
            yield break;
        }
        Run(processFirstCreate());
        Run(processCheckSuccess());
    }

    IEnumerator<Wait> processFirstCreate()
    {
        isAfterButtonClicked = isDuringGameOver = false;
        // Keeps IsPlayersMove false, and with it the weapon buttons disabled, until the opening
        // has finished.
        isDuringFirstCreating = true;
        yield return Wait.For(GameUtils.IsBossStage() ? processBossOpening() : processOpening());

        // Zeroed before StartPlayer, whose SetNextBalls uses it as an index into the roster.
        nTurn = 0;
        isDuringFirstCreating = false;
        inputManager.ResetStartPos();
        StartPlayer();
        BeginTurn();
    }
}
