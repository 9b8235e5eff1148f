/*
 * Shows one love story chapter and starts it on a tap. SetParams stores the chapter, and every
 * state shown is computed from it on demand, so nothing has to be kept in step when quest or item
 * data changes. Register subscribes to the shared progress event, which redraws the cell through
 * UpdateProgress, and Reset takes the subscription back. A tap ends in a message, in the
 * confirmation popup and then the unlock request, or directly in the dialogue.
 */
namespace Tessavolant.Cards;

/// <summary>A chapter of a card's love story, with what it takes to unlock and what reading it gives.</summary>
/// <remarks>Parameters: the cell's index in its list, and the chapter.</remarks>
public sealed partial class Pool_Cardstory : GameUI
{
    const float SlideSeconds = 0.12f;
    const float TipDelay = 0.02f;

    static readonly Color MetColor = Color.Hex("#5F5E5E");

    Tween? nodeSeq;
    /// <summary>
    /// Only its parity matters: it decides whether InAnimation insets the cell.
    /// </summary>
    int btnIndex;

    public ChapterData storyData { get; private set; } = null!;

    /// <summary>Whether the chapter only waits for the player to unlock or read it.</summary>
    public bool IsWaiting => unlock ? !readed : isConditionSuccess;

    /// <summary>
    /// A quest that is not found gives null, which differs from the status and so counts as unread.
    /// </summary>
    bool readed => DataHelper.FindQuest(QuestType.LoveStory, storyData.quest)?.status == (int)QuestStatus.Receive;

    bool unlock => DialogueHelper.IsLoveStoryUnlocked(storyData);

    bool isConditionSuccess => DataHelper.CheckFinish(QuestType.LoveStory, storyData.quest);

    /// <summary>
    /// The first listed item is the key; a null or empty list falls back to the common love key.
    /// </summary>
    int KeyId => storyData.itemIds is [var id, ..] ? id : (int)CoinID.LoveKey;

    /// <summary>
    /// Null or empty counts give 0, and then the item check in UpdateDisplay passes for a player
    /// who holds none.
    /// </summary>
    int KeyCount => storyData.itemCount?.FirstOrDefault() ?? 0;

    /// <summary>
    /// Both parameters are required, and this must run before anything else here, since the state
    /// properties read storyData.
    /// </summary>
    public override void SetParams(params object?[] parameters) =>
        (btnIndex, storyData) = (Utility.LoadInt(parameters[0]), (ChapterData)parameters[1]!);

    public override void Register()
    {
        storyBtn.RegisterOnClick(StartStory);
        // The event outlives the cell, so this needs its counterpart in Reset; otherwise a cell
        // that is no longer shown would keep being redrawn.
        CardStoryView.updateStoryProgressEvent.Events += UpdateProgress;
    }

    public override void SetLocalization()
    {
        titleText.Text = LocalizationHelper.GetStory_Pokedex_TableLocal($"love_{storyData.id}");
        useItemTitleText.Text = LocalizationHelper.GetUi_TableLocal("card_lovekey_need");
        useItemValueText.Text = $"{KeyCount}";
        // The condition, reward and read texts are localized too, so they are rebuilt together
        // with the fixed ones.
        UpdateProgress();
    }

    public override void OnIn()
    {
        GameHelper.SetChapterBannerImage((int)Pokedextype.Love, storyData.bannerPic, iconImage);
        itemIconImage.Sprite = DataHelper.AaGetItemSprite(KeyId);
    }

    /// <summary>Slides the picture in, and the words after it. Every other cell stands in from the left.</summary>
    public void InAnimation(float delay)
    {
        // The remainder is taken first: index 2 gives 0 and index 3 gives 88.
        var inset = btnIndex % 2 * Stagger;
        nodeSeq = Tween
            .Sequence(Node)
            .AppendInterval(delay)
            .Append(SlideIn(iconRectTrans))
            .Join(SlideIn(tipBgRectTrans).SetDelay(TipDelay));

        Tween SlideIn(Node part)
        {
            // Half the inset makes up for the narrower width. With an inset of 88, a stretched
            // part with a centred pivot loses 44 on each side, and moving it by 44 puts its right
            // edge back and leaves the whole 88 free on the left.
            var rest = new Vector2(inset / 2, 0);
            part.SizeDelta = part.SizeDelta with { X = -inset };
            (part.Alpha, part.AnchoredPosition) = (0, rest + new Vector2(SlideDistance, 0));
            return Tween
                .Sequence(part)
                .Append(part.TweenAnchoredPosition(rest, SlideSeconds).SetEase(Ease.Linear))
                .Join(part.TweenAlpha(1, SlideSeconds));
        }
    }

    public override void Reset()
    {
        // The sequence is null if InAnimation never ran. Killing it keeps it from moving the parts
        // after the cell has been given back.
        nodeSeq?.Kill();
        unlockPoolObj.Clear();
        CardStoryView.updateStoryProgressEvent.Events -= UpdateProgress;
    }

    void UpdateProgress()
    {
        UpdateDisplay();
        UpdateTip();
    }

    void UpdateDisplay()
    {
        newTip.Active = unlock && !readed;
        lockObj.Active = useItemFrameObj.Active = !unlock;
        // The heart marks a chapter that can be unlocked right now: still locked, conditions met,
        // and enough keys in hand. With a price of 3, holding 2 keeps it hidden.
        unlockObj.Active = !unlock && !readed && isConditionSuccess && DataHelper.GetPlayerItemCount(KeyId) >= KeyCount;
    }

    void UpdateTip()
    {
        readedText.Text = readed ? LocalizationHelper.GetUi_TableLocal("pokedex_readed") : "";
        rewardObj.Active = false;
        // Runs before the early return and before new lines are spawned, because this method is
        // repeated on each progress event and old condition lines must not stay beside the new
        // ones.
        unlockPoolObj.OnDestroy();
        if (readed)
            return;

        CreateUnlockTip();
        // The pattern fails on missing reward data and on an empty item or count list alike, and
        // the reward then stays hidden as set above. Only the first item of a reward is shown.
        if (DataHelper.GetRewardData(storyData.reward) is not { itemid: [var itemId, ..], count: [var count, ..] })
            return;
        rewardObj.Active = true;
        rewardIconImage.Sprite = DataHelper.AaGetItemSprite(itemId);
        rewardText.Text = LocalizationHelper.GetUi_TableLocal("pokedex_reward", count);
    }

    void CreateUnlockTip()
    {
        foreach (var condition in DataHelper.GetConditionByQuest(storyData.quest))
        {
            var (current, total) = DataHelper.GetQuestProgress(QuestType.LoveStory, storyData.quest, condition.id);
            // Either source is enough: the counters, or the finish check when the counters alone
            // do not reach the total.
            var isMet =
                current >= total
                || DataHelper.CheckQuestProgressFinish(QuestType.LoveStory, storyData.quest, condition.id);
            var line = unlockPoolObj.Spawn();
            line.Text = $"{DataHelper.GetConditionTitle(condition)}({current}/{total})";
            line.Color = isMet ? MetColor : Color.Black;
        }
    }

    void StartStory()
    {
        // The conditions are tested before the lock, so they have to hold for an unlocked chapter
        // as well before it can be read.
        if (!isConditionSuccess)
            GameManager.inst.ToastMessage(LocalizationHelper.GetSystem_Message_TableLocal("card_nocondition"));
        else if (unlock)
            ReadStory();
        else
        {
            Popup_Unlocklovestoryconfirm.confirmEvent.Events += UnlockStory;
            PanelManager.inst.ShowPanel(PanelName.Popup_Unlocklovestoryconfirm, KeyCount);
        }
    }

    /// <summary>
    /// The answer first updates the story map and only then starts the dialogue. UpdateDisplay
    /// comes last to bring lock, price and marks in line with the new state.
    /// </summary>
    void UnlockStory() => APICenter.storyreadable.SendRequest(storyData.id, () =>
        {
            new LoveStory().UpdateStoryMap();
            ReadStory();
            UpdateDisplay();
        });

    // The lock is released by the story screen, or by the helper when it has no chapter to start.
    void ReadStory()
    {
        unlockObj.Active = false;
        GameManager.inst.SetSystemLock(true);
        // The target holds one or two numbers joined by an underscore: "12_3" gives 12 and 3. For
        // "12" the second part is null instead of an index error.
        var target = storyData.target.Split('_');
        DialogueHelper.StartLoveStoryDialogue(
            storyData,
            Utility.LoadInt(target[0]),
            Utility.LoadInt(target.ElementAtOrDefault(1))
        );
    }
}
