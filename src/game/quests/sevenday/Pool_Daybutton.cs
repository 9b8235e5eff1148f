namespace Tessavolant.Quests;

/// <summary>One day of the seven-day mission, as a leaf of a calendar. Parameters: what a tap does, and its group.</summary>
public sealed class Pool_Daybutton : GameUI
{
    public const float Height = 140;

    static readonly ToggleTextColor textColor = new(Color.White, Theme.Ink, Theme.Muted);

    internal UIButton button = null!;
    internal Node redDotObj = null!;

    Node unselectedIcon = null!,
        selectedIcon = null!,
        lockIcon = null!;
    Action<Pool_Daybutton>? onClickAction;

    public int day { get; private set; }

    public bool isOn { get; private set; }

    /// <summary>The look follows at the next <see cref="OnIn"/> or <see cref="OnOut"/>.</summary>
    public bool isLock { get; set; } = true;

    public override void SetParams(params object?[] parameters)
    {
        onClickAction = parameters[0] as Action<Pool_Daybutton>;
        day = ((ButtonGroup<Pool_Daybutton>)parameters[1]!).FindIndex(this) + 1;
    }

    public override void Register() => button.RegisterOnClick(() => onClickAction?.Invoke(this));

    public override void SetLocalization() => button.text = $"Day.{day}";

    public override void OnIn() => ChangeState(true);

    public override void OnOut() => ChangeState(false);

    public override void Reset()
    {
        (isOn, isLock) = (false, true);
        UpdateRedDot(false);
        SetActive(false);
    }

    public void UpdateRedDot(bool isShown) => redDotObj.Active = isShown;

    protected override Node Layout() =>
        Kit.Box(
                Leaf(Color.White, Emblem.Calendar).As(out unselectedIcon),
                Leaf(Theme.Rose, Emblem.Star).As(out selectedIcon),
                Leaf(Theme.Sand, Emblem.Padlock).As(out lockIcon),
                Kit.Text(out _, TextStyle.Small.Bold.OneLine).Tall(44).DockBottom(10, sides: 6),
                Kit.RedDot(out redDotObj)
            )
            .Sized(132, Height)
            .Tappable(out button);

    static Node Leaf(Color color, Emblem emblem) =>
        Kit.Box(Kit.Icon(emblem, 72).At(Anchor.Top, y: -14)).Backed(color, 30).Outlined(color.Shade(0.14f), 3).Fill();

    void ChangeState(bool isActive)
    {
        isOn = isActive && !isLock;
        (lockIcon.Active, selectedIcon.Active, unselectedIcon.Active) = (isLock, isOn, !isLock && !isOn);
        button.SetTextColor(
            isLock ? textColor.disabled_color
            : isOn ? textColor.on_color
            : textColor.off_color
        );
    }
}
