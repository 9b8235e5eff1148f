/*
 * Takes a fixed run of records off an AnswerReader, each Next moving the reader on by one.
 * AnswerReader.BaseRecords constructs it while the answer is still being read and hands it to
 * UpdateBaseData in a later step, so a bad record throws before that step is even queued.
 */
namespace Tessavolant.Net;

/// <summary>The records that close most answers, read in their order on the wire.</summary>
public sealed class BaseRecords
{
    public BaseRecords(AnswerReader answer)
    {
        // Rejects a short answer before any of these records is unpacked.
        answer.Expect(NetworkConst.BASE_MESSAGE_LENGTH);
        // These assignments must keep their order: swapping two would unpack a record as the wrong
        // type, which throws.
        Tour = answer.Next<DPlayerTour>();
        Level = answer.Next<DPlayerLevel>();
        Coin = answer.Next<DPlayerCoin>();
        Item = answer.Next<DPlayerItem>();
        Card = answer.Next<DPlayerCard>();
        Quest = answer.Next<DPlayerQuest>();
        System = answer.Next<DPlayerSystem>();
        Decorate = answer.Next<DPlayerDecorate>();
        Recipe = answer.Next<DPlayerRecipe>();
        Mail = answer.Next<DPlayerMail>();
        Activity = answer.Next<DPlayerActivity>();
        Score = answer.Next<DPlayerScore>();
        Head = answer.Next<DPlayerHead>();
    }

    public DPlayerTour Tour { get; }
    public DPlayerLevel Level { get; }
    public DPlayerCoin Coin { get; }
    public DPlayerItem Item { get; }
    public DPlayerCard Card { get; }
    public DPlayerQuest Quest { get; }
    public DPlayerSystem System { get; }
    public DPlayerDecorate Decorate { get; }
    public DPlayerRecipe Recipe { get; }
    public DPlayerMail Mail { get; }
    public DPlayerActivity Activity { get; }
    public DPlayerScore Score { get; }
    public DPlayerHead Head { get; }
}
