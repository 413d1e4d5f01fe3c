using System.Globalization;

namespace Velloquin.Game;

/// <summary>One field of the cloud line.</summary>
/// <param name="Read">Gives the number to write.</param>
/// <param name="Prepare">Turns a received piece into the step that stores it, or into null when it is unusable.</param>
sealed record CloudField(Func<long> Read, Func<string, Action?> Prepare)
{
    /// <summary>A whole number; one outside its limits is unusable.</summary>
    public static CloudField Number<T>(
        FieldRef<T> field, long min = long.MinValue, long max = long.MaxValue, Func<T, T>? adjust = null)
        where T : struct, IBinaryInteger<T> =>
        new(() => long.CreateChecked(field()), piece =>
            Parse<T>(piece) is { } value && long.CreateChecked(value) >= min && long.CreateChecked(value) <= max
                ? () => field() = adjust?.Invoke(value) ?? value
                : null);

    public static CloudField Flag(FieldRef<bool> field) =>
        new(() => field() ? 1 : 0, piece => Parse<int>(piece) is { } value ? () => field() = value == 1 : null);

    /// <summary>Written rounded, but read with fractions.</summary>
    public static CloudField Progress(FieldRef<float> field) =>
        new(() => (long)MathF.Round(field()), piece => Parse<float>(piece) is { } value ? () => field() = value : null);

    static T? Parse<T>(string piece) where T : struct, INumber<T> =>
        T.TryParse(piece, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value) ? value : null;
}
