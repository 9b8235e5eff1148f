namespace Tessavolant.Net;

/// <summary>Clears a three-star stage a number of times without playing it.</summary>
public sealed class StageFightFast() : Request<MStageFightFastA>(MsgID.StageFightFast)
{
    public void SendRequest(int sectionID, int count, Action? _callback = null, Action? _failCallback = null) =>
        Send(new MStageFightFastQ { SectionID = sectionID, Count = count }, _callback, _failCallback);

    protected override void Read(AnswerReader answer) =>
        answer.Present().StageHeart().Then(APIDataHelper.UpdateStageHeartData).BaseRecords();
}
