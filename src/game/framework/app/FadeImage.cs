namespace GameFrameWork;

/// <summary>The sheet of colour that covers the screen. While any of it shows, it takes the pointer.</summary>
public sealed class FadeImage : View
{
    // Over every panel but under the system messages, so that an error can be read while the screen is covered.
    const int SortingOrder = 30000;

    readonly Shape sheet = new() { RaycastTarget = true, Enabled = false };

    /// <summary>From 0, nothing drawn, to 1, the screen covered.</summary>
    public float Range
    {
        get => Node.Alpha;
        set => (Node.Alpha, sheet.Enabled) = (value, value > 0);
    }

    public void SetColor(Color color) => sheet.Color = color;

    protected override Node Layout()
    {
        var root = new Node { Tag = "ScreenMask", Alpha = 0 };
        root.Add(
            new Canvas
            {
                FillsScreen = true,
                SortingLayer = SortingLayers.UI,
                SortingOrder = SortingOrder,
            }
        );
        root.Add(sheet);
        return root;
    }
}
