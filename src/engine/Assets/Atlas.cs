namespace Tessavolant.Engine;

/// <summary>A named set of sprites.</summary>
public sealed class Atlas
{
    readonly HashSet<string> spriteNames;

    internal Atlas(string name, HashSet<string> spriteNames) => (Name, this.spriteNames) = (name, spriteNames);

    public string Name { get; }

    public IReadOnlyCollection<string> SpriteNames => spriteNames;

    public bool Has(string sprite) => spriteNames.Contains(sprite);

    /// <summary>A sprite that the atlas lacks is logged; ask <see cref="Has"/> first where that is no mistake.</summary>
    public Sprite? GetSprite(string sprite) => Assets.GetSprite(Assets.SpriteKey(Name, sprite));

    /// <summary>A sprite whose pixels are not decoded ahead, for one that is only read, as a skeleton's pieces are.</summary>
    internal Sprite? GetPiece(string sprite) => Assets.GetSpriteUndecoded(Assets.SpriteKey(Name, sprite));
}
