namespace Tessavolant.Engine;

/// <summary>A polygon of its node's space that can be found by a point of the world.</summary>
public sealed class Collider : Component
{
    /// <summary>The running colliders, in no order: a crowd's come and go all the time, so each knows its place.</summary>
    static readonly List<Collider> colliders = [];

    static long enablings;

    /// <summary>Where the collider is in <see cref="colliders"/> while it runs, and when it was enabled last.</summary>
    int place = -1;
    long enabledAt;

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
                .OrderByDescending(collider => collider.Priority)
                .ThenByDescending(collider => collider.enabledAt),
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

    protected override void OnEnable()
    {
        (place, enabledAt) = (colliders.Count, ++enablings);
        colliders.Add(this);
    }

    // The last one takes the place of the one that goes, so that nothing is searched for or moved up.
    protected override void OnDisable()
    {
        if (place < 0)
            return;
        var last = colliders[^1];
        colliders[place] = last;
        last.place = place;
        colliders.RemoveAt(colliders.Count - 1);
        place = -1;
    }
}
