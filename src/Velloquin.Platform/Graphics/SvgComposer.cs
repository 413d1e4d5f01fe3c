/*
 * Rebuilds an SVG tree by recursive copying, leaving the source trees unchanged. Compose starts
 * Expand at the root with no variables set; Expand copies an element under the scope it inherits,
 * and goes through Inline for a use and through Resolve for attribute values. Where a value holds
 * a local url, Resolve has Define expand the gradient or clip path it names and collect it in the
 * definitions, which Compose puts first in the finished root. Definitions belong to one
 * composition, while parsed neighbour files are shared by all of them.
 */
using System.Collections.Concurrent;
using System.Collections.Immutable;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Velloquin.Platform;

/// <summary>
/// Turns an SVG file that is put together from shared pieces into one plain document: every <c>use</c> is replaced by
/// what it points at, in this file or another, and every <c>var(--name)</c> by the value that an ancestor's style gave it.
/// </summary>
sealed partial class SvgComposer
{
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    static readonly ConcurrentDictionary<string, SourceFile> PieceFiles = new();

    readonly XElement definitions = new(Svg + "defs");
    readonly Dictionary<string, string> definitionIds = [];

    public static XElement Compose(string path)
    {
        var composer = new SvgComposer();
        var file = new SourceFile(path);
        var root = composer.Expand(file.Root, new Scope(file, ImmutableDictionary<string, string>.Empty));
        root.AddFirst(composer.definitions);
        return root;
    }

    XElement Expand(XElement source, Scope outer)
    {
        // The element's own style is read first, so its attributes, and for a use the whole
        // inlined piece, see the variables it sets.
        var scope = outer.With((string?)source.Attribute("style"));
        var isUse = source.Name.LocalName == "use";
        var result = new XElement(isUse ? Svg + "g" : source.Name);
        foreach (var attribute in source.Attributes())
        {
            var name = attribute.Name.LocalName;
            // Ids are dropped because a piece may be inlined several times, and Define compares
            // markup without them.
            if (name is "id" or "style" || attribute.IsNamespaceDeclaration || isUse && name is "href" or "x" or "y")
                continue;
            result.SetAttributeValue(attribute.Name, Resolve(attribute.Value, scope));
        }

        if (isUse)
            Inline(source, scope, result);
        else
            result.Add(source.Elements().Where(IsDrawn).Select(child => Expand(child, scope)).ToList());
        return result;
    }

    /// <summary>
    /// These are skipped where they stand and reach the result only through Define, when an
    /// attribute refers to them.
    /// </summary>
    static bool IsDrawn(XElement element) =>
        element.Name.LocalName is not ("defs" or "clipPath" or "linearGradient" or "radialGradient" or "pattern");

    void Inline(XElement use, Scope scope, XElement group)
    {
        // "#a" splits into "" and "a", an element of this file; "b.svg#a" names one in a
        // neighbour, and "b.svg" alone takes that file's root.
        var target = scope.Substitute(use.Attributes().First(a => a.Name.LocalName == "href").Value).Split('#');
        var file = target[0] == "" ? scope.File : scope.File.Neighbour(target[0]);
        // Ids and relative paths inside the piece now count from its own file, while the variables
        // carry on from the use.
        var piece = Expand(target.Length > 1 ? file.Find(target[1]) : file.Root, scope with { File = file });
        if (piece.Name.LocalName == "svg")
        {
            piece.Name = Svg + "g";
            piece.Attributes().Where(a => a.Name.LocalName is "viewBox" or "width" or "height").Remove();
        }
        group.Add(piece);

        // The shift follows the group's own transform: scale(2) with x="10" and no y gives
        // "scale(2) translate(10 0)".
        var shift = scope.Substitute($"{(string?)use.Attribute("x") ?? "0"} {(string?)use.Attribute("y") ?? "0"}");
        if (shift != "0 0")
            group.SetAttributeValue("transform", $"{(string?)group.Attribute("transform")} translate({shift})".Trim());
    }

    /// <summary>
    /// Variables go first, since one may hold a url; its id is then looked up in the file of the
    /// element using it.
    /// </summary>
    string Resolve(string value, Scope scope) =>
        LocalUrl().Replace(scope.Substitute(value), url => $"url(#{Define(scope.File.Find(url.Groups[1].Value), scope)})");

    // A gradient or clip path may itself hold variables, so each different outcome gets an id of its own.
    string Define(XElement source, Scope scope)
    {
        var definition = Expand(source, scope);
        if (source.Name.LocalName == "clipPath")
            Ungroup(definition);
        // Taken before the id is set, so equal outcomes give equal keys and share the first one's
        // id.
        var markup = definition.ToString(SaveOptions.DisableFormatting);
        if (!definitionIds.TryGetValue(markup, out var id))
        {
            definitionIds[markup] = id = $"d{definitionIds.Count}";
            definition.SetAttributeValue("id", id);
            definitions.Add(definition);
        }
        return id;
    }

    // A clip path may hold shapes only, not the groups that inlining leaves.
    static void Ungroup(XElement clipPath)
    {
        // Nested groups surface one level per round. The group's transform goes before the
        // child's, keeping the outer one applied last to the shape.
        while (clipPath.Element(Svg + "g") is { } group)
        {
            foreach (var child in group.Elements())
            {
                var transform = $"{(string?)group.Attribute("transform")} {(string?)child.Attribute("transform")}".Trim();
                child.SetAttributeValue("transform", transform == "" ? null : transform);
            }
            group.ReplaceWith(group.Elements());
        }
    }

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex LocalUrl();

    /// <summary>
    /// Group 2 is the fallback, whose parentheses may nest one level, as in var(--a, var(--b,
    /// red)).
    /// </summary>
    [GeneratedRegex(@"var\(\s*(--[\w-]+)\s*(?:,\s*((?:[^()]|\([^()]*\))*))?\)")]
    private static partial Regex Variable();

    sealed record Scope(SourceFile File, ImmutableDictionary<string, string> Variables)
    {
        public Scope With(string? style)
        {
            if (style is null)
                return this;
            // Values are substituted with the outer variables, so a declaration can't read another
            // in the same style. Each needs a colon.
            var declared = style.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Select(declaration => declaration.Split(':', 2, StringSplitOptions.TrimEntries))
                .Select(pair => KeyValuePair.Create(pair[0], Substitute(pair[1])));
            return this with { Variables = Variables.SetItems(declared) };
        }

        /// <summary>
        /// Stored values were substituted when declared; only a fallback needs another pass.
        /// </summary>
        public string Substitute(string value) => Variable().Replace(value, match =>
            Variables.GetValueOrDefault(match.Groups[1].Value)
            ?? (match.Groups[2].Success ? Substitute(match.Groups[2].Value) : null)
            ?? throw new InvalidDataException($"{File.Name} reads {match.Groups[1].Value}, which nothing sets"));
    }

    sealed class SourceFile
    {
        readonly string path;
        readonly Dictionary<string, XElement> elementsById = [];

        public SourceFile(string path)
        {
            this.path = path;
            Root = XElement.Load(path);
            foreach (var element in Root.Descendants())
            {
                if (element.Attribute("id") is { } id)
                    elementsById[id.Value] = element;
            }
        }

        public XElement Root { get; }

        public string Name => Path.GetFileName(path);

        public XElement Find(string id) =>
            elementsById.GetValueOrDefault(id) ?? throw new InvalidDataException($"{Name} has no #{id}");

        /// <summary>
        /// GetFullPath demands a rooted base, so a file with neighbours must itself have been
        /// opened by an absolute path.
        /// </summary>
        public SourceFile Neighbour(string relativePath) =>
            PieceFiles.GetOrAdd(Path.GetFullPath(relativePath, Path.GetDirectoryName(path)!), full => new SourceFile(full));
    }
}
