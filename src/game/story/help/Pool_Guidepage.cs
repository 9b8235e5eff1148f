namespace Tessavolant.Story;

/// <summary>One page of the picture help. Parameters: its picture and its text.</summary>
public sealed class Pool_Guidepage : GameUI
{
    const float Width = 824;

    Image guideImage = null!;
    Label guideContext = null!;

    public override void SetParams(params object?[] parameters)
    {
        guideImage.Sprite = parameters[0] as Sprite;
        guideContext.Text = parameters[1] as string ?? "";
    }

    protected override Node Layout() =>
        Kit.Column(Kit.Photo(out guideImage).Tall(720), Kit.Text(out guideContext).Tall(250)).Pad(12, 0).Wide(Width);
}
