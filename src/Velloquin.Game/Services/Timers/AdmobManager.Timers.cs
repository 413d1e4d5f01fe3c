namespace Velloquin.Game;

/// <summary>Keeps the wall-clock timers and grants their rewards, many of which are earned by watching an ad.</summary>
public sealed partial class AdmobManager : MonoSingleton<AdmobManager>
{
    // Seconds either side of 1970 that are safely a date; a stored start beyond them is damage, and reads as missing.
    const double StartTimeLimit = 5e10;

    // Periods are in seconds; those left out here follow the player's upgrades, in GetPeriod.
    static readonly Dictionary<TimeType, TimerKind> TimerKinds = new()
    {
        [TimeType.DoubleGoldReward] = new("DoubleTick", 600),
        [TimeType.MobilizationOrderActive] = new("MobilizationOrderActiveTick"),
        [TimeType.MobilizationReward] = new("MobilizationRewardTick", 600),
        [TimeType.DisableCloudLoad] = new("DisableCloudLoadTick", 1800),
        [TimeType.RemoveAdsReward] = new("LastRemoveAdsRewardTick", 3600),
        [TimeType.Rating] = new("LastRatingTick", 432_000),
        [TimeType.JewelReward] = new("LastJewelRewardTick", 1800),
        [TimeType.Retry] = new("LastRetryTick", 180),
        [TimeType.Boss1] = new("LastBoss1", 600),
        [TimeType.Boss2] = new("LastBoss2", 900),
        [TimeType.Boss3] = new("LastBoss3", 1200),
        [TimeType.Boss4] = new("LastBoss4", 1500),
        [TimeType.Boss5] = new("LastBoss5", 1800),
        [TimeType.Boss6] = new("LastBoss6", 1800),
        [TimeType.Boss7] = new("LastBoss7", 1800),
        [TimeType.Boss8] = new("LastBoss8", 1800),
        [TimeType.Boss9] = new("LastBoss9", 1800),
        [TimeType.Boss10] = new("LastBoss10", 2100),
        [TimeType.Boss11] = new("LastBoss11", 2100),
        [TimeType.Boss12] = new("LastBoss12", 2100),
        [TimeType.Boss13] = new("LastBoss13", 2100),
        [TimeType.Boss14] = new("LastBoss14", 2100),
        [TimeType.Boss15] = new("LastBoss15", 2100),
        [TimeType.Boss16] = new("LastBoss16", 2100),
        [TimeType.Boss17] = new("LastBoss17", 2100),
        [TimeType.Boss18] = new("LastBoss18", 2100),
        [TimeType.JewelDungeon] = new("LastJewelDungeon", 1200),
        [TimeType.MobilizationCoolTime] = new("KEY_MobilizationCoolTime", IsFractional: true, StartsCooling: true),
        [TimeType.Airdrop] = new("KEY_Airdrop", IsFractional: true, StartsCooling: true),
        [TimeType.Enlist] = new("KEY_Enlist", IsFractional: true),
        [TimeType.Ftx] = new("KEY_Ftx", 600),
        [TimeType.GoldLuckyBox] = new("KEY_GoldLuckyBox", IsFractional: true, StartsCooling: true),
    };

    // UTC seconds since 1970. Nothing counts down, so the timers also run while the game is closed.
    readonly Dictionary<TimeType, double> startTimes = [];

    public int mobilizationOrderActiveGapTime = 30;

    /// <summary>The whole seconds that a timer still has to run; 0 when it is ready.</summary>
    public int GetRemainTimeSec(TimeType type) => (int)Math.Max(0, GetPeriod(type) - Math.Truncate(GetElapsed(type)));

    /// <summary>The same with fractions, for enlisting, the air drop, the lucky box and the mobilization cool time.</summary>
    public float GetRemainTimeSecFloat(TimeType type) => Math.Max(0, GetPeriod(type) - (float)GetElapsed(type));

    /// <summary>Restarts a timer, grants its reward and saves it.</summary>
    public void StartTimeData(TimeType type)
    {
        if (TimerKinds.TryGetValue(type, out var kind))
            startTimes[type] = kind.Now;
        GrantReward(type);
        SaveTimeData(type);
        UIControlManager.Instance.RefreshPassiveBuffController();
    }

    /// <summary>Takes one period off the enlist timer and keeps the rest, so that a long absence refills many enlists.</summary>
    public void SaveEnlistTimeAfterIncreaseEnlistCount()
    {
        startTimes[TimeType.Enlist] += GetPeriod(TimeType.Enlist);
        SaveTimeData(TimeType.Enlist);
    }

    public void SetMobilizationOrderActiveGapTime() =>
        mobilizationOrderActiveGapTime = SpecDataManager.GetMobilizationOrderActiveGapTime();

    public void SaveTimeData(TimeType type)
    {
        if (!TimerKinds.TryGetValue(type, out var kind))
            return;
        if (kind.IsFractional)
            Prefs.SetDouble(kind.Key, startTimes[type]);
        else
            Prefs.SetLong(kind.Key, (long)startTimes[type]);
    }

    /// <summary>Stores a start for every timer that has none yet.</summary>
    public void CheckFirstTimeData()
    {
        foreach (var (type, kind) in TimerKinds)
        {
            if (Prefs.HasKey(kind.Key))
                continue;
            startTimes[type] = kind.StartsCooling ? kind.Now : kind.Now - GetPeriod(type);
            SaveTimeData(type);
        }
    }

    public void LoadTimeData()
    {
        Log.Info("------  LoadTimeData");
        foreach (var (type, kind) in TimerKinds)
        {
            var start = kind.IsFractional ? Prefs.GetDouble(kind.Key, kind.Now) : Prefs.GetLong(kind.Key, (long)kind.Now);
            startTimes[type] = Math.Abs(start) < StartTimeLimit ? Math.Min(start, kind.Now) : kind.Now;
            if (startTimes[type] != start)
                SaveTimeData(type);
        }
    }

    protected override void Init()
    {
        CheckFirstTimeData();
        LoadTimeData();
        StartAds();
    }

    // A start ahead of the clock, once it has been set back, would hold its timer or buff for longer than its period.
    double GetElapsed(TimeType type)
    {
        var elapsed = (Clock.UtcNow - GameUtils.UnixTimeStampToDateTime(startTimes[type])).TotalSeconds;
        if (elapsed >= 0)
            return elapsed;
        startTimes[type] = TimerKinds[type].Now;
        SaveTimeData(type);
        return 0;
    }

    float GetPeriod(TimeType type) => type switch
    {
        TimeType.MobilizationOrderActive => mobilizationOrderActiveGapTime,
        TimeType.MobilizationCoolTime => GameDataManager.mobilizationOrderTickGap,
        TimeType.Airdrop => GameDataManager.supplyLiftTickGap,
        TimeType.Enlist when GameDataManager.isMobilizationOrder => GameDefine.enlistTickGapForMobilizationOrder,
        TimeType.Enlist => GameDataManager.enlistTickGap,
        TimeType.GoldLuckyBox => GameDataManager.goldLuckyBoxTickGap,
        _ => TimerKinds[type].Period,
    };

    sealed record TimerKind(string Key, int Period = 0, bool IsFractional = false, bool StartsCooling = false)
    {
        public double Now =>
            IsFractional ? GameUtils.ConvertToTimestampDouble(Clock.UtcNow) : GameUtils.ConvertToTimestamp(Clock.UtcNow);
    }
}
