namespace Tessavolant.Net;

/// <summary>Reports a chapter read to its end, for its reward.</summary>
public sealed class StoryComplete() : Request<MStoryCompleteA>(MsgID.StoryComplete)
{
    public void SendRequest(int _chapterId, Action? _callback = null, Action? _failCallback = null) =>
        Send(new MStoryCompleteQ { ChapterID = _chapterId }, _callback, _failCallback);

    protected override void Read(AnswerReader answer) => answer.Present().BaseRecords();
}
