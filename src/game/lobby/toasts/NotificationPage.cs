namespace Tessavolant.Lobby;

/// <summary>A face of the phone's toast: who it is from, and what they want. Parameter: the thread.</summary>
public abstract class NotificationPage(string typeKey, string messageKey) : GameUI
{
    internal Label msgText = null!;
    protected ShortStoryData storyData = null!;
    Label typeText = null!;
    Image headImage = null!;

    /// <summary>Opens the phone where a tap on the toast leads.</summary>
    public abstract void Open();

    public override void SetParams(params object?[] parameters) => storyData = (ShortStoryData)parameters[0]!;

    public override void SetLocalization()
    {
        typeText.Text = LocalizationHelper.GetUi_TableLocal(typeKey);
        msgText.Text = LocalizationHelper.GetUi_TableLocal(messageKey, storyData.PartnerName);
        headImage.ShowFace(storyData.characterId);
    }

    /// <summary>Gets the face on the graphics card and paints the texts ahead, for a toast that is yet to come.</summary>
    internal void PaintAhead()
    {
        headImage.Sprite?.Texture.Prepare();
        typeText.PaintAhead();
        msgText.PaintAhead();
    }

    protected Node Face(params ReadOnlySpan<Node> controls) =>
        Kit.Row([
                Kit.Avatar(out headImage, 108),
                Kit.Column(
                        Kit.Text(out typeText, TextStyle.Note.Left.OneLine),
                        Kit.Text(out msgText, TextStyle.Body.Bold.Sized(32).Left.Lines(2))
                    )
                    .Gap(2)
                    .Grow(),
                .. controls,
            ])
            .Gap(18)
            .Pad(22, 8)
            .Fill();
}
