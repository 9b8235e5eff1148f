namespace GameFrameWork;

/// <summary>A bar that shows a share, at once or animated, and says when it has reached its end.</summary>
public class UIProgress : Component
{
    public readonly EventActionBase finishEvent = new();
    public DirectionType direction;
    public CalculateType calculateType;
    public Ease easeType = Ease.Linear;
    public BoxGraphic progress_bar = null!;

    /// <summary>The label. Without one, the child named <see cref="textObjectTarget"/> is looked for on first use.</summary>
    public Label? progress_text;
    public string textObjectTarget = "Text";

    /// <summary>The seconds that an animation takes for each tenth of the bar.</summary>
    public float speed = 0.1f;

    Tween? progressSeq;
    bool registered;
    bool hasValue;

    /// <summary>How the bar shows its share: by its scale on one axis, or by its fill amount.</summary>
    public enum DirectionType
    {
        Horizontal,
        Vertical,
        Filled,
    }

    public enum CalculateType
    {
        Increase,
        Decrease,
    }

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

    /// <summary>The picture of a bar that is an image.</summary>
    public Sprite? sprite
    {
        set => (progress_bar as Image)?.Sprite = value;
    }

    /// <summary>How much of the bar shows, from 0 to 1.</summary>
    public float Shown
    {
        get =>
            direction switch
            {
                DirectionType.Horizontal => progress_bar.Node.Scale.X,
                DirectionType.Vertical => progress_bar.Node.Scale.Y,
                _ => progress_bar.FillAmount,
            };
        private set
        {
            hasValue = true;
            if (direction == DirectionType.Filled)
                progress_bar.FillAmount = value;
            else
                progress_bar.Node.Scale = direction == DirectionType.Horizontal ? new(value, 1) : new(1, value);
        }
    }

    Label? Caption => progress_text ??= Utility.GetButtonText(Node, textObjectTarget);

    /// <summary>Only the first registration counts.</summary>
    public void RegisterProgress(float speed = 0.1f, Action? finishAction = null)
    {
        if (registered)
            return;
        (registered, this.speed) = (true, speed);
        finishEvent.Events += finishAction;
    }

    public void SetActive(bool isActive) => active = isActive;

    public void SetTextColor(Color color) => Caption?.Color = color;

    public void InitializeProgress() => Shown = 0;

    /// <summary>A maximum of 0 counts as reached.</summary>
    public void SetProgress(float value, float maxValue)
    {
        var share = ShareOf(value, maxValue);
        Shown = calculateType == CalculateType.Decrease ? 1 - share : share;
        if (share >= 1)
            finishEvent.Invoke();
    }

    /// <summary>Takes at least a second. Animations always fill, whatever <see cref="calculateType"/> says.</summary>
    public void SetProgressAnimation(float value, float maxValue, Action? finish = null) =>
        SetProgressAnimation(value, maxValue, MathF.Max(ShareOf(value, maxValue) / 0.1f * speed, 1), finish);

    /// <summary>An earlier animation goes on unless <see cref="StopAnimation"/> is called first.</summary>
    public void SetProgressAnimation(float value, float maxValue, float duration, Action? finish = null)
    {
        var share = ShareOf(value, maxValue);
        progressSeq = GetAnimation(share, duration)
            .OnComplete(() =>
            {
                finish?.Invoke();
                if (share >= 1)
                    finishEvent.Invoke();
            });
    }

    /// <summary>A tween of the bar from where it stands to a share.</summary>
    public Tween GetAnimation(float endValue, float duration) =>
        Tween.Value(() => Shown, share => Shown = share, endValue, duration).SetEase(easeType).SetTarget(this);

    public void StopAnimation() => progressSeq?.Kill();

    // A bar that was filled while hidden wakes only when it is shown, and must keep its value.
    protected override void Awake()
    {
        if (!hasValue)
            InitializeProgress();
    }

    static float ShareOf(float value, float maxValue) => maxValue == 0 ? 1 : Maths.Clamp01(value / maxValue);
}
