/*
 * Turns ProtoMsg envelopes into frame bodies and back, and passes decoded ones to the handlers
 * that Procmgr keeps. Marshal wraps a message with its id for Encode; Decode undoes the stages of
 * Encode in reverse order, and its envelope goes to Process or Unmarshal. Both stages are off in a
 * new instance, and the two ends of a connection must set them alike.
 */
using System.Security.Cryptography;
using System.Text;
using Google.Protobuf;
using Google.Protobuf.WellKnownTypes;
using Tessavolant.Protocol;

namespace Tarnex;

/// <summary>The processor of <see cref="ProtoMsg"/> envelopes: serialized, then enciphered, then Base64 text.</summary>
public sealed class ProtoProc : Procmgr
{
    const PaddingMode padding = PaddingMode.PKCS7;

    bool base64;
    bool desCBC;
    byte[] desKey = [];
    byte[] desIV = [];

    /// <summary>A processor with both stages on, as the game and its server speak.</summary>
    public static ProtoProc Enciphered(string key, string iv) =>
        new ProtoProc().SetBase64(true).SetDesCBC(true, key, iv);

    public ProtoProc SetBase64(bool enable)
    {
        base64 = enable;
        return this;
    }

    /// <summary>Switches the cipher. The key and the vector must be eight bytes each in UTF-8.</summary>
    public ProtoProc SetDesCBC(bool enable, string key, string iv)
    {
        // Lengths are not checked here: with the cipher on, a wrong one surfaces as a
        // CipherException at the first Encode or Decode.
        desCBC = enable;
        desKey = Encoding.UTF8.GetBytes(key);
        desIV = Encoding.UTF8.GetBytes(iv);
        return this;
    }

    public static ProtoMsg Marshal(int messageID, IMessage message)
    {
        ArgumentNullException.ThrowIfNull(message);
        return new ProtoMsg { MessageID = messageID, Message = Any.Pack(message) };
    }

    /// <exception cref="InvalidProtocolBufferException">The envelope holds no <typeparamref name="T"/>.</exception>
    public static void Unmarshal<T>(object? input, out int messageID, out T message)
        where T : IMessage, new()
    {
        var envelope = Envelope(input, "unmarshal");
        messageID = envelope.MessageID;
        // A missing message becomes an empty Any, which matches no type, so Unpack throws the
        // documented exception instead of a null reference.
        message = (envelope.Message ?? new Any()).Unpack<T>();
    }

    public override byte[] Encode(object input)
    {
        // PKCS7 adds 1 to 8 bytes: 16 serialized bytes become 24 enciphered, then 32 as Base64.
        var bytes = Envelope(input, "encode").ToByteArray();
        if (desCBC)
            bytes = DesCBC.Encrypt(padding, desKey, desIV, bytes);
        return base64 ? Base64.Encode(bytes) : bytes;
    }

    public override ProtoMsg Decode(byte[] input)
    {
        ArgumentNullException.ThrowIfNull(input);
        var bytes = base64 ? Base64.Decode(input) : input;
        if (desCBC)
            bytes = DesCBC.Decrypt(padding, desKey, desIV, bytes);
        return ProtoMsg.Parser.ParseFrom(bytes);
    }

    public override void Process(object? input)
    {
        var envelope = Envelope(input, "process");
        // An id without a handler throws rather than being dropped silently.
        var handler = Get(envelope.MessageID) ?? throw new UnprocessException(envelope.MessageID);
        handler(envelope);
    }

    static ProtoMsg Envelope(object? input, string operation)
    {
        ArgumentNullException.ThrowIfNull(input);
        return input as ProtoMsg ?? throw new InvalidMessageException(operation);
    }
}
