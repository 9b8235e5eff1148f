/*
 * Numbers the card filters from Rank at 0 to Attributes_4 at 7, leaving -1 for no filter.
 */
namespace Tessavolant.Cards;

public partial class Popup_Cardbag
{
    public enum Filter
    {
        None = -1,
        Rank,
        Lv,
        Star,
        Got,
        Attributes_1,
        Attributes_2,
        Attributes_3,
        Attributes_4,
    }

    public static IEnumerator LoadAllCardTextures()
    {
        yield break;
    }
}
