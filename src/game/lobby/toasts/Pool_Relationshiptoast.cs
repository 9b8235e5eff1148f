/*
 * Shows a short card that slides in from the right, pulses its heart and slides out again.
 * SetParams has to come before SetLocalization, which writes the stored amount, and before OnIn,
 * whose coroutine loads the head of the stored target. That coroutine drives the rest: it loads,
 * plays both clips in turn and then asks the message control to remove the toast.
 */
namespace Tessavolant.Lobby;

/// <summary>A lead's smile and the affection just gained with him. Parameters: the amount, and the character's id.</summary>
[Template(TemplateName)]
public sealed class Pool_Relationshiptoast : GameUI
{
    public const string TemplateName = "Relationship_Pool";

    const string InClip = "RelationshipToast_In";
    const string OutClip = "RelationshipToast_Out";
    /// <summary>
    /// The card is 350 wide and rests 180 from the right edge, so its left side lies 530 in; a
    /// shift of 560 takes it 30 past the edge.
    /// </summary>
    const float OffScreen = 560;

    /// <summary>How far from the right edge the card stops, so that it leaves the lobby's right-hand buttons in view.</summary>
    const float ClearOfButtons = 180;

    internal Label valueText = null!;
    Image headImage = null!;
    ClipPlayer relationshipAnimation = null!;
    Node card = null!;
    Node heart = null!;
    int relationship;
    int target;

    /// <summary>
    /// The sign is dropped, so an amount of -15 is shown as "+ 15".
    /// </summary>
    public override void SetParams(params object?[] parameters) =>
        (relationship, target) = (Math.Abs(Convert.ToInt32(parameters[0])), Convert.ToInt32(parameters[1]));

    public override void SetLocalization() => valueText.Text = $"+ {relationship}";

    public override void OnIn() => StartCoroutine(LoadAsset());

    public override IEnumerator LoadAsset()
    {
        // Set before the load, so that the card waits out of view until the picture has come.
        card.AnchoredPosition = new(OffScreen, 0);
        yield return AssetManager.inst.AaLoadTexture($"Head_{target}/Head_{target}_1_Smile.png", head =>
            headImage.Sprite = head
        );
        yield return PlayAnimation(InClip);
        yield return PlayAnimation(OutClip);
        DataCenter.relationshipToastMsgControl.RemoveMessage(Node);
    }

    public override void OnOut()
    {
        // Otherwise the image would hold on to this head until another load replaced it.
        headImage.Sprite = null;
        SetActive(false);
    }

    protected override Node Layout()
    {
        card = Kit.Row(
                Kit.Avatar(out headImage, 132, Theme.Rose),
                Kit.Icon(Emblem.Heart, 64).As(out heart),
                Kit.Text(out valueText, TextStyle.Heading.In(Theme.Berry).Left.OneLine).Grow()
            )
            .Gap(10)
            .Pad(new Insets(-12, 0, 20, 0))
            .Backed(Theme.Cream)
            .Shadowed()
            .Fill();
        return Kit.Box(card)
            .Sized(350, 104)
            .At(Anchor.TopRight, -ClearOfButtons, -400)
            .Having(new ClipPlayer().Add(InClip, SlideIn).Add(OutClip, SlideOut), out relationshipAnimation);
    }

    /// <summary>
    /// Starts the clip at once; the returned wait then holds the coroutine until it ends, so the
    /// two clips cannot overlap.
    /// </summary>
    Wait PlayAnimation(string clip)
    {
        relationshipAnimation.Play(clip);
        return Wait.While(() => relationshipAnimation.IsPlaying());
    }

    Tween SlideIn() =>
        Tween
            .Sequence()
            .Append(card.TweenAnchoredPosition(Vector2.Zero, 0.3f).SetEase(Ease.OutBack))
            .Append(heart.TweenPulse(0.35f, 0.3f).SetLoops(2))
            .AppendInterval(0.5f);

    Tween SlideOut() => card.TweenAnchoredPosition(new(OffScreen, 0), 0.25f).SetEase(Ease.InQuad);
}
