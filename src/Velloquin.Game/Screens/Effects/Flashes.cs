namespace Velloquin.Game;

/// <summary>The colour flashes that draw the eye to a picture or a counter; each ends in white.</summary>
public static class Flashes
{
    const float BlinkSeconds = 0.25f;
    const float WarningSeconds = 0.15f;

    /// <summary>Marks something that the player has just gained.</summary>
    public static void Blink(this Image picture) => Flash(picture, SpriteManager.Instance.jewelBlinkColor, BlinkSeconds, 2);

    /// <summary>Marks the counter that is the reason for a refusal.</summary>
    public static void Warn(this Label counter, int times) => Flash(counter, Color.Red, WarningSeconds, times);

    static void Flash(Graphic graphic, Color color, float seconds, int times) =>
        graphic.Tween().ColorTo(color, seconds).Then().ColorTo(Color.White, seconds).Loop(LoopKind.Restart, times);
}
