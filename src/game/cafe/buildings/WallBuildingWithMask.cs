namespace Tessavolant.Cafe;

/// <summary>A wall building that cuts the wall behind it away, as a door frame does.</summary>
public sealed class WallBuildingWithMask : WallBuilding
{
    const string MaskSuffix = "_mask";

    /// <summary>Above every wall piece and laid wallpaper, and below a wallpaper that is being handled.</summary>
    const int HighestCutOrder = 100;

    public override Building InitializeById(int id)
    {
        base.InitializeById(id);
        var spriteMask = Child(BuildingTemplate.MaskName).GetOrAdd<SpriteMask>();
        (spriteMask.Sprite, spriteMask.HighestOrder) = (LoadSprite(itemData.iconid + MaskSuffix), HighestCutOrder);
        return this;
    }
}
