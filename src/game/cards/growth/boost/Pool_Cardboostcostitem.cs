/*
 * Draws one boost material as an item icon above a pill that reads held/needed. SetParams takes
 * the item id and the cost and draws both. Between Register and Reset the cell listens for item
 * changes, and RefreshCount rereads the held amount on each one, so the pill follows spending
 * without new parameters.
 */
namespace Tessavolant.Cards;

/// <summary>A material of the next boost: how many the player holds, and how many it takes.</summary>
/// <remarks>Parameters: the item id and the amount.</remarks>
public sealed class Pool_Cardboostcostitem : GameUI
{
    Pool_Commonicon itemIcon = null!;
    Label costExplainText = null!;
    int id,
        cost;

    public int PlayerHave => DataHelper.GetPlayerItemCount(id);

    public bool Enough => PlayerHave >= cost;

    public static Color ColorOf(bool isEnough) => Color.Hex(HexOf(isEnough));

    public override void SetParams(params object?[] parameters)
    {
        (id, cost) = (Utility.LoadInt(parameters[0]), Utility.LoadInt(parameters[1]));
        itemIcon.SetItemRow(DataHelper.GetItemData(id));
        RefreshCount();
    }

    public override void Register()
    {
        itemIcon.Register();
        DataHelper.OnPlayerItemChangedEvent.Events += RefreshCount;
    }

    public override void Reset() => DataHelper.OnPlayerItemChangedEvent.Events -= RefreshCount;

    protected override Node Layout() =>
        Kit.Column(Kit.ItemIcon(out itemIcon, 140), Kit.Pill(out costExplainText)).Gap(8).AlignItems(Align.Center);

    static string HexOf(bool isEnough) => isEnough ? "#FFFFFF" : "#E2634B";

    /// <summary>
    /// With 3 held and a cost of 5, Enough is false and the 3 is coloured #E2634B; from 5 held it
    /// turns white.
    /// </summary>
    void RefreshCount() => costExplainText.Text = $"<color={HexOf(Enough)}>{PlayerHave}</color>/{cost}";
}
