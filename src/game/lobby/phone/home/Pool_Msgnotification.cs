namespace Tessavolant.Lobby;

/// <summary>A new chat on the home screen, with its opening line.</summary>
public sealed class Pool_Msgnotification() : HomeNotification(PhonePage.Message, "Message")
{
    protected override string Heading => LocalizationHelper.GetUi_TableLocal("sns_sender", storyData.PartnerName);

    protected override string Summary => storyData.TextOf(storyData.dialogueId);
}
