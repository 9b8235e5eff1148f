namespace Tessavolant.Tables;

/// <summary>What unlocks a feature, under its <see cref="SystemID"/>.</summary>
public sealed class System_UnlockRow
{
    public int id;
    public List<int>? condition;
    public string systemtitle = "";

    /// <summary>The system message that formats the locked tip.</summary>
    public string unlocktext = "";
}
