namespace Tessavolant.UI;

/// <summary>A toast that waits for its turn.</summary>
public sealed record ToastMessageData(Action<object?[]> toastAction, object?[] paramData)
{
    public void Show() => toastAction(paramData);
}
