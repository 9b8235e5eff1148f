/*
 * Turns the command line into a record of choices for Play. Parse starts from the defaults and
 * takes the arguments two at a time, as a name and its value, copying the record with one property
 * changed for each pair. Whatever it cannot accept ends in a StartupException that points to
 * --help.
 */
using GameFrameWork;

namespace Tessavolant.Desktop;

/// <summary>The command line.</summary>
sealed record Options(
    string DataFolder,
    string? SettingsFile = null,
    Language? Language = null,
    SceneName? Editor = null
)
{
    public const string Usage = """
        晴檐拾光, a café and romance game. Usage: ./play [OPTION...]
          --data-dir DIR                      where the game is saved (default: your application-data folder)
          --settings FILE                     addresses and time-outs (default: settings.json)
          --language Zh_TW|Zh_CN|En_US|JP|KO  store the language setting
          --editor dialogue|phone|activity    preview stories, with no server and nothing saved
          --help, --version
        The mouse is the finger, the wheel scrolls and zooms, and Escape goes back.
        """;

    /// <summary>
    /// These spellings are handed to Enum.Parse, so each must match a member of Language exactly.
    /// </summary>
    static readonly string[] Languages = ["Zh_TW", "Zh_CN", "En_US", "JP", "KO"];
    static readonly Dictionary<string, SceneName> Editors = new()
    {
        ["dialogue"] = SceneName.DialoguedemoScene,
        ["phone"] = SceneName.PhonedemoScene,
        ["activity"] = SceneName.ActivitydemoScene,
    };

    public static Options Parse(string[] arguments)
    {
        // DoNotVerify gives the path even where the folder does not exist yet; by default the
        // answer would be an empty string. DataFolder creates it later.
        var applicationData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
        var options = new Options(Path.Combine(applicationData, "Tessavolant"));
        // An odd count leaves a last chunk of one, which Value refuses. When an option is
        // repeated, the later value wins.
        foreach (var pair in arguments.Chunk(2))
        {
            var name = pair[0];
            string Value() => pair is [_, { Length: > 0 } value] ? value : throw Refusal($"{name} needs a value.");
            // Returns the spelling from the list, not the one typed: "jp" gives "JP", which the
            // case-sensitive enum parse and the dictionary lookup both need.
            string OneOf(string[] choices) =>
                choices.FirstOrDefault(choice => choice.Equals(Value(), StringComparison.OrdinalIgnoreCase))
                ?? throw Refusal($"{name} must be one of {string.Join(", ", choices)}.");

            options = name switch
            {
                "--data-dir" => options with { DataFolder = Value() },
                "--settings" => options with { SettingsFile = Value() },
                "--language" => options with { Language = Enum.Parse<Language>(OneOf(Languages)) },
                "--editor" => options with { Editor = Editors[OneOf([.. Editors.Keys])] },
                "--help" or "--version" => throw Refusal($"{name} goes without other options."),
                _ => throw Refusal($"Unknown option {name}."),
            };
        }
        return options;
    }

    static StartupException Refusal(string reason) => new($"{reason} See --help.");
}
