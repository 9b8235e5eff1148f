namespace Tessavolant.UI;

/// <summary>Keeps its node within the part of the screen that no notch or rounded corner covers.</summary>
public sealed class SafeAreaPadding : Component
{
    private Rect? fitted;

    /// <summary>In screen points. A desktop window covers nothing, so by default this is the whole screen.</summary>
    public Rect SafeArea { get; set; } = new(Vector2.Zero, ScreenSize);

    private static Vector2 ScreenSize => new(Stage.Width, Stage.Height);

    protected override void Update()
    {
        if (fitted == SafeArea)
            return;

        fitted = SafeArea;
        Node.AnchorMin = SafeArea.Min / ScreenSize;
        Node.AnchorMax = SafeArea.Max / ScreenSize;
        Node.SizeDelta = Vector2.Zero;
    }
}
