/*
 * Draws one stage in the scrolling list and opens its details when tapped. SetData stores the
 * row's data and rewrites every part that depends on it, because the list can hand the same view
 * another stage later. ShowStageInfo and InAnimation read that stored data, so SetData has to run
 * before either. Locks, the new mark and the end of the list are decided by the page that builds
 * the data; the row only displays them.
 */
namespace Tessavolant.Orders;

/// <summary>A stage as the list shows it.</summary>
public sealed record OrderStagePooledData(StageRow stageRow, bool firstOnIn, bool isLocked, bool isNew, bool isLast);

/// <summary>A row of the stage list: the customer, the stars, the rewards, and who would be pleased.</summary>
public sealed class OrderStagePooledView : View, IDataRow<OrderStagePooledData>
{
    /// <summary>
    /// Sets both the width of the reward strip and the count above which it starts to scroll.
    /// </summary>
    const int RewardsInView = 4;
    const float RewardSize = 96;
    const float DropHeight = 70;
    const float DropSeconds = 0.15f;
    const float StaggerSeconds = 0.05f;
    const float OpeningDelay = 0.15f;

    static readonly Color LockedText = Color.Hex("#6F6F6F");

    internal UIButton button = null!;
    CustomerScene customer = null!;
    FlowerRating stageStars = null!;
    UIScrollView rewardScrollView = null!;
    PoolObject<Pool_Commonicon> rewardIconPool = null!;
    Label stageLevel = null!,
        stageName = null!,
        newText = null!,
        favorability = null!;
    Node node = null!,
        newIcon = null!,
        favorabilityNode = null!,
        lockImage = null!,
        stageCover = null!,
        line = null!;
    Tween? entrance;

    /// <summary>
    /// Null until the first SetData, despite its non-nullable type.
    /// </summary>
    public OrderStagePooledData Data { get; private set; } = null!;

    public void SetData(OrderStagePooledData data)
    {
        Data = data;
        var stage = data.stageRow;
        // Names the button after the stage id, so the node can be told apart by stage rather than
        // by its place in the list.
        button.Node.Name = $"stage{stage.id}";
        customer.Show(stage);
        stageLevel.Text = Stages.NumberOf(stage);
        stageName.Text = Stages.NameOf(stage);
        stageName.Color = data.isLocked ? LockedText : Theme.Ink;
        stageStars.Show(Stages.StarsOf(stage));
        Stages.ShowRewards(stage, rewardIconPool);
        // Must follow ShowRewards, which fills the pool being counted. Four rewards fit and stay
        // still; a fifth turns on scrolling.
        rewardScrollView.Horizontal = rewardIconPool.Count > RewardsInView;
        // Hidden when the stage pleases nobody, whether its list is null or empty. The text below
        // is still set, from an empty list if need be.
        favorabilityNode.Active = stage.heartreward is [_, ..];
        favorability.Text = Stages.NamesOf(stage.heartreward ?? []);
        newIcon.Active = data.isNew;
        newText.Text = LocalizationHelper.GetUi_TableLocal("order_new");
        // The padlock over the customer and the veil over the whole card switch together.
        lockImage.Active = stageCover.Active = data.isLocked;
        // The wooden link hangs below the card towards the next row, so the last row goes without
        // it.
        line.Active = !data.isLast;
    }

    /// <summary>
    /// A locked row still takes taps, and answers them with a toast rather than the details popup.
    /// </summary>
    public void ShowStageInfo()
    {
        if (Data.isLocked)
            Stages.ToastNotOpen();
        else
            PanelManager.inst.ShowPanel(PanelName.Popup_Orderstageinfo, Data.stageRow);
    }

    public void InAnimation(int indexOfAnimation)
    {
        // A row may be animated again before its last entrance ends. That tween is stopped and the
        // start pose set anew, so the old one cannot overwrite it.
        entrance?.Kill();
        (node.AnchoredPosition, node.Alpha) = (new(0, DropHeight), 0);
        // Rows start one after another. Index 2 on a first opening waits 2 * 0.05 + 0.15 = 0.25
        // seconds, then fades and drops for 0.15, ending at 0.40. Alpha and position run side by
        // side through Join.
        entrance = Tween
            .Sequence(node)
            .AppendInterval(indexOfAnimation * StaggerSeconds + (Data.firstOnIn ? OpeningDelay : 0))
            .Append(node.TweenAlpha(1, DropSeconds))
            .Join(node.TweenAnchoredPosition(Vector2.Zero, DropSeconds));
    }

    /// <summary>
    /// Registered once for the life of the view. The handler reads Data when tapped, so it opens
    /// whichever stage the row shows by then.
    /// </summary>
    protected override void Awake() => button.RegisterOnClick(ShowStageInfo);

    /// <summary>
    /// The outer box keeps the row's fixed height for the list, while the entrance moves and fades
    /// the inner node. Animating the outer box would disturb the position that the list gives it.
    /// </summary>
    protected override Node Layout() =>
        Kit.Box(
                Kit.Box(
                        Kit.Box().Backed(Theme.Wood).Sized(12, 32).At(Anchor.BottomLeft, 118, -24).As(out line),
                        Kit.CardRow(
                                CustomerScene
                                    .Frame(out customer, 300, drop: 100)
                                    .Sized(216, 196)
                                    .With(StoryListKit.LockCover().Fill().As(out lockImage)),
                                Details().Grow(),
                                Kit.Box()
                                    .Backed(Theme.Sand.WithAlpha(0.45f), Theme.CardRadius)
                                    .Fill()
                                    .As(out stageCover),
                                Kit.Pill(out newText, Theme.Berry)
                                    .Outlined(Color.White)
                                    .At(Anchor.TopLeft, -4, 6)
                                    .As(out newIcon)
                            )
                            .Pad(new Insets(16, 0, 24, 0))
                            .Shadowed()
                            .Fill()
                            .Tappable(out button)
                    )
                    .Fill()
                    .As(out node)
            )
            .Tall(228);

    /// <summary>
    /// The reward strip is 4 * (96 + 16) = 448 wide, allowing 16 of spacing per icon. A spacer
    /// pushes the affection badge to the right edge.
    /// </summary>
    Node Details() =>
        Kit.Column(
                Kit.Row(
                        Kit.Pill(out stageLevel, Theme.Wood),
                        Kit.Text(out stageName, TextStyle.Heading.Sized(38).Left.OneLine).Grow(),
                        FlowerRating.Row(out stageStars, 56)
                    )
                    .Gap(14)
                    .Tall(64),
                Kit.Row(
                        Kit.ItemStrip(out rewardScrollView, out rewardIconPool, RewardSize)
                            .Wide(RewardsInView * (RewardSize + 16)),
                        Kit.Spacer(),
                        Kit.Row(
                                Kit.Icon(Emblem.Heart, 40),
                                Kit.Text(out favorability, TextStyle.Note.In(Theme.Ink).Lines(2))
                            )
                            .Gap(8)
                            .Pad(16, 10)
                            .AtMost(width: 250)
                            .Backed(Theme.Blush, 28)
                            .As(out favorabilityNode)
                    )
                    .Gap(0)
            )
            .Gap(0);
}
