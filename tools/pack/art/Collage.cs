/*
 * Replaces placeholders in a drawing by copies of finished drawings. IsOne tells the caller which
 * roots must wait, and Paste changes such a root in place once the pictures it names are there.
 * Ids are made unique per paste, since the result is one document.
 */
using System.Xml.Linq;

namespace Tessavolant.Pack;

/// <summary>Pastes whole pictures into one that names them with <c>&lt;picture key="..."/&gt;</c>.</summary>
static class Collage
{
    static readonly XName Placeholder = SvgExpander.Svg + "picture";
    static readonly string[] Placement = ["x", "y", "width", "height"];

    public static bool IsOne(XElement root) => root.Descendants(Placeholder).Any();

    /// <param name="pictures">The roots of the other pictures by key, each with its view box.</param>
    public static void Paste(XElement root, IReadOnlyDictionary<string, XElement> pictures)
    {
        // The list is taken first, because replacing elements would disturb a walk over the live
        // tree.
        foreach (var (index, place) in root.Descendants(Placeholder).ToList().Index())
        {
            var key = (string?)place.Attribute("key") ?? "";
            if (!pictures.TryGetValue(key, out var picture))
                throw new ProblemException(place.Source(), $"There is no picture \"{key}\" to paste.");

            // The source stays untouched, as other collages may be copying it at the same time.
            var copy = new XElement(picture);
            PrefixIds(copy, $"pasted{index}-");
            // A null value removes the attribute, so the picture's own pixel size does not survive
            // where the placeholder gives none.
            foreach (var name in Placement)
                copy.SetAttributeValue(name, (string?)place.Attribute(name));
            place.ReplaceWith(copy);
        }
    }

    static void PrefixIds(XElement picture, string prefix)
    {
        // In the first paste "shade" becomes "pasted0-shade", and "url(#shade)" becomes
        // "url(#pasted0-shade)".
        foreach (var attribute in picture.DescendantsAndSelf().Attributes())
            attribute.Value = attribute.Name.LocalName == "id" ? prefix + attribute.Value : Reference(attribute);

        string Reference(XAttribute attribute) =>
            attribute.Name.LocalName == "href" && attribute.Value.StartsWith('#')
                ? $"#{prefix}{attribute.Value[1..]}"
                : attribute.Value.Replace("url(#", $"url(#{prefix}");
    }
}
