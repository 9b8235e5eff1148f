/*
 * Keeps the lobby page in step with the machine in the middle of the carousel. OnIn finds the
 * machine asked for, and ShowMachines passes the list to the scroll view; from there, and on later
 * scrolling, UpdateCurrentGashapon swaps banner and buttons and raises updateUIEvent, which brings
 * UpdateBoxStatus. Register has to come before OnIn, or that event and the scroll actions would
 * find no handler. The ids of machines seen are gathered along the way and saved on leaving.
 */
namespace Tessavolant.Cards;

/// <summary>The current machine's art, box and draw buttons, over the carousel of all machines.</summary>
public sealed partial class Gashaponlobbybottom_Page : GameUI
{
    const int MachinesInView = 3;
    const int AnyMachine = -1;
    const float SlideSeconds = 0.5f;

    /// <summary>The machines on offer have changed.</summary>
    public static readonly EventActionBase updateListEvent = new();

    readonly HashSet<int> tempViewedGachaMachines = [];
    List<GachaRow> gachaMachineList = [];
    GashaponBackground? bigBanner;
    Tween? bigBanngerSeq;
    int boxRewardId;

    public int gachaId { get; private set; }

    public override void SetParams(params object?[] parameters) =>
        gachaId = Utility.LoadInt(parameters.FirstOrDefault());

    public override void SetLocalization() =>
        progressTitleText.Text = LocalizationHelper.GetUi_TableLocal("gacha_chooseyourself");

    public override void Register()
    {
        scrollView
            .RegisterScrollView(MachinesInView, gachaponPoolObj)
            .RegisterActions(UpdateBorderSmallBanner, UpdateCurrentGashapon, UpdateContentPos);
        leftBtn.RegisterOnClick(scrollView.MovePrevious);
        rightBtn.RegisterOnClick(scrollView.MoveNext);
        selectRewardBoxBtn.RegisterOnClick(() =>
            PanelManager.inst.ShowPanel(PanelName.Popup_Selectcard, boxRewardId, gachaId)
        );
        updateListEvent.Events += UpdateList;
        GachaHelper.updateUIEvent.Events += UpdateBoxStatus;
    }

    public override void OnIn()
    {
        gachaMachineList = DataHelper.GetGachaList();
        // AnyMachine opens the first machine without a message. Another id that is no longer
        // listed gives -1, which shows the toast and is then raised to 0, so the page still opens
        // on the first machine.
        var index = gachaId == AnyMachine ? 0 : gachaMachineList.FindIndex(row => row.id == gachaId);
        if (index < 0)
            GameManager.inst.ToastMessage(LocalizationHelper.GetSystem_Message_TableLocal("activityover"));
        ShowMachines(Math.Max(index, 0));
    }

    public override void Reset()
    {
        SaveViewedMachines();
        // updateListEvent is static and outlives the page; a handler left on it would keep the
        // page in memory and run after it is gone.
        updateListEvent.Events -= UpdateList;
        GachaHelper.updateUIEvent.Events -= UpdateBoxStatus;
        gachaBtnPoolObj.Clear();
        scrollView.Clear();
    }

    public override void OnOut()
    {
        // Completing a slide in progress runs its OnComplete, which destroys the leaving banner;
        // the current one is destroyed next.
        bigBanngerSeq?.Complete();
        bigBanner?.Node.Destroy();
        bigBanner = null;
    }

    // A change of scene takes the page away without a reset.
    protected override void OnDestroy() => SaveViewedMachines();

    void UpdateList()
    {
        gachaMachineList = DataHelper.GetGachaList();
        ShowMachines(0);
    }

    void ShowMachines(int startIndex)
    {
        scrollView.SetScroll(startIndex, gachaMachineList);
        leftBtn.active = rightBtn.active = gachaMachineList.Count > 1;
        // With no machines there is no row at index 0 to read, so gachaId and the banner stay as
        // they were.
        if (gachaMachineList.Count > 0)
            UpdateCurrentGashapon(startIndex);
    }

    void UpdateBorderSmallBanner(int index) => scrollView.UpdateItem(gachaMachineList[index]);

    void UpdateContentPos(float distance) => bigBanner?.UpdateImagePos(distance);

    void UpdateCurrentGashapon(int index)
    {
        var row = gachaMachineList[index];
        gachaId = row.id;
        tempViewedGachaMachines.Add(row.id);
        GachaHelper.updateUIEvent.Invoke(row);
        LoadBigBanner(row.atlasid, row.gachaname);
        // Comes before the spawning, so that the row holds the draws of this machine and not those
        // of the last one as well.
        gachaBtnPoolObj.OnDestroy();
        foreach (var type in GachaHelper.DrawsOf(row))
            gachaBtnPoolObj.Spawn(row, type);
    }

    void LoadBigBanner(int atlasId, string name)
    {
        // A long drag passes machines faster than their banners slide.
        bigBanngerSeq?.Complete();
        // Held in a local because the field moves on to the new banner. The first banner finds
        // null here and appears without a slide.
        var old = bigBanner;
        bigBanner = Templates.Build<GashaponBackground>();
        parentRectTrans.AddChild(bigBanner.Node.Named(name));
        bigBanner.Initialize(atlasId);
        if (old is not null)
            MoveBigBanner(old, bigBanner);
    }

    void MoveBigBanner(GashaponBackground leaving, GashaponBackground coming)
    {
        // Going to the next machine gives 1: the new banner starts one stage width to the right
        // and the old one leaves to the left. Other update types mirror this.
        var side = scrollView.updateType == UIInfiniteScrollView.UpdateType.Next ? 1 : -1;
        var start = new Vector2(side * Stage.Width, 0);
        leaving.FadeOut();
        bigBanngerSeq = Tween
            .Sequence(Node)
            .Append(coming.Node.TweenAnchoredPosition(Vector2.Zero, SlideSeconds).From(start))
            .Join(leaving.Node.TweenAnchoredPosition(-start, SlideSeconds))
            .OnComplete(leaving.Node.Destroy);
    }

    void UpdateBoxStatus(GachaRow row)
    {
        progressObj.Active = row.freedraw is { Count: > 0 };
        // Null and empty both end here, because GachaBox.Target needs at least one threshold.
        if (row.freedraw is not { Count: > 0 } thresholds)
            return;

        var machine = APIDataCenter.cPlayerGacha.GetValueOrDefault(row.id);
        // With thresholds 10, 30 and 60, 25 draws and 1 box taken, the target is 30 and the bar
        // reads 25 of 30; at 30 draws the box can be claimed. After 3 taken the target stays 60,
        // but nothing is claimable.
        var box = new GachaBox(thresholds, machine.drawCount, machine.freeCount);
        boxRewardId = row.freereward;
        // A static flag on the panel, set here so that it fits the machine on show before a tap on
        // the box opens that panel.
        Popup_Selectcard.previousReward = !box.IsClaimable;
        gachaProgress.SetProgress(box.Draws, box.Target);
        gachaProgress.text = box.IsClaimable
            ? LocalizationHelper.GetUi_TableLocal("gacha_getreward")
            : LocalizationHelper.GetUi_TableLocal("gacha_boxbar", box.Draws, box.Target);
        var taken = box.AnyLeft
            ? LocalizationHelper.GetUi_TableLocal("gacha_box", box.Taken, thresholds.Count)
            : LocalizationHelper.GetUi_TableLocal("gacha_gotreward");
        gotCountText.Text = $"({taken})";
        progressBox.Color = box.IsClaimable ? Color.White : Color.Gray;
        boxLight.Active = box.IsClaimable;
    }

    // Only on leaving, so that the badges stay on for the rest of the visit.
    void SaveViewedMachines()
    {
        var viewed = DataCenter.redDotData.viewedGachaMachines;
        var fresh = tempViewedGachaMachines.Except(viewed).ToList();
        // Emptied before the early return, so when OnDestroy follows Reset the second call finds
        // nothing new and does not save again.
        tempViewedGachaMachines.Clear();
        if (fresh.Count == 0)
            return;
        viewed.AddRange(fresh);
        GameHelper.SaveRedPointData();
    }
}
