namespace Tarnex;

/// <summary>Something that can run only once at a time was started again.</summary>
public sealed class AlreadyStartException(string name) : Exception($"{name} already start");

/// <summary>The peer closed the connection between two frames.</summary>
public sealed class DisconnectException() : Exception("disconnect");

/// <summary>The stream ended inside a frame's length.</summary>
public sealed class RecvHeaderException() : Exception("receive header failed");

/// <summary>The stream ended inside a frame's body.</summary>
public sealed class RecvPacketException() : Exception("receive packet failed");

/// <summary>A frame has no body.</summary>
public sealed class PacketZeroException(string name) : Exception($"{name} packet size zero");

/// <summary>A body is too long for a frame.</summary>
public sealed class PacketLimitException(string name) : Exception($"{name} packet size limit");

/// <summary>A processor was handed something other than its envelope.</summary>
public sealed class InvalidMessageException(string name) : Exception($"{name} invalid message");

/// <summary>A message arrived for which no handler is registered.</summary>
public sealed class UnprocessException(params int[] messageIDs)
    : Exception($"{string.Join(',', messageIDs)} unprocess");

/// <summary>The wire cipher itself failed on this machine, so nothing can be sent or read.</summary>
public sealed class CipherException(string reason, Exception? inner = null)
    : Exception($"cipher failed: {reason}", inner);
