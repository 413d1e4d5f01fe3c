namespace Velloquin.Game;

/// <summary>The text of a countdown that is asked for every frame, written anew only when the second changes.</summary>
public sealed class SecondsText(Func<int, string> format)
{
    int seconds;
    string? text;

    public string Of(int secondsLeft)
    {
        if (text is null || secondsLeft != seconds)
            (seconds, text) = (secondsLeft, format(secondsLeft));
        return text;
    }
}
