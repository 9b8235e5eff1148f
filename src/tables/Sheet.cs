using System.Globalization;

namespace Tessavolant.Tables;

/// <summary>The rows of one sheet under the text of their keys, in the order of the file.</summary>
public sealed class Sheet<TRow> : Dictionary<string, TRow>
    where TRow : class
{
    /// <summary>The row of an id that has to exist.</summary>
    public TRow this[int id]
    {
        get => this[KeyOf(id)];
        set => this[KeyOf(id)] = value;
    }

    public TRow? Find(int id) => Find(KeyOf(id));

    public TRow? Find(string key) => TryGetValue(key, out var row) ? row : null;

    public bool Has(int id) => ContainsKey(KeyOf(id));

    private static string KeyOf(int id) => id.ToString(CultureInfo.InvariantCulture);
}
