namespace Tessavolant.Data;

// What the player holds. Currencies are items whose ids are the CoinID values.
public static partial class DataHelper
{
    private const string MailKeyMark = "mail#";

    public static ItemRow? GetItemData(string id) => GetItemData(Utility.LoadInt(id, 0));

    public static ItemRow GetItemData(int id, Workbooks.Item workbook) => workbook.item[id];

    public static ItemRow GetItemData(string id, Workbooks.Item workbook) => workbook.item[id];

    /// <summary>The row of an item that ought to exist; logs an error when it does not.</summary>
    public static ItemRow? RequireItem(int id)
    {
        var item = GetItemData(id);
        if (item == null)
            Log.Error($"道具id:{id} 不存在道具表中");
        return item;
    }

    /// <param name="showAllDiamond">Gives the diamonds of both kinds, whatever the id.</param>
    public static int GetPlayerItemCount(int id, bool showAllDiamond = false) =>
        showAllDiamond ? GetPlayerCoin(CoinID.AllDiamond) : Player.items.GetValueOrDefault(id);

    public static int GetPlayerCoin(CoinID type) =>
        type == CoinID.AllDiamond
            ? GetPlayerCoin(CoinID.PaidDiamond) + GetPlayerCoin(CoinID.FreeDiamond)
            : GetPlayerItemCount((int)type);

    public static string GetCoinString(CoinID type) => Utility.LoadNumberString(GetPlayerCoin(type), "0");

    /// <summary>The items held of some types, as a new map; with no types, the player's own map.</summary>
    public static Dictionary<int, int> GetPlayerItems(params ItemType[] itemTypes) =>
        itemTypes.Length == 0
            ? Player.items
            : Player
                .items.Where(held => held.Value > 0 && itemTypes.Any(type => IsOfType(held.Key, type)))
                .ToDictionary();

    public static ItemCanReceiveStatus GetItemCanReceiveStatus(int id, int count) =>
        GetItemData(id) is { } item && item.maxown < (long)GetPlayerItemCount(id) + count
            ? ItemCanReceiveStatus.ItemToMax
            : ItemCanReceiveStatus.CanReceive;

    public static bool ItemCanReceive(int id, int count) =>
        GetItemCanReceiveStatus(id, count) == ItemCanReceiveStatus.CanReceive;

    /// <summary>Adds even beyond the item's limit: the server has the last word.</summary>
    /// <param name="isEditorMode">Keeps the change unannounced.</param>
    public static void AddPlayerItem(int id, int count, bool isEditorMode = false)
    {
        var held = GetPlayerItemCount(id);
        if (!ItemCanReceive(id, count))
            Log.Warning(
                $"該道具id:({id})玩家身上擁有({held})嘗試領取({count})後會超過數量上限({GetItemData(id)?.maxown})"
            );
        // Café experience lives in the level record.
        if (id != (int)LevelID.Dizoro)
            Player.items[id] = held + count;
        if (!isEditorMode)
            NotifiyCoinChangedEvents(id);
    }

    /// <summary>Raises no event: the caller does, or waits for the server's records.</summary>
    public static void DecreasePlayerItem(int id, int count)
    {
        if (count == 0)
            return;
        if (!Player.items.TryGetValue(id, out var held))
        {
            Log.Error($"玩家身上不包含 id({id}) 的道具");
            return;
        }
        if (held < count)
            Log.Error($"id {id} 減少 {count} 個後小於 0 ，先設為 0，需查找原因");
        Player.items[id] = Math.Max(0, held - count);
    }

    /// <summary>Takes paid diamonds first, and nothing at all when there are too few.</summary>
    public static void DecreasePlayerDiamond(int count)
    {
        var (paid, free) = (GetPlayerCoin(CoinID.PaidDiamond), GetPlayerCoin(CoinID.FreeDiamond));
        if (paid + free < count)
        {
            Log.Error($"嘗試扣除 {count} 鑽石，玩家身上付費鑽({paid})、免費鑽({free}) 不足以扣除");
            return;
        }
        var fromPaid = Math.Min(paid, count);
        DecreasePlayerItem((int)CoinID.PaidDiamond, fromPaid);
        DecreasePlayerItem((int)CoinID.FreeDiamond, count - fromPaid);
        NotifiyCoinChangedEvents(CoinID.AllDiamond);
    }

    /// <summary>Takes over the server's count of a currency.</summary>
    public static void UpdatePlayerCoin(CoinID coin, int count)
    {
        Player.items[(int)coin] = count;
        NotifiyCoinChangedEvents(coin);
    }

    public static bool CheckPlayerCoinEnough(
        CoinID coinType,
        int cost,
        bool decreasePlayerItemIfEnough,
        bool showGoToShopConfirmIfNotEnough
    )
    {
        if (GetPlayerCoin(coinType) < cost)
        {
            if (showGoToShopConfirmIfNotEnough)
                SystemMessageHelper.ShowResourcesNotEnoughConfirm(coinType, null);
            return false;
        }
        if (decreasePlayerItemIfEnough && coinType == CoinID.AllDiamond)
            DecreasePlayerDiamond(cost);
        else if (decreasePlayerItemIfEnough)
            DecreasePlayerItem((int)coinType, cost);
        return true;
    }

    /// <summary>A letter's text as the server sends it, or the text of the key that follows "mail#" in it.</summary>
    public static string GetMailString(string mailString) =>
        mailString.Split(MailKeyMark) is [_, var key, ..] ? LocalizationHelper.GetMail_TableLocal(key) : mailString;

    private static bool IsOfType(int itemId, ItemType type) => GetItemData(itemId)?.itemtype == (int)type;
}

/// <summary>Whether an amount of an item fits into the player's bag.</summary>
public enum ItemCanReceiveStatus
{
    CanReceive = 0,
    BagFull = 1,
    ExpandToMax = 2,
    ItemToMax = 4,
}
