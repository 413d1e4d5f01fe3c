namespace Velloquin.Platform;

/// <summary>One profile on this machine, with its best scores and its achievements in a file.</summary>
sealed class LocalGameServices(Engine engine, string path) : IGameServices
{
    const double Unlocked = 100;

    readonly Sheet sheet = new(engine);
    Account? account;

    // Only the jobs touch this. An account is replaced and never changed, so the main thread can share it.
    Account? onDisk;

    public GameProfile? User => account?.User;

    public void SignIn(Action<bool> done) => Ask(Load, done);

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
        Ask(() => onDisk is null ? null : Keep(change(onDisk)), done);

    // The job answers with the account as it is on disk afterwards, or with null when it has failed.
    void Ask(Func<Account?> job, Action<bool> done) => engine.Post(engine.Disk.Run(this, job), kept =>
    {
        account = kept ?? account;
        done(kept is not null);
    });

    Account? Load() => onDisk ?? (JsonFile.TryRead(path, out onDisk) ? Keep(onDisk ?? NewAccount()) : null);

    Account? Keep(Account changed) =>
        ReferenceEquals(changed, onDisk) || JsonFile.TryWrite(path, changed) ? onDisk = changed : null;

    sealed record Account(GameProfile User, Dictionary<string, long> BestScores, HashSet<string> Achievements);
}
