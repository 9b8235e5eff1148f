using System.Globalization;

namespace Tessavolant.Tables;

/// <summary>How table files are named, and where they lie in the packed content.</summary>
public static class TableFiles
{
    public const string Suffix = "Json";

    /// <summary>"ui_table" gives "Ui_Table". A word wholly in capitals stays as it is.</summary>
    public static string TitleCase(string name) => CultureInfo.InvariantCulture.TextInfo.ToTitleCase(name);

    /// <summary>"ui_table" in Traditional Chinese gives "ZH_TW_Ui_Table".</summary>
    public static string TextTableName(Language language, string table) =>
        $"{language.ToString().ToUpperInvariant()}_{TitleCase(table)}";

    /// <summary>The file of a workbook, chapter table or script, whose name is taken as it stands.</summary>
    public static string PathOf(string contentFolder, string name) =>
        Path.Combine(contentFolder, "Jsons", $"{name}{Suffix}.json");

    public static string TextPathOf(string contentFolder, Language language, string table) =>
        Path.Combine(contentFolder, "Jsons", "Localization", $"{TextTableName(language, table)}{Suffix}.json");
}
