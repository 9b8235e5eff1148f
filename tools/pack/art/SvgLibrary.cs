/*
 * Parses SVG files into trees, looks up parts in them and keeps both results for later calls.
 * FindPart resolves a reference relative to the asker's file, and Search loads the file it needs
 * through Load. Parse notes a file and line on each element, which lookups and error messages read
 * back through Source. Callers share the cached trees, so they must only read them.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Tessavolant.Pack;

/// <summary>Reads each SVG source once, and finds the parts that others include.</summary>
sealed partial class SvgLibrary(string artFolder)
{
    readonly ConcurrentDictionary<string, XElement> roots = new();
    /// <summary>
    /// The asker's file belongs to the key because the same #id can name different parts in
    /// different files.
    /// </summary>
    readonly ConcurrentDictionary<(string File, string Reference), XElement> parts = new();

    public XElement Load(string file) => roots.GetOrAdd(file, Parse);

    /// <summary>Finds "path.svg#id", "path.svg" (its root) or "#id" (in the file of the element that asks).</summary>
    public XElement FindPart(string reference, XElement asker) =>
        parts.GetOrAdd((asker.Source().File, reference), _ => Search(reference, asker));

    XElement Search(string reference, XElement asker)
    {
        var pieces = reference.Split('#', 2);
        var file = pieces[0] == "" ? asker.Source().File : Path.Combine(artFolder, pieces[0]);
        if (!File.Exists(file))
            throw new ProblemException(asker.Source(), $"There is no file \"{pieces[0]}\" in the art folder.");
        if (pieces.Length == 1)
            return Load(file);

        // Only part elements count, and the first in document order wins.
        return Load(file)
            .DescendantsAndSelf()
            .FirstOrDefault(part => part.Name.LocalName == "part" && (string?)part.Attribute("id") == pieces[1])
            ?? throw new ProblemException(asker.Source(), $"There is no part \"{reference}\".");
    }

    static XElement Parse(string file)
    {
        // Lets an expression say a < b && c, which XML would refuse.
        var markup = Braces().Replace(File.ReadAllText(file), match => Escape(match.Value));
        try
        {
            // Escaping adds no line breaks, so the line numbers still match the file.
            var root = XElement.Parse(markup, LoadOptions.SetLineInfo);
            foreach (var element in root.DescendantsAndSelf())
                element.SetSource(new SourceLine(file, ((IXmlLineInfo)element).LineNumber));
            return root;
        }
        catch (XmlException error)
        {
            throw new ProblemException(new SourceLine(file, error.LineNumber), error.Message);
        }
    }

    /// <summary>
    /// Turns a &lt; b &amp;&amp; c into a &amp;lt; b &amp;amp;&amp;amp; c. A single &amp; stays, so
    /// an expression already written with &amp;lt; keeps its meaning.
    /// </summary>
    static string Escape(string expression) => expression.Replace("&&", "&amp;&amp;").Replace("<", "&lt;");

    /// <summary>
    /// Stops at quotes, braces and line ends, so that unclosed braces do not reach into the markup
    /// that follows.
    /// </summary>
    [GeneratedRegex(@"\{\{[^{}""\n]*\}\}")]
    private static partial Regex Braces();
}

/// <summary>Remembers on an element where it was written.</summary>
static class ElementSource
{
    public static SourceLine Source(this XElement element) => element.Annotation<Note>()?.At ?? default;

    /// <summary>
    /// Call this once for an element: Source reads the first note, so a second one would go unseen.
    /// </summary>
    public static void SetSource(this XElement element, SourceLine at) => element.AddAnnotation(new Note(at));

    sealed record Note(SourceLine At);
}
