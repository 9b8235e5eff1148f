/*
 * Chains toasts so that the next one starts when the one before is removed. CreateMessage queues a
 * toast and starts the chain if the pool counts none; RemoveMessage carries it on until the queue
 * is empty, which runs finishAction.
 */
namespace Tessavolant.UI;

/// <summary>The affection toasts, shown one at a time.</summary>
public sealed class RelationshipToastMsgControl : ToastMessageBase
{
    /// <summary>Runs once, after the last of the queued toasts.</summary>
    public Action? finishAction;

    public int MessageCount => messages.Count;
    public int toastCount => msgPool.Count;

    public override IEnumerator CreateMessage(params object?[] parameters)
    {
        yield return QueueMessage(parameters);
        // If the template did not load, nothing was queued, and an empty queue runs finishAction
        // at once.
        if (toastCount == 0)
            ShowNextOrFinish();
    }

    public override void RemoveMessage(Node toast)
    {
        base.RemoveMessage(toast);
        ShowNextOrFinish();
    }

    public override void Reset()
    {
        finishAction = null;
        base.Reset();
    }

    private void ShowNextOrFinish()
    {
        if (MessageCount > 0)
        {
            ShowToastMessage();
            return;
        }

        // Cleared before the call, so that a new action set by the callback itself is kept.
        var finish = finishAction;
        finishAction = null;
        finish?.Invoke();
    }
}
