/*
 * Sends the guide's step and reports both refusal and success to analytics.
 */
namespace Tessavolant.Net;

/// <summary>Reports a finished tutorial guide.</summary>
public sealed class Tour() : Request<MTourA>(MsgID.Tour)
{
    public void SendRequest(int _stepId, Action? _callback = null, Action? _failCallback = null) =>
        Send(new MTourQ { Tour = _stepId }, _callback, _failCallback);

    protected override void Read(AnswerReader answer) => answer.BaseRecords();

    protected override void Refuse(Call call, ErrID code)
    {
        base.Refuse(call, code);
        // A refusal brings no new step, so the number comes from the request. The cast holds
        // because SendRequest sends an MTourQ.
        AppsFlyerManager.Instance.AF_TurorialCompletion(false, ((MTourQ)call.request).Tour);
    }

    protected override void Report()
    {
        // On success the step is read from the player's data, not from the request.
        int step = APIDataCenter.dPlayerTour.tour;
        AppsFlyerManager.Instance.AF_TurorialCompletion(true, step);
        FirebaseManager.Instance.GA_TutorialComplete(step);
    }
}
