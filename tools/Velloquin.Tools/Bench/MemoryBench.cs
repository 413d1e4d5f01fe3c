namespace Velloquin.Tools;

/// <summary>Whether the process grows over an hour of game time, spent going round the lobby, its lists and a battle.</summary>
public sealed class MemoryBench : IBench
{
    // The allocators' own ebb and flow; a leak of 40 bytes a frame would exceed it.
    const double GrowthTarget = 8;

    const int FramesPerDrawing = 20;
    const int TurnsPerBattle = 4, StagesVisited = 60, StageStep = 7;

    static readonly TimeSpan WarmUp = TimeSpan.FromMinutes(20), Measured = TimeSpan.FromHours(1);

    int rounds;

    public IEnumerable<Figure> Measure(Floor floor)
    {
        using var game = TestGame.InLateLobby();
        GameDataManager.isRemoveAdsForeverPurchased = GameDataManager.removeAdOn = true;
        var frames = 0;
        game.FrameEnded += () =>
        {
            game.Speakers.Played.Clear();
            if (++frames % FramesPerDrawing == 0)
                game.Draw();
        };

        // Caches fill and pools reach their size before the first reading.
        var before = MemoryAfter(game, WarmUp);
        var growth = (MemoryAfter(game, Measured) - before) / Figure.Mebibyte;
        yield return new Figure("Growth of the process over an hour of play", growth, GrowthTarget, "MiB");
    }

    long MemoryAfter(TestGame game, TimeSpan time)
    {
        for (var end = game.Clock.GetUtcNow() + time; game.Clock.GetUtcNow() < end; rounds++)
            PlayRound(game);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Environment.WorkingSet;
    }

    void PlayRound(TestGame game)
    {
        var lobby = UIControlManager.Instance.gameBoardPanel;
        foreach (var list in Enum.GetValues<ScrollPanelType>())
        {
            lobby.SpawnScrollPanel(list);
            game.Play(1);
            lobby.CloseScrollPanel();
        }
        game.OpenStageSelect();
        game.Play(1);
        game.ClosePopups();

        game.EnterBattle(1 + rounds * StageStep % StagesVisited);
        var turns = 0;
        game.PlayTurns(until: () => turns++ == TurnsPerBattle);
        game.ClosePopups();
        game.ShowPopup<QuitBattleConfirmPopup>(PopupType.QuitBattlePopup).OnClickYes();
        game.WaitForShutters();
        game.Play(3);
        game.ClosePopups();
    }
}
