namespace Tessavolant.UI;

/// <summary>The one popup for every notice, question and error. Open it through <see cref="SystemMessageHelper"/>.</summary>
public partial class Popup_Systemmessage : GamePanel
{
    /// <summary>The captions that must be there before the interface table has been loaded.</summary>
    private static readonly string[] SystemCaptions = ["common_cancel", "common_ok", "common_no", "common_yes"];

    /// <summary>The message that awaits an answer; null once it has one.</summary>
    private SystemMessage? unanswered;
    private bool skipOutAnimation;
    private Tween? tipPulse;

    public override bool TakesBackKeyFirst => true;

    public override void SetParams(params object?[] parameters)
    {
        Dismiss();
        unanswered = (SystemMessage?)parameters[0];
        skipOutAnimation = unanswered?.skipOutAnimation ?? false;
    }

    public override void Register()
    {
        left_btn.RegisterOnClick(() => Answer(unanswered?.cancelAction));
        right_btn.RegisterOnClick(Confirm);
        mask_btn.RegisterOnClick(TapMask);
        window_btn.RegisterOnClick(TapMask);
    }

    public override void SetLocalization()
    {
        if (unanswered is not { } message)
            return;

        title_text.Text = message.title;
        msg_text.Text = message.msg;
        left_btn.text = Caption(message.customLeftBtnText);
        right_btn.text = Caption(message.customRightBtnText);
        ShowButtons(message.buttonType);
    }

    /// <summary>The back key acknowledges a notice. A question it leaves unanswered, since cancelling may cost something.</summary>
    public override void OnBack()
    {
        if (unanswered is { buttonType: SystemMessageType.OneButton })
            Confirm();
        else
            base.OnBack();
    }

    public override void OutAnimation(Action? finishAction = null)
    {
        if (skipOutAnimation)
            finishAction?.Invoke();
        else
            base.OutAnimation(finishAction);
    }

    public override void Reset()
    {
        tipPulse?.Kill();
        Dismiss();
    }

    protected virtual void Confirm() => Answer(unanswered?.confirmAction);

    /// <summary>Runs what the player chose, and then closes.</summary>
    private void Answer(Action? action)
    {
        if (unanswered is null)
            return;

        unanswered = null;
        // A callback that fails must not leave a popup that takes no second answer.
        try
        {
            action?.Invoke();
        }
        finally
        {
            ClosePanel();
        }
    }

    private void TapMask() => Answer(unanswered?.MaskAction);

    private void Dismiss()
    {
        var message = unanswered;
        unanswered = null;
        message?.dismissAction?.Invoke();
    }

    private void ShowButtons(SystemMessageType type)
    {
        var isTip = type == SystemMessageType.TouchTip;
        left_btn.active = type == SystemMessageType.TwoButton;
        buttons.Active = !isTip;
        window_btn.Interactable = tip_canvasGroup.Active = isTip;
        tipPulse?.Kill();
        if (!isTip)
            return;

        tip_text.Text = LocalizationHelper.GetSystem_Message_TableLocal("common_touchclose");
        tipPulse = GameHelper.SetTouchTipAnimation(tip_canvasGroup);
    }

    private static string Caption(string key) =>
        SystemCaptions.Contains(key)
            ? LocalizationHelper.GetSystem_Message_TableLocal(key)
            : LocalizationHelper.GetUi_TableReplaceLocal(key);
}
