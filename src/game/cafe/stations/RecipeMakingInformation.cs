/*
 * Drives the signs over a making station and decides what a tap on them does. SetInfo hands over
 * the batch and the station and has to come first, since the taps and CloseAll use them. Other
 * methods then switch on the sleep, progress or finished signs. A tap opens the recipe book,
 * offers a speed-up or asks the server to move the batch, and the outcome goes back to the station
 * through SetRecipeMakingInfo or RecipeMakingCountdown.
 */
namespace Tessavolant.Cafe;

/// <summary>What a machine shows: that it sleeps, how long its batch still takes, or the batch in a bubble.</summary>
public sealed partial class RecipeMakingInformation : StationOverlay
{
    const int GuideStep = 0;

    /// <summary>
    /// Null while there is no batch, in which case a tap opens the recipe book.
    /// </summary>
    MakingTypeBuilding.RecipeMakingInfo? recipeMakingInfo;
    MakingTypeBuilding building = null!;
    Tween? opening;

    /// <summary>The time left in whole seconds, rounded up. The hours start over after a day.</summary>
    public static string CountDownText(TimeSpan timeLeft) => $@"{timeLeft + TimeSpan.FromSeconds(1):hh\:mm\:ss}";

    public void SetInfo(MakingTypeBuilding.RecipeMakingInfo? info, MakingTypeBuilding station)
    {
        (recipeMakingInfo, building) = (info, station);
        FaceViewer();
        CheckGuide();
    }

    public RecipeMakingInformation SetUIProgressCountDownInfo(StationWork work)
    {
        countDownItemImage.Sprite = DataHelper.AaGetItemSprite(work.id);
        return this;
    }

    public void OpenUIProgress() => speed.active = true;

    public void RefreshUIProgress(StationWork work)
    {
        // The bar measures against the recipe's whole making time: with 60 seconds in all and 15
        // left, it stands at 45 of 60.
        ShowProgress(uiProgress, work, ProductionRules.MakingTime(work.Recipe));
        // CountDownText adds a second and drops the fraction, so 4.2 seconds left read 00:00:05
        // and 0.3 read 00:00:01.
        uiProgress.text = CountDownText(work.TimeLeft);
    }

    public RecipeMakingInformation SetDoneInfo(StationWork work)
    {
        countText.Text = $"{work.count}";
        doneItemImage.Sprite = DataHelper.AaGetItemSprite(work.id);
        return this;
    }

    public RecipeMakingInformation OpenDoneNode()
    {
        doneNode.Active = true;
        return this;
    }

    /// <summary>Pops the bubble open, for a batch that has finished before the player's eyes.</summary>
    public void PlayOpenNodeAnimation()
    {
        doneBackground.Scale = new(1, 0.3f);
        doneContent.Active = false;
        // The jump waits 0.3 seconds and lasts 0.2, so it lands as the 0.5 second stretch ends.
        // The sequence is kept so that CloseAll can cut it short.
        opening = Tween
            .Sequence(Node)
            .Append(doneBackground.TweenScale(Vector2.One, 0.5f).SetEase(Ease.InOutBack))
            .Join(doneBackground.TweenJump(BubblePosition, height: 20, jumps: 1, seconds: 0.2f).SetDelay(0.3f))
            .OnComplete(() =>
            {
                doneContent.Active = true;
                StartLightsAnimation();
            });
    }

    public void StartZZZsAnimation() => zzz.Active = true;

    public void StartLightsAnimation() => finishStars.Play();

    public override void StationClicked() => TryDoneClicked();

    public override void CloseAll()
    {
        // Completing the sequence can run its OnComplete, which starts the stars. They are
        // therefore stopped after it; the other way round they could play on once the signs are
        // closed.
        opening?.Kill(complete: true);
        finishStars.Stop(clear: true);
        zzz.Active = speed.active = doneNode.Active = false;
        building.CancelCountDown();
    }

    protected override void Awake()
    {
        // The bubble goes straight to DoneClicked, while the speed button and the station itself
        // go through TryDoneClicked, which looks at the batch first.
        done.RegisterOnClick(DoneClicked);
        speed.RegisterOnClick(TryDoneClicked);
    }

    void TryDoneClicked()
    {
        if (recipeMakingInfo is not { } work)
            OpenRecipeBook();
        else if (work.IsDone)
            DoneClicked();
        else
            OfferSpeedUp(work, SpeedTicketTitleType.Make, building, DoneTimeChange);
    }

    /// <summary>Has the batch carried to a free stand, which the server picks.</summary>
    void DoneClicked()
    {
        // A second tap before the reply would ask to move the same batch again.
        if (apiLock)
            return;
        // The toast tells a scene whose stands are all taken from one that has no stand.
        if (DataHelper.GetFreeSellTypeBuildingOnTheScene() is null)
        {
            CafeToast.Show(DataHelper.HasSellTypeOnTheScene() ? "recipe_selltable" : "recipe_noselltable");
            return;
        }

        apiLock = true;
        var house = HouseController.Inst;
        var cell = house.floorsScripts[building.index];
        // The station is named by its cell. A failure only lifts the lock, so the batch stays and
        // can be tapped again.
        APICenter.dinersell.SendRequest(cell.x, cell.y, Moved, () => apiLock = false);

        void Moved()
        {
            apiLock = false;
            building.SetRecipeMakingInfo(null);
            house.RefreshAllWorkInfo();
            house.UpdateNotificationSchedule();
        }
    }

    void DoneTimeChange(DateTime doneTime)
    {
        // The new end is written before the countdown method is called, so that it can work with
        // the new time.
        recipeMakingInfo?.doneTime = doneTime;
        building.RecipeMakingCountdown();
    }

    void OpenRecipeBook() => PanelManager.inst.ShowPanel(PanelName.Popup_Recipe, building.subfilter, building);

    void CheckGuide()
    {
        // Only a player whose tour stands at 0 is offered the guide. The node is passed as a
        // function, so it is looked up when the guide asks for it.
        if (APIDataCenter.dPlayerTour.tour != 0)
            return;

        GuideManager.Offer(
            GuideStep,
            () => building.Node,
            () =>
            {
                Popup_Newguide.disableEvent.Invoke();
                OpenRecipeBook();
            }
        );
    }
}
