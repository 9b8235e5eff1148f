namespace Tessavolant.Cafe;

/// <summary>The pictures that belong to the café itself rather than to a piece of furniture.</summary>
static class CafeArt
{
    public const string Atlas = "Cafe";

    // What floats over the café is drawn in this order, and all of it under the lobby. The stalks of risen speech
    // bubbles pass behind everything else.
    public const int StalkOrder = -5;
    public const int StationSignOrder = -4;
    public const int CustomerSpeechOrder = -3;
    public const int SpeechOrder = -2;
    public const int HintOrder = -1;

    public static Sprite? Get(string name) => AssetManager.inst.GetSprite(Atlas, name);
}
