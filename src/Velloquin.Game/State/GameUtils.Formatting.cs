/*
 * Writes numbers and times as text that is the same in each culture, splits and encodes strings,
 * and converts between dates and seconds counted from Epoch, without keeping any state or
 * converting time zones.
 */
using System.Globalization;
using System.Text;

namespace Velloquin.Game;

public static partial class GameUtils
{
    public static readonly DateTime Epoch = DateTime.UnixEpoch;

    public static string FormatComma(long num) => num.ToString("#,##0", CultureInfo.InvariantCulture);

    /// <summary>
    /// Minutes run on past 59, as there is no hour part: 3725 gives 62:05.
    /// </summary>
    public static string MakeTimeFormatMS(int sec) => string.Create(CultureInfo.InvariantCulture, $"{sec / 60:00}:{sec % 60:00}");

    /// <summary>Hours, minutes and seconds; whole days are left out.</summary>
    public static string MakeTimeFormatHMS(int sec) =>
        TimeSpan.FromSeconds(sec).ToString(@"h\:mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>
    /// The day count comes first, without padding: 90061 gives 1:01:01:01.
    /// </summary>
    public static string MakeTimeFormatDHMS(int sec) =>
        TimeSpan.FromSeconds(sec).ToString(@"d\:hh\:mm\:ss", CultureInfo.InvariantCulture);

    public static string[] Convert_Str_Comma(string text) => text.Split(',');

    public static byte[] StringToByte(string text) => Encoding.UTF8.GetBytes(text);

    public static string ByteToString(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    /// <summary>The local wall clock in seconds since 1970; it differs from Unix time by the zone's offset.</summary>
    public static long GetNowTick() => ConvertToTimestamp(Clock.LocalNow);

    /// <summary>
    /// Integer division of the ticks drops the fraction of a second; the subtraction ignores the
    /// value's Kind, so local time is counted as it reads.
    /// </summary>
    public static long ConvertToTimestamp(DateTime value) => (value - Epoch).Ticks / TimeSpan.TicksPerSecond;

    public static double ConvertToTimestampDouble(DateTime value) => (value - Epoch).TotalSeconds;

    public static DateTime UnixTimeStampToDateTime(double seconds) => Epoch.AddSeconds(seconds);
}
