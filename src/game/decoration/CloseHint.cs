using static Tessavolant.Decoration.DecorationText;

namespace Tessavolant.Decoration;

/// <summary>The pulsing line under a window that a tap on the veil closes.</summary>
sealed class CloseHint(Label label) : Component
{
    Tween? pulse;

    /// <summary>Add it to the window.</summary>
    public static Node Below() => Kit.Pill(out var label).At(Anchor.Bottom, y: -76).Having(new CloseHint(label));

    protected override void OnEnable()
    {
        label.Text = Message("common_touchclose");
        pulse = GameHelper.SetTouchTipAnimation(Node);
    }

    protected override void OnDisable() => pulse?.Kill();
}
