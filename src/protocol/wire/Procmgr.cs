/*
 * Keeps one handler per message id in a dictionary and leaves encoding, decoding and dispatch to
 * the subclass.
 */
namespace Tarnex;

/// <summary>The handler table of a processor, whatever its envelope.</summary>
public abstract class Procmgr : IProcmgr
{
    readonly Dictionary<int, OnTrigger> data = [];

    public virtual void Add(int messageID, OnTrigger onProcess) => data[messageID] = onProcess;

    public virtual void Del(int messageID) => data.Remove(messageID);

    /// <summary>
    /// Gives null for an unknown id, which ProtoProc.Process turns into an UnprocessException.
    /// </summary>
    public virtual OnTrigger? Get(int messageID) => data.GetValueOrDefault(messageID);

    public abstract byte[] Encode(object input);

    public abstract object Decode(byte[] input);

    public abstract void Process(object? input);
}
