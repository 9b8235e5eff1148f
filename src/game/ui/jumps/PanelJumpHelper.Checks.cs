/*
 * Answers, before a jump, whether its destination is open to the player.
 * CheckSystemUnlockWithJumpIndex translates the jump into a SystemID, through SystemOf or, for
 * activities, SystemOfActivity, and passes it to CheckSystemUnlock. The remaining checks look at
 * the concrete target, such as a store page, recipe, contact or story book. Refusals return false;
 * some also show a toast or tip, while others only write to the log.
 */
namespace Tessavolant.UI;

// Whether a jump may be made. A check that fails for a reason the player can act on says so.
public static partial class PanelJumpHelper
{
    private const int FirstRecipeId = 8000;
    private const int FirstCharacterId = 100;

    public static bool CheckSystemUnlockWithJumpIndex(JumpIndex jumpIndex, int targetIndex, int questPage)
    {
        // Handled first because SystemOf has no arm for Activity and would return null. Without a
        // particular activity the jump passes with no unlock check; an activity that cannot be
        // resolved to a feature is refused.
        if (jumpIndex == JumpIndex.Activity)
            return targetIndex == None || (SystemOfActivity(targetIndex) is { } feature && CheckSystemUnlock(feature));
        if (SystemOf(jumpIndex, targetIndex, questPage) is { } system)
            return CheckSystemUnlock(system);

        // Reached only when no feature was found. The value-dependent kinds log the offending
        // value first, then the general error as well, so an unmapped quest page leaves two
        // entries.
        if (jumpIndex is JumpIndex.DependsOnValue1_LevelID or JumpIndex.DependsOnValue1_ItemID)
            Log.Error($"value_1 {targetIndex} 沒有對應的處理");
        else if (jumpIndex is JumpIndex.DependsOnQuestPage)
            Log.Error($"quest page {questPage} 沒有對應的處理");
        Log.Error($"{jumpIndex} 沒有對應的系統解鎖檢查");
        return false;
    }

    /// <summary>Shows the feature's unlock tip when it is locked. A feature without an unlock row is open.</summary>
    public static bool CheckSystemUnlock(SystemID systemID)
    {
        // Differs from GameHelper.IsSystemUnlock, which treats a missing row as locked.
        if (DataHelper.GetSystem_UnlockData((int)systemID) is not { } row)
            return true;

        var featureLock = new UnlockByCondition(row);
        if (featureLock.IsUnlock())
            return true;

        SystemMessageHelper.SystemUnlockTipMessage(featureLock);
        return false;
    }

    public static bool StoreCheck(int storeType)
    {
        if (DataHelper.GetStore_TypeData(storeType) is not { } page)
        {
            SystemMessageHelper.ShowSystemNotOpen();
            Log.Warning($"StoreType {storeType} 不存在");
            return false;
        }

        // An empty start time means no time limit, and the end time is then not read.
        var isOpen =
            string.IsNullOrEmpty(page.starttime) || GameClock.IsWithin(page.starttime, page.endtime, Time.UtcNow);
        return PassOrToast(isOpen, "activityover");
    }

    /// <param name="value">A recipe id, or else a kind of machine.</param>
    public static bool RecipeCheck(int value)
    {
        // A value with a recipe row is judged by ownership alone: the player must hold at least
        // one item of that same id.
        if (DataHelper.GetRecipeData(value) is not null)
            return PassOrToast(DataHelper.GetPlayerItemCount(value) > 0, "recipe_notyet");
        // From 8000 up, a value without a row is a missing recipe; anything lower is read as a
        // machine kind.
        if (value >= FirstRecipeId)
        {
            Log.Warning($"食譜不存在 {value}");
            return false;
        }

        // Kinds 5 and 6 map to sub-filter 2, others to kind + 1: kind 3 gives 4, and kind 1 also
        // gives 2. One working machine with that sub-filter is enough, and a machine without a
        // floor row never matches.
        var subfilter = SubfilterOfMachineKind(value);
        var machines = APIDataCenter.dDinerWork.mach.Select(work => DataHelper.GetBuilding_FloorData(work.decorateID));
        return PassOrToast(machines.Any(machine => machine?.subfilter == subfilter), "recipe_nocookuse");
    }

    /// <summary>The furniture sub-filter of the machines that make a kind of dish.</summary>
    public static int SubfilterOfMachineKind(int kind) => kind is 5 or 6 ? 2 : kind + 1;

    public static bool ContactCheck(int characterId)
    {
        // characterLv is keyed by LevelID, so the id is shifted by the base before the lookup. A
        // character without an entry is refused without a message.
        if (characterId >= FirstCharacterId)
            return DataCenter.playerData.characterLv.ContainsKey((LevelID)(characterId + GameConst.CHARACTER_ID_BASE));

        Log.Warning($"錯誤的 contact {characterId}");
        return false;
    }

    public static bool StoryCheck(int bookId) =>
        DataHelper.GetPokedexData(bookId) is { } book && DialogueHelper.CheckPokedexUnlock(book);

    /// <summary>The first open machine of a type, or -1.</summary>
    public static int GetFirstGachaId(GachaType type)
    {
        // Takes the first match in list order, so the order of GetGachaList decides which machine
        // opens.
        if (DataHelper.GetGachaList().FirstOrDefault(machine => machine.gachatype == (int)type) is { } first)
            return first.id;

        Log.Warning($"沒有任何開放的{type}轉蛋池");
        return None;
    }

    /// <summary>
    /// Returns the result unchanged, so that a check can toast and answer in one expression.
    /// </summary>
    private static bool PassOrToast(bool passes, string key)
    {
        if (!passes)
            Toast(key);
        return passes;
    }

    /// <summary>
    /// Null means that no feature is known, which the caller turns into a refusal. The guarded arms
    /// accept only Gold: any other item falls through to the last arm. Gold leads to Diner as a
    /// value_1 item but to Mall as DependsOnItem. A new JumpIndex needs an arm here, or its jumps
    /// are refused.
    /// </summary>
    private static SystemID? SystemOf(JumpIndex place, int target, int questPage) =>
        place switch
        {
            JumpIndex.DependsOnValue1_LevelID => (LevelID)target switch
            {
                LevelID.Dizoro => SystemID.Diner,
                >= LevelID.HeartPluto and <= LevelID.HeartMars => SystemID.Stage,
                _ => null,
            },
            JumpIndex.DependsOnValue1_ItemID when target == (int)CoinID.Gold => SystemID.Diner,
            JumpIndex.DependsOnItem when target == (int)CoinID.Gold => SystemID.Mall,
            JumpIndex.DependsOnQuestPage => (QuestType)questPage switch
            {
                QuestType.LoveStory => SystemID.Card,
                QuestType.MainSection or QuestType.Tour => SystemID.MainStory,
                QuestType.Dizoro => SystemID.DizoroStory,
                QuestType.Message or QuestType.Voice => SystemID.Phone,
                _ => null,
            },
            JumpIndex.NotEnoughChangeNameItem or JumpIndex.SpecificStore or JumpIndex.MonthCard => SystemID.Mall,
            JumpIndex.CardGacha or JumpIndex.FurnitureGacha => SystemID.Gacha,
            JumpIndex.DizoroShop or JumpIndex.Recipe => SystemID.Diner,
            JumpIndex.OrderStage or JumpIndex.OrderCatalog => SystemID.Stage,
            JumpIndex.OrderStageFromMainstory or JumpIndex.OrderStageFromSubchapter => SystemID.Stage,
            JumpIndex.CardBag or JumpIndex.CardElevate => SystemID.Card,
            JumpIndex.Phone or JumpIndex.PhoneContact => SystemID.Phone,
            JumpIndex.DizoroStory => SystemID.DizoroStory,
            JumpIndex.MainStory => SystemID.MainStory,
            JumpIndex.ShardBag => SystemID.Item,
            _ => null,
        };

    /// <summary>
    /// The activity's move text must parse to a number that SystemID defines. The definition is
    /// tested because a cast accepts any integer. Each failure logs its own reason and ends in
    /// null.
    /// </summary>
    private static SystemID? SystemOfActivity(int activityId)
    {
        if (DataHelper.GetActivityData(activityId) is not { } activity)
            Log.Error($"找不到活動資料 {activityId}");
        else if (!int.TryParse(activity.move, out var move))
            Log.Info($"無法 parse move = {activity.move}");
        else if (!Enum.IsDefined((SystemID)move))
            Log.Error($"找不到對應的 SystemID = {move}");
        else
            return (SystemID)move;
        return null;
    }
}
