/*
 * Shows one reply in the drawer and lets the player select it. A tap stores the index in
 * ChatPageBase.selectIndex, which SendChat reads later, sends the words to the input line, and
 * announces this cell to all the cells, so that the one selected before goes dark.
 */
namespace Tessavolant.Lobby;

/// <summary>One of the replies on offer. Parameters: the line of the choice, and the option's index.</summary>
public class Pool_Dialogueoption : GameUI
{
    internal UIButton clickBtn = null!;
    internal Label optionText = null!;
    Node selectObj = null!;
    PhoneDialogueData dialogueData = new();
    int index;

    public override void SetParams(params object?[] parameters) =>
        (dialogueData, index) = ((PhoneDialogueData)parameters[0]!, Utility.LoadInt(parameters[1]));

    public override void Register()
    {
        clickBtn.RegisterOnClick(OnClick);
        ChatPageBase.selectOptionEvent.Events += SelectDialogue;
    }

    public override void SetLocalization() =>
        optionText.Text = PhoneThreads.PlayingText(dialogueData.nextDialogue.msgKey[index]);

    /// <summary>
    /// Selects the cell that matches the last index, so the words must be set by now. The page
    /// turns an index beyond the options into 0: after option 2, a choice of two replies starts on
    /// its first.
    /// </summary>
    public override void OnIn()
    {
        selectObj.Active = false;
        if (index == ChatPageBase.selectIndex)
            OnClick();
    }

    /// <summary>
    /// The event is static, so a released cell would otherwise go on hearing it.
    /// </summary>
    public override void Reset() => ChatPageBase.selectOptionEvent.Events -= SelectDialogue;

    protected override Node Layout() =>
        Kit.Row(
                Kit.Box(Kit.Icon(Emblem.Heart, 48).At(Anchor.Left, 24))
                    .Backed(Theme.Blush, 32)
                    .Outlined(Theme.Rose)
                    .Fill()
                    .As(out selectObj),
                Kit.Text(out optionText, TextStyle.Body.Left).Grow()
            )
            .Pad(new Insets(92, 16, 28, 16))
            .Backed(Color.White, 32)
            .Outlined(Theme.Line, 3)
            .AtLeast(height: 100)
            .Tappable(out clickBtn);

    void OnClick()
    {
        ChatPageBase.selectIndex = index;
        ChatPageBase.updateInputFrameEvent.Invoke(optionText.Text);
        ChatPageBase.selectOptionEvent.Invoke(this);
    }

    void SelectDialogue(object cell) => selectObj.Active = cell == this;
}
