/*
 * Names the line by its hash, with the option's index beside it.
 */
namespace Tessavolant.Net;

/// <summary>Reports a rewarded line, or the option chosen at one.</summary>
public sealed class StorySelection() : Request<MStorySelectionA>(MsgID.StorySelection)
{
    public void SendRequest(ulong _hash, int _selectIndex, Action? _callback = null, Action? _failCallback = null) =>
        Send(new MStorySelectionQ { Hash = _hash, Option = _selectIndex }, _callback, _failCallback);

    /// <summary>
    /// The presents are read before the story section, and the steps must keep the answer's order.
    /// </summary>
    protected override void Read(AnswerReader answer) =>
        answer.Present().Take<DStorySection>(APIDataHelper.ChangeStorySection).BaseRecords();
}
