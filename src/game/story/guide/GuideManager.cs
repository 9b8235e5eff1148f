namespace Tessavolant.Story;

/// <summary>
/// A new player's tour of the features. A screen offers the steps that it can perform and then asks for its guide.
/// A guide is a <see cref="GuideType"/>, or that plus <see cref="SecondPart"/> where it goes on over a second screen.
/// </summary>
public sealed class GuideManager : Component
{
    public const int SecondPart = 100;

    public static GuideManager Instance = null!;

    /// <summary>Offers the action of a step. <see cref="Offer"/> also says what the step points at.</summary>
    public static readonly EventActionBase<int, Action> enqueueGuideEvent = new();

    /// <summary>What a tap does at each step. The first offer for a step stands.</summary>
    public static readonly Dictionary<int, Action> stepActionMap = [];

    static readonly Dictionary<int, Func<Node?>> stepFocusMap = [];

    /// <summary>Whether a guide has been started since signing in.</summary>
    public bool isStart { get; private set; }

    static int Tour => APIDataCenter.dPlayerTour.tour;

    /// <summary>Offers a step. Its action ends by moving the guide on, hiding it, or saving it.</summary>
    /// <param name="focus">
    /// The widget, or the thing in the café, to point at. It is asked every frame while the step shows; while it gives
    /// nothing that can be seen, a tap anywhere counts.
    /// </param>
    public static void Offer(int step, Func<Node?> focus, Action action)
    {
        stepFocusMap.TryAdd(step, focus);
        enqueueGuideEvent.Invoke(step, action);
    }

    public static Node? FocusOf(int step) => stepFocusMap.GetValueOrDefault(step)?.Invoke();

    public void EnqueueGuideAction(int step, Action action) => stepActionMap.TryAdd(step, action);

    /// <summary>Finishing a guide finishes all that come before it.</summary>
    public bool CheckFinishGuide(int guide) => Tour >= TourOf(guide);

    public bool CheckFinishGuide(GuideType guide) => CheckFinishGuide((int)guide);

    public void CheckStartGuide(int guide)
    {
        if (!CheckFinishGuide(guide))
            StartGuide(guide);
    }

    public void CheckStartGuide(GuideType guide) => CheckStartGuide((int)guide);

    public void StartGuide(int guide)
    {
        isStart = true;
        PanelManager.inst.ShowPanel(PanelName.Popup_Newguide, guide);
    }

    /// <summary>Tells the server that a guide is done. When it cannot be told, the last step is offered again.</summary>
    public void SaveGuideStep(int guide, Action? finishAction)
    {
        if (CheckFinishGuide(guide))
            finishAction?.Invoke();
        else
            APICenter.tour.SendRequest(TourOf(guide), finishAction, Popup_Newguide.retryStepEvent.Invoke);
    }

    public void SaveGuideStep(GuideType guide, Action? finishAction) => SaveGuideStep((int)guide, finishAction);

    /// <summary>Forgets the offered steps, whose screens go with the scene.</summary>
    public void HideGuide()
    {
        isStart = false;
        stepActionMap.Clear();
        stepFocusMap.Clear();
    }

    protected override void Awake()
    {
        Instance = this;
        enqueueGuideEvent.Events += EnqueueGuideAction;
    }

    static int TourOf(int guide) => guide > SecondPart ? guide - SecondPart : guide;
}
