namespace Velloquin.Platform;

/// <summary>A reason why the game can't start, worded as one line for the player.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message.ReplaceLineEndings(" "), cause);
