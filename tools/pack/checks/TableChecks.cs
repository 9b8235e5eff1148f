/*
 * Holds the rules for which column of which sheet refers to what, one method for each area of the
 * tables. Run calls them all; each takes rows through Rows and chains checks on them against a
 * Target, which answers whether a key exists. RefersTo is given the names of columns, while Needs
 * is given functions that work out a key from the row. Targets used in several areas are fields,
 * built from Sources when the object is created, so the tables must have been read by then.
 */
using Tessavolant.Tables;

namespace Tessavolant.Pack;

/// <summary>Checks that every row and text that the workbooks refer to exists.</summary>
public sealed class TableChecks(Sources sources)
{
    /// <summary>
    /// Marks a mail text that is a key into the mail texts instead of the words themselves; see
    /// IsPlainOrKnown.
    /// </summary>
    const string MailKeyMark = "mail#";

    /// <summary>
    /// A target made from a sheet that was not read has no keys, so a wrong workbook or sheet name
    /// here makes lookups fail instead of passing unnoticed.
    /// </summary>
    readonly Target items = sources.Items;
    readonly Target rewards = sources.Rewards;
    readonly Target quests = sources.Quests;
    readonly Target cards = sources.Sheet("Character", "card");
    readonly Target leads = sources.Sheet("Character", "character_info");
    readonly Target conditions = sources.Sheet("Condition", "condition");
    readonly Target filters = sources.Sheet("Decorate", "decorate_filter");
    readonly Target periods = sources.Sheet("Activity", "period");
    readonly Target recipes = sources.Sheet("Recipe", "recipe");
    readonly Target recipeTags = sources.Sheet("Recipe", "recipe_tag");
    readonly Target scores = sources.Sheet("Score", "score");
    readonly Target stages = sources.Sheet("Stage", "stage");
    readonly Target storePages = sources.Sheet("Store", "store_type");
    readonly Target systems = sources.Sheet("System_Unlock", "system_unlock");
    readonly Target uiTexts = sources.Texts("ui_table");
    readonly Target characterTexts = sources.Texts("character_table");

    /// <summary>
    /// The methods share only the read-only targets, so none depends on one before it.
    /// </summary>
    public void Run()
    {
        CheckItems();
        CheckCharacters();
        CheckClothes();
        CheckCafe();
        CheckProgress();
        CheckConditions();
        CheckStages();
        CheckExpeditions();
        CheckGacha();
        CheckActivities();
        CheckStores();
        CheckMail();
    }

    /// <summary>
    /// Starts a new check over all rows of the sheet at each call, so a Where in one chain does not
    /// narrow the next.
    /// </summary>
    RowCheck Rows(string workbook, string sheet) => sources.Check(workbook, sheet);

    void CheckItems()
    {
        Rows("Item", "item").RefersTo(uiTexts, "itemname", "itemdesc", "itemstory");
        // Items of these three types share their id with a row in the sheet of their kind, so
        // adding such an item means adding that row too.
        ItemsOf(ItemType.Reward).RefersTo(rewards, "id");
        ItemsOf(ItemType.Recipe).RefersTo(recipes, "id");
        ItemsOf(ItemType.Card).RefersTo(cards, "id");
        Rows("Reward", "reward").RefersTo(items, "itemid").Parallel("rewardtype", "itemid", "count");
        Rows("Start", "item").RefersTo(items, "id");

        // An item without a numeric "itemtype" counts as type 0, because Number falls back to 0.
        RowCheck ItemsOf(ItemType type) => Rows("Item", "item").Where(row => row.Number("itemtype") == (int)type);
    }

    void CheckCharacters()
    {
        Rows("Character", "character_info")
            .RefersTo(characterTexts, "defaultdialogue")
            .RefersTo(characterTexts with { Has = IsLevelOrText }, "characterinfo")
            .Needs(characterTexts, row => $"agent_name_{row["id"]}", row => $"secret_name_{row["id"]}");
        // A card's id is used in three sheets at once: the card itself, its item and its head
        // frame. All three rows must carry the same key.
        Rows("Character", "card")
            .RefersTo(items, "id", "shard", "boostneeditem_01", "boostneeditem_02", "boostneeditem_03")
            .RefersTo(sources.Sheet("Character", "head_frame"), "id")
            .RefersTo(leads, "character")
            .RefersTo(recipes, "recipe")
            .RefersTo(rewards, "reward")
            .RefersTo(uiTexts, "cardtitle")
            .RefersTo(characterTexts, "dialogues", "card_dialogue")
            .Parallel("level", "reward");
        Rows("Character", "head_frame").RefersTo(items, "id");
        Rows("Npc_Gossip", "npc_gossip").RefersTo(characterTexts, "gossip");

        // Accepts "12" as a level without any lookup; an entry that does not parse as an int must
        // be a key of the character texts. It calls the Has of the field, not of the copy, so it
        // does not call itself.
        bool IsLevelOrText(string entry) => int.TryParse(entry, out _) || characterTexts.Has(entry);
    }

    void CheckClothes()
    {
        var parts = sources.Sheet("Sd_Clothes", "sd_spine");
        Rows("Sd_Clothes", "sd_spine")
            .RefersTo(sources.Sheet("Sd_Clothes", "sd_info"), "character")
            .Where(row => row.Number("type") != (int)WearingType.Expression)
            .RefersTo(items, "id");
        Rows("Sd_Clothes", "sd_info")
            .RefersTo(parts, "hair", "hairdec", "facedec", "expression", "cloth", "handdec_r", "handdec_l", "backdec");
        Rows("Sd_Clothes", "sd_emo").RefersTo(parts, "expression");
        // The suit refers both ways: to the item that stands for it and to the parts it is made
        // of.
        Rows("Sd_Clothes", "sd_suit").RefersTo(items, "suit").RefersTo(parts, "clothestheme");
        Rows("Sd_Clothes", "sd_filter").RefersTo(uiTexts, "filtername");
    }

    void CheckCafe()
    {
        var themes = sources.Sheet("Decorate", "theme");
        // Both surfaces follow one naming pattern: "floor" is the sheet of that name in Start and
        // "building_floor" in Decorate. A further surface fits the loop only if its sheets are
        // named alike.
        foreach (var surface in new[] { "floor", "wall" })
        {
            var sheet = $"building_{surface}";
            Rows("Decorate", sheet).RefersTo(items, "id").RefersTo(filters, "subfilter").RefersTo(themes, "themeid");
            Rows("Start", surface).RefersTo(sources.Sheet("Decorate", sheet), "decorateid");
        }
        Rows("Decorate", "decorate_filter").RefersTo(uiTexts, "filtername");
        // The text key has a fixed 0 before the number, so build type 3 needs "decorate_type_03".
        Rows("Decorate", "decorate_type")
            .RefersTo(filters, "subfilter")
            .Needs(uiTexts, row => $"decorate_type_0{row["buildtype"]}");
        Rows("Decorate", "theme")
            .RefersTo(sources.Sheet("Decorate", "bundle"), "bundleid")
            .RefersTo(uiTexts, "themetag", "completesetcriteria");
        Rows("Decorate", "bundle").RefersTo(items, "decorateid").RefersTo(uiTexts, "bundletnames");
        Rows("Recipe", "recipe")
            .RefersTo(items, "id", "use")
            .RefersTo(filters, "subfilter")
            .RefersTo(leads, "characterid")
            .RefersTo(recipeTags, "tag");
        Rows("Recipe", "recipe_tag").RefersTo(uiTexts, "tagname");
    }

    void CheckProgress()
    {
        Rows("Level", "level").RefersTo(rewards, "reward");
        Rows("Score", "score").RefersTo(items, "coinid").RefersTo(rewards, "reward").Parallel("score", "reward");
        // "prequestid" points back into the quest sheet itself, so a quest may name one that
        // stands later in the file.
        Rows("Quest", "quest")
            .RefersTo(conditions, "condition")
            .RefersTo(quests, "prequestid")
            .RefersTo(rewards, "rewardid")
            .RefersTo(systems, "sysunlock")
            .RefersTo(sources.Sheet("Activity", "activity"), "activity");
        Rows("System_Unlock", "system_unlock")
            .RefersTo(conditions, "condition")
            .RefersTo(uiTexts, "systemtitle")
            .RefersTo(sources.Texts("system_message_table"), "unlocktext");
    }

    /// <summary>
    /// The meaning of a condition's parameters depends on its type, so each call below pairs a
    /// target with the types whose first parameter is a key into it. A type that is not listed here
    /// gets no lookup, so a new type with a key needs its own entry.
    /// </summary>
    void CheckConditions()
    {
        // These two types are given as numbers and cast to CondType where they are used.
        const int NeedsSystem = 903;
        const int NeedsQuest = 904;
        FirstParameterIn(systems, (CondType)NeedsSystem);
        FirstParameterIn(quests, CondType.QuestCompleteTotal, CondType.StoryChapterTotal, (CondType)NeedsQuest);
        FirstParameterIn(items, CondType.Level, CondType.ItemTotal, CondType.ItemUseCount);
        FirstParameterIn(leads, CondType.StoryShortCharTotal, CondType.StoryDizoroCharTotal);
        FirstParameterIn(leads, CondType.CraftCharTotal, CondType.CraftCharCount);
        FirstParameterIn(recipeTags, CondType.CraftTagCount, CondType.CraftTagTotal, CondType.RecipeTagTotal);
        FirstParameterIn(recipes, CondType.CraftCount);
        FirstParameterIn(filters, CondType.DecorateSubTypeTotal);
        FirstParameterIn(stages, CondType.StageStarTotal);
        FirstParameterIn(cards, CondType.CardLevel);
        FirstParameterIn(storePages, CondType.StoreRegularTypeCount);
        FirstParameterIn(sources.Sheet("Store", "store"), CondType.StoreRegularGoodsCount);

        // The indexer returns the first entry of a list column, so for a "condition" of [12, 3]
        // only 12 is looked up. Each call goes through the whole sheet and keeps the rows of its
        // own types.
        void FirstParameterIn(Target target, params CondType[] kinds) =>
            Rows("Condition", "condition")
                .Where(row => kinds.Contains((CondType)row.Number("type")))
                .Needs(target, row => row["condition"]);
    }

    void CheckStages()
    {
        // Star rows are keyed by stage type times 100 plus chapter: type 2, chapter 5 needs the
        // row "205". The keys stay distinct between types only while chapters are below 100. Each
        // stage also needs four texts, whose keys are built from its id.
        Rows("Stage", "stage")
            .RefersTo(quests, "prequest")
            .RefersTo(items, "heartreward")
            .RefersTo(rewards, "successreward", "failreward")
            .Parallel("tagtype", "tagvaule")
            .Needs(sources.Sheet("Stage", "star"), row => $"{row.Number("stagetype") * 100 + row.Number("chapter")}")
            .Needs(
                sources.Texts("stage_table"),
                row => $"stage_{row["id"]}",
                row => $"text_{row["id"]}",
                row => $"success_{row["id"]}",
                row => $"fail_{row["id"]}"
            );
        Rows("Stage", "star").RefersTo(rewards, "reward").Parallel("getstar", "reward");
        Rows("Stage", "buyconsume").RefersTo(items, "itemid").Parallel("count", "ticket");
    }

    void CheckExpeditions()
    {
        // Starts from the levels, so that each player level named there has its row in both reward
        // sheets; a level added to Level needs rows in both.
        Rows("Level", "level")
            .RefersTo(sources.Sheet("Expedition_Reward", "basic_reward"), "playerlevel")
            .RefersTo(sources.Sheet("Expedition_Reward", "character_reward"), "playerlevel");
        Rows("Expedition_Reward", "basic_reward")
            .RefersTo(rewards, "regularrewardid", "randonrecipe", "randongetid", "activityrewarda", "activityrewardb");
        Rows("Expedition_Reward", "character_reward")
            .RefersTo(leads, "character")
            .RefersTo(rewards, "characterfragmentsreward")
            .Parallel("character", "characterfragmentsreward", "regularrewardtime");
    }

    void CheckGacha()
    {
        // Gacha rows name a pool by its "poolid" and not by the key of a pool row, so the target
        // is the set of values in that column. Several rows can then make up one pool.
        var pools = Sources.Column("the pools", sources.RowsOf("Gacha", "pool").Values, "poolid");
        Rows("Gacha", "pool").RefersTo(items, "itemid");
        // "gachaname" holds a text key as it stands, while the three tip keys are built from the
        // id: gacha 7 needs "tip0_gacha_7" to "tip2_gacha_7".
        Rows("Gacha", "gacha")
            .RefersTo(items, "itemid")
            .RefersTo(pools, "pool", "extra1pool", "extra2pool")
            .RefersTo(rewards, "giftid", "freereward")
            .RefersTo(scores, "gachareward")
            .Parallel("pool", "weight")
            .Needs(
                sources.Texts("gacha_table"),
                row => row["gachaname"],
                row => $"tip0_gacha_{row["id"]}",
                row => $"tip1_gacha_{row["id"]}",
                row => $"tip2_gacha_{row["id"]}"
            );
    }

    void CheckActivities()
    {
        Rows("Activity", "activity").RefersTo(systems, "move");
        // The "storyid" column of this sheet is checked in StoryChecks, which knows the chapters.
        Rows("Activity", "detail")
            .RefersTo(sources.Sheet("Activity", "activity"), "activityid")
            .RefersTo(uiTexts, "title")
            .RefersTo(storePages, "store", "shop")
            .RefersTo(stages, "stageid")
            .RefersTo(quests, "questid")
            .RefersTo(sources.Sheet("Gacha", "gacha"), "gachaid")
            .RefersTo(scores, "scoreid")
            .RefersTo(items, "itemid", "recycleid");
    }

    void CheckStores()
    {
        var premiumGoods = sources.Sheet("Store", "shop");
        // Store rows refer to a price by its "productid", not by the key of the price row.
        var prices = Sources.Column("the prices", sources.RowsOf("Store", "price").Values, "productid");
        // One list of columns serves all six sheets. SheetRow gives no values for a column that a
        // row lacks, so the list can name columns that only some sheets have.
        foreach (var sheet in new[] { "store_type", "store", "shop", "monthly_pass", "monthly_pack", "monthly_unit" })
        {
            Rows("Store", sheet)
                .RefersTo(items, "itemid", "currency", "firstitemid", "immeditemid", "dailyitemid")
                .RefersTo(storePages, "storetype")
                .RefersTo(periods, "resettype")
                .RefersTo(scores, "scoreid")
                .RefersTo(prices, "productidgoogle", "productidapple");
        }
        Rows("Store", "store_type").RefersTo(uiTexts, "storename");
        // "prefix" names another row of the same sheet.
        Rows("Store", "shop").RefersTo(premiumGoods, "prefix");
        Rows("Store", "shop_pop").RefersTo(premiumGoods, "id");
        // A pass shares its id with a row of monthly_pack, whereas its "packid" points into
        // monthly_unit.
        Rows("Store", "monthly_pass")
            .RefersTo(sources.Sheet("Store", "monthly_pack"), "id")
            .RefersTo(sources.Sheet("Store", "monthly_unit"), "packid")
            .RefersTo(uiTexts, "name");
    }

    void CheckMail()
    {
        var texts = sources.Texts("mail_table");
        Rows("Mail", "mail")
            .RefersTo(items, "itemid")
            .RefersTo(texts with { Has = IsPlainOrKnown }, "sender", "title", "content")
            .Parallel("itemid", "itemcount");

        // Splitting at the mark leaves a text without it in one piece, which passes as plain
        // words. "mail#welcome" splits into "" and "welcome", and the second piece must be a key
        // of the mail texts.
        bool IsPlainOrKnown(string text) => text.Split(MailKeyMark) is not [_, var key, ..] || texts.Has(key);
    }
}
