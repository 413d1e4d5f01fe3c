/*
 * Plays a stage turn by turn. SetNextBalls loads the launcher from the roster entry at nTurn, and
 * BeginTurn opens the turn and moves the queue up. OnTurnEnded counts the turn, then stops on a
 * win, ends the game when the roster is used up, or prepares the board and begins the next turn.
 * While isRunTimer is set, Update enables the pass and refresh buttons as their clocks run out.
 */
namespace Vantorel.Pellaro;

// A turn is one soldier's volley.
public sealed partial class GameManager
{
    const float PassTimeScale = 4;
    const float FastEnoughTimeScale = 3.5f;

    // In grid steps above the floor.
    const float LauncherHeight = 0.16f;

    /// <summary>
    /// Serves as the loop counter of SetNextBalls, which leaves it at zero or below.
    /// </summary>
    public static int ballToAddCount;
    public static bool isRunTimer;

    /// <summary>The soldiers that have fired in this stage.</summary>
    public int nTurn;
    public float timeToConsiderBeingStuck = 0.5f;
    public float timeToShowPassButton = 0.5f;

    float timer;
    float timerForStuck;

    /// <summary>
    /// Clears both clocks along with starting them, so no time carries over from the volley before.
    /// </summary>
    public void InitTimer() => (timer, timerForStuck, isRunTimer) = (0, 0, true);

    public void EndTimer() => isRunTimer = false;

    /// <summary>Fast-forwards the rest of the volley.</summary>
    public void PassTurn()
    {
        Time.Scale = PassTimeScale;
        EffectManager.Instance.ShowFastEffect();
    }

    public void RemoveAllBallsByForce()
    {
        player.RemoveAllBallsByForce();
        EffectManager.Instance.ShowRefreshBallsEffect();
    }

    protected override void Update()
    {
        if (!isRunTimer)
            return;
        // HasElapsed stands first so that its clock runs at any speed. PassTurn sets a scale of 4,
        // above the 3.5 limit, so the button is not enabled again during a fast-forward.
        if (HasElapsed(ref timer, timeToShowPassButton) && Time.Scale < FastEnoughTimeScale)
            UIControlManager.Instance.m_Btn_Pass.SetButtonEnable(true);
        // Here the clock stands second, so it runs only once the last ball has spawned.
        if (Player.isBallSpawnComplete && HasElapsed(ref timerForStuck, timeToConsiderBeingStuck))
            UIControlManager.Instance.m_Btn_RefreshBall.SetButtonEnable(true);
    }

    /// <summary>
    /// Returns true once per period and drops the overshoot: with a period of 0.5, a clock at 0.48
    /// plus a frame of 0.04 passes, then restarts from 0 and not 0.02.
    /// </summary>
    static bool HasElapsed(ref float clock, float period)
    {
        clock += Time.Delta;
        if (clock < period)
            return false;
        clock = 0;
        return true;
    }

    static void DisableVolleyButtons()
    {
        UIControlManager.Instance.m_Btn_Pass.SetButtonEnable(false);
        UIControlManager.Instance.m_Btn_RefreshBall.SetButtonEnable(false);
    }

    void StartPlayer()
    {
        player.Node.Position = bottomLimit + new Vector2(0, LauncherHeight * stepX);
        player.InitDestPos();
        player.SetUpBalls();
        SetNextBalls();
        DisplayPlayer(true);
        player.playerRankBg.Active = true;
    }

    void SetNextBalls()
    {
        player.SetUpNewBalls();
        var roster = GameDataManager.GetItemLevelsList();
        // Past the last soldier there is nothing to load, and indexing the roster would throw.
        if (nTurn >= roster.Count)
        {
            player.playerRankBg.Active = false;
            return;
        }

        var rank = roster[nTurn];
        var power = GameUtils.GetBallPower(rank);
        player.stopedBallsCount = 0;
        player.RefreshPlayerBody();
        // An attack of 5 adds five balls of equal power and rank; zero adds none.
        for (ballToAddCount = SpecDataManager.GetCurrentAttack(rank); ballToAddCount > 0; ballToAddCount--)
            player.AddBall(power, rank);
    }

    void BeginTurn()
    {
        player.StartTurn();
        MoveRankToStandbyPos();
        MoveAllStandbyRanks();
    }

    void OnTurnEnded()
    {
        EndTimer();
        DisableVolleyButtons();
        ResetTimeScale();
        DismissFirstSoldier();
        // Raised before the checks below, so it counts finished volleys. With a roster of 4, the
        // fourth volley makes it 4 and the game ends unless the stage is won.
        nTurn++;
        RefreshInsigniaCount();

        // The last ball may have come home before the win check saw what it did.
        if (success || IsStageWon())
            return;
        if (nTurn >= GameDataManager.GetItemLevelsList().Count)
        {
            GameOver(isForce: false);
            return;
        }

        // The board changes before the next balls are loaded and the turn begins.
        if (GameUtils.IsBossStage())
            CreateNewBossUnderings();
        else
            CheckAndCreateNewLine(isAfterTurnEnd: true);
        SetNextBalls();
        BeginTurn();
    }
}
