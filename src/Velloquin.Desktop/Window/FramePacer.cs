using System.Diagnostics;
using static SDL.SDL3;

namespace Velloquin.Desktop;

/// <summary>Measures each frame, and sleeps off what the display's own pace doesn't.</summary>
sealed class FramePacer
{
    const double UnsyncedRate = 60;

    // Some drivers promise to wait for the display and don't. Staying just above its rate never costs a true one a frame.
    const double SyncedHeadroom = 1.05;

    // The frame that first shows a screen is slow. Catching up on it would skip half of the animation that it starts.
    const float NoticeableStall = 0.04f;

    long frameStart = Stopwatch.GetTimestamp();
    long deadline;
    float lastSeconds;

    /// <summary>Answers the seconds that the game is to advance: those since the frame before, but for a lone slow one.</summary>
    public float BeginFrame()
    {
        long previous = frameStart;
        frameStart = Stopwatch.GetTimestamp();
        float longest = Math.Max(lastSeconds * 2, NoticeableStall);
        lastSeconds = (float)Stopwatch.GetElapsedTime(previous, frameStart).TotalSeconds;
        return Math.Min(lastSeconds, longest);
    }

    public void EndFrame(float? syncedRefreshRate)
    {
        long period = (long)(Stopwatch.Frequency / (syncedRefreshRate * SyncedHeadroom ?? UnsyncedRate));
        long now = Stopwatch.GetTimestamp();

        // Counting from the last deadline cancels oversleeping; a late frame is not made up for by hurrying the next.
        deadline = Math.Max(deadline + period, now);
        if (deadline > now)
            SDL_DelayNS((ulong)Stopwatch.GetElapsedTime(now, deadline).TotalNanoseconds);
    }

    /// <summary>Forgets the time that passed while the game stood still.</summary>
    public void Restart() => frameStart = Stopwatch.GetTimestamp();
}
