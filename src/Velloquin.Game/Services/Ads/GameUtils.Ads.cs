namespace Velloquin.Game;

public static partial class GameUtils
{
    /// <summary>Whether enough time has passed for another interstitial; answering yes starts the next gap.</summary>
    public static bool CheckAdmobTime()
    {
        if (GameDataManager.cheatAdmobTimePass)
            return true;

        var now = GetNowTick();
        if (now - Prefs.GetLong(LAST_ADS_TICK, now) <= GameDefine.interstitialIntervalMins * TimeSpan.SecondsPerMinute)
            return false;
        Prefs.SetLong(LAST_ADS_TICK, now);
        return true;
    }
}
