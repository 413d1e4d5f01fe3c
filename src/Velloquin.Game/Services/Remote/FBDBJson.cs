using System.Diagnostics.CodeAnalysis;

namespace Velloquin.Game;

/// <summary>The remote document; what it leaves out is off, and its records for other stores aren't read.</summary>
public sealed record FBDBJson
{
    // Whatever the server sends must still fit on a screen.
    const int LongestText = 600;

    [AllowNull]
    public FBDBEventJson Event { get; init => field = value ?? new(); } = new();

    [AllowNull]
    public FBDBCrossPromotionJson CP { get; init => field = value ?? new(); } = new();

    [AllowNull]
    public FBDBUpdateCheckJson Update { get; init => field = value ?? new(); } = new();

    internal static string Shown(string? text) => string.Concat((text ?? "").EnumerateRunes().Take(LongestText));
}

/// <summary>The seasonal event, which offers the seasonal pack until its end.</summary>
public sealed record FBDBEventJson
{
    const long FirstYear = 2000;

    public int EnableSeasonalPack { get; init; }

    public int EndDay { get; init; }

    public int EndMonth { get; init; }

    /// <summary>Years after 2000.</summary>
    public int EndYear { get; init; }

    [AllowNull]
    public string Name_KR { get; init => field = FBDBJson.Shown(value); } = "";

    [AllowNull]
    public string Name_EN { get; init => field = FBDBJson.Shown(value); } = "";

    public bool IsEnable => EnableSeasonalPack == 1 && EndDate is not null;

    /// <summary>The last day, with its month and day brought into range; null when the year is in no calendar.</summary>
    public DateTime? EndDate
    {
        get
        {
            if (FirstYear + EndYear is not (>= 1 and <= 9999 and var year))
                return null;
            var month = Math.Clamp(EndMonth, 1, 12);
            return new DateTime((int)year, month, Math.Clamp(EndDay, 1, DateTime.DaysInMonth((int)year, month)));
        }
    }
}

/// <summary>The banner for another product.</summary>
public sealed record FBDBCrossPromotionJson
{
    public int Enable { get; init; }

    [AllowNull]
    public string TargetImageUrl { get; init => field = value ?? ""; } = "";

    [AllowNull]
    public string TargetLinkUrl { get; init => field = value ?? ""; } = "";

    public bool IsEnable => Enable == 1;
}

/// <summary>The notice of a newer version.</summary>
public sealed record FBDBUpdateCheckJson
{
    public int Force { get; init; }

    [AllowNull]
    public string Version { get; init => field = value ?? ""; } = "";

    [AllowNull]
    public string Text_EN { get; init => field = FBDBJson.Shown(value); } = "";

    [AllowNull]
    public string Text_KR { get; init => field = FBDBJson.Shown(value); } = "";

    public bool IsForce => Force == 1;
}
