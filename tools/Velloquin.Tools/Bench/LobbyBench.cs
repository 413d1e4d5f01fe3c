namespace Velloquin.Tools;

/// <summary>What a frame of the lobby costs with all 49 cats on the board.</summary>
public sealed class LobbyBench : IBench
{
    const double FrameTarget = 2;

    public IEnumerable<Figure> Measure(Floor floor)
    {
        using var game = TestGame.InLateLobby();
        yield return new Figure("A frame of the lobby with a full board, median", MedianFrame(), FrameTarget);

        game.ClaimTimedBuff<MobilizationOrderBuff>();
        game.Play(5);
        yield return new Figure("The same during a mobilization order, median", MedianFrame(), FrameTarget);

        double MedianFrame() => floor.Measure(game.StepAndDraw).Median;
    }
}
