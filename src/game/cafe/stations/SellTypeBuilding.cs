/*
 * Holds the batch that a stand is selling and keeps the food, the overlay and the countdown in
 * step with it. SetRecipeSellingInfo stores the record and RefreshRecipeSellingStatus draws it.
 * The base class's timer then calls RecipeSellingCountdownCountdown until the sale is over.
 * Changing to the character view closes the overlay and stops the timer, and ChangeToHouseView
 * brings both back.
 */
namespace Tessavolant.Cafe;

/// <summary>A display stand, which sells one batch product by product.</summary>
public sealed class SellTypeBuilding : StationBuilding
{
    const float OverlayHeight = 1.45f;

    // In world units.
    const float FoodSize = 0.8f;
    const float FoodLift = 0.26f;

    public RecipeSellingInformation? recipeSellingInformation;

    /// <summary>Null while the stand is empty.</summary>
    public RecipeSellingInfo? recipeSellingInfo { get; private set; }

    /// <summary>
    /// A batch that is sold out still counts, so the stand cannot be moved or stored until the
    /// record is set to null.
    /// </summary>
    public override bool IsBusy => recipeSellingInfo is not null;

    public override StationOverlay? Overlay => recipeSellingInformation;

    /// <summary>The product on the stand's top.</summary>
    public Node FoodNode => Child(BuildingTemplate.FoodNodeName);

    protected override (string Move, string Store) Refusals => ("keep_tip_09", "recipe_onsell");

    public override void CreateByPlayerSaved(int index, BuildingInfo info)
    {
        base.CreateByPlayerSaved(index, info);
        if (info.recipeSellingInfo is { } work)
            SetRecipeSellingInfo(work, onCreation: true);
    }

    public override void ChangeToHouseView() => RefreshRecipeSellingStatus();

    /// <inheritdoc cref="MakingTypeBuilding.SetRecipeMakingInfo"/>
    public void SetRecipeSellingInfo(RecipeSellingInfo? info, bool onCreation = false)
    {
        // The stand keeps its own copy, so a speed-up that changes doneTime leaves the caller's
        // record as it was.
        recipeSellingInfo = info is null ? null : info with { };
        // On creation a batch is only stored, and ChangeToHouseView draws it later. Null refreshes
        // in either case, to clear what an earlier batch left showing.
        if (info is null || !onCreation)
            RefreshRecipeSellingStatus();
    }

    public void RefreshRecipeSellingStatus()
    {
        if (recipeSellingInfo is not { } work)
        {
            recipeSellingInformation?.SetNoFood();
            return;
        }

        // Made for the first batch and reused after that. A stand that has had none drawn has no
        // overlay, so a tap on it in the house view does nothing.
        recipeSellingInformation ??= CreateOverlay<RecipeSellingInformation>(
            GameConst.RECIPE_SELLING_INFO_NAME,
            OverlayHeight
        );
        // SetInfo has to come before the countdown, whose first tick runs at once and needs the
        // total time.
        recipeSellingInformation.SetInfo(work, this);
        recipeSellingInformation.OpenUIProgress(work);
        SetRecipeSprite(work.id);
        StartCountDown(RecipeSellingCountdownCountdown);
    }

    /// <summary>One tick of the sale. False once there is nothing more to count.</summary>
    public bool RecipeSellingCountdownCountdown()
    {
        if (recipeSellingInfo is not { } work)
            return false;

        // Drawn before the end is checked, so that the last tick still shows the finished sale.
        recipeSellingInformation?.RefreshUIProgress(work);
        return !work.IsDone;
    }

    protected override bool IsAtLimit(Popup_Furniturebag bag) => bag.IsAchieveSellTypeLimit(id, false);

    protected override void TakeCells()
    {
        base.TakeCells();
        // Goes up here and down in ClearBaseInformation. The two have to stay paired for the count
        // to match the stands.
        House.SellTypeBuildingCount++;
    }

    protected override void ClearBaseInformation()
    {
        base.ClearBaseInformation();
        House.SellTypeBuildingCount--;
    }

    void SetRecipeSprite(int recipeId)
    {
        // The renderer is added once and then reused. Its sorting order is one above the
        // furniture's, which puts the food in front.
        var food = FoodNode.GetOrAdd<SpriteRenderer>();
        DataHelper.SetItemImage(recipeId, food);
        (food.Size, food.SortingOrder) = (new(FoodSize), spriteRenderer.SortingOrder + 1);
        food.Node.Position = new(0, BuildingTemplate.TableHeight + FoodLift - heightGap);
        // CloseAll hides the food, so each refresh has to switch it on again.
        food.Node.Active = true;
    }

    /// <summary>The batch on a stand. Its count includes what is sold but not yet collected.</summary>
    public sealed record RecipeSellingInfo : StationWork
    {
        public bool isDouble;

        public RecipeSellingInfo(API.Work work)
            : base(work) => isDouble = work.doubleCoin;
    }
}
