namespace Velloquin.Tests;

public sealed class IdleFrameTests
{
    const int Frames = 300;

    [Fact]
    public void Waiting_allocates_only_when_a_countdown_ticks()
    {
        using var game = TestGame.InLateLobby();
        AssertQuiet("the lobby");
        foreach (var list in Enum.GetValues<ScrollPanelType>())
        {
            game.ClickTab(list);
            AssertQuiet(list.ToString());
        }
        game.EnterBattle(385);
        game.WaitForTurn();
        AssertQuiet("the battle");

        void AssertQuiet(string place)
        {
            game.Play(3);
            var allocating = 0;
            for (var frame = 0; frame < Frames; frame++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                game.Step();
                if (GC.GetAllocatedBytesForCurrentThread() > before)
                    allocating++;
            }
            Assert.True(allocating < Frames / 5, $"{allocating} of {Frames} frames allocate in {place}");
        }
    }
}
