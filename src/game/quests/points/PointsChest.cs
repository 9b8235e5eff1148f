/*
 * Shows one step of a track as a chest whose pose is a clip chosen by the step's state. SetParams
 * stores the step, OnIn plays the pose and subscribes to the box event, and OnOut unsubscribes. A
 * tap works out the state again: a reached step is claimed, and the answer plays the opening; any
 * other opens a view of the rewards.
 */
namespace Tessavolant.Quests;

/// <summary>The chest at one step of a points bar. A tap claims it, or else shows what it holds.</summary>
/// <remarks>Parameters: the step's index, its points and its reward row; none make a plain marker.</remarks>
public abstract class PointsChest(ScoreTrack track) : GameUI
{
    internal UIButton getBtn = null!;
    internal ClipPlayer boxAnimation = null!;

    ActivityRewardAnimation box = null!;
    Node baseObj = null!,
        boxUIObj = null!;
    Label valueText = null!;
    int questIndex,
        scoreActivity,
        rewardID;
    bool isBase;

    /// <summary>
    /// StateAt yields the first three states. JustOpened takes the default arm and is played only
    /// when a claim has succeeded.
    /// </summary>
    public static string GetBoxAnimationKey(StepState state) =>
        state switch
        {
            StepState.Ahead => "Box_UnComplete",
            StepState.Reached => "Box_UnReceive",
            StepState.Received => "Box_Receive",
            _ => "Box_Open",
        };

    public override void SetParams(params object?[] parameters)
    {
        // An empty list makes a plain marker. ElementAtOrDefault then hands on null where an index
        // would throw.
        isBase = parameters.Length == 0;
        questIndex = Utility.LoadInt(parameters.ElementAtOrDefault(0));
        scoreActivity = Utility.LoadInt(parameters.ElementAtOrDefault(1));
        rewardID = Utility.LoadInt(parameters.ElementAtOrDefault(2));
    }

    public override void SetLocalization() => valueText.Text = $"{scoreActivity}";

    public override void Register() => getBtn.RegisterOnClick(GiftBoxAction);

    public override void OnIn()
    {
        (baseObj.Active, boxUIObj.Active) = (isBase, !isBase);
        if (isBase)
            return;
        // The first pose is played directly, since the event reports only later changes.
        UpdateUI();
        DataHelper.OnPlayerActivityBoxUpdateEvent.Events += UpdateUI;
    }

    public override void OnOut()
    {
        // Runs for a plain marker too, although OnIn returned before subscribing it.
        DataHelper.OnPlayerActivityBoxUpdateEvent.Events -= UpdateUI;
        box.Reset();
        SetActive(false);
    }

    protected override Node Layout()
    {
        var chest = Kit.Box(
            Kit.View(out box).At(Anchor.Top, y: -14),
            Kit.Text(out valueText, TextStyle.Small.Bold.OneLine).At(Anchor.Bottom)
        );
        var root = Kit.Box(
            Kit.Box().Backed(Theme.Honey).Sized(28).At(Anchor.Center).As(out baseObj),
            boxUIObj = chest.Fill().Tappable(out getBtn)
        );
        // The method groups below bind to the box that exists now, so the chest must be built
        // before its clips are added.
        boxAnimation = root.Add<ClipPlayer>();
        AddClip(StepState.Ahead, box.CantOpen);
        AddClip(StepState.Reached, box.WaitOpen);
        AddClip(StepState.Received, ShowEmptied);
        AddClip(StepState.JustOpened, box.OpenBox);
        return root.Sized(140, 200).At(Anchor.Center);
    }

    /// <summary>
    /// The clip sets its pose within the call and returns null, so nothing is left to run
    /// afterwards.
    /// </summary>
    void AddClip(StepState state, Action pose) => boxAnimation.Add(GetBoxAnimationKey(state), () =>
        {
            pose();
            return null;
        });

    // The bar refreshes its chests just after a claim; the opening ends in this pose by itself.
    void ShowEmptied()
    {
        if (!box.IsOpening)
            box.BoxOpened();
    }

    void UpdateUI() => boxAnimation.Play(GetBoxAnimationKey(track.StateAt(scoreActivity)));

    void GiftBoxAction()
    {
        var rewards = DataHelper.GetRewardById(rewardID);
        var state = track.StateAt(scoreActivity);
        if (state == StepState.Reached)
        {
            track.Claim(questIndex, rewards, OnReciveGetReward);
            return;
        }
        // Rows with the same id are summed: 5 and 10 of one item become a single entry of 15.
        var counts = rewards.AggregateBy(reward => reward.id, 0, (sum, reward) => sum + reward.count).ToDictionary();
        GameHelper.ShowRewardView(received: state == StepState.Received, counts);
    }

    void OnReciveGetReward()
    {
        boxAnimation.Play(GetBoxAnimationKey(StepState.JustOpened));
        DataHelper.PopupRewardBydPresentWithAction();
    }
}

/// <summary>A chest of the daily points.</summary>
public sealed class Pool_Dailyactivityreward() : PointsChest(ScoreTrack.Daily);

/// <summary>A chest of the seven-day mission.</summary>
public sealed class Pool_Sevendayactivityreward() : PointsChest(ScoreTrack.SevenDay);
