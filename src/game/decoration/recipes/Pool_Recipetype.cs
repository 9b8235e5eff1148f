/*
 * Shows one kind of machine as a tab: the number from SetParams chooses both the icon and the
 * caption, and Popup_Recipe compares it with the open kind to mark the tab.
 */
using static Tessavolant.Decoration.DecorationText;

namespace Tessavolant.Decoration;

/// <summary>The recipe book's tab for one kind of machine.</summary>
public sealed class Pool_Recipetype : Bookmark
{
    public int type { get; private set; }

    public override void SetParams(params object?[] parameters)
    {
        type = Utility.LoadInt(parameters[0]);
        // The number is part of the sprite's name, so kind 3 needs a sprite called
        // Recipe_Filter_TypeTag_Icon_3.
        AssetManager.inst.SetSprite(AtlasName.Recipe_Atlas, $"Recipe_Filter_TypeTag_Icon_{type}", image);
    }

    public override void SetLocalization() =>
        text.Text = (BuildSubfilterType)type switch
        {
            BuildSubfilterType.DizoroMachine => Ui("recipe_tag_dizoro"),
            BuildSubfilterType.LightMealMachine => Ui("recipe_tag_lightmeal"),
            BuildSubfilterType.MainMealMachine => Ui("recipe_tag_maincourse"),
            BuildSubfilterType.DessertMachine => Ui("recipe_tag_dessert"),
            _ => "",
        };

    protected override Node Layout() => StackedLayout(60);
}
