/*
 * Names the station by its cell, sends both ways of speeding it up in one message, and refreshes
 * the stations.
 */
namespace Tessavolant.Net;

/// <summary>Finishes a station's job for diamonds, or shortens it with tickets.</summary>
public sealed class DinerFastpass() : Request<MDinerFastpassA>(MsgID.DinerFastpass)
{
    /// <summary>
    /// Null items go out as an empty list, so a caller that sets complete need not build one.
    /// </summary>
    public void SendRequest(
        int x,
        int y,
        bool complete,
        IEnumerable<DItem>? items,
        Action? _callback = null,
        Action? _failCallback = null
    ) =>
        Send(
            new MDinerFastpassQ
            {
                X = x,
                Y = y,
                Complete = complete,
                Item = { items ?? [] },
            },
            _callback,
            _failCallback
        );

    protected override void Read(AnswerReader answer) => answer.Stations().BaseRecords();
}
