/*
 * Plays an ad as a countdown card on a sheet and tells listeners the outcome through posted
 * callbacks. Load puts a unit in a set, Show takes it out, and the card's callbacks then report
 * the reward and the closing.
 */
namespace Velloquin.Platform;

/// <summary>Shows a stand-in card wherever an ad would play.</summary>
sealed class LocalAds(Engine engine) : IAds
{
    readonly HashSet<AdUnit> loaded = [];
    readonly Sheet sheet = new(engine);
    bool isInitialized;

    public event Action<AdUnit, AdEvent>? Reported;

    public void Initialize(string accountKey) => isInitialized = true;

    public void Load(AdUnit unit) => engine.Post(() =>
    {
        // The flag is read when the posted callback runs, not when Load is called.
        if (isInitialized)
            loaded.Add(unit);
        Reported?.Invoke(unit, isInitialized ? AdEvent.Loaded : AdEvent.LoadFailed);
    });

    public bool IsReady(AdUnit unit) => loaded.Contains(unit);

    public void Show(AdUnit unit)
    {
        // Remove comes first, so a loaded unit is spent even when an open sheet turns the request
        // into DisplayFailed.
        if (!loaded.Remove(unit) || sheet.IsOpen)
        {
            Report(unit, AdEvent.DisplayFailed);
            return;
        }

        var card = new AdCard(unit.IsRewarded, onReward: () => Report(unit, AdEvent.Rewarded), onClose: () =>
        {
            sheet.Close();
            Report(unit, AdEvent.Hidden);
        });
        sheet.Open(screens => screens.Ad(card).And(card), card.Close, pausesGame: true);
        Report(unit, AdEvent.Displayed);
    }

    void Report(AdUnit unit, AdEvent what) => engine.Post(() => Reported?.Invoke(unit, what));
}
