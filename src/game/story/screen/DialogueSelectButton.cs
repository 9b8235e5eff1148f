/*
 * Draws one option and carries a pick through to the next line. A click adds the choice to the
 * controller as a line spoken by the player, then raises an event with the option's index; the
 * screen answers by calling PlayChosen on that option and PlayPassedOver on the others. When the
 * chosen one's animation ends, a second event carries the next line's id. Subclasses supply both
 * events, which ties an option to its screen.
 */
namespace Tessavolant.Story;

/// <summary>One option of a choice.</summary>
/// <remarks>Parameters: the option's index, and the line that offers it.</remarks>
public abstract class DialogueSelectButton : GameUI
{
    const float ChosenScale = 1.3f;
    const float ChosenStepSeconds = 0.25f;
    const float PassedOverSeconds = 0.5f;
    const float AppearSeconds = 0.2f;
    const float AppearInterval = 0.08f;

    internal UIButton selectBtn = null!;
    Node face = null!;

    DialogueData dialogueData = new();
    int index;
    Tween? btnSeq;

    /// <summary>The screen's event that takes the index of the option picked.</summary>
    protected abstract EventActionBase<int> SelectedEvent { get; }

    /// <summary>The screen's event that takes the next line's id once the option's animation has ended.</summary>
    protected abstract EventActionBase<int> NextDialogueEvent { get; }

    (int id, string key) Choice => dialogueData.nextDialogue.GetChoice(index);

    public override void SetParams(params object?[] parameters) =>
        (index, dialogueData) = (Utility.LoadInt(parameters[0]), parameters[1] as DialogueData ?? new());

    public override void SetLocalization() =>
        selectBtn.text = LocalizationHelper.GetDialogue_TableReplaceLocal(Choice.key);

    public override void Register() => selectBtn.RegisterOnClick(OnClick, SeName.sfx_story_choise);

    public override void OnIn()
    {
        face.Alpha = 0;
        // The options appear in turn: index 0 starts at once, and index 2 waits 0.16 seconds.
        btnSeq = face.TweenAlpha(1, AppearSeconds).SetDelay(index * AppearInterval);
    }

    public override void Reset() => btnSeq?.Kill();

    /// <summary>
    /// Undoes what the animations leave behind, since a chosen face ends at zero height and a
    /// passed over one at zero alpha, and a pooled button may be shown again.
    /// </summary>
    public override void OnOut()
    {
        (selectBtn.text, face.Scale, face.Alpha) = ("", Vector2.One, 1);
        SetActive(false);
    }

    public void PlayChosen()
    {
        // The fade-in may still be running at the click. Killing it can leave the face half clear,
        // so full alpha is set by hand.
        btnSeq?.Kill();
        face.Alpha = 1;
        // Two steps of 0.25 seconds, growing to 1.3 and then closing to zero height, end together
        // with the 0.5 second fade of the other options.
        btnSeq = Tween
            .Sequence(this)
            .Append(face.TweenScale(ChosenScale, ChosenStepSeconds))
            .Append(face.TweenScale(new Vector2(ChosenScale, 0), ChosenStepSeconds))
            .OnComplete(() => NextDialogueEvent.Invoke(Choice.id));
    }

    public void PlayPassedOver()
    {
        btnSeq?.Kill();
        btnSeq = face.TweenAlpha(0, PassedOverSeconds);
    }

    protected virtual void OnClick()
    {
        // The added line is a copy whose only choice is the picked one, with the option's text as
        // its message; the line that asked keeps its full list.
        var (nextId, key) = Choice;
        DataCenter.dialogueControl.AddSelectOption(
            dialogueData with
            {
                speaker = dialogueData.speaker with { id = Speaker.PlayerId, formType = (int)TalkFocusType.Player },
                dialogueMsgId = key,
                nextDialogue = new([nextId], [key]),

                // The voice is that of whoever asked.
                voice = "",
            }
        );
        SelectedEvent.Invoke(index);
    }

    protected override Node Layout()
    {
        face = Kit.Row(
                Kit.Icon(Emblem.Heart, 48),
                Kit.Text(out var caption, TextStyle.Heading.Lines(2)).Grow(),
                Kit.Icon(Glyph.Right, 40, Theme.Rose)
            )
            .Gap(16)
            .Pad(40, 12)
            .Backed(Theme.Cream)
            .Outlined(Theme.Rose, 6)
            .Shadowed()
            .Fill();
        // The face sits inside the box that takes the taps, so scaling or fading it does not move
        // the other options.
        var button = Kit.Box(face).Fill().Tappable(out selectBtn);
        selectBtn.btn_text = caption;
        return Kit.Box(button).Tall(132);
    }
}
