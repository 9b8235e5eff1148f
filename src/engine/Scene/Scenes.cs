namespace Tessavolant.Engine;

/// <summary>A named tree of nodes that is loaded and unloaded as a whole.</summary>
public sealed record Scene(string Name, Node Root)
{
    /// <summary>Puts a tree into the scene, which wakes it.</summary>
    public Node Add(Node node) => Root.AddChild(node);
}

/// <summary>The loaded scenes, and the builders of those that can be loaded.</summary>
public static class Scenes
{
    static readonly Dictionary<string, Func<Node>> builders = [];
    static readonly List<Scene> loaded = [];

    /// <summary>Holds what outlives every scene change.</summary>
    public static Scene Persistent { get; private set; } = null!;

    /// <summary>The scene that new objects belong in.</summary>
    public static Scene Active { get; set; } = null!;

    /// <summary>In drawing order: the persistent scene comes last.</summary>
    public static IReadOnlyList<Scene> Loaded => loaded;

    public static void Register(string name, Func<Node> builder) => builders[name] = builder;

    public static bool IsRegistered(string name) => builders.ContainsKey(name);

    public static Scene? Get(string name) => loaded.Find(scene => scene.Name == name);

    /// <summary>Loads a scene in the next frame. Unless additive, it replaces all the others and becomes the active one.</summary>
    public static Task<Scene> Load(string name, bool additive = false)
    {
        var builder = builders[name];
        var done = new TaskCompletionSource<Scene>();
        App.Post(() =>
        {
            if (!additive)
                foreach (var scene in loaded.Where(scene => scene != Persistent).ToList())
                    Unload(scene);
            done.SetResult(Open(name, builder(), makeActive: !additive));
        });
        return done.Task;
    }

    public static void Unload(Scene scene)
    {
        scene.Root.DestroyNow();
        loaded.Remove(scene);
        if (Active == scene)
            Active = loaded[0];
    }

    public static Node? FindByName(string name) => ActiveNodes().FirstOrDefault(node => node.Name == name);

    public static Node? FindByTag(string tag) => ActiveNodes().FirstOrDefault(node => node.Tag == tag);

    public static T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>()
        where T : class => ActiveNodes().SelectMany(node => node.Components).OfType<T>();

    /// <summary>Every node that is active in a scene. Only these are found by name, tag or type.</summary>
    public static IEnumerable<Node> ActiveNodes() =>
        loaded.SelectMany(scene => scene.Root.Subtree(includeInactive: false));

    internal static void Reset()
    {
        foreach (var scene in loaded.ToList())
            scene.Root.DestroyNow();
        loaded.Clear();
        builders.Clear();
        Persistent = Open("Persistent", new Node("Persistent"), makeActive: false);
        Open("", new Node("Empty"), makeActive: true);
    }

    static Scene Open(string name, Node root, bool makeActive)
    {
        var scene = new Scene(name, root);
        loaded.Insert(Math.Max(loaded.Count - 1, 0), scene);
        if (makeActive)
            Active = scene;
        root.BecomeSceneRoot();
        return scene;
    }
}
