/*
 * Claims a list of quests in one request, so a single answer brings the presents and base records
 * for them.
 */
namespace Tessavolant.Net;

/// <summary>Claims the rewards of finished quests.</summary>
public sealed class QuestComplete() : Request<MQuestCompleteA>(MsgID.QuestComplete)
{
    public void SendRequest(IEnumerable<int> _questIds, Action? _callback = null, Action? _failCallback = null) =>
        Send(new MQuestCompleteQ { QuestID = { _questIds } }, _callback, _failCallback);

    protected override void Read(AnswerReader answer) => answer.Present().BaseRecords();
}
