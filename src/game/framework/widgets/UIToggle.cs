namespace GameFrameWork;

/// <summary>
/// A tick box or tab. Its handler runs on every real change, whether by a tap, by code or by its group; the locks hold
/// it back only while the toggle is not interactable. Only the first registration counts until <see cref="Unregister"/>.
/// </summary>
public class UIToggle : Toggle
{
    /// <summary>The label. Without one, the child named <see cref="textObjectTarget"/> is looked for on first use.</summary>
    public Label? toggle_text;
    public string textObjectTarget = "Label";
    public Image? toggle_icon;
    public string toggleSe = nameof(SeName.sfx_common_04);

    /// <summary>Rows of the <see cref="ColorTable"/>.</summary>
    public int colorIndex,
        outlineColorIndex,
        toggleOnGradientColorIndex,
        toggleOffGradientColorIndex;
    public bool useCustomTextColor,
        useGradientColor,
        useOutLineColor,
        setAlphaAfterToggleOff;

    readonly PressFeedback feedback = new();
    bool registered;

    public string text
    {
        get => Caption?.Text ?? "";
        set => Caption?.Text = value;
    }

    public bool active
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    Label? Caption => toggle_text ??= Utility.GetButtonText(Node, textObjectTarget);

    public static ToggleTextColor GetColorSetting(int index) => AssetManager.inst.colorTable.toggleTextColors[index];

    public static TextGradientColor GetGradientColorSetting(int index) =>
        AssetManager.inst.colorTable.gradientColors[index];

    /// <summary>The handler gets the toggle's node and its new state.</summary>
    public void RegisterToggle(Action<Node, bool>? onClick, ToggleGroup? group = null, object? se = null)
    {
        if (registered)
            return;
        registered = true;
        SetToggleColor(IsOn);
        InitializeToggleSe(se);
        if (group is not null && group != Group)
            Group = group;
        ValueChanged += isOn => OnValueChanged(isOn, onClick);
    }

    public void Unregister()
    {
        registered = false;
        ClearValueChanged();
    }

    public void InitializeToggleSe(object? se) => toggleSe = SoundManager.NameOf(se) ?? toggleSe;

    public void SetToggleColor(bool isOn)
    {
        if (useCustomTextColor && useGradientColor)
        {
            var (first, second) = GetGradientColorSetting(
                isOn ? toggleOnGradientColorIndex : toggleOffGradientColorIndex
            );
            Caption?.Gradient = new(first, second);
        }
        else if (useCustomTextColor)
            SetToggleTextColor(ColorOf(colorIndex, isOn));
        if (useOutLineColor)
            Caption?.OutlineColor = ColorOf(outlineColorIndex, isOn);
        if (setAlphaAfterToggleOff)
            SetToggleAlpha(isOn ? 1 : 0.5f);
    }

    public void SetToggleAlpha(float alpha) => Node.Alpha = alpha;

    public void SetToggleTextColor(Color color) => Caption?.Color = color;

    /// <summary>Tints the icon or, without one, every graphic of the toggle.</summary>
    public void SetColor(Color color)
    {
        if (toggle_icon is null)
            Utility.SetColor(Node, color);
        else
            toggle_icon.Color = color;
    }

    public void SetToggleIcon(AtlasName atlas, string spriteName) => SetToggleIcon(atlas.ToString(), spriteName);

    /// <summary>An icon that the layout gave no size takes the sprite's own.</summary>
    public void SetToggleIcon(string atlas, string spriteName)
    {
        if (toggle_icon is null)
            return;
        AssetManager.inst.SetSprite(atlas, spriteName, toggle_icon);
        if (toggle_icon.Node.Get<LayoutItem>() is null)
            toggle_icon.SetNativeSize();
        toggle_icon.Alpha = 1;
    }

    public void ResetIcon()
    {
        toggle_icon?.Sprite = null;
        toggle_icon?.Alpha = 0;
    }

    public void PlaySe() => SoundManager.inst.PlaySe(toggleSe);

    public void PlayAnimation(string key) => feedback.Play(Node, key);

    public override void OnPointerDown(PointerEvent pointer)
    {
        PlayAnimation(PressFeedback.Down);
        base.OnPointerDown(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        PlayAnimation(PressFeedback.Up);
        PlaySe();
        base.OnPointerUp(pointer);
    }

    static Color ColorOf(int row, bool isOn) => isOn ? GetColorSetting(row).on_color : GetColorSetting(row).off_color;

    void OnValueChanged(bool isOn, Action<Node, bool>? onClick)
    {
        var game = GameManager.inst;
        if (!Interactable && (game.IsLocked || game.btnLock))
            return;
        SetToggleColor(isOn);
        onClick?.Invoke(Node, isOn);
        game.LockAction();
    }
}
