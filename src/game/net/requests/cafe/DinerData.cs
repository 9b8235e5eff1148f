namespace Tessavolant.Net;

/// <summary>Fetches the café's tier, layout and stations.</summary>
public sealed class DinerData() : Request<MDinerDataA>(MsgID.DinerData)
{
    public void SendRequest(Action? _callback = null, Action? _failCallback = null) =>
        Send(new MDinerDataQ(), _callback, _failCallback);

    protected override void Read(AnswerReader answer) =>
        answer.Diner().Take<DDinerLayout>(ChangeLayout).Stations().BaseRecords();

    // Without this answer there is no café to stay in.
    protected override void ShowError(ErrID code) =>
        SystemMessageHelper.APIErrorMessage(code, GameHelper.ReturnToPreloadScene);

    static void ChangeLayout(DDinerLayout layout) =>
        APIDataCenter.dDinerLayout.Change(RecordFilter.Layout(layout, APIDataCenter.dPlayerDiner.dinerTier));
}
