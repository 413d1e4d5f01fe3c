namespace Velloquin.Platform;

/// <summary>The game's one source of chance; the same seed gives the same draws.</summary>
public static class Rng
{
    static Random source = new();

    /// <summary>A whole number from min up to but excluding max; min when there is none.</summary>
    public static int Range(int min, int max) => max > min ? source.Next(min, max) : min;

    /// <summary>A number between the two, in either order.</summary>
    public static float Range(float from, float to) => from + (to - from) * source.NextSingle();

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    internal static void Seed(int? seed) => source = seed is { } value ? new Random(value) : new Random();
}
