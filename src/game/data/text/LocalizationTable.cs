/*
 * Keeps the loaded texts by table name. Set stores a table, and Find and the properties read it
 * back. LocalizationHelper hands the constants to Find, so each serves both as the key here and as
 * the table's name in the error log.
 */
namespace Tessavolant.Data;

/// <summary>The text tables of one language, each a map from key to text, and null until it is loaded.</summary>
public sealed class LocalizationTable
{
    /// <summary>
    /// Set must be given exactly these strings: names are compared with case, so a table stored
    /// under another spelling is not found by its property.
    /// </summary>
    public const string Character = "character_table";
    public const string Condition = "condition_table";
    public const string Gacha = "gacha_table";
    public const string Login = "login_table";
    public const string Mail = "mail_table";
    public const string PushNotification = "push_notification_table";
    public const string Stage = "stage_table";
    public const string StoryPokedex = "story_pokedex_table";
    public const string SystemMessage = "system_message_table";
    public const string Tips = "tips_table";
    public const string Ui = "ui_table";

    private readonly Dictionary<string, Dictionary<string, string>> loaded = [];

    public Dictionary<string, string>? character_table => Find(Character);
    public Dictionary<string, string>? condition_table => Find(Condition);
    public Dictionary<string, string>? gacha_table => Find(Gacha);
    public Dictionary<string, string>? login_table => Find(Login);
    public Dictionary<string, string>? mail_table => Find(Mail);
    public Dictionary<string, string>? push_notification_table => Find(PushNotification);
    public Dictionary<string, string>? stage_table => Find(Stage);
    public Dictionary<string, string>? story_pokedex_table => Find(StoryPokedex);
    public Dictionary<string, string>? system_message_table => Find(SystemMessage);
    public Dictionary<string, string>? tips_table => Find(Tips);
    public Dictionary<string, string>? ui_table => Find(Ui);

    /// <summary>
    /// Hands out the stored dictionary itself, not a copy, so a change made to it shows in later
    /// lookups.
    /// </summary>
    public Dictionary<string, string>? Find(string name) => loaded.GetValueOrDefault(name);

    public bool Has(string name) => loaded.ContainsKey(name);

    /// <summary>
    /// Replaces the whole table without merging, so keys that only the earlier one had are gone.
    /// </summary>
    public void Set(string name, Dictionary<string, string> texts) => loaded[name] = texts;
}
