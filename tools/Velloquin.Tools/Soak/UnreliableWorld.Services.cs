/*
 * Wraps the game's services so that calls can fail or be put off. Most wrappers roll Fails when
 * called, then hand Later either a made-up failure or the real request; so a delay holds back the
 * request itself, and a failed one never reaches the real service. Calls without an answer, such
 * as IsReady or ShowLeaderboards, pass straight through. Web has no real service behind it and
 * serves pages that the world makes up.
 */
namespace Velloquin.Tools;

sealed partial class UnreliableWorld
{
    sealed class Ads : IAds
    {
        readonly UnreliableWorld world;
        readonly IAds real;

        public Ads(UnreliableWorld world, IAds real)
        {
            (this.world, this.real) = (world, real);
            // Real reports are raised again here, so a listener hears them and the invented
            // failures through one event.
            real.Reported += (unit, what) => Reported?.Invoke(unit, what);
        }

        public event Action<AdUnit, AdEvent>? Reported;

        public void Initialize(string accountKey) => real.Initialize(accountKey);

        public bool IsReady(AdUnit unit) => real.IsReady(unit);

        /// <summary>
        /// Two separate rolls: this one picks failure or success, and Later rolls again for the
        /// delay. At a trouble of 0.3, about 9 loads in 100 both fail and come late.
        /// </summary>
        public void Load(AdUnit unit) => world.Later(world.Fails ? Failure(unit, AdEvent.LoadFailed) : () => real.Load(unit));

        public void Show(AdUnit unit)
        {
            // A failure is queued even when it is not late, so it is never raised inside the
            // caller's own Show. A success is shown at once.
            if (world.Fails)
                world.Later(Failure(unit, AdEvent.DisplayFailed));
            else
                real.Show(unit);
        }

        /// <summary>
        /// Returns the action without running it; the event is raised when the queue delivers it.
        /// </summary>
        Action Failure(AdUnit unit, AdEvent what) => () => Reported?.Invoke(unit, what);
    }

    sealed class Store(UnreliableWorld world, IStore real) : IStore
    {
        public bool IsOffered => real.IsOffered;

        /// <summary>
        /// On failure the listener is told so, and the real store is left uninitialized.
        /// </summary>
        public void Initialize(IReadOnlyList<ProductDefinition> catalogue, IStoreListener listener) => world.Later(world.Fails
            ? () => listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable)
            : () => real.Initialize(catalogue, listener));
    }

    sealed class Games(UnreliableWorld world, IGameServices real) : IGameServices
    {
        public GameProfile? User => real.User;

        public void SignIn(Action<bool> done) => Ask(real.SignIn, done);

        public void ReportScore(string id, long score, Action<bool> done) =>
            Ask(heard => real.ReportScore(id, score, heard), done);

        public void ReportProgress(string id, double percent, Action<bool> done) =>
            Ask(heard => real.ReportProgress(id, percent, heard), done);

        public void ShowLeaderboards() => real.ShowLeaderboards();

        public void ShowAchievements() => real.ShowAchievements();

        /// <summary>
        /// Shared by the three calls that answer with a bool; false stands for the made-up failure.
        /// </summary>
        void Ask(Action<Action<bool>> request, Action<bool> done) =>
            world.Later(world.Fails ? () => done(false) : () => request(done));
    }

    sealed class SavedGames(UnreliableWorld world, ISavedGames real) : ISavedGames
    {
        const SavedGameStatus Failure = SavedGameStatus.InternalError;

        public void Open(string filename, Action<SavedGameStatus, SavedGameMetadata> done) =>
            world.Later(world.Fails ? () => done(Failure, new(filename)) : () => real.Open(filename, done));

        /// <summary>
        /// The status is passed on as it came, so damaged data can arrive marked as a success.
        /// </summary>
        public void Read(SavedGameMetadata slot, Action<SavedGameStatus, byte[]> done) => world.Later(world.Fails
            ? () => done(Failure, [])
            : () => real.Read(slot, (status, data) => done(status, world.Garble(data))));

        /// <summary>
        /// A made-up failure returns the slot it was given and writes nothing.
        /// </summary>
        public void Commit(SavedGameMetadata slot, byte[] data, Action<SavedGameStatus, SavedGameMetadata> done) =>
            world.Later(world.Fails ? () => done(Failure, slot) : () => real.Commit(slot, data, done));
    }

    sealed class Web(UnreliableWorld world) : IWeb
    {
        public Task<WebReply> Get(string url)
        {
            var reply = new TaskCompletionSource<WebReply>();
            // Both rolls happen on delivery, not on the call: one for no answer, one inside
            // Garble. At a trouble of 0.3, about 49 replies in 100 pass both. The task stays
            // incomplete until then.
            world.Later(() => reply.SetResult(world.Fails ? WebReply.Failed("No answer") : new(world.Garble(world.Page(url)))));
            return reply.Task;
        }
    }
}
