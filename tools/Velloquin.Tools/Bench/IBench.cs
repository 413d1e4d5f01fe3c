namespace Velloquin.Tools;

/// <summary>One measurement, and the most that it may be; a figure without a target is only reported.</summary>
public sealed record Figure(string Name, double Measured, double? Target, string Unit = "floors")
{
    public const double Mebibyte = 1 << 20;

    public bool IsMissed => Measured > Target;
}

/// <summary>The figures of one area of the game. <see cref="BenchCommand"/> finds every class that implements it.</summary>
public interface IBench
{
    IEnumerable<Figure> Measure(Floor floor);
}
