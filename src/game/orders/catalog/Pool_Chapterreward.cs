/*
 * Shows one star box as unreached, waiting or opened, and claims its reward. SetParams places it
 * on the bar, OnIn draws it and subscribes to the box update event, and OnOut unsubscribes. The
 * state is not stored: isOpen and IsReached work it out from the player's chapter record on each
 * read. A tap sends a claim or shows the contents, and a successful claim plays the opening and
 * calls opened.
 */
namespace Tessavolant.Orders;

/// <summary>One of a chapter's star boxes, standing on the bar at its threshold. Parameter: the <see cref="StarRow"/>.</summary>
public sealed class Pool_Chapterreward : GameUI
{
    const string Unreached = "Box_UnComplete";
    const string Waiting = "Box_UnReceive";
    const string Opened = "Box_Receive";
    const string Opening = "Box_Open";

    static readonly Color Dimmed = Color.Hex("#d5ccc4");

    /// <summary>Which of the chapter's boxes this is.</summary>
    public int index;

    /// <summary>Runs when the server has handed the box's content over.</summary>
    public Action? opened;

    internal UIButton getBtn = null!;
    ClipPlayer boxAnimation = null!;
    Image chest = null!;
    Node glow = null!;
    Particles sparkles = null!;
    Label valueText = null!;
    StarRow starRow = new();

    /// <summary>
    /// Guards the indexing of getstar in IsReached and in the texts, which would throw for a box
    /// beyond the last threshold.
    /// </summary>
    bool HasThreshold => index < starRow.getstar.Count;
    bool isOpen => GameHelper.IsAwarded(DataCenter.stageChapterTable.GetValueOrDefault(starRow.id).award, index);
    bool IsReached => Stages.StarsOfChapter(starRow.id) >= starRow.getstar[index];

    public override void SetParams(params object?[] parameters)
    {
        // A chapter without star data passes null, which is replaced by a blank row.
        starRow = parameters[0] as StarRow ?? new();
        SetActive(HasThreshold);
        // Places the box at its share of the last threshold. With thresholds 5, 10 and 20 the
        // boxes stand at 0.25, 0.5 and 1. The cast keeps the division from being a whole-number
        // one.
        if (HasThreshold)
            Node.AnchorMin = Node.AnchorMax = new((float)starRow.getstar[index] / starRow.getstar[^1], 0.5f);
    }

    public override void Register() => getBtn.RegisterOnClick(GiftBoxAction);

    public override void OnIn()
    {
        if (!HasThreshold)
            return;
        UpdateUI();
        DataHelper.OnPlayerChapterBoxUpdateEvent.Events += UpdateUI;
    }

    public override void OnOut() => DataHelper.OnPlayerChapterBoxUpdateEvent.Events -= UpdateUI;

    /// <summary>
    /// The event is static and outlives the box, so a box destroyed without OnOut would otherwise
    /// stay subscribed.
    /// </summary>
    protected override void OnDestroy() => OnOut();

    protected override Node Layout() =>
        Kit.Box(
                Kit.Rays(170, Theme.Honey).As(out glow).Hidden(),
                Kit.Picture(out chest).Sized(108).At(Anchor.Top),
                Kit.Pill(out valueText, Theme.Wood).At(Anchor.Bottom),
                Kit.Sparkles(out sparkles, 140)
            )
            .Sized(140, 150)
            .Tappable(out getBtn)
            .Having(
                new ClipPlayer()
                    .Add(Unreached, () => Pose(Emblem.Chest, Dimmed))
                    .Add(Waiting, Wiggle)
                    .Add(Opened, () => Pose(Emblem.ChestOpen, Color.White))
                    .Add(Opening, Burst),
                out boxAnimation
            );

    /// <summary>
    /// Resets rotation and scale as well as the look, since a wiggle or pulse may have stopped
    /// midway. Returns null because a still pose has no tween to run.
    /// </summary>
    Tween? Pose(Emblem look, Color tint)
    {
        (chest.Sprite, chest.Color, chest.Node.Rotation, chest.Node.Scale) = (Kit.SpriteOf(look), tint, 0, Vector2.One);
        glow.Active = false;
        return null;
    }

    /// <summary>
    /// Starts tilted at -6 and swings to 6 and back without end. Pose must run first, as it
    /// switches the glow off and the rotation to 0.
    /// </summary>
    Tween Wiggle()
    {
        Pose(Emblem.Chest, Color.White);
        (glow.Active, chest.Node.Rotation) = (true, -6);
        return chest.Node.TweenRotation(6, 0.3f).SetEase(Ease.InOutSine).SetLoops(Tween.Endless, LoopType.Yoyo);
    }

    Tween Burst()
    {
        Pose(Emblem.ChestOpen, Color.White);
        sparkles.Play();
        return chest.Node.TweenPulse(0.25f, 0.4f);
    }

    void CheckGiftBoxState()
    {
        // The word for a claimed box gets a smaller font than the threshold number.
        valueText.FontSize = isOpen ? 28 : 32;
        valueText.Text = isOpen ? LocalizationHelper.GetUi_TableLocal("quest_got") : $"{starRow.getstar[index]}";
    }

    void UpdateUI()
    {
        CheckGiftBoxState();
        // Opened is tested first, because a claimed box normally has its stars reached too and
        // would otherwise show as waiting.
        boxAnimation.Play(
            isOpen ? Opened
            : IsReached ? Waiting
            : Unreached
        );
    }

    /// <summary>
    /// Only a reached, unclaimed box sends a request. Any other tap shows the contents, with isOpen
    /// telling the view whether they were claimed. ToDictionary requires item ids to be distinct
    /// within one reward.
    /// </summary>
    void GiftBoxAction()
    {
        if (!isOpen && IsReached)
            APICenter.stageaward.SendRequest(starRow.id, index, OnReciveGetChapterReward);
        else
            GameHelper.ShowRewardView(
                isOpen,
                DataHelper
                    .GetRewardById(starRow.reward[index])
                    .ToDictionary(reward => reward.id, reward => reward.count)
            );
    }

    void OnReciveGetChapterReward()
    {
        // Refreshes just the text and not the whole box: UpdateUI would replace the opening burst
        // with the still opened pose.
        boxAnimation.Play(Opening);
        CheckGiftBoxState();
        DataHelper.PopupRewardBydPresentWithAction();
        opened?.Invoke();
    }
}
