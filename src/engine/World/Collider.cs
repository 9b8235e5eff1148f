namespace Tessavolant.Engine;

/// <summary>A polygon of its node's space that can be found by a point of the world.</summary>
public sealed class Collider : Component
{
    static readonly List<Collider> colliders = [];

    /// <summary>The corners, in either direction.</summary>
    public Vector2[] Points { get; set; } = [];

    /// <summary>Among colliders under one point, the highest priority comes first.</summary>
    public int Priority { get; set; }

    public static Collider Box(Vector2 size, Vector2 center = default)
    {
        var box = new Rect(center - size / 2, size);
        return new() { Points = [box.Min, new(box.Right, box.Bottom), box.Max, new(box.Left, box.Top)] };
    }

    public static Collider Diamond(Vector2 size, Vector2 center = default)
    {
        Vector2 across = new(size.X / 2, 0),
            up = new(0, size.Y / 2);
        return new() { Points = [center - across, center - up, center + across, center + up] };
    }

    /// <summary>Every running collider under a point: by priority, then the most recently enabled first.</summary>
    public static List<Collider> AllAt(Vector2 worldPoint) =>
        [
            .. colliders
                .Where(collider => collider.Contains(worldPoint))
                .Reverse()
                .OrderByDescending(collider => collider.Priority),
        ];

    public bool Contains(Vector2 worldPoint)
    {
        if (!Matrix3x2.Invert(Node.LocalToWorld, out var toLocal))
            return false;
        var point = Vector2.Transform(worldPoint, toLocal);
        var isInside = false;
        for (int i = 0, previous = Points.Length - 1; i < Points.Length; previous = i++)
        {
            Vector2 a = Points[previous],
                b = Points[i];
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                isInside = !isInside;
        }
        return isInside;
    }

    protected override void OnEnable() => colliders.Add(this);

    protected override void OnDisable() => colliders.Remove(this);
}
