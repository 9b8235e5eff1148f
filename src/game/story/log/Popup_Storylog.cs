namespace Tessavolant.Story;

/// <summary>The lines of the running chapter so far, newest at the bottom.</summary>
public sealed partial class Popup_Storylog : GamePanel
{
    /// <summary>A row's voice is being replayed.</summary>
    public static bool isPlayingVoice;

    public override void SetParams(params object?[] parameters) => GameHelper.BackupAndClearQueue(this);

    public override void SetLocalization()
    {
        title.Text = LocalizationHelper.GetUi_TableLocal("avg_log");
        closeBtn.text = LocalizationHelper.GetUi_TableLocal("avg_logreturn");
    }

    public override void Register() => closeBtn.RegisterOnClick(ClosePanel);

    public override void InAnimation(Action? finishAction = null)
    {
        // A line that only moves pictures has nothing to list.
        foreach (var line in DataCenter.dialogueControl.logs.Where(line => line.dialogueMsgId != ""))
            logPool.Spawn(line).Node.Name = $"{line.id}";
        Node.RebuildLayout();
        scroll.StopMovement();
        scroll.VerticalPosition = 0;
        base.InAnimation(finishAction);
    }

    public override void ClosePanel()
    {
        if (!isPlayingVoice)
            base.ClosePanel();
    }

    public override void OnBack() => ClosePanel();

    public override void Reset()
    {
        isPlayingVoice = false;
        logPool.Clear();
        GameHelper.RecoverQueue(this);
        Popup_Dialogue.updateMenuEvent.Invoke(true);
    }
}
