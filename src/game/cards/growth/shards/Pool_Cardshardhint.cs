/*
 * Shows the bonus of one star as a line of text, with a check mark when done and a lock when not.
 * SetParams sets the state directly through Show. PlayStarUpAnimation moves a locked cell to done,
 * sweeping the background line from empty to full and then pulsing the mark.
 */
namespace Tessavolant.Cards;

/// <summary>What one star adds to a card.</summary>
/// <remarks>Parameters: the stage from 0, its bonus in hundredths of a percent, and whether it is done.</remarks>
public sealed class Pool_Cardshardhint : GameUI
{
    const float SweepSeconds = 0.9f;

    Shape line = null!;
    Image mark = null!;
    Label text = null!;
    Tween? attributeAnimation;
    int index,
        upValue;

    public override void SetParams(params object?[] parameters)
    {
        (index, upValue) = (Utility.LoadInt(parameters[0]), Utility.LoadInt(parameters[1]));
        Show(isDone: Utility.LoadBool(parameters[2]));
    }

    /// <summary>
    /// The stage counts from 0, so 1 is added for the player. The bonus uses whole-number division:
    /// 500 is shown as 5, and so is 550.
    /// </summary>
    public override void SetLocalization() =>
        text.Text = LocalizationHelper.GetSystem_Message_TableLocal(
            "card_fragments_attributeup",
            index + 1,
            upValue / 100
        );

    /// <summary>
    /// Completes a running sweep instead of dropping it halfway, so the line does not stay partly
    /// filled. A cell that never animated has no tween, hence the null check.
    /// </summary>
    public override void Reset() => attributeAnimation?.Complete();

    public void PlayStarUpAnimation()
    {
        Show(isDone: true);
        // Has to come after Show, which sets the line to full for a done stage; the sweep then
        // starts from empty.
        line.FillAmount = 0;
        attributeAnimation = Tween
            .Sequence(Node)
            .Append(Tween.Value(0, 1, SweepSeconds, share => line.FillAmount = share))
            .Append(mark.Node.TweenPulse(0.8f, SweepSeconds / 2));
    }

    protected override Node Layout() =>
        Kit.Row(
                Kit.Shape(out line, Theme.Honey.Pale()).Fill(),
                Kit.Picture(out mark).Sized(36),
                Kit.Text(out text, TextStyle.Small.Left.OneLine).Grow()
            )
            .Gap(14)
            .Pad(24, 0)
            .Tall(66)
            .Backed(Theme.Well);

    void Show(bool isDone)
    {
        line.FillAmount = isDone ? 1 : 0;
        (mark.Sprite, mark.Color) = isDone
            ? (Kit.SpriteOf(Glyph.Check), Theme.Leaf)
            : (Kit.SpriteOf(Glyph.Lock), Theme.Disabled);
        (text.Color, text.Bold) = (isDone ? Theme.Ink : Theme.Muted, isDone);
    }
}
