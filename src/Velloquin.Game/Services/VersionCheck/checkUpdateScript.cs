using System.Globalization;
using System.Text.RegularExpressions;

namespace Velloquin.Game;

/// <summary>What this build calls itself in the store.</summary>
public static class @version
{
    public static string bundleid => Device.PackageId;

    public static string bundleversion => Device.AppVersion;
}

/// <summary>The boot scene: compares this build with the store's, then loads the game or offers the update.</summary>
public sealed class checkUpdateScript : Component
{
    const string LastCheckKey = "lastUpdateCheckDateTime";
    const string LongAgo = "2016-10-10";
    const string UnknownVersion = "1.0.0";
    const int ComparedParts = 3;

    static readonly Vector2 LoneButtonPlace = new(0, -156);
    static readonly Regex VersionOnPage = new("softwareVersion\">(.*?)</div>", RegexOptions.NonBacktracking);

    public static string appBundleId = "";
    public static string currentVersion = "";

    public string sceneToLoad = "";
    /// <summary>Whether the player may go on without updating.</summary>
    public bool needNextButtonBool;
    public int hoursBetweenChecks;
    /// <summary>The store's page and its link; the package id is appended to both.</summary>
    public string Androidurl = "", storeUrlAndroid = "";

    Node needUpdatePanelGo = null!;
    Node loadingPanelGo = null!;
    bool checkNowBool;
    bool someProblemGoAhead;
    string storeVersion = "";

    public void getStoreVersion() => Run(processStorePage());

    public void versionReady(string version)
    {
        (checkNowBool, storeVersion) = (true, version);
        Log.Info($"!!!!!!!!!! / {version} // {currentVersion}");
    }

    public void goToGameScene() => Scene.Current.Load(sceneToLoad);

    public void goToStore() => Device.OpenUrl(storeUrlAndroid + appBundleId);

    public void showUpdatePopup()
    {
        (needUpdatePanelGo.Active, loadingPanelGo.Active) = (true, false);
        needUpdatePanelGo.Child("GoToGame")!.Active = needNextButtonBool;
        if (!needNextButtonBool)
            needUpdatePanelGo.Child("GoToStore")!.Offset = LoneButtonPlace;
    }

    public void hideUpdatePopup() => (needUpdatePanelGo.Active, loadingPanelGo.Active) = (false, true);

    protected override void OnCreate() =>
        (needUpdatePanelGo, loadingPanelGo) = (Node.Child("NeedUpdatePanel")!, Node.Child("LoadingPanel")!);

    protected override void Start()
    {
        if (WasCheckedLately())
        {
            goToGameScene();
            return;
        }
        checkNowBool = someProblemGoAhead = false;
        hideUpdatePopup();
        (appBundleId, currentVersion) = (version.bundleid, version.bundleversion);
        getStoreVersion();
    }

    protected override void PhysicsStep()
    {
        if (!checkNowBool)
            return;
        checkNowBool = false;
        StoreLastCheck(Clock.LocalNow);
        if (!someProblemGoAhead && Parse(currentVersion) is { } current && current < Parse(storeVersion))
            showUpdatePopup();
        else
            goToGameScene();
    }

    // A missing part counts as 0; a text such as "Varies with device" is no version.
    static Version? Parse(string text) =>
        Version.TryParse(string.Join('.', $"{text}.0.0".Split('.')[..ComparedParts]), out var parsed) ? parsed : null;

    bool WasCheckedLately()
    {
        if (!DateTime.TryParse(Prefs.GetString(LastCheckKey, LongAgo), CultureInfo.InvariantCulture, out var last))
            return false;

        // A check stored while the clock ran ahead is taken as made now, as the timers take their starts, so that the
        // next one isn't put off until the real time catches up with it.
        var now = Clock.LocalNow;
        if (last > now)
        {
            last = now;
            StoreLastCheck(now);
        }
        return now - last < TimeSpan.FromHours(hoursBetweenChecks);
    }

    static void StoreLastCheck(DateTime time) => Prefs.SetString(LastCheckKey, time.ToString(CultureInfo.InvariantCulture));

    IEnumerator<Wait> processStorePage()
    {
        var request = Services.Web.Get(Androidurl + appBundleId);
        yield return Wait.For(request);
        var match = VersionOnPage.Match(request.Result.Text);
        someProblemGoAhead = !match.Success;
        versionReady(match.Success ? match.Groups[1].Value.Replace(" ", "") : UnknownVersion);
    }
}
