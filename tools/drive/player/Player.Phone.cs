namespace Tessavolant.Drive;

public sealed partial class Player
{
    const int ThreadSeconds = 120;

    /// <summary>Sends the selected reply, reads the chat to its end and takes what it earned.</summary>
    public void FinishChat()
    {
        var chat = WaitFor<Popup_Phone>().chatPage;
        WaitUntil(() => chat.sendBtn.Interactable, seconds: ThreadSeconds);
        Tap(chat.sendBtn);
        DismissPopupsUntil(() => chat.endObj.Active);
    }

    /// <summary>Lets a thread run, backing out of every popup that comes up over the phone.</summary>
    public void DismissPopupsUntil(Func<bool> isDone)
    {
        for (var second = 0; second < ThreadSeconds; second++)
        {
            var wasDone = isDone();
            Wait(1);
            if (FocusedPanel != nameof(Popup_Phone))
                Back();
            else if (wasDone)
                return;
        }
        throw new JourneyFailure("The thread did not come to its end.");
    }
}
