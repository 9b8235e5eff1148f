namespace Tessavolant.Engine;

/// <summary>Sizes a label that is in no group to its text. Groups have their own FitWidth and FitHeight.</summary>
public sealed class ContentFitter : LayoutComponent, ISelfSizing
{
    public bool FitWidth
    {
        get;
        set => SetLayout(ref field, value);
    }
    public bool FitHeight
    {
        get;
        set => SetLayout(ref field, value);
    }

    void ISelfSizing.Resize() => Fit(Node, FitWidth, FitHeight);

    internal static void Fit(Node node, bool fitWidth, bool fitHeight)
    {
        if (!fitWidth && !fitHeight)
            return;
        float width = fitWidth ? Measure.Width(node).Preferred : node.Size.X;
        node.Size = new Vector2(width, fitHeight ? Measure.Height(node, width).Preferred : node.Size.Y);
    }
}
