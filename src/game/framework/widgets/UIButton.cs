namespace GameFrameWork;

/// <summary>
/// The button of all panels. It keeps only its first registration until <see cref="Unregister"/>, so a pooled cell's
/// handler must read the cell's present state. A sound is a <see cref="SeName"/> or a clip's name.
/// </summary>
public partial class UIButton : Selectable
{
    public const string onDown = PressFeedback.Down;
    public const string onUp = PressFeedback.Up;

    /// <summary>With handlers, these replace the standard press and release feedback.</summary>
    public readonly EventActionBase customButtonDownAnimation = new(),
        customButtonUpAnimation = new();

    /// <summary>The label. Without one, the child named <see cref="textObjectTarget"/> is looked for on first use.</summary>
    public Label? btn_text;
    public string textObjectTarget = "Text";
    public Image? button_icon;
    public string btnSe = nameof(SeName.sfx_common_03_1);
    public bool stopButtonAnimation;

    readonly EventActionBase<Node> gameobjectBtnClick = new();
    readonly EventActionBase btnClick = new();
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

    Label? Caption => btn_text ??= Utility.GetButtonText(Node, textObjectTarget);

    public void RegisterOnClick(Action? onClick, object? se = null)
    {
        if (TryRegister(se))
            btnClick.Events += onClick;
    }

    /// <summary>The handler gets the button's node.</summary>
    public void RegisterOnClick(Action<Node> onClick, object? se = null)
    {
        if (TryRegister(se))
            gameobjectBtnClick.Events += onClick;
    }

    /// <summary>Drops every handler and accepts a new registration.</summary>
    public virtual void Unregister()
    {
        registered = executedAction = false;
        gameobjectBtnClick.Clear();
        EventActionBase[] lists =
        [
            btnClick,
            pressBtnClick,
            repeatBtnClick,
            repeatOnDown,
            repeatOnUp,
            repeatOnExit,
            customButtonDownAnimation,
            customButtonUpAnimation,
        ];
        foreach (var handlers in lists)
            handlers.Clear();
    }

    /// <summary>No sound, or <see cref="SeName.None"/>, keeps the present one.</summary>
    public void InitializeButtonSe(object? se) => btnSe = SoundManager.NameOf(se) ?? btnSe;

    public void PlaySe() => SoundManager.inst.PlaySe(btnSe);

    public void PlayAnimation(string key)
    {
        if (stopButtonAnimation)
            return;
        if (customButtonDownAnimation.HasEvent || customButtonUpAnimation.HasEvent)
            (key == onDown ? customButtonDownAnimation : customButtonUpAnimation).Invoke();
        else
            feedback.Play(Node, key);
    }

    public void SetButtonIcon(AtlasName atlas, string spriteName, float alpha = 1) =>
        SetButtonIcon(atlas.ToString(), spriteName, alpha);

    public void SetButtonIcon(string atlas, string spriteName, float alpha = 1)
    {
        if (button_icon is null)
            return;
        AssetManager.inst.SetSprite(atlas, spriteName, button_icon);
        Utility.SetAlpha(button_icon.Node, alpha);
    }

    public void ResetButtonIcon() => button_icon?.Sprite = null;

    /// <summary>Sets the picture on the button's own node.</summary>
    public void SetSprite(AtlasName atlas, string spriteName) => SetSprite(atlas.ToString(), spriteName);

    /// <inheritdoc cref="SetSprite(AtlasName, string)"/>
    public void SetSprite(string atlas, string spriteName) =>
        AssetManager.inst.SetSprite(atlas, spriteName, Node.GetOrAdd<Image>());

    /// <summary>Fades the button as a whole.</summary>
    public void SetAlpha(float alpha) => Node.Alpha = alpha;

    /// <summary>Tints the icon or, without one, every graphic of the button.</summary>
    public void SetColor(Color color)
    {
        if (button_icon is null)
            Utility.SetColor(Node, color);
        else
            button_icon.Color = color;
    }

    public void SetTextColor(Color color) => Caption?.Color = color;

    public void SetTextOutlineActive(bool isActive) => Caption?.OutlineEnabled = isActive;

    public override void OnPointerDown(PointerEvent pointer)
    {
        PlayAnimation(onDown);
        if (GameManager.inst.IsLocked || GameManager.inst.btnLock || !Interactable)
            return;
        BeginHold();
        base.OnPointerDown(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        var hasRepeated = EndHold();
        PlayAnimation(onUp);
        PlaySe();

        // The button lock is not consulted: a quick second tap still clicks.
        if (!IsHovered || !IsRunning || !Interactable || pointer.Dragging || GameManager.inst.IsLocked)
            repeatOnExit.Invoke();
        else if (repeatBtnClick.HasEvent)
            ReleaseRepeat(hasRepeated);
        else if (!executedAction)
            Click();
        executedAction = false;
    }

    bool TryRegister(object? se)
    {
        if (registered)
            return false;
        InitializeButtonSe(se);
        return registered = true;
    }

    void Click()
    {
        btnClick.Invoke();
        gameobjectBtnClick.Invoke(Node);
        GameManager.inst.LockAction();
    }
}
