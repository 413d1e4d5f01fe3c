/*
 * Plays two minutes from the same seed twice and compares the trace and progress, so anything that
 * the seed doesn't decide shows up as a difference.
 */
namespace Velloquin.Tests;

public sealed class SoakTests
{
    [Theory]
    [InlineData(10)]
    [InlineData(7)]
    [InlineData(8)]
    public void A_short_soak_finds_no_fault_and_plays_the_same_way_twice(int seed) => Assert.Equal(Soak(seed), Soak(seed));

    static string Soak(int seed)
    {
        var trace = new StringWriter();
        using var run = new SoakRun(seed, trace);
        run.Play(minutes: 2);
        // Two equal runs would prove little if neither got as far as the lobby.
        Assert.Contains("Lobby", run.Reached);
        return trace + SoakRun.Progress;
    }
}
