/*
 * Gives typed access to the master tables: for each sheet, one method returns it whole from Master
 * and a second passes a key to Find on that result. The path to a sheet therefore stands in one
 * place here, and moving a sheet means changing its GetAll method alone. Nothing is cached, since
 * Master is read again on each call. Callers that can live with a gap, such as the reward and draw
 * lists, test or filter the null, while quest filing indexes the whole sheet because it can't
 * place a quest without its row.
 */
namespace Tessavolant.Data;

// Every sheet, whole and by key. A lookup gives null for a missing row; where a row has to exist, index the sheet.
public static partial class DataHelper
{
    public static Sheet<ActivityRow> GetAllActivityData() => Master.activity.activity;

    public static ActivityRow? GetActivityData(int activityid) => GetAllActivityData().Find(activityid);

    public static Sheet<DetailRow> GetAllDetailData() => Master.activity.detail;

    /// <summary>
    /// Takes an activity id, as GetActivityData does, so one id serves both lookups; either can be
    /// null without the other.
    /// </summary>
    public static DetailRow? GetDetailData(int activityid) => GetAllDetailData().Find(activityid);

    public static Sheet<PeriodRow> GetAllPeriodData() => Master.activity.period;

    /// <summary>
    /// Callers choose what null means: GetDateTimeFromPeriodData turns it into DateTime.MinValue,
    /// and HasResetSince into false.
    /// </summary>
    public static PeriodRow? GetPeriodData(int id) => GetAllPeriodData().Find(id);

    public static Sheet<Character_InfoRow> GetAllCharacter_InfoData() => Master.character.character_info;

    public static Character_InfoRow? GetCharacter_InfoData(int id) => GetAllCharacter_InfoData().Find(id);

    public static Sheet<CardRow> GetAllCardData() => Master.character.card;

    /// <summary>
    /// RevealCards filters out a null with OfType, so no card view opens for that id, although the
    /// id is already marked as seen. The free card pick compares a null rank with SR, which is
    /// false, and so leaves the id out of the new ones.
    /// </summary>
    public static CardRow? GetCardData(int id) => GetAllCardData().Find(id);

    public static Sheet<Card_LevelRow> GetAllCard_LevelData() => Master.character.card_level;

    /// <summary>
    /// Takes a card level, not a card id: two cards at the same level get the same row.
    /// </summary>
    public static Card_LevelRow? GetCard_LevelData(int cardlevel) => GetAllCard_LevelData().Find(cardlevel);

    public static Sheet<IntimacyRow> GetAllIntimacyData() => Master.character.intimacy;

    /// <summary>
    /// Takes a level alone, so the row can't differ from one character to another.
    /// </summary>
    public static IntimacyRow? GetIntimacyData(int npclevel) => GetAllIntimacyData().Find(npclevel);

    public static Sheet<Head_FrameRow> GetAllHead_FrameData() => Master.character.head_frame;

    public static Head_FrameRow? GetHead_FrameData(int id) => GetAllHead_FrameData().Find(id);

    public static Sheet<ConditionRow> GetAllConditionData() => Master.condition.condition;

    /// <summary>
    /// GetQuestProgress skips an entry whose condition gives null here, so it counts in neither
    /// sum. With entries at 2 of 5 and 1 of 3, losing the second row shows 2 of 5 instead of 3 of
    /// 8.
    /// </summary>
    public static ConditionRow? GetConditionData(int id) => GetAllConditionData().Find(id);

    public static Sheet<Building_SettingRow> GetAllBuilding_SettingData() => Master.decorate.building_setting;

    public static Building_SettingRow? GetBuilding_SettingData(int dinertier) =>
        GetAllBuilding_SettingData().Find(dinertier);

    public static Sheet<Building_FloorRow> GetAllBuilding_FloorData() => Master.decorate.building_floor;

    public static Building_FloorRow? GetBuilding_FloorData(int id) => GetAllBuilding_FloorData().Find(id);

    public static Sheet<Building_WallRow> GetAllBuilding_WallData() => Master.decorate.building_wall;

    public static Building_WallRow? GetBuilding_WallData(int id) => GetAllBuilding_WallData().Find(id);

    public static Sheet<Decorate_FilterRow> GetAllDecorate_FilterData() => Master.decorate.decorate_filter;

    /// <summary>
    /// Other lookups take a subfilter too, but each searches its own sheet, so keep the number with
    /// the sheet it belongs to.
    /// </summary>
    public static Decorate_FilterRow? GetDecorate_FilterData(int subfilter) =>
        GetAllDecorate_FilterData().Find(subfilter);

    public static Sheet<Decorate_TypeRow> GetAllDecorate_TypeData() => Master.decorate.decorate_type;

    public static Decorate_TypeRow? GetDecorate_TypeData(int buildtype) => GetAllDecorate_TypeData().Find(buildtype);

    public static Sheet<ThemeRow> GetAllThemeData() => Master.decorate.theme;

    public static ThemeRow? GetThemeData(int themeid) => GetAllThemeData().Find(themeid);

    public static Sheet<BundleRow> GetAllBundleData() => Master.decorate.bundle;

    public static BundleRow? GetBundleData(int bundleid) => GetAllBundleData().Find(bundleid);

    public static Sheet<Basic_RewardRow> GetAllBasic_RewardData() => Master.expedition_reward.basic_reward;

    /// <summary>
    /// The two expedition reward sheets have different keys: this one goes by player level,
    /// GetCharacter_RewardData by time limit. Both are plain ints, so a swap still compiles.
    /// </summary>
    public static Basic_RewardRow? GetBasic_RewardData(int playerlevel) => GetAllBasic_RewardData().Find(playerlevel);

    public static Sheet<Character_RewardRow> GetAllCharacter_RewardData() => Master.expedition_reward.character_reward;

    public static Character_RewardRow? GetCharacter_RewardData(int timelimit) =>
        GetAllCharacter_RewardData().Find(timelimit);

    public static Sheet<GachaRow> GetAllGachaData() => Master.gacha.gacha;

    /// <summary>
    /// GetGachaList runs the server's machine ids through this and drops the nulls, so a machine
    /// that the server offers but the sheet lacks is left out without an error.
    /// </summary>
    public static GachaRow? GetGachaData(int id) => GetAllGachaData().Find(id);

    public static Sheet<PoolRow> GetAllPoolData() => Master.gacha.pool;

    public static PoolRow? GetPoolData(int id) => GetAllPoolData().Find(id);

    public static Sheet<PlusRow> GetAllPlusData() => Master.gacha.plus;

    public static PlusRow? GetPlusData(int id) => GetAllPlusData().Find(id);

    public static Sheet<Game_SettingRow> GetAllGame_SettingData() => Master.game_setting.game_setting;

    /// <summary>
    /// The key is text, so a misspelt one compiles and shows up only as null.
    /// </summary>
    public static Game_SettingRow? GetGame_SettingData(string key) => GetAllGame_SettingData().Find(key);

    public static Sheet<Ingredients_DeliveryRow> GetAllIngredients_DeliveryData() =>
        Master.ingredients.ingredients_delivery;

    /// <summary>
    /// Delivery and time for one player level come from two sheets, this one and the one behind
    /// GetIngredients_TimeData, so check each result for null separately.
    /// </summary>
    public static Ingredients_DeliveryRow? GetIngredients_DeliveryData(int playerlevel) =>
        GetAllIngredients_DeliveryData().Find(playerlevel);

    public static Sheet<IngredientsRow> GetAllIngredientsData() => Master.ingredients.ingredients;

    public static IngredientsRow? GetIngredientsData(int id) => GetAllIngredientsData().Find(id);

    public static Sheet<Ingredients_TimeRow> GetAllIngredients_TimeData() => Master.ingredients.ingredients_time;

    public static Ingredients_TimeRow? GetIngredients_TimeData(int playerlevel) =>
        GetAllIngredients_TimeData().Find(playerlevel);

    public static Sheet<Ingredients_FilterRow> GetAllIngredients_FilterData() => Master.ingredients.ingredients_filter;

    public static Ingredients_FilterRow? GetIngredients_FilterData(int subfilter) =>
        GetAllIngredients_FilterData().Find(subfilter);

    public static Sheet<ItemRow> GetAllItemData() => Master.item.item;

    /// <summary>
    /// RewardOf takes a reward's type from this row's itemtype, and treats null as an unknown item,
    /// which the reward lists then drop. KnownRewards sends rewards through it again, so a popup
    /// goes by the sheet's type and not by the one the caller set.
    /// </summary>
    public static ItemRow? GetItemData(int id) => GetAllItemData().Find(id);

    public static Sheet<LevelRow> GetAllLevelData() => Master.level.level;

    /// <summary>
    /// A level beyond the last row gives null, not the last row, so a caller at the top level has
    /// to handle that.
    /// </summary>
    public static LevelRow? GetLevelData(int playerlevel) => GetAllLevelData().Find(playerlevel);

    public static Sheet<MailRow> GetAllMailData() => Master.mail.mail;

    public static MailRow? GetMailData(int id) => GetAllMailData().Find(id);

    public static Sheet<IconidRow> GetAllIconidData() => Master.mail.iconid;

    public static IconidRow? GetIconidData(int id) => GetAllIconidData().Find(id);

    public static Sheet<NpcRow> GetAllNpcData() => Master.npc.npc;

    /// <summary>
    /// The argument is a player level, not the id of an npc.
    /// </summary>
    public static NpcRow? GetNpcData(int playerlevel) => GetAllNpcData().Find(playerlevel);

    public static Sheet<Npc_GossipRow> GetAllNpc_GossipData() => Master.npc_gossip.npc_gossip;

    public static Npc_GossipRow? GetNpc_GossipData(string key) => GetAllNpc_GossipData().Find(key);

    /// <summary>
    /// The ids carry an order: GetMainQuestData groups the main chapter rows by their order column
    /// and sorts each group by id, highest first, for CheckQuest. A later quest of a chapter
    /// therefore needs a higher id than the earlier ones.
    /// </summary>
    public static Sheet<QuestRow> GetAllQuestData() => Master.quest.quest;

    public static QuestRow? GetQuestData(int id) => GetAllQuestData().Find(id);

    public static Sheet<RecipeRow> GetAllRecipeData() => Master.recipe.recipe;

    public static RecipeRow? GetRecipeData(int id) => GetAllRecipeData().Find(id);

    public static Sheet<Recipe_TagRow> GetAllRecipe_TagData() => Master.recipe.recipe_tag;

    public static Recipe_TagRow? GetRecipe_TagData(int tag) => GetAllRecipe_TagData().Find(tag);

    public static Sheet<RewardRow> GetAllRewardData() => Master.reward.reward;

    /// <summary>
    /// To GetRewardById, GetRewardByType and GetRewardDatasByRewardId a missing row is an empty
    /// list, so a wrong id looks the same as a reward with nothing in it.
    /// </summary>
    public static RewardRow? GetRewardData(int rewardid) => GetAllRewardData().Find(rewardid);

    /// <summary>
    /// CheckDailyRewardProgress pairs the score list of the QuestDaily row with the daily chests by
    /// position. Zip stops at the shorter side: with two scores and three chests, the third chest
    /// keeps the status it had.
    /// </summary>
    public static Sheet<ScoreRow> GetAllScoreData() => Master.score.score;

    public static ScoreRow? GetScoreData(int id) => GetAllScoreData().Find(id);

    public static Sheet<Sd_SpineRow> GetAllSd_SpineData() => Master.sd_clothes.sd_spine;

    public static Sd_SpineRow? GetSd_SpineData(int id) => GetAllSd_SpineData().Find(id);

    public static Sheet<Sd_InfoRow> GetAllSd_InfoData() => Master.sd_clothes.sd_info;

    /// <summary>
    /// Takes the character as text, like GetSd_EmoData, and not the int id that
    /// GetCharacter_InfoData wants.
    /// </summary>
    public static Sd_InfoRow? GetSd_InfoData(string character) => GetAllSd_InfoData().Find(character);

    public static Sheet<Sd_EmoRow> GetAllSd_EmoData() => Master.sd_clothes.sd_emo;

    public static Sd_EmoRow? GetSd_EmoData(string character) => GetAllSd_EmoData().Find(character);

    public static Sheet<Sd_FilterRow> GetAllSd_FilterData() => Master.sd_clothes.sd_filter;

    public static Sd_FilterRow? GetSd_FilterData(int subfilter) => GetAllSd_FilterData().Find(subfilter);

    public static Sheet<Sd_SuitRow> GetAllSd_SuitData() => Master.sd_clothes.sd_suit;

    public static Sd_SuitRow? GetSd_SuitData(int suit) => GetAllSd_SuitData().Find(suit);

    public static Sheet<SensitiveRow> GetAllSensitiveData() => Master.sensitive.sensitive;

    public static SensitiveRow? GetSensitiveData(string key) => GetAllSensitiveData().Find(key);

    public static Sheet<StageRow> GetAllStageData() => Master.stage.stage;

    public static StageRow? GetStageData(int id) => GetAllStageData().Find(id);

    public static Sheet<StarRow> GetAllStarData() => Master.stage.star;

    public static StarRow? GetStarData(int id) => GetAllStarData().Find(id);

    public static Sheet<BuyconsumeRow> GetAllBuyconsumeData() => Master.stage.buyconsume;

    /// <summary>
    /// The key holds no stage id, so the row is the same whatever the stage.
    /// </summary>
    public static BuyconsumeRow? GetBuyconsumeData(int buy) => GetAllBuyconsumeData().Find(buy);

    public static Sheet<Store_TypeRow> GetAllStore_TypeData() => Master.store.store_type;

    public static Store_TypeRow? GetStore_TypeData(int storetype) => GetAllStore_TypeData().Find(storetype);

    public static Sheet<StoreRow> GetAllStoreData() => Master.store.store;

    /// <summary>
    /// The store, shop, shop_pop and price lookups all take a plain int id, and each searches its
    /// own sheet alone; the types don't stop an id from going to the wrong one.
    /// </summary>
    public static StoreRow? GetStoreData(int id) => GetAllStoreData().Find(id);

    public static Sheet<ShopRow> GetAllShopData() => Master.store.shop;

    public static ShopRow? GetShopData(int id) => GetAllShopData().Find(id);

    public static Sheet<Shop_PopRow> GetAllShop_PopData() => Master.store.shop_pop;

    public static Shop_PopRow? GetShop_PopData(int id) => GetAllShop_PopData().Find(id);

    public static Sheet<PriceRow> GetAllPriceData() => Master.store.price;

    public static PriceRow? GetPriceData(int id) => GetAllPriceData().Find(id);

    public static Sheet<Monthly_PassRow> GetAllMonthly_PassData() => Master.store.monthly_pass;

    public static Monthly_PassRow? GetMonthly_PassData(int id) => GetAllMonthly_PassData().Find(id);

    public static Sheet<Monthly_PackRow> GetAllMonthly_PackData() => Master.store.monthly_pack;

    public static Monthly_PackRow? GetMonthly_PackData(int id) => GetAllMonthly_PackData().Find(id);

    public static Sheet<Monthly_UnitRow> GetAllMonthly_UnitData() => Master.store.monthly_unit;

    public static Monthly_UnitRow? GetMonthly_UnitData(int id) => GetAllMonthly_UnitData().Find(id);

    public static Sheet<System_UnlockRow> GetAllSystem_UnlockData() => Master.system_unlock.system_unlock;

    /// <summary>
    /// Gives the row only, not whether the system is open: WaitsForSystem asks
    /// GameHelper.CheckSystemIsOpen for that.
    /// </summary>
    public static System_UnlockRow? GetSystem_UnlockData(int id) => GetAllSystem_UnlockData().Find(id);
}
