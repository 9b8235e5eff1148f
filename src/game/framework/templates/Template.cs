namespace GameFrameWork;

/// <summary>A named way of building a tree. Every call of <paramref name="Build"/> gives a fresh, sleeping one.</summary>
public sealed record Template(string Name, Func<Node> Build)
{
    /// <summary>Builds a tree that bears the template's name.</summary>
    public Node Instantiate()
    {
        var node = Build();
        node.Name = Name;
        return node;
    }
}

/// <summary>
/// Gives a <see cref="View"/> class, or a static method that returns a <see cref="Node"/>, the name under which
/// <see cref="Templates"/> finds it. A view is always found by its class name as well.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method, AllowMultiple = true, Inherited = false)]
public sealed class TemplateAttribute(string name) : Attribute
{
    public string Name => name;
}
