namespace Velloquin.Platform;

/// <summary>Who is signed in.</summary>
public sealed record GameProfile(string Id, string Name);

/// <summary>Sign-in, leaderboards and achievements. Each callback hears whether its request succeeded.</summary>
public interface IGameServices
{
    /// <summary>Null while signed out.</summary>
    GameProfile? User { get; }

    void SignIn(Action<bool> done);

    void ReportScore(string leaderboardId, long score, Action<bool> done);

    void ReportProgress(string achievementId, double percent, Action<bool> done);

    void ShowLeaderboards();

    void ShowAchievements();
}
