namespace Tarnex;

/// <summary>What can happen on a connection.</summary>
public enum EventID
{
    Unknow,
    Connect,
    Disconnect,

    /// <summary>A packet has arrived; follows its <see cref="Message"/> event.</summary>
    Recv,
    Send,

    /// <summary>Its parameter is the exception.</summary>
    Error,

    /// <summary>Its parameter is the decoded message, which goes to the processor.</summary>
    Message,
}
