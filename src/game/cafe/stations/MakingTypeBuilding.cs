namespace Tessavolant.Cafe;

/// <summary>A machine on a workbench, which makes one batch of a recipe at a time.</summary>
public sealed class MakingTypeBuilding : StationBuilding
{
    const float OverlayHeight = 1.5f;

    public RecipeMakingInformation? recipeMakingInformation;

    /// <summary>Null while the machine is idle.</summary>
    public RecipeMakingInfo? recipeMakingInfo { get; private set; }

    public override bool IsBusy => recipeMakingInfo is not null;

    public override StationOverlay? Overlay => recipeMakingInformation;

    protected override (string Move, string Store) Refusals => ("keep_tip_08", "recipe_notenoughbag");

    public override bool CanPlace() =>
        Cell.HighestLayerBuilding is { stack: true } below
        && below.Is(BuildSubfilterType.Workbench)
        && layer == below.layer + 1;

    public override void CreateByPlayerSaved(int index, BuildingInfo info)
    {
        base.CreateByPlayerSaved(index, info);
        if (info.recipeMakingInfo is { } work)
            SetRecipeMakingInfo(work, onCreation: true);
    }

    public override void ChangeToHouseView() => RefreshRecipeMakingStatus();

    /// <summary>Keeps a copy of the record. One that is given on creation is not shown until the café is.</summary>
    public void SetRecipeMakingInfo(RecipeMakingInfo? info, bool onCreation = false)
    {
        recipeMakingInfo = info is null ? null : info with { };
        if (info is null || !onCreation)
            RefreshRecipeMakingStatus();
    }

    public void RefreshRecipeMakingStatus()
    {
        var overlay = recipeMakingInformation ??= CreateOverlay<RecipeMakingInformation>(
            GameConst.RECIPE_MAKING_INFO_NAME,
            OverlayHeight
        );
        overlay.SetInfo(recipeMakingInfo, this);
        overlay.CloseAll();
        if (recipeMakingInfo is not { } work)
            overlay.StartZZZsAnimation();
        else if (work.IsDone)
            overlay.SetDoneInfo(work).OpenDoneNode().StartLightsAnimation();
        else
        {
            overlay.SetUIProgressCountDownInfo(work).OpenUIProgress();
            StartCountDown(RecipeMakingCountdown);
        }
    }

    /// <summary>One tick of the count-down. False once there is nothing more to count.</summary>
    public bool RecipeMakingCountdown()
    {
        if (recipeMakingInfo is not { } work || recipeMakingInformation is not { } overlay)
            return false;

        overlay.RefreshUIProgress(work);
        if (!work.IsDone)
            return true;

        overlay.CloseAll();
        overlay.SetDoneInfo(work).OpenDoneNode().PlayOpenNodeAnimation();
        return false;
    }

    /// <summary>The batch that a machine is making, or has made.</summary>
    public sealed record RecipeMakingInfo : StationWork
    {
        public RecipeMakingInfo(API.Work work)
            : base(work) { }
    }
}
