namespace Tessavolant.Engine;

/// <summary>A component whose settings, when they change, have its node laid out again.</summary>
public abstract class LayoutComponent : Component
{
    protected override void OnEnable() => MarkDirty();

    protected override void OnDisable() => MarkDirty();

    protected void SetLayout<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        MarkDirty();
    }

    void MarkDirty()
    {
        if (Node is null)
            return;
        Layout.MarkDirty(Node);
        if (Node.Parent is { } parent)
            Layout.MarkDirty(parent);
    }
}
