using System.Runtime.CompilerServices;

namespace Tessavolant.UI;

/// <summary>Gives a node its name, look and behaviour. Each call returns the node, so that calls chain.</summary>
public static class Dressing
{
    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    /// <summary>Keeps the node in a field, and names it after the field.</summary>
    public static Node As(this Node node, out Node field, [CallerArgumentExpression(nameof(field))] string name = "") =>
        field = node.Named(FieldName(name));

    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>Appends children. Those that are to lie over a row or column rather than in it need At or Fill.</summary>
    public static Node With(this Node node, params ReadOnlySpan<Node> children)
    {
        foreach (var child in children)
            node.AddChild(child);
        return node;
    }

    /// <summary>Adds a component.</summary>
    public static Node Having<T>(this Node node, T component, out T field)
        where T : Component
    {
        field = node.Add(component);
        return node;
    }

    /// <inheritdoc cref="Having{T}(Node, T, out T)"/>
    public static Node Having(this Node node, Component component) => node.Having<Component>(component, out _);

    /// <summary>Changes a component that the node already has.</summary>
    public static Node Set<T>(this Node node, Action<T> change)
        where T : Component
    {
        change(node.Get<T>() ?? throw new InvalidOperationException($"{node} has no {typeof(T).Name}."));
        return node;
    }

    /// <summary>Paints a rounded surface behind the node's children, or repaints the one it has. A pill by default.</summary>
    public static Node Backed(this Node node, Color color, CornerRadii? radius = null)
    {
        var isNew = node.Get<Shape>() is null;
        var shape = node.GetOrAdd<Shape>();
        (shape.Color, shape.Radius) = (color, radius ?? (isNew ? CornerRadii.Full : shape.Radius));
        return node;
    }

    public static Node Outlined(this Node node, Color color, float width = 4) =>
        node.Set<Shape>(shape => (shape.OutlineColor, shape.OutlineWidth) = (color, width));

    public static Node Shadowed(this Node node) => node.Set<Shape>(shape => shape.Shadow = Theme.SoftShadow);

    /// <summary>Cuts off whatever reaches beyond the node.</summary>
    public static Node Clipped(this Node node, float radius = 0) => node.Having(new RectMask { CornerRadius = radius });

    /// <summary>Stops the pointer from reaching what lies behind.</summary>
    public static Node Solid(this Node node) => node.Having(new HitArea());

    /// <summary>Makes the whole node a button, named after its field.</summary>
    public static Node Tappable(
        this Node node,
        out UIButton button,
        [CallerArgumentExpression(nameof(button))] string name = ""
    ) => node.Named(FieldName(name)).Having(new UIButton(), out button);

    /// <summary>Makes the node the parent of a pool's cells.</summary>
    public static Node Pooling<T>(this Node node, out PoolObject<T> pool)
        where T : View, new()
    {
        pool = PoolObject.Of<T>(node);
        return node;
    }

    /// <summary>Lets the node float gently up and down while it shows.</summary>
    public static Node Bobbing(this Node node, float height = 10, float seconds = 0.7f) =>
        node.Looping(() =>
            node.TweenMoveBy(new(0, height), seconds).SetEase(Ease.InOutSine).SetLoops(Tween.Endless, LoopType.Yoyo)
        );

    /// <summary>Turns the node slowly while it shows, as rays do behind a prize.</summary>
    public static Node Spinning(this Node node, float secondsPerTurn = 16) =>
        node.Looping(() => node.TweenRotateBy(-360, secondsPerTurn).SetEase(Ease.Linear).SetLoops(Tween.Endless));

    /// <summary>Plays a tween whenever the node is shown, and rewinds it when the node is hidden.</summary>
    public static Node Looping(this Node node, Func<Tween> build) => node.Having(new IdleMotion(build));

    /// <summary>"closeBtn" from the text of an argument such as "var closeBtn".</summary>
    internal static string FieldName(string argument) => argument[(argument.LastIndexOf(' ') + 1)..];

    sealed class IdleMotion(Func<Tween> build) : Component
    {
        Tween? tween;

        protected override void OnEnable() => tween = build();

        protected override void OnDisable()
        {
            tween?.Rewind();
            tween?.Kill();
        }
    }
}
