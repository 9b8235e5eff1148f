using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace GameFrameWork;

/// <summary>
/// Where the game gets its pictures, sounds, templates and tables. The loaders are routines that report through a
/// callback, with null for whatever is missing. Atlases, sounds and panels are cached by name.
/// </summary>
public sealed partial class AssetManager : Component
{
    public static AssetManager inst = null!;

    // A load that failed is remembered as null, and not tried again.
    static readonly Dictionary<string, Atlas?> atlases = [];
    static readonly Dictionary<string, Template?> animations = [];
    static readonly Dictionary<string, AudioClip?> sounds = [];
    static readonly Dictionary<string, Node> panels = [];

    public readonly ColorTable colorTable = new();

    public IEnumerator TryLoadPanel(string name)
    {
        if (IsPanelLoaded(name))
            yield break;
        if (Templates.Find(Utility.GetPrefabPath(name, ObjectType.Panels)) is { } template)
            InitializePanel(name, template.Instantiate());
        else
            Log.Warning($"The panel {name} has no template.");
    }

    /// <summary>Stretches a tree over the canvas, hidden and scaled to nothing, and caches it as a panel.</summary>
    public void InitializePanel(string name, Node panel)
    {
        panel.Active = false;
        panel.Name = name;
        panel.SetParent(GameScenes.Spawn);
        panel.SetAsLastSibling();
        (panel.AnchorMin, panel.AnchorMax) = (Vector2.Zero, Vector2.One);
        panel.SetOffsets(Vector2.Zero, Vector2.Zero);
        (panel.Rotation, panel.Scale) = (0, Vector2.Zero);
        if (!IsPanelLoaded(name))
            panels[name] = panel;
    }

    public Node? GetPanel(string name) => panels.GetValueOrDefault(name) is { IsDestroyed: false } panel ? panel : null;

    public bool GetPanel(string name, [NotNullWhen(true)] out Node? panel) => (panel = GetPanel(name)) is not null;

    /// <summary>The loaded panel of a class, open or not.</summary>
    public T? GetPanel<T>()
        where T : Component => GetPanel(typeof(T).Name)?.Get<T>();

    public bool IsPanelLoaded(string name) => GetPanel(name) is not null;

    public bool IsPanelLoaded(PanelName name) => IsPanelLoaded(name.ToString());

    public void ClearAllPanel()
    {
        foreach (var panel in panels.Values)
            panel.Destroy();
        panels.Clear();
    }

    public IEnumerator TryLoadSound(string name, SoundType type)
    {
        yield return null;
        if (!sounds.ContainsKey(name))
            sounds[name] = Assets.GetClip(Utility.GetSoundPath(name, type));
    }

    /// <summary>A preloaded music track or effect, or null.</summary>
    public AudioClip? GetSound(string name) => sounds.GetValueOrDefault(name);

    public void GetSound(string name, AudioSource source) => source.Clip = GetSound(name);

    public IEnumerator AaLoadAudioClip(string key, Action<AudioClip?> callback)
    {
        yield return null;
        callback(Assets.GetClip(key));
    }

    /// <summary>Reads a table, shipped or else downloaded. The action does not run when there is none, or it is malformed.</summary>
    public IEnumerator TryLoadJson<T>(string name, JsonDataType kind, Action<T> action) =>
        TryLoadJson(typeof(T), name, kind, table => action((T)table));

    /// <inheritdoc cref="TryLoadJson{T}"/>
    public IEnumerator TryLoadJson(Type type, string name, JsonDataType kind, Action<object> action)
    {
        var key = Utility.GetJsonPath(name, kind);
        if (
            (Assets.ReadBuiltInText(key) ?? Assets.ReadText(key) ?? Assets.ReadText(name + TableFiles.Suffix))
            is not { } text
        )
            Log.Missing("table", key);
        else if (Parse(key, text, type) is { } table)
            action(table);
        yield break;
    }

    protected override void Awake()
    {
        inst = this;
        QueuePreload();
    }

    static object? Parse(string key, string text, Type type)
    {
        try
        {
            return Json.Read(text, type);
        }
        catch (JsonException error)
        {
            Log.Error($"{key}: {error.Message}");
            return null;
        }
    }
}
