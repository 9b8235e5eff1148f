/*
 * Shows a sent bubble with a read mark that starts out transparent. SetWaitRead reveals the mark
 * at once when isReaded is already set, and otherwise starts WaitRead, which reveals it after
 * ReadSeconds. Both ways end in SetReaded.
 */
namespace Tessavolant.Lobby;

/// <summary>The heroine's bubble, which is marked as read a moment after she sends it.</summary>
public class Pool_Rightchat : ChatBase
{
    const float ReadSeconds = 1;

    internal Label readedText = null!;

    public override void SetLocalization()
    {
        readedText.Text = LocalizationHelper.GetUi_TableLocal("sns_read");
        // SetReaded has to come after this, because running it later would hide the mark again.
        readedText.Node.Alpha = 0;
    }

    protected override void SetWaitRead()
    {
        if (isReaded)
            SetReaded();
        else
            StartCoroutine(WaitRead());
    }

    protected override void SetReaded()
    {
        readedText.Node.Alpha = 1;
        base.SetReaded();
    }

    protected override Node Layout() =>
        Kit.Row(
                Kit.Row(
                        Kit.Text(out readedText, TextStyle.Note.OneLine),
                        Frame(Theme.Rose.Pale(0.55f), new(Round, Tail, Round, Round))
                    )
                    .Gap(12)
                    .AlignItems(Align.End),
                Kit.Avatar(out headImage, 104)
            )
            .Gap(16)
            .Justify(Align.End)
            .AlignItems(Align.Start);

    IEnumerator WaitRead()
    {
        yield return Wait.Seconds(ReadSeconds);
        SetReaded();
    }
}
