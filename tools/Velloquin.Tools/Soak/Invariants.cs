/*
 * Watches a running TestGame and throws a SoakFault at the first broken rule. Check expects one
 * call per frame: it tests balances, a forced notice and the balls each time, and the table of
 * rules only on sampled frames. Each rule in the table has a clock of how long it has been wrong
 * without a break, and fails when that exceeds its allowance. The rules read the game's statics
 * and singletons afresh, so they keep working after a restart.
 */
using static Velloquin.Game.GameDataManager;

namespace Velloquin.Tools;

/// <summary>Something that must never happen to a player has happened.</summary>
sealed class SoakFault(string message) : Exception(message);

/// <summary>What must hold in a running game: some of it in every frame, the rest again within some seconds.</summary>
sealed class Invariants
{
    /// <summary>
    /// Keep this a divisor of 600, because the rule on piled-up objects looks only at frames
    /// divisible by 600 and must land on a sample.
    /// </summary>
    const int FramesBetweenSamples = 10;
    const float WallTolerance = 1e-4f;

    // Nodes, tweens and sequences together: half as many again as the most seen in the bare lobby, and anywhere else.
    const int MostObjectsAtRest = 850, MostObjects = 4000;

    readonly TestGame game;
    /// <summary>
    /// Seconds is how long IsWrong may hold without a break; 0 fails at the first wrong sample.
    /// </summary>
    readonly (string Fault, float Seconds, Func<bool> IsWrong)[] rules;
    /// <summary>
    /// Runs parallel to rules: the same index is the same rule.
    /// </summary>
    readonly float[] secondsWrong;
    /// <summary>
    /// Once seen, the notice is remembered even if another popup covers it, so that its destruction
    /// can be noticed.
    /// </summary>
    Popup? forcedNotice;

    public Invariants(TestGame game)
    {
        this.game = game;
        rules =
        [
            ("The board differs from the record", 0.5f, () => Ui.gameBoardPanel.IsLive && !BoardMatchesRecord()),
            ("An insignia stays hidden", 0.5f, () => InLobby && !Pointer.IsHeld && cells.Any(IsInsigniaHidden)),
            ("The gold counter stays wrong", 3, () => IsCalm && Ui.coinText.Text != GameUtils.FormatComma(coin)),
            ("The jewel counter stays wrong", 3, () => IsCalm && Ui.jewelText.Text != GameUtils.FormatComma(jewel)),
            ("The supply counter stays wrong", 1, () => Ui.supplyText.Text != SupplyText),
            ("The shutters stay shut", 3, () => Ui.IsSwitching),
            ("The blocking notice stays", 60, () => EffectManager.Instance.IsEffectWithBlocker()),
            ("The battle stands still", 20, () => InBattle && game.Popup is null && !game.CanFire && !GameManager.isRunTimer),
            ("The lobby takes no clicks", 3, () => InLobby && IsUncovered && !game.CanClick(Ui.bottomUI.Find<BattleButton>()!)),
            ("Toasts never end", 300, () => !IsCalm),
            ("A volley never ends", 600, () => GameManager.isRunTimer),
            ("The battle goes on behind the lobby", 1, () => InLobby && IsBattleRunning),
            ("A popup has followed the player to another screen", 1, () => Popups.Any(IsMisplaced)),
            ("A lobby list is open in battle", 0, () => InBattle && Ui.gameBoardPanel.currentScrollPanel is not null),
            ("The end of a battle is shown while it goes on", 1, () => Battle.IsScbscribed() && Popups.Any(IsVerdict)),
            ("A brick is dead, astray or in another's place", 5, () => IsGridBroken),
            ("The record holds the impossible", 0, () => !IsRecordSane),
            ("The wrong music plays", 5, () => isBgmOn && (InLobby || InBattle) && !IsMusicRight),
            ("The tutorial never lets go", 600, () => game.TutorialStep != TutorialType.None),
            ("A popup can't be left", 600, () => game.Popup is not null),
            ("Objects pile up", 0, () => Time.Frame % 600 == 0 && IsCrowded),
        ];
        secondsWrong = new float[rules.Length];
    }

    static UIControlManager Ui => UIControlManager.Instance;

    static GameManager Battle => GameManager.Instance;

    static List<Popup> Popups => PopupManager.Instance.reservedPopups;

    /// <summary>
    /// False while the shutters move, as is InBattle, so rules that depend on either start their
    /// clocks again at each change of screen.
    /// </summary>
    static bool InLobby => Ui.gameBoardPanel.IsLive && !Ui.IsSwitching;

    static bool InBattle => Ui.battleBoardPanel.IsLive && !Ui.IsSwitching;

    static bool IsCalm => EffectManager.Instance.GetEffectCount() == 0;

    static string SupplyText => $"{itemLevels.Count(rank => rank > 0)} / {SpecDataManager.GetMaxCapacityCount()}";

    bool IsUncovered => game.Popup is null && game.TutorialStep == TutorialType.None && IsCalm;

    static bool IsBattleRunning => Time.Scale != 1 || GameManager.isRunTimer || Battle.IsScbscribed()
        || Battle.cells.Count + Battle.player.balls.Count > 0;

    /// <summary>
    /// A rank of 0 is an empty cell. The stage may be one past the endless maximum, and the first
    /// medal entry is exempt.
    /// </summary>
    static bool IsRecordSane =>
        stage >= 1 && stage <= GameUtils.GetEndlessMaxStage() + 1
        && itemLevels.All(rank => rank is >= 0 and <= GameDefine.maxRankStep)
        && trainingLevels.All(level => level is >= 1 and <= GameDefine.maxTrainingLevelDefault)
        && upgradeLevels.Index().All(upgrade => upgrade.Item <= SpecDataManager.GetUpgradeMax(upgrade.Index))
        && medalLevels.Skip(1).All(level => level <= GameDefine.maxMedalLevelDefault);

    /// <summary>
    /// Exactly one bgm loop must sound: silence or two at once is wrong too. Outside the lobby this
    /// expects battle music, so the rule asks only when one of the two screens is fully open.
    /// </summary>
    bool IsMusicRight => game.Speakers.Looping.Where(loop => loop.StartsWith("bgm"))
        .SequenceEqual([InLobby ? "bgm_lobby" : GameUtils.IsBossStage() ? "bgm_boss" : "bgm_battle"]);

    /// <summary>
    /// Positions are rounded to half steps, so bricks that share a rounded spot leave fewer
    /// distinct spots than bricks. With a step of 1, x values of 1.9 and 2.1 become 3.8 and 4.2,
    /// and both round to 4.
    /// </summary>
    static bool IsGridBroken =>
        Battle.cells.Exists(cell => cell.IsDestroyed || cell.Count <= 0 || !Battle.player.Field.Contains(cell.Node.Position))
        || Battle.cells.DistinctBy(cell => Vector2.Round(cell.Node.Position / Battle.stepX * 2)).Count() < Battle.cells.Count;

    /// <summary>
    /// The lower limit applies only to a lobby with no popup, tutorial, effect or list open.
    /// </summary>
    bool IsCrowded =>
        CountNodes(game.Scene.World) + CountNodes(game.Scene.Canvas) + game.Engine.Tweens.Count + game.Scene.Routines.Count
        > (InLobby && IsUncovered && Ui.gameBoardPanel.currentScrollPanel is null ? MostObjectsAtRest : MostObjects);

    public static void Require(bool holds, string fault)
    {
        if (!holds)
            throw new SoakFault(fault);
    }

    public void Check()
    {
        // Before the launch completes, also after a restart, nothing is judged, and clocks and
        // notice are dropped so that one run's state isn't held against the next.
        if (!GameStart.isAppLaunchCompleted)
        {
            Array.Clear(secondsWrong);
            forcedNotice = null;
            return;
        }
        Require(coin >= 0 && jewel >= 0 && enlistCount >= 0, "A balance is negative");
        // Only an update popup without an active close button counts as forced.
        forcedNotice ??= game.Popup is UpdatePopup { closeButtonObj.Active: false } notice ? notice : null;
        Require(forcedNotice is not { IsDestroyed: true }, "A forced update notice has been closed");
        var (field, balls) = (Battle.player.Field, Battle.player.balls);
        // Widens the field by half the tolerance on each side, so rounding at a wall is no fault.
        // Balls with zero speed are exempt below.
        field = Rect.Around(field.Center, field.Size + new Vector2(WallTolerance));
        Require(balls.TrueForAll(ball => ball.Speed == 0 || field.Contains(ball.Position)), "A ball is outside the field");

        // Under an ad the game stands still, and so can put nothing right.
        if (Time.Frame % FramesBetweenSamples != 0 || game.Engine.Modals.Count > 0)
            return;
        // The cap makes an unusually long frame count as an ordinary one. With frames of 0.02
        // seconds a sample adds 0.2, so a rule allowing 0.5 passes two wrong samples and fails at
        // the third, at 0.6.
        var seconds = FramesBetweenSamples * Math.Min(Time.UnscaledDelta, HeadlessHost.FrameSeconds);
        for (var i = 0; i < rules.Length; i++)
        {
            // A single right sample sets the clock back to zero.
            secondsWrong[i] = rules[i].IsWrong() ? secondsWrong[i] + seconds : 0;
            Require(secondsWrong[i] <= rules[i].Seconds, rules[i].Fault);
        }
    }

    /// <summary>
    /// Compares cell by cell, in order. Ranks within a cell are summed, so a second item in it
    /// shows up as a mismatch.
    /// </summary>
    static bool BoardMatchesRecord() =>
        cells.Select(cell => cell.Node.Children.Sum(child => child.Get<DragAndDropItem>()?.rank ?? 0)).SequenceEqual(itemLevels);

    static bool IsInsigniaHidden(DragAndDropCell cell) =>
        cell.GetItem() is { } item && !(item.image.Visible && item.Node.CatchesPointer);

    /// <summary>
    /// The first group belongs to battle, the second to either screen; a type that matches neither
    /// is treated as the lobby's and is misplaced in battle.
    /// </summary>
    static bool IsMisplaced(Popup popup) => popup switch
    {
        BattleEndPopup or RetryPopup or DoubleGoldPopup => InLobby,
        PackagePurchasePopup or CommonUnlockPopup => false,
        _ => InBattle,
    };

    static bool IsVerdict(Popup popup) => popup is FailedPopup or RetryPopup or BossClearPopup;

    static int CountNodes(Node node) => 1 + node.Children.Sum(CountNodes);
}
