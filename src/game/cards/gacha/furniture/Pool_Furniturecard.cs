/*
 * Plays one gift box from its drop to its result. OnIn places and fills it from what SetParams
 * stored, then starts the drop, which ends in Landed. Open, from a tap or from the owning panel,
 * runs a single sequence that bursts the box, lights it up, swaps it for the furniture under a
 * glare and ends in Opened. The owner counts on these two callbacks, so it has to set them before
 * the tweens finish. Reset kills both sequences.
 */
namespace Tessavolant.Cards;

/// <summary>A gift box that drops into place, and bursts open to show one result.</summary>
/// <remarks>Parameters: the result and, unless it is the only one, its place and the seconds before it drops.</remarks>
public sealed partial class Pool_Furniturecard : GameUI
{
    const float DropHeight = 290;
    const float StepSeconds = 0.25f;
    const float GlareSeconds = 0.5f;
    const float SingleScale = 1.75f;

    ItemRow itemRow = null!;
    GashaponCardPosition? positionData;
    float moveDelay;
    Tween? box_seq,
        open_seq;

    public Action? Landed { get; set; }

    /// <summary>Runs when the opening has played to its end.</summary>
    public Action? Opened { get; set; }

    /// <summary>True from the moment that the box starts to open.</summary>
    public bool isOpened { get; private set; }

    /// <summary>
    /// A box without a place is the only result: it sits in the centre at 1.75 times the size and
    /// gets a wider glare.
    /// </summary>
    bool singleGasha => positionData is null;

    bool IsRare => itemRow.rank >= (int)Rank.SSR;

    public override void SetParams(params object?[] parameters)
    {
        itemRow = DataCenter.tables.item.item[((RewardData)parameters[0]!).id];
        // A missing second parameter becomes null here instead of throwing, which is what makes
        // singleGasha true.
        positionData = parameters.ElementAtOrDefault(1) as GashaponCardPosition;
        moveDelay = Utility.LoadFloat(parameters.ElementAtOrDefault(2));
    }

    public override void Register() => open_btn.RegisterOnClick(Open);

    public override void OnIn()
    {
        (Node.Position, Node.Scale) = (positionData?.end_pos ?? Vector2.Zero, new(singleGasha ? SingleScale : 1));
        LoadBoxImage("Gashapon_Furniture_Box_Close");
        furniture.Show(itemRow);
        light.SetRank(itemRow.rank);
        lightBg.Color = GashaponFurniture.ColorOf(itemRow);
        BoxMoveAnimation();
    }

    // The pool is cleared with the reveal, so a box is never dealt twice.
    public override void Reset()
    {
        box_seq?.Kill();
        open_seq?.Kill();
        light.Node.Destroy();
    }

    public void Open()
    {
        if (isOpened)
            return;
        // Set before the sequence starts, so a second tap or an open-all during the animation
        // returns above. The panel counts the box as opening from here until Opened runs.
        isOpened = true;
        var isNew = GachaReveal.isNewReward(itemRow.id);
        // Append waits for what came before, Join runs beside it. An ordinary item takes 0.25 +
        // 0.25 + 0.5 + 0.25 + 0.5 = 1.75 seconds; for a rare one LightUp lasts 0.75 instead of
        // 0.25, which makes 2.25.
        open_seq = Tween
            .Sequence(Node)
            .Append(box.TweenScale(new Vector2(1.2f, 0.9f), 0.2f).SetEase(Ease.InQuint))
            .Append(box.TweenScale(new Vector2(0.9f, 1.1f), 0.05f).SetEase(Ease.OutExpo))
            .AppendCallback(BurstOpen)
            .Append(box.TweenScale(Vector2.One, StepSeconds))
            .Join(LightUp())
            .Append(openLight_rectTrans.TweenAlpha(1, GlareSeconds))
            .Join(openLight_rectTrans.TweenScale(singleGasha ? 1.5f : 1.3f, GlareSeconds).From(0))
            .Append(box.TweenAlpha(0, StepSeconds))
            .Join(lightNode_obj.TweenAlpha(0, StepSeconds))
            .Join(furniture.Node.TweenAlpha(1, StepSeconds))
            .Join(furniture.Node.PopIn(StepSeconds))
            .AppendCallback(() => Present(isNew))
            .Append(openLight_rectTrans.TweenAlpha(0, GlareSeconds))
            .Join(openLight_rectTrans.TweenScale(0, GlareSeconds))
            .OnComplete(() => Opened?.Invoke());
    }

    void LoadBoxImage(string name) => box_image.Sprite = GachaArt.Sprite(name);

    /// <summary>
    /// The box waits out its delay, then falls from 290 above its place while it fades in. With a
    /// delay of 0.2 it lands after 0.45 seconds.
    /// </summary>
    void BoxMoveAnimation() =>
        box_seq = Tween
            .Sequence(Node)
            .AppendInterval(moveDelay)
            .Append(box.TweenY(0, StepSeconds).From(DropHeight).SetEase(Ease.InQuad))
            .Join(box.TweenAlpha(1, StepSeconds).From(0))
            .OnComplete(() =>
            {
                SoundManager.inst.PlaySe(SeName.Gacha_down);
                box_image.Node.TweenPulse(0.1f, 0.18f);
                Landed?.Invoke();
            });

    void BurstOpen()
    {
        LoadBoxImage("Gashapon_Furniture_Box_Open");
        lightNode_obj.Active = true;
        SoundManager.inst.PlaySe(SeName.Gacha_light);
    }

    Tween LightUp()
    {
        var glow = Tween.Sequence().Append(lightBg.Node.PopIn(StepSeconds));
        // SSR and above add the light bars, the particles and a pause of 0.5 seconds. As this
        // tween is joined into Open's sequence, the pause also holds back the glare.
        if (!IsRare)
            return glow;
        return glow.Join(lightBarEffect.Spread(StepSeconds))
            .AppendCallback(ssr_particleSystem.Play)
            .AppendInterval(GlareSeconds);
    }

    /// <summary>
    /// Runs at full glare, once the furniture has replaced the box. isNew was read when the opening
    /// began, before UpdateNewGetList is told of the item here.
    /// </summary>
    void Present(bool isNew)
    {
        light.FallBehind(Node);
        light.Burst();
        SoundManager.inst.PlaySe(SeName.Gacha_show);
        if (!isNew)
            return;
        newEffect.ShowFurnitureEffect();
        GachaReveal.UpdateNewGetList(itemRow.id);
    }
}
