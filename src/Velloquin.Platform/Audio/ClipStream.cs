namespace Velloquin.Platform;

/// <summary>A clip repeated without end, decoded a little ahead of its one reader by a thread of its own.</summary>
sealed class ClipStream : IDisposable
{
    const int Capacity = 1 << 15;

    readonly Vector2[] ring = new Vector2[Capacity];
    readonly object wakeUp = new();
    long written;
    long read;
    volatile bool isDisposed;

    public ClipStream(AudioClip clip) => new Thread(() => Decode(clip)) { IsBackground = true, Name = clip.Name }.Start();

    /// <summary>How many frames are waiting to be read.</summary>
    public int Available => (int)(Volatile.Read(ref written) - Volatile.Read(ref read));

    /// <summary>Takes the next frame; false when the decoder has fallen behind.</summary>
    public bool TryRead(out Vector2 frame)
    {
        frame = default;
        if (Available == 0)
            return false;

        frame = ring[read % Capacity];
        Volatile.Write(ref read, read + 1);
        if (read % (Capacity / 4) == 0)
            WakeDecoder();
        return true;
    }

    public void Dispose()
    {
        isDisposed = true;
        WakeDecoder();
    }

    void Decode(AudioClip clip)
    {
        long passStart;
        do
        {
            passStart = written;
            foreach (var frame in clip.Decode())
            {
                if (Available == Capacity)
                    WaitForRoom();
                if (isDisposed)
                    return;

                ring[written % Capacity] = frame;
                Volatile.Write(ref written, written + 1);
            }
        }
        while (written > passStart);
    }

    void WaitForRoom()
    {
        lock (wakeUp)
        {
            while (Available == Capacity && !isDisposed)
                Monitor.Wait(wakeUp);
        }
    }

    void WakeDecoder()
    {
        lock (wakeUp)
            Monitor.Pulse(wakeUp);
    }
}
