/*
 * Checks how ProtoProc turns an envelope into bytes and back, with and without a cipher, and where
 * it refuses. Marshal wraps a message with its id, Encode and Decode work on that envelope, and
 * Frame.Wrap puts the header in front of the encoded body.
 */
using System.Text;
using Google.Protobuf;
using Tarnex;

namespace Tessavolant.Tests;

public class ProtoProcTests
{
    readonly ProtoProc processor = ProtoProc.Enciphered("sunEaves", "gathered");

    [Fact]
    public void AnEnvelopeMatchesOneEncipheredIndependently()
    {
        const string body = "bRS57XpCjFfAtmZ5FrDJtxsasKeWZYjU0FTQ7dwqE6NwF6NBjsbskEEMZwy47JdV";
        var envelope = ProtoProc.Marshal((int)MsgID.MailData, new MMailDataQ { Page = 1 });

        Assert.Equal(body, Encoding.UTF8.GetString(processor.Encode(envelope)));
        Assert.Equal(envelope, processor.Decode(Encoding.UTF8.GetBytes(body)));
        // Without keys the body is just the protobuf bytes, so the cipher is the only difference
        // between the two processors.
        Assert.Equal(envelope.ToByteArray(), new ProtoProc().Encode(envelope));
    }

    [Fact]
    public void TheLargestEnvelopeFitsAFrameAndOneByteMoreDoesNot()
    {
        // One envelope byte decides: 49143 bytes encode to 65528, and 49144 already exceed what a
        // frame takes.
        Assert.Equal(Define.headerSize + 65528, Frame.Wrap(processor.Encode(EnvelopeOf(49143))).Length);
        Assert.Throws<PacketLimitException>(() => Frame.Wrap(processor.Encode(EnvelopeOf(49144))));
    }

    [Fact]
    public void WhatCannotBeProcessedIsRefusedByName()
    {
        var ping = ProtoProc.Marshal((int)MsgID.Ping, new MPingA());

        Assert.Equal("2 unprocess", Assert.Throws<UnprocessException>(() => processor.Process(ping)).Message);
        Assert.Equal(
            "encode invalid message",
            Assert.Throws<InvalidMessageException>(() => processor.Encode("text")).Message
        );
        Assert.Throws<InvalidProtocolBufferException>(() => ProtoProc.Unmarshal(ping, out _, out MTestA _));
        Assert.Throws<InvalidProtocolBufferException>(() => ProtoProc.Unmarshal(new ProtoMsg(), out _, out MTestA _));
        Assert.Throws<CipherException>(() => ProtoProc.Enciphered("sunEaves", "").Encode(ping));
    }

    static ProtoMsg EnvelopeOf(int size)
    {
        // Two nested fields, each with a one-byte tag and a three-byte length: for 49143 the
        // lengths are 49139 and 49135. Sizes whose lengths need fewer bytes fail the assertion
        // below.
        const int tagsAndLengths = 8;
        var envelope = new ProtoMsg
        {
            Message = new() { Value = ByteString.CopyFrom(new byte[size - tagsAndLengths]) },
        };
        Assert.Equal(size, envelope.CalculateSize());
        return envelope;
    }
}
