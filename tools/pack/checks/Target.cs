namespace Tessavolant.Pack;

/// <summary>Something that rows refer to by key: a sheet, a text table, an atlas, a folder.</summary>
/// <param name="Name">How a message names it, after "is not in".</param>
public sealed record Target(string Name, Func<string, bool> Has);
