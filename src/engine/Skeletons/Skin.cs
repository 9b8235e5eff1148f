namespace Tessavolant.Engine;

/// <summary>A set of attachments: the sprites of one atlas, each drawn where it lies on the unposed figure.</summary>
sealed class Skin(string atlasName)
{
    readonly Atlas? atlas = Assets.GetAtlas(atlasName);
    readonly Dictionary<string, Attachment?> attachments = [];

    public Attachment? Find(string name)
    {
        if (attachments.TryGetValue(name, out var known))
            return known;
        return attachments[name] = atlas?.Has(name) is true && atlas.GetSprite(name) is { } sprite ? new(sprite) : null;
    }
}

/// <summary>A picture that a slot can show.</summary>
sealed class Attachment(Sprite sprite)
{
    public Sprite Sprite => sprite;

    /// <summary>Where its pixels are kept, from its first drawing on.</summary>
    public SpriteSheets.Region? Region { get; set; }
}
