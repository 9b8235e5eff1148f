using System.Buffers.Binary;

namespace Tarnex;

/// <summary>A packet on the wire: a two-byte little-endian length, then a body of that many bytes.</summary>
public static class Frame
{
    /// <summary>Returns <paramref name="body"/> behind its length, ready to be written.</summary>
    public static byte[] Wrap(byte[] body)
    {
        if (body.Length == 0)
            throw new PacketZeroException("send");
        if (body.Length > Define.packetSize)
            throw new PacketLimitException("send");

        var frame = new byte[Define.headerSize + body.Length];
        BinaryPrimitives.WriteUInt16LittleEndian(frame, (ushort)body.Length);
        body.CopyTo(frame, Define.headerSize);
        return frame;
    }

    /// <summary>Blocks until the next body has arrived whole.</summary>
    /// <exception cref="DisconnectException">The peer closed the connection between two frames.</exception>
    public static byte[] Read(Stream stream)
    {
        var header = new byte[Define.headerSize];
        var body = BodyBuffer(header, stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false));
        return Whole(body, stream.ReadAtLeast(body, body.Length, throwOnEndOfStream: false));
    }

    /// <inheritdoc cref="Read"/>
    public static async Task<byte[]> ReadAsync(Stream stream, CancellationToken cancellation = default)
    {
        var header = new byte[Define.headerSize];
        var body = BodyBuffer(header, await Fill(header).ConfigureAwait(false));
        return Whole(body, await Fill(body).ConfigureAwait(false));

        ValueTask<int> Fill(byte[] buffer) =>
            stream.ReadAtLeastAsync(buffer, buffer.Length, throwOnEndOfStream: false, cancellation);
    }

    static byte[] BodyBuffer(byte[] header, int received)
    {
        if (received == 0)
            throw new DisconnectException();
        if (received < header.Length)
            throw new RecvHeaderException();

        int length = BinaryPrimitives.ReadUInt16LittleEndian(header);
        return length > 0 ? new byte[length] : throw new PacketZeroException("recv");
    }

    static byte[] Whole(byte[] body, int received) => received == body.Length ? body : throw new RecvPacketException();
}
