namespace GameFrameWork;

// Templates are code, so these loaders end in their first step.
public sealed partial class AssetManager
{
    /// <summary>Calls back with an inactive instance, when one is asked for, and the template.</summary>
    public IEnumerator TryLoadGameObject(
        string name,
        ObjectType type,
        Action<Node?, Template?> callback,
        bool instantiate = false
    ) => AaLoadGameObject(Utility.GetPrefabPath(name, type), callback, instantiate);

    /// <inheritdoc cref="TryLoadGameObject"/>
    public IEnumerator AaLoadGameObject(string key, Action<Node?, Template?> callback, bool instantiate = false) =>
        AaLoadCustomObj(key, template =>
        {
            var instance = instantiate ? template?.Instantiate() : null;
            instance?.Active = false;
            instance?.SetParent(Scenes.Active.Root);
            callback(instance, template);
        });

    /// <summary>Loads the template of a skeleton, like <see cref="AaLoadGameObject"/>.</summary>
    public IEnumerator AaLoadSpine(string key, Action<Node?, Template?> callback, bool instantiate = false) =>
        AaLoadGameObject(key, callback, instantiate);

    /// <summary>Calls back with a new instance, which is already on the scene's canvas.</summary>
    public IEnumerator TryLoadCustomObject(string path, Action<Node?> callback) =>
        AaLoadCustomObj(path, template =>
            callback(template is null ? null : GameScenes.Spawn.AddChild(template.Instantiate()))
        );

    /// <summary>Calls back with the template itself.</summary>
    public IEnumerator AaLoadCustomObj(string key, Action<Template?> callback)
    {
        callback(FindTemplate(key));
        yield break;
    }

    /// <summary>An animation is the template of a node that carries its clips.</summary>
    public IEnumerator AaLoadAnimationClip(string key, Action<Template?> callback) => AaLoadCustomObj(key, callback);

    public IEnumerator TryLoadAnimation(string name, AnimationType type) =>
        AaLoadCustomObj(Utility.GetAnimationPath(name, type), animation => animations.TryAdd(name, animation));

    static Template? FindTemplate(string key)
    {
        var template = Templates.Find(key);
        if (template is null)
            Log.Missing("template", key);
        return template;
    }
}
