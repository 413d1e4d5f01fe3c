/*
 * Deals one weighted act of rough handling per Strike: stray clicks and drags, the back key, lost
 * focus, odd frame times and clock jumps. It draws from the dice that the player uses too, so the
 * acts follow from the seed.
 */
namespace Velloquin.Tools;

/// <summary>What a restless hand and an unsteady machine do to a game.</summary>
sealed class Mischief(TestGame game, Dice dice, SoakPlayer player)
{
    const int LongestJumpDays = 40;

    /// <summary>
    /// Each read draws a new point, up to 0.55 of the canvas from its centre: on a canvas 1000
    /// wide, x runs from -550 to 550, so some points fall outside.
    /// </summary>
    Vector2 Anywhere => Screen.CanvasSize * new Vector2(dice.Between(-0.55f, 0.55f), dice.Between(-0.55f, 0.55f));

    public void Strike() => dice.Do(
        (10, () => game.ClickAt(Anywhere)),
        (10, () => player.ClickAnything()),
        (10, DoubleClick),
        (6, () => game.Drag(Anywhere, Anywhere)),
        (6, HoldThroughSomething),
        (2, () => game.Wheel(Anywhere, dice.Between(-9, 9))),
        (8, () => game.PressKey(Key.Back)),
        (2, LoseFocus),
        (2, () => game.Step(dice.Next(1, 20), seconds: dice.Pick(0, 0.001f, 0.1f, 3))),
        (2, JumpClock));

    void DoubleClick()
    {
        // The second click lands wherever the move left the pointer, even if the first has changed
        // the screen by then.
        player.Move();
        game.Step(dice.Next(8));
        game.ClickAt(Pointer.Position);
    }

    void HoldThroughSomething()
    {
        game.Press(dice.Pick(Pointer.Position, Anywhere));
        // The act below happens while the pointer is still down, so the release may meet another
        // screen.
        game.MoveTo(dice.Pick(Pointer.Position, Anywhere));
        dice.Do((2, () => game.PressKey(Key.Back)), (1, LoseFocus), (1, JumpClock), (2, () => game.Play(dice.Between(0, 3))));
        game.Release(dice.Pick(Pointer.Position, Anywhere));
    }

    void LoseFocus()
    {
        game.Engine.SetFocus(false);
        game.Step(dice.Next(60));
        game.Engine.SetFocus(true);
    }

    // Mostly forwards, or the timers would never run out again.
    void JumpClock()
    {
        // An even draw in the exponent favours short jumps: 0 gives 1 second, 0.5 about 31
        // minutes, and 1 would give 40 days. Backward jumps are a tenth as long.
        var seconds = Math.Pow(TimeSpan.SecondsPerDay * LongestJumpDays, dice.NextDouble());
        game.Clock.AdjustTime(game.Clock.GetUtcNow().AddSeconds(dice.Chance(0.8) ? seconds : -seconds / 10));
    }
}
