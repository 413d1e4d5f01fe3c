using NVorbis;

namespace Velloquin.Platform;

/// <summary>Reads an Ogg Vorbis file of any rate, mono or stereo, as left and right pairs at the mixer's rate.</summary>
static class OggDecoder
{
    const int FramesPerRead = 2048;

    public static IEnumerable<Vector2> Read(string path)
    {
        using var file = File.OpenRead(path);
        using var reader = new VorbisReader(file, closeOnDispose: false);

        // The reader sometimes hands over the last block's padding too, which would be a gap in a loop.
        var frames = FramesOf(reader).Take((int)reader.TotalSamples);
        foreach (var frame in reader.SampleRate == Mixer.SampleRate ? frames : Resample(frames, reader.SampleRate))
            yield return frame;
    }

    static IEnumerable<Vector2> FramesOf(VorbisReader reader)
    {
        int channels = reader.Channels;
        int right = channels > 1 ? 1 : 0;
        var samples = new float[FramesPerRead * channels];
        while (reader.ReadSamples(samples, 0, samples.Length) is > 0 and var count)
        {
            for (int i = 0; i < count; i += channels)
                yield return new Vector2(samples[i], samples[i + right]);
        }
    }

    static IEnumerable<Vector2> Resample(IEnumerable<Vector2> frames, int rate)
    {
        double step = (double)rate / Mixer.SampleRate;
        double position = 0;
        var previous = Vector2.Zero;
        foreach (var frame in frames)
        {
            for (; position < 1; position += step)
                yield return Vector2.Lerp(previous, frame, (float)position);
            position -= 1;
            previous = frame;
        }
    }
}
