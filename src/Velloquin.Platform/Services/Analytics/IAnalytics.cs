namespace Velloquin.Platform;

/// <summary>The three streams of analytics events.</summary>
public enum AnalyticsChannel { App, Standard, Engine }

/// <summary>Takes events and never answers.</summary>
public interface IAnalytics
{
    /// <summary>The app channel is the only one that has to be started.</summary>
    bool IsAppChannelInitialized { get; }

    /// <summary>The id that the standard channel's events carry.</summary>
    string UserId { get; set; }

    /// <summary>The id that the engine channel knows this player by.</summary>
    string EngineUserId { get; }

    void InitializeAppChannel(Action done);

    void ActivateApp();

    void Send(AnalyticsChannel channel, string name, IReadOnlyDictionary<string, object> parameters, float? valueToSum = null);
}
