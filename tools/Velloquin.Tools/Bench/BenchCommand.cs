using System.Text.RegularExpressions;

namespace Velloquin.Tools;

/// <summary>Measures every area and prints the figures beside their targets.</summary>
public static class BenchCommand
{
    /// <summary>The exit code is 1 when a target is missed.</summary>
    /// <param name="only">A pattern for the names of the areas to measure.</param>
    public static int Run(string only)
    {
        using var floor = new Floor();
        Console.WriteLine($"{"",-60} {"measured",10} {"at most",10}");
        Print(new Figure("The floor: a bare drawing loop", floor.Milliseconds(), null, "ms"));

        var missed = 0;
        foreach (var figure in Areas(only).SelectMany(area => area.Measure(floor)))
        {
            Print(figure);
            missed += figure.IsMissed ? 1 : 0;
        }
        Console.WriteLine(missed == 0 ? "Every target is met." : $"Targets missed: {missed}");
        return missed == 0 ? 0 : 1;
    }

    static IEnumerable<IBench> Areas(string only) => typeof(IBench).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBench)))
        .Where(type => Regex.IsMatch(type.Name, only, RegexOptions.IgnoreCase))
        .OrderBy(type => type.Name)
        .Select(type => (IBench)Activator.CreateInstance(type)!);

    static void Print(Figure figure)
    {
        var verdict = figure.IsMissed ? "  MISSED" : "";
        Console.WriteLine($"{figure.Name,-60} {figure.Measured,10:0.00} {figure.Target,10:0.00}  {figure.Unit}{verdict}");
    }
}
