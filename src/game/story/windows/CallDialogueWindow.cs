namespace DialogueSystem;

/// <summary>A voice call: the caller's portrait and name, and his words. It fills its parent and takes no taps.</summary>
public sealed partial class CallDialogueWindow : TypingWindow
{
    const string TalkingOn = "Talking_On";
    const string TalkingOff = "Talking_Off";

    /// <summary>The card picture that stands for each caller.</summary>
    public static readonly IReadOnlyDictionary<string, string> Portraits = new Dictionary<string, string>
    {
        ["101"] = "SR_101_001",
        ["102"] = "SR_102_001",
        ["103"] = "SR_103_003",
        ["104"] = "SR_104_009",
    };

    protected override DialogueBase Controller => DataCenter.phoneDialogueControl;

    public void InitializeUI(ShortStoryData _data)
    {
        SetBackground(_data.characterId);
        nameText.Text = LocalizationHelper.GetCharacterName(_data.characterId);
        talkText.Text = LocalizationHelper.GetUi_TableLocal("sns_talking");
    }

    /// <summary>A caller without a portrait speaks before the plain backdrop.</summary>
    public void SetBackground(string _id) =>
        characterRawImage.Sprite = Controller.GetTexture(Portraits.GetValueOrDefault(_id, ""));

    /// <summary>Has the shape of a handler of <see cref="PhoneDialogueControl.showDialogueEvent"/>.</summary>
    public void ShowMessage(PhoneDialogueData _dialogue, int _selectIndex)
    {
        active = true;
        talkAnimation.Play(TalkingOn);
        var texts = DataCenter.phoneDialogueControl.dialogueTableKey;
        msg_text.Color = _dialogue.speaker.IsPlayer ? Theme.Leaf : Theme.Ink;
        SetMessage(
            LocalizationHelper.GetPhoneDialogue_TableReplaceLocal(texts, _dialogue.dialogueMsgId),
            _dialogue.IsChoice
        );
    }

    public override void Reset()
    {
        base.Reset();
        (nameText.Text, talkText.Text, characterRawImage.Sprite) = ("", "", null);
    }

    protected override void OnSpoken() => talkAnimation.Play(TalkingOff);
}
