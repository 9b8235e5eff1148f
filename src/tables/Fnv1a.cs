namespace Tessavolant.Tables;

/// <summary>The 64-bit FNV-1a hash.</summary>
public static class Fnv1a
{
    private const ulong OffsetBasis = 14695981039346656037;
    private const ulong Prime = 1099511628211;

    /// <summary>Hashes the ASCII bytes of a text; any other character counts as "?".</summary>
    public static ulong Hash(string text)
    {
        var hash = OffsetBasis;
        foreach (var character in text)
            hash = unchecked((hash ^ (char.IsAscii(character) ? character : '?')) * Prime);
        return hash;
    }
}
