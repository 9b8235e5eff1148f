namespace GameFrameWork;

// The long press and the repeating press.
public partial class UIButton
{
    const float LeastRepeatShare = 0.4f;
    const float RepeatStepShare = 0.05f;

    /// <summary>The seconds of holding after which a long press fires, or the repeating begins.</summary>
    public float pressTime = 0.25f;

    /// <summary>Whether the repeats come faster the longer the button is held.</summary>
    public bool isUseAcceleration;

    readonly EventActionBase pressBtnClick = new();
    readonly EventActionBase repeatBtnClick = new(),
        repeatOnDown = new(),
        repeatOnUp = new(),
        repeatOnExit = new();
    float baseRepeatRate;
    Routine? hold;
    bool executedAction;
    bool isRepeating;

    /// <summary>A touch gives either the long press, while it is still down, or the click.</summary>
    public void RegisterOnPress(Action onPress, Action? onClick, object? se = null)
    {
        if (!TryRegister(se))
            return;
        pressBtnClick.Events += onPress;
        btnClick.Events += onClick;
    }

    /// <summary>
    /// A tap runs <paramref name="onPress"/> once; a hold runs it every <paramref name="repeatRate"/> seconds. An accepted
    /// release then runs <paramref name="onUp"/>, any other <paramref name="onExit"/>.
    /// </summary>
    public void RegisterOnPressRepeat(
        Action onPress,
        Action? onDown,
        Action? onUp,
        Action? onExit,
        float repeatRate,
        object? se = null
    )
    {
        if (!TryRegister(se))
            return;
        baseRepeatRate = repeatRate;
        repeatBtnClick.Events += onPress;
        repeatOnDown.Events += onDown;
        repeatOnUp.Events += onUp;
        repeatOnExit.Events += onExit;
    }

    void BeginHold()
    {
        if (pressBtnClick.HasEvent)
            hold = StartCoroutine(CheckPress());
        else if (repeatBtnClick.HasEvent)
        {
            hold = StartCoroutine(CheckPressRepeating());
            repeatOnDown.Invoke();
        }
    }

    /// <summary>Says whether any repeat has fired.</summary>
    bool EndHold()
    {
        hold?.Stop();
        var hasRepeated = isRepeating;
        isRepeating = false;
        return hasRepeated;
    }

    IEnumerator CheckPress()
    {
        yield return Wait.Seconds(pressTime);
        // A finger that rests on a cell while it drags the list is not asking for the cell.
        if (Pointer.IsDragging)
            yield break;
        executedAction = true;
        pressBtnClick.Invoke();
    }

    IEnumerator CheckPressRepeating()
    {
        yield return Wait.Seconds(pressTime);
        var repeatRate = baseRepeatRate;
        var (minRepeatRate, offsetRepeatRate) = (repeatRate * LeastRepeatShare, repeatRate * RepeatStepShare);
        while (true)
        {
            yield return Wait.Seconds(repeatRate);
            isRepeating = true;
            repeatBtnClick.Invoke();
            if (isUseAcceleration)
                repeatRate = MathF.Max(minRepeatRate, repeatRate - offsetRepeatRate);
        }
    }

    void ReleaseRepeat(bool hasRepeated)
    {
        if (!hasRepeated)
        {
            repeatBtnClick.Invoke();
            GameManager.inst.LockAction();
        }
        repeatOnUp.Invoke();
    }
}
