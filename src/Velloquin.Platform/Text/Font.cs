using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Velloquin.Platform;

/// <summary>A bold system typeface and, for the letters it lacks, the best stand-ins for one language.</summary>
public sealed class Font
{
    const string BoldSuffix = "Bold";
    const string AlphabeticFallback = "Noto Sans";

    static readonly ConcurrentDictionary<(string, string), Font> Fonts = [];

    readonly string family;
    readonly string language;
    readonly List<Face> standIns = [];
    readonly Dictionary<string, Face> facesByWord = [];

    Font(string family, string language) => (this.family, this.language) = (family, language);

    /// <summary>Whatever sans-serif face the machine has.</summary>
    public static Font System { get; } = Named(AlphabeticFallback, "en");

    /// <summary>The font of every label that names none.</summary>
    public static Font Default { get; set; } = System;

    internal Face Primary => field ??= Face.Of(Installed(family) ?? Installed(AlphabeticFallback) ?? AnyFace());

    /// <summary>A font by its family, with or without a trailing "Bold"; the language is a tag such as "ja" or "zh-Hant".</summary>
    public static Font Named(string name, string language) => Fonts.GetOrAdd(
        (name.EndsWith(BoldSuffix, StringComparison.Ordinal) ? name[..^BoldSuffix.Length] : name, language),
        key => new Font(key.Item1, key.Item2));

    /// <summary>One face for a whole word, so that an accented letter never differs from its neighbours.</summary>
    internal Face FaceFor(string word)
    {
        // Kana and ideographs must come from one face, although the primary may have some of them.
        var first = Rune.GetRuneAt(word, 0);
        if (!LineBreaks.IsIdeographic(first.Value) && Primary.Covers(word))
            return Primary;
        if (!facesByWord.TryGetValue(word, out var face))
            facesByWord[word] = face = standIns.Find(standIn => standIn.Covers(word)) ?? FindStandIn(word);
        return face;
    }

    static SKTypeface? Installed(string family) =>
        SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } face && face.FamilyName == family ? face : null;

    static SKTypeface AnyFace() => SKTypeface.FromFamilyName(null, SKFontStyle.Bold) ?? SKTypeface.Default;

    Face FindStandIn(string word)
    {
        var rarest = word.EnumerateRunes().Max(rune => rune.Value);
        var tag = LineBreaks.IsIdeographic(rarest) && language is not ("ja" or "zh-Hans" or "zh-Hant") ? "zh-Hans" : language;
        var face = Installed(AlphabeticFallback) is { } alphabetic && Face.Of(alphabetic).Covers(word)
            ? Face.Of(alphabetic)
            : SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [tag], rarest) is { } match ? Face.Of(match) : Primary;
        if (face != Primary && !standIns.Contains(face))
            standIns.Add(face);
        return face;
    }
}
