/*
 * Builds asset paths by filling the format strings in Const, where the type, if there is one, is
 * argument {0} and the name {1}.
 */
namespace GameFrameWork;

public static partial class Utility
{
    public static string GetPrefabPath(string name, ObjectType type) => string.Format(Const.PREFAB_PATH, type, name);

    public static string GetAtlasPath(string atlas) => string.Format(Const.ATLAS_PATH, atlas);

    public static string GetSoundPath(string name, SoundType type) => string.Format(Const.SOUND_PATH, type, name);

    public static string GetAnimationPath(string name, AnimationType type) =>
        string.Format(Const.ANIMATION_PATH, type, name);

    /// <summary>
    /// Only Localization gets a folder; any other type passes "" as {0}, so equal names share one
    /// path.
    /// </summary>
    public static string GetJsonPath(string name, JsonDataType type) =>
        string.Format(
            Const.JSON_PATH,
            type == JsonDataType.Localization ? "Localization/" : "",
            name,
            TableFiles.Suffix
        );

    /// <summary>
    /// Renaming the class T changes the path, its namespace does not.
    /// </summary>
    public static string GetGameJsonPath<T>() => GetJsonPath(typeof(T).Name, JsonDataType.Game);
}
