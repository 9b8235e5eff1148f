namespace Tessavolant.Tables;

/// <summary>
/// The contents of <c>settings.json</c>, read by both the client and the server. An empty address or server list
/// stands for the local server, whose ports are only known once it runs.
/// </summary>
public sealed record Settings
{
    /// <summary>Which entry of <see cref="StatusServers"/> and <see cref="GameServers"/> to use.</summary>
    public int ServerIndex { get; init; }
    public IReadOnlyList<ServerSetting> StatusServers { get; init; } = [];
    public IReadOnlyList<ServerSetting> GameServers { get; init; } = [];
    public string PatchAddress { get; init; } = "";
    public string EventPictureAddress { get; init; } = "";
    public string BulletinAddress { get; init; } = "";
    public string CustomerServiceAddress { get; init; } = "";

    /// <summary>The page that a forced update sends the player to.</summary>
    public string StoreAddress { get; init; } = "";

    /// <summary>Names this game at the customer-service site.</summary>
    public string ServiceCode { get; init; } = "";

    /// <summary>The wire cipher's key and vector: eight bytes each.</summary>
    public string EncryptKey { get; init; } = "";
    public string EncryptIV { get; init; } = "";

    /// <summary>The save file's key and vector: sixteen bytes each.</summary>
    public string SaveKey { get; init; } = "";
    public string SaveIV { get; init; } = "";

    public float RequestTimeoutSeconds { get; init; } = 10;

    /// <summary>How long the game server waits for a connection's next frame before it closes the connection.</summary>
    public float FrameTimeoutSeconds { get; init; } = 30;

    // What the local server answers to the status request.
    public int Terms { get; init; } = 1;
    public bool IsForceUpdate { get; init; }
    public DateTimeOffset? MaintenanceStartDate { get; init; }
    public DateTimeOffset? MaintenanceEndDate { get; init; }
}

public sealed record ServerSetting(string Name, string Host, int Port);
