using System.Globalization;

namespace Velloquin.Game;

/// <summary>Fetches the remote document once a launch, and keeps its records and its banner; all are null until then.</summary>
public sealed class FBDBManager : LastingSingleton<FBDBManager>
{
    const string BannerNameKey = "CPImageName";

    public static string FBDBURL => Config.Current.RemoteDocumentUrl;

    public bool IsReady { get; private set; }

    public FBDBEventJson? EventData { get; set; }

    public FBDBCrossPromotionJson? CPData { get; set; }

    public FBDBUpdateCheckJson? UpdateCheckData { get; set; }

    public Sprite? TextureCPImage { get; set; }

    /// <summary>A version a.b.c as a number that sorts like it; null for any other text.</summary>
    public static int? GetVersionString2Integer(string version)
    {
        return Array.ConvertAll(version.Split('.'), ParsePart) is [{ } a, { } b, { } c]
            && a * 100_000L + b * 100L + c is <= int.MaxValue and var number ? (int)number : null;

        static int? ParsePart(string part) =>
            int.TryParse(part.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;
    }

    public bool NeedUpdate()
    {
        Log.Info(Device.AppVersion);
        return GetVersionString2Integer(Device.AppVersion) < GetVersionString2Integer(UpdateCheckData?.Version ?? "");
    }

    /// <summary>Opens the banner's link, which comes from outside and so may lead nowhere but to a web page.</summary>
    public void OpenCrossPromotionLink()
    {
        if (CPData?.TargetLinkUrl is { } link && Links.IsWeb(link))
            Device.OpenUrl(link);
    }

    /// <param name="completeCallBack">Hears true after a load, false after a network error, and nothing of a bad reply.</param>
    public IEnumerator<Wait> WaitLoadData(Action<bool> completeCallBack)
    {
        var request = Services.Web.Get(FBDBURL);
        yield return Wait.For(request);
        if (request.Result.Error is not null)
        {
            completeCallBack(false);
            yield break;
        }
        if (Json.Parse<FBDBJson>(request.Result.Text) is not { } document)
            yield break;

        IsReady = true;
        (EventData, CPData, UpdateCheckData) = (document.Event, document.CP, document.Update);
        if (CPData.IsEnable)
            yield return Wait.For(CachingCPImage());
        completeCallBack(true);
    }

    /// <summary>Downloads the banner unless the cached one has its name; the cached one also stands in after a failure.</summary>
    public IEnumerator<Wait> CachingCPImage()
    {
        var oldName = LoadLocalCPImage();
        if (CPData is not { TargetImageUrl: { Length: > 0 } url })
        {
            CPData = new FBDBCrossPromotionJson();
            yield break;
        }
        var name = Links.IsWeb(url) ? new Uri(url).Segments[^1] : null;
        if (name is null || name == oldName)
            yield break;

        Log.Info("New Image Download starting..");
        var request = Services.Web.Get(url);
        yield return Wait.For(request);
        var stored = Services.Banners.Store(name, request.Result.Bytes);
        yield return Wait.For(stored);
        if (stored.Result is not { } banner)
            yield break;

        TextureCPImage = banner;
        Prefs.SetString(BannerNameKey, name);
        if (oldName != "")
            Services.Banners.Delete(oldName);
    }

    /// <summary>Takes the cached banner into use and answers with its name, or with an empty text when there is none.</summary>
    public string LoadLocalCPImage()
    {
        var name = Prefs.GetString(BannerNameKey);
        if (name == "" || Services.Banners.Load(name) is not { } banner)
            return "";
        TextureCPImage = banner;
        Log.Info("Load image completed local file");
        return name;
    }
}
