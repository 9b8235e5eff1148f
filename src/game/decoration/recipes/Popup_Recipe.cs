/*
 * Shows the recipes the player owns for one kind of machine at a time, narrowed by the chosen
 * tags. SetParams or a waiting jump decides the first kind, and InAnimation spawns the tabs and
 * opens it. Tabs, filters and new favourites lead to RefreshRecipeByTypeAndFliters, which rebuilds
 * the rows from typeSeleced and filtersSelected.
 */
using static Tessavolant.Decoration.DecorationText;

namespace Tessavolant.Decoration;

/// <summary>The recipe book: the owned recipes by kind of machine, favourites first.</summary>
/// <remarks>Parameters: the kind of machine to show first (0 for the first tab), and the machine that was tapped.</remarks>
public sealed partial class Popup_Recipe : GamePanel, IJump
{
    /// <summary>
    /// From this number up, a jump target without recipe data is an error; below it, the target is
    /// read as a kind of machine.
    /// </summary>
    const int FirstRecipeId = 8000;
    const int GuideInformationStep = 1;

    List<int> filtersSelected = [];
    /// <summary>
    /// 0 means that no tab is open yet, so no kind of machine may have that number.
    /// </summary>
    internal int typeSeleced;
    int defaultSeleced;
    MakingTypeBuilding? building;

    /// <summary>The row that the guide opens: the second, when there are two.</summary>
    Pool_Recipe? GuideRow => recipePool.Cells.Take(2).LastOrDefault();

    /// <summary>The recipes of a kind that carry every filter: favourites first, then the quickest.</summary>
    public static IEnumerable<RecipeRow> List(IEnumerable<RecipeRow> owned, int kind, List<int> filters) =>
        owned
            .Where(recipe => recipe.subfilter == kind && filters.TrueForAll(tag => Carries(recipe, tag)))
            .OrderByDescending(recipe => FavoriteRecipes.Has(recipe.id))
            .ThenBy(recipe => recipe.time / 1000);

    public override void SetParams(params object?[] parameters)
    {
        defaultSeleced = Utility.LoadInt(parameters.ElementAtOrDefault(0));
        building = parameters.ElementAtOrDefault(1) as MakingTypeBuilding;
        if (IJump.jumpIndex != IJump.NoJump)
            JumpAction();
    }

    /// <summary>The jump names a recipe or a kind of machine.</summary>
    public void JumpAction()
    {
        var target = IJump.jumpIndex;
        // Used up before any return, so a jump that fails is not tried again at the next opening.
        IJump.jumpIndex = IJump.NoJump;
        var recipe = DataHelper.GetRecipeData(target);
        if (recipe is null && target >= FirstRecipeId)
        {
            Log.Error($"找不到食譜 {target}");
            return;
        }
        defaultSeleced = recipe?.subfilter ?? PanelJumpHelper.SubfilterOfMachineKind(target);
        // Takes the first machine of the kind, busy or not. With a busy one or none, the rows look
        // for a free machine themselves.
        building = HouseController.Inst.makingTypeBuildings.Find(machine => machine.subfilter == defaultSeleced);

        // An open book turns to the page at once; a closed one does when it comes in.
        if (typePool.Count == 0)
            return;
        // TypeClicked ignores the kind that is already open. Clearing it first forces a rebuild,
        // so that the rows receive the new machine.
        typeSeleced = 0;
        TypeClicked(defaultSeleced);
    }

    public override void Register()
    {
        close.RegisterOnClick(ClosePanel);
        filter.RegisterOnClick(() => PanelManager.inst.ShowPanel(PanelName.Popup_Recipetagfilter, filtersSelected));
        help.RegisterOnClick(() => GameHelper.ShowGuideFromHelpButton(GuideType.DizoroMachine));
    }

    /// <summary>
    /// Not an iterator itself, so the recipe data and the map are set up at the call, before the
    /// returned enumerator takes its first step.
    /// </summary>
    public override IEnumerator LoadAssets()
    {
        DataManager.inst.SetGameData<Workbooks.Recipe>();
        GameHelper.BuildCharacterRecipeMap();
        return base.LoadAssets();
    }

    public override void SetLocalization() =>
        (title.Text, filter.text, emptyText.Text) = (Ui("recipe_title"), Ui("recipe_filter_s"), Ui("recipe_empty"));

    public override void InAnimation(Action? finishAction = null)
    {
        var kinds = DataHelper
            .GetAllBuilding_FloorData()
            .Values.Where(row => row.buildtype == (int)BuildType.Make)
            .Select(row => row.subfilter)
            .Distinct();
        // Select is lazy: each tab is spawned as the loop reaches it, and going through kinds this
        // way twice would spawn them twice.
        foreach (var tab in kinds.Select(kind => typePool.Spawn(kind)))
            tab.button.RegisterOnClick(() => TypeClicked(tab.type));
        TypeClicked(defaultSeleced == 0 ? typePool[0].type : defaultSeleced);
        base.InAnimation(finishAction);
    }

    public override void PanelIn()
    {
        base.PanelIn();
        if (GuideManager.Instance.CheckFinishGuide(GuideType.DizoroMachine) || GuideRow is null)
            return;
        // The row is looked up anew in each lambda, because a refresh in between replaces the
        // rows.
        GuideManager.Offer(
            GuideInformationStep,
            () => GuideRow?.info.Node,
            () =>
            {
                Popup_Newguide.disableEvent.Invoke();
                GuideRow?.ShowInformation();
            }
        );
        GuideManager.Instance.CheckStartGuide(GuideType.DizoroMachine);
    }

    public override void PanelFocus()
    {
        // The figures and hearts are updated in place, which keeps the order and the scroll
        // position.
        foreach (var row in recipePool.Cells)
            row.OnFocus();
        base.PanelFocus();
    }

    public override void PanelOut()
    {
        // JumpAction takes an empty typePool as the sign that the book is closed, so the tabs must
        // go here.
        typePool.Clear();
        recipePool.Clear();
        base.PanelOut();
    }

    /// <summary>
    /// If the last kind stayed set, opening on the same kind would make TypeClicked return early
    /// and leave the list empty.
    /// </summary>
    public override void Reset() => (filtersSelected, typeSeleced) = ([], 0);

    public void UpdateFliters(List<int> filters)
    {
        filtersSelected = filters;
        RefreshRecipeByTypeAndFliters();
    }

    public void RefreshRecipeByTypeAndFliters()
    {
        // The old rows go first, or they would stay above the new ones.
        recipePool.OnDestroy();
        recipeScrollRect.VerticalPosition = 1;
        var owned = DataHelper.GetPlayerRecipes().Select(id => DataHelper.GetAllRecipeData()[id]);
        // A newly marked favourite leads back here and moves up to the others. Unmarking raises no
        // event, so that row keeps its place until the next refresh.
        foreach (var recipe in List(owned, typeSeleced, filtersSelected).ToList())
            recipePool.Spawn(recipe.id, building).onSetFavorite.Events += RefreshRecipeByTypeAndFliters;
        empty.Active = recipePool.Count == 0;
        filter.Face().Color = filtersSelected.Count > 0 ? Theme.Plum : Theme.Sky;
    }

    static bool Carries(RecipeRow recipe, int tag) =>
        tag == Pool_Recipetag.FAVORITE_TAG_ID
            ? FavoriteRecipes.Has(recipe.id)
            : Pool_Recipetag.TagsOf(recipe).Contains(tag);

    void TypeClicked(int kind)
    {
        if (kind == typeSeleced)
            return;
        typeSeleced = kind;
        foreach (var tab in typePool.Cells)
            tab.ShowSelected(tab.type == kind);
        RefreshRecipeByTypeAndFliters();
    }
}
