namespace Tessavolant.Cafe;

/// <summary>
/// The signs over a station. They hang in the world, so they pan and zoom with the café, and are drawn over all of it
/// but under the lobby. As a drag handler, an overlay keeps a pan that starts on it from ending in a click.
/// </summary>
public abstract class StationOverlay : View, IDragHandler
{
    /// <summary>World units for each of the layout's, which is the interface's own size in the default view.</summary>
    const float UnitSize = 2 * GameConst.CAMERA_DEFAULT_SIZE / Stage.Height;

    static readonly List<StationOverlay> shown = [];

    /// <summary>Whether a request of this overlay's is under way.</summary>
    protected bool apiLock;

    /// <summary>The overlays in the scene that are switched on.</summary>
    internal static IReadOnlyList<StationOverlay> Shown => shown;

    /// <summary>The signs that the people's bubbles leave uncovered while they show, so that they can still be read and tapped.</summary>
    internal abstract Node[] KeptClear { get; }

    /// <summary>The station itself was tapped.</summary>
    public abstract void StationClicked();

    /// <summary>Hides everything, and stops the station's timer.</summary>
    public abstract void CloseAll();

    /// <summary>The root of a layout, whose origin is the point that the signs stand on.</summary>
    protected static Node Signs(params ReadOnlySpan<Node> children) =>
        Kit.Box(children)
            .Having(new Canvas { SortingLayer = SortingLayers.UI, SortingOrder = CafeArt.StationSignOrder });

    /// <summary>A bar that reads well over any furniture.</summary>
    protected static Node Bar(out UIProgress progress, Color color, float width) =>
        Kit.Box(
                Kit.Progress(out progress, color, height: 50)
                    .Set<UIProgress>(bar => bar.progress_text?.FontSize = 42)
                    .Fill(7)
            )
            .Backed(Theme.Cream)
            .Outlined(Theme.Ink, 3)
            .Sized(width, 64);

    /// <summary>Small lights that come and go around a sign while they are played.</summary>
    protected static Node Twinkles(out Particles lights) =>
        new Node("Twinkles").Having(
            new Particles
            {
                PlayOnEnable = false,
                Loop = true,
                Duration = 1,
                Rate = 5,
                Area = new(200, 170),
                Colors = [Theme.Honey, Color.White, Theme.Honey.Pale()],
                Size = (28, 50),
                Speed = (10, 30),
                EndScale = 0.2f,
            },
            out lights
        );

    /// <summary>A bar that is full at the record's end, so that a speed-up moves it on by the time saved.</summary>
    protected static void ShowProgress(UIProgress bar, StationWork work, TimeSpan totalTime) =>
        bar.SetProgress((float)(totalTime - work.TimeLeft).TotalSeconds, (float)totalTime.TotalSeconds);

    protected static void OfferSpeedUp(
        StationWork work,
        SpeedTicketTitleType title,
        Building station,
        Action<DateTime> doneTimeChange
    ) =>
        PanelManager.inst.ShowPanel(
            PanelName.Popup_Usespeedticket,
            work.doneTime,
            title,
            station.index,
            work.timeCreated,
            doneTimeChange
        );

    protected override void OnEnable() => shown.Add(this);

    protected override void OnDisable() => shown.Remove(this);

    /// <summary>Keeps the signs the right way round on a station that is mirrored.</summary>
    protected void FaceViewer() => Node.WorldScale = new(UnitSize);
}
