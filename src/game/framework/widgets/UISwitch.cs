namespace GameFrameWork;

/// <summary>An on/off switch with a sliding knob. Only the first registration counts until <see cref="Unregister"/>.</summary>
public class UISwitch : Toggle
{
    const float SlideSeconds = 0.15f;

    public Label? switch_text_on,
        switch_text_off;

    /// <summary>The knob, anchored at the switch's middle, and its sprites if it has any.</summary>
    public Image? switch_icon;
    public Sprite? switch_icon_on,
        switch_icon_off;
    public SeName switch_se = SeName.sfx_common_04;

    Tween? slide;
    bool registered;

    // The knob follows the state however that is set, so that it never shows the opposite of what is stored.
    public UISwitch() => StateShown += ShowState;

    public string text_on
    {
        get => switch_text_on?.Text ?? "";
        set => switch_text_on?.Text = value;
    }

    public string text_off
    {
        get => switch_text_off?.Text ?? "";
        set => switch_text_off?.Text = value;
    }

    public bool active
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    float switch_Pos => Node.Width / 4;

    /// <summary>The handler gets the switch's node and its new state.</summary>
    public void RegisterSwitch(Action<Node, bool>? onClick, ToggleGroup? group = null, SeName se = SeName.None)
    {
        if (registered)
            return;
        registered = true;
        SetToggleImage(IsOn);
        if (se != SeName.None)
            switch_se = se;
        if (group is not null && group != Group)
            Group = group;
        ValueChanged += isOn =>
        {
            if (Interactable || !GameManager.inst.IsLocked)
                onClick?.Invoke(Node, isOn);
        };
    }

    public void Unregister()
    {
        registered = false;
        ClearValueChanged();
    }

    public void SetToggleImage(bool isOn) => switch_icon?.Sprite = isOn ? switch_icon_on : switch_icon_off;

    public void SetToggleAlpha(float alpha) => Node.Alpha = alpha;

    public void PlayAnimation(bool isOn)
    {
        slide?.Kill();
        slide = switch_icon?.Node.TweenX(isOn ? switch_Pos : -switch_Pos, SlideSeconds);
    }

    public void PlaySe() => SoundManager.inst.PlaySe(switch_se);

    public override void OnPointerClick(PointerEvent pointer)
    {
        PlaySe();
        base.OnPointerClick(pointer);
    }

    void ShowState(bool isOn)
    {
        SetToggleImage(isOn);
        PlayAnimation(isOn);
    }
}
