namespace Tessavolant.Shop;

/// <summary>Where a good stands between its notice, its start and its end.</summary>
public enum SalePhase
{
    Hidden,
    Announced,
    OnSale,
    Ended,
}

/// <summary>What a good's row means for this player, at this moment.</summary>
public static class GoodsState
{
    const int NoLimit = -1;

    extension(GoodsRow good)
    {
        /// <summary>The server's record; one that is not enabled when the server has sent none.</summary>
        public API.Goods Record => good.Records.GetValueOrDefault(good.id);

        public Dictionary<int, API.Goods> Records =>
            good is ShopRow ? DataCenter.storePremiumGoodsTable : DataCenter.storeRegularGoodsTable;

        public ItemType ItemKind => (ItemType)(DataHelper.RequireItem(good.itemid)?.itemtype ?? 0);

        public bool HasLimit => good.buylimit != NoLimit;

        public bool IsSoldOut => good.HasLimit && good.Record.remain == 0;

        public bool IsLevelLocked => good is ShopRow premium && DataCenter.playerData.lv < premium.level;

        /// <summary>It is offered only after another good, which has not been bought.</summary>
        public bool AwaitsAnother =>
            good is ShopRow { prefix: not 0 and var prefix } && !good.Records.GetValueOrDefault(prefix).bought;

        /// <summary>A start or end that is no date does not limit the sale.</summary>
        public SalePhase Phase =>
            Time.UtcNow >= GameClock.Parse(good.endtime) ? SalePhase.Ended
            : GameClock.IsWithin(good.starttime, null, Time.UtcNow) ? SalePhase.OnSale
            : Time.UtcNow >= GameClock.Parse(good.noticetime) ? SalePhase.Announced
            : SalePhase.Hidden;

        /// <summary>The card that is sold, or whose shards are.</summary>
        public CardRow? Card =>
            good.ItemKind switch
            {
                ItemType.Card => DataHelper.GetCardData(good.itemid),
                ItemType.CardShards => DataHelper
                    .GetAllCardData()
                    .Values.FirstOrDefault(card => card.shard == good.itemid),
                _ => null,
            };
    }

    extension(StoreRow good)
    {
        /// <summary>What the player has to pay with. Diamonds of both kinds pay for either.</summary>
        public int Funds =>
            DataHelper.GetPlayerItemCount(
                good.currency,
                showAllDiamond: (CoinID)good.currency is CoinID.FreeDiamond or CoinID.PaidDiamond
            );
    }
}
