using System.Runtime.CompilerServices;

namespace Tessavolant.UI;

// Buttons and tabs that the server unlocks. Each gets a padlock and a badge.
public static partial class Kit
{
    const float PadlockSize = 48;

    static readonly Color LockedTint = Color.Hex("#c1c1c1").WithAlpha(0.55f);

    /// <summary>Makes any button a lockable one: <c>Kit.SmallButton(out _).Lockable(out skipBtn)</c>.</summary>
    public static Node Lockable(
        this Node button,
        out MainSystemButton control,
        [CallerArgumentExpression(nameof(control))] string name = ""
    ) => DressButton(control = new(button.GetOrAdd<UIButton>()), name);

    /// <summary>Makes any button one that is locked until its activity runs.</summary>
    public static Node LockableByActivity(
        this Node button,
        out ActivitySystemButton control,
        [CallerArgumentExpression(nameof(control))] string name = ""
    ) => DressButton(control = new(button.GetOrAdd<UIButton>()), name);

    /// <summary>Makes any toggle a lockable one.</summary>
    public static Node LockableToggle(
        this Node toggle,
        out MainSystemToggle control,
        [CallerArgumentExpression(nameof(control))] string name = ""
    ) => DressControl(control = new(toggle.GetOrAdd<UIToggle>()), name);

    /// <summary>A lockable <see cref="Tab"/>, for <see cref="Tabs"/>.</summary>
    public static Node SystemTab(
        out MainSystemToggle control,
        [CallerArgumentExpression(nameof(control))] string name = ""
    ) => Tab(out _).LockableToggle(out control, name);

    static Node DressButton(SystemButton control, string name)
    {
        if (((Graphic?)control.button.button_icon ?? control.button.btn_text) is { } tinted)
        {
            control.buttonIconTrans = tinted.Node;
            control.lockColor = new(tinted.Color, tinted.Color * LockedTint);
        }
        return DressControl(control, name);
    }

    static Node DressControl(SystemControl control, string name)
    {
        control.lockObj = Icon(Emblem.Padlock, PadlockSize).At(Anchor.TopLeft, -6, 8).Hidden();
        return control.Node.Named(Dressing.FieldName(name)).With(control.lockObj, RedDot(out control.redDot));
    }
}
