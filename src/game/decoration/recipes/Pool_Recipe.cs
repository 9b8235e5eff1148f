/*
 * Shows what one recipe yields, costs and takes to make, and starts a batch of it. SetParams picks
 * the recipe and the optional machine, OnIn sets the icons, and OnFocus works out the figures,
 * again on each later call. A tap on the make button passes the checks of MakeClicked and the
 * confirm popup before Craft sends the request. Marking the recipe as a favourite raises
 * onSetFavorite, which the book uses to rebuild its list.
 */
using static Tessavolant.Decoration.DecorationText;

namespace Tessavolant.Decoration;

/// <summary>A row of the recipe book: what one batch yields and costs, and the button that starts it.</summary>
public sealed partial class Pool_Recipe : GameUI
{
    public readonly EventActionBase onSetFavorite = new();

    RecipeRow recipeRow = null!;
    MakingTypeBuilding? building;

    public int id => recipeRow.id;

    /// <summary>
    /// Gold equal to the cost is enough. It is read anew on each use, so a tap is judged by the
    /// present amount and not by the colour drawn earlier.
    /// </summary>
    bool CanPay => DataHelper.GetPlayerCoin(CoinID.Gold) >= recipeRow.cost;

    public override void SetParams(params object?[] parameters)
    {
        recipeRow = DataHelper.GetAllRecipeData()[Utility.LoadInt(parameters[0])];
        building = parameters.ElementAtOrDefault(1) as MakingTypeBuilding;
    }

    public override void Register()
    {
        info.RegisterOnClick(ShowInformation);
        make.RegisterOnClick(MakeClicked);
        setFavoriteToggle.RegisterToggle((_, isOn) => FavoriteRecipes.Set(id, isOn, onSetFavorite));
    }

    public override void SetLocalization()
    {
        (title.Text, rewardTitle.Text) = (LocalizationHelper.GetItemName(id), Ui("recipe_reward"));
        (makeTimelTitle.Text, sellTimelTitle.Text) = (Ui("recipe_needtime"), Ui("recipe_selltime"));
        (make.text, info.text) = (Ui("recipe_startmake"), Ui("recipe_info"));
        (recipeBoost.Text, unableBoost.Text) = (Ui("recipe_starenterinfo"), Ui("recipe_cantstarenter"));
    }

    public override void OnIn()
    {
        recipeIcon.Show(id);
        costImage.Sprite = goldImage.Sprite = DataHelper.AaGetItemSprite((int)CoinID.Gold);
        expImage.Sprite = DataHelper.AaGetItemSprite((int)LevelID.Dizoro);
        OnFocus();
    }

    public override void OnFocus()
    {
        // The yields grow with the bonus, the cost does not: a make of 10 with a bonus of 2 and an
        // earn of 5 shows ×12 and 60 gold, at an unchanged price.
        var products = recipeRow.make + DataHelper.GetRecipeAdditionAddMakeCount(id);
        (makeCount.Text, gold.Text, exp.Text) = (
            $"×{products}",
            $"{recipeRow.earn * products}",
            $"{recipeRow.gameexp * products}"
        );
        makeTime.Text = GameUtility.FormatSecondsToCostTime(ProductionRules.MakingTime(recipeRow).TotalSeconds);
        sellTime.Text = GameUtility.FormatSecondsToCostTime(
            ProductionRules.SellingTime(recipeRow, products).TotalSeconds
        );
        (makeCost.Text, makeCost.Color) = ($"{recipeRow.cost}", CanPay ? Theme.Ink : Theme.Berry);
        // Drawing the stored state is not a choice by the player, so the handler set in Register
        // must not run.
        setFavoriteToggle.SetIsOnWithoutNotify(FavoriteRecipes.Has(id));

        boostStarsNode.Active = DataCenter.characterRecipeMap.TryGetValue(id, out var cardId);
        unableBoost.Node.Active = !boostStarsNode.Active;
        // A recipe without a character leaves cardId at its default, and a card the player lacks
        // gives null; both end as 0 stars.
        boostStars.Show(DataCenter.playerData.cards.GetValueOrDefault(cardId)?.boostTimes ?? 0);
    }

    /// <summary>
    /// A row that the pool hands out again would otherwise keep its old handlers and refresh the
    /// book more than once.
    /// </summary>
    public override void OnOut() => onSetFavorite.Clear();

    public void ShowInformation() => PanelManager.inst.ShowPanel(PanelName.Popup_Recipeinformation, id, onSetFavorite);

    static void Craft(MakingTypeBuilding machine, int recipeId)
    {
        var cell = HouseController.Inst.floorsScripts[machine.index];
        APICenter.dinercraft.SendRequest(cell.x, cell.y, recipeId, () =>
        {
            // The work is found by the machine's coordinates, the same ones that were sent. First
            // throws if the data holds no entry for them.
            machine.SetRecipeMakingInfo(
                new(APIDataCenter.dDinerWork.mach.First(work => (work.x, work.y) == (cell.x, cell.y)))
            );
            PanelManager.inst.ClosePanel(PanelName.Popup_Recipe);
            HouseController.Inst.UpdateNotificationSchedule();
        });
    }

    /// <summary>
    /// The tapped machine is used if it is idle and of the recipe's kind. The kind must be checked,
    /// since the player can turn to another tab after opening the book from a machine. Otherwise a
    /// free machine of the right kind is looked up, and null means there is none.
    /// </summary>
    MakingTypeBuilding? FreeMachine() =>
        building is { IsBusy: false } && building.subfilter == recipeRow.subfilter
            ? building
            : DataHelper.GetFreeCookingBuildingOnTheScene(recipeRow.subfilter);

    void MakeClicked()
    {
        // The order decides which message the player sees: no such machine, then all busy, then
        // too little gold.
        if (!DataHelper.HasCookingBuildingOnTheScene(recipeRow.subfilter))
            CafeToast.Show("recipe_nocookuse");
        else if (FreeMachine() is not { } machine)
            CafeToast.Show("recipe_cookbusy");
        else if (!CanPay)
            SystemMessageHelper.ShowReceipeGoldNotEnough();
        else
        {
            // The popup is given just the cost. The work itself travels through its static event,
            // with the machine chosen now held in the lambda.
            Popup_Recipemakeconfirm.confirmEvent.Events += () => Craft(machine, id);
            PanelManager.inst.ShowPanel(PanelName.Popup_Recipemakeconfirm, recipeRow.cost);
        }
    }
}
