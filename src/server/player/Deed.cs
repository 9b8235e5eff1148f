namespace Tessavolant.Server;

/// <summary>What is tallied for conditions, each with its subject if it has one. The names are stored.</summary>
enum Deed
{
    SignIn,
    GainItem,
    SpendItem,
    Expand,
    Craft,
    CraftRecipe,
    CraftTag,
    CraftForLead,
    CraftForAnyLead,
    Collect,
    DrawOnMachineType,
    GainCardLevel,
    ApplyShard,
    WinStage,
    WinInCatalog,
    BuyOnPage,
    BuyGoods,
}
