namespace Tessavolant.Engine;

/// <summary>
/// A set of attachments: the sprites of one atlas, each drawn where it lies on the unposed figure. The atlases of a
/// skeleton's skins are named after its default one, which they fall back on.
/// </summary>
sealed class Skin(string atlasName, Skin? fallback = null)
{
    readonly Atlas? atlas = Assets.GetAtlas(atlasName);
    readonly string family = fallback?.family ?? atlasName;
    readonly Dictionary<string, Attachment?> attachments = [];

    public Attachment? Find(string name)
    {
        if (attachments.TryGetValue(name, out var known))
            return known;
        if (atlas?.Has(name) is not true)
            return attachments[name] = fallback?.Find(name);
        return attachments[name] = atlas.GetPiece(name) is { } piece ? new(piece, family) : null;
    }
}

/// <summary>A picture that a slot can show.</summary>
sealed class Attachment(Sprite sprite, string family)
{
    SpriteSheets.Region? region;

    public Sprite Sprite => sprite;

    /// <summary>Where its pixels are kept, from its first drawing on.</summary>
    public SpriteSheets.Region Region => region ??= SpriteSheets.RegionOf(family, sprite);
}
