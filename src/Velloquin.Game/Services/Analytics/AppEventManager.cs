/*
 * Sends game events to three analytics channels, each with its own path. App events go through
 * SendWithDefaults, which adds the player's state and device id and versions the name, and then
 * SendAppEvent, which may drop them. Standard and engine events go straight to Services.Analytics
 * with plain names and no such check. Values are read from GameDataManager at the moment of the
 * call, so callers must change the game's state before they report the change.
 */
using Parameters = System.Collections.Generic.Dictionary<string, object>;

namespace Velloquin.Game;

/// <summary>Turns what happens in the game into analytics events.</summary>
public sealed partial class AppEventManager : MonoSingleton<AppEventManager>
{
    const string ClearedEnd = "clear";

    static bool IsSpecialOperation => GameDataManager.specialOperationType != SpecialOperationType.None;

    /// <summary>
    /// With a version of 3, "STAGE_END" would go out as "STAGE_END_3".
    /// </summary>
    public static string AddFbEventVersion(string baseName) => $"{baseName}_{GameDefine.fb_event_ver}";

    /// <summary>
    /// Writes into the caller's dictionary and overwrites equal keys, so an event's own parameters
    /// mustn't be called JEWEL, COIN, STAGE, REPUTATION, HIGHEST_RANK or DEVICE_ID.
    /// </summary>
    public static void SetDefaultParam(Parameters parameters)
    {
        foreach (var (key, value) in UserParameters())
            parameters[key] = value;
        parameters["DEVICE_ID"] = Device.Id;
    }

    /// <summary>Sends an event on the app channel, or drops it while that channel isn't started.</summary>
    public void SendAppEvent(string appEventName, float? valueToSum, Parameters parameters)
    {
        if (Services.Analytics.IsAppChannelInitialized)
            Services.Analytics.Send(AnalyticsChannel.App, appEventName, parameters, valueToSum);
    }

    public void SendAppEventLogin() => SendStandard("login", []);

    public void SendAppEventUserInfo() => SendStandard("USER_INFO", UserParameters());

    public void SendGameStart(int totalPlayCount, int playCountAfterPurchase) => Services.Analytics.Send(
        AnalyticsChannel.Engine,
        "GAME_START",
        new Parameters { ["total_play_count"] = totalPlayCount, ["play_count_after_purchase"] = playCountAfterPurchase });

    public void SendAppEventBuyNCO() => SendMilestone("BUY_NCO");

    public void SendAppEventBuyAcademy() => SendMilestone("BUY_ACADEMY");

    public void SendAppEventStageStart()
    {
        if (IsSpecialOperation)
            return;
        var stage = GameDataManager.currentStage;
        SendWithDefaults("STAGE_START", 1, new() { ["CURRENT_STAGE"] = stage });
        SendStandard("level_start", new() { ["level_name"] = stage.ToText() });
    }

    /// <param name="endType">"clear", "failed" or "abort".</param>
    public void SendAppEventStageEnd(string endType)
    {
        if (IsSpecialOperation)
            return;
        var stage = GameDataManager.currentStage;
        // The match is exact: "clear" sends the value 1, while "failed" and "abort" send 0.
        SendWithDefaults("STAGE_END", endType == ClearedEnd ? 1 : 0, new() { ["CURRENT_STAGE"] = stage, ["END_TYPE"] = endType });
        SendStandard("level_end", new() { ["level_name"] = stage.ToText(), ["success"] = endType });
    }

    /// <summary>
    /// One index serves as both enum value and key into upgradeLevels, so the two must keep the
    /// same order. The level sent is the one held when this is called.
    /// </summary>
    public void SendAppEventUpgradeBuy(int upgradeIndex) => SendWithDefaults("UPGRADE_BUY", null, new()
    {
        ["UPGRADE_NAME"] = ((UpgradeLevelType)upgradeIndex).ToString(),
        ["UPGRADE_LEVEL"] = GameDataManager.upgradeLevels[upgradeIndex],
    });

    public void SendAppEventInappBuy(string inappId, float price) =>
        SendWithDefaults("INAPP_BUY", price, new() { ["INAPP_ID"] = inappId, ["PRICE"] = price });

    protected override void Init() => Services.Analytics.UserId = Device.Id;

    /// <summary>
    /// Builds a new dictionary on each call, so a sender can hand it on or add to it without
    /// touching another event.
    /// </summary>
    static Parameters UserParameters() => new()
    {
        ["JEWEL"] = GameDataManager.jewel,
        ["COIN"] = GameDataManager.coin,
        ["STAGE"] = GameDataManager.stage,
        ["REPUTATION"] = GameDataManager.reputation,
        ["HIGHEST_RANK"] = GameUtils.GetHighestRank(),
    };

    static void SendStandard(string name, Parameters parameters) =>
        Services.Analytics.Send(AnalyticsChannel.Standard, name, parameters);

    void SendWithDefaults(string baseName, float? valueToSum, Parameters parameters)
    {
        SetDefaultParam(parameters);
        SendAppEvent(AddFbEventVersion(baseName), valueToSum, parameters);
    }

    /// <summary>
    /// Reports on both channels: the app event has a versioned name, the device id and the value 1,
    /// while the standard one has the bare name and the player's state.
    /// </summary>
    void SendMilestone(string name)
    {
        SendWithDefaults(name, 1, []);
        SendStandard(name, UserParameters());
    }
}
