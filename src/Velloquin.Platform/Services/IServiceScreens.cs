namespace Velloquin.Platform;

/// <summary>What the screens of the local services look like; the game supplies it, so that they match its style.</summary>
public interface IServiceScreens
{
    Node Ad(AdCard card);

    Node Purchase(Product product, Action buy, Action cancel);

    /// <param name="bestScores">By leaderboard id.</param>
    Node Leaderboards(GameProfile user, IReadOnlyDictionary<string, long> bestScores, Action close);

    /// <param name="unlocked">Achievement ids.</param>
    Node Achievements(IReadOnlySet<string> unlocked, Action close);

    Node Console(DevConsole console);
}
