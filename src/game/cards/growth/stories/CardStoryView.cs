/*
 * Runs the story page from fade-in to fade-out. OnCardChanged loads the chapters, fades the page
 * in, and only then spawns the cells and notes the waiting chapters as viewed. FadeOut locks the
 * screen, reverses the animation and finishes with Reset. Initialize subscribes to the heart and
 * story progress events, and Reset removes both, so the two have to stay in step.
 */
namespace Tessavolant.Cards;

/// <summary>The love stories that a card carries, under the player's affection with its lead.</summary>
public sealed partial class CardStoryView : CardUp_SubComponent
{
    const float FadeSeconds = 0.2f;
    const float CellInterval = 0.07f;
    const string baseIconName = "Favorability_Icon_";

    /// <summary>The progress of a love story has been saved.</summary>
    public static readonly EventActionBase updateStoryProgressEvent = new();

    /// <summary>
    /// Filled by LoadAssets and read by CreateStory, which is why the cells are made only after
    /// loading.
    /// </summary>
    List<ChapterData> cardStoryList = [];
    Tween? uiSeq;

    public override void Register() => helpBtn.RegisterOnClick(HelpClicked);

    public override void SetLocalization()
    {
        titleText.Text = LocalizationHelper.GetUi_TableLocal("card_lovestory");
        heartTitleText.Text = LocalizationHelper.GetUi_TableLocal("card_intimacy");
    }

    public override void OnCardChanged()
    {
        GameHelper.SetHeartImage(baseIconName + cardData.character, heartImage);
        RefreshHeart();
        mainScript?.showCurrencyList = [CoinID.LoveKey, CoinID.AllDiamond];
        Popup_Assetloading.Run(LoadAssets(), () =>
        {
            Popup_Cardelevate.changeStoryPageEvent.Invoke(true);
            UIAnimation(fadeIn: true, () =>
            {
                // The cells come first, because UpdateViewedStories finds the waiting chapters by
                // looking through them.
                CreateStory();
                UpdateViewedStories();
            });
        });
    }

    /// <summary>Gives the screen back to the growth pages.</summary>
    public void FadeOut()
    {
        // Locks the screen for the whole fade; the callback below sets the lock again when it
        // ends.
        GameManager.inst.SetSystemLock(true);
        UIAnimation(fadeIn: false, () =>
        {
            mainScript?.showCurrencyList = [CoinID.Gold, CoinID.AllDiamond];
            if (PanelManager.inst.IsFocused(PanelName.Popup_Cardelevate))
                GameHelper.enableCoin.Invoke([CoinID.Gold, CoinID.AllDiamond], false);
            // Takes over the panel manager's busy state rather than simply unlocking, so the
            // screen stays locked if a panel is still at work.
            GameManager.inst.SetSystemLock(PanelManager.inst.IsBusy);
            // Clearing comes last, so the stories remain visible while the page fades.
            Reset();
        });
    }

    public override void Reset()
    {
        uiSeq?.Kill();
        cardStoryList = [];
        storyPoolObj.Clear();
        DialogueHelper.updateHeartEvent.Events -= RefreshHeart;
        updateStoryProgressEvent.Events -= RefreshRedDot;
        base.Reset();
    }

    protected override void Initialize()
    {
        (Node.Alpha, titleRectTrans.AnchoredPosition) = (0, new(HiddenTitleX, 0));
        DialogueHelper.updateHeartEvent.Events += RefreshHeart;
        updateStoryProgressEvent.Events += RefreshRedDot;
    }

    static void HelpClicked() => GameHelper.ShowGuideFromHelpButton(GuideType.CardBag);

    IEnumerator LoadAssets()
    {
        DataManager.inst.SetLocalization("story_pokedex_table");
        yield return DataManager.inst.WhenAllCoroutine();
        // IndexOf gives -1 for a chapter that is not in the list, so such chapters come first.
        // With no list at all every key is -1, and the stable OrderBy keeps the order they arrived
        // in.
        var order = cardData.lovestoryid ?? [];
        cardStoryList =
        [
            .. DialogueHelper.GetCardAllChapterData(cardData).OrderBy(chapter => order.IndexOf(chapter.id)),
        ];
    }

    void UIAnimation(bool fadeIn, Action finish)
    {
        // Stops an earlier fade first, so two sequences do not pull the alpha and the title in
        // opposite directions.
        uiSeq?.Kill();
        uiSeq = Tween
            .Sequence(Node)
            .Append(Node.TweenAlpha(fadeIn ? 1 : 0, FadeSeconds))
            .Join(titleRectTrans.TweenAnchoredPosition(new(fadeIn ? TitleX : HiddenTitleX, 0), FadeSeconds))
            .OnComplete(finish);
    }

    void RefreshRedDot() => UpdateRedDotAction.Invoke();

    /// <summary>
    /// A character without an entry in characterLv is shown with the default level, 0.
    /// </summary>
    void RefreshHeart() =>
        heartValueText.Text = LocalizationHelper.GetUi_TableLocal(
            "card_intimacy_lv",
            DataCenter.playerData.characterLv.GetValueOrDefault(DataHelper.CharacterID(cardData.character))
        );

    void CreateStory()
    {
        storyPoolObj.OnDestroy();
        // Each cell starts 0.07 seconds after the one before it: 0, 0.07, 0.14 and so on.
        foreach (var (index, chapter) in cardStoryList.Index())
            storyPoolObj.Spawn(index, chapter).InAnimation(index * CellInterval);
    }

    /// <summary>Clears the card's badge in the bag for every chapter that is waiting to be read or unlocked.</summary>
    void UpdateViewedStories()
    {
        var viewed = DataCenter.redDotData.viewedLoveStories;
        var waiting = storyPoolObj.Cells.Where(cell => cell.IsWaiting).Select(cell => cell.storyData.id).ToList();
        if (waiting.Count == 0)
            return;
        // Merges with the ids already stored for this card, without duplicates: 1 and 2 joined
        // with 2 and 3 give 1, 2 and 3. Nothing is written or saved when no chapter is waiting.
        viewed[nowCardId] = [.. (viewed.GetValueOrDefault(nowCardId) ?? []).Union(waiting)];
        GameHelper.SaveRedPointData();
    }
}
