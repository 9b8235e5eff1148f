/*
 * Names the box by chapter and gift index, and takes the presents and the chapter.
 */
namespace Tessavolant.Net;

/// <summary>Opens one of a chapter's star boxes.</summary>
public sealed class StageAward() : Request<MStageAwardA>(MsgID.StageAward)
{
    public void SendRequest(int chapterID, int giftIndex, Action? _callback = null, Action? _failCallback = null) =>
        Send(new MStageAwardQ { ChapterID = chapterID, AwardID = giftIndex }, _callback, _failCallback);

    /// <summary>
    /// UpdateStageChapterData has to follow StageChapter to work from the chapter just received.
    /// </summary>
    protected override void Read(AnswerReader answer) =>
        answer.Present().StageChapter().Then(APIDataHelper.UpdateStageChapterData).BaseRecords();
}
