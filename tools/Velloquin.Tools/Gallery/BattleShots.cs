/*
 * Describes battle pictures as a name, a way to start a game and a script to play before the
 * picture is taken. In starts a battle with the shared army and a set record; Ending plays a
 * battle out and asks for the popup that closes it. Volley, FireToWall and Use bring a running
 * battle to the moment worth showing. Starting and playing are lambdas, so listing the shots
 * starts no game.
 */
namespace Velloquin.Tools;

/// <summary>The battle: every theme and boss, aiming, volleys, weapons, operations and popups.</summary>
public sealed class BattleShots : IShots
{
    /// <summary>
    /// The position gives the picture its number, so stage 28 is battle-theme-1; reordering the
    /// stages renames the pictures.
    /// </summary>
    static readonly int[] ThemeStages = [28, 135, 226, 317, 408, 499];
    static readonly int[] Army = [34, 31, 28, 26, 23, 21, 18, 15, 12, 9, 6, 3];

    static readonly SpecialOperationType[] Operations =
    [
        SpecialOperationType.DiamondSupply, SpecialOperationType.Ftx,
        SpecialOperationType.GoldSupply, SpecialOperationType.BattleOfHonor,
    ];

    public IEnumerable<Shot> Shots =>
    [
        Shot.Of("battle-first", () => TestGame.InBattle(1, [2, 1]), game => game.Play(0.5f)),
        .. ThemeStages.Select((stage, theme) => In($"battle-theme-{theme + 1}", stage, _ => { })),
        .. Enumerable.Range(1, GameDefine.maxBossCount).Select(boss => In($"battle-boss-{boss}", BossStage(boss), _ => { })),
        In("battle-aim", 28, game => game.Aim(35)),
        In("battle-aim-pull", 135, game =>
        {
            game.Click<AimingTypeButton>();
            game.Aim(118);
        }),
        In("battle-volley", 135, game => Volley(game, 52)),
        In("battle-wall-left", 226, game => FireToWall(game, 103, game.Battle.player.leftEnd)),
        In("battle-wall-right", 28, game => FireToWall(game, 77, game.Battle.player.rightEnd)),
        In("battle-volley-boss", BossStage(2), game => Volley(game, 84)),
        In("battle-volley-armed", 499, game =>
        {
            // The weapons come before the volley, because Volley fires at once.
            game.UseWeapon<StrengthenButton>();
            game.UseWeapon<SprayedBulletButton>();
            game.UseWeapon<PenetrationBulletButton>();
            Volley(game, 50);
        }),
        In("battle-last-stage", GameUtils.GetEndlessMaxStage(), game =>
        {
            game.UseWeapon<StrengthenButton>();
            Volley(game, 50);
        }),
        In("battle-air-strike", 226, game => Use<BombButton>(game, 1.1f)),
        In("battle-emp", 499, game => Use<EmpButton>(game, 1.5f)),
        In("battle-fast-forward", 135, game =>
        {
            // Both timed effects are started before a whole turn is played. The pass button is
            // then clicked 2.5 seconds into the next volley, and six steps later the picture is
            // taken.
            AdmobManager.Instance.StartTimeData(TimeType.DoubleGoldReward);
            AdmobManager.Instance.StartTimeData(TimeType.MobilizationOrderActive);
            game.PlayTurn();
            Volley(game, 20);
            game.Click<PassButton>();
            game.Step(6);
        }),
        In("battle-locked", 226, game => game.Click<LockButton>()),
        In("battle-quit", 28, game =>
        {
            game.Click<GameButton>();
            game.OpenedPopup<QuitBattleConfirmPopup>();
        }),
        Ending<RetryPopup>("battle-retry", () => TestGame.InBattle(28, [9], balls: 20)),
        Ending<RetryPopup>("battle-retry-boss", () => TestGame.InBattle(BossStage(6), [9], balls: 20)),
        Ending<FailedPopup>("battle-result", () => TestGame.InBattle(21, [9, 8], balls: 20)),
        Ending<BossClearPopup>("battle-boss-clear", () => TestGame.InBattle(BossStage(1), Army, balls: 20)),
        .. Operations.SelectMany(OperationShots),
    ];

    /// <summary>
    /// Bosses count from 1, so boss 1 is at the stage after bossLevelStart.
    /// </summary>
    static int BossStage(int boss) => GameDefine.bossLevelStart + boss;

    /// <summary>
    /// Sets coins, jewels and one upgrade in the record callback, so that these pictures show the
    /// same figures each time. The battles passed to Ending don't come through here and keep their
    /// own record.
    /// </summary>
    static Shot In(string name, int stage, Action<TestGame> play, SpecialOperationType operation = default) => Shot.Of(
        name,
        () => TestGame.InBattle(stage, Army, balls: 40, operation, () =>
        {
            (GameDataManager.coin, GameDataManager.jewel) = (1_284_500, 320);
            GameDataManager.upgradeLevels[(int)UpgradeLevelType.CriticalChanceLevel] = 11;
        }),
        play);

    /// <summary>
    /// Gives two pictures per operation, one in mid-volley and one of the result. For Ftx they are
    /// battle-ftx and battle-ftx-result.
    /// </summary>
    static Shot[] OperationShots(SpecialOperationType operation) =>
    [
        In($"battle-{operation}".ToLowerInvariant(), 135, game => Volley(game, 70), operation),
        Ending<FailedPopup>($"battle-{operation}-result".ToLowerInvariant(),
            () => TestGame.InBattle(135, Army, balls: 20, operation)),
    ];

    /// <summary>
    /// T must be the popup with which this particular battle ends, so a change to the army, stage
    /// or number of balls may call for another T.
    /// </summary>
    static Shot Ending<T>(string name, Func<TestGame> start) where T : Popup => Shot.Of(name, start, game =>
    {
        game.PlayTurns();
        game.OpenedPopup<T>();
    });

    /// <summary>
    /// Stops 2.5 seconds after the shot instead of waiting for the turn to end, so that the volley
    /// itself is in the picture.
    /// </summary>
    static void Volley(TestGame game, float degrees)
    {
        game.Fire(degrees);
        game.Play(2.5f);
    }

    // At these angles the last ball of the volley comes down right beside that wall.
    static void FireToWall(TestGame game, float degrees, float wall)
    {
        game.Fire(degrees);
        // The landing place is read after the turn is over. It may be off by a quarter of stepX,
        // so with a step of 40 a ball 11 away from the wall throws. This stops the gallery when a
        // change to the flight makes the angle wrong, rather than drawing a misleading picture.
        game.WaitForTurn();
        if (Math.Abs(game.Battle.player.destPos.X - wall) > game.Battle.stepX / 4)
            throw new InvalidOperationException($"The volley at {degrees} degrees came down at {game.Battle.player.destPos.X}");
    }

    /// <summary>
    /// The seconds choose the moment of the effect to show, counted from the click: 1.1 for the air
    /// strike, 1.5 for the EMP.
    /// </summary>
    static void Use<T>(TestGame game, float seconds) where T : WeaponButton
    {
        game.Click<T>();
        game.Play(seconds);
    }
}
