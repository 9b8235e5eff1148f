/*
 * Lets the player choose cards, then recipes, and sends them to the fight. SetParams stores the
 * stage and step, then registers, labels and draws the page; UpdateDisplay redraws it for another
 * step. Select, Deselect and QuickSetup change the team through Choose, which edits the current
 * step's list and has UpdateTeam redraw slots, marks, buttons and score. Confirm leads from cards
 * to recipes, and from there to Fight, which sends the ids under apiLock.
 */
namespace Tessavolant.Orders;

/// <summary>Builds the team for an order: up to three cards, then up to three recipes.</summary>
/// <remarks>Parameters: the <see cref="StageRow"/> and the <see cref="OrderSelectType"/> to begin with.</remarks>
public sealed partial class Orderselect_Page : GameUI
{
    /// <summary>A fight has been asked for.</summary>
    public static bool apiLock;

    /// <summary>The page is being built, so its filters make no sound.</summary>
    public static bool isFirstIn = true;

    /// <summary>
    /// One list for each step, so going back to the cards keeps the recipes. Members stand in the
    /// order of choosing, which also decides their slots.
    /// </summary>
    internal readonly List<int> selectedCardIds = [],
        selectedRecipeIds = [];
    StageRow stageRow = null!;
    /// <summary>
    /// The recipes QuickSetup found, kept until EmptyTeam; empty means that they have to be worked
    /// out.
    /// </summary>
    List<int> bestRecipeIds = [];

    public OrderSelectType selectType { get; private set; }

    /// <summary>Whichever of the two confirm buttons shows.</summary>
    public Node ConfirmNode => (confirmButton.active ? confirmButton : disabledConfirmButton).Node;

    internal int ExpectedScore => OrderRules.ExpectedScore(DataCenter.tables, stageRow, Cards, Recipes);

    bool IsCardStep => selectType == OrderSelectType.Card;
    /// <summary>
    /// The live list and not a copy, so what Choose does to it changes the team.
    /// </summary>
    List<int> Chosen => IsCardStep ? selectedCardIds : selectedRecipeIds;
    List<TeamCard> Cards => selectedCardIds.ConvertAll(CardOf);
    List<RecipeRow> Recipes => selectedRecipeIds.ConvertAll(RecipeOf);

    public override void SetParams(params object?[] parameters)
    {
        (stageRow, selectType) = ((StageRow)parameters[0]!, (OrderSelectType)parameters[1]!);
        Register();
        SetLocalization();
        OnIn();
    }

    public override void Register()
    {
        quickSetupButton.RegisterOnClick(QuickSetup);
        confirmButton.RegisterOnClick(Confirm, SeName.sfx_common_03_1);
        disabledConfirmButton.RegisterOnClick(() => SystemMessageHelper.ShowOrderNoSelection(selectType));
        helpButton.RegisterOnClick(() => GameHelper.ShowGuideFromHelpButton(GuideType.OrderStageInfo));
        backButton.RegisterOnClick(Back);
        foreach (var slot in orderSelectedObjects)
            slot.onClick.Events += Deselect;
    }

    public override void SetLocalization()
    {
        recommendedScore.Text = LocalizationHelper.GetUi_TableLocal("order_recommendscore", stageRow.passscore[0]);
        quickSetupButton.text = LocalizationHelper.GetUi_TableLocal("order_fastup");
    }

    public override void OnIn()
    {
        UpdateTitle();
        UpdateFilter();
        UpdateTeam();
    }

    public override void OnOut() => isFirstIn = true;

    public override void Reset()
    {
        EmptyTeam();
        cardPool.Clear();
        recipeIconPool.Clear();
        OnOut();
    }

    /// <summary>Leaves the page, and returns to the music that played before it.</summary>
    public void Close()
    {
        // Parsing fails on null or an unknown name, and the music then plays on as it is.
        if (Enum.TryParse<BgmName>(Popup_Orderstageinfo.tmpBgmName, out var music))
            SoundManager.inst.PlayBGM(music);
        Reset();
        SetActive(false);
    }

    public void Back()
    {
        // From the recipes this goes back one step with the team intact; from the cards it closes
        // the page, which empties the team.
        if (IsCardStep)
            Close();
        else
            UpdateDisplay(OrderSelectType.Card);
    }

    public void ResetForRetry()
    {
        // UpdateDisplay draws whatever is chosen, so the team has to be emptied first.
        EmptyTeam();
        UpdateDisplay(OrderSelectType.Card);
    }

    public void ShowRecipeUIWithGuide() => UpdateDisplay(OrderSelectType.Recipe);

    protected override void Awake() => GameHelper.SetUIBaseBackground(background);

    static TeamCard CardOf(int id) =>
        new(DataHelper.GetCardDataByID(id), DataHelper.GetPlayerCardByCardId(id).attributes);

    static RecipeRow RecipeOf(int id) => DataHelper.GetAllRecipeData()[id];

    int GetCardScore(TeamCard card) => OrderRules.CardScore(stageRow, card);

    int GetRecipeScore(RecipeRow recipe, float totalCardScore) =>
        OrderRules.RecipeScore(DataCenter.tables, stageRow, recipe, totalCardScore);

    /// <summary>
    /// Only empties the lists and draws nothing; a caller that keeps the page open has to redraw
    /// it.
    /// </summary>
    void EmptyTeam()
    {
        selectedCardIds.Clear();
        selectedRecipeIds.Clear();
        bestRecipeIds.Clear();
    }

    void UpdateDisplay(OrderSelectType step)
    {
        (selectType, isFirstIn) = (step, true);
        // OnIn selects the first filter, which would sound like a tap if isFirstIn were not true
        // until it returns.
        OnIn();
        isFirstIn = false;
    }

    void UpdateTitle()
    {
        titleText.Text = LocalizationHelper.GetUi_TableLocal(IsCardStep ? "main_card" : "order_recipe");
        titleIcon.Sprite = IsCardStep
            ? AssetManager.inst.GetSprite(AtlasName.Story_Atlas, "Story_ChapterList_TitleIcon_CardStory")
            : AssetManager.inst.GetSprite(AtlasName.Order_Atlas, "Order_Recipe_Title_Icon");
    }

    void UpdateTeam()
    {
        UpdateSelectedDisplay();
        UpdateConfirmButton();
        UpdateScore();
    }

    void UpdateSelectedDisplay()
    {
        // Cells of both lists are marked, whichever list is showing.
        foreach (var cell in cardPool.Cells)
            cell.SetSelected(selectedCardIds.Contains(cell.cardId));
        foreach (var cell in recipeIconPool.Cells)
            cell.SetSelected(selectedRecipeIds.Contains(cell.recipeId));
        // With two members chosen, the slot at index 2 gets false and an id of 0, which
        // SetSelected ignores when it empties a slot.
        foreach (var (index, slot) in orderSelectedObjects.Index())
            slot.SetSelected(index < Chosen.Count, selectType, Chosen.ElementAtOrDefault(index));
    }

    void UpdateConfirmButton()
    {
        confirmButton.text = disabledConfirmButton.text = LocalizationHelper.GetUi_TableLocal(
            IsCardStep ? "order_selectrecipe" : "order_start"
        );
        // These two tests are opposites, so one button is always active, and ConfirmNode relies on
        // that.
        confirmButton.active = Chosen.Count > 0;
        disabledConfirmButton.active = Chosen.Count == 0;
    }

    void UpdateScore()
    {
        currentScore.Text = LocalizationHelper.GetUi_TableLocal("order_score", ExpectedScore);
        // Reaching the first pass score exactly is enough for the colour to change.
        currentScore.Color = ExpectedScore >= stageRow.passscore[0] ? Theme.Leaf : Theme.Ink;
    }

    void Select(int id)
    {
        // Tested before the limit, so that a tap can still remove a member from a full team.
        if (Chosen.Contains(id))
            Deselect(id);
        else if (Chosen.Count >= QuickTeam.Size)
            SystemMessageHelper.ShowOrderSelectExceedLimit(selectType);
        else
            Choose([.. Chosen, id]);
    }

    void Deselect(int id) => Choose([.. Chosen.Where(chosen => chosen != id)]);

    void Choose(List<int> members)
    {
        // The list passed in must not be Chosen itself, or this would empty it before it is
        // copied; the callers pass separate lists.
        Chosen.Clear();
        Chosen.AddRange(members);
        UpdateTeam();
    }

    void QuickSetup()
    {
        if (IsCardStep)
        {
            // Replaces the chosen cards as a whole, picking from all the cards the player has.
            Choose(QuickTeam.Cards(stageRow, [.. DataCenter.playerData.cards.Keys.Select(CardOf)]));
            return;
        }

        if (bestRecipeIds.Count == 0)
            bestRecipeIds = QuickTeam.Recipes(stageRow, DataHelper.GetPlayerRecipes().Select(RecipeOf), id =>
                DataHelper.GetAllItemData()[id].rank
            );
        // The order of choosing does not matter here: if the best recipes are all chosen, the team
        // stays as it is. An empty result also passes the test and leaves the choice alone.
        if (!bestRecipeIds.All(selectedRecipeIds.Contains))
            Choose(bestRecipeIds);
    }

    void Confirm()
    {
        if (IsCardStep)
            UpdateDisplay(OrderSelectType.Recipe);
        else if (!apiLock)
            Fight();
    }

    void Fight()
    {
        // The card scores come first because each recipe's score depends on their sum.
        var cardScores = Cards.ConvertAll(GetCardScore);
        var recipeScores = Recipes.ConvertAll(recipe => GetRecipeScore(recipe, cardScores.Sum()));
        // ToList takes copies, so the animation keeps this team even if the page's own lists are
        // emptied before it is shown.
        object[] fight = [stageRow, selectedCardIds.ToList(), selectedRecipeIds.ToList(), cardScores, recipeScores];

        (apiLock, Popup_Order.LastPlayedStage) = (true, stageRow.stage);
        // The animation opens only when the request succeeds; a failure frees the lock so that the
        // player can confirm again.
        APICenter.stagefight.SendRequest(
            stageRow.id,
            selectedCardIds,
            selectedRecipeIds,
            () => PanelManager.inst.ShowPanel(PanelName.Popup_Orderstageanimation, fight),
            () => apiLock = false
        );
    }
}
