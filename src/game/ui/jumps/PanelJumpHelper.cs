namespace Tessavolant.UI;

/// <summary>Takes the player from a goal to the panel that serves it, provided that the feature is unlocked.</summary>
public static partial class PanelJumpHelper
{
    public const int ShopDiamondPageID = 1004;
    public const int ShopMonthCardPageID = 1005;
    public const int StoreCardPageID = 2001;
    public const int StoreFurniturePageID = 2002;
    public const int StoreItemPageID = 2003;

    /// <summary>No target, no quest page, no jump pending.</summary>
    private const int None = IJump.NoJump;
    private const int CafeStoryTab = -2;
    private const int PrologueTab = -3;
    private const int ShardBagPage = 2;
    private const float PhoneFadeSeconds = 0.5f;

    /// <summary>A panel that lies under more panels than this is not jumped to.</summary>
    private const int DeepestReach = 2;

    /// <param name="targetIndex">Which store page, stage, recipe, card, character, story or activity.</param>
    /// <param name="questPage">The page of the quest that asks.</param>
    /// <param name="parameter">For activities only: the jump is made when this is a number.</param>
    public static void JumpTo(JumpIndex jumpIndex, int targetIndex = None, int questPage = None, string parameter = "")
    {
        if (!CheckSystemUnlockWithJumpIndex(jumpIndex, targetIndex, questPage))
            return;

        switch (jumpIndex)
        {
            case JumpIndex.DependsOnValue1_LevelID when targetIndex != (int)LevelID.Dizoro:
                Jump(None, PanelName.Popup_Order);
                break;
            case JumpIndex.DependsOnValue1_LevelID or JumpIndex.DependsOnValue1_ItemID or JumpIndex.DizoroShop:
                Jump(None, PanelName.Lobby_Main);
                break;
            case JumpIndex.DependsOnQuestPage:
                JumpToQuestPage((QuestType)questPage);
                break;
            case JumpIndex.DependsOnItem or JumpIndex.NotEnoughChangeNameItem:
                Jump(StoreItemPageID, PanelName.Popup_Shop);
                break;
            case JumpIndex.SpecificStore when StoreCheck(targetIndex):
                Jump(targetIndex, PanelName.Popup_Shop);
                break;
            case JumpIndex.MonthCard:
                Jump(ShopMonthCardPageID, PanelName.Popup_Shop);
                break;
            case JumpIndex.CardGacha or JumpIndex.FurnitureGacha:
                JumpToGacha(jumpIndex == JumpIndex.CardGacha ? GachaType.Card : GachaType.Decorate);
                break;
            case JumpIndex.Recipe when RecipeCheck(targetIndex):
                Jump(None, PanelName.Lobby_Main);
                Jump(targetIndex, PanelName.Popup_Recipe);
                break;
            case JumpIndex.OrderStage or JumpIndex.OrderCatalog:
            case JumpIndex.OrderStageFromMainstory or JumpIndex.OrderStageFromSubchapter:
                Popup_Order.isJumpFromMainStory |= jumpIndex == JumpIndex.OrderStageFromMainstory;
                Popup_Order.isJumpFromSubChapter |= jumpIndex == JumpIndex.OrderStageFromSubchapter;
                Jump(targetIndex, PanelName.Popup_Order);
                break;
            case JumpIndex.CardElevate when DataCenter.playerData.cards.ContainsKey(targetIndex):
                Jump(targetIndex, PanelName.Popup_Cardelevate);
                break;
            // A card that the player has yet to get has no growth page.
            case JumpIndex.CardBag or JumpIndex.CardElevate:
                Jump(None, PanelName.Popup_Cardbag);
                break;
            case JumpIndex.Phone or JumpIndex.PhoneContact:
                JumpToContact(targetIndex, showProfile: jumpIndex == JumpIndex.PhoneContact);
                break;
            case JumpIndex.DizoroStory:
                Jump(targetIndex, PanelName.Popup_Storylist);
                break;
            case JumpIndex.MainStory:
                JumpToMainStory(targetIndex);
                break;
            case JumpIndex.ShardBag:
                Popup_Assetloading.Run(Popup_Normailitembag.Initialize(), () =>
                    Jump(ShardBagPage, PanelName.Popup_Normailitembag)
                );
                break;
            case JumpIndex.Activity when int.TryParse(parameter, out _):
                GameHelper.CheckActivityIsOpen(targetIndex);
                break;
        }
    }

    public static void JumpActivityBySystemID(int systemID, int activityID)
    {
        PanelName? panel = (SystemID)systemID switch
        {
            SystemID.Gacha => PanelName.Popup_Gashaponlobby,
            SystemID.ActivitySignin => PanelName.Popup_Dailylogin,
            SystemID.ActivityRookie7 => PanelName.Popup_Playersevenday,
            SystemID.ActivityXmas => PanelName.Popup_Activitylobby,
            _ => null,
        };
        if (panel is not null)
            Jump(activityID, panel.Value);
    }

    public static void Jump(int targetIndex, PanelName targetPanel) =>
        Jump(targetIndex, GameHelper.TryGetComponent<GamePanel>(targetPanel), targetPanel);

    /// <summary>
    /// Opens the panel on a target. One that is already shown acts on the target in place when it is first or second
    /// from the top, is opened anew when it is third, and is left alone when it lies deeper.
    /// </summary>
    public static void Jump(int targetIndex, GamePanel? openingPanel, PanelName targetPanel)
    {
        IJump.jumpIndex = targetIndex;
        var panelsAbove = CountPanelsAbove(openingPanel);
        if (panelsAbove is null or DeepestReach)
            PanelManager.inst.ShowPanel(targetPanel);
        else if (panelsAbove < DeepestReach && openingPanel is IJump jumpAware)
            jumpAware.JumpAction();
        else
            IJump.jumpIndex = None;
    }

    /// <summary>Loads the phone's stories with the buttons locked, covers the screen and then runs the callback.</summary>
    public static IEnumerator PhoneStartUp(Action callback)
    {
        GameManager.inst.panelLock = true;
        yield return DataCenter.phoneDialogueControl.StartUp();
        DialogueHelper.TryRemoveNotification();
        DataCenter.maskControl.FadeOut(PhoneFadeSeconds, 0, () => UnlockAndRun(callback));
    }

    /// <summary>Loads the gacha tables with the buttons locked, and then runs the callback.</summary>
    public static IEnumerator GetGachaData(Action callback)
    {
        GameManager.inst.panelLock = true;
        DataManager.inst.SetGameData<Workbooks.Gacha>();
        yield return DataManager.inst.WhenAllCoroutine();
        UnlockAndRun(callback);
    }

    private static void UnlockAndRun(Action callback)
    {
        GameManager.inst.panelLock = false;
        callback();
    }

    /// <summary>Null for a panel that is not shown or is going. The message that asked for the jump does not count.</summary>
    private static int? CountPanelsAbove(GamePanel? panel) =>
        panel is { Node: { Active: true, Parent: { } root } } && !PanelManager.inst.IsClosing(panel)
            ? root
                .Children.Skip(panel.Node.SiblingIndex + 1)
                .Count(sibling => sibling.Active && sibling.Get<GamePanel>() is not (null or Popup_Systemmessage))
            : null;

    private static void JumpToQuestPage(QuestType page)
    {
        switch (page)
        {
            case QuestType.LoveStory:
                Jump(None, PanelName.Popup_Cardbag);
                break;
            case QuestType.MainSection:
                Jump(None, PanelName.Popup_Storylist);
                break;
            case QuestType.Dizoro:
                Jump(CafeStoryTab, PanelName.Popup_Storylist);
                break;
            case QuestType.Tour:
                Jump(PrologueTab, PanelName.Popup_Storylist);
                break;
            case QuestType.Message or QuestType.Voice:
                JumpToPhone(None);
                break;
        }
    }

    private static void JumpToGacha(GachaType type) =>
        GameManager.inst.StartCoroutine(GetGachaData(() => Jump(GetFirstGachaId(type), PanelName.Popup_Gashaponlobby)));

    private static void JumpToPhone(int target)
    {
        // Only the phone uncovers the screen again, so it must be within reach before the screen is covered.
        if (CountPanelsAbove(GameHelper.TryGetPanelScript<Popup_Phone>()) is not > DeepestReach)
            GameManager.inst.StartCoroutine(PhoneStartUp(() => Jump(target, PanelName.Popup_Phone)));
    }

    private static void JumpToContact(int characterId, bool showProfile)
    {
        if (ContactCheck(characterId))
            JumpToPhone(showProfile ? characterId : None);
        else
            Toast("common_nocontact", LocalizationHelper.GetCharacterName(characterId));
    }

    // The story list knows the main books by their number on the shelf, not by their id.
    private static void JumpToMainStory(int bookId)
    {
        if (StoryCheck(bookId))
            Jump(MainBooks().FindIndex(book => book.id == bookId) + 1, PanelName.Popup_Storylist);
        else
            Toast("common_chapternotopen");
    }

    private static List<PokedexRow> MainBooks() => [.. DataHelper.GetStory_PokedexRangeData((int)Pokedextype.Main)];

    private static void Toast(string key, params object[] formats) =>
        SystemMessageHelper.ShowToastMessage(LocalizationHelper.GetSystem_Message_TableLocal(key, formats));
}
