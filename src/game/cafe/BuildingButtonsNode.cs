namespace Tessavolant.Cafe;

/// <summary>The two toolbars of a handled building. Carpets and wallpapers have the longer one.</summary>
public enum BuildingButtonType
{
    Buttons_5,
    Buttons_6,
}

/// <summary>The drag handle that lies over the building being handled, and the toolbar that follows it.</summary>
[Template(GameConst.BUILDING_BUTTONS_NODE_NAME)]
public sealed class BuildingButtonsNode : View
{
    public const string Detail = "Detail";
    public const string Turn = "Turn";
    public const string Storage = "Storage";
    public const string Cancel = "Cancel";
    public const string Place = "Place";
    public const string AllPlace = "AllPlace";

    const float ButtonSize = 92;
    const float ButtonGap = 34;
    const float ToolbarHeight = 168;
    const float ToolbarBelow = -210;
    const float ToolbarAbove = 380;

    internal UIButton handle = null!;

    Node buttons_5 = null!,
        buttons_6 = null!;
    Vector2? grabOffset;

    /// <summary>Where the drag wants the building: it keeps its distance from the pointer, so it never jumps.</summary>
    public Vector2 DraggedPoint => grabOffset is { } offset ? PointerInWorld + offset : Node.WorldPosition;

    static Vector2 PointerInWorld => Camera.ScreenToWorld(Input.PointerPosition);

    public void Show(BuildingButtonType group)
    {
        Node.Active = true;
        buttons_5.Active = group == BuildingButtonType.Buttons_5;
        buttons_6.Active = group == BuildingButtonType.Buttons_6;
    }

    public void Grab() => grabOffset = Node.WorldPosition - PointerInWorld;

    /// <summary>Moves to a point of the world, keeping the toolbar on the screen and clear of the bag.</summary>
    public void MoveTo(Vector2 worldPoint)
    {
        Node.WorldPosition = worldPoint;
        var point = Camera.WorldToScreen(worldPoint);
        var lowerEdge = point with { Y = point.Y + ToolbarBelow - ToolbarHeight / 2 };
        var isLow = lowerEdge.Y < Stage.Height / 2 && TouchManager.IsOnBagBar(lowerEdge);
        foreach (var toolbar in (ReadOnlySpan<Node>)[buttons_5, buttons_6])
        {
            var reach = toolbar.Width / 2 + Theme.Gap;
            var x = Maths.Clamp(point.X, reach, Stage.Width - reach) - point.X;
            toolbar.Position = new(x, isLow ? ToolbarAbove : ToolbarBelow);
        }
    }

    protected override void LateUpdate()
    {
        if (!Input.PointerHeld)
            grabOffset = null;
    }

    protected override Node Layout()
    {
        // People take hold of a piece by its body, which stands above the cell.
        var grip = Kit.Box(
                Kit.Picture(CafeArt.Atlas, "MoveArrows").Fill(),
                Kit.Box().Solid().Sized(220, 240).At(Anchor.Center, y: 150)
            )
            .Sized(360, 220)
            .At(Anchor.Center)
            .Tappable(out handle);
        (handle.pressTime, handle.stopButtonAnimation) = (0, true);
        buttons_5 = Toolbar(BuildingButtonType.Buttons_5);
        buttons_6 = Toolbar(BuildingButtonType.Buttons_6, Tool(AllPlace, Glyph.Tiles, Theme.Honey));
        return Kit.Box(grip, buttons_5, buttons_6).Hidden();
    }

    static Node Toolbar(BuildingButtonType group, params ReadOnlySpan<Node> extras)
    {
        Node[] tools =
        [
            Tool(Detail, Glyph.Info, Theme.Sand),
            Tool(Turn, Glyph.Refresh, Theme.Sky),
            Tool(Storage, Glyph.Box, Theme.Wood),
            .. extras,
            Tool(Cancel, Glyph.Close, Theme.Rose),
            Tool(Place, Glyph.Check, Theme.Sage),
        ];
        return Kit.Row(tools)
            .Named($"{group}")
            .Gap(ButtonGap)
            .Pad(new Insets(0, 0, 0, 38))
            .Backed(Theme.Cream, 48)
            .Shadowed()
            .Solid()
            .Sized(tools.Length * (ButtonSize + ButtonGap) + Theme.Gap, ToolbarHeight)
            .At(Anchor.Center);
    }

    static Node Tool(string name, Glyph glyph, Color color)
    {
        var caption = LocalizationHelper.GetUi_TableLocal($"building_button_{name.ToLowerInvariant()}");
        return Kit.RoundButton(out _, glyph, color, ButtonSize, name)
            .With(
                Kit.Text(caption, TextStyle.Note.In(Theme.Ink).Bold.OneLine)
                    .Sized(ButtonSize + ButtonGap - 6, 40)
                    .At(Anchor.Bottom, y: -42)
            );
    }
}
