namespace Tessavolant.Quests;

/// <summary>A row of pooled buttons of which one is selected: that one gets <c>OnIn</c>, the others <c>OnOut</c>.</summary>
public sealed class ButtonGroup<TButton>(PoolObject<TButton> buttonPoolObj, bool allowSwitchOff)
    where TButton : GameUI
{
    public IReadOnlyList<TButton> GetAllButton => buttonPoolObj.Cells;

    /// <summary>Every button gets the same parameters. Unless none may be, the first is then selected.</summary>
    public void CreateButton(int count, params object?[] parameters)
    {
        for (var made = 0; made < count; made++)
            buttonPoolObj.Spawn(parameters).OnOut();
        if (!allowSwitchOff)
            FindButtonWithIndex(0)?.OnIn();
    }

    public void OnValueChanged(TButton selected)
    {
        foreach (var button in GetAllButton)
        {
            if (button == selected)
                button.OnIn();
            else
                button.OnOut();
        }
    }

    /// <summary>An index outside the group is logged and gives null.</summary>
    public TButton? FindButtonWithIndex(int index) => buttonPoolObj.GetComponent<TButton>(index);

    public int FindIndex(TButton button) => buttonPoolObj.FindIndex(button.Node);

    public void Reset() => buttonPoolObj.Clear();
}
