namespace Tessavolant.Lobby;

/// <summary>A call that is waiting, on the home screen.</summary>
public sealed class Pool_Callnotification() : HomeNotification(PhonePage.Call, "Call")
{
    protected override string Heading =>
        LocalizationHelper.GetUi_TableLocal("sns_voicemessagefrom", storyData.PartnerName);
}
