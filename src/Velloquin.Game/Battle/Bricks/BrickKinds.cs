namespace Velloquin.Game;

/// <summary>What a brick is: one of six families in four tiers, or a boss.</summary>
public enum EnemyType
{
    Tank1, Tank2, Tank3, Tank4,
    YellowTank1, YellowTank2, YellowTank3, YellowTank4,
    GrayTank1, GrayTank2, GrayTank3, GrayTank4,
    AirCraft1, AirCraft2, AirCraft3, AirCraft4,
    Ship1, Ship2, Ship3, Ship4,
    SpaceShip1, SpaceShip2, SpaceShip3, SpaceShip4,
    Boss1, Boss2, Boss3, Boss4, Boss5, Boss6, Boss7, Boss8, Boss9,
    Boss10, Boss11, Boss12, Boss13, Boss14, Boss15, Boss16, Boss17, Boss18,
    MAX,
}

/// <summary>A brick's part in the stage; an empty one takes no notice of balls.</summary>
public enum BlockType { Normal, Empty, Boss, MAX }

/// <summary>The one special thing that a brick may do.</summary>
public enum BlockTrait
{
    Shield, Heal, Maelstorm, Explosion, Jewel, ExplosionHorizontal, ExplosionVertical, ExplosionCross, HealMultiple, Gold, None,
    MAX,
}
