/*
 * Tests the mixer, its looping player and the clip stream by pulling samples by hand instead of
 * through a sound device. Each test gets its own Mixer, installed as the static Audio.Speakers, so
 * that Audio.Play and AudioLoop feed it, and Dispose puts the former speakers back. Listen asks
 * the mixer for the next frames, which moves playback on by just that much, so the results depend
 * on how many frames were heard before. Loops are decoded in the background, so PlayLoop waits for
 * the decoder before listening.
 */
namespace Velloquin.Tests;

public sealed class MixerTests : IDisposable
{
    const int Second = Mixer.SampleRate;
    /// <summary>
    /// A twentieth of a second, in frames. The last sample heard after this long is at its settled
    /// level, so tests can compare it exactly.
    /// </summary>
    const int LongerThanAFade = Second / 20;
    /// <summary>
    /// The largest step between neighbouring samples that still counts as no click; a jump straight
    /// to or from the levels used here would be far larger.
    /// </summary>
    const float InaudibleStep = 0.002f;

    /// <summary>
    /// A limit for waiting on the decoder, reached only when something has failed.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly Mixer mixer = new();
    readonly AudioLoop loop = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the speakers from before
    /// the test's mixer replaced them.
    /// </summary>
    readonly ISpeakers formerSpeakers = Audio.Speakers;

    public MixerTests() => Audio.Speakers = mixer;

    public void Dispose()
    {
        loop.Stop();
        Audio.Speakers = formerSpeakers;
    }

    [Fact]
    public void One_shots_overlap_at_their_volumes_and_end()
    {
        var clip = Steady(0.5f, frames: 4);
        Audio.Play(clip, 0.5f);
        Assert.Equal([0.25f, 0.25f], Listen(2));
        Audio.Play(clip, 1);
        // The first clip has two of its four frames left, so 0.25 + 0.5 is heard twice, then the
        // second clip alone twice, then silence.
        Assert.Equal([0.75f, 0.75f, 0.5f, 0.5f, 0], Listen(5));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(100)]
    public void Beyond_the_cap_the_oldest_voices_give_way(int extra)
    {
        // The loud voice is the oldest. The loop brings the total to MaxVoices + extra, so it must
        // give way, and fade rather than stop dead, leaving only quiet voices up to the cap.
        Audio.Play(Steady(0.5f), 1);
        var quiet = Steady(0.01f);
        for (int i = 1; i < Mixer.MaxVoices + extra; i++)
            Audio.Play(quiet, 1);

        var heard = Listen(LongerThanAFade);
        Assert.Equal(Mixer.MaxVoices * 0.01f, heard[^1], 0.0001f);
        AssertNoClick(heard);
    }

    [Fact]
    public void A_pile_of_loud_sounds_is_limited_and_the_level_comes_back()
    {
        // Together the sounds reach 9.1 for 100 frames, which must be held to 1. The quiet clip
        // lasts a whole second, so it still plays half a second later and shows that the gain has
        // fully recovered.
        Audio.Play(Steady(0.1f), 1);
        for (int i = 0; i < 10; i++)
            Audio.Play(Steady(0.9f, frames: 100), 1);

        var heard = Listen(Second / 2);
        Assert.InRange(heard.Max(), 0.9f, 1);
        Assert.Equal(0.1f, heard[^1]);
    }

    [Fact]
    public void Suspending_keeps_the_place_and_drops_new_sounds()
    {
        // The clip lasts half a second but the suspension a full one, so hearing it afterwards
        // proves that its place was kept. A level of 0.5 rather than 0.8 shows that the sound
        // played meanwhile was dropped.
        Audio.Play(Steady(0.5f, frames: Second / 2), 1);
        var before = Listen(100);
        mixer.Suspended = true;
        Audio.Play(Steady(0.3f), 1);
        var fading = Listen(LongerThanAFade);
        Assert.All(Listen(Second), sample => Assert.Equal(0, sample));

        mixer.Suspended = false;
        var after = Listen(LongerThanAFade);
        Assert.Equal(0.5f, after[^1]);
        AssertNoClick([.. before, .. fading, .. after]);
    }

    [Fact]
    public void A_loop_repeats_without_a_gap_and_pauses_resumes_and_stops_without_a_click()
    {
        loop.Volume = 0.5f;
        PlayLoop(0.8f);
        List<float> heard = [];
        // Applies one change, listens until any fade is over and checks the settled level. The
        // samples are gathered across calls so that the joins between changes are searched for
        // clicks too.
        void Expect(float level, Action change)
        {
            change();
            heard.AddRange(Listen(LongerThanAFade));
            Assert.Equal(level, heard[^1]);
            Assert.Equal(level > 0, loop.IsPlaying);
        }

        Expect(0.8f, () => loop.Volume = 1);
        Expect(0, loop.Pause);
        Expect(0.8f, loop.Resume);
        Expect(0, loop.Stop);
        // Resume continues only a paused loop; after Stop it must stay silent.
        Expect(0, loop.Resume);
        AssertNoClick([.. heard]);
    }

    [Fact]
    public void Playing_a_loop_again_replaces_what_it_played()
    {
        PlayLoop(0.5f);
        // PlayLoop expects the exact level of the new clip alone, so it fails if the first one is
        // still heard beneath it.
        PlayLoop(0.25f);
    }

    [Fact]
    public void A_stream_delivers_every_frame_in_order_through_many_refills()
    {
        const int Length = 50_000;
        // Each frame holds its own index, so one that is lost, repeated or out of order shows up
        // at once. The stream starts over at the end of the clip, and three passes cover that join
        // twice.
        using var stream = new ClipStream(new AudioClip("ramp", () => Enumerable.Range(0, Length).Select(i => new Vector2(i))));
        for (int i = 0; i < 3 * Length; i++)
        {
            Vector2 frame;
            // A failed read only means that the decoder is behind, so the test waits for frames
            // and tries again.
            while (!stream.TryRead(out frame))
                Assert.True(SpinWait.SpinUntil(() => stream.Available > 0, Patience));
            Assert.Equal(i % Length, frame.X);
        }
    }

    [Fact]
    public async Task A_missing_file_is_silence()
    {
        loop.Clip = AudioClip.Named("no_such_clip");
        // Playing starts before loading has finished; neither that nor the awaited load may throw
        // for a file that does not exist.
        loop.Play();
        Audio.Play(loop.Clip, 1);
        await loop.Clip.LoadAsync();
        Assert.Equal([0, 0], Listen(2));
    }

    [Fact]
    public void Mixing_allocates_nothing()
    {
        PlayLoop(0.1f);
        Audio.Play(Steady(0.1f), 1);
        var buffer = new float[1024];

        // Counts this thread only, so what the decoder allocates in the background does not
        // matter. The buffer is created beforehand for the same reason.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 200; i++)
            mixer.Mix(buffer);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    static AudioClip Steady(float level, int frames = Second)
    {
        var clip = new AudioClip("steady", () => Enumerable.Repeat(new Vector2(level), frames));
        // Waits for the load, so that the clip is ready to be heard from the very next frame.
        clip.LoadAsync().Wait();
        return clip;
    }

    static void AssertNoClick(float[] heard) =>
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, InaudibleStep);

    /// <summary>The left channel of the next frames.</summary>
    float[] Listen(int frames)
    {
        // Frames are stereo with the two channels interleaved, so a frame takes two floats and the
        // left one has the even index.
        var buffer = new float[2 * frames];
        mixer.Mix(buffer);
        return [.. buffer.Where((_, i) => i % 2 == 0)];
    }

    /// <summary>Loops a short clip of one level, and checks that it is all there is to hear once it has faded in.</summary>
    void PlayLoop(float level)
    {
        const int Length = 1000, PassesAhead = 20;
        int passes = 0;
        // The factory is called again for each pass and may run on the decoder's thread, hence the
        // interlocked counter. Once it exceeds 20, at least 20 passes of 1000 frames have been
        // handed out.
        loop.Clip = new AudioClip("loop", () =>
        {
            Interlocked.Increment(ref passes);
            return Enumerable.Repeat(new Vector2(level), Length);
        });
        loop.Play();

        // A test listens faster than real time, so the decoder first gets ahead by more than any test hears.
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref passes) > PassesAhead, Patience));
        Assert.Equal(level * loop.Volume, Listen(LongerThanAFade)[^1]);
    }
}
