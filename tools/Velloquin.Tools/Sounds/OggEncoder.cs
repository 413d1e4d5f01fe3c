/*
 * Converts stereo float frames to 16-bit samples and pipes them into an oggenc process, which has
 * to be installed, then waits for it to finish.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Velloquin.Tools;

/// <summary>Writes Ogg Vorbis files through <c>oggenc</c>; the same sound always gives the same bytes.</summary>
static class OggEncoder
{
    public static void Write(string path, Vector2[] frames)
    {
        // The fixed serial keeps the bytes the same; oggenc would otherwise pick a random one.
        string[] arguments =
        [
            "--quiet", "--raw", "--raw-chan=2", "--raw-bits=16", $"--raw-rate={Wave.Rate}", "--quality=4", "--serial=1",
            $"--output={path}", "-",
        ];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        // Closing the stream tells oggenc that the sound is over; without it, WaitForExit would
        // hang.
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            // Each vector is a left and right pair in memory, already in raw stereo order. Samples
            // must lie within -1 to 1 to fit: 0.5 becomes 16384.
            foreach (float sample in MemoryMarshal.Cast<Vector2, float>(frames))
                input.Write((short)MathF.Round(sample * short.MaxValue));
        }

        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.");
    }
}
