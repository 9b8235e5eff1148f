/*
 * Claims one mail by its id, and turns a refusal for lack of room into a toast.
 */
namespace Tessavolant.Net;

/// <summary>Takes the items of one mail.</summary>
public sealed class MailReceive() : Request<MMailReceiveA>(MsgID.MailReceive)
{
    static readonly ErrID[] FullErrIDs = [ErrID.CoinFull, ErrID.ItemFull, ErrID.DecorateFull];

    public void SendRequest(string mailID, Action? _callback = null, Action? _failCallback = null) =>
        Send(new MMailReceiveQ { MailID = mailID }, _callback, _failCallback);

    protected override void Read(AnswerReader answer) => answer.Present().MailPage().BaseRecords();

    /// <summary>
    /// Codes outside FullErrIDs go to base.Refuse alone. For the others base is skipped, so the
    /// fail callback, if there is one, has to be called here.
    /// </summary>
    protected override void Refuse(Call call, ErrID code)
    {
        if (!FullErrIDs.Contains(code))
        {
            base.Refuse(call, code);
            return;
        }

        SystemMessageHelper.ShowToastMessage(LocalizationHelper.GetSystem_Message_TableLocal("mail_fullbag"));
        call.apiFailCallback?.Invoke(code);
    }
}
