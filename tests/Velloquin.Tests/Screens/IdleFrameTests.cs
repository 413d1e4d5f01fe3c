/*
 * Guards the cost of doing nothing: memory allocated per frame and writes to the disk. The tests
 * let the game settle, take a reading, let time pass and compare. Allocation is read for the
 * current thread only, so the measured work has to run on the thread of the test.
 */
namespace Velloquin.Tests;

public sealed class IdleFrameTests
{
    const int Frames = 300;

    [Fact]
    public void Waiting_allocates_only_when_a_countdown_ticks()
    {
        using var game = TestGame.InLateLobby();
        AssertQuiet("the lobby");
        foreach (var list in Enum.GetValues<ScrollPanelType>())
        {
            game.ClickTab(list);
            AssertQuiet(list.ToString());
        }
        game.EnterBattle(385);
        game.WaitForTurn();
        AssertQuiet("the battle");

        void AssertQuiet(string place)
        {
            // Three seconds let the work of opening a screen end before counting starts.
            game.Play(3);
            var allocating = 0;
            for (var frame = 0; frame < Frames; frame++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                game.Step();
                if (GC.GetAllocatedBytesForCurrentThread() > before)
                    allocating++;
            }
            // Frames are counted, not bytes. Fewer than 60 of the 300 may allocate, which leaves
            // room for countdown texts.
            Assert.True(allocating < Frames / 5, $"{allocating} of {Frames} frames allocate in {place}");
        }
    }

    [Fact]
    public void A_lobby_left_alone_with_a_full_enlist_stack_leaves_the_disk_alone()
    {
        // With the stack full there is no enlist countdown whose progress would need saving.
        using var game = TestGame.InLobby(record: () => GameDataManager.enlistCount = SpecDataManager.GetMaxEnlistCount());
        game.Play(2);
        // The writes caused by entering the lobby are over by now, so later ones can be counted
        // from here.
        var writes = Prefs.Store.WriteCount;
        game.Play(20);
        Assert.Equal(writes, Prefs.Store.WriteCount);

        // The play-time quest reaches the disk in whole minutes.
        game.Play(60);
        Assert.Equal(writes + 1, Prefs.Store.WriteCount);

        // And what the player does still gets there by itself.
        game.Click<EnlistButton>();
        game.Play(2);
        Assert.Equal(writes + 2, Prefs.Store.WriteCount);
    }

    [Fact]
    public void Putting_an_unchanged_record_into_the_store_makes_no_garbage()
    {
        using var game = TestGame.InLobby();
        // The first call stores what is new, so the second one finds an unchanged record.
        Prefs.Store.EndFrame(1);
        var (before, gathers) = (GC.GetAllocatedBytesForCurrentThread(), Prefs.Store.GatherCount);
        Prefs.Store.EndFrame(1);
        // The second reading is taken before Assert.Equal runs, so the check's own garbage does
        // not count.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // That was the record's own gather, and not a frame that gathered nothing.
        Assert.Equal(gathers + 1, Prefs.Store.GatherCount);
        GameDataManager.jewel += 7;
        // A real change must still get through, or a store that ignores everything would pass.
        Prefs.Store.EndFrame(1);
        Assert.Equal(GameDataManager.jewel, Prefs.GetInt("mYnjDfzghS"));
    }
}
