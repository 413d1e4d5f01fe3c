/*
 * Gathers the services of one run in a record and gives the game static access to them. Local
 * builds the set from the engine's setup, giving the services that keep files their paths, and the
 * static class forwards to the set of the current engine.
 */
namespace Velloquin.Platform;

/// <summary>The outside services of one run, one of each kind.</summary>
public sealed record ServiceSet(
    IAds Ads,
    IStore Store,
    IGameServices Games,
    ISavedGames SavedGames,
    IAnalytics Analytics,
    INotifications Notifications,
    IWeb Web,
    BannerCache Banners) : IDisposable
{
    /// <summary>
    /// Services with nothing to release are skipped by the cast. LocalNotifications queues its last
    /// save on the engine's disk work here, so that has to be still in use when the set is
    /// disposed.
    /// </summary>
    public void Dispose()
    {
        foreach (var service in new object[] { Ads, Store, Games, SavedGames, Analytics, Notifications, Web })
            (service as IDisposable)?.Dispose();
    }

    /// <summary>The services that need nothing but this machine.</summary>
    internal static ServiceSet Local(Engine engine)
    {
        var folder = engine.Setup.Folder;
        // A null or empty setting falls back to a folder inside the game's own data folder.
        var savedGames = engine.Setup.Config.SavedGamesFolder is { Length: > 0 } shared ? shared : folder.PathOf("saved-games");
        return new ServiceSet(
            new LocalAds(engine),
            new LocalStore(engine, folder.PathOf("receipts.json")),
            new LocalGameServices(engine, folder.PathOf("profile.json")),
            new LocalSavedGames(engine, savedGames),
            new LocalAnalytics(engine, folder.PathOf("analytics.jsonl")),
            new LocalNotifications(engine, folder.PathOf("notifications.json")),
            new HttpWeb(),
            new BannerCache(folder.PathOf("banners"), engine.Disk));
    }
}

/// <summary>The running game's <see cref="ServiceSet"/>. Every answer comes on the main thread, in a later frame.</summary>
public static class Services
{
    /// <summary>
    /// Looked up through the current engine at each access, so no service is held here from one
    /// engine to the next.
    /// </summary>
    public static IAds Ads => Engine.Current.Services.Ads;

    public static IStore Store => Engine.Current.Services.Store;

    public static IGameServices Games => Engine.Current.Services.Games;

    public static ISavedGames SavedGames => Engine.Current.Services.SavedGames;

    public static IAnalytics Analytics => Engine.Current.Services.Analytics;

    public static INotifications Notifications => Engine.Current.Services.Notifications;

    public static IWeb Web => Engine.Current.Services.Web;

    public static BannerCache Banners => Engine.Current.Services.Banners;
}
