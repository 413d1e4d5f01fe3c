/*
 * Runs the published programs on a virtual display and reports launch time, peak memory and
 * processor use. Empty windows and the game are launched in turn first. Rehearse then plays the
 * battle without a window, to obtain the preferences and click positions with which Fight steers
 * one real game. That same process is minimised and watched last, so the order of the steps
 * matters. Outside Linux there are no figures.
 */
namespace Velloquin.Tools;

/// <summary>The published game in a real window: its launch, the memory of a heavy battle, and its cost minimised.</summary>
public sealed class WindowBench : IBench
{
    /// <summary>
    /// The first is a factor on the empty window's time, the second is in MiB, the third in percent
    /// of one core.
    /// </summary>
    const double TitleTarget = 2, MemoryTarget = 300, MinimisedTarget = 2;
    const int Launches = 9;
    const int Stage = 531, Rank = 20, Cats = 8, MostTurns = 100;

    static readonly TimeSpan Pause = TimeSpan.FromSeconds(1.5);
    static readonly TimeSpan MinimisedTime = TimeSpan.FromSeconds(5);

    public IEnumerable<Figure> Measure(Floor floor)
    {
        if (!OperatingSystem.IsLinux())
        {
            Console.WriteLine("The real window is measured under Xvfb, on Linux only.");
            yield break;
        }

        using var display = new VirtualDisplay();

        // They take turns, so that a busy machine slows both alike.
        var launches = Enumerable.Range(0, Launches)
            .Select(_ => (Empty: Opening(RunningProgram.EmptyWindow(display)), Title: Opening(RunningProgram.Game(display))))
            .ToList();
        // The list above has already run the launches, so both medians read the same nine pairs
        // instead of launching again.
        var empty = Median(launches.Select(launch => launch.Empty));
        var title = Median(launches.Select(launch => launch.Title));
        yield return new Figure("An empty window with one SVG is drawn after", empty, null, "ms");
        yield return new Figure("The title is drawn after", title, empty * TitleTarget, "ms");

        var script = Rehearse();
        using var game = RunningProgram.Game(display, script.Preferences);
        Fight(display, game, script);
        yield return new Figure("Peak memory through a heavy battle", game.PeakMemory / Figure.Mebibyte, MemoryTarget, "MiB");

        display.MinimiseGame();
        // The pause keeps the work of minimising itself out of the reading that follows.
        Thread.Sleep(Pause);
        var before = game.ProcessorTime;
        Thread.Sleep(MinimisedTime);
        // Processor time is divided by elapsed time: 0.1 seconds used in 5 gives 2 %, which still
        // meets the target.
        yield return new Figure("Minimised", 100 * (game.ProcessorTime - before) / MinimisedTime, MinimisedTarget, "% of a core");
    }

    /// <summary>
    /// Disposing kills the program before the next one starts, as they share a display and a launch
    /// is timed from a blank one.
    /// </summary>
    static double Opening(RunningProgram program)
    {
        using (program)
            return program.TimeToFirstFrame.TotalMilliseconds;
    }

    /// <summary>
    /// Expects exactly Launches times; of nine, index 4 is the middle one.
    /// </summary>
    static double Median(IEnumerable<double> times) => times.Order().ElementAt(Launches / 2);

    // Playing it without a window first makes the record, and shows where the buttons are.
    static Script Rehearse()
    {
        var options = new HostOptions { Adjust = setup => setup with { Clock = TimeProvider.System } };
        using var game = TestGame.InLobby([.. Enumerable.Repeat(Rank, Cats)], options: options, record: () =>
        {
            GameDataManager.stage = Stage;
            GameDataManager.isRemoveAdsForeverPurchased = GameDataManager.removeAdOn = true;
            Array.Fill(GameDataManager.trainingLevels, GameDefine.maxTrainingLevelDefault);
        });
        // An offer that is due would cover the battle.
        AdmobManager.Instance.StartTimeData(TimeType.DoubleGoldReward);
        // The record must be flushed before the file is read, and read before the rehearsal goes
        // on, so that the real game starts from the state before the battle.
        Prefs.Flush();
        var preferences = File.ReadAllText(Path.Combine(game.DataPath, "preferences.json"));

        var battleButton = PixelsOf(game.Find<BattleButton>());
        game.OpenStageSelect();
        var episode = PixelsOf(game.Find<StartStageButton>(row => row.level == Stage));
        game.ClosePopups();
        game.EnterBattle(Stage);
        // The pass button is located after a shot, once it is enabled, as it will be when Fight
        // needs it.
        game.Fire(game.AngleToTarget());
        var pass = UIControlManager.Instance.m_Btn_Pass;
        game.PlayUntil(() => pass.isEnable);
        var field = Screen.ToPixels(new Vector2(300, 100));
        return new Script(preferences, [field, battleButton, episode], [field, PixelsOf(pass)]);

        static Vector2 PixelsOf(ISceneObject target) => Screen.ToPixels(target.Node.Bounds.Center);
    }

    static void Fight(VirtualDisplay display, RunningProgram game, Script script)
    {
        Array.ForEach(script.ToBattle, Click);
        game.WaitUntil(() => game.HasReported("level_start"));
        // A turn is two clicks with a pause of 1.5 seconds before each, so 100 turns spend about
        // 300 seconds in pauses before this gives up.
        for (var turns = 0; !game.HasReported("level_end"); turns++)
        {
            if (turns == MostTurns)
                throw new TimeoutException("The battle in the real window never ended");
            Array.ForEach(script.Turn, Click);
        }

        void Click(Vector2 pixels)
        {
            Thread.Sleep(Pause);
            display.Click(pixels);
        }
    }

    /// <summary>
    /// The positions are in pixels, so they fit the real window only while the rehearsal's screen
    /// has the same size.
    /// </summary>
    sealed record Script(string Preferences, Vector2[] ToBattle, Vector2[] Turn);
}
