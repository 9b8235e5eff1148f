namespace Tessavolant.Lobby;

/// <summary>A row that stands for a thread, and opens something when tapped. First parameter: the thread.</summary>
public abstract class ThreadCell : GameUI
{
    /// <summary>The most lines of the summary; a longer one is cut short.</summary>
    const int PreviewLines = 2;

    internal UIButton chatBtn = null!;
    internal Label nameText = null!;
    internal Label msgText = null!;
    internal ShortStoryData storyData = new();

    Image headImage = null!;

    protected virtual string Heading => storyData.PartnerName;

    protected virtual string Summary => storyData.Subject;

    public override void SetParams(params object?[] parameters) => storyData = (ShortStoryData)parameters[0]!;

    public override void Register() => chatBtn.RegisterOnClick(Open);

    public override void SetLocalization()
    {
        (nameText.Text, msgText.Text) = (Heading, Summary);
        headImage.ShowFace(storyData.characterId);
    }

    protected abstract void Open();

    protected Node Entry(float faceSize, params ReadOnlySpan<Node> extras) =>
        PhoneKit
            .Entry(Kit.Avatar(out headImage, faceSize), out nameText, out msgText, PreviewLines, extras)
            .Tappable(out chatBtn);
}
