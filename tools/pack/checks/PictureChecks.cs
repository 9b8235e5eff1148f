/*
 * Derives picture names from workbook rows and reports those missing from their atlas or folder.
 * Run checks items, furniture, cards and screens once, and the banners once for each language. The
 * methods build RowCheck chains: Needs and RefersTo report and pass on the same rows, while Where
 * narrows the rows for the steps after it, so the order within a chain matters. An empty key is
 * skipped by RefersTo but looked up by Needs.
 */
using Tessavolant.Tables;

namespace Tessavolant.Pack;

/// <summary>Checks that every picture that the game derives from a workbook row exists.</summary>
public sealed class PictureChecks(Sources sources)
{
    const int FourWay = 2;

    public void Run()
    {
        CheckItems();
        CheckFurniture();
        CheckCards();
        CheckScreens();
        // Each language has its own folder, and each folder must hold the full set of banners.
        foreach (var language in TextTables.Languages)
            CheckBanners(sources.Files($"web/PatchEvent/{language}/", ".png"));
    }

    RowCheck Rows(string workbook, string sheet) => sources.Check(workbook, sheet);

    void CheckItems()
    {
        // Decorate rows are left to CheckFurniture, which looks in atlases named by theme. A Coin
        // needs two sprites: with iconid 5, both 5 and 5_01.
        Rows("Item", "item")
            .Where(row => TypeOf(row) != ItemType.Decorate)
            .Needs(AtlasOf, row => row["iconid"])
            .Where(row => TypeOf(row) == ItemType.Coin)
            .Needs(AtlasOf, row => $"{row["iconid"]}_01");
        Rows("Recipe", "recipe").Needs(sources.Atlas("Item_7"), row => $"recipe_{row["id"]}");
        Rows("Mail", "mail").RefersTo(sources.Atlas("Item_12"), "iconid");

        static ItemType TypeOf(SheetRow item) => (ItemType)item.Number("itemtype");

        // A card shares its icon with its shard.
        Target AtlasOf(SheetRow item) =>
            sources.Atlas($"Item_{(int)(TypeOf(item) == ItemType.Card ? ItemType.CardShards : TypeOf(item))}");
    }

    void CheckFurniture()
    {
        // A FourWay piece needs its turned sprite besides the plain one, so Where comes after the
        // first Needs.
        Rows("Decorate", "building_floor")
            .Needs(AtlasOf, SpriteOf)
            .Where(row => row.Number("direction") == FourWay)
            .Needs(AtlasOf, row => $"{SpriteOf(row)}_turned");
        Rows("Decorate", "building_wall")
            .Needs(AtlasOf, SpriteOf)
            .Where(row => row["hidebackground"] == bool.TrueString)
            .Needs(AtlasOf, row => $"{SpriteOf(row)}_mask");
        Rows("Decorate", "theme").RefersTo(sources.Atlas("Mainroom_Atlas"), "furnitureiconid");

        // A piece of theme 3 is looked up in Item_2_3.
        Target AtlasOf(SheetRow piece) => sources.Atlas($"Item_2_{piece["themeid"]}");

        // The sprite name comes from the item with the same id as the piece. Without such an item
        // the key is empty, and Needs looks that up too instead of passing over it.
        string SpriteOf(SheetRow piece) =>
            sources.RowsOf("Item", "item").GetValueOrDefault(piece["id"])?["iconid"] ?? "";
    }

    /// <summary>
    /// The cast to Rank puts the enum's name, not its number, into the atlas name.
    /// </summary>
    void CheckCards() =>
        Rows("Character", "card")
            .RefersTo(sources.CardPictures, "cardtexture")
            .Needs(row => sources.Atlas($"Card_small_{(Rank)row.Number("rank")}"), row => $"s_{row["cardtexture"]}");

    void CheckScreens()
    {
        Rows("Stage", "stage").RefersTo(sources.Atlas("Order_Atlas"), "background", "npc");
        Rows("Store", "store_type").RefersTo(sources.Atlas("Shop_Atlas"), "storeicon");
        Rows("Activity", "detail").RefersTo(sources.Backgrounds, "background");
        // The atlas number has at least two digits: atlasid 3 means Atlas_Gacha_03. The same two
        // sprite names are looked for in each atlas.
        Rows("Gacha", "gacha")
            .Needs(row => sources.Atlas($"Atlas_Gacha_{row.Number("atlasid"):00}"), _ => "Banner_01", _ => "Bg_01");
    }

    void CheckBanners(Target banners)
    {
        Rows("Store", "shop_pop").RefersTo(banners, "popbn");
        Rows("Gacha", "gacha")
            .Needs(banners, row => $"activitybanner_{row["id"]}", row => $"activitybanner_{row["id"]}_s");
        // The _s banner is needed only where showslide is "True", whereas a gacha row needs both
        // of its banners.
        Rows("Activity", "activity")
            .Needs(banners, row => $"activitybanner_{row["activityid"]}")
            .Where(row => row["showslide"] == bool.TrueString)
            .Needs(banners, row => $"activitybanner_{row["activityid"]}_s");
    }
}
