namespace Tessavolant.Decoration;

/// <summary>Short names for the two text tables that these screens read.</summary>
static class DecorationText
{
    public static string Ui(string key, params object?[] formats) =>
        LocalizationHelper.GetUi_TableReplaceLocal(key, formats);

    public static string Message(string key, params object?[] formats) =>
        LocalizationHelper.GetSystem_Message_TableLocal(key, formats);
}
