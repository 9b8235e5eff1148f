/*
 * Shows a stand's sale and collects the takings. The stand calls SetInfo and OpenUIProgress for a
 * batch, after which each tick of its countdown calls RefreshUIProgress to move the bar and to
 * switch the gold and the speed button. A tap collects while gold is showing and otherwise offers
 * a speed-up. The record is the very one that the stand holds, so a changed end time reaches both.
 */
namespace Tessavolant.Cafe;

/// <summary>What a stand shows: how far the sale has come, and a coin while there are takings to collect.</summary>
public sealed partial class RecipeSellingInformation : StationOverlay
{
    SellTypeBuilding.RecipeSellingInfo? recipeSellingInfo;
    SellTypeBuilding? buildingInfo;
    TimeSpan totalTime;

    public bool HasFoodOnTable() => buildingInfo is { FoodNode.Active: true };

    /// <summary>The products that are sold and not yet collected.</summary>
    public int GetSellCount() =>
        recipeSellingInfo is { } work
            ? ProductionRules.SoldCount(work.Recipe, work.count, work.doneTime, Time.UtcNow)
            : 0;

    public void SetInfo(SellTypeBuilding.RecipeSellingInfo info, SellTypeBuilding stand)
    {
        (recipeSellingInfo, buildingInfo) = (info, stand);
        // The bar's length comes from the full batch, not from info.count, which is only what
        // remains. With 10 from the recipe and 2 added it is the time for 12, even when 5 are
        // left.
        var batch = info.Recipe.make + DataHelper.GetRecipeAdditionAddMakeCount(info.id);
        totalTime = ProductionRules.SellingTime(info.Recipe, batch);
        FaceViewer();
    }

    public void OpenUIProgress(SellTypeBuilding.RecipeSellingInfo info)
    {
        goldImage.Sprite = DataHelper.AaGetItemSprite((int)CoinID.Gold);
        uiProgress.text = $"{info.count}";
        sign.Active = true;
        doubleBG.Active = doubleParticles.Node.Active = doubleIndicator.Active = info.isDouble;
        if (info.isDouble)
            doubleParticles.Play();
    }

    public void RefreshUIProgress(StationWork work)
    {
        ShowProgress(uiProgress, work, totalTime);
        // With 3 of 10 sold, both the gold and the speed button show. At 0 there is no gold yet,
        // and at 10 there is nothing left to speed up.
        var sold = GetSellCount();
        speed.active = sold != work.count;
        gold.Active = sold > 0;
    }

    public void SetNoFood()
    {
        // The overlay is kept for the next batch. Without a record GetSellCount answers 0 and
        // SpeedClicked does nothing.
        CloseAll();
        recipeSellingInfo = null;
    }

    public override void StationClicked() => ReceiveClicked();

    public override void CloseAll()
    {
        // The gold is switched off itself, not just hidden with the sign, because ReceiveClicked
        // picks overlays by its flag.
        sign.Active = gold.Active = false;
        buildingInfo?.FoodNode.Active = false;
        buildingInfo?.CancelCountDown();
    }

    protected override void Awake()
    {
        receive.RegisterOnClick(ReceiveClicked);
        speed.RegisterOnClick(SpeedClicked);
    }

    void ReceiveClicked()
    {
        // The list is drawn up at the tap, so a stand whose gold appears during the request gets
        // no icons.
        if (!gold.Active)
            SpeedClicked();
        else if (!apiLock)
            ReceiveAll([
                .. HouseController
                    .Inst.sellTypeBuildings.Select(stand => stand.recipeSellingInformation)
                    .OfType<RecipeSellingInformation>()
                    .Where(overlay => overlay.gold.Active),
            ]);
    }

    /// <summary>The server collects from every stand; those given are the ones that the player saw gold on.</summary>
    void ReceiveAll(List<RecipeSellingInformation> showingGold)
    {
        apiLock = true;
        APICenter.dinercollect.SendRequest(Collected, () => apiLock = false);

        void Collected()
        {
            // The icons start from where the gold is, so they are sent off before the refresh,
            // which can change the signs.
            showingGold.ForEach(overlay => overlay.ReceiveAnimation());
            HouseController.Inst.RefreshAllWorkInfo();
            DataHelper.UpdateDizoroLv();
            apiLock = false;
        }
    }

    void ReceiveAnimation()
    {
        var from = CameraHelper.WorldPosToAnchoredPos(gold.WorldPosition);
        GameManager.inst.ShowRewardIcon(1, (int)CoinID.Gold, from);
        GameManager.inst.ShowRewardIcon(1, (int)LevelID.Dizoro, from);
    }

    void SpeedClicked()
    {
        if (recipeSellingInfo is { } work && buildingInfo is { } stand)
            OfferSpeedUp(work, SpeedTicketTitleType.Sell, stand, DoneTimeChange);
    }

    void DoneTimeChange(DateTime doneTime)
    {
        // Changes the stand's own record, then runs one tick by hand so that the signs follow at
        // once. The timer reads the new time at its next tick and stops if the sale is over.
        recipeSellingInfo?.doneTime = doneTime;
        buildingInfo?.RecipeSellingCountdownCountdown();
    }
}
