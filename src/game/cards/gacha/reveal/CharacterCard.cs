namespace Tessavolant.Cards;

/// <summary>The stage's card, with its character's back on one side and its picture in its rank's frame on the other.</summary>
public sealed class CharacterCard : View
{
    Image frontRenderer = null!,
        innerRenderer = null!,
        backRenderer = null!;
    Node faces = null!,
        front = null!;

    public static Sprite? BackOf(int character) => Texture($"Cardback_{character}");

    public void SetCard(CardRow row)
    {
        backRenderer.Sprite = BackOf(row.character);
        frontRenderer.Sprite = Texture($"CardFront_{(Rank)row.rank}");
        innerRenderer.Sprite = Assets.GetSprite(GameHelper.GetCardTexturePath(row.id));
        Turn(0);
    }

    /// <summary>Turns the card about its upright axis. At 0 degrees it lies face down.</summary>
    public void Turn(float degrees)
    {
        var facing = MathF.Cos(degrees * Maths.DegreesToRadians);
        var width = MathF.Max(MathF.Abs(facing), 0.02f);
        // The edge that comes nearer looks taller.
        faces.Scale = new(width, 1 + (1 - width) * 0.08f);
        (front.Active, backRenderer.Node.Active) = (facing < 0, facing >= 0);
    }

    protected override Node Layout()
    {
        front = Kit.Overlay(Kit.Photo(out innerRenderer).Fill(16), Kit.Picture(out frontRenderer).Fill());
        faces = Kit.Overlay(Kit.Picture(out backRenderer).Fill(), front);
        return Kit.Box(faces).Sized(600, 900).At(Anchor.Center);
    }

    static Sprite? Texture(string name) => Assets.GetSprite(GameConst.CARD_RAWIMAGE_RESOURCES_PATH + name);
}
