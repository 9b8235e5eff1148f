namespace Tessavolant.Cafe;

/// <summary>Furniture that works: it holds a job of the server's, counts it down, and stays put while it does.</summary>
public abstract class StationBuilding : FloorBuilding
{
    static readonly Wait Tick = Wait.Seconds(0.1f);

    Routine? timer;

    /// <summary>Whether it holds a job, finished or not.</summary>
    public abstract bool IsBusy { get; }

    /// <summary>The overlay, once there has been something to show.</summary>
    public abstract StationOverlay? Overlay { get; }

    /// <summary>The toasts that say why it cannot be moved or stored while busy.</summary>
    protected abstract (string Move, string Store) Refusals { get; }

    public override void Clicked()
    {
        if (PanelManager.inst.IsFocused(PanelName.Popup_Furniturebag))
        {
            if (IsBusy)
                RefuseToMove();
            else
                base.Clicked();
        }
        else if (PanelManager.inst.IsFocused(PanelName.Lobby_Main) && House.IsInHouseView && !GameManager.inst.IsLocked)
            Overlay?.StationClicked();
    }

    public void RefuseToMove() => CafeToast.Show(Refusals.Move);

    public override bool Storage(bool showHintIfCanNotStorage)
    {
        if (!IsBusy)
            return base.Storage(showHintIfCanNotStorage);
        if (showHintIfCanNotStorage)
            CafeToast.Show(Refusals.Store);
        return false;
    }

    public override void ChangeToCharacterView()
    {
        base.ChangeToCharacterView();
        Overlay?.CloseAll();
    }

    public void CancelCountDown() => timer?.Stop();

    /// <summary>Runs a tick now and then ten times a second, for as long as it answers true.</summary>
    protected void StartCountDown(Func<bool> tick)
    {
        CancelCountDown();
        timer = StartCoroutine(CountDown());

        IEnumerator CountDown()
        {
            while (tick())
                yield return Tick;
        }
    }

    /// <summary>A new overlay, at a height above the station's cell.</summary>
    protected T CreateOverlay<T>(string template, float height)
        where T : StationOverlay, new()
    {
        var overlay = House.InstantiateMgrObj(template, Node).GetOrAdd<T>();
        overlay.Node.Position = new(0, height - heightGap);
        return overlay;
    }
}
