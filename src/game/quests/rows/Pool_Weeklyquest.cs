/*
 * Shows one step of the weekly score with its rewards, and claims it once the step is reached.
 * SetData fills the row, and the button follows the state that ScoreTrack.Weekly reports for the
 * step's score. After a claim the rewards are shown and this row redraws its own button.
 */
namespace Tessavolant.Quests;

public sealed record WeeklyQuestPooledData(int questIndex, int scoreActivity, int rewardID);

/// <summary>One step of the weekly points.</summary>
public sealed class Pool_Weeklyquest : RewardRowCell, IDataRow<WeeklyQuestPooledData>
{
    static readonly Color ReceivedColor = Color.Hex("#4C392E");
    static readonly Color UndoneColor = Color.Hex("#7A7A7A");

    internal WeeklyQuestPooledData step = null!;
    Image coinImage = null!;

    /// <summary>
    /// Asked anew on each read, so after a claim UpdateButtonStatus alone brings the row up to
    /// date.
    /// </summary>
    StepState State => ScoreTrack.Weekly.StateAt(step.scoreActivity);

    public void SetData(WeeklyQuestPooledData data)
    {
        step = data;
        titleText.Text = $"{step.scoreActivity}";
        DataHelper.SetCoinImage(CoinID.ScoreQuestWeekly, coinImage);
        CreateReward(step.rewardID);
        UpdateButtonStatus();
    }

    protected override void OnClick()
    {
        // A step that is not yet reached, or already received, ignores the click.
        if (State == StepState.Reached)
            ScoreTrack.Weekly.Claim(step.questIndex, rewards, OnReciveGetWeeklyReward);
    }

    protected override Node Layout() =>
        Kit.CardRow(
                Kit.Column(
                        Kit.Picture(out coinImage).Sized(84).AlignSelf(Align.Center),
                        Kit.Text(out titleText, TextStyle.Heading.OneLine)
                    )
                    .Gap(0)
                    .Pad(8)
                    .Backed(Theme.Sky.Pale(0.7f), 28)
                    .Wide(130),
                Strip(),
                ButtonOrMark()
            )
            .Gap(12)
            .Tall(216);

    void OnReciveGetWeeklyReward()
    {
        DataHelper.PopupRewardBydPresentWithAction();
        UpdateButtonStatus();
    }

    void UpdateButtonStatus()
    {
        // A reached step shows the button, a received one the "got" mark, and any other the
        // "undone" mark. hasButton and canTake are the same value, so this row never shows the
        // button with its "move" text.
        var (canTake, isOpen) = (State == StepState.Reached, State == StepState.Received);
        ShowState(hasButton: canTake, canTake, isReceived: isOpen);
        gotText.Color = isOpen ? ReceivedColor : UndoneColor;
    }
}
