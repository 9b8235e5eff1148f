namespace Tessavolant.Data;

/// <summary>Who is out on the expedition, and when the player last looked.</summary>
public sealed class ExpeditionData
{
    public int selectedCharacterId;
    public DateTime baseCheckTime;
    public DateTime lastEnterExpeditionTime;
}
