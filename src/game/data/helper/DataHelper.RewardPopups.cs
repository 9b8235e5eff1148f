namespace Tessavolant.Data;

// What the player sees after a claim. Each step is handed the rest of the sequence, and runs it when it closes.
public static partial class DataHelper
{
    /// <summary>The claims that wait for the same affection toasts, in the order in which they came.</summary>
    private static readonly List<Action<Action?>> claimsAfterToasts = [];

    /// <summary>
    /// Shows the present of the last answer: affection toasts, affection level-ups, new cards, the reward list and a
    /// café level-up, in that order. Then runs the action.
    /// </summary>
    public static void PopupRewardBydPresentWithAction(Action? doneAction = null)
    {
        var rewards = APIDataCenter
            .dPresent.item.Select(item => RewardOf(item.itemID, item.count))
            .OfType<RewardData>()
            .ToList();
        var affections = rewards.FindAll(reward => LevelRules.IsAffectionItem(reward.id));
        var toasts = DataCenter.relationshipToastMsgControl;
        var isAnotherWaiting = toasts.finishAction != null;
        if (affections.Count == 0 && !isAnotherWaiting)
        {
            ShowTheRest(null);
            return;
        }

        // A claim made while the toasts of another are still up waits for them too, and then for its turn.
        if (!isAnotherWaiting)
            claimsAfterToasts.Clear();
        claimsAfterToasts.Add(ShowTheRest);
        toasts.finishAction = ShowClaimsAfterToasts;
        foreach (var affection in affections)
            GameManager.inst.StartCoroutine(
                toasts.CreateMessage(affection.count, affection.id - GameConst.CHARACTER_ID_BASE)
            );

        void ShowTheRest(Action? nextClaim) => UpdateLoveLv(() => GetRewardsByRewardDatas(rewards, () =>
                    {
                        doneAction?.Invoke();
                        nextClaim?.Invoke();
                    }), [.. GameHelper.GetAllCharacterID()]);
    }

    private static void ShowClaimsAfterToasts()
    {
        var claims = new Queue<Action<Action?>>(claimsAfterToasts);
        claimsAfterToasts.Clear();
        ShowNext();

        void ShowNext()
        {
            if (claims.TryDequeue(out var claim))
                claim(ShowNext);
        }
    }

    /// <summary>Shows new cards, the reward list and a café level-up. Then runs the action.</summary>
    public static void GetRewardsByRewardDatas(List<RewardData> rewards, Action? doneAction = null)
    {
        if (rewards.Count == 0)
        {
            doneAction?.Invoke();
            return;
        }
        var known = KnownRewards(rewards);
        var listed = SumById(
            known.Where(reward => reward.type != ItemType.Exp).Select(reward => (reward.id, reward.count))
        );
        var newCardIds = CardIdsOf(known).Except(Player.seenCards);
        RevealCards([.. newCardIds], () => ShowRewardList(listed, () => UpdateDizoroLv(doneAction)));
    }

    /// <summary>Shows every card of rank SR and above, new or not. Then runs the action.</summary>
    public static void CheckRewardListHaveCard(List<RewardData> rewards, Action? doneAction = null) =>
        RevealCards([.. CardIdsOf(KnownRewards(rewards))], doneAction);

    private static List<RewardData> KnownRewards(List<RewardData> rewards) =>
        [.. rewards.Select(reward => RewardOf(reward.id, reward.count)).OfType<RewardData>()];

    private static void RevealCards(List<int> cardIds, Action? then)
    {
        Player.seenCards.UnionWith(cardIds);
        var waiting = new Queue<CardRow>(
            cardIds.Select(GetCardData).OfType<CardRow>().Where(card => card.rank >= (int)Rank.SR)
        );
        RevealNext();

        void RevealNext()
        {
            if (!waiting.TryDequeue(out var card))
            {
                then?.Invoke();
                return;
            }
            // The view clears its action as it closes, after running it: the next card has to wait for that.
            Popup_Cardview.finishAction = HoldBackKey(PanelName.Popup_Cardview, () => App.Post(RevealNext));
            PanelManager.inst.ShowPanel(PanelName.Popup_Cardview, card);
        }
    }

    private static void ShowRewardList(Dictionary<int, int> counts, Action then)
    {
        if (counts.Count == 0)
        {
            then();
            return;
        }
        Popup_Commonreward.SaveToPlayerItem = false;
        Popup_Commonreward.finishAction = then;
        PanelManager.inst.ShowPanel(PanelName.Popup_Commonreward, counts);
    }

    /// <summary>
    /// Makes the back key close a popup and carry on, where it would otherwise drop the rest of the sequence or run
    /// the back action of the screen below.
    /// </summary>
    /// <returns>What the popup must run when it is tapped away: it gives the key back and carries on, once.</returns>
    private static Action HoldBackKey(PanelName popup, Action? then)
    {
        var isFinished = false;
        var owner = new object();
        GameHelper.BackupAndClearQueue(owner);
        GameHelper.Enqueue(() =>
        {
            PanelManager.inst.ClosePanel(popup);
            Finish();
        });
        return Finish;

        void Finish()
        {
            if (isFinished)
                return;
            isFinished = true;
            GameHelper.RecoverQueue(owner);
            then?.Invoke();
        }
    }
}
