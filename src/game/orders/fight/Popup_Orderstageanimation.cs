/*
 * Plays back a scored fight step by step and then opens the result. SetParams must come first,
 * since loading and playing read its lists; PanelIn then starts StageAnimation, which shows each
 * card, each recipe and the bonus in turn. Both the end of that routine and Skip lead to
 * ShowResult. The panel does not close itself there: it waits for the stage result's close or
 * retry event, and Reset then gives the queue back and stops whatever still runs.
 */
namespace Tessavolant.Orders;

/// <summary>Plays a fight that the server has already scored: the cards, then the dishes, then the bonus.</summary>
/// <remarks>Parameters: the stage, the card ids, the recipe ids, the cards' scores and the recipes' scores.</remarks>
public sealed partial class Popup_Orderstageanimation : GamePanel
{
    /// <summary>
    /// Has to outlast the movements of a step, the longest being the bonus at 1.5 s.
    /// </summary>
    const float StepSeconds = 2.5f;
    const float SmokeDelay = 0.1f;

    /// <summary>
    /// Picked by the card's position, so the list must have at least as many entries as a fight has
    /// cards.
    /// </summary>
    static readonly SeName[] CardSounds = [SeName.Order_card01, SeName.Order_card02, SeName.Order_card03];

    /// <summary>
    /// Keyed by position in selectedCardIds, so sprites may arrive in any order and the same card
    /// may appear twice.
    /// </summary>
    readonly Dictionary<int, Sprite?> selectedCardSprites = [];
    StageRow stageRow = null!;
    List<int> selectedCardIds = [],
        selectedRecipeIds = [],
        selectedCardScores = [],
        selectedRecipeScores = [];
    Routine? stageAnimationCoroutine;

    /// <summary>
    /// Worked out anew at each read from the stage and the ids, so it is valid only after
    /// SetParams.
    /// </summary>
    int bonusScoreValue =>
        OrderRules.TagBonus(
            stageRow,
            selectedCardIds.ConvertAll(DataHelper.GetCardDataByID),
            selectedRecipeIds.ConvertAll(id => DataHelper.GetAllRecipeData()[id])
        );

    public override void SetParams(params object?[] parameters)
    {
        stageRow = (StageRow)parameters[0]!;
        (selectedCardIds, selectedRecipeIds) = ((List<int>)parameters[1]!, (List<int>)parameters[2]!);
        (selectedCardScores, selectedRecipeScores) = ((List<int>)parameters[3]!, (List<int>)parameters[4]!);
        // Sets the queue aside under this panel and leaves Skip as its entry; RecoverQueue in
        // Reset is the other half of the pair.
        GameHelper.BackupAndClearQueue(this);
        GameHelper.Enqueue(Skip);
    }

    public override void Register()
    {
        GameHelper.stageResultCloseEvent.Events += ClosePanel;
        GameHelper.stageResultRetryEvent.Events += ClosePanel;
        skipButton.RegisterOnClick(Skip);
    }

    public override IEnumerator LoadAssets()
    {
        foreach (var (index, id) in selectedCardIds.Index())
            DataManager.inst.AddCoroutine(
                AssetManager.inst.AaLoadSprite(GameHelper.GetCardTexturePath(id), sprite =>
                    selectedCardSprites[index] = sprite
                )
            );
        return base.LoadAssets();
    }

    public override void SetLocalization()
    {
        skipButton.text = LocalizationHelper.GetUi_TableLocal("order_skip");
        bonusTitle.Text = LocalizationHelper.GetUi_TableLocal("order_bonus");
    }

    public override void InAnimation(Action? finishAction = null)
    {
        scoreBar.Begin(stageRow);
        customer.Show(stageRow);
        // Clears the cards of an earlier fight, or the first card would fade in over the last one
        // shown then.
        card.Sprite = previousCard.Sprite = null;
        banner.Active = recipeScene.Active = bonus.Active = false;
        base.InAnimation(finishAction);
    }

    public override void PanelIn()
    {
        stageAnimationCoroutine = StartCoroutine(StageAnimation());
        Orderselect_Page.apiLock = false;
        base.PanelIn();
    }

    public override void Reset()
    {
        GameHelper.RecoverQueue(this);
        GameHelper.stageResultCloseEvent.Events -= ClosePanel;
        GameHelper.stageResultRetryEvent.Events -= ClosePanel;
        StopCoroutine(stageAnimationCoroutine);
        Tween.KillAll(this);
        scoreBar.StopLights();
        selectedCardSprites.Clear();
    }

    void Skip()
    {
        // Stopped first, because the routine would otherwise reach its own ShowResult and open the
        // result a second time.
        StopCoroutine(stageAnimationCoroutine);
        ShowResult();
    }

    void ShowResult()
    {
        scoreBar.StopLights();
        PanelManager.inst.ShowPanel(PanelName.Popup_Orderstageresult, APIDataCenter.dStageSectionResult);
    }

    /// <summary>
    /// Three cards and two recipes take about 15.7 s: 3 × 2.5 for the cards, 0.5 for laying the
    /// table, 2 × (0.1 + 2.5) for the dishes and 2.5 for the bonus. An empty list just skips its
    /// part.
    /// </summary>
    IEnumerator StageAnimation()
    {
        for (var index = 0; index < selectedCardIds.Count; index++)
        {
            ShowCardAnimation(index);
            yield return Wait.Seconds(StepSeconds);
        }

        for (var index = 0; index < selectedRecipeIds.Count; index++)
        {
            yield return ShowRecipeAnimation(index);
            yield return Wait.Seconds(StepSeconds);
        }

        ShowBonusAnimation();
        yield return Wait.Seconds(StepSeconds);
        ShowResult();
    }

    /// <summary>
    /// The card on show moves to previousCard and the new one takes its place: for index 1, card 0
    /// lies beneath card 1, and for index 0 nothing does. A sprite that has not arrived gives null.
    /// </summary>
    void ShowCardAnimation(int index)
    {
        (previousCard.Sprite, card.Sprite) = (card.Sprite, selectedCardSprites.GetValueOrDefault(index));
        bannerText.Text = LocalizationHelper.GetCharacter_TableLocal(
            DataHelper.GetCardDataByID(selectedCardIds[index]).card_dialogue
        );
        SoundManager.inst.PlaySeOneShot(CardSounds[index]);
        BringCardIn();
        scoreBar.SetProgress(selectedCardScores[index]);
    }

    IEnumerator ShowRecipeAnimation(int index)
    {
        var id = selectedRecipeIds[index];
        // Hidden before the wait below, so the table comes in empty and an earlier dish is gone
        // before the new one is served.
        recipeBanner.Active = recipeImage.Node.Active = smoke.Active = false;
        recipeName.Text = LocalizationHelper.GetItemName(id);
        GameHelper.SetIconImage(AaAtlas.Item_7, $"recipe_{id}", recipeImage);
        // The table is laid once and stays for the later dishes, so only the first one waits for
        // it.
        if (index == 0)
            yield return LayTable();

        SoundManager.inst.PlaySeOneShot(SeName.Order_foodbig02);
        ServeDish();
        yield return Wait.Seconds(SmokeDelay);
        smoke.Active = true;
        scoreBar.SetProgress(selectedRecipeScores[index]);
    }

    void ShowBonusAnimation()
    {
        SoundManager.inst.PlaySeOneShot(SeName.Order_bonus);
        bonusScore.Text = $"{bonusScoreValue}";
        BounceBonus();
        scoreBar.SetProgress(bonusScoreValue);
    }
}
