/*
 * Draws the trait of a new brick, by stage in ordinary play and by separate rules for the special
 * operations. The treasure draws depend on what has been collected so far, which Cell updates when
 * a brick dies.
 */
using static Velloquin.Game.BlockTrait;

namespace Velloquin.Game;

// Which trait a new brick gets.
public static partial class GameUtils
{
    // A trait appears in the stages after its number.
    const int ExplosionsAfter = 20;
    const int HealAfter = 180;
    const int HealMultipleAfter = 270;
    const int ShieldAfter = 360;
    const int MaelstormAfter = 450;

    const int TraitOneIn = 10;
    const int MaelstormOneIn = 15;
    const int HealMultipleOneIn = 3;

    /// <summary>
    /// The order is that of unlocking, as CountExplosionsMet admits only the first so many: one up
    /// to stage 60, all four from 141.
    /// </summary>
    static readonly BlockTrait[] Explosions = [Explosion, ExplosionHorizontal, ExplosionVertical, ExplosionCross];
    static readonly BlockTrait[] HonorTraits = [Shield, Maelstorm, ExplosionCross, Heal];

    /// <summary>
    /// The first successful roll wins, so later traits get only what is left. At stage 500
    /// explosions take 10 percent, healing 9, Shield 8.1 and Maelstorm 4.86.
    /// </summary>
    public static BlockTrait DrawBlockTrait()
    {
        var stage = GameDataManager.currentStage;
        if (stage > ExplosionsAfter && OneIn(TraitOneIn))
            return Explosions[Rng.Range(0, CountExplosionsMet(stage))];
        if (stage > HealAfter && OneIn(TraitOneIn))
            return stage > HealMultipleAfter && OneIn(HealMultipleOneIn) ? HealMultiple : Heal;
        if (stage > ShieldAfter && OneIn(TraitOneIn))
            return Shield;
        return stage > MaelstormAfter && OneIn(MaelstormOneIn) ? Maelstorm : None;
    }

    public static BlockTrait DrawBlockTraitForBattleOfHonor() => Rng.Pick(HonorTraits);

    /// <summary>
    /// The odds start at one in 8, are one in 18 after 20 finds, and end once 36 are found.
    /// </summary>
    public static BlockTrait DrawBlockTraitForGoldSupplyOperation() =>
        DrawTreasure(Gold, GameDataManager.earnedGoldTrait, most: 35, firstOneIn: 8);

    public static BlockTrait DrawBlockTraitForJewelDungeon() =>
        DrawTreasure(Jewel, GameDataManager.earnedJewel, most: 25, firstOneIn: 5);

    static int CountExplosionsMet(int stage) => stage switch { <= 60 => 1, <= 100 => 2, <= 140 => 3, _ => 4 };

    // Treasure grows rarer with every find, and at last runs out.
    static BlockTrait DrawTreasure(BlockTrait treasure, int found, int most, int firstOneIn) =>
        found <= most && OneIn(RoundToInt(0.5f * found) + firstOneIn) ? treasure : None;

    static bool OneIn(int odds) => Rng.Range(0, odds) == 0;
}
