namespace Tessavolant.UI;

/// <summary>The button layouts of the system message popup.</summary>
public enum SystemMessageType
{
    OneButton,
    TwoButton,
    TouchTip,
}

/// <summary>
/// Everything about one showing of <see cref="Popup_Systemmessage"/>. It travels with the request, so that a message
/// opened over another keeps its own captions and mask rule.
/// </summary>
public sealed record SystemMessage(SystemMessageType buttonType, string msg)
{
    public string title { get; init; } = LocalizationHelper.GetSystem_Message_TableLocal("system_title");

    /// <summary>A text key.</summary>
    public string customLeftBtnText { get; init; } = "common_cancel";

    /// <inheritdoc cref="customLeftBtnText"/>
    public string customRightBtnText { get; init; } = "common_ok";

    public Action? confirmAction { get; init; }
    public Action? cancelAction { get; init; }

    /// <summary>For a tap on the mask. Without it that tap confirms a one-button message and cancels any other.</summary>
    public Action? closeMaskBtnAction { get; init; }

    /// <summary>A tap on the mask closes the message without running anything.</summary>
    public bool doNotInvokeCloseMaskBtnAction { get; init; }

    public bool skipOutAnimation { get; init; }

    /// <summary>Runs when the message goes away unanswered: by the back key, or displaced by another.</summary>
    public Action? dismissAction { get; init; }

    /// <summary>What a tap on the mask runs.</summary>
    public Action? MaskAction =>
        doNotInvokeCloseMaskBtnAction
            ? null
            : closeMaskBtnAction ?? (buttonType == SystemMessageType.OneButton ? confirmAction : cancelAction);

    public SystemMessage CustomButtonText(string left, string right) =>
        this with
        {
            customLeftBtnText = left,
            customRightBtnText = right,
        };

    public SystemMessage WithoutMaskAction() => this with { doNotInvokeCloseMaskBtnAction = true };
}
