/*
 * Builds a plain SVG tree from a source tree for one language and leaves the source untouched.
 * Expand starts a Scope; Copy makes an output element and hands its children to ExpandNodes, which
 * copies them or carries out let, include, slot and repeat, and most of these call ExpandNodes
 * again. Attributes and text pass through Substitute, which fills in double braces by way of
 * Expression or the text tables. Variables live in immutable scopes, so a change reaches only what
 * is expanded with the new scope. The include counter is shared by the whole run, so one instance
 * must not expand two trees at once.
 */
using System.Collections.Immutable;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Tessavolant.Pack;

/// <summary>Resolves includes, slots, variables, conditions and repeats into plain SVG. See docs/art.md.</summary>
sealed partial class SvgExpander(SvgLibrary library, TextTables texts)
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    static readonly XNamespace Link = "http://www.w3.org/1999/xlink";

    /// <summary>On an include these apply to the part as a whole; its other attributes are parameters.</summary>
    static readonly string[] GroupAttributes = ["transform", "opacity", "clip-path", "mask", "filter"];
    /// <summary>
    /// Compared with the caller's depth, which starts at 0, so 41 nested includes pass and the 42nd
    /// throws.
    /// </summary>
    const int DeepestInclude = 40;

    /// <summary>
    /// Each include takes the next number as the suffix of its private ids, so two copies of a part
    /// in one picture do not clash.
    /// </summary>
    int includeCount;

    public XElement Expand(XElement root, string language)
    {
        // The language is an ordinary variable, so a let or a parameter named language changes it
        // within its scope.
        var scope = new Scope(ImmutableDictionary<string, string>.Empty.Add("language", language));
        return Copy(root, scope);
    }

    void ExpandNodes(IEnumerable<XNode> nodes, Scope scope, XElement target)
    {
        foreach (var node in nodes)
        {
            // Text is copied with its braces filled in. Comments match neither this test nor the
            // next, so they are dropped.
            if (node is XText { Parent: { } parent } text)
                target.Add(new XText(Substitute(text.Value, scope, parent)));
            if (node is not XElement element || !Expression.IsTrue(Read(element, "if", scope) ?? "1"))
                continue;

            switch (element.Name.LocalName)
            {
                // A part draws nothing where it is defined, only where an include names it.
                case "part":
                    break;
                case "let":
                    // Replaces the local scope, so a let is seen by its later siblings and what
                    // they hold, and ends with its parent.
                    scope = Let(element, scope);
                    break;
                case "include":
                    Include(element, scope, target);
                    break;
                case "slot":
                    FillSlot(element, scope, target);
                    break;
                case "repeat":
                    Repeat(element, scope, target);
                    break;
                default:
                    target.Add(Copy(element, scope));
                    break;
            }
        }
    }

    XElement Copy(XElement element, Scope scope)
    {
        // Only the outermost svg starts a picture; one nested inside it is copied like other
        // elements.
        var isPicture = element.Name.LocalName == "svg" && scope.IsOutsidePicture;
        if (isPicture)
        {
            // Numbering afresh keeps a picture's fingerprint from depending on its neighbours in the family.
            includeCount = 0;
            // Without private ids, a picture that comes out of a part keeps its ids as written.
            // The part's suffix was counted outside the picture and would vary with what came
            // before.
            scope = scope with { IsOutsidePicture = false, PrivateIds = [] };
        }

        var copy = new XElement(Svg + element.Name.LocalName);
        copy.SetSource(element.Source());
        foreach (var attribute in Arguments(element))
        {
            // Plain and prefixed href both come out as xlink:href.
            var name = attribute.Name.LocalName == "href" ? Link + "href" : attribute.Name;
            copy.SetAttributeValue(name, Read(element, attribute, scope));
        }
        ExpandNodes(element.Nodes(), scope, copy);
        return copy;
    }

    Scope Let(XElement let, Scope scope)
    {
        // Takes over a part's attributes as variables without drawing it. The let's own attributes
        // follow and so win. Each one sees those before it: after a is set to 2, {{a * 3}} gives
        // 6.
        if (Read(let, "src", scope) is { } reference)
        {
            var part = library.FindPart(reference, let);
            foreach (var attribute in Arguments(part).Where(attribute => attribute.Name != "id"))
                scope = scope.With(attribute.Name.LocalName, Read(part, attribute, scope));
        }
        foreach (var attribute in Arguments(let).Where(attribute => attribute.Name != "src"))
            scope = scope.With(attribute.Name.LocalName, Read(let, attribute, scope));
        return scope;
    }

    void Include(XElement include, Scope caller, XElement target)
    {
        if (caller.Depth > DeepestInclude)
            throw new ProblemException(include.Source(), "The part includes itself without end.");
        var part = library.FindPart(Require(include, "src", caller), include);
        // The part starts from the caller's variables, but gets private ids and a suffix of its
        // own.
        var scope = caller with
        {
            Depth = caller.Depth + 1,
            Call = (include, caller),
            PrivateIds = PrivateIdsOf(part),
            IdSuffix = $"-{++includeCount}",
        };

        var group = new XElement(Svg + "g");
        foreach (var attribute in Arguments(include).Where(attribute => attribute.Name != "src"))
        {
            var value = Read(include, attribute, caller);
            if (GroupAttributes.Contains(attribute.Name.LocalName))
                group.SetAttributeValue(attribute.Name, value);
            else
                scope = scope.With(attribute.Name.LocalName, value);
        }
        // Presets are defaults. They yield to the include's own attributes, yet hide a variable of
        // the same name that the caller merely has in scope. They are read in the growing scope,
        // so one may build on a parameter or an earlier preset.
        foreach (var preset in Arguments(part))
            if (preset.Name != "id" && include.Attribute(preset.Name) is null)
                scope = scope.With(preset.Name.LocalName, Read(part, preset, scope));

        // Without group attributes the children go straight into the target, with no extra g
        // around them.
        ExpandNodes(part.Nodes(), scope, group.HasAttributes ? group : target);
        if (group.HasAttributes)
            target.Add(group);
    }

    void FillSlot(XElement slot, Scope scope, XElement target)
    {
        if (scope.Call is not var (include, caller))
            throw new ProblemException(slot.Source(), "A slot belongs in a part.");
        var name = (string?)slot.Attribute("name");
        // An unnamed slot has a null name and so takes the children without a slot attribute, text
        // included. A named slot takes only the elements that name it.
        var given = include.Nodes().Where(node => (string?)(node as XElement)?.Attribute("slot") == name).ToList();
        if (given.Count == 0)
        {
            // The slot's own children are the fallback, and they are expanded in the part's scope
            // because they were written there.
            ExpandNodes(slot.Nodes(), scope, target);
            return;
        }
        // The children see the part's variables too, but their author's own come first.
        var variables = scope.Variables.SetItems(caller.Variables);
        // Starts from the caller's scope, so that ids, suffix and nested slots mean what they do
        // where the children were written. IsOutsidePicture comes from the slot instead, as the
        // part may have opened a picture around it.
        ExpandNodes(given, caller with { Variables = variables, IsOutsidePicture = scope.IsOutsidePicture }, target);
    }

    void Repeat(XElement repeat, Scope scope, XElement target)
    {
        var names = Words(Read(repeat, "var", scope) ?? "i");
        foreach (var (index, row) in RowsOf(repeat, names.Length, scope).Index())
        {
            if (row.Length != names.Length)
                throw new ProblemException(
                    repeat.Source(),
                    $"\"{string.Join(' ', row)}\" needs {names.Length} values."
                );
            // The index counts from 0 whatever the range. The repeat's own names are set after it,
            // so one called index wins.
            var variables = scope.With("index", $"{index}").Variables.SetItems(names.Zip(row, KeyValuePair.Create));
            ExpandNodes(repeat.Nodes(), scope with { Variables = variables }, target);
        }
    }

    /// <summary>
    /// With one name, spaces and semicolons both separate rows: "a b; c" gives three. With more
    /// names a semicolon ends a row: "a b; c d" gives two rows of two. Empty rows are dropped, so a
    /// trailing semicolon adds none.
    /// </summary>
    IEnumerable<string[]> RowsOf(XElement repeat, int columns, Scope scope)
    {
        if (Read(repeat, "in", scope) is { } list)
            return columns == 1
                ? Words(list.Replace(';', ' ')).Select(word => new[] { word })
                : list.Split(';').Select(Words).Where(row => row.Length > 0);

        int Whole(string text) =>
            int.TryParse(text, out var number)
                ? number
                : throw new ProblemException(repeat.Source(), $"\"{text}\" is not a whole number.");
        var first = Whole(Read(repeat, "from", scope) ?? "0");
        // The end is inclusive and takes precedence over count: from 2 to 5 gives 5 - 2 + 1 = 4
        // rounds. An end below the start gives none.
        var count = Read(repeat, "to", scope) is { } last
            ? Whole(last) - first + 1
            : Whole(Require(repeat, "count", scope));
        return Enumerable.Range(first, Math.Max(0, count)).Select(number => new[] { $"{number}" });
    }

    string Require(XElement element, string name, Scope scope) =>
        Read(element, name, scope)
        ?? throw new ProblemException(element.Source(), $"<{element.Name.LocalName}> needs \"{name}\".");

    string? Read(XElement element, string name, Scope scope) =>
        element.Attribute(name) is { } attribute ? Read(element, attribute, scope) : null;

    // Ids are renamed before variables are put in, so that a reference passed as a parameter keeps its meaning.
    string Read(XElement element, XAttribute attribute, Scope scope)
    {
        var value = attribute.Value;
        if (scope.PrivateIds.Count > 0)
        {
            // If clip is private and the suffix is -3, the id clip becomes clip-3, and #clip and
            // url(#clip) change with it. Ids that are not private stay as they are.
            value = attribute.Name.LocalName switch
            {
                "id" => scope.Rename(value),
                "href" when value.StartsWith('#') => "#" + scope.Rename(value[1..]),
                _ => UrlReference().Replace(value, match => $"url(#{scope.Rename(match.Groups[1].Value)})"),
            };
        }
        return Substitute(value, scope, element);
    }

    string Substitute(string text, Scope scope, XElement owner)
    {
        // What an expression yields is searched again, so a variable or a translation may itself
        // hold expressions. Opening braces without a match stay in the text.
        try
        {
            // Innermost first, so that {{text:title_{{id}}}} works.
            while (text.Contains("{{") && Braces().IsMatch(text))
                text = Braces().Replace(text, match => Evaluate(match.Groups[1].Value.Trim(), scope));
            return text;
        }
        catch (FormatException error)
        {
            // Adds the place of the element, which Expression does not know.
            throw new ProblemException(owner.Source(), error.Message);
        }
    }

    string Evaluate(string expression, Scope scope)
    {
        if (!expression.StartsWith("text:"))
            return Expression.Evaluate(expression, scope.Find);
        var key = expression["text:".Length..];
        var row = texts.Find(key) ?? throw new FormatException($"No text table has \"{key}\".");
        // Translations run parallel to TextTables.Languages. The Language property has already
        // checked the value, so IndexOf finds it.
        return row.Translations[Array.IndexOf(TextTables.Languages, scope.Language)];
    }

    /// <summary>The ids that a part both defines and uses. Those that it only defines are meant for its callers.</summary>
    static HashSet<string> PrivateIdsOf(XElement part)
    {
        // Ids are compared as written, before variables are put in. So dot{{i}} matches
        // url(#dot{{i}}), and both end as dot2-3 when i is 2 and the suffix is -3.
        var defined = part.Descendants().Attributes("id").Select(id => id.Value).ToHashSet();
        if (defined.Count > 0)
            defined.IntersectWith(part.DescendantsAndSelf().Attributes().SelectMany(ReferencesIn));
        return defined;
    }

    static IEnumerable<string> ReferencesIn(XAttribute attribute) =>
        attribute.Name.LocalName == "href"
            ? [attribute.Value.TrimStart('#')]
            : UrlReference().Matches(attribute.Value).Select(match => match.Groups[1].Value);

    /// <summary>
    /// Leaves out if and slot, which steer the expansion, so they neither reach the output nor
    /// become variables.
    /// </summary>
    static IEnumerable<XAttribute> Arguments(XElement element) =>
        element.Attributes().Where(it => !it.IsNamespaceDeclaration && it.Name.LocalName is not ("if" or "slot"));

    static string[] Words(string text) => text.Split([' ', '\t', '\n'], StringSplitOptions.RemoveEmptyEntries);

    [GeneratedRegex(@"\{\{([^{}]*)\}\}")]
    private static partial Regex Braces();

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference();

    /// <summary>What the element being expanded can see.</summary>
    sealed record Scope(ImmutableDictionary<string, string> Variables)
    {
        /// <summary>
        /// The include being expanded and the scope it was written in. It is null outside a part,
        /// where a slot has nothing to fill it.
        /// </summary>
        public (XElement Include, Scope Caller)? Call { get; init; }
        public HashSet<string> PrivateIds { get; init; } = [];
        public string IdSuffix { get; init; } = "";
        public int Depth { get; init; }
        public bool IsOutsidePicture { get; init; } = true;

        /// <summary>
        /// Throws a FormatException so that Substitute can report it with the place of the element.
        /// </summary>
        public string Language =>
            TextTables.Languages.Contains(Variables["language"])
                ? Variables["language"]
                : throw new FormatException($"\"{Variables["language"]}\" is not one of the game's languages.");

        public Scope With(string name, string value) => this with { Variables = Variables.SetItem(name, value) };

        public string Rename(string id) => PrivateIds.Contains(id) ? id + IdSuffix : id;

        /// <summary>
        /// Variables come first, so a drawing can redefine sans or serif. A null makes Expression
        /// report the name as not defined.
        /// </summary>
        public string? Find(string name) =>
            Variables.GetValueOrDefault(name)
            ?? name switch
            {
                "sans" => Lettering.Sans(Language),
                "serif" => Lettering.Serif(Language),
                _ => null,
            };
    }
}
