namespace Tessavolant.Net;

/// <summary>Starts a recipe on the making station anchored at a cell.</summary>
public sealed class DinerCraft() : Request<MDinerCraftA>(MsgID.DinerCraft)
{
    public void SendRequest(int x, int y, int recipeID, Action? _callback = null, Action? _failCallback = null) =>
        Send(
            new MDinerCraftQ
            {
                X = x,
                Y = y,
                RecipeID = recipeID,
            },
            _callback,
            _failCallback
        );

    protected override void Read(AnswerReader answer) => answer.Stations().BaseRecords();
}
