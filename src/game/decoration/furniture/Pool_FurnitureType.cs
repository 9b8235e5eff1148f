using static Tessavolant.Decoration.DecorationText;

namespace Tessavolant.Decoration;

/// <summary>The furniture bag's tab for one build type. Parameters: the type, and whether it is badged.</summary>
public sealed class Pool_FurnitureType : Bookmark
{
    public int type { get; private set; }

    protected override bool IsTinted => false;

    public override void SetParams(params object?[] parameters)
    {
        (type, redDot.Active) = (Utility.LoadInt(parameters[0]), parameters[1] is true);
        Node.Name = $"{type}";
        AssetManager.inst.SetSprite(AtlasName.Mainroom_Atlas, $"MainRoom_FurnitureMenu_MainButtom_Icon_{type}", image);
    }

    public override void SetLocalization() => text.Text = Ui($"decorate_type_0{type}");

    protected override Node Layout() => StackedLayout(72);
}
