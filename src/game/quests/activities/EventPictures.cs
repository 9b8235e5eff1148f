namespace Tessavolant.Quests;

/// <summary>Banners and logos from the patch server. Each is fetched once; one that fails is tried again next time.</summary>
public sealed class EventPictures
{
    readonly Dictionary<string, Sprite> pictures = [];

    /// <summary>Hands the picture over: at once when it is held, and not at all when it cannot be had.</summary>
    public void Fetch(string name, Action<Sprite> show)
    {
        // The player may change the language without leaving the game.
        var key = $"{DataCenter.gameSetting.NOW_LANGUAGE}/{name}";
        if (pictures.TryGetValue(key, out var held))
        {
            show(held);
            return;
        }

        GameManager.inst.StartCoroutine(AssetManager.inst.DownloadImageAsset(name, fetched =>
            {
                if (fetched is not null)
                    show(pictures[key] = fetched);
            }));
    }
}
