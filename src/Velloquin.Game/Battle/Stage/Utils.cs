namespace Vantorel.Pellaro;

/// <summary>Keeps the most turns that a stage has ever lasted.</summary>
public static class Utils
{
    public const string PLAYER_PREFS_BEST_SCORE = "BEST_SCORE";

    public static int GetBestScore() => Prefs.GetInt(PLAYER_PREFS_BEST_SCORE, 1);

    public static void SetBestScore(int score)
    {
        if (score <= GetBestScore())
            return;
        Prefs.SetInt(PLAYER_PREFS_BEST_SCORE, score);
        Prefs.FlushSoon();
    }
}
