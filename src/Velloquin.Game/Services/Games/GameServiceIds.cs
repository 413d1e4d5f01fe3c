namespace Velloquin.Game;

/// <summary>The five scores that are reported.</summary>
public enum LEADERBOARD_TYPE { HIGHEST_RANK, HIGHEST_STAGE, FIRE_POWER, COMBAT_POWER, REPUTATION }

/// <summary>Which leaderboards a button asks for.</summary>
public enum LEADERBOARD_SHOW_TYPE { ALL, SPECIFIC }

/// <summary>The achievements; the value of each is the rank that earns it.</summary>
public enum ACHIEVEMENT_TYPE
{
    PROMOTE_TO_RANK_3 = 3, PROMOTE_TO_RANK_4, PROMOTE_TO_RANK_5, PROMOTE_TO_RANK_6, PROMOTE_TO_RANK_7, PROMOTE_TO_RANK_8,
    PROMOTE_TO_RANK_9, PROMOTE_TO_RANK_10, PROMOTE_TO_RANK_11, PROMOTE_TO_RANK_12, PROMOTE_TO_RANK_13, PROMOTE_TO_RANK_14,
    PROMOTE_TO_RANK_15, PROMOTE_TO_RANK_16, PROMOTE_TO_RANK_17, PROMOTE_TO_RANK_18, PROMOTE_TO_RANK_19, PROMOTE_TO_RANK_20,
    MAX,
}

/// <summary>The ids that the game services know the leaderboards and achievements by.</summary>
public static class GameServiceIds
{
    public static string Of(LEADERBOARD_TYPE leaderboard) => Config.Current.LeaderboardId(leaderboard.ToString());

    public static string Of(ACHIEVEMENT_TYPE achievement) => Config.Current.AchievementId(achievement.ToString());
}
