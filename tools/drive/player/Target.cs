namespace Tessavolant.Drive;

/// <summary>Something to point at: a node, a component, or a name that is looked up anew in every frame.</summary>
public sealed record Target(string Description, Func<IEnumerable<Node>> Find)
{
    public static implicit operator Target(Node node) => new(node.Path, () => [node]);

    public static implicit operator Target(Component component) => component.Node;

    public static implicit operator Target(SystemControl control) => control.Node;

    /// <summary>A node's name; or "row/name" for one that lies anywhere under a node called "row".</summary>
    public static implicit operator Target(string name) => new($"\"{name}\"", () => Sight.Named(name));

    /// <summary>A label that says this, or failing that, one whose text contains it.</summary>
    public static Target Text(string text) =>
        new($"the text \"{text}\"", () =>
            Sight
                .Labels()
                .Where(label => label.Text.Contains(text))
                .OrderBy(label => label.Text != text)
                .Select(label => label.Node)
        );
}
