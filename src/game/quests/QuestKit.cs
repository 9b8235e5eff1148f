namespace Tessavolant.Quests;

/// <summary>The pieces that the quest screens share.</summary>
static class QuestKit
{
    public const string Atlas = nameof(AtlasName.Mission_Atlas);

    /// <summary>A page under a <see cref="Kit.Header"/>.</summary>
    public static Node Body(params ReadOnlySpan<Node> parts) =>
        Kit.Column(parts)
            .Named("Body")
            .Gap(16)
            .Fill(new(Theme.Margin, Theme.HeaderHeight + 64, Theme.Margin, Theme.Margin));

    /// <summary>A picture across the page, with words on its pale left half.</summary>
    public static Node Banner(string picture, params ReadOnlySpan<Node> words) =>
        Kit.Box(
                Kit.Picture(Atlas, $"Mission_Banner_{picture}", ImageMode.Cover)
                    .Set<Image>(image => image.Radius = 40)
                    .Fill(8),
                Kit.Column(words).Gap(8).Justify(Align.Center).Fill(new(48, 24, 420, 24))
            )
            .Backed(Theme.Cream, 48)
            .Shadowed()
            .Tall(280);

    /// <summary>Dresses a button as one that pays out, or as one that does not.</summary>
    public static void ShowTake(this UIButton button, bool canTake, Color plainText)
    {
        button.Face().Color = canTake ? Theme.Rose : Theme.Sand;
        button.SetTextColor(canTake ? Color.White : plainText);
    }
}
