namespace Tarnex;

/// <summary>Handles a connection event's parameter, or a decoded message.</summary>
public delegate void OnTrigger(object? param);

/// <summary>
/// Turns messages into frame bodies and back, and hands them to their handlers. <see cref="Encode"/> and
/// <see cref="Decode"/> run on the connection's threads, so they may use nothing but fixed settings.
/// </summary>
public interface IProcmgr
{
    byte[] Encode(object input);
    object Decode(byte[] input);
    void Process(object? input);

    /// <summary>Registers the one handler of a message id, replacing an earlier one.</summary>
    void Add(int messageID, OnTrigger onProcess);
    void Del(int messageID);
    OnTrigger? Get(int messageID);
}
