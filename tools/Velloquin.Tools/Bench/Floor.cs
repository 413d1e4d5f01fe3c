/*
 * Times work against a fixed drawing loop, so that speed figures are ratios rather than
 * milliseconds. Measure alternates Draw with the work, then divides the work's median and 99th
 * percentile by the loop's median; Milliseconds gives the loop's own time. Draw reuses the
 * surface, image, font and paint that the instance owns, so nothing can be measured after Dispose.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Velloquin.Tools;

/// <summary>How long a piece of work took over many runs, in floors.</summary>
public readonly record struct Cost(double Median, double Percentile99);

/// <summary>The unit of every speed figure: what this machine needs to draw a battle's worth of images with no engine.</summary>
public sealed class Floor : IDisposable
{
    public const int Width = 462, Height = 1000;

    const int ImageSide = 64, Images = 440, LargeImages = 189, Labels = 63, Columns = 9;
    const float LargeSide = 45, SmallSide = 16, Pitch = 51;
    const int DefaultRuns = 300, DefaultWarmUpRuns = 60;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Width, Height));
    readonly SKFont font = new(SKTypeface.Default, 16);
    readonly SKPaint ink = new() { Color = SKColors.White, IsAntialias = true };
    readonly string[] labels = [.. Enumerable.Range(1, Labels).Select(number => $"{number * 37}")];
    readonly SKImage image;

    public Floor()
    {
        using var source = SKSurface.Create(new SKImageInfo(ImageSide, ImageSide));
        source.Canvas.DrawCircle(ImageSide / 2, ImageSide / 2, ImageSide / 2, ink);
        image = source.Snapshot();
    }

    /// <summary>Managed bytes that one run of <paramref name="work"/> allocates, on average.</summary>
    public static double BytesAllocated(Action work, int runs = DefaultRuns)
    {
        // The counter covers this thread, so what the work allocates on another one is left out.
        // There is no warm-up: first-call allocations are spread over the runs.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var run = 0; run < runs; run++)
            work();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)runs;
    }

    public double Milliseconds() => Percentile([.. Enumerable.Range(0, DefaultRuns).Select(_ => Time(Draw))], 0.5);

    /// <summary>
    /// Times <paramref name="work"/>, after the untimed <paramref name="prepare"/>. It takes turns with the floor, so that a
    /// busy machine slows both alike.
    /// </summary>
    public Cost Measure(Action work, int runs = DefaultRuns, int warmUpRuns = DefaultWarmUpRuns, Action? prepare = null)
    {
        List<double> floors = [], times = [];
        for (var run = 0; run < warmUpRuns + runs; run++)
        {
            floors.Add(Time(Draw));
            prepare?.Invoke();
            times.Add(Time(work));
        }
        // The first rounds also pay for compilation and cold caches. With the defaults, 360 rounds
        // are timed and the last 300 kept.
        times.RemoveRange(0, warmUpRuns);
        var floor = Percentile(floors, 0.5);
        return new Cost(Percentile(times, 0.5) / floor, Percentile(times, 0.99) / floor);
    }

    public void Dispose()
    {
        image.Dispose();
        ink.Dispose();
        font.Dispose();
        surface.Dispose();
    }

    static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Takes the element at the rounded-down rank, without interpolating: of 300 times, 0.5 gives
    /// index 149 and 0.99 gives index 296. An empty list throws.
    /// </summary>
    static double Percentile(List<double> times, double share) => times.Order().ElementAt((int)((times.Count - 1) * share));

    /// <summary>
    /// The grid of 9 columns and 7 rows starts over after 63 indices: 62 is at column 8, row 6, and
    /// 63 is back in the first cell. The 189 large images thus lie three deep.
    /// </summary>
    static SKPoint CellOf(int index) => new(index % Columns * Pitch + 4.3f, index % Labels / Columns * Pitch + 230.6f);

    void Draw()
    {
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.SteelBlue);
        for (var i = 0; i < LargeImages; i++)
            canvas.DrawImage(image, SKRect.Create(CellOf(i), new SKSize(LargeSide, LargeSide)), Smooth);
        // Remainders scatter the small images identically in each run: index 189 lands at x 119.7,
        // y 331.3.
        for (var i = LargeImages; i < Images; i++)
            canvas.DrawImage(image, SKRect.Create(i * 37.3f % Width, i * 91.7f % Height, SmallSide, SmallSide), Smooth);
        for (var i = 0; i < Labels; i++)
            canvas.DrawText(labels[i], CellOf(i) + new SKPoint(LargeSide / 2, LargeSide), SKTextAlign.Center, font, ink);
    }
}
