/*
 * Keeps reminders scheduled only while the player is away. Init and each change of focus cancel
 * them all; losing focus or quitting then runs SetNotification, which refills localPushDic with
 * clock, return and lucky box reminders and schedules the soonest. The dictionary is keyed by
 * reminder id, so ids must differ between groups or one reminder would replace another.
 */
namespace Velloquin.Game;

/// <summary>Schedules a fresh set of reminders whenever the player leaves, and takes them back when the player returns.</summary>
public sealed class LocalNotificationManager : MonoSingleton<LocalNotificationManager>
{
    // Added to a reminder's delay, so that none comes just after the player has left.
    const int betweenAppGapSec = 900;
    const int MostReminders = 10;
    /// <summary>
    /// About 27.8 hours; a longer wait gets no reminder.
    /// </summary>
    const int LongestLuckyBoxWait = 99_999;
    const int FridayId = 15, SaturdayId = 16, LuckyBoxId = 101;

    static readonly int[] ReturnIds = [1, 2, 3, 4], NoonIds = [11, 12], EveningIds = [13, 14];
    static readonly int[] ReturnAfterDays = [2, 3];

    /// <summary>The delay in seconds of each reminder scheduled last, by its id.</summary>
    public readonly Dictionary<int, int> localPushDic = [];

    /// <summary>
    /// The id picks the text, so 101 reads LOCAL_PUSH_101, and a new id needs an entry of its own.
    /// </summary>
    public static string GetLocalPushDesc(int id) => LocalizationText.Format($"LOCAL_PUSH_{id}");

    /// <summary>
    /// The notification gets a random number, not this id, so it can't be withdrawn by id; the
    /// class relies on CancelAll.
    /// </summary>
    public static void ScheduleNotification(int id, string ticker, string title, string body, int second)
    {
        Log.Info($"ScheduleNotification / {id} / {second}");
        Services.Notifications.Schedule(new Notification(Rng.Range(0, int.MaxValue), TimeSpan.FromSeconds(second), title, body)
        {
            Ticker = ticker,
            Sound = true,
            Vibrate = true,
            Light = true,
            SmallIcon = "bell",
            SmallIconColor = new Color(0, 0.5f, 0),
            LargeIcon = "app_icon",
        });
    }

    public void SetNotification()
    {
        Log.Info("SetNotification");
        localPushDic.Clear();
        AddClockReminders();
        AddReturnReminders();
        // Rounding comes first, so 0.4 seconds becomes 0 and is left out. No gap is added to this
        // wait.
        var luckyBoxWait = GameUtils.RoundToInt(AdmobManager.Instance.GetRemainTimeSecFloat(TimeType.GoldLuckyBox));
        if (luckyBoxWait is >= 1 and <= LongestLuckyBoxWait)
            localPushDic[LuckyBoxId] = luckyBoxWait;

        var title = LocalizationText.Format("VELLOQUIN");
        foreach (var (id, seconds) in localPushDic.OrderBy(reminder => reminder.Value).Take(MostReminders))
            ScheduleNotification(id, title, title, GetLocalPushDesc(id), seconds);
    }

    // Launching is returning too.
    protected override void Init() => Services.Notifications.CancelAll();

    protected override void OnFocus(bool hasFocus)
    {
        // Needed on leaving too: quitting may follow a loss of focus, and with random numbers a
        // second set would add to the first.
        Services.Notifications.CancelAll();
        if (!hasFocus)
            SetNotification();
    }

    protected override void OnQuit() => OnFocus(hasFocus: false);

    void AddClockReminders()
    {
        var now = Clock.LocalNow;
        Add(Rng.Pick(NoonIds), daysAhead: 1, hour: 12);
        Add(Rng.Pick(EveningIds), daysAhead: 1, hour: 18);
        // Sunday counts as 0, so on a Wednesday this is 5 - 3 = 2 days ahead. On a Saturday it is
        // -1, and the past due time is dropped below.
        Add(FridayId, DayOfWeek.Friday - now.DayOfWeek, hour: 20);
        Add(SaturdayId, DayOfWeek.Saturday - now.DayOfWeek, hour: 20);

        void Add(int id, int daysAhead, int hour)
        {
            var due = now.Date.AddDays(daysAhead).AddHours(hour);
            var wait = GameUtils.ConvertToTimestamp(due) - GameUtils.ConvertToTimestamp(now);
            // Leaving at 21:00, noon tomorrow is 54,000 seconds off and is stored as 54,900, which
            // is 12:15.
            if (wait > 0)
                localPushDic[id] = (int)wait + betweenAppGapSec;
        }
    }

    void AddReturnReminders()
    {
        // A copy, so that removing a used id leaves ReturnIds whole. Without the removal, both
        // days could draw one id and the later would overwrite the earlier.
        List<int> unused = [.. ReturnIds];
        foreach (var days in ReturnAfterDays)
        {
            var id = Rng.Pick(unused);
            unused.Remove(id);
            // Two days give 172,800 + 900 = 173,700 seconds.
            localPushDic[id] = days * (int)TimeSpan.SecondsPerDay + betweenAppGapSec;
        }
    }
}
