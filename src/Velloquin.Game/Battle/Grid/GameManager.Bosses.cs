/*
 * Runs the boss stage's opening and renews the boss's escorts. The opening feeds in seven layout
 * lines, each followed by a grid move, then backs the boss up and scatters the first escorts
 * around it. CreateNewBossUnderings later swaps the escorts for new ones in a coroutine, with
 * isDuringCreateBossUndering set until the new ones stand. Both paths work on the shared cells
 * list and tell boss from escort by blockType alone.
 */
namespace Vantorel.Pellaro;

// A boss stage: the boss marches in and backs up to its place, and its escorts are scattered anew after every turn.
public sealed partial class GameManager
{
    const int BossRetreatRows = 4;
    const float BossRetreatSeconds = 0.8f;
    const float BossEntranceSeconds = 1;
    const float EscortPopSeconds = 0.2f;
    const float FirstEscortsWait = 0.1f;
    const int EscortOneIn = 3;

    static bool IsEscort(Cell cell) => cell.blockType != BlockType.Boss;

    /// <summary>
    /// Keeps a block of three by three places free of escorts for the boss.
    /// </summary>
    static bool IsBossArea(int column, int row) => column is >= 4 and <= 6 && row is >= 2 and <= 4;

    IEnumerator<Wait> processBossOpening()
    {
        for (var line = 0; line < FullGridLines; line++)
            yield return Wait.For(BossCreateCoroutine());
        yield return Wait.Seconds(GridMoveSeconds);
        MoveBoss();
        yield return Wait.Seconds(BossEntranceSeconds);
        yield return Wait.For(BossUnderingCreateCoroutine());
    }

    IEnumerator<Wait> BossCreateCoroutine()
    {
        CreateLineForBoss();
        yield return Wait.For(processOpeningMove());
    }

    IEnumerator<Wait> BossUnderingCreateCoroutine()
    {
        CreateLineForBossUndering();
        ShowBossUnderingCreateEffect();
        yield return Wait.Seconds(FirstEscortsWait);
    }

    void CreateLineForBoss()
    {
        FillFromLayout(row: 1);
        currentLine++;
    }

    void MoveBoss()
    {
        // By the opening's own moves, a boss made at row 1 in the first pass has gone down seven
        // rows to row 8, and this takes it back to row 4.
        foreach (var boss in cells.Where(cell => !IsEscort(cell)))
            boss.Shift(new Vector2(0, BossRetreatRows * stepX), BossRetreatSeconds);
    }

    void CreateLineForBossUndering()
    {
        for (var column = 1; column <= numberOfColumn; column++)
        {
            for (var row = 1; row <= numberOfRow - 2; row++)
            {
                // Of the 9 x 7 = 63 places, 54 lie outside the boss's area, and about 18 of them
                // pass the one-in-three draw. CreateBrick may still leave some of those empty.
                if (!IsBossArea(column, row) && Rng.Range(0, EscortOneIn) == 0)
                    CreateBrick(column, row);
            }
        }
    }

    void ShowBossUnderingCreateEffect()
    {
        foreach (var escort in cells.Where(IsEscort))
        {
            // The full scale has to be read as the tween's target before the next line sets it to
            // 0.
            escort.Tween().ScaleTo(escort.Node.Scale, EscortPopSeconds);
            escort.Node.SetScale(0);
        }
    }

    void HideBossUnderingCreateEffect()
    {
        foreach (var escort in cells.Where(IsEscort))
            escort.Tween().ScaleTo(0, EscortPopSeconds);
    }

    void RemoveBossUndering() => RemoveCells(IsEscort);

    void CreateNewBossUnderings()
    {
        if (isDuringGameOver)
            return;
        isDuringCreateBossUndering = true;
        Run(processCreateNewBossUnderings());
    }

    IEnumerator<Wait> processCreateNewBossUnderings()
    {
        HideBossUnderingCreateEffect();
        // Lets the old escorts finish shrinking before they are removed.
        yield return Wait.Seconds(EscortPopSeconds);
        RemoveBossUndering();
        CreateLineForBossUndering();
        ShowBossUnderingCreateEffect();
        yield return Wait.Seconds(EscortPopSeconds);
        // Cleared before the buttons are refreshed, so that they are coloured for the state after
        // the change.
        isDuringCreateBossUndering = false;
        RefreshButtonColors();
    }
}
