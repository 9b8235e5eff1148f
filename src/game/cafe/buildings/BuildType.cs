namespace Tessavolant.Cafe;

/// <summary>What a piece of furniture does.</summary>
public enum BuildType
{
    Default,

    /// <summary>A workbench, of which a café may have only so many.</summary>
    Bag,
    Make,
    Sell,
    GroundFeatures,
}

/// <summary>The sorts of furniture that the game treats specially.</summary>
public enum BuildSubfilterType
{
    Workbench = 1,
    DizoroMachine = 2,
    LightMealMachine = 3,
    MainMealMachine = 4,
    DessertMachine = 5,
    DisplayStand = 7,
    CheckoutCounter = 9,
    Chair = 11,
    Carpet = 12,
    Doorframe = 14,
    Wallpaper = 15,
    WallDecorate = 16,
    Window = 17,
}
