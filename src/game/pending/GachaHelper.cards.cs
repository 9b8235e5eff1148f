/*
 * Shares one event that hands listeners the gacha row to display.
 */
namespace Tessavolant.Cards;

public static partial class GachaHelper
{
    public static readonly EventActionBase<GachaRow> updateUIEvent = new();
}
