namespace Tessavolant.Tables;

/// <summary>A tuning value. What each index means is up to its reader.</summary>
public sealed class Game_SettingRow
{
    public string key = "";
    public List<int> value = [];
}
