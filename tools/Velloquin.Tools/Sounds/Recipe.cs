namespace Velloquin.Tools;

/// <summary>How one clip is made, and the level of its loudest moment in decibels.</summary>
sealed record Recipe(string Name, double Level, Func<Track> Record);
