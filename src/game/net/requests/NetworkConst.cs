namespace Tessavolant.Net;

/// <summary>What the client knows of the shape of every answer.</summary>
public static class NetworkConst
{
    /// <summary>How many <see cref="BaseRecords"/> close most answers.</summary>
    public const int BASE_MESSAGE_LENGTH = 13;
}
