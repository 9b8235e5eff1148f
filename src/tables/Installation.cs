namespace Tessavolant.Tables;

/// <summary>Finds what comes with the programs: beside them when published, further up in a checkout.</summary>
public static class Installation
{
    public static string ContentFolder => Path.Combine(FolderHolding("content/catalogue.json"), "content");

    public static string SettingsFile => Path.Combine(FolderHolding("settings.json"), "settings.json");

    static string FolderHolding(string file)
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, file)))
                return folder.FullName;
        throw new FileNotFoundException($"{file} is not in or above {AppContext.BaseDirectory}.");
    }
}
