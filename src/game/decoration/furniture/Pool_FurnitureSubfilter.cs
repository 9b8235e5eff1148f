/*
 * Makes a tab for one furniture subfilter, with its icon and name found from the number. The
 * static lookups serve callers that have no tab at hand.
 */
using static Tessavolant.Decoration.DecorationText;

namespace Tessavolant.Decoration;

/// <summary>The furniture bag's tab for one sort of furniture within a type.</summary>
public sealed class Pool_FurnitureSubfilter : Bookmark
{
    public int subfilter { get; private set; }

    public static Sprite? IconOf(int subfilter) =>
        AssetManager.inst.GetSprite(AtlasName.Mainroom_Atlas, $"MainRoom_FurnitureMenu_SubButtom_Icon_{subfilter}");

    /// <summary>
    /// A subfilter without filter data falls back to its own number as the text key.
    /// </summary>
    public static string NameOf(int subfilter) =>
        Ui(DataHelper.GetDecorate_FilterData(subfilter)?.filtername ?? $"{subfilter}");

    public override void SetParams(params object?[] parameters)
    {
        subfilter = Utility.LoadInt(parameters[0]);
        // The badge flag is optional; left out, the dot stays off.
        redDot.Active = parameters.ElementAtOrDefault(1) is true;
        (Node.Name, image.Sprite) = ($"{subfilter}", IconOf(subfilter));
    }

    public override void SetLocalization() => text.Text = NameOf(subfilter);

    /// <summary>
    /// Meant to be called on each tab with the same number, so that the matching one lights and the
    /// others go dark.
    /// </summary>
    public void RefreshClickedIcon(int subfilterClicked) => ShowSelected(subfilter == subfilterClicked);
}
