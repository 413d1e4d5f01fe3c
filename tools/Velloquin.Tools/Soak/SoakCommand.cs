/*
 * Plays a row of seeds one at a time, each in its own SoakRun, and prints a line for each and a
 * summary. A fault ends only its own seed: the catch counts it and the loop goes on. Frames and
 * places are gathered from sound and faulty runs alike.
 */
using System.Diagnostics;

namespace Velloquin.Tools;

/// <summary>Soaks the game for one seed after another, and says what broke and what was never seen.</summary>
public static class SoakCommand
{
    /// <summary>The exit code is 1 when any seed found a fault.</summary>
    public static int Run(int firstSeed, int seeds, double minutes, bool isTraced)
    {
        var (watch, frames, faults) = (Stopwatch.StartNew(), 0L, 0);
        SortedSet<string> reached = [];
        foreach (var seed in Enumerable.Range(firstSeed, seeds))
        {
            using var run = new SoakRun(seed, isTraced ? Console.Out : null);
            try
            {
                run.Play(minutes);
                // Progress reads the game's static data, so it must be printed before the next
                // seed starts a new game.
                Console.WriteLine($"Seed {seed}, {run.Record} player: sound; {SoakRun.Progress}");
            }
            catch (Exception fault)
            {
                faults++;
                Console.WriteLine($"Seed {seed}, {run.Record} player: FAULT in frame {run.Frame}: {Describe(fault)}");
            }
            frames += run.Frame;
            reached.UnionWith(run.Reached);
        }

        var played = TimeSpan.FromSeconds(frames * HeadlessHost.FrameSeconds);
        Console.WriteLine($"Reached: {string.Join(", ", reached)}");
        Console.WriteLine($"Not reached: {string.Join(", ", Places.All.Except(reached).DefaultIfEmpty("nothing"))}");
        // Dividing the two spans gives a plain ratio: half an hour played in 10 seconds prints
        // 180.
        Console.WriteLine($"{played.TotalHours:0.00} hours at {played / watch.Elapsed:0} times real speed; faults: {faults}");
        return faults == 0 ? 0 : 1;
    }

    /// <summary>
    /// A SoakFault explains itself by its message; other exceptions need their type and stack
    /// trace.
    /// </summary>
    static string Describe(Exception fault) => fault is SoakFault ? fault.Message : fault.ToString();
}
