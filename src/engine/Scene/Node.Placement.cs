namespace Tessavolant.Engine;

// A node's rectangle hangs between two anchors, given as fractions of its parent's rectangle with y pointing up. Nodes
// of the world simply leave theirs empty.
public sealed partial class Node
{
    static readonly Vector2 Middle = new(0.5f);

    Vector2 anchorMin = Middle,
        anchorMax = Middle,
        pivot = Middle;
    Vector2 anchoredPosition,
        sizeDelta,
        size;
    Vector2 scale = Vector2.One;
    Matrix3x2 localToWorld;
    bool isMatrixStale = true;

    /// <summary>Whether a child may have worked out its matrix since this node's was last marked stale.</summary>
    bool hasFreshChild;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Reshape(ref anchorMin, value);
    }
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Reshape(ref anchorMax, value);
    }

    /// <summary>The size beyond the span between the anchors; with the anchors together, the size itself.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Reshape(ref sizeDelta, value);
    }

    /// <summary>The point of the rectangle that is placed, turned and scaled about, as fractions of its size.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            if (pivot == value)
                return;
            Move(ref pivot, value);
            NotifyRectChanged();
        }
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Move(ref anchoredPosition, value);
    }
    public Vector2 Scale
    {
        get => scale;
        set => Move(ref scale, value);
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Moved();
        }
    }

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 Position
    {
        get => AnchorPoint + anchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    public Vector2 Size
    {
        get => size;
        set => SizeDelta = value - AnchorSpan;
    }
    public float Width
    {
        get => size.X;
        set => SizeDelta = sizeDelta with { X = value - AnchorSpan.X };
    }
    public float Height
    {
        get => size.Y;
        set => SizeDelta = sizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The rectangle in the node's own space, where the pivot is the origin.</summary>
    public Rect Rect => new(-pivot * size, size);
    public Rect WorldRect => Rect.Transform(LocalToWorld);

    /// <summary>The bottom-left corner's offset from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top-right corner's offset from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 WorldPosition
    {
        get => LocalToWorld.Translation;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The product of the scales from the root down, rotation ignored.</summary>
    public Vector2 WorldScale
    {
        get => scale * (Parent?.WorldScale ?? Vector2.One);
        set
        {
            var inherited = Parent?.WorldScale ?? Vector2.One;
            if (inherited is { X: not 0, Y: not 0 })
                Scale = value / inherited;
        }
    }

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (!isMatrixStale)
                return localToWorld;
            var local = Matrix3x2.CreateScale(scale);
            if (Rotation != 0)
                local *= Matrix3x2.CreateRotation(Rotation * Maths.DegreesToRadians);
            local.Translation = Position;
            isMatrixStale = false;
            if (Parent is null)
                return localToWorld = local;
            Parent.hasFreshChild = true;
            return localToWorld = local * Parent.LocalToWorld;
        }
    }

    Vector2 AnchorSpan => Parent is null ? Vector2.Zero : Parent.size * (anchorMax - anchorMin);

    Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : Parent.size * (anchorMin + (anchorMax - anchorMin) * pivot - Parent.pivot);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>A node that is scaled to nothing maps every point to its origin.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    void Move(ref Vector2 stored, Vector2 value)
    {
        if (stored == value)
            return;
        stored = value;
        Moved();
    }

    void Reshape(ref Vector2 stored, Vector2 value)
    {
        if (stored == value)
            return;
        stored = value;
        Resize();
    }

    void Resize()
    {
        Moved();
        var previous = size;
        size = sizeDelta + AnchorSpan;
        if (size == previous)
            return;
        for (var i = 0; i < children.Count; i++)
            children[i].Resize();
        NotifyRectChanged();
    }

    void NotifyRectChanged()
    {
        Layout.NoteResized(this);
        for (var i = 0; i < components.Count; i++)
            components[i].RaiseRectChanged();
    }

    void Moved()
    {
        Stage.Invalidate(this);
        MarkMatrixStale();
    }

    void MarkMatrixStale()
    {
        // A child's matrix is computed from its parent's, so everything under a stale node is stale already. A node
        // that moves in every frame, such as a walking figure, mostly has children that nothing has asked since.
        if (isMatrixStale)
            return;
        isMatrixStale = true;
        if (!hasFreshChild)
            return;
        hasFreshChild = false;
        foreach (var child in children)
            child.MarkMatrixStale();
    }
}
