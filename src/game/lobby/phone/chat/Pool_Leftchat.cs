/*
 * Shows a line of the player's chat partner with face and name, on the frame and typing that
 * ChatBase provides. A tap on the face opens the profile of the line's speaker.
 */
namespace Tessavolant.Lobby;

/// <summary>A character's bubble, under his name. His face leads to his profile.</summary>
public class Pool_Leftchat : ChatBase
{
    internal UIButton infoBtn = null!;
    Label nameText = null!;

    public override void Register() => infoBtn.RegisterOnClick(ShowCharacterInfo);

    public override void SetLocalization() => nameText.Text = LocalizationHelper.GetCharacterName(id);

    protected virtual void ShowCharacterInfo() => Maincharacter_Page.Open(id);

    /// <summary>
    /// Nothing is awaited here: the next line is asked for as soon as these words are on screen.
    /// </summary>
    protected override void SetWaitRead() => SetReaded();

    protected override Node Layout() =>
        Kit.Row(
                Kit.Avatar(out headImage, 104).Tappable(out infoBtn),
                Kit.Column(
                        Kit.Text(out nameText, TextStyle.Note.Left.OneLine),
                        Frame(Color.White, new(Tail, Round, Round, Round))
                    )
                    .Gap(4)
                    .AlignItems(Align.Start)
            )
            .Gap(16)
            .Justify(Align.Start)
            .AlignItems(Align.Start);
}
