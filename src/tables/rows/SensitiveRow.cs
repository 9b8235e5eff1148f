namespace Tessavolant.Tables;

/// <summary>A word that names may not contain.</summary>
public sealed class SensitiveRow
{
    public string key = "";
}
