/*
 * Passes presses for leaderboards and achievements to GameServiceManager, which signs the player
 * in first where needed, so the buttons make no check themselves.
 */
namespace Velloquin.Game;

/// <summary>Opens the leaderboards.</summary>
public sealed class GameCenterButton : ButtonBase
{
    public override void OnClick()
    {
        Log.Info($"==== GameCenterButton // {GameUtils.GetHighestEpisode()}");
        GameServiceManager.Login_Report_Show(LEADERBOARD_SHOW_TYPE.ALL);
    }
}

/// <summary>Opens the achievements.</summary>
public sealed class AchievementButton : ButtonBase
{
    public override void OnClick() => GameServiceManager.Login_ShowAchievementUI();
}
