using static Velloquin.Game.GameDataManager;

namespace Vantorel.Pellaro;

// When lines come in, and what stands in them.
public sealed partial class GameManager
{
    const int OpeningLines = 5;
    const int FullGridLines = 7;
    const int NoLine = 1_000_000;

    public int nTurnToUpgradeMaxCellCount = 1;
    public int upgradeMaxCellCount = 2;
    public int nTurnToUpgradeMinCellCount = 4;
    public int upgradeMinCellCount = 1;

    /// <summary>The lines that may still come in after the opening.</summary>
    public int extraLines;
    /// <summary>The lines made so far in this stage, which is also the number of the next one.</summary>
    public int currentLine;

    /// <summary>The number of the oldest line that still has a brick.</summary>
    public int FindLowestGridX() => cells.Count == 0 ? NoLine : cells.Min(static cell => cell.gridY);

    public bool CheckCreateNewLineCondition() =>
        extraLines > 0 && currentLine >= OpeningLines && currentLine - FindLowestGridX() < FullGridLines;

    /// <summary>Brings in lines one by one while they are due; after a turn, the healers then act.</summary>
    void CheckAndCreateNewLine(bool isAfterTurnEnd)
    {
        if (isDuringGameOver)
            return;
        if (CheckCreateNewLineCondition())
        {
            CreateLine();
            MoveGrid(isAfterTurnEnd);
            RaiseDifficulty();
            extraLines--;
            if (!isEndless)
                RefreshExtraLineText();
        }
        else if (isAfterTurnEnd)
        {
            PerformEnemyTrait();
        }
    }

    void PerformEnemyTrait() => cells.ForEach(static cell => cell.PerformTrait());

    void ResetLines()
    {
        extraLines = isEndless ? EndlessExtraLines : SpecDataManager.GetExtraLines(currentStage);
        currentLine = 0;
        currentMinCellCount = currentMaxCellCount = currentStage;
        emptyProbability = SpecDataManager.GetEmptyProbability(currentStage);
        brickProbabilities = GameUtils.GetBrickProbabilities(currentStage);
        maxCellProbability = brickProbabilities.Sum() + emptyProbability;
    }

    IEnumerator<Wait> processOpening()
    {
        for (var lines = currentStage switch { 1 => 2, 2 => 4, _ => OpeningLines }; lines > 0; lines--)
            yield return Wait.For(NextTurnCoroutine());
    }

    IEnumerator<Wait> NextTurnCoroutine()
    {
        CreateLine();
        yield return Wait.For(processOpeningMove());
    }

    IEnumerator<Wait> processOpeningMove()
    {
        MoveGrid(isAfterTurnEnd: false);
        RaiseDifficulty();
        yield return Wait.Seconds(GridMoveSeconds);

        // This move's own new-line check goes first; after the next line it would send a second one in beside it.
        yield return Wait.EndOfFrame;
    }

    void RaiseDifficulty()
    {
        if (nTurn % nTurnToUpgradeMinCellCount == 0)
            currentMinCellCount += upgradeMinCellCount;
        if (nTurn % nTurnToUpgradeMaxCellCount == 0)
            currentMaxCellCount += upgradeMaxCellCount;
    }

    void CreateLine()
    {
        if (specialOperationType != SpecialOperationType.BattleOfHonor)
        {
            FillFromLayout(row: 0);
        }
        else if (currentLine % 2 == 1)
        {
            for (var x = 2; x <= numberOfColumn; x += 2)
                CreateBrick(x, 0);
        }
        currentLine++;
    }

    // The columns are shuffled because chains of explosions follow the order in which bricks were made.
    void FillFromLayout(int row)
    {
        int[] columns = [.. Enumerable.Range(1, numberOfColumn)];
        GameUtils.reshuffle(columns);
        var layout = GameDataManager.Instance.GetManualBlockData(currentStage);
        var isAllManual = GameDataManager.Instance.IsTotalManualStage(currentStage);
        foreach (var x in columns)
        {
            if (layout.FirstOrDefault(entry => entry.x == x && entry.y == currentLine + 1) is { } entry)
                CreateManualBrick(x, row, GameUtils.GetEnemyTypeByManualType(entry.type, currentStage));
            else if (!isAllManual)
                CreateBrick(x, row);
        }
    }
}
