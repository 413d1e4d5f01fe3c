/*
 * Checks that preferences survive restarts, damaged or missing files, failed writes and throwing
 * handlers. A test sets values in the store, ends frames or flushes, and calls Restart, which
 * closes the store and opens a new one on the same folder. The store writes a main file and a
 * spare, and falls back to the spare when the main file can't be used. Frames are ended by hand
 * with a made-up length, while writes may finish in the background, so some tests wait for the
 * file to appear.
 */
using System.Text.Json;

namespace Velloquin.Tests;

public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// The longest a test waits for a write. SpinUntil then returns false and the assertion fails,
    /// rather than the run hanging.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    readonly ScratchFolder scratch = new();
    readonly DataFolder folder;
    /// <summary>
    /// Replaced by each Restart, so handlers added to an earlier store are gone and have to be
    /// added again.
    /// </summary>
    PreferenceStore store;

    public StorageTests()
    {
        folder = new DataFolder(scratch.Path);
        store = new PreferenceStore(folder);
    }

    string FilePath => folder.PathOf("preferences.json");

    public void Dispose()
    {
        // The store goes first because closing it can still write into the folder. The scratch
        // folder is deleted last, once nothing uses it.
        store.Dispose();
        folder.Dispose();
        scratch.Dispose();
    }

    [Fact]
    public void Every_kind_survives_a_restart_exactly()
    {
        store.SetInt("int", int.MinValue);
        // A double can't hold this number exactly, so a store that passed it through one would
        // fail.
        store.SetLong("long", long.MaxValue - 1);
        store.SetFloat("float", 0.1f);
        store.SetFloat("whole float", 3f);
        store.SetDouble("double", 1_798_305_648.123456);
        store.SetBool("bool", true);
        store.SetString("text", "고양이 \"1,2\"\n");
        store.SetInt("deleted", 1);
        store.Delete("deleted");
        // NaN can't be written as a JSON number. It isn't kept, and reading the key gives the
        // caller's default, 2.
        store.SetFloat("no number", float.NaN);
        Restart();

        Assert.Equal(int.MinValue, store.GetInt("int"));
        Assert.Equal(long.MaxValue - 1, store.GetLong("long"));
        Assert.Equal(0.1f, store.GetFloat("float"));
        Assert.Equal(3f, store.GetFloat("whole float"));
        Assert.Equal(1_798_305_648.123456, store.GetDouble("double"));
        Assert.True(store.GetBool("bool"));
        Assert.Equal("고양이 \"1,2\"\n", store.GetString("text"));
        Assert.False(store.HasKey("deleted"));
        Assert.Equal(2f, store.GetFloat("no number", 2f));
    }

    [Theory]
    [InlineData("\"12\"")]
    [InlineData("true")]
    [InlineData("1.5")]
    [InlineData("3000000000")]
    [InlineData("1e999")]
    [InlineData("null")]
    [InlineData("[1]")]
    public void A_value_of_the_wrong_kind_reads_as_its_default_and_spares_the_rest(string value)
    {
        // Just "jewels" is spoilt, by a wrong kind, a fraction or a number beyond int such as
        // 3000000000. It reads as 7, while "stage" still reads as 4.
        Restart(withFile: $$"""{ "jewels": {{value}}, "stage": 4 }""");
        Assert.Equal((7, 4), (store.GetInt("jewels", 7), store.GetInt("stage")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"stage\": 9")]
    [InlineData("[]")]
    [InlineData("\0\0\0\0")]
    public void A_damaged_file_is_kept_and_the_last_good_copy_is_loaded(string damaged)
    {
        store.SetInt("stage", 42);
        // Closing the store saves 42 to the main file and the spare. The damaged text then
        // replaces the main file alone.
        Restart(withFile: damaged);
        Assert.Equal(42, store.GetInt("stage"));
        Assert.Equal(damaged, File.ReadAllText(store.DamagedCopy!));
        Assert.True(store.IsRestoredFromSpare);
        Assert.Null(store.DamagedSpareCopy);

        // The restored game must have become a good main file again, so this start has nothing to
        // set aside.
        Restart();
        Assert.Equal(42, store.GetInt("stage"));
        Assert.Null(store.DamagedCopy);
    }

    [Theory]
    [InlineData("{ \"stage\": 4")]
    [InlineData(null)]
    public void Without_a_good_spare_a_new_game_starts_and_every_damaged_file_is_kept(string? spare)
    {
        store.SetInt("stage", 42);
        Restart();
        var sparePath = folder.PathOf("preferences.spare.json");
        if (spare is null)
            File.Delete(sparePath);
        else
            File.WriteAllText(sparePath, spare);
        // Nothing was set since the last restart, so closing the store leaves the changed spare as
        // it is, and both files are bad at the next start.
        Restart(withFile: "{ \"stage\": 9");

        Assert.False(store.HasKey("stage") || store.IsRestoredFromSpare);
        Assert.Equal("{ \"stage\": 9", File.ReadAllText(store.DamagedCopy!));
        store.SetInt("stage", 1);
        Assert.True(store.Flush());
        // Looked at after a new save, which must not have overwritten the damaged spare that was
        // set aside. A deleted spare leaves no copy, so both sides are null.
        Assert.Equal(spare, store.DamagedSpareCopy is { } kept ? File.ReadAllText(kept) : null);
    }

    [Fact]
    public void A_missing_file_beside_a_good_spare_is_restored_from_it_and_the_spare_keeps_the_game()
    {
        store.SetInt("stage", 42);
        Restart();
        File.Delete(FilePath);
        Restart();

        Assert.True(store.WasMissing && store.IsRestoredFromSpare);
        Assert.Equal((42, null, null), (store.GetInt("stage"), store.DamagedCopy, store.DamagedSpareCopy));
        store.SetInt("jewels", 3);
        Assert.True(store.Flush());
        Restart();
        Assert.False(store.WasMissing);
        Assert.Equal((42, 3), (store.GetInt("stage"), store.GetInt("jewels")));

        // Both missing is a new player.
        Restart(whileClosed: () => File.Delete(folder.PathOf("preferences.spare.json")));
        // The session in between sets nothing and so makes no new spare, which would bring the old
        // game back.
        Restart(whileClosed: () => File.Delete(FilePath));
        Assert.False(store.WasMissing || store.IsRestoredFromSpare || store.HasKey("stage"));
    }

    [Fact]
    public void A_missing_file_whose_place_cant_be_written_still_goes_on_from_its_spare()
    {
        store.SetInt("stage", 42);
        Restart(whileClosed: () =>
        {
            File.Delete(FilePath);
            // A folder under the file's name makes each write to that place fail.
            Directory.CreateDirectory(FilePath);
        });
        Assert.Equal(42, store.GetInt("stage"));
        store.SetInt("stage", 43);
        Assert.False(store.Flush());

        Restart(whileClosed: () => Directory.Delete(FilePath));
        Assert.True(store.WasMissing);
        // The 43 never reached the disk, and the failed write must have left the spare at 42.
        Assert.Equal(42, store.GetInt("stage"));
    }

    [Fact]
    public void A_handler_that_throws_costs_only_its_own_values_and_is_told_once()
    {
        List<Exception> told = [];
        store.HandlerFailed += told.Add;
        var gathers = 0;
        store.Gathering += _ => throw new InvalidOperationException("gather");
        // Added after the handler that throws, so it counts up only if the store goes on to the
        // next handler.
        store.Gathering += gathering => gathering.SetInt("gathered", ++gathers);
        store.Writing += _ => throw new InvalidOperationException("write");
        store.SetInt("timer", 5);

        // More than three gathers make sure the failing handler was called again and again, though
        // it may be told of just once.
        Assert.True(PlayUntil(() => File.Exists(FilePath) && gathers > 3));
        Assert.True(store.Flush());
        store.Dispose();
        Assert.Equal<string>(["gather", "write"], told.Select(error => error.Message));

        Restart();
        Assert.Equal(5, store.GetInt("timer"));
        // The count goes on until the store is closed, so the file must hold the value from the
        // very last gather.
        Assert.Equal(gathers, store.GetInt("gathered"));
    }

    [Fact]
    public void What_is_put_only_now_and_then_goes_in_exactly_whenever_the_store_writes_anyway()
    {
        var (played, stored) = (0, 0);
        store.Gathering += gathering => played++;
        store.Writing += writing => writing.SetInt("played", stored = played);
        store.EndFrame(1);
        store.EndFrame(1);
        // Two frames were gathered, but with nothing set there was nothing to write, and Writing
        // wasn't raised.
        Assert.Equal(0, stored);

        store.SetInt("gold", 7);
        store.EndFrame(1);
        Assert.True(store.Flush());
        Restart();
        // One for each EndFrame(1), including the two that came before anything was written.
        Assert.Equal(3, store.GetInt("played"));
    }

    [Fact]
    public void The_disk_only_ever_holds_whole_frames()
    {
        int frame = 0;
        HashSet<int> framesSeen = [];
        bool sawEnough = SpinWait.SpinUntil(() =>
        {
            // The file is read between the two halves of a frame. Values taken at such a moment
            // would show "spent" one ahead of "bought", say 8 and 7.
            store.SetInt("spent", ++frame);
            if (File.Exists(FilePath))
            {
                // Shares writing and deleting too, so that this reader doesn't keep the store from
                // replacing the file.
                using var file = new FileStream(FilePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
                var saved = JsonSerializer.Deserialize<Dictionary<string, int>>(file)!;
                Assert.Equal(saved["spent"], saved["bought"]);
                framesSeen.Add(saved["spent"]);
            }
            store.SetInt("bought", frame);
            store.EndFrame(1);
            // Ten different frames mean at least ten separate writes were looked at.
            return framesSeen.Count == 10;
        }, Patience);
        Assert.True(sawEnough);
    }

    [Fact]
    public void A_save_in_the_middle_of_a_frame_is_written_with_the_rest_of_that_frame()
    {
        store.SetInt("price paid", 1);
        store.FlushSoon();
        store.SetInt("goods received", 1);
        // No time passes in this frame, so the write is owed to FlushSoon and not to a timer. It
        // must wait for this call, or the goods would be missing.
        store.EndFrame(0);

        Assert.True(SpinWait.SpinUntil(() => File.Exists(FilePath), Patience));
        Assert.Contains("goods received", File.ReadAllText(FilePath));
    }

    [Fact]
    public void Setting_a_key_every_frame_allocates_nothing()
    {
        void PlayFrames(int count)
        {
            for (int frame = 1; frame <= count; frame++)
            {
                // The value differs from frame to frame, so each call is a real change and not one
                // that could be skipped.
                store.SetDouble("timer", frame / 60.0);
                store.EndFrame(1 / 60f);
            }
        }

        // The writer alternates between two lists, and each grows once.
        PlayFrames(1);
        store.Flush();
        PlayFrames(2);
        store.Flush();
        // Counts this thread alone, so what a background writer allocates is left out.
        long before = GC.GetAllocatedBytesForCurrentThread();
        PlayFrames(600);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_failed_write_is_reported_once_and_tried_again()
    {
        int reports = 0;
        store.WriteFailed += _ => reports++;
        // An empty folder in the file's place makes writes fail until it is deleted.
        var obstacle = Directory.CreateDirectory(FilePath);
        store.SetInt("stage", 5);

        Assert.True(PlayUntil(() => reports > 0));
        Assert.False(store.Flush());
        Assert.Equal(1, reports);

        obstacle.Delete();
        // Nothing is set again after the failure, so the file can come only from the value still
        // waiting to be written.
        Assert.True(PlayUntil(() => File.Exists(FilePath)));
        Assert.True(store.Flush());
    }

    [Fact]
    public void A_folder_that_is_taken_or_unwritable_is_refused()
    {
        // The fixture still holds this folder, and a second holder must be turned away.
        Assert.Contains("already running", Assert.Throws<LaunchException>(() => new DataFolder(folder.Path)).Message);

        File.WriteAllText(folder.PathOf("file"), "");
        Assert.Contains("can't be written", Assert.Throws<LaunchException>(() => new DataFolder(folder.PathOf("file"))).Message);

        // Lets go of the folder so that it can be opened again. The fixture's own Dispose closes
        // it once more afterwards, so a second call must do no harm.
        folder.Dispose();
        new DataFolder(folder.Path).Dispose();
    }

    /// <summary>
    /// Ends a frame of one second before each check, so writes that depend on game time come due
    /// without a real wait. Returns false when Patience runs out.
    /// </summary>
    bool PlayUntil(Func<bool> isDone) => SpinWait.SpinUntil(() =>
    {
        store.EndFrame(1);
        return isDone();
    }, Patience);

    void Restart(string? withFile = null, Action? whileClosed = null)
    {
        // Closing comes first because it writes what is still pending, which would otherwise
        // overwrite the file or undo the change a test makes next.
        store.Dispose();
        if (withFile is not null)
            File.WriteAllText(FilePath, withFile);
        whileClosed?.Invoke();
        store = new PreferenceStore(folder);
    }
}
