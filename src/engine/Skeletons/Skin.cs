using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>A set of attachments: the sprites of one atlas, each drawn where it lies on the unposed figure.</summary>
sealed class Skin(string atlasName, Skin? fallback = null)
{
    readonly Atlas? atlas = Assets.GetAtlas(atlasName);
    readonly Dictionary<string, Attachment?> attachments = [];

    public Attachment? Find(string name)
    {
        if (attachments.TryGetValue(name, out var known))
            return known;
        // A piece of the fallback gets an attachment of this skin's own, so that its pixels can be kept beside the rest
        // and the whole figure drawn from one page.
        var sprite = atlas?.Has(name) is true ? atlas.GetSprite(name) : fallback?.Find(name)?.Sprite;
        return attachments[name] = sprite is null ? null : new(sprite, atlasName);
    }
}

/// <summary>A picture that a slot can show.</summary>
sealed class Attachment(Sprite sprite, string skin)
{
    SpriteSheets.Region? region;

    public Sprite Sprite => sprite;

    /// <summary>
    /// Where its pixels are kept, from its first drawing on. Only a canvas that draws a page at a time needs each skin
    /// to keep its own copy of the pieces that it borrows; elsewhere the skins share them.
    /// </summary>
    public SpriteSheets.Region RegionFor(SKCanvas canvas) =>
        region ??= SpriteSheets.RegionOf(SpriteBatch.DrawsByPage(canvas) ? skin : "", sprite);
}
