namespace GameFrameWork;

public static partial class Utility
{
    /// <summary>A text that is no colour gives transparent black.</summary>
    public static Color HexToColor(string hex) =>
        hex.Replace("0x", "#") is ['#', ..] text && Color.TryParseHex(text, out var color) ? color : Color.Clear;

    /// <summary>
    /// Sets the own alpha of every graphic of a subtree, except under the named nodes. To fade a subtree as a whole,
    /// set <see cref="Node.Alpha"/> instead.
    /// </summary>
    public static void SetAlpha(Node target, float alpha, params IReadOnlyCollection<string> skipList) =>
        Paint(target, skipList, graphic => graphic.Alpha = alpha);

    /// <summary>Sets the colour of every graphic of a subtree, except under the named nodes.</summary>
    public static void SetColor(Node target, Color color, params IReadOnlyCollection<string> skipList) =>
        Paint(target, skipList, graphic => graphic.Color = color);

    /// <summary>The label at a path under a control, or else the first one of that name further down.</summary>
    public static Label? GetButtonText(Node control, string childName)
    {
        var label = GetComponent<Label>(control, childName)
            ?? control.GetAllInChildren<Label>().Find(inner => inner.Node.Name == childName);
        if (label is null)
            Log.Warning($"button text object name is not default! name:{control.Name}");
        return label;
    }

    public static Node? GetGameObject(Node target, string path) => target.Find(path);

    public static T? GetComponent<T>(Node target, string path)
        where T : class => target.Find(path)?.Get<T>();

    /// <summary>Sets the insets of a node that is stretched over its parent.</summary>
    public static void SetAnchorUITrans(Node node, float left, float right, float top, float bottom) =>
        node.SetOffsets(new(left, bottom), new(-right, -top));

    public static void SetLeft(Node node, float inset) => node.OffsetMin = node.OffsetMin with { X = inset };

    public static void SetRight(Node node, float inset) => node.OffsetMax = node.OffsetMax with { X = -inset };

    public static void SetTop(Node node, float inset) => node.OffsetMax = node.OffsetMax with { Y = -inset };

    public static void SetBottom(Node node, float inset) => node.OffsetMin = node.OffsetMin with { Y = inset };

    /// <summary>A point of the curve with one control point, which despite the name is quadratic.</summary>
    public static Vector2 CalculateCubicBezierPoint(float t, Vector2 start, Vector2 control, Vector2 end) =>
        (1 - t) * (1 - t) * start + 2 * t * (1 - t) * control + t * t * end;

    /// <summary>Evenly spaced points of that curve, without its end.</summary>
    public static Vector2[] GetBeizerList(Vector2 start, Vector2 control, Vector2 end, int segmentNum) =>
        [
            .. Enumerable
                .Range(0, Math.Max(segmentNum, 0))
                .Select(i => CalculateCubicBezierPoint(i / (float)segmentNum, start, control, end)),
        ];

    static void Paint(Node node, IReadOnlyCollection<string> skipList, Action<Graphic> paint)
    {
        if (skipList.Contains(node.Name))
            return;
        if (node.Components.OfType<Graphic>().FirstOrDefault(graphic => graphic is not HitArea) is { } first)
            paint(first);
        foreach (var child in node.Children)
            Paint(child, skipList, paint);
    }
}
