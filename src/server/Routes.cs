/*
 * Maps a message id to a Route, which pairs the descriptor of the request type with a delegate
 * that runs the handler. Account routes hand the header token to the handler untouched, and the
 * handler works out who is calling and saves what it changes. Play routes put a frame around the
 * handler: the token is turned into a caught-up player, the handler runs, the player is advanced,
 * base records are appended and the state is saved. Fetch is a Play route for plain reads, so it
 * goes through the same frame. Handlers refuse by throwing Refusal, which skips the remaining
 * steps, the save included.
 */
using Google.Protobuf.Reflection;

namespace Tessavolant.Server;

/// <summary>The type of a request, and what turns its header token and the request itself into records.</summary>
sealed record Route(MessageDescriptor Request, Func<Roster, string, IMessage, IMessage[]> Handle);

/// <summary>Which handler answers which request.</summary>
static class Routes
{
    /// <summary>
    /// Gives null for an id with no arm here, so the caller has to deal with that case. The type
    /// argument must be the message that belongs to the id, because its descriptor goes into the
    /// route and the request is later cast to that type. A new route is built on each call.
    /// </summary>
    public static Route? Find(MsgID id) =>
        id switch
        {
            MsgID.Signup => Account<MSignupQ>(AccountHandlers.Signup),
            MsgID.Signin => Account<MSigninQ>(AccountHandlers.Signin),
            MsgID.Delete => Account<MDeleteQ>(AccountHandlers.Delete),
            MsgID.DeleteData => Account<MDeleteDataQ>(AccountHandlers.DeleteData),
            MsgID.Cancel => Account<MCancelQ>(AccountHandlers.Cancel),
            MsgID.Rescue => Account<MRescueQ>(AccountHandlers.Rescue),
            MsgID.Bind => Play<MBindQ>(AccountHandlers.Bind),
            MsgID.BindData => Fetch<MBindDataQ>(player => [player.BindRecord()]),
            MsgID.Update => Fetch<MUpdateQ>(player => [player.CoinRecord(), player.ActivityRecord()]),

            MsgID.PlayerName => Play<MPlayerNameQ>(ProfileHandlers.RenamePlayer),
            MsgID.DizoroName => Play<MDizoroNameQ>(ProfileHandlers.RenameCafe),
            MsgID.Tour => Play<MTourQ>(ProfileHandlers.FinishGuide),

            MsgID.DinerData => Play<MDinerDataQ>(CafeHandlers.Load),
            MsgID.DinerExpand => Play<MDinerExpandQ>(CafeHandlers.Expand),
            MsgID.DinerDecor => Play<MDinerDecorQ>(CafeHandlers.Decorate),
            MsgID.DinerCraft => Play<MDinerCraftQ>(CafeHandlers.Craft),
            MsgID.DinerSell => Play<MDinerSellQ>(CafeHandlers.Sell),
            MsgID.DinerCollect => Play<MDinerCollectQ>(CafeHandlers.Collect),
            MsgID.DinerFastpass => Play<MDinerFastpassQ>(CafeHandlers.SpeedUp),

            MsgID.StoryReadable => Play<MStoryReadableQ>(StoryHandlers.Unlock),
            MsgID.StoryComplete => Play<MStoryCompleteQ>(StoryHandlers.Complete),
            MsgID.StorySelection => Play<MStorySelectionQ>(StoryHandlers.Select),

            MsgID.StageFight => Play<MStageFightQ>(StageHandlers.Fight),
            MsgID.StageFightFast => Play<MStageFightFastQ>(StageHandlers.FightFast),
            MsgID.StageAward => Play<MStageAwardQ>(StageHandlers.OpenStarBox),
            MsgID.StageBuy => Play<MStageBuyQ>(StageHandlers.BuyTickets),

            MsgID.QuestComplete => Play<MQuestCompleteQ>(QuestHandlers.Claim),
            MsgID.Score => Play<MScoreQ>(QuestHandlers.ClaimSteps),

            MsgID.CardLevel => Play<MCardLevelQ>(CardHandlers.Feed),
            MsgID.CardBoost => Play<MCardBoostQ>(CardHandlers.Boost),
            MsgID.CardShard => Play<MCardShardQ>(CardHandlers.ApplyShards),
            MsgID.CardSalvage => Play<MCardSalvageQ>(CardHandlers.Salvage),
            MsgID.CardReward => Play<MCardRewardQ>(CardHandlers.ClaimReward),

            MsgID.GachaList => Fetch<MGachaListQ>(player => [player.GachaRecord()]),
            MsgID.GachaDraw => Play<MGachaDrawQ>(GachaHandlers.Draw),
            MsgID.GachaFree => Play<MGachaFreeQ>(GachaHandlers.TakeBox),

            MsgID.MailData => Play<MMailDataQ>(MailHandlers.Page),
            MsgID.MailRead => Play<MMailReadQ>(MailHandlers.Read),
            MsgID.MailReceive => Play<MMailReceiveQ>(MailHandlers.Receive),
            MsgID.MailReceiveAll => Play<MMailReceiveAllQ>(MailHandlers.ReceiveAll),
            MsgID.MailDeleteAll => Play<MMailDeleteAllQ>(MailHandlers.DeleteAll),

            MsgID.StoreRegularData => Fetch<MStoreRegularDataQ>(player => [player.StoreRecord()]),
            MsgID.StoreRegularBuy => Play<MStoreRegularBuyQ>(StoreHandlers.BuyRegular),
            MsgID.StorePremiumData => Fetch<MStorePremiumDataQ>(player => [player.ShopRecord()]),
            MsgID.StorePremiumBuy => Play<MStorePremiumBuyQ>(StoreHandlers.BuyPremium),

            MsgID.MonthlyPassData => Fetch<MMonthlyPassDataQ>(player => [player.PassRecord()]),
            MsgID.MonthlyBuyPass => Play<MMonthlyBuyPassQ>(PassHandlers.BuyPass),
            MsgID.MonthlyBuyPack => Play<MMonthlyBuyPackQ>(PassHandlers.BuyPack),
            MsgID.MonthlyBuyUnit => Play<MMonthlyBuyUnitQ>(PassHandlers.BuyUnit),
            MsgID.MonthlyAwardPass => Play<MMonthlyAwardPassQ>(PassHandlers.ClaimDaily),
            MsgID.MonthlyAwardUnit => Play<MMonthlyAwardUnitQ>(PassHandlers.ClaimUnit),
            _ => null,
        };

    /// <summary>A request that carries nothing but its token, and whose answer has no base records.</summary>
    static Route Account<T>(Func<Roster, string, IMessage[]> handle)
        where T : IMessage, new() => new(new T().Descriptor, (roster, token, _) => handle(roster, token));

    /// <summary>
    /// Reads still authenticate, advance and save, because opening a player applies the resets and
    /// refills that fell due, and that change has to be stored even when the request itself alters
    /// nothing.
    /// </summary>
    static Route Fetch<T>(Func<ServerPlayer, IMessage[]> read)
        where T : IMessage, new() => Play<T>((player, _) => read(player));

    /// <summary>
    /// Adapter for handlers that need no roster. The handler's parameters pick the overload:
    /// CafeHandlers.Sell takes a player and a request and lands here, while AccountHandlers.Bind
    /// also takes the roster and goes straight to the one below.
    /// </summary>
    static Route Play<T>(Func<ServerPlayer, T, IMessage[]> handle)
        where T : IMessage, new() => Play<T>((_, player, request) => handle(player, request));

    /// <summary>A request of a signed-in player: the handler's own records are followed by the base records.</summary>
    static Route Play<T>(Func<Roster, ServerPlayer, T, IMessage[]> handle)
        where T : IMessage, new() => new(new T().Descriptor, (roster, token, request) =>
        {
            // Refuses with Token when no player has this token and with TokenExpire from the
            // expiry instant on, before the handler sees anything.
            var player = roster.Authenticate(token);
            // The cast fails with an exception unless the message was parsed with this route's
            // descriptor.
            var own = handle(roster, player, (T)request);
            // Runs after the handler, so that it works on the state the handler left behind.
            player.Advance();
            // The handler's records come first and were built before the advance; the base records
            // are read after it.
            IMessage[] records = [.. own, .. player.BaseRecords()];
            // Play handlers change the state in memory and rely on this save, so an exception in
            // any step above leaves it undone.
            roster.Store.Save(player.State);
            return records;
        });
}
