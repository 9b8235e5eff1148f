/*
 * Runs a text box with a counter of the characters left, a content check and a confirm button.
 * EditSelfInfo cuts the text to the limit and redraws the counter on each change.
 * CheckStringIsValid runs when editing ends and again on confirm, and shows a message for the rule
 * that failed. Only a text that passes reaches the player data, after which an event tells the
 * listeners.
 */
using static Tessavolant.Data.LocalizationHelper;

namespace Tessavolant.Quests;

/// <summary>Edits the self-introduction, which lasts until the next sign-in.</summary>
public sealed class Popup_EditselfInfo : GamePanel
{
    const int MostCharacters = 35;
    const int FewLeft = 5;

    internal UIButton mask = null!,
        cancel = null!,
        confirm = null!;
    internal InputField inputField = null!;
    internal Label hint = null!;
    Label title = null!;

    public override void Register()
    {
        inputField.EditEnded += EditEndSelfInfo;
        inputField.ValueChanged += EditSelfInfo;
        mask.RegisterOnClick(ClosePanel);
        cancel.RegisterOnClick(ClosePanel);
        confirm.RegisterOnClick(ConfirmClicked);
    }

    public override void SetLocalization()
    {
        title.Text = GetUi_TableReplaceLocal("playercard_changestate");
        inputField.Placeholder = GetUi_TableLocal("playercard_message");
        cancel.text = GetSystem_Message_TableLocal("common_cancel");
        confirm.text = GetSystem_Message_TableLocal("common_ok");
        // Sends the saved text through the same path as typing, which fills both the box and the
        // first counter.
        EditSelfInfo(DataCenter.playerData.selfInfo);
    }

    /// <summary>
    /// Register adds its handlers with +=, so if they stayed on, a second Register on this field
    /// would run each of them twice.
    /// </summary>
    public override void Reset() => inputField.ClearListeners();

    protected override Node Layout() =>
        Kit.Popup(
            out mask,
            Kit.Window(
                out title,
                Kit.Icon(Emblem.Book, 160).AlignSelf(Align.Center),
                Kit.Column(Kit.Input(out inputField, lines: 3), Kit.Text(out hint, TextStyle.Note.Right)).Gap(12),
                Kit.Row(Kit.SecondaryButton(out cancel), Kit.PrimaryButton(out confirm))
            )
        );

    void EditSelfInfo(string text)
    {
        var (left, kept) = GameHelper.GetRemainingChar(text, MostCharacters);
        // Written back only when something was cut, and without notice, so that ValueChanged does
        // not call this method again.
        if (kept != inputField.Text)
            inputField.SetTextWithoutNotify(kept);
        // With 6 left the number is plain; from 5 downwards it is wrapped in a colour tag.
        hint.Text = GetUi_TableReplaceLocal(
            "playercard_typingwords",
            left > FewLeft ? $"{left}" : $"<color=\"#E2634B\">{left}</color>"
        );
    }

    /// <summary>
    /// Only the message matters here. The result is dropped and the text stays in the box for the
    /// player to correct.
    /// </summary>
    void EditEndSelfInfo(string text) => CheckStringIsValid();

    bool CheckStringIsValid()
    {
        // The sensitive-word check goes first, so a text that fails both shows just that message.
        if (GameHelper.TryCheckHaveSensitiveWords(inputField.Text))
            SystemMessageHelper.StringSensitive();
        else if (!Utility.CheckStringRegular(inputField.Text))
            SystemMessageHelper.StringIllegal();
        else
            return true;
        return false;
    }

    void ConfirmClicked()
    {
        if (!CheckStringIsValid())
            return;
        SystemMessageHelper.SetPlayerInfoSuccess();
        // Set before the event, so that its listeners read the new text.
        DataCenter.playerData.selfInfo = inputField.Text;
        DataHelper.OnPlayerSelfInfoChangeEvent.Invoke();
        ClosePanel();
    }
}
