namespace GameFrameWork;

// A texture is handed out as the sprite of the whole picture, ready for an image.
public sealed partial class AssetManager
{
    public IEnumerator TryLoadAtlas(AtlasName atlas) => TryLoadAtlas(atlas.ToString());

    public IEnumerator TryLoadAtlas(string name)
    {
        if (atlases.ContainsKey(name))
            yield break;
        yield return null;
        atlases.TryAdd(name, Assets.GetAtlas(name));
    }

    public IEnumerator AaLoadAtlas(AaAtlas atlas) => AaLoadAtlas(atlas.ToString());

    public IEnumerator AaLoadAtlas(string key) => TryLoadAtlas(key);

    /// <summary>A sprite of an atlas, which is loaded on the spot if nobody has asked for it. A missing one is logged.</summary>
    public Sprite? GetSprite(string atlas, string sprite) =>
        (atlases.GetValueOrDefault(atlas) ?? Assets.GetAtlas(atlas))?.GetSprite(sprite);

    public Sprite? GetSprite(AtlasName atlas, string sprite) => GetSprite(atlas.ToString(), sprite);

    public Sprite? GetSprite(AaAtlas atlas, string sprite) => GetSprite(atlas.ToString(), sprite);

    /// <summary>One entry for each name, in order.</summary>
    public List<Sprite?> GetSprite(string atlas, IEnumerable<string> sprites) =>
        [.. sprites.Select(sprite => GetSprite(atlas, sprite))];

    public List<Sprite?> GetSprite(AtlasName atlas, IEnumerable<string> sprites) =>
        GetSprite(atlas.ToString(), sprites);

    public List<Sprite?> GetSprite(AaAtlas atlas, IEnumerable<string> sprites) => GetSprite(atlas.ToString(), sprites);

    public void SetSprite(string atlas, string sprite, Image image) => image.Sprite = GetSprite(atlas, sprite);

    public void SetSprite(AtlasName atlas, string sprite, Image image) => SetSprite(atlas.ToString(), sprite, image);

    public void SetSprite(AaAtlas atlas, string sprite, Image image) => SetSprite(atlas.ToString(), sprite, image);

    public void SelectSprite(AtlasName atlas, bool isSelected, string selected, string unselected, Image image) =>
        SetSprite(atlas, isSelected ? selected : unselected, image);

    public IEnumerator AaLoadSprite(AaAtlas atlas, string sprite, Action<Sprite?>? callback) =>
        AaLoadSprite(atlas.ToString(), sprite, callback);

    public IEnumerator AaLoadSprite(string atlas, string sprite, Action<Sprite?>? callback)
    {
        yield return AaLoadAtlas(atlas);
        callback?.Invoke(GetSprite(atlas, sprite));
    }

    /// <summary>Calls back in a later frame, once the picture can be drawn without a wait.</summary>
    public IEnumerator AaLoadSprite(string key, Action<Sprite?> callback)
    {
        var loading = Assets.LoadSprite(key);
        yield return loading;
        callback(loading.IsCompletedSuccessfully ? loading.Result : null);
    }

    /// <summary>Calls back with the sprites of the keys before the first unknown one.</summary>
    public IEnumerator AaLoadSprite(IEnumerable<string> keys, Action<List<Sprite>> callback)
    {
        var sprites = new List<Sprite?>();
        foreach (var key in keys.TakeWhile(Assets.Has))
            yield return AaLoadSprite(key, sprites.Add);
        callback([.. sprites.OfType<Sprite>()]);
    }

    public IEnumerator AaLoadTexture(string key, Action<Sprite?> callback) => AaLoadSprite(key, callback);

    public IEnumerator AaLoadBackground(string name, Action<Sprite?> callback) =>
        AaLoadSprite($"Background/{name}.jpg", callback);

    // Built-in and downloadable pictures share one space of keys.
    public IEnumerator TryLoadSprite(string path, Action<Sprite?> callback) => DownloadSpriteAsset(path, callback);

    public IEnumerator TryLoadTexture(string path, Action<Sprite?> callback) => DownloadTextureAsset(path, callback);

    public IEnumerator DownloadSpriteAsset(string path, Action<Sprite?> callback) => AaLoadSprite(path, callback);

    public IEnumerator DownloadTextureAsset(string path, Action<Sprite?> callback) => AaLoadTexture(path, callback);

    /// <summary>Shows an item's icon. It ends in its first step, so it cannot land late on a recycled cell.</summary>
    public IEnumerator AaLoadItemIcon(int itemId, Image? image, Action<Sprite?>? callback = null, string suffix = "")
    {
        if (DataHelper.GetItemData(itemId) is not { } item)
        {
            Log.Error($"道具id:{itemId} 不存在道具表中");
            yield break;
        }

        var icon = GetSprite($"Item_{(int)item.itemtype}", item.iconid + suffix);
        if (Exists(image))
            image.Sprite = icon;
        callback?.Invoke(icon);
    }
}
