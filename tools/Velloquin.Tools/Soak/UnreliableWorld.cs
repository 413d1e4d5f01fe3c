/*
 * Holds the queue of answers and the dice rolls behind the service wrappers. Surround installs the
 * wrappers at each launch; they pass their answers to Later, which files them under a due frame,
 * and DeliverDueAnswers, run at the end of each frame, posts those that are due to the engine.
 * Garble damages data, and Page invents the replies of the web. The trouble figure sets the odds
 * of failure, delay and damage alike.
 */
using System.Text;
using SkiaSharp;

namespace Velloquin.Tools;

/// <summary>Stands between the game and its services, and makes their answers fail, come late or come garbled.</summary>
sealed partial class UnreliableWorld(Dice dice, double trouble)
{
    /// <summary>
    /// Page cuts this prefix off by its length, so every address fetched must start with it. The
    /// ending .invalid is reserved and never resolves.
    /// </summary>
    const string Site = "https://soak.invalid/";
    /// <summary>
    /// 15 seconds at 60 frames a second.
    /// </summary>
    const int LongestDelayFrames = 900;

    /// <summary>
    /// Values that strain a parser: no number, a sign, NaN, and twenty nines, which exceed even an
    /// unsigned 64-bit integer.
    /// </summary>
    static readonly string[] Junk = ["", "x", "-7", "0", "NaN", "99999999999999999999", "null"];

    /// <summary>
    /// Ordered by due frame. PriorityQueue promises no order among equals, so answers due in one
    /// frame need not come in the order of asking.
    /// </summary>
    readonly PriorityQueue<Action, long> lateAnswers = new();

    /// <summary>With every outside address set, or none.</summary>
    public static Config Configuration(bool isConnected) => !isConnected ? new() : new()
    {
        RemoteDocumentUrl = Site + "document",
        GeoIpUrl = Site + "country",
        ReachabilityUrl = Site,
        StoreVersionUrl = Site + "version/",
        StorePageUrl = Site,
        DeveloperPageUrl = Site,
        CommunityUrl = Site,
        InstagramUrl = Site,
        FacebookUrl = Site,
        FacebookGroupUrl = Site,
        YoutubeUrl = Site,
        SupportEmail = "help@soak.invalid",
    };

    /// <summary>
    /// Each read is a new roll, so two reads in one call are independent.
    /// </summary>
    bool Fails => dice.Chance(trouble);

    /// <summary>For each launch; whatever was still on its way to the last one is lost.</summary>
    public EngineSetup Surround(EngineSetup setup)
    {
        lateAnswers.Clear();
        // The engine's seed comes from the same dice, which keeps its own randomness tied to the
        // run's seed.
        return setup with
        {
            Seed = dice.Next(),
            Services = local => local with
            {
                Ads = new Ads(this, local.Ads),
                Store = new Store(this, local.Store),
                Games = new Games(this, local.Games),
                SavedGames = new SavedGames(this, local.SavedGames),
                Web = new Web(this),
            },
        };
    }

    public void DeliverDueAnswers()
    {
        // The earliest answer is on top, so the loop can stop at the first that is not due yet.
        while (lateAnswers.TryPeek(out _, out var due) && due <= Time.Frame)
            Engine.Current.Post(lateAnswers.Dequeue());
    }

    static byte[] Banner()
    {
        using var bitmap = new SKBitmap(64, 32);
        bitmap.Erase(SKColors.Teal);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>
    /// An answer with no delay is due in the current frame but still waits for the next delivery.
    /// Asked in frame 1000 with a draw of 250, it is due in frame 1250.
    /// </summary>
    void Later(Action answer) => lateAnswers.Enqueue(answer, Time.Frame + (Fails ? dice.Next(LongestDelayFrames) : 0));

    byte[] Garble(byte[] bytes)
    {
        if (!Fails)
            return bytes;
        // Cuts the data short by at least one byte, possibly to nothing.
        if (dice.Chance(0.3))
            return bytes[..dice.Next(bytes.Length)];
        // Latin-1 maps each byte to one character and back, so even binary data keeps its other
        // bytes. "1,5,9" may become "1,NaN,9"; data without a comma is one field and is replaced
        // whole.
        var fields = Encoding.Latin1.GetString(bytes).Split(',');
        fields[dice.Next(fields.Length)] = dice.Pick(Junk);
        return Encoding.Latin1.GetBytes(string.Join(',', fields));
    }

    /// <summary>
    /// The first path segment picks the page, so "version/" may be followed by anything. Values are
    /// drawn for each request, and asking twice can give two answers. The day runs from 0 to 39 and
    /// the month from 0 to 13, so impossible dates occur.
    /// </summary>
    byte[] Page(string url) => url.EndsWith(".png") ? Banner() : Encoding.UTF8.GetBytes(url[Site.Length..].Split('/')[0] switch
    {
        "document" => $$"""
            {
              "Event": { "EnableSeasonalPack": {{dice.Next(2)}}, "EndDay": {{dice.Next(40)}}, "EndMonth": {{dice.Next(14)}},
                         "EndYear": {{dice.Pick(25, 26, 27, 7999, 9000)}}, "Name_EN": "Spring", "Name_KR": "봄" },
              "CP": { "Enable": {{dice.Pick(0, 1, 1)}}, "TargetImageUrl": "{{Site}}{{dice.Next(3)}}.png",
                      "TargetLinkUrl": "{{Site}}" },
              "Update": { "Force": {{dice.Pick(0, 0, 1)}}, "Version": "{{dice.Pick("1.0.0", "9.0.0")}}", "Text_EN": "New cats" }
            }
            """,
        "country" => $"1;XX;{dice.Pick("GBR", "CAN", "HKG", "PER")};Somewhere",
        "version" => $"softwareVersion\">{dice.Pick("1.0.0", "9.0", "Varies")}</div>",
        _ => "",
    });
}
