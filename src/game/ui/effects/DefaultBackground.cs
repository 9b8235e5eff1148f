namespace Tessavolant.UI;

/// <summary>Keeps its node across scene changes.</summary>
public sealed class DefaultBackground : Component
{
    protected override void Start() => Scenes.Persistent.Add(Node);
}
