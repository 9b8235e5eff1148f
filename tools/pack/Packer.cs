namespace Tessavolant.Pack;

/// <summary>Where the sources are, where the packed files go, and where rendered pictures are kept.</summary>
public sealed record PackFolders(string Source, string Output, string Cache);

/// <summary>Turns the sources in <c>content/</c> into the files that the game loads.</summary>
public static class Packer
{
    /// <summary>Brings the output up to date. What is sound is written even when there are problems.</summary>
    public static IReadOnlyList<Problem> Run(PackFolders folders)
    {
        using var output = new OutputFolder(folders.Output);
        var stamp = SourceStamp(folders.Source);
        if (output.IsCurrent(stamp))
            return [];

        var package = new Package(folders.Source);
        var texts = TextTables.Read(package);
        var workbooks = Workbooks.Read(package);
        var stories = Stories.Read(package, texts);
        package.CopyFolder("sound", "", "*.ogg");
        package.CopyFolder("skeletons", "skeletons/", "*.json");
        package.CopyFolder("web", "web/", "*");
        new ArtPacker(package, texts, new PictureCache(folders.Cache)).AddAll();
        texts.AddTo(package);
        workbooks.AddTo(package);
        CheckReferences(new Sources(package, texts, workbooks, stories));

        output.Write(package, stamp);
        return package.Problems;
    }

    static void CheckReferences(Sources sources)
    {
        new TableChecks(sources).Run();
        new PictureChecks(sources).Run();
        new StoryChecks(sources).Run();
    }

    /// <summary>Changes whenever a source file or this tool does.</summary>
    static string SourceStamp(string folder)
    {
        var source = new DirectoryInfo(folder);
        var files = (source.Exists ? source.GetFiles("*", SearchOption.AllDirectories) : [])
            .Select(file => $"{file.FullName}|{file.Length}|{file.LastWriteTimeUtc.Ticks}")
            .Order(StringComparer.Ordinal);
        var tools = $"{typeof(Packer).Module.ModuleVersionId}{typeof(Tables.Settings).Module.ModuleVersionId}";
        return Hash.Of(tools + string.Join('\n', files));
    }
}
