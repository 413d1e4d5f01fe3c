/*
 * Creates single bricks for the grid. CreateBrick draws a kind, which may come out as an empty
 * place, then the hit points and a trait; CreateManualBrick takes a given kind and draws only the
 * rest. Both end in PlaceBrick, which sets the brick up and enters it in cells, where it stays
 * until a ball destroys it or RemoveCells clears it. ResetLines has to fill the probabilities and
 * the hit point range before anything is drawn.
 */
using static Velloquin.Game.GameDataManager;

namespace Vantorel.Pellaro;

// Making one brick: its kind, trait and hit points.
public sealed partial class GameManager
{
    /// <summary>The ramp of a brick's colours, from nearly dead to unhurt.</summary>
    public Color[] cellColors = null!;
    /// <summary>
    /// Indexed by EnemyType's value, so the order has to match the enum; bossPrefabs counts from
    /// Boss1 instead.
    /// </summary>
    public Template<Cell>[] brickPrefabs = null!;
    public Template<Cell>[] bossPrefabs = null!;

    // The range of a regular brick's base hit points.
    public int currentMinCellCount;
    /// <summary>
    /// Inclusive, which is why DrawHitPoints adds one to the upper end: when a stage 7 starts, both
    /// bounds are 7 and the draw gives 7.
    /// </summary>
    public int currentMaxCellCount;

    float[] brickProbabilities = [];
    float emptyProbability;
    float maxCellProbability;

    /// <summary>Draws a brick for column <paramref name="x"/> of row <paramref name="y"/>; the draw may leave it empty.</summary>
    public void CreateBrick(int x, int y)
    {
        if (DrawKind() is not { } kind)
            return;
        var hitPoints = specialOperationType switch
        {
            SpecialOperationType.None => DrawHitPoints(kind),
            SpecialOperationType.BattleOfHonor => GameUtils.GetBattleOfHonorBallCount(kind),
            _ => GameUtils.GetSpecialOperationBallCount(kind),
        };
        PlaceBrick(x, y, kind, DrawTrait(), hitPoints);
    }

    public void CreateManualBrick(int x, int y, EnemyType type) => PlaceBrick(x, y, type, DrawTrait(), DrawHitPoints(type));

    internal Cell PlaceBrick(int x, int y, EnemyType kind, BlockTrait trait, int hitPoints)
    {
        var isBoss = GameUtils.IsBossType(kind);
        var cell = (isBoss ? bossPrefabs[kind - EnemyType.Boss1] : brickPrefabs[(int)kind]).Create(gridContainer);
        cell.Node.Name += $"_{x}";
        cell.Node.Scale *= stepX;
        // The container's origin lies 1.5 steps left of the screen's edge, so column 1, at 2
        // steps, has its middle half a step inside. Rows count downwards. The brick's gridY isn't
        // this row but the number of the line being made, by which FindLowestGridX finds the
        // oldest line.
        cell.PlaceAt(new Vector2(x + 1, -y) * stepX);
        (cell.gridX, cell.gridY) = (x, currentLine);
        cell.blockType = isBoss ? BlockType.Boss : BlockType.Normal;
        cell.SetBlockTrait(trait);
        cell.OnDestroyedByBall += Cell_OnDestroyedByBall;
        cells.Add(cell);
        cell.SetCount(hitPoints);
        cell.SetColors(cellColors, GameUtils.GetColorStep(hitPoints, cellColors.Length));
        return cell;
    }

    /// <summary>
    /// The first matching arm wins: a boss stage gives no traits in any mode, and the special
    /// operations count only in endless play.
    /// </summary>
    static BlockTrait DrawTrait() => specialOperationType switch
    {
        _ when GameUtils.IsBossStage() => BlockTrait.None,
        _ when !isEndless => GameUtils.DrawBlockTrait(),
        SpecialOperationType.GoldSupply => GameUtils.DrawBlockTraitForGoldSupplyOperation(),
        SpecialOperationType.BattleOfHonor => GameUtils.DrawBlockTraitForBattleOfHonor(),
        _ when isJewelDungeon => GameUtils.DrawBlockTraitForJewelDungeon(),
        _ => BlockTrait.None,
    };

    EnemyType? DrawKind()
    {
        // With probabilities of 3 and 1 and an empty share of 4, the draw runs from 0 to 8: 3.5
        // passes the first sum, 3, but not the second, 4, and gives kind 1, while 4 or more gives
        // null.
        var draw = Rng.Range(0, maxCellProbability);
        var sum = 0f;
        for (var kind = 0; kind < brickPrefabs.Length; kind++)
        {
            sum += brickProbabilities[kind];
            if (draw < sum)
                return (EnemyType)kind;
        }
        return null;
    }

    int DrawHitPoints(EnemyType kind)
    {
        if (GameUtils.IsBossType(kind))
            return GameUtils.GetBossBallCount(kind);
        return GameUtils.IsBossStage()
            ? GameUtils.GetBossUnderingBallCount() * GameUtils.GetMultiply(kind)
            : GameUtils.GetBallCountWithBrickMultiply(Rng.Range(currentMinCellCount, currentMaxCellCount + 1), kind);
    }

    void Cell_OnDestroyedByBall(IHitableByBall sender) => cells.Remove((Cell)sender);
}
