/*
 * Reads the time through one replaceable provider, so swapping it moves the UTC and local readings
 * together.
 */
namespace Velloquin.Platform;

/// <summary>The wall clock.</summary>
public static class Clock
{
    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Provider.GetLocalNow().DateTime;

    internal static TimeProvider Provider { get; set; } = TimeProvider.System;
}
