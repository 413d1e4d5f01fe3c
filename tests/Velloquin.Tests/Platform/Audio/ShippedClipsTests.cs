/*
 * Decodes the game's real sound files and checks that they can be played without clicks, clipping
 * or odd lengths. One-shot effects must start and end near silence, while loops must be long
 * enough and end close to where they begin. All the tests decode through DecodeUnclipped, which
 * also checks the clip's peak.
 */
namespace Velloquin.Tests;

public sealed class ShippedClipsTests
{
    /// <summary>
    /// Split drops no empty entries, so the names must be separated by exactly one space or line
    /// break; a doubled space would add a clip without a name.
    /// </summary>
    public static readonly string[] EffectNames = """
        enlist bomb_ready emp_ready strengthen_ready sprayed_ready explosion_ready touch_start emp strengthen_bullet
        explosion_bullet maelstorm shield trait_explosion mission_complete abort_mission explosion boss_dead hit_brick
        mobilization_first button_click incoming_1 yes_sir critical heal get_jewel_1 get_jewel_2 sound_win merge_1
        """.Split([' ', '\n']);

    public static TheoryData<string> Effects => [.. EffectNames];

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_is_short_and_starts_and_ends_softly(string name)
    {
        var frames = DecodeUnclipped(name);
        Assert.InRange(Seconds(frames), 0.05, 3);
        // The end is held to a stricter limit than the start, which may already carry a little of
        // the attack.
        Assert.InRange(frames[0].Length(), 0, 0.06f);
        Assert.InRange(frames[^1].Length(), 0, 0.002f);
    }

    [Theory]
    [InlineData("bgm_lobby", 30)]
    [InlineData("bgm_battle", 30)]
    [InlineData("bgm_boss", 30)]
    [InlineData("mobilization_loop_1", 2)]
    [InlineData("mobilization_loop_2", 2)]
    public void A_loop_is_long_enough_and_meets_its_own_start(string name, int leastSeconds)
    {
        var frames = DecodeUnclipped(name);
        Assert.True(Seconds(frames) >= leastSeconds);
        // The last frame is followed directly by the first when the clip loops, so their distance
        // is the jump that would be heard.
        Assert.InRange(Vector2.Distance(frames[^1], frames[0]), 0, 0.03f);
    }

    [Fact]
    public void A_clip_ends_where_its_file_says_without_the_encoders_padding() =>
        Assert.Equal(2.2, Seconds(DecodeUnclipped("boss_dead")), precision: 4);

    static double Seconds(Vector2[] frames) => (double)frames.Length / Mixer.SampleRate;

    static Vector2[] DecodeUnclipped(string name)
    {
        Vector2[] frames = [.. AudioClip.Named(name).Decode()];
        // The peak of either channel must stay under 0.98, short of full scale, and reach 0.3 so
        // that the clip is not too faint.
        Assert.InRange(frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y))), 0.3f, 0.98f);
        return frames;
    }
}
