namespace Tessavolant.Cafe;

/// <summary>Makes the tree of a piece of furniture from its row.</summary>
static class BuildingTemplate
{
    public const string ReferencePointName = "ReferencePoint";
    public const string FoodNodeName = "FoodNode";
    public const string MaskName = "Mask";

    /// <summary>How high the tops of tables, workbenches and stands are above their cell, in world units.</summary>
    public const float TableHeight = 0.56f;

    public static Template Of(int id) => new($"{id}", () => Build(id));

    static Node Build(int id)
    {
        var layer = DataHelper.BuildingIsOnFloor(id) ? SortingLayers.House : SortingLayers.Wall;
        var building = new Node()
            .Having(new SpriteRenderer { SortingLayer = layer, IsCutByMasks = DataHelper.FurnitureIsWallpaper(id) })
            .With(new Node(GridTemplates.ColliderName).Having(new Collider()), new Node(ReferencePointName));
        if (DataHelper.GetBuilding_FloorData(id) is { buildtype: (int)BuildType.Sell })
            building.With(new Node(FoodNodeName).Having(new SpriteRenderer { SortingLayer = layer }).Hidden());
        if (DataHelper.GetBuilding_WallData(id) is { hidebackground: true })
            building.With(new Node(MaskName).Having(new SpriteMask { SortingLayer = layer }));
        return building;
    }
}
