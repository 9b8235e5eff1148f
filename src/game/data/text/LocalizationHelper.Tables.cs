/*
 * Gives each text table its own lookup, so that callers choose a table by method and not by
 * string. The forms for the interface tables go through Get, which finds the loaded table by its
 * name, while the dialogue and phone forms pass their dictionaries straight to Resolve. Both ways
 * end in Resolve, so an empty key gives an empty text, and an unknown key comes back as itself and
 * is logged. Arguments fill the text's placeholders; without them the text is not formatted, and
 * its braces stay as they are.
 */
namespace Tessavolant.Data;

// One lookup for each table. The Replace forms also put in the names of the player and her café.
public static partial class LocalizationHelper
{
    public static string GetCharacter_TableLocal(string key, params object?[] formats) =>
        Get(LocalizationTable.Character, key, formats);

    /// <summary>
    /// Names go in before the formatting. With arguments present, a nickname typed as {0} is
    /// inserted as {{0}}, which the format turns back into {0} and does not fill.
    /// </summary>
    public static string GetCharacter_TableReplaceLocal(string key, params object?[] formats) =>
        Get(LocalizationTable.Character, key, formats, ReplaceName);

    public static string GetCondition_TableLocal(string key, params object?[] formats) =>
        Get(LocalizationTable.Condition, key, formats);

    public static string GetGacha_TableLocal(string key, params object?[] formats) =>
        Get(LocalizationTable.Gacha, key, formats);

    public static string GetLogin_TableLocal(string key, params object?[] formats) =>
        Get(LocalizationTable.Login, key, formats);

    public static string GetMail_TableLocal(string key, params object?[] formats) =>
        Get(LocalizationTable.Mail, key, formats);

    public static string GetPush_Notification_TableLocal(string key, params object?[] formats) =>
        Get(LocalizationTable.PushNotification, key, formats);

    public static string GetStage_TableLocal(string key, params object?[] formats) =>
        Get(LocalizationTable.Stage, key, formats);

    public static string GetStage_TableReplaceLocal(string key, params object?[] formats) =>
        Get(LocalizationTable.Stage, key, formats, ReplaceName);

    public static string GetStory_Pokedex_TableLocal(string key, params object?[] formats) =>
        Get(LocalizationTable.StoryPokedex, key, formats);

    public static string GetSystem_Message_TableLocal(string key, params object?[] formats) =>
        Get(LocalizationTable.SystemMessage, key, formats);

    public static string GetTips_TableLocal(string key, params object?[] formats) =>
        Get(LocalizationTable.Tips, key, formats);

    public static string GetUi_TableLocal(string key, params object?[] formats) =>
        Get(LocalizationTable.Ui, key, formats);

    public static string GetUi_TableReplaceLocal(string key, params object?[] formats) =>
        Get(LocalizationTable.Ui, key, formats, ReplaceName);

    /// <summary>
    /// Leaves name tokens in the text as they stand. The table name passed here serves the error
    /// log alone, since the texts are already at hand.
    /// </summary>
    public static string GetDialogue_TableHelperLocal(string key, params object?[] formats) =>
        Resolve(StoryTexts, StoryTableName, key, formats);

    /// <summary>
    /// The edit mode is read at each call, so switching it changes the names from the next lookup
    /// on.
    /// </summary>
    public static string GetDialogue_TableReplaceLocal(string key) =>
        Resolve(
            StoryTexts,
            StoryTableName,
            key,
            [],
            DataCenter.dialogueControl.editMode ? EditReplaceName : ReplaceName
        );

    public static string GetPhoneDialogue_TableHelperLocal(string fileName, string key) =>
        Resolve(PhoneTexts(fileName), fileName, key, []);

    /// <summary>
    /// Follows the phone dialogue's own edit mode, which is separate from the story's.
    /// </summary>
    public static string GetPhoneDialogue_TableReplaceLocal(string fileName, string key) =>
        Resolve(
            PhoneTexts(fileName),
            fileName,
            key,
            [],
            DataCenter.phoneDialogueControl.editMode ? EditReplaceName : ReplaceName
        );

    private static Dictionary<string, string>? StoryTexts => DataCenter.dialogueLocalization.dialogue_table;

    /// <summary>
    /// A file that is not in the map gives null, which Resolve reports as a table that is not
    /// loaded, not as a missing key.
    /// </summary>
    private static Dictionary<string, string>? PhoneTexts(string fileName) =>
        DataCenter.dialogueLocalization.phoneDialogue_table.GetValueOrDefault(fileName);
}
