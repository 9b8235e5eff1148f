/*
 * Sends the chapter id and hands the one returned chapter to APIDataHelper.ChangeStoryChapter,
 * rather than changing an APIDataCenter record here.
 */
namespace Tessavolant.Net;

/// <summary>Pays to unlock a love story.</summary>
public sealed class StoryReadable() : Request<MStoryReadableA>(MsgID.StoryReadable)
{
    public void SendRequest(int _chapterId, Action? _callback = null, Action? _failCallback = null) =>
        Send(new MStoryReadableQ { ChapterID = _chapterId }, _callback, _failCallback);

    protected override void Read(AnswerReader answer) =>
        answer.Take<DStoryChapter>(APIDataHelper.ChangeStoryChapter).BaseRecords();
}
