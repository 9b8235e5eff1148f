/*
 * Sends wall and floor furniture as two separate lists, and refreshes the diner and its stations
 * from the answer.
 */
namespace Tessavolant.Net;

/// <summary>Saves the whole furniture layout.</summary>
public sealed class DinerDecor() : Request<MDinerDecorA>(MsgID.DinerDecor)
{
    /// <summary>
    /// Pass all the pieces, not just the moved ones.
    /// </summary>
    public void SendRequest(
        IEnumerable<DDecor> wallBuildings,
        IEnumerable<DDecor> floorBuildings,
        Action? _callback = null,
        Action? _failCallback = null
    ) => Send(new MDinerDecorQ { Wall = { wallBuildings }, Floor = { floorBuildings } }, _callback, _failCallback);

    protected override void Read(AnswerReader answer) => answer.Diner().Stations().BaseRecords();
}
