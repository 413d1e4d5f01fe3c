namespace Velloquin.Game.Templates;

// A brick's own unit is one step of the grid.
public static partial class BattleTemplates
{
    const float BossSide = 2.8f;

    static readonly (string Name, bool Floats)[] BrickFamilies =
        [("tank", false), ("yellowtank", false), ("graytank", false), ("aircraft", true), ("ship", true), ("spaceship", true)];

    /// <summary>The name of a regular brick's picture.</summary>
    public static string BrickName(EnemyType kind) => $"brick_{FamilyOf(kind).Name}_{GameUtils.GetMultiply(kind)}";

    /// <summary>The name of a boss's picture, from 1.</summary>
    public static string BossName(int boss) => $"boss_{boss}";

    /// <summary>The name of the same enemy's picture with its eyes shut.</summary>
    public static string BlinkName(string name) => name + "_blink";

    static (string Name, bool Floats) FamilyOf(EnemyType kind) => BrickFamilies[(int)kind / GameUtils.TierCount];

    static Template<Cell>[] BrickTemplates() =>
    [
        .. from kind in Enum.GetValues<EnemyType>()
           where kind < EnemyType.Boss1
           let name = BrickName(kind)
           select new Template<Cell>(() => Brick(name, FamilyOf(kind).Floats), name),
    ];

    static Template<Cell>[] BossTemplates() =>
    [
        .. from boss in Enumerable.Range(1, GameDefine.restrictedMaxBossCount)
           let name = BossName(boss)
           select new Template<Cell>(() => Boss(name), name),
    ];

    static Cell Brick(string name, bool floats)
    {
        BrickImageScaler scaler = floats ? new NewBlockImageScaler() : new BlockImageScaler();
        var cell = Enemy(name, side: 1, BlockImageScaler.BrickPixels, scaler);
        cell.traitIcon = Art("trait_shield", Order.Badge, Step / 0.86f).Placed(43, 43, Step);
        cell.number = Words(46, Order.Numbers, Step, outline: 0.14f).Sized(118, 62).Placed(0, -28, Step);
        return cell.With(cell.traitIcon, cell.number.Condensing(), HealthBar(cell, length: 1).Placed(0, -60, Step));
    }

    static Cell Boss(string name)
    {
        var cell = Enemy(name, BossSide, Step, new BossBlockImageScaler());
        cell.gageText = Words(68, Order.Numbers, Step).Sized(290, 84).Placed(0, -134, Step);

        // At its feet the bar would be taken for a part of its hull.
        var bar = HealthBar(cell, Cell.BossBarLength).Placed(0, 200, Step);
        bar.Scale = new Vector2(1.4f, 2);
        return cell.With(cell.gageText.OneLine(), bar);
    }

    static Cell Enemy(string name, float side, float pixelsPerUnit, BrickImageScaler scaler)
    {
        var glow = Art("brick_glow", Order.Glow, Step / side);
        var cell = new Cell { eyeOpen = Sprite.Named(name), eyeClose = Sprite.Named(BlinkName(name)), spriteBgs = [glow] };

        // It stops balls over whole squares, since a slit between a boss and an escort would trap them.
        return cell.And(new BoxCollider { Size = new Vector2(MathF.Ceiling(side)), Tag = Constants.HITABLE_TAG }).With(
            glow,
            Art(name, Order.Brick, pixelsPerUnit).Into(out cell.headImage).NodeInto(out cell.layerRoot).And(scaler));
    }

    static Node HealthBar(Cell cell, int length)
    {
        const float pixelsPerUnit = 190;
        var fillWidth = Cell.BarSize.X * length;
        var back = Art("hp_bar_back", Order.Badge, pixelsPerUnit);
        back.Size = Cell.BarSize with { X = fillWidth } + new Vector2(0.05f);
        var fill = Art("hp_bar_fill", Order.Badge, pixelsPerUnit).Pivoted(Anchor.Left).At(-fillWidth / 2, 0);
        return back.With(fill.Into(out cell.hpBarFront)).Node.Into(out cell.hpBarBackObj);
    }
}
