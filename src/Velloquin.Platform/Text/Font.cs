using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Velloquin.Platform;

/// <summary>A bold system typeface and, for the letters it lacks, the best stand-ins for one language.</summary>
public sealed class Font
{
    const string BoldSuffix = "Bold";
    const string AlphabeticFallback = "Noto Sans";
    const int WordsKept = 4096;

    static readonly ConcurrentDictionary<(string Family, string Language), Font> Fonts = [];

    readonly string family;
    readonly string language;
    readonly HashSet<(Face Face, bool IsIdeographic)> standIns = [];
    readonly Dictionary<string, Face> facesByWord = [];

    Font(string family, string language) => (this.family, this.language) = (family, language);

    /// <summary>Whatever sans-serif face the machine has.</summary>
    public static Font System { get; } = Named(AlphabeticFallback, "en");

    /// <summary>The font of every label that names none.</summary>
    public static Font Default { get; set; } = System;

    // The game's named face is a Korean one: it has no accents and spaces Cyrillic like ideographs. Other languages lead with
    // the alphabetic face, so that all their words look alike.
    Face Primary => field ??= (language == "ko" ? Family ?? Alphabetic : Alphabetic ?? Family) ?? AnyFace();

    Face? Family => field ??= Installed(family);

    Face? Alphabetic => field ??= Installed(AlphabeticFallback);

    /// <summary>A font by its family, with or without a trailing "Bold", and a language tag such as "ja" or "zh-Hant".</summary>
    public static Font Named(string name, string language) => Fonts.GetOrAdd(
        (name.EndsWith(BoldSuffix, StringComparison.Ordinal) ? name[..^BoldSuffix.Length] : name, language),
        key => new Font(key.Family, key.Language));

    /// <summary>Lists the system's fonts and loads the shaper ahead of the first text; safe on any thread.</summary>
    public static void WarmUp()
    {
        if (SKFontManager.Default.MatchFamily(AlphabeticFallback, SKFontStyle.Bold) is not { GlyphCount: > 0 } typeface)
            return;
        using var font = new SKFont(typeface);
        using var shaper = new SKShaper(typeface);
        shaper.Shape(AlphabeticFallback, font);
    }

    /// <summary>One face for a whole word, so that an accented letter never differs from its neighbours.</summary>
    internal Face FaceFor(string word)
    {
        if (Ascii.IsValid(word))
            return Primary;
        if (facesByWord.TryGetValue(word, out var face))
            return face;

        // A counter with a unit, such as "12개", makes new words without end.
        if (facesByWord.Count == WordsKept)
            facesByWord.Clear();
        return facesByWord[word] = Candidates(word).FirstOrDefault(candidate => candidate?.Covers(word) == true) ?? Primary;
    }

    static Face? Installed(string family) =>
        SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } face && face.FamilyName == family
            ? Face.Of(face)
            : null;

    static Face AnyFace() => Face.Of(SKTypeface.FromFamilyName(null, SKFontStyle.Bold) ?? SKTypeface.Default);

    IEnumerable<Face?> Candidates(string word)
    {
        // Kana and ideographs must come from one face, although the named family may have some of them.
        var isIdeographic = LineBreaks.IsIdeographic(word[0]);
        if (!isIdeographic)
        {
            yield return word.Any(char.IsLetter) ? Alphabetic : Primary;
            yield return Family;
            yield return Alphabetic;
        }
        foreach (var standIn in standIns.Where(standIn => standIn.IsIdeographic == isIdeographic))
            yield return standIn.Face;

        var rarest = word.EnumerateRunes().MaxBy(rune => (Rune.IsLetter(rune), rune.Value));
        var tag = isIdeographic && language is not ("ja" or "zh-Hans" or "zh-Hant") ? "zh-Hans" : language;
        if (SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [tag], rarest.Value) is { } match)
        {
            standIns.Add((Face.Of(match), isIdeographic));
            yield return Face.Of(match);
        }
    }
}
