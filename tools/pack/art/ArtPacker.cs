/*
 * Turns the art sources into entries of the Package, in two parallel passes. The first copies
 * bitmaps and expands SVG files, puts finished drawings into drawn and sets collages aside. The
 * second pastes from drawn into the collages, so it must not start before the first has ended.
 * Drawings are only described here: their bytes are rendered when the output folder asks for them.
 * A ProblemException ends the work on one file or collage and is reported, while the others go on.
 */
using System.Collections.Concurrent;
using System.Xml.Linq;
using SkiaSharp;

namespace Tessavolant.Pack;

/// <summary>Finds the pictures in <c>content/art</c> and gives each its key.</summary>
sealed class ArtPacker(Package package, TextTables texts, PictureCache cache)
{
    const string Folder = "art";

    readonly SvgLibrary library = new(Path.Combine(package.SourceFolder, Folder));
    /// <summary>
    /// Holds SVG drawings only. Copied bitmaps and collages are not entered, so a collage cannot
    /// paste them.
    /// </summary>
    readonly ConcurrentDictionary<string, XElement> drawn = new();

    /// <summary>The pictures that wait for the others, because they are made of them.</summary>
    readonly ConcurrentBag<(string Key, XElement Root, string Language)> collages = [];

    public void AddAll()
    {
        // Files in parts/ make no pictures of their own.
        var files = package.SourceFiles(Folder, "*").Where(file => !package.PathIn(Folder, file).StartsWith("parts/"));
        Parallel.ForEach(files, file => Attempt(file, () => AddFile(file)));
        Parallel.ForEach(collages, collage => Attempt(collage.Root.Source().File, () =>
            {
                Collage.Paste(collage.Root, drawn);
                Draw(collage.Key, collage.Root, collage.Language);
            }));
    }

    void Attempt(string file, Action add)
    {
        try
        {
            // When the mistake lies in another file that this one uses, the message also names
            // this file.
            add();
        }
        catch (ProblemException problem)
        {
            package.Report(problem.At, problem.At.File == file ? problem.Message : $"{problem.Message} ({file})");
        }
    }

    void AddFile(string file)
    {
        var path = package.PathIn(Folder, file);
        if (Path.GetExtension(file) is ".png" or ".jpg")
        {
            var size = SKBitmap.DecodeBounds(file);
            var key = KeyOf(path, TextTables.Languages[0], new SourceLine(file));
            package.Copy(key, file, new SpriteInfo(size.Width, size.Height));
        }
        else if (Path.GetExtension(file) is ".svg")
        {
            // Event pictures are drawn once per language, the rest in the first language only.
            foreach (var language in path.StartsWith("events/") ? TextTables.Languages : TextTables.Languages[..1])
                AddDrawings(file, path, language);
        }
    }

    void AddDrawings(string file, string path, string language)
    {
        var root = new SvgExpander(library, texts).Expand(library.Load(file), language);
        if (root.Name.LocalName == "svg")
        {
            // Only the last extension goes, so "a.jpg.svg" becomes "a.jpg" and is encoded as JPEG.
            AddDrawing(path[..^".svg".Length], root, language);
            return;
        }
        if (root.Name.LocalName != "pictures")
            throw new ProblemException(new SourceLine(file), "The root must be <svg> or <pictures>.");

        var sharedDefinitions = root.Elements(SvgExpander.Svg + "defs").ToList();
        foreach (var drawing in root.Elements(SvgExpander.Svg + "svg"))
        {
            var name = (string?)drawing.Attribute("id")
                ?? throw new ProblemException(drawing.Source(), "A picture of a family needs an id.");
            drawing.SetAttributeValue("id", null);
            // Nodes that already have a parent are cloned when added, so each picture gets its own
            // copy of the definitions.
            drawing.AddFirst(sharedDefinitions);
            // The family's root attributes serve as defaults: one that the picture sets itself
            // wins.
            foreach (var shared in root.Attributes().Where(shared => drawing.Attribute(shared.Name) is null))
                drawing.Add(shared);
            // In "atlases/ui/family.svg" the id "star" gives "atlases/ui/star", while
            // "/pictures/star" counts from the art folder and gives "pictures/star".
            AddDrawing(
                name.StartsWith('/') ? name[1..] : path[..(path.LastIndexOf('/') + 1)] + name,
                drawing,
                language
            );
        }
    }

    void AddDrawing(string path, XElement root, string language)
    {
        var key = KeyOf(path, language, root.Source());
        if (Collage.IsOne(root))
        {
            collages.Add((key, root, language));
            return;
        }
        Draw(key, root, language);
        // Entered only after Draw, which gives the root its view box and pixel size and throws
        // when the picture is unfit.
        drawn[key] = root;
    }

    void Draw(string key, XElement root, string language)
    {
        var drawing = new Drawing(root, language, isJpeg: key.EndsWith(".jpg"));
        // Runs only if the file must be produced, and then only if the cache has no picture for
        // the fingerprint.
        byte[] Render() => cache.GetOrAdd(drawing.Fingerprint, drawing.Render);
        package.Add(key, new PackedFile(root.Source(), drawing.Fingerprint, Render, drawing.Sprite));
    }

    static string KeyOf(string path, string language, SourceLine source)
    {
        var name = Path.GetExtension(path) is ".png" or ".jpg" ? path : path + ".png";
        // For example, "atlases/ui/buttons/ok" becomes "atlases/ui/ok.png", and "pictures/a/b"
        // becomes "a/b.png".
        return name.Split('/') switch
        {
            // Folders inside an atlas only keep its sources tidy.
            ["atlases", var atlas, .., var sprite] => $"atlases/{atlas}/{sprite}",
            ["pictures", _, ..] => name["pictures/".Length..],
            ["events", .., var picture] => $"web/PatchEvent/{language}/{picture}",
            _ => throw new ProblemException(source, $"\"{path}\" is not in an atlas, pictures/ or events/."),
        };
    }
}
