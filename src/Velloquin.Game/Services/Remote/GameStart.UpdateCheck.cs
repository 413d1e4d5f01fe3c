namespace Velloquin.Game;

public sealed partial class GameStart
{
    const string GeoIpPath = "/self";
    const float PollSeconds = 0.1f;

    /// <summary>The player's country as three letters, once the lookup has found it.</summary>
    public string nation = "USA";

    /// <summary>Starts what the launch wants from the network, if the game is online.</summary>
    public void CheckUpdate()
    {
        // No real network answers within the first frames, and this is asked only once a launch.
        if (IRVManager.Instance.CurrentNetStatus == NetStatus.Pending)
            After(PollSeconds, CheckUpdate);
        if (!IRVManager.Instance.IsOnline)
            return;

        if (Device.Language is SystemLanguage.English or SystemLanguage.ChineseTraditional
            && Prefs.GetInt(GameUtils.COUNTRY_IP_CHECKED) == 0
            && Config.Current.GeoIpUrl != "")
            Run(getGeoIP());

        if (FBDBManager.FBDBURL == "")
            return;
        Toast.Green("UPDATE_CHECK");
        FBDBManager.Instance.Run(FBDBManager.Instance.WaitLoadData(CallBack));
    }

    public void CallBack(bool ret)
    {
        Log.Info($"CallBack : {ret}");
        if (ret && FBDBManager.Instance.NeedUpdate())
            Run(processShowUpdateNotice());
    }

    /// <summary>Picks the insignia country by where the player is; without a usable reply the next launch asks again.</summary>
    public IEnumerator<Wait> getGeoIP()
    {
        var request = Services.Web.Get(Config.Current.GeoIpUrl.TrimEnd('/') + GeoIpPath);
        yield return Wait.For(request);
        if (request.Result.Text.Split(';') is not [_, _, var country, ..])
            yield break;

        nation = country.Trim();
        Log.Info($">>> nation / {nation}");
        Prefs.SetInt(GameUtils.COUNTRY_IP_CHECKED, 1);
        LocalizationText.SetInsigniaType(GetInsigniaOfNation().ToString());
        RefreshLocalizing();
    }

    static IEnumerator<Wait> processShowUpdateNotice()
    {
        yield return Wait.For(PopupManager.WaitForNoticeTurn());
        PopupManager.Instance.ShowPopup(PopupType.UpdatePopup);
    }

    Countrytype GetInsigniaOfNation() => (Device.Language, nation) switch
    {
        (SystemLanguage.English, "GBR") => Countrytype.GB,
        (SystemLanguage.English, "CAN") => Countrytype.CA,
        (SystemLanguage.English, "AUS") => Countrytype.AU,
        (SystemLanguage.ChineseTraditional, "HKG") => Countrytype.CN,
        (SystemLanguage.ChineseTraditional, _) => Countrytype.TW,
        _ => Countrytype.US,
    };
}
