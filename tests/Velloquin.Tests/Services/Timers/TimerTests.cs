/*
 * Checks the timers that AdmobManager works out from stored start times: what remains of them, how
 * they outlast a restart, and what a wrong clock or a damaged start does to them. The tests move
 * the game's own clock with Wait or AdjustTime instead of waiting. xUnit builds a new instance for
 * each test case, so each has its own game and disposes of it at the end.
 */
namespace Velloquin.Tests;

public sealed class TimerTests : IDisposable
{
    readonly TestGame game = TestGame.AtTitle();

    static AdmobManager Timers => AdmobManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void On_the_first_run_only_the_free_gifts_have_to_be_waited_for()
    {
        var waits = new Dictionary<TimeType, float>
        {
            [TimeType.MobilizationCoolTime] = 1800,
            [TimeType.Airdrop] = 900,
            [TimeType.GoldLuckyBox] = 10800,
        };
        // Types missing from the dictionary get a wait of 0, and their range then allows nothing
        // but 0.
        foreach (var type in Enum.GetValues<TimeType>().Where(type => type < TimeType.GoldLuckyBoxClaim))
        {
            var wait = waits.GetValueOrDefault(type);
            // Up to one percent may have run off during the launch: 891 to 900 seconds for the
            // airdrop.
            Assert.InRange(Timers.GetRemainTimeSecFloat(type), wait * 0.99f, wait);
        }
    }

    [Fact]
    public void Timers_keep_running_while_the_game_is_closed_even_after_2038()
    {
        // Takes the clock past the point where Unix seconds no longer fit in an int.
        game.Clock.Advance(TimeSpan.FromDays(365 * 50));
        Timers.StartTimeData(TimeType.Boss2);
        Timers.StartTimeData(TimeType.Airdrop);
        Assert.Equal(900, Timers.GetRemainTimeSec(TimeType.Boss2));

        Wait(300);
        game.Restart();
        // 900 less 300 leaves 600, and the relaunch may use up to ten seconds of it.
        Assert.InRange(Timers.GetRemainTimeSec(TimeType.Boss2), 590, 600);
        Assert.InRange(Timers.GetRemainTimeSecFloat(TimeType.Airdrop), 590, 600);

        // One second more than can be left, so both timers are over and must read 0, not a
        // negative number.
        Wait(601);
        Assert.Equal((0, 0), (Timers.GetRemainTimeSec(TimeType.Boss2), Timers.GetRemainTimeSecFloat(TimeType.Airdrop)));
    }

    [Fact]
    public void A_clock_set_a_year_ahead_and_back_holds_no_timer_or_buff_longer_than_its_period()
    {
        var today = game.Clock.GetUtcNow();
        game.Clock.AdjustTime(today.AddYears(1));
        TimeType[] started = [TimeType.Boss18, TimeType.MobilizationOrderActive, TimeType.Airdrop, TimeType.GoldLuckyBox];
        foreach (var type in started)
            Timers.StartTimeData(type);

        // All four starts now lie a year in the future. Taken as they are, they would leave a year
        // plus the period to wait; a read has to cut that to one full period.
        game.Clock.AdjustTime(today);
        Assert.Equal(2100, Timers.GetRemainTimeSec(TimeType.Boss18));
        Assert.Equal(Timers.mobilizationOrderActiveGapTime, Timers.GetRemainTimeSec(TimeType.MobilizationOrderActive));
        Assert.Equal(GameDataManager.supplyLiftTickGap, Timers.GetRemainTimeSecFloat(TimeType.Airdrop), tolerance: 0.001);
        // Reading the timer also mended its stored start, which would otherwise hold the wait at a
        // full period for a year.
        Assert.Equal(today.ToUnixTimeSeconds(), Prefs.GetLong("LastBoss18"));

        // The lucky box, not read meanwhile, is still stored ahead; the next launch mends it.
        Assert.True(Prefs.GetDouble("KEY_GoldLuckyBox") > today.AddDays(300).ToUnixTimeSeconds());
        game.Restart();
        Assert.InRange(Prefs.GetDouble("KEY_GoldLuckyBox"), today.ToUnixTimeSeconds(), today.ToUnixTimeSeconds() + 60);
        Assert.Equal(GameDataManager.goldLuckyBoxTickGap, Timers.GetRemainTimeSecFloat(TimeType.GoldLuckyBox), tolerance: 1);
    }

    [Fact]
    public void An_upgrade_shortens_a_running_timer()
    {
        Timers.StartTimeData(TimeType.Airdrop);
        Wait(100.5);
        GameDataManager.upgradeLevels[(int)UpgradeLevelType.SupplyTimeLevel] = 30;
        GameDataManager.Instance.SetSupplyLiftTickGap();
        // Each level takes 10 seconds off the first level's 900, so level 30 makes it 610, and 610
        // less the 100.5 already waited is 509.5.
        Assert.Equal(509.5, Timers.GetRemainTimeSecFloat(TimeType.Airdrop), tolerance: 0.01);
    }

    [Theory]
    [InlineData(false, 22.5, 3)]
    [InlineData(true, 1.1, 5)]
    public void An_absence_refills_one_enlist_for_each_period(bool isMobilized, double seconds, int expected)
    {
        Timers.StartTimeData(TimeType.Enlist);
        GameDataManager.isMobilizationOrder = isMobilized;
        Wait(seconds);
        var refills = 0;
        // Each refill must move the start on by one period rather than to the present, or an
        // absence would give only one. In 22.5 seconds three periods of 7 fit. The limit of 100
        // ends the loop if the timer never starts to wait again.
        for (; refills < 100 && Timers.GetRemainTimeSecFloat(TimeType.Enlist) == 0; refills++)
            Timers.SaveEnlistTimeAfterIncreaseEnlistCount();
        Assert.Equal(expected, refills);
    }

    [Fact]
    public void A_damaged_start_time_reads_as_started_now()
    {
        Prefs.SetLong("LastBoss1", long.MaxValue);
        Timers.LoadTimeData();
        Assert.Equal(600, Timers.GetRemainTimeSec(TimeType.Boss1));
    }

    // A doubled box adds the second half: the first was credited as the box opened.
    [Theory]
    [InlineData(TimeType.JewelReward, 0, 10)]
    [InlineData(TimeType.GoldLuckyBoxClaim, 7, 0)]
    [InlineData(TimeType.JewelLuckyBoxClaim, 0, 7)]
    public void A_reward_is_credited_once(TimeType type, long gold, int jewels)
    {
        (GameDataManager.coin, GameDataManager.jewel, GoldLuckyBoxUnlockPopup.addGold) = (0, 0, 7);
        Timers.StartTimeData(type);
        // Long enough for a second credit to show, if the claim were paid out more than once.
        game.Play(3);
        Assert.Equal((gold, jewels), (GameDataManager.coin, GameDataManager.jewel));
    }

    [Fact]
    public void What_runs_every_frame_allocates_nothing()
    {
        // The first call takes the allocations that happen only once, such as those of first use,
        // so that the second measures the steady state.
        Frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static void Frame()
        {
            Timers.StartTimeData(TimeType.Enlist);
            Timers.GetRemainTimeSecFloat(TimeType.Enlist);
            Timers.GetRemainTimeSec(TimeType.MobilizationOrderActive);
        }
    }

    void Wait(double seconds) => game.Clock.Advance(TimeSpan.FromSeconds(seconds));
}
