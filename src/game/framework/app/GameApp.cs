namespace GameFrameWork;

/// <summary>What a host decides about one run of the game.</summary>
/// <param name="Language">Replaces the stored language.</param>
/// <param name="Editor">Starts in one of the story editor's scenes instead of the game.</param>
public sealed record LaunchOptions(Settings Settings, Language? Language = null, SceneName? Editor = null);

/// <summary>The game's front door.</summary>
public static class GameApp
{
    const string DeviceFile = "device-id";

    public static Settings Settings { get; private set; } = new();

    /// <summary>A random name for this installation. It has a file of its own, so clearing the save keeps it.</summary>
    public static string DeviceId
    {
        get
        {
            var path = Path.Combine(App.DataFolder, DeviceFile);
            if (!File.Exists(path))
                File.WriteAllText(path, string.Concat(Enumerable.Range(0, 32).Select(_ => $"{Rng.Range(0, 16):x}")));
            return File.ReadAllText(path);
        }
    }

    /// <summary>Starts the game. Call it once, on the main thread, after the stage has started.</summary>
    public static void Launch(LaunchOptions options)
    {
        Settings = options.Settings;
        LocalDataManager.IsReadOnly = StoryEditor.Owns(options.Editor);
        if (options.Language is { } language)
            LocalDataManager.SetData(Const.LANGUAGE_KEY, language);
        GameManager.startScene = options.Editor ?? SceneName.PreloadScene;
        GameScenes.Register();
        GameInitialize.Initialize();
    }
}
