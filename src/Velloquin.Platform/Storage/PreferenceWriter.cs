namespace Velloquin.Platform;

/// <summary>Saves snapshots of the preferences on a thread of its own, so that no frame waits for the disk.</summary>
sealed class PreferenceWriter : IDisposable
{
    readonly PreferenceFile file;
    readonly Thread thread;
    readonly AutoResetEvent wake = new(initialState: false);

    // The frame only ever takes the hand-over lock, which is never held while the disk works.
    readonly Lock handOverLock = new();
    readonly Lock diskLock = new();

    List<KeyValuePair<string, PreferenceValue>> waiting = [];
    List<KeyValuePair<string, PreferenceValue>> writing = [];
    bool hasWaiting;
    volatile bool isStopping;
    volatile Exception? failure;

    public PreferenceWriter(PreferenceFile file)
    {
        this.file = file;
        thread = new Thread(Run) { Name = "Preferences", IsBackground = true };
        thread.Start();
    }

    /// <summary>Why the latest write failed; null when it succeeded.</summary>
    public Exception? Failure => failure;

    public void WriteSoon(Dictionary<string, PreferenceValue> values)
    {
        HandOver(values);
        wake.Set();
    }

    public void WriteNow(Dictionary<string, PreferenceValue> values)
    {
        HandOver(values);
        Drain();
    }

    /// <summary>Returns once every snapshot handed over so far has been written, or has failed.</summary>
    public void Drain()
    {
        lock (diskLock)
        {
            lock (handOverLock)
            {
                if (!hasWaiting)
                    return;
                (waiting, writing, hasWaiting) = (writing, waiting, false);
            }

            try
            {
                file.Save(writing);
                failure = null;
            }
            catch (Exception error) when (SafeFile.IsFailure(error))
            {
                failure = error;
            }
        }
    }

    public void Dispose()
    {
        isStopping = true;
        wake.Set();
        thread.Join();
        wake.Dispose();
    }

    void HandOver(Dictionary<string, PreferenceValue> values)
    {
        lock (handOverLock)
        {
            waiting.Clear();
            waiting.AddRange(values);
            hasWaiting = true;
        }
    }

    void Run()
    {
        while (wake.WaitOne() && !isStopping)
            Drain();
    }
}
