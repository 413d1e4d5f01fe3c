namespace Velloquin.Tools;

/// <summary>One ear's share of a small warm hall: damped echoes side by side, then smeared.</summary>
sealed class Reverb(int stretch)
{
    const float Feedback = 0.76f;
    const float Damping = 0.35f;
    const float Smear = 0.55f;

    // Lengths without common factors, so that the echoes never line up into a pitch.
    static readonly int[] EchoFrames = [1087, 1201, 1319, 1433, 1549, 1667, 1783, 1907];
    static readonly int[] SmearFrames = [521, 389, 241, 113];

    readonly float[][] echoes = [.. EchoFrames.Select(frames => new float[frames + stretch])];
    readonly float[][] smears = [.. SmearFrames.Select(frames => new float[frames + stretch])];
    readonly float[] dulled = new float[EchoFrames.Length];
    float rumble;
    int clock;

    public float Next(float input)
    {
        // The bass stays dry, or the room turns muddy.
        rumble += 0.035f * (input - rumble);
        float sum = 0;
        for (int i = 0; i < echoes.Length; i++)
        {
            ref float echo = ref echoes[i][clock % echoes[i].Length];
            dulled[i] = float.Lerp(echo, dulled[i], Damping);
            sum += dulled[i];
            echo = input - rumble + Feedback * dulled[i];
        }

        foreach (var line in smears)
        {
            ref float stored = ref line[clock % line.Length];
            float delayed = stored;
            stored = sum + Smear * delayed;
            sum = delayed - Smear * stored;
        }

        clock++;
        return sum / 4;
    }
}
