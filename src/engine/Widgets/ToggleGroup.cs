namespace Tessavolant.Engine;

/// <summary>Keeps at most one of its toggles on. The old one reports "off" before the new one reports "on".</summary>
public sealed class ToggleGroup : Component
{
    readonly List<Toggle> toggles = [];

    /// <summary>Whether a click may switch off the toggle that is on. Code always may.</summary>
    public bool AllowSwitchOff { get; set; }
    public IReadOnlyList<Toggle> Toggles => toggles;
    public Toggle? Current => toggles.Find(toggle => toggle is { IsOn: true, IsDestroyed: false });

    public void SetAllTogglesOff(bool notify = true) => SwitchOffAllBut(null, notify);

    internal void Join(Toggle toggle)
    {
        toggles.Add(toggle);
        if (toggle.IsOn)
            SwitchOffAllBut(toggle, notify: true);
    }

    internal void Leave(Toggle toggle) => toggles.Remove(toggle);

    internal void SwitchOffAllBut(Toggle? kept, bool notify)
    {
        toggles.RemoveAll(toggle => toggle.IsDestroyed);
        foreach (var toggle in toggles.FindAll(toggle => toggle != kept && toggle.IsOn))
            toggle.Set(false, notify);
    }
}
