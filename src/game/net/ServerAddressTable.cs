namespace Tessavolant.Net;

/// <summary>The status servers and the game servers; one index chooses from both lists.</summary>
public sealed record ServerAddressTable(
    IReadOnlyList<ServerSetting> serverList,
    IReadOnlyList<ServerSetting> gameServerList
);
