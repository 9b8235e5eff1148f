/*
 * Shows one line of the log: the speaker's name with a coloured rule, the text, and a voice icon
 * if there is a voice to replay. The row is handed its line as a parameter, and its texts and
 * button are then filled from that. A tap starts a coroutine that plays the clip and holds a flag
 * shared by the rows, so that one replay runs at a time and the log stays open until it ends.
 */
namespace Tessavolant.Story;

/// <summary>One line of the story log, with a button that replays its voice.</summary>
/// <remarks>Parameter: the line.</remarks>
public sealed class Pool_Storylog : GameUI
{
    const string VoiceIcon = "Story_Voice_Icon";

    static readonly Color PlayerColor = Color.Hex("#EE9FA3");
    static readonly Color OthersColor = Color.Hex("#EECF9F");

    internal UIButton voiceBtn = null!;
    internal Label nameText = null!,
        msgText = null!;
    Node nameRow = null!;
    Shape lineImage = null!;
    Image voiceImage = null!;

    DialogueData dialogueData = new();

    /// <summary>
    /// A parameter that is not a line becomes an empty line, so the methods below need no null
    /// check.
    /// </summary>
    public override void SetParams(params object?[] parameters) =>
        dialogueData = parameters[0] as DialogueData ?? new();

    public override void SetLocalization()
    {
        var speaker = dialogueData.speaker;
        // The player's lines take the player's own name. An unspoken form or an empty id gives an
        // empty name, which hides the name row below, and the rest are looked up by id.
        nameText.Text = speaker.Form switch
        {
            TalkFocusType.Player => DataCenter.dialogueControl.PlayerName,
            _ when DialogueWindow.IsUnspoken(speaker.Form) || speaker.id == "" => "",
            _ => LocalizationHelper.GetCharacterName(speaker.id),
        };
        nameText.Color = lineImage.Color = speaker.Form == TalkFocusType.Player ? PlayerColor : OthersColor;
        nameRow.Active = nameText.Text != "";
        msgText.Text = LocalizationHelper.GetDialogue_TableReplaceLocal(dialogueData.dialogueMsgId);
    }

    public override void Register()
    {
        voiceBtn.RegisterOnClick(PlayVoice);
        voiceBtn.active = dialogueData.voice != "";
        // Also gives the icon its first sprite, as the layout creates it without one.
        ShowVoice(isPlaying: false);
    }

    protected override Node Layout() =>
        Kit.Row(
                Kit.Column(
                        Kit.Row(
                                Kit.Text(out nameText, TextStyle.Body.Bold.Left.OneLine),
                                Kit.Shape(out lineImage, OthersColor).Tall(2).Grow()
                            )
                            .As(out nameRow),
                        Kit.Text(out msgText, TextStyle.Body.Sized(38).White.Left)
                    )
                    .Gap(10)
                    .Grow(),
                Kit.Picture(out voiceImage).Sized(Theme.TouchSize).Tappable(out voiceBtn)
            )
            .Pad(36, 26)
            .Backed(Color.White.WithAlpha(0.08f), Theme.CardRadius);

    void PlayVoice()
    {
        // The flag covers a replay from the log, and the sound manager a voice that something else
        // started.
        if (!Popup_Storylog.isPlayingVoice && !SoundManager.inst.VoiceIsPlaying())
            StartCoroutine(Replay());
    }

    IEnumerator Replay()
    {
        ShowVoice(Popup_Storylog.isPlayingVoice = true);
        // A voice name with no entry gives the default value here instead of throwing.
        SoundManager.inst.PlayVoice(DataCenter.dialogueControl.audioclips.GetValueOrDefault(dialogueData.voice));
        yield return Wait.While(SoundManager.inst.VoiceIsPlaying);
        ShowVoice(Popup_Storylog.isPlayingVoice = false);
    }

    void ShowVoice(bool isPlaying) =>
        AssetManager.inst.SetSprite(AtlasName.Story_Atlas, isPlaying ? $"{VoiceIcon}_On" : VoiceIcon, voiceImage);
}
