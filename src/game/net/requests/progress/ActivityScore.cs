/*
 * Claims several steps of one track in a single request, as one score id with a list of award ids,
 * and takes the presents.
 */
namespace Tessavolant.Net;

/// <summary>Claims steps of a score track.</summary>
public sealed class ActivityScore() : Request<MScoreA>(MsgID.Score)
{
    public void SendRequest(
        int _scoreId,
        IEnumerable<int> _awardIds,
        Action? _callback = null,
        Action? _failCallback = null
    ) => Send(new MScoreQ { ScoreID = _scoreId, AwardID = { _awardIds } }, _callback, _failCallback);

    protected override void Read(AnswerReader answer) => answer.Present().BaseRecords();
}
