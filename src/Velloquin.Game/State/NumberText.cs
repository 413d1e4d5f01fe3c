using System.Globalization;

namespace Velloquin.Game;

/// <summary>Writes numbers the same way on every machine, which interpolation and concatenation don't.</summary>
public static class NumberText
{
    public static string ToText<T>(this T number, string? format = null) where T : INumber<T> =>
        number.ToString(format, CultureInfo.InvariantCulture);
}
