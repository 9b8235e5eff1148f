/*
 * Plays the reveal as a queue of steps. PanelIn fills the queue, and NextStep takes one step from
 * it whenever the stage reports through nextStepEvent, or when the player skips or goes back.
 * ShowAllCard is the last step: it deals every result under a white cover and offers the close
 * button. CheckReward then credits the draw and closes the panel.
 */
namespace Tessavolant.Cards;

/// <summary>The end of a draw on a card machine: an opening light, each card from SR up alone, then all results.</summary>
public sealed class Popup_Cardgashaanimation : GachaReveal
{
    const float FinalFadeSeconds = 0.4f;
    const float CloseDelaySeconds = 0.25f;
    const float SingleHintY = -388;
    const float HintY = -855;

    /// <summary>
    /// A result takes the place at its own index. DealResults stops at the shorter of the two
    /// lists, so there must be a place for each result of a draw.
    /// </summary>
    static readonly Vector2[] cardEndPos =
    [
        new(-336, 516),
        new(351, 516),
        new(7, 703),
        new(351, 102),
        new(-336, 102),
        new(7, 288),
        new(7, -125),
        new(-336, -315),
        new(351, -315),
        new(7, -542),
    ];

    internal PoolObject<Pool_Charactercard> cardPool = null!;
    internal PoolObject<Pool_Recipecard> recipeCardPool = null!;

    readonly Queue<Action> animationQue = [];
    List<CardRow> showCardList = [];
    CardGashaAnimationControl stage = null!;
    SceneView sceneRawImage = null!;
    Label tipText = null!;
    bool isSkip,
        isClosing;

    public override void SetParams(params object?[] parameters)
    {
        base.SetParams(parameters);
        (isSkip, isClosing, skipBtn.active) = (false, false, true);
        touchTipRectTrans.AnchoredPosition = new(0, resultList.Count == 1 ? SingleHintY : HintY);
    }

    public override void Register()
    {
        skipBtn.RegisterOnClick(Skip);
        closeBtn.RegisterOnClick(CheckReward);
        CardGashaAnimationControl.nextStepEvent.Events += NextStep;
    }

    public override IEnumerator LoadAssets()
    {
        // The stage enters itself in DataCenter when its scene wakes, so this waits for the scene
        // to be there.
        yield return Wait.Until(() => DataCenter.cardGashaAnimationControl is not null);
        stage = DataCenter.cardGashaAnimationControl!;
        sceneRawImage.Camera = stage.camera;
        // Keeps the order of the draw. Items and cards below SR get no step of their own and
        // appear only among the results.
        showCardList =
        [
            .. resultList
                .Where(result => result.type == ItemType.Card)
                .Select(result => DataHelper.GetCardDataByID(result.id))
                .Where(card => card.rank >= (int)Rank.SR),
        ];
    }

    public override void SetLocalization()
    {
        base.SetLocalization();
        tipText.Text = LocalizationHelper.GetSystem_Message_TableLocal("repeat");
    }

    public override void PanelIn()
    {
        // Without a card from SR up the light takes rank R; Max on an empty list would throw.
        var bestRank = showCardList.Select(card => card.rank).DefaultIfEmpty((int)Rank.R).Max();
        // Two cards from SR up make five steps: the opening, its clearing, a long slide, a short
        // slide and the results. With none, three remain.
        animationQue.Enqueue(() => stage.AnimationStep1(bestRank));
        animationQue.Enqueue(stage.ResetAnimationStep1);
        foreach (var (index, card) in showCardList.Index())
            animationQue.Enqueue(() => ShowCardAnimation(card, isFirst: index == 0));
        animationQue.Enqueue(ShowAllCard);

        SoundManager.inst.PlayBGM(BgmName.BGM_Gacha_get);
        // The first step waits until the white cover has gone, so that the star's fall is seen
        // from its start.
        GachaHelper.Uncover(GachaHelper.WhiteSeconds, () =>
        {
            NextStep();
            base.PanelIn();
        });
    }

    public override void Reset()
    {
        base.Reset();
        // The event is static, so a closed panel left on it would answer the next reveal's steps
        // too.
        CardGashaAnimationControl.nextStepEvent.Events -= NextStep;
        animationQue.Clear();
        cardPool.Clear();
        recipeCardPool.Clear();
        sceneRawImage.Camera = null;
        // Destroying the scene clears the stage from DataCenter, so that the next LoadAssets waits
        // for a new one.
        GameSceneManager.inst.RemoveSubScene(SceneName.CardAnimationScene);
    }

    protected override Node Layout() =>
        Kit.Overlay(
            Kit.Overlay().Solid().Having(new SceneView(), out sceneRawImage),
            Kit.Overlay().Pooling(out cardPool).Pooling(out recipeCardPool),
            Controls(Kit.Text(out tipText, TextStyle.Note.In(Theme.Cream).OneLine))
        );

    private protected override void BackPanel()
    {
        // While the skip button is there, going back moves on by one step; after that it does the
        // same as the close button.
        if (skipBtn.active)
            NextStep();
        else
            CheckReward();
    }

    void Skip()
    {
        if (!IsSteady)
            return;
        isSkip = true;
        NextStep();
    }

    void NextStep()
    {
        // Does nothing once the queue is empty, so a report after the last step is harmless.
        if (animationQue.TryDequeue(out var step))
            step();
    }

    void ShowCardAnimation(CardRow card, bool isFirst)
    {
        // The view of the card before is still open when its report brings the next step.
        PanelManager.inst.ClosePanel(PanelName.Popup_Cardview);
        stage.SetCardTextures(card);
        if (isFirst)
            stage.AnimationStep2(card);
        else
            stage.AnimationStep2Short(card);
    }

    void ShowAllCard()
    {
        stage.FinishStep();
        // Held through both fades and released only when the results are uncovered, so every way
        // out of here has to reach that release.
        GameManager.inst.SetSystemLock(true);
        // Here no finished slide leads into the results, so a sound still running is stopped and
        // the light's sound played instead.
        if (isSkip || showCardList.Count == 0)
        {
            SoundManager.inst.StopSe(SoundManager.SoundEffectType.None);
            SoundManager.inst.PlaySe(SeName.Gacha_light);
        }
        GachaHelper.WhiteOut(FinalFadeSeconds, () =>
        {
            PanelManager.inst.ClosePanel(PanelName.Popup_Cardview);
            GachaHelper.Uncover(FinalFadeSeconds, () => GameManager.inst.SetSystemLock(false));
            DealResults();
            OfferClose();
        });
    }

    void DealResults()
    {
        foreach (var (index, (result, place)) in resultList.Zip(cardEndPos).Index())
        {
            PoolObject pool = result.type == ItemType.Card ? cardPool : recipeCardPool;
            // A single result is given no place and stays where its own layout puts it; several
            // are each given theirs.
            pool.OnCreate(show: true, resultList.Count == 1 ? [result] : [result, place]).Name = $"Card_{index}";
        }
    }

    void CheckReward()
    {
        // The close button and going back both lead here, and only the first call may count, or
        // the draw would be credited twice.
        if (isClosing)
            return;
        isClosing = true;
        StartCoroutine(Finish());
    }

    IEnumerator Finish()
    {
        yield return Wait.Seconds(CloseDelaySeconds);
        CreditDraw();
        // If there are other rewards, they are shown first, and closing the panel is left to their
        // callback.
        if (otherRewardMap.Count == 0)
            ClosePanel();
        else
            ShowRewards(ClosePanel);
    }
}
