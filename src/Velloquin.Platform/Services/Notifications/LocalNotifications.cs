namespace Velloquin.Platform;

/// <summary>Keeps the schedule in a file, and hands what falls due while the game runs to the desktop's notifier.</summary>
sealed class LocalNotifications : INotifications, IDisposable
{
    // A minimised game runs no frames, so reminders ring from timers, on threads of their own.
    readonly Lock gate = new();
    readonly Dictionary<Entry, ITimer> pending = new(ReferenceEqualityComparer.Instance);
    readonly Engine engine;
    readonly string path;
    bool isUnsaved;

    public LocalNotifications(Engine engine, string path)
    {
        (this.engine, this.path) = (engine, path);
        if (JsonFile.TryReadList<Entry>(path, out var stored))
            stored.ForEach(Arm);
    }

    DateTimeOffset Now => engine.Setup.Clock.GetUtcNow();

    public void Schedule(Notification notification) => Change(() => Arm(new Entry(Now + notification.Delay, notification)));

    public void CancelAll() => Change(Disarm);

    public void Dispose()
    {
        Save();
        lock (gate)
            Disarm();
    }

    void Arm(Entry entry)
    {
        // Timers can't wait for much longer than this, and no reminder does.
        var wait = entry.Due - Now;
        if (wait <= TimeSpan.Zero || wait.TotalMilliseconds > int.MaxValue)
            return;
        lock (gate)
            pending[entry] = engine.Setup.Clock.CreateTimer(_ => Change(() => Ring(entry)), null, wait, Timeout.InfiniteTimeSpan);
    }

    void Disarm()
    {
        foreach (var timer in pending.Values)
            timer.Dispose();
        pending.Clear();
    }

    void Ring(Entry entry)
    {
        if (!pending.Remove(entry, out var timer))
            return;
        timer.Dispose();
        engine.Setup.Device.Notify(entry.Notification.Title, entry.Notification.Message);
    }

    // A whole set is scheduled in one go, so the file is written once, afterwards.
    void Change(Action change)
    {
        lock (gate)
        {
            change();
            isUnsaved = true;
        }
        engine.Post(Save);
    }

    void Save()
    {
        lock (gate)
        {
            if (!isUnsaved)
                return;
            isUnsaved = false;
            var schedule = pending.Keys.OrderBy(entry => entry.Due).ToList();
            engine.Disk.Run(this, () => JsonFile.TryWrite(path, schedule));
        }
    }

    sealed record Entry(DateTimeOffset Due, Notification Notification);
}
