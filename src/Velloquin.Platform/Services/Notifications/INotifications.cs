namespace Velloquin.Platform;

/// <summary>A reminder to show later. A system uses as much of its dressing as it can.</summary>
public sealed record Notification(int Id, TimeSpan Delay, string Title, string Message)
{
    public string Ticker { get; init; } = "";

    public bool Sound { get; init; }

    public bool Vibrate { get; init; }

    public bool Light { get; init; }

    public string SmallIcon { get; init; } = "";

    public Color SmallIconColor { get; init; }

    public string LargeIcon { get; init; } = "";
}

/// <summary>Schedules the game's reminders.</summary>
public interface INotifications
{
    void Schedule(Notification notification);

    void CancelAll();
}
