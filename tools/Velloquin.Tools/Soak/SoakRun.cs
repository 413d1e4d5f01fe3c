/*
 * Sets up one game from a seed and drives it until its time is up or something throws. The
 * constructor draws the temper of the run, then the player's record, screen and services, all from
 * one Dice. Play alternates moves or mischief with a few frames, and after each frame the
 * FrameEnded handlers note the place, deliver late answers and check the invariants. An exception
 * from any of them leaves Play and ends the run.
 */
namespace Velloquin.Tools;

/// <summary>One seed's game, played and mistreated under the eye of the invariants; the same seed plays the same way.</summary>
public sealed class SoakRun : IDisposable
{
    /// <summary>
    /// 60 frames a second.
    /// </summary>
    const int FramesPerMinute = 3600;
    const double DrawChance = 0.005;

    /// <summary>
    /// Portrait shapes with width to height of about 0.46, 0.56 and 0.75.
    /// </summary>
    static readonly (int Width, int Height)[] Screens = [(231, 500), (281, 500), (375, 500)];

    readonly Dice dice;
    readonly TestGame game;
    readonly SoakPlayer player;
    readonly Mischief mischief;
    readonly double mischiefChance, restartChance;
    readonly int longestPause;
    readonly TextWriter? trace;
    string place = "";
    int quitRequests;

    /// <param name="trace">Hears of every change of screen.</param>
    public SoakRun(int seed, TextWriter? trace = null)
    {
        (dice, this.trace) = (new Dice(seed), trace);
        (mischiefChance, restartChance) = (dice.Pick(0.03, 0.15, 0.5), dice.Pick(0, 0.0005, 0.005));
        // The order of the draws is part of the seed's meaning: adding or moving one changes what
        // every seed plays.
        longestPause = dice.Pick(4, 20, 60);
        var world = new UnreliableWorld(dice, trouble: dice.Pick(0, 0.1, 0.3));
        var (width, height) = dice.Pick(Screens);
        (Record, var progress, var fromStage, var toStage) = SoakRecords.Kinds[(uint)seed % SoakRecords.Kinds.Length];
        game = TestGame.AtTitle(() => SoakRecords.Write(dice, progress, dice.Next(fromStage, toStage + 1)), new HostOptions
        {
            Width = width,
            Height = height,
            SystemLanguage = dice.Pick(SystemLanguage.English, dice.Pick(Enum.GetValues<SystemLanguage>())),
            Config = UnreliableWorld.Configuration(isConnected: dice.Chance(0.6)),
            Adjust = world.Surround,
        });
        player = new SoakPlayer(game, dice);
        mischief = new Mischief(game, dice, player);
        // Handlers run in the order they are added. Watch comes first, so Frame and the trace
        // already cover the frame in which a later check throws.
        game.FrameEnded += Watch;
        game.FrameEnded += world.DeliverDueAnswers;
        game.FrameEnded += new Invariants(game).Check;
    }

    /// <summary>The kind of player that it set out from.</summary>
    public string Record { get; }

    /// <summary>
    /// Counts on through restarts; only Watch raises it.
    /// </summary>
    public long Frame { get; private set; }

    public SortedSet<string> Reached { get; } = [];

    /// <summary>What a clean restart must bring back.</summary>
    public static string Progress =>
        $"stage {GameDataManager.stage}, {GameDataManager.coin} gold, {GameDataManager.jewel} jewels, "
        + $"{GameDataManager.reputation} reputation, ranks adding up to {GameDataManager.itemLevels.Sum()}";

    /// <summary>Plays for this much game time, and throws at the first fault.</summary>
    public void Play(double minutes)
    {
        // Counts from the start of the run, not of the call: half a minute is 1800 frames in all.
        // The last step may overshoot.
        while (Frame < minutes * FramesPerMinute)
        {
            if (dice.Chance(mischiefChance))
                mischief.Strike();
            else
                player.Move();
            // Half the turns take one frame; the others take 1 to longestPause - 1.
            game.Step(dice.Pick(1, dice.Next(1, longestPause)));

            if (dice.Chance(DrawChance))
                game.Draw();
            // A quit that the game asked for is obeyed at once. A forced update cannot be closed,
            // so the run needs the one-in-ten restart to get past it.
            if (game.Device.QuitRequests > quitRequests || IsUpdateForced && dice.Chance(0.1) || dice.Chance(restartChance))
                Restart();
            game.Speakers.Played.Clear();
        }
    }

    public void Dispose() => game.Dispose();

    bool IsUpdateForced => GameStart.isAppLaunchCompleted && game.Popup is UpdatePopup { closeButtonObj.Active: false };

    void Restart()
    {
        // A requested quit is never turned into a crash.
        var isCrash = game.Device.QuitRequests == quitRequests && dice.Chance(0.5);
        // Read before the restart replaces the state. It stays null when there is nothing to
        // compare: after a crash, or before the launch was completed.
        var kept = isCrash || !GameStart.isAppLaunchCompleted ? null : Progress;
        // Marks the requests as handled, or the next turn would restart again.
        quitRequests = game.Device.QuitRequests;
        trace?.WriteLine($"{Frame,8} {(isCrash ? "crash" : "quit")}");
        game.Restart(isCrash);
        if (kept is not null && GameStart.isAppLaunchCompleted)
            Invariants.Require(Progress == kept, $"A restart turned {kept} into {Progress}");
    }

    void Watch()
    {
        Frame++;
        var now = Places.Of(game);
        // Only changes are traced, so returning to a known place gives another line but no new
        // entry in Reached.
        if (now == place)
            return;
        place = now;
        Reached.Add(now);
        trace?.WriteLine($"{Frame,8} {now}");
    }
}
