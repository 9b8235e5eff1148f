namespace Tessavolant.Cards;

/// <summary>A machine's art, whose layers shift against each other while the carousel is dragged.</summary>
[Template("Gashapon_Bg")]
public sealed class GashaponBackground : View
{
    const float baseOffset = 3;
    const float duration = 0.25f;
    const float LeavingAlpha = 0.25f;

    /// <summary>The background reaches beyond the screen, so that its edge never shows as it shifts.</summary>
    const float Overscan = 40;

    readonly Image[] charactersImageList = new Image[2];
    Image bgImage = null!;
    Tween? move_seq;

    /// <summary>From the back to the front.</summary>
    IReadOnlyList<Node> Layers => Node.Children;

    public void Initialize(int atlasID)
    {
        var atlas = Assets.GetAtlas(GachaArt.AtlasOf(atlasID));
        bgImage.Sprite = atlas?.GetSprite("Bg_01");
        foreach (var (index, image) in charactersImageList.Index())
        {
            var role = $"Role_{index + 1:00}";
            image.Sprite = atlas?.Has(role) == true ? atlas.GetSprite(role) : null;
        }
    }

    /// <summary>A distance of 0 lets the layers glide back to rest.</summary>
    public void UpdateImagePos(float distance)
    {
        move_seq?.Kill();
        if (distance == 0)
        {
            move_seq = Layers.Aggregate(Tween.Sequence(Node), (glide, layer) =>
                glide.Join(layer.TweenAnchoredPosition(Vector2.Zero, duration))
            );
            return;
        }
        // The banner itself is the first depth, and stays put.
        foreach (var (index, layer) in Layers.Index())
            layer.AnchoredPosition = new(baseOffset * MathF.Pow(index + 2, 2) * distance, 0);
    }

    public void FadeOut()
    {
        UpdateImagePos(0);
        Node.TweenAlpha(LeavingAlpha, duration);
    }

    protected override Node Layout() =>
        Kit.Overlay(
                Kit.Picture(out bgImage, ImageMode.Cover).Fill(-Overscan),
                Kit.Overlay(Kit.Picture(out charactersImageList[1]).Fill().Bobbing(10, 2.6f)),
                Kit.Overlay(Kit.Picture(out charactersImageList[0]).Fill().Bobbing(-8, 2.1f))
            )
            .Clipped();
}
