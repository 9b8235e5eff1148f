/*
 * Plays the client's side of the wire protocol over a loopback TCP connection, so that tests can
 * question a running server. Ask stamps a request, sends it through Write, takes the next frame
 * from Read and checks its echo, code and records against ExpectedRecords. The calls share one
 * socket and one cipher, and an answer is matched to its request only by coming next, so requests
 * must go one at a time.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using Google.Protobuf;
using Google.Protobuf.WellKnownTypes;

namespace Tessavolant.Tests;

/// <summary>A client that shares no framing or cipher code with the server, and checks the shape of every answer.</summary>
public sealed class WirePeer : IDisposable
{
    /// <summary>
    /// Record types without their first letter, so DPlayerTour is PlayerTour. Ask compares them as
    /// one joined string, so a changed order fails just as a missing record does.
    /// </summary>
    const string BaseRecords =
        "PlayerTour PlayerLevel PlayerCoin PlayerItem PlayerCard PlayerQuest PlayerSystem PlayerDecorate PlayerRecipe "
        + "PlayerMail PlayerActivity PlayerScore PlayerHead";
    const string SigninRecords =
        "Signin PlayerData PlayerTour PlayerLevel PlayerCoin PlayerItem PlayerCard PlayerGacha PlayerQuest PlayerSystem "
        + "PlayerDecorate PlayerRecipe PlayerStory PlayerStage PlayerDiner PlayerStoreRegular PlayerStorePremium "
        + "PlayerMail PlayerActivity PlayerScore PlayerHead PlayerMonthlyPass";

    /// <summary>
    /// A silent server makes a read throw after a minute instead of hanging the test.
    /// </summary>
    readonly TcpClient socket = new() { ReceiveTimeout = 60_000, NoDelay = true };
    readonly DES cipher = DES.Create();
    readonly byte[] vector;

    public WirePeer(int port, Settings settings)
    {
        socket.Connect(IPAddress.Loopback, port);
        Stream = socket.GetStream();
        // DES needs a key of 8 bytes and a vector of one 8-byte block, so both settings must come
        // to that length in UTF-8.
        cipher.Key = Encoding.UTF8.GetBytes(settings.EncryptKey);
        vector = Encoding.UTF8.GetBytes(settings.EncryptIV);
    }

    public NetworkStream Stream { get; }

    public void Dispose()
    {
        socket.Dispose();
        cipher.Dispose();
    }

    /// <summary>
    /// Returns failures too: only a wrong shape fails here, and the caller judges the code. The
    /// caller's request is changed, as its field 1 is overwritten.
    /// </summary>
    public WireAnswer Ask(string token, IMessage request)
    {
        // What is left without the first and last letters names both the MsgID and the answer, so
        // Signin leads to MSigninA.
        string name = request.Descriptor.Name[1..^1];
        var id = System.Enum.Parse<MsgID>(name);
        request.Descriptor.Fields[1].Accessor.SetValue(request, new Base { Version = "1.1.40", Token = token });
        Write((int)id, request);

        var envelope = Read();
        var type = request.Descriptor.File.MessageTypes.Single(type => type.Name == $"M{name}A");
        Assert.True(envelope.MessageID == (int)id && envelope.Message.Is(type));
        var message = type.Parser.ParseFrom(envelope.Message.Value);
        object Field(int number) => type.Fields[number].Accessor.GetValue(message);
        var answer = new WireAnswer((ErrID)Field(2), [.. (IEnumerable<Any>)Field(3)], envelope.CalculateSize());

        Assert.Equal(request, Field(1));
        string records = string.Join(' ', answer.Records.Select(record => Any.GetTypeName(record.TypeUrl)[1..]));
        Assert.Equal(answer.Code == ErrID.Success ? ExpectedRecords(id) : "", records);
        return answer;
    }

    public void Write(int id, IMessage message)
    {
        byte[] envelope = new ProtoMsg { MessageID = id, Message = Any.Pack(message) }.ToByteArray();
        byte[] body = Encoding.ASCII.GetBytes(Convert.ToBase64String(cipher.EncryptCbc(envelope, vector)));
        // The length goes low byte first and counts Base64 characters, so it must fit in 16 bits.
        // An envelope of 20 bytes is padded to 24 and becomes 32 characters, sent after the bytes
        // 32 and 0.
        Stream.Write([(byte)body.Length, (byte)(body.Length >> 8), .. body]);
    }

    public ProtoMsg Read()
    {
        // The reader takes no more bytes than it is asked for, so a new one for each call loses
        // nothing. Disposing it would close the stream.
        var reader = new BinaryReader(Stream);
        string body = Encoding.ASCII.GetString(reader.ReadBytes(reader.ReadUInt16()));
        return ProtoMsg.Parser.ParseFrom(cipher.DecryptCbc(Convert.FromBase64String(body), vector));
    }

    static string ExpectedRecords(MsgID id) =>
        id switch
        {
            MsgID.Signup => $"Signup {SigninRecords}",
            MsgID.Signin => SigninRecords,
            MsgID.Delete or MsgID.Cancel => "",
            MsgID.DeleteData => "Delete",
            MsgID.Rescue => "Rescue",
            _ => $"{OwnRecords(id)} {BaseRecords}".Trim(),
        };

    /// <summary>
    /// An unlisted message is expected to bring Present, so one that brings anything else needs a
    /// case here. Update's two records come again among the base ones.
    /// </summary>
    static string OwnRecords(MsgID id) =>
        id switch
        {
            MsgID.Tour or MsgID.StageBuy or MsgID.CardLevel or MsgID.CardBoost or MsgID.CardShard => "",
            MsgID.Bind or MsgID.BindData => "Bind",
            MsgID.Update => "PlayerCoin PlayerActivity",
            MsgID.PlayerName or MsgID.DizoroName => "PlayerData",
            MsgID.DinerData => "PlayerDiner DinerLayout DinerWork",
            MsgID.DinerExpand => "PlayerDiner",
            MsgID.DinerDecor => "PlayerDiner DinerWork",
            MsgID.DinerCraft or MsgID.DinerSell or MsgID.DinerFastpass => "DinerWork",
            MsgID.DinerCollect => "Present DinerWork",
            MsgID.StoryReadable => "StoryChapter",
            MsgID.StorySelection => "Present StorySection",
            MsgID.StageFight => "Present StageSection StageSection StageChapter StageHeart",
            MsgID.StageFightFast => "Present StageHeart",
            MsgID.StageAward => "Present StageChapter",
            MsgID.GachaList => "PlayerGacha",
            MsgID.GachaDraw or MsgID.GachaFree => "GachaResult PlayerGacha",
            MsgID.MailData or MsgID.MailRead or MsgID.MailDeleteAll => "PlayerMail",
            MsgID.MailReceive or MsgID.MailReceiveAll => "Present PlayerMail",
            MsgID.StoreRegularData => "PlayerStoreRegular",
            MsgID.StoreRegularBuy => "Present PlayerStoreRegular",
            MsgID.StorePremiumData => "PlayerStorePremium",
            MsgID.StorePremiumBuy => "Present PlayerStorePremium",
            MsgID.MonthlyPassData or MsgID.MonthlyBuyPack => "PlayerMonthlyPass",
            MsgID.MonthlyBuyPass or MsgID.MonthlyBuyUnit or MsgID.MonthlyAwardPass or MsgID.MonthlyAwardUnit =>
                "Present PlayerMonthlyPass",
            _ => "Present",
        };
}
