/*
 * Builds one shared object per request type and indexes it by message id. Senders can use the
 * fields, while NetworkManager works through the index: it walks All to register an answer handler
 * for each id on a new client, and calls Find on sending to learn whose answer it awaits. When the
 * connection fails, it clears its order queue and then calls AbandonAll to tell the waiting
 * senders. A new request type needs a field made by Create, or its answers get no handler.
 */
namespace Tessavolant.Net;

/// <summary>The one instance of every request to the game server.</summary>
public static class APICenter
{
    /// <summary>
    /// Has to stay above the request fields: static initialisers run in textual order, and each
    /// Create below adds to this map. Placed after them, it would still be null at the first Add
    /// and the class would fail to initialise.
    /// </summary>
    static readonly Dictionary<MsgID, APIBase> requests = [];

    public static readonly Signup signup = Create<Signup>();
    public static readonly Signin signin = Create<Signin>();
    public static readonly Bind bind = Create<Bind>();
    public static readonly BindData binddata = Create<BindData>();
    public static readonly Delete delete = Create<Delete>();
    public static readonly DeleteData deletedata = Create<DeleteData>();
    public static readonly Cancel cancel = Create<Cancel>();
    public static readonly Rescue rescue = Create<Rescue>();
    public static readonly Update update = Create<Update>();
    public static readonly PlayerName playername = Create<PlayerName>();
    /// <summary>
    /// Field names play no part in finding a request, since the map goes by the object's own msgID.
    /// </summary>
    public static readonly DizoroName coffeename = Create<DizoroName>();

    public static readonly DinerData dinerdata = Create<DinerData>();
    public static readonly DinerExpand dinerexpand = Create<DinerExpand>();
    public static readonly DinerDecor dinerdecor = Create<DinerDecor>();
    public static readonly DinerCraft dinercraft = Create<DinerCraft>();
    public static readonly DinerSell dinersell = Create<DinerSell>();
    public static readonly DinerCollect dinercollect = Create<DinerCollect>();
    public static readonly DinerFastpass dinerfastpass = Create<DinerFastpass>();

    public static readonly StoryReadable storyreadable = Create<StoryReadable>();
    public static readonly StoryComplete storycomplete = Create<StoryComplete>();
    public static readonly StorySelection storyselection = Create<StorySelection>();
    public static readonly StageFight stagefight = Create<StageFight>();
    public static readonly StageFightFast stagefightfast = Create<StageFightFast>();
    public static readonly StageAward stageaward = Create<StageAward>();
    public static readonly StageBuy stagebuy = Create<StageBuy>();
    public static readonly QuestComplete questcomplete = Create<QuestComplete>();
    public static readonly ActivityScore score = Create<ActivityScore>();
    public static readonly Tour tour = Create<Tour>();

    public static readonly CardLevel cardlevel = Create<CardLevel>();
    public static readonly CardBoost cardboost = Create<CardBoost>();
    public static readonly CardShard cardshard = Create<CardShard>();
    public static readonly CardSalvage cardsalvage = Create<CardSalvage>();
    public static readonly CardReward cardreward = Create<CardReward>();
    public static readonly GachaDraw gachadraw = Create<GachaDraw>();
    public static readonly GachaFree gachafree = Create<GachaFree>();
    public static readonly GachaList gachalist = Create<GachaList>();

    public static readonly MailData maildata = Create<MailData>();
    public static readonly MailRead mailread = Create<MailRead>();
    public static readonly MailReceive mailreceive = Create<MailReceive>();
    public static readonly MailReceiveAll mailreceiveall = Create<MailReceiveAll>();
    public static readonly MailDeleteAll maildeleteall = Create<MailDeleteAll>();

    public static readonly MonthlyPassData monthlypassdata = Create<MonthlyPassData>();
    public static readonly MonthlyBuyPass monthlybuypass = Create<MonthlyBuyPass>();
    public static readonly MonthlyBuyPack monthlybuypack = Create<MonthlyBuyPack>();
    public static readonly MonthlyBuyUnit monthlypassbuyunit = Create<MonthlyBuyUnit>();
    public static readonly MonthlyAwardPass monthlyawardpass = Create<MonthlyAwardPass>();
    public static readonly MonthlyAwardUnit monthlyawardunit = Create<MonthlyAwardUnit>();
    public static readonly StoreRegularData storeregulardata = Create<StoreRegularData>();
    public static readonly StoreRegularBuy storeregularbuy = Create<StoreRegularBuy>();
    public static readonly StorePremiumData storepremiumdata = Create<StorePremiumData>();
    public static readonly StorePremiumBuy storepremiumbuy = Create<StorePremiumBuy>();

    /// <summary>
    /// A live view, not a copy; the map is filled only while the class initialises, so it does not
    /// change during a later enumeration.
    /// </summary>
    public static IEnumerable<APIBase> All => requests.Values;

    /// <summary>
    /// Gives null for an id that is not in the map; NetworkManager then awaits no request, and its
    /// Deliver drops the answer.
    /// </summary>
    public static APIBase? Find(MsgID msgID) => requests.GetValueOrDefault(msgID);

    /// <summary>Fails every send that still waits, so that no sender keeps its lock and no later answer runs its callback.</summary>
    internal static void AbandonAll()
    {
        // ToList collects the calls of all requests before the first callback runs, so a call
        // added by a callback that sends again is not failed in this same pass.
        foreach (var call in All.SelectMany(request => request.TakeCalls()).ToList())
            Log.Guard(() => call.apiFailCallback?.Invoke(ErrID.Internal));
    }

    static T Create<T>()
        where T : APIBase, new()
    {
        var request = new T();
        // Add throws on a duplicate key, so two request types with one msgID stop the class from
        // initialising instead of one taking the other's answers.
        requests.Add(request.msgID, request);
        return request;
    }
}
