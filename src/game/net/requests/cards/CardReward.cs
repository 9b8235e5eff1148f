/*
 * Sends the card and reward ids together, and takes the presents from the answer before the base
 * records.
 */
namespace Tessavolant.Net;

/// <summary>Claims a level reward of a card.</summary>
public sealed class CardReward() : Request<MCardRewardA>(MsgID.CardReward)
{
    public void SendRequest(int cardID, int awardID, Action? _callback = null, Action? _failCallback = null) =>
        Send(new MCardRewardQ { CardID = cardID, AwardID = awardID }, _callback, _failCallback);

    protected override void Read(AnswerReader answer) => answer.Present().BaseRecords();
}
