/*
 * Puts a decline and an answer button on the face of the call toast; Layout has to run before
 * Register, since it creates the buttons that Register wires up.
 */
namespace Tessavolant.Lobby;

/// <summary>The toast of an incoming call, which can be answered or turned down.</summary>
public sealed class Phonenotification_Page() : NotificationPage("sns_phone", "sns_voicecalling")
{
    internal UIButton closeBtn = null!;
    internal UIButton answerCallBtn = null!;

    public override void Register()
    {
        closeBtn.RegisterOnClick(CloseCall);
        answerCallBtn.RegisterOnClick(AnswerCall);
    }

    /// <summary>
    /// Runs when the toast is tapped without a swipe, and leads to the Call page; the answer button
    /// leads to the Phone page with the same storyData.
    /// </summary>
    public override void Open() => DialogueHelper.StartPhoneDialogue(PhonePage.Call, storyData);

    protected override Node Layout()
    {
        var face = Face(
            Kit.RoundButton(out closeBtn, Glyph.Close, Theme.Rose),
            Kit.RoundButton(out answerCallBtn, Glyph.Check, Theme.Sage)
        );
        answerCallBtn.SetButtonIcon(AtlasName.Main_Atlas, "Main_Answer");
        return face;
    }

    static void CloseCall() => Pool_Phonenotification.closeNotificationEvent.Invoke();

    void AnswerCall() => DialogueHelper.StartPhoneDialogue(PhonePage.Phone, storyData);
}
