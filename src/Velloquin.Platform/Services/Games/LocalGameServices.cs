namespace Velloquin.Platform;

/// <summary>One profile on this machine, with its best scores and its achievements in a file.</summary>
sealed class LocalGameServices(Engine engine, string path) : IGameServices
{
    const double Unlocked = 100;

    readonly Sheet sheet = new(engine);
    Account? account;

    public GameProfile? User => account?.User;

    public void SignIn(Action<bool> done) => engine.Post(() =>
    {
        account ??= JsonFile.Read<Account>(path);
        done(Keep(account ?? NewAccount()));
    });

    public void ReportScore(string leaderboardId, long score, Action<bool> done) => Report(done, known =>
        known.BestScores.TryGetValue(leaderboardId, out var best) && best >= score
            ? known
            : known with { BestScores = new(known.BestScores) { [leaderboardId] = score } });

    public void ReportProgress(string achievementId, double percent, Action<bool> done) => Report(done, known =>
        percent < Unlocked || known.Achievements.Contains(achievementId)
            ? known
            : known with { Achievements = [.. known.Achievements, achievementId] });

    public void ShowLeaderboards()
    {
        if (account is { } known)
            sheet.Open(screens => screens.Leaderboards(known.User, known.BestScores, sheet.Close), sheet.Close);
    }

    public void ShowAchievements()
    {
        if (account is { } known)
            sheet.Open(screens => screens.Achievements(known.Achievements, sheet.Close), sheet.Close);
    }

    static Account NewAccount()
    {
        var id = Guid.NewGuid().ToString("N");
        return new Account(new GameProfile(id, $"Player {id[..4].ToUpperInvariant()}"), [], []);
    }

    void Report(Action<bool> done, Func<Account, Account> change) =>
        engine.Post(() => done(account is not null && Keep(change(account))));

    // A change counts only once it is on disk.
    bool Keep(Account changed)
    {
        if (!ReferenceEquals(changed, account) && !JsonFile.TryWrite(path, changed))
            return false;
        account = changed;
        return true;
    }

    sealed record Account(GameProfile User, Dictionary<string, long> BestScores, HashSet<string> Achievements);
}
