using static Velloquin.Game.ACHIEVEMENT_TYPE;
using static Velloquin.Game.LEADERBOARD_TYPE;

namespace Velloquin.Game;

/// <summary>Signs the player in, and reports scores, achievements and cloud saves to the game services.</summary>
public static partial class GameServiceManager
{
    const double Achieved = 100;

    public static LEADERBOARD_SHOW_TYPE leaderBoardShowType;

    public static void Init() => WhenSignedIn(() => { });

    public static bool CheckLogin() => Services.Games.User is not null;

    public static void ReportScoreOnly()
    {
        if (CheckLogin())
            ReportInTurn([HIGHEST_RANK, HIGHEST_STAGE, FIRE_POWER, COMBAT_POWER, REPUTATION]);
    }

    /// <summary>Reports the two scores that change in the lobby, and shows the leaderboards.</summary>
    public static void ReportScore() => ReportInTurn([FIRE_POWER, HIGHEST_RANK], Services.Games.ShowLeaderboards);

    public static void Login_Report_Show(LEADERBOARD_SHOW_TYPE showType)
    {
        leaderBoardShowType = showType;
        WhenSignedIn(ReportScore);
    }

    public static void Login_ShowAchievementUI() => WhenSignedIn(Services.Games.ShowAchievements);

    /// <summary>A report that fails leaves the rank's flag clear, so that the next merge to it tries again.</summary>
    public static void ReportAchievement(int rank)
    {
        if (!CheckLogin())
            return;
        Services.Games.ReportProgress(GetAchievementId((ACHIEVEMENT_TYPE)rank), Achieved, success =>
        {
            if (success && rank >= (int)PROMOTE_TO_RANK_3 && rank <= GameDataManager.rankAchievementFlag.Length)
                GameDataManager.rankAchievementFlag[rank - 1] = 1;
        });
    }

    public static string GetAchievementId(ACHIEVEMENT_TYPE type) =>
        GameServiceIds.Of(type is > PROMOTE_TO_RANK_3 and < MAX ? type : PROMOTE_TO_RANK_3);

    static void WhenSignedIn(Action action)
    {
        if (CheckLogin())
        {
            action();
            return;
        }
        Services.Games.SignIn(success =>
        {
            if (success)
                action();
        });
    }

    // Each report waits for the answer to the one before, whatever that answer is.
    static void ReportInTurn(LEADERBOARD_TYPE[] leaderboards, Action? then = null)
    {
        if (leaderboards is [var first, .. var rest])
            Services.Games.ReportScore(GameServiceIds.Of(first), GetScore(first), _ => ReportInTurn(rest, then));
        else
            then?.Invoke();
    }

    static long GetScore(LEADERBOARD_TYPE leaderboard) => leaderboard switch
    {
        HIGHEST_RANK => GameUtils.GetHighestRank(),
        HIGHEST_STAGE => GameUtils.GetHighestEpisode(),
        FIRE_POWER => GameUtils.GetFirePower(),
        COMBAT_POWER => GameDataManager.combatPower,
        _ => GameDataManager.reputation,
    };
}
