namespace Tessavolant.Cafe;

/// <summary>The pictures that belong to the café itself rather than to a piece of furniture.</summary>
static class CafeArt
{
    public const string Atlas = "Cafe";

    public static Sprite? Get(string name) => AssetManager.inst.GetSprite(Atlas, name);
}
