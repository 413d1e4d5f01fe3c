namespace Velloquin.Platform;

/// <summary>One place for ads, which holds one loaded ad at a time.</summary>
public readonly record struct AdUnit(string Id, bool IsRewarded);

/// <summary>What can happen to a unit's ad.</summary>
public enum AdEvent { Loaded, LoadFailed, Displayed, DisplayFailed, Rewarded, Hidden }

/// <summary>Loads and shows full-screen ads.</summary>
public interface IAds
{
    event Action<AdUnit, AdEvent>? Reported;

    void Initialize(string accountKey);

    void Load(AdUnit unit);

    bool IsReady(AdUnit unit);

    /// <summary>Shows the loaded ad, which uses it up.</summary>
    void Show(AdUnit unit);
}
