/*
 * Dresses the text box for a line's speaker and then leaves the typing to its base class.
 * ShowMessage is the way in: SetTalkFrame chooses head, name, arrow place and frame from the
 * speaker's form, and SetMessage starts the text. Faulty story data is reported to the dialogue
 * controller and does not stop the line from being typed.
 */
namespace DialogueSystem;

/// <summary>The story's text box, with the speaker's name and, for those without a body on stage, a head.</summary>
public sealed partial class DialogueWindow : TypingWindow
{
    public const float FadeSeconds = 0.15f;

    /// <summary>How far the head leans out of the text's row.</summary>
    const float HeadOverhang = -11;
    const float ArrowHeight = 35;

    static readonly Color SpeechColor = Color.Hex("#5E493B");

    /// <summary>
    /// The member names are part of the sprite names that SetFrame builds, such as
    /// Story_Panel_Narration, so renaming one changes which picture is asked for.
    /// </summary>
    public enum FrameType
    {
        Normal,
        Narration,
    }

    public float alpha
    {
        get => Node.Alpha;
        set => Node.Alpha = value;
    }

    protected override DialogueBase Controller => DataCenter.dialogueControl;

    public void ShowMessage(DialogueData _data)
    {
        (active, alpha) = (true, 1);
        SetTalkFrame(_data);
        SetMessage(LocalizationHelper.GetDialogue_TableReplaceLocal(_data.dialogueMsgId), _data.IsChoice);
    }

    /// <summary>Sets the head, the name and the frame that suit the line's speaker.</summary>
    public void SetTalkFrame(DialogueData _data)
    {
        var form = _data.speaker.Form;
        // A form outside the enum leaves the head, name and frame of the previous line in place.
        if (!Enum.IsDefined(form))
        {
            DataCenter.dialogueControl.ReportFault(_data, $"[錯誤的DialogForm][formType {_data.speaker.formType}]");
            return;
        }

        SetHead(_data);
        SetName(_data);
        // SetHead must have run, since this reads whether the head is shown. The arrow moves by
        // half a head, 105.5, away from the head's side, which keeps it under the text: right for
        // the player, left for a supporting role.
        var arrowShift =
            form == TalkFocusType.Player ? HeadWidth / 2
            : icon_obj.Active ? -HeadWidth / 2
            : 0;
        arrow.AnchoredPosition = new(arrowShift, ArrowHeight);
        // A line of form None keeps the frame, text colour, alignment and padding of the line
        // before it.
        if (form != TalkFocusType.None)
            SetFrame(form);
        Node.RebuildLayout();
    }

    public override void Reset()
    {
        base.Reset();
        (name_text.Text, headIcon_image.Sprite, alpha) = ("", null, 0);
    }

    /// <summary>Whether lines of this form are told or thought rather than said.</summary>
    internal static bool IsUnspoken(TalkFocusType form) => form is TalkFocusType.Narrator or TalkFocusType.Thinking;

    void SetHead(DialogueData line)
    {
        icon_obj.Active = line.speaker.Form is TalkFocusType.Player or TalkFocusType.Supporting_Role;
        if (!icon_obj.Active)
            return;
        // The order within the row decides the side: the player's head comes before the text, a
        // supporting role's after it.
        if (line.speaker.Form == TalkFocusType.Player)
            icon_obj.SetAsFirstSibling();
        else
            icon_obj.SetAsLastSibling();

        if (Controller.GetTexture(DialogueBase.GetHeadName(line.speaker)) is { } head)
            headIcon_image.Sprite = head;
        else
            DataCenter.dialogueControl.ReportFault(line, "[錯誤的Character、EmotionType、DialogForm]");
    }

    void SetName(DialogueData line)
    {
        var isPlayer = line.speaker.Form == TalkFocusType.Player;
        var name = name_text.Text = GetCharacterName(line.speaker);

        // The player has no name yet in the first chapter.
        name_obj.Active = name != "";
        name_layoutGroup.MainAlign = isPlayer ? Align.Start : Align.End;
        namePlate.Color = isPlayer ? Theme.Sage.Shade(0.1f) : Theme.Rose;
        // A name that still contains a key prefix is taken as a failed lookup. It is reported but
        // stays on the plate.
        if (!isPlayer && (name.Contains("agent_name_") || name.Contains("secret_name_")))
            DataCenter.dialogueControl.ReportFault(line, $"[錯誤的角色Key值][id {line.speaker.id}]");
    }

    /// <summary>
    /// The order of the arms matters: None without an id gives no name, while None with an id falls
    /// through to the ordinary character name.
    /// </summary>
    string GetCharacterName(Speaker speaker) =>
        speaker.Form switch
        {
            var form when IsUnspoken(form) => "",
            TalkFocusType.None when speaker.id == "" => "",
            TalkFocusType.MysteriousCharacter => LocalizationHelper.GetSecretName(speaker.id),
            TalkFocusType.Player => Controller.PlayerName,
            _ => LocalizationHelper.GetCharacterName(speaker.id),
        };

    void SetFrame(TalkFocusType form)
    {
        var frame = IsUnspoken(form) ? FrameType.Narration : FrameType.Normal;
        AssetManager.inst.SetSprite(AtlasName.Story_Atlas, $"Story_Panel_{frame}", msgFrame_image);
        msg_text.Color = frame == FrameType.Narration ? Color.White : SpeechColor;
        msg_text.HorizontalAlign = msg_text.VerticalAlign = frame == FrameType.Narration ? Align.Center : Align.Start;
        // The negative padding is on the side where the head stands, so the head leans 11 out of
        // the row there.
        msg_layoutGroup.Padding = form switch
        {
            TalkFocusType.Player => new(HeadOverhang, 0, 0, 0),
            TalkFocusType.Supporting_Role => new(0, 0, HeadOverhang, 0),
            _ => default,
        };
    }
}
