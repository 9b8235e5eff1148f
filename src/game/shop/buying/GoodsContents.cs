namespace Tessavolant.Shop;

/// <summary>What a purchase brings, and how much of that the player has already.</summary>
public static class GoodsContents
{
    const string PlayerHaveColor = "#e2634b";
    const string Endless = "∞";

    /// <summary>The pieces of a suit; any other item is its own one piece.</summary>
    public static List<RewardData> Pieces(int itemId, int count, ItemType type = ItemType.Item) =>
        DataHelper.ItemIsSDFittingSuit(itemId)
            ?
            [
                .. DataHelper
                    .GetAllSd_SuitData()[itemId]
                    .clothestheme.Where(piece => piece != 0)
                    .Select(piece => new RewardData(piece, ItemType.Item, count)),
            ]
            : [new RewardData(itemId, type, count)];

    /// <summary>What so many gift boxes hold, with suits taken apart.</summary>
    public static List<RewardData> OfGiftBox(int itemId, int boxes) =>
        [
            .. DataHelper
                .GetRewardDatasByRewardId(itemId)
                .SelectMany(entry => Pieces(entry.id, entry.count * boxes, entry.type)),
        ];

    /// <summary>A line for each reward, which for clothes and furniture says how many are owned.</summary>
    public static string Describe(List<RewardData> rewards) =>
        string.Join(
            '\n',
            rewards.Select(reward =>
                $"{LocalizationHelper.GetItemName(reward.id)}*{reward.count}{OwnedNote(reward.id)}"
            )
        );

    /// <summary>A line, after a line break, for each owned piece of clothing or one-only furniture.</summary>
    public static string ListRepeats(List<RewardData> rewards) =>
        string.Concat(rewards.Select(reward => RepeatLine(reward.id)));

    public static int OwnedFurniture(int itemId) => DataHelper.GetPlayerItemCount(itemId) + Placed(itemId);

    static string OwnedNote(int itemId)
    {
        var item = DataHelper.RequireItem(itemId);
        var owned = (ItemType?)item?.itemtype switch
        {
            ItemType.Clothes => OwnedClothes(itemId),
            ItemType.Decorate => OwnedFurniture(itemId),
            _ => 0,
        };
        if (owned == 0)
            return "";

        var note = ShopText.Ui("store_haveclothes", CountText(itemId, owned));
        return owned >= item?.maxown ? $" <color={PlayerHaveColor}>{note}</color>" : $" {note}";
    }

    static string RepeatLine(int itemId)
    {
        var inBag = DataHelper.GetPlayerItemCount(itemId);
        var owned =
            DataHelper.GetItemData(itemId)?.itemtype == (int)ItemType.Clothes ? OwnedClothes(itemId)
            : !DataHelper.IsUniqueBuilding(itemId) ? 0
            : inBag > 0 ? inBag
            : Placed(itemId);
        return owned == 0
            ? ""
            : "\n"
                + ShopText.Message(
                    "store_repeatvaule",
                    LocalizationHelper.GetItemName(itemId),
                    CountText(itemId, owned)
                );
    }

    static int OwnedClothes(int itemId) =>
        DataHelper.GetPlayerItemCount(itemId)
        + DataCenter.playerData.wearing.Values.Count(worn => worn.ContainsValue(itemId));

    static int Placed(int itemId) => HouseController.Inst.GetBuildingCountOnTheScene(itemId);

    // One carpet or wallpaper covers as many cells as the player likes.
    static string CountText(int itemId, int owned) =>
        DataHelper.FurnitureIsCarpet(itemId) || DataHelper.FurnitureIsWallpaper(itemId) ? Endless : $"{owned}";
}
