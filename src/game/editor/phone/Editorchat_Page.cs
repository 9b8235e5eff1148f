namespace Tessavolant.Editor;

/// <summary>A chat that plays from its start every time, and stays on screen at its end.</summary>
public sealed class Editorchat_Page : ChatPageBase
{
    const string GRAY_COLOR = "#C5C5C5";
    const string WHITE_COLOR = "#FFFFFF";
    const string YELLOW_COLOR = "#FFC64D";

    protected override Node Layout() => ChatLayout<Pool_Editorleftchat, Pool_Editorrightchat, Pool_Dialogueoption>();

    protected override StoryBase GetStoryBase(Pokedextype kind) =>
        DialogueHelper.GetEditorStoryBase(kind) ?? throw new ArgumentOutOfRangeException(nameof(kind));

    protected override void ChatFinish() => storyBase.SaveFinishPoint(Controller.chapterId, NextQueue);

    // A gain that was not shown before the thread was left would turn up in the next one.
    protected override void Stop()
    {
        base.Stop();
        heartQueue.Clear();
    }

    protected override void ResetBottomUI()
    {
        base.ResetBottomUI();
        inputText.Text = "";
    }

    protected override void SetSendButton(bool isReady)
    {
        sendBtn.Interactable = isReady;
        sendBtn.Node.Backed(Color.Hex(isReady ? YELLOW_COLOR : WHITE_COLOR)).Outlined(Theme.Line, 3);
        sendBtn.SetTextColor(isReady ? Theme.Ink : Theme.Muted);
        inputText.Node.Parent?.Backed(Color.Hex(isReady ? WHITE_COLOR : GRAY_COLOR));
    }
}
