namespace Tessavolant.Decoration;

/// <summary>An item's picture in the frame of its rank. It takes no taps of its own; give it a size.</summary>
public sealed class ItemTile : View
{
    const float PictureInset = 0.12f;

    internal Image image = null!;
    internal Shape frame = null!;
    Image rare = null!;

    public void Show(int itemId)
    {
        var rank = DataHelper.RequireItem(itemId)?.rank ?? 1;
        frame.OutlineColor = Theme.OfRank(rank);
        rare.Sprite = AssetManager.inst.GetSprite(AtlasName.Common_Atlas, $"RankText_{rank}");
        image.Sprite = DataHelper.AaGetItemSprite(itemId);
    }

    protected override Node Layout()
    {
        var picture = Kit.Picture(out image).Fill();
        (picture.AnchorMin, picture.AnchorMax) = (new(PictureInset), new(1 - PictureInset));
        return Kit.Shape(out frame, Color.White, 30)
            .Outlined(Theme.Line, 7)
            .With(picture, Kit.Picture(out rare).Sized(72, 44).At(Anchor.TopLeft, -4, 4));
    }
}
