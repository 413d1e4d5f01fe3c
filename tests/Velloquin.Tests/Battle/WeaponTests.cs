/*
 * Buys weapons in a battle by clicking their buttons and checks the price, the duration and the
 * effect on the bricks. Armed opens each battle with 100 jewels, and the expected balances are
 * counted down from there. Weapon flags and jewels are static state, so they are read directly
 * after the click or after the frames it needs.
 */
using static Velloquin.Game.BlockTrait;

namespace Velloquin.Tests;

public sealed class WeaponTests
{
    [Fact]
    public void Bullets_are_paid_once_last_one_volley_and_cost_more_until_the_next_stage()
    {
        using var game = Armed(25);
        game.UseWeapon<StrengthenButton>();
        game.UseWeapon<StrengthenButton>();
        game.Click<SprayedBulletButton>();
        // Clicked with no pause after the sprayed bullet, this one is not sold. The repeated
        // strengthen is free too, so 100 falls by 10 twice, to 80.
        game.Click<PenetrationBulletButton>();
        Assert.Equal((80, true, true, false), State());

        game.Play(1);
        game.UseWeapon<PenetrationBulletButton>();
        Assert.Equal((65, true, true, true), State());

        game.PlayTurn();
        Assert.Equal((65, false, false, false), State());
        // The end of the volley clears the effects but not the surcharge: each weapon bought costs
        // 5 more, 10 to 15 twice and 15 to 20 once.
        Assert.Equal([15, 15, 15, 20, 15], game.Battle.WeaponButtons.Select(button => button.price));

        // An empty field wins the stage, and the next one brings the first prices back.
        game.SetBricks();
        game.Play(2);
        Assert.Equal([15, 10, 10, 15, 15], game.Battle.WeaponButtons.Select(button => button.price));

        static (int, bool, bool, bool) State() =>
            (GameDataManager.jewel, GameManager.isStrengthen, GameManager.isSprayedBullet, GameManager.isPenetrationBullet);
    }

    [Fact]
    public void An_air_strike_hurts_every_brick_and_a_boss_only_a_little()
    {
        using var game = Armed(GameDefine.bossLevelStart + 1);
        game.UseWeapon<BombButton>();

        // The boss starts at 4800 and loses 3 to 7 percent of it, while its escorts keep 30 to 73
        // percent.
        Assert.InRange(4800 - game.Battle.cells[0].Count, 144, 336);
        Assert.All(game.Battle.cells.Skip(1), escort => Assert.InRange((float)escort.Count / escort.maxCount, 0.3f, 0.73f));
        Assert.True(game.CanFire);
    }

    [Fact]
    public void A_stage_cleared_in_the_middle_of_an_air_strike_hands_the_next_one_a_single_launcher()
    {
        using var game = Armed(25);
        // Fills nine columns and seven rows with bricks of count 1, so that the strike clears the
        // stage while it is still running.
        game.SetBricks(Enumerable.Range(0, 63).Select(i => (1 + i % 9, 1 + i / 9, 1, Explosion)));
        game.Click<BombButton>();
        game.PlayUntil(() => GameManager.isDuringFirstCreating);
        Assert.False(GameManager.isDuringAirStrike);

        // Watches each frame from here on, as a subscription during the creation could come and go
        // between two assertions.
        game.FrameEnded += () => Assert.False(GameManager.isDuringFirstCreating && game.Battle.IsScbscribed());
        game.Play(3);
        game.PlayTurn();
        Assert.Equal((26, 1), (GameDataManager.currentStage, game.Battle.nTurn));
    }

    [Fact]
    public void An_emp_strips_the_defences_and_nothing_else()
    {
        using var game = Armed(181);
        BlockTrait[] traits = [Shield, Heal, Maelstorm, HealMultiple, Explosion, Gold];
        var bricks = game.SetBricks(traits.Select((trait, i) => (i + 1, 1, 10, trait)));
        game.UseWeapon<EmpButton>();

        Assert.Equal([None, None, None, None, Explosion, Gold], bricks.Select(brick => brick.blockTrait));
        Assert.All(bricks, brick => Assert.Equal((10, brick.blockTrait != None), (brick.Count, brick.traitIcon!.Active)));
    }

    [Fact]
    public void A_refused_weapon_says_why_and_costs_nothing()
    {
        using var game = Armed(180, SpecialOperationType.Ftx);
        AssertRefused<EmpButton>("EMP_LOCKED");

        // With the lock on, the same button gives the lock's reason, so that check comes before
        // the EMP's own.
        game.Click<LockButton>();
        game.Play(1.5f);
        AssertRefused<EmpButton>("PLEASE_WEAPON_UNLOCK");
        game.Click<LockButton>();
        game.Play(1.5f);

        for (var use = 0; use < 3; use++)
            game.UseWeapon<BombButton>();
        // The strikes cost 15, 20 and 25, which leaves 40. The fourth is therefore refused for its
        // number and not for want of jewels.
        Assert.Equal(40, GameDataManager.jewel);
        AssertRefused<BombButton>("AIR_STRIKE_LIMIT");

        GameDataManager.jewel = 9;
        AssertRefused<SprayedBulletButton>("NOT_ENOUGH_JEWEL");
        Assert.IsType<PackagePurchasePopup>(game.Popup);

        // Expects exactly one toast, so it plays on until its own has gone; otherwise the next
        // call would find two.
        void AssertRefused<T>(string key) where T : WeaponButton
        {
            var jewels = GameDataManager.jewel;
            game.Click<T>();
            Assert.Equal([LocalizationText.GetText(key)!], game.Toasts);
            game.Play(1.5f);
            Assert.Equal(jewels, GameDataManager.jewel);
        }
    }

    static TestGame Armed(int stage, SpecialOperationType operation = default) =>
        TestGame.InBattle(stage, [1, 1, 1], operation: operation, record: () => GameDataManager.jewel = 100);
}
