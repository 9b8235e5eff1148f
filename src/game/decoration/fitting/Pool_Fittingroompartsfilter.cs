/*
 * Draws one category tab. SetLocalization finds the caption through the category that SetParams
 * stores, so SetParams has to come first.
 */
using static Tessavolant.Decoration.DecorationText;

namespace Tessavolant.Decoration;

/// <summary>The fitting room's tab for one category of clothes. Parameter: the category.</summary>
public sealed class Pool_Fittingroompartsfilter : Bookmark
{
    public int subfilter { get; private set; }

    /// <summary>
    /// The icons have colours of their own: ShowSelected then paints them white, which leaves a
    /// sprite unchanged.
    /// </summary>
    protected override bool IsTinted => false;

    public static Sprite? IconOf(int category) =>
        AssetManager.inst.GetSprite(AtlasName.Fittingroom_Atlas, $"Avater_MenuType_Icon_{category}");

    public override void SetParams(params object?[] parameters)
    {
        subfilter = Utility.LoadInt(parameters[0]);
        image.Sprite = IconOf(subfilter);
    }

    public override void SetLocalization() => text.Text = Ui(DataHelper.GetAllSd_FilterData()[subfilter].filtername);

    protected override Node Layout() => StackedLayout(76);
}
