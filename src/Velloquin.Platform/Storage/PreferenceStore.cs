namespace Velloquin.Platform;

/// <summary>The lasting key-value store, used from the main thread; a value of the wrong kind reads as the default.</summary>
public sealed class PreferenceStore : IDisposable
{
    // Owners are asked for their values twice a second, and what changed goes to the disk at most once a second.
    const float GatherInterval = 0.5f;
    const float WriteInterval = 1f;

    readonly Dictionary<string, PreferenceValue> values = [];
    readonly Handlers gatherers = new(), finishers = new();
    PreferenceWriter? writer;
    bool hasChanges;
    bool isFailing;
    float secondsSinceGather;
    float secondsSinceWrite;

    /// <summary>A store that lives in memory only.</summary>
    public PreferenceStore()
    {
    }

    /// <summary>The store of a data folder; a damaged file is set aside and the last good copy is loaded.</summary>
    /// <exception cref="LaunchException">The file system refuses to hand over the file.</exception>
    public PreferenceStore(DataFolder folder)
    {
        var file = new PreferenceFile(folder);
        try
        {
            values = file.Load();
        }
        catch (Exception error) when (SafeFile.IsFailure(error))
        {
            throw new LaunchException($"The saved game in {folder.Path} can't be opened: {error.Message}", error);
        }
        FolderPath = folder.Path;
        DamagedCopy = file.DamagedCopy;
        DamagedSpareCopy = file.DamagedSpareCopy;
        IsRestoredFromSpare = file.IsRestoredFromSpare;
        WasMissing = file.WasMissing;
        writer = new PreferenceWriter(file);
    }

    /// <summary>
    /// Raised on the main thread before the store looks for changes to write, and before a flush, so that an owner who
    /// keeps its values elsewhere can put them into the store it is handed and have them land in the same write as
    /// everything set before.
    /// </summary>
    public event Action<PreferenceStore> Gathering
    {
        add => gatherers.Add(value);
        remove => gatherers.Remove(value);
    }

    /// <summary>
    /// Raised on the main thread when the store has decided to write, just before it takes its snapshot: for values that
    /// an owner puts only now and then while nothing else changes, but exactly whenever the disk is written anyway.
    /// </summary>
    public event Action<PreferenceStore> Writing
    {
        add => finishers.Add(value);
        remove => finishers.Remove(value);
    }

    /// <summary>Raised when one of the handlers above throws. The others still run and the store still writes.</summary>
    public event Action<Exception>? HandlerFailed;

    /// <summary>Raised on the main thread when saving starts to fail. The store keeps trying.</summary>
    public event Action<Exception>? WriteFailed;

    /// <summary>The folder of the store's file; null for a store in memory.</summary>
    public string? FolderPath { get; }

    /// <summary>Where a damaged file found at launch was kept; null when there was none.</summary>
    public string? DamagedCopy { get; }

    /// <summary>Where the spare copy was kept when it was damaged; null when it served or was absent.</summary>
    public string? DamagedSpareCopy { get; }

    /// <summary>Whether a damaged or missing file found at launch was replaced by its spare copy.</summary>
    public bool IsRestoredFromSpare { get; }

    /// <summary>Whether the file was missing at launch while its spare copy lay beside it.</summary>
    public bool WasMissing { get; }

    /// <summary>True from a failed write until one succeeds again, as <see cref="WriteFailed"/> last reported.</summary>
    public bool IsFailing => isFailing;

    /// <summary>Everything the store holds, for checks.</summary>
    internal IReadOnlyDictionary<string, PreferenceValue> Values => values;

    /// <summary>How many snapshots have been handed to the disk since the store was opened.</summary>
    internal int WriteCount { get; private set; }

    /// <summary>How many times the store has gathered between frames since it was opened.</summary>
    internal int GatherCount { get; private set; }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => Get(key).AsInt ?? defaultValue;

    public long GetLong(string key, long defaultValue = 0) => Get(key).AsLong ?? defaultValue;

    public float GetFloat(string key, float defaultValue = 0) => Get(key).AsFloat ?? defaultValue;

    public double GetDouble(string key, double defaultValue = 0) => Get(key).AsDouble ?? defaultValue;

    public bool GetBool(string key, bool defaultValue = false) => Get(key).AsBool ?? defaultValue;

    public string GetString(string key, string defaultValue = "") => Get(key).AsString ?? defaultValue;

    public void SetInt(string key, int value) => Set(key, PreferenceValue.Of(value));

    public void SetLong(string key, long value) => Set(key, PreferenceValue.Of(value));

    public void SetFloat(string key, float value) => Set(key, PreferenceValue.Of(value));

    public void SetDouble(string key, double value) => Set(key, PreferenceValue.Of(value));

    public void SetBool(string key, bool value) => Set(key, PreferenceValue.Of(value));

    public void SetString(string key, string value) => Set(key, PreferenceValue.Of(value));

    public void Delete(string key) => hasChanges |= values.Remove(key);

    public void DeleteAll()
    {
        hasChanges |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Called between frames, so that one frame's changes reach the disk together or not at all.</summary>
    public void EndFrame(float unscaledSeconds)
    {
        if (writer is null)
            return;
        secondsSinceWrite += unscaledSeconds;
        secondsSinceGather += unscaledSeconds;
        if (secondsSinceGather < GatherInterval)
            return;

        secondsSinceGather = 0;
        GatherCount++;
        gatherers.Raise(this);
        ReportFailure(writer.Failure);
        if (secondsSinceWrite < WriteInterval || (!hasChanges && !isFailing))
            return;
        finishers.Raise(this);
        (hasChanges, secondsSinceWrite) = (false, 0);
        WriteCount++;
        writer.WriteSoon(values);
    }

    /// <summary>Has this frame's changes written as soon as it ends, without waiting for the disk.</summary>
    public void FlushSoon() => (secondsSinceGather, secondsSinceWrite) = (GatherInterval, WriteInterval);

    /// <summary>Waits for the disk, and answers whether everything set so far is on it.</summary>
    public bool Flush()
    {
        if (writer is null)
            return true;

        gatherers.Raise(this);
        writer.Drain();
        if (hasChanges || writer.Failure is not null)
        {
            finishers.Raise(this);
            WriteCount++;
            writer.WriteNow(values);
        }
        hasChanges = false;
        ReportFailure(writer.Failure);
        return !isFailing;
    }

    /// <summary>Stops writing as a killed process would: what the writer was handed still lands, later changes don't.</summary>
    public void Abandon()
    {
        writer?.Drain();
        writer?.Dispose();
        writer = null;
    }

    public void Dispose()
    {
        Flush();
        writer?.Dispose();
        writer = null;
    }

    PreferenceValue Get(string key) => values.GetValueOrDefault(key);

    void Set(string key, PreferenceValue value)
    {
        if (value.IsAbsent)
        {
            Delete(key);
        }
        else if (value != Get(key))
        {
            values[key] = value;
            hasChanges = true;
        }
    }

    void ReportHandlerFailure(Exception error) => HandlerFailed?.Invoke(error);

    void ReportFailure(Exception? failure)
    {
        bool wasFailing = isFailing;
        isFailing = failure is not null;
        if (failure is not null && !wasFailing)
            WriteFailed?.Invoke(failure);
    }

    /// <summary>Handlers called one by one, so that a fault in one costs only its own values, and is told once.</summary>
    sealed class Handlers
    {
        readonly List<Action<PreferenceStore>> handlers = [];
        readonly List<bool> hasFailed = [];

        public void Add(Action<PreferenceStore> handler)
        {
            handlers.Add(handler);
            hasFailed.Add(false);
        }

        public void Remove(Action<PreferenceStore> handler)
        {
            var index = handlers.LastIndexOf(handler);
            if (index < 0)
                return;
            handlers.RemoveAt(index);
            hasFailed.RemoveAt(index);
        }

        public void Raise(PreferenceStore store)
        {
            for (var i = 0; i < handlers.Count; i++)
            {
                try
                {
                    handlers[i](store);
                    hasFailed[i] = false;
                }
                // A handler is the game's code, and whatever it does wrong must not keep the rest off the disk.
                catch (Exception error)
                {
                    if (!hasFailed[i])
                        store.ReportHandlerFailure(error);
                    hasFailed[i] = true;
                }
            }
        }
    }
}
