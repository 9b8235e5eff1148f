namespace Tessavolant.UI;

/// <summary>A system message with a "don't ask again" box, which keeps its tick from one showing to the next.</summary>
/// <remarks>Parameters: the message, the box's caption, and the action for confirming with the box ticked.</remarks>
public sealed class Popup_Systemmessagewithtoggle : Popup_Systemmessage
{
    internal UIToggle toggle = null!;

    private string toggleString = "";
    private Action? onCheckedAction;

    public override void SetParams(params object?[] parameters)
    {
        base.SetParams(parameters);
        toggleString = parameters[1] as string ?? "";
        onCheckedAction = parameters[2] as Action;
    }

    public override void SetLocalization()
    {
        toggle.text = toggleString;
        base.SetLocalization();
    }

    public override void Reset()
    {
        onCheckedAction = null;
        base.Reset();
    }

    protected override void Confirm()
    {
        if (toggle.IsOn)
            onCheckedAction?.Invoke();
        base.Confirm();
    }

    protected override Node Layout() => MessageLayout(Kit.Row(Kit.CheckBox(out toggle)));
}
