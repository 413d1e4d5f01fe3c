namespace Velloquin.Game;

/// <summary>What a cat does while it waits, on the board or in the queue: it wags its tail and blinks.</summary>
public static class CatIdle
{
    const float FrameTime = 0.2f;
    const int WagsInTen = 6, MostWags = 3;
    const int Rest = 0, EyesClosed = 1, TailHalfway = 2, TailOut = 3;

    static readonly int[] Wag = [Rest, TailHalfway, TailOut, TailHalfway, Rest];
    static readonly int[] Blink = [Rest, EyesClosed, Rest];

    /// <summary>The four pictures of a rank; the first is the cat at rest.</summary>
    public static Sprite[] Frames(int rank) =>
        [.. GameUtils.GetRankCatImageNameByLang(rank).Select(SpriteManager.Instance.CheckAndLoadSprite)];

    /// <summary>The endless sequence, to be run on the cat.</summary>
    public static IEnumerator<Wait> Play(Sprite[] frames, Action<Sprite> show)
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(0.1f, 2f));
            var wags = Rng.Range(0, 10) is >= 1 and <= WagsInTen;
            for (var repeats = wags ? Rng.Range(1, MostWags + 1) : 1; repeats > 0; repeats--)
            {
                foreach (var frame in wags ? Wag : Blink)
                {
                    show(frames[frame]);
                    yield return Wait.Seconds(FrameTime);
                }
            }
        }
    }
}
