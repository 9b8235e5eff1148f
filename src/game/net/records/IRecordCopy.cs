namespace API;

/// <summary>
/// A plain value that holds what one of the server's records said. Its times are UTC, and its texts and lists are
/// empty rather than null, also in the default value.
/// </summary>
public interface IRecordCopy<in TRecord>
{
    /// <summary>Overwrites every field from <paramref name="record"/>.</summary>
    void Change(TRecord record);
}
