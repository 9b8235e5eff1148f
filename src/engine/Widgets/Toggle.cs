namespace Tessavolant.Engine;

/// <summary>A control that is on or off: a check box, or in a group a tab.</summary>
public class Toggle : Selectable, IPointerClickHandler
{
    bool isOn;

    /// <summary>Raised on every real change, whether by a click, by code or by the group.</summary>
    public event Action<bool>? ValueChanged;

    /// <summary>For the toggle's look: raised on silent changes too, and never cleared.</summary>
    public event Action<bool>? StateShown;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Joining while on switches the other members off.</summary>
    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            value?.Join(this);
        }
    }

    /// <summary>A node that is active only while the toggle is on.</summary>
    public Node? OnMark
    {
        get;
        set
        {
            field = value;
            value?.Active = isOn;
        }
    }

    /// <summary>A node that is active only while the toggle is off.</summary>
    public Node? OffMark
    {
        get;
        set
        {
            field = value;
            value?.Active = !isOn;
        }
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void ClearValueChanged() => ValueChanged = null;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable && !(isOn && Group is { AllowSwitchOff: false }))
            IsOn = !isOn;
    }

    internal void Set(bool value, bool notify)
    {
        if (isOn == value)
            return;
        isOn = value;
        OnMark?.Active = value;
        OffMark?.Active = !value;
        StateShown?.Invoke(value);
        if (value)
            Group?.SwitchOffAllBut(this, notify);
        // A handler of the old tab may have chosen yet another one meanwhile.
        if (notify && isOn == value)
            ValueChanged?.Invoke(value);
    }
}
