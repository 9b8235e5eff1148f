namespace GameFrameWork;

/// <summary>The glue between features: the events through which they signal each other, and small shared helpers.</summary>
public static partial class GameHelper
{
    /// <summary>The four attribute values that a card now shows.</summary>
    public static readonly EventActionBase<List<int>> refreshAttriButesEvent = new();
    public static readonly EventActionBase stageResultCloseEvent = new();
    public static readonly EventActionBase stageResultRetryEvent = new();

    /// <summary>Which currencies the top bar shows, and whether it shows its background.</summary>
    public static readonly EventActionBase<CoinID[], bool> enableCoin = new();
    public static readonly EventActionBase updateCharacterHintEvent = new();
    public static readonly EventActionBase returnToPreloadSceneEvent = new();
    public static readonly EventActionBase questUpdateEvent = new();
    public static readonly EventActionBase buildingUpdateEvent = new();
    public static readonly EventActionBase storePremiumBuyEvent = new();
    public static readonly EventActionBase monthlyCardBuyEvent = new();
    public static readonly EventActionBase rewardPopupCloseEvent = new();

    /// <summary>The bind token of a provider that has just been linked.</summary>
    public static readonly EventActionBase<string> bindAccountEvent = new();
    public static readonly EventActionBase catalogUpdateEvent = new();
    public static readonly EventActionBase<API.Mail> mailOpenEvent = new();

    /// <summary>A listener adds the entry; the panel raises and clears it when it closes.</summary>
    public static readonly Dictionary<PanelName, EventActionBase> onPanelCloseEventMap = [];

    /// <summary>Drops every handler, and the waiting phone notifications and tutorial steps.</summary>
    public static void ClearAllEvent()
    {
        phoneNotificationActions.Clear();
        checkTutorialActions.Clear();
        refreshAttriButesEvent.Clear();
        stageResultCloseEvent.Clear();
        stageResultRetryEvent.Clear();
        enableCoin.Clear();
        updateCharacterHintEvent.Clear();
        returnToPreloadSceneEvent.Clear();
        questUpdateEvent.Clear();
        buildingUpdateEvent.Clear();
        storePremiumBuyEvent.Clear();
        monthlyCardBuyEvent.Clear();
        rewardPopupCloseEvent.Clear();
        bindAccountEvent.Clear();
        catalogUpdateEvent.Clear();
        mailOpenEvent.Clear();
        onPanelCloseEventMap.Clear();
    }

    public static void CloseStageResult() => stageResultCloseEvent.Invoke();

    public static void RetryStageResult() => stageResultRetryEvent.Invoke();
}
