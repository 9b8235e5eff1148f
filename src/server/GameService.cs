using Google.Protobuf.WellKnownTypes;
using Tarnex;

namespace Tessavolant.Server;

/// <summary>Answers requests one at a time, each in a transaction of its own.</summary>
sealed class GameService(ServerOptions options) : IDisposable
{
    // Every request has its header first; every answer has the request, the code and the records.
    const int HeaderField = 1;
    const int FromField = 1;
    const int CodeField = 2;
    const int RecordsField = 3;

    readonly ProtoProc wire = ProtoProc.Enciphered(options.Settings.EncryptKey, options.Settings.EncryptIV);
    readonly GameContent content = new(options.ContentFolder);
    readonly PlayerStore store = new(options.DataFolder);
    readonly Lock gate = new();

    /// <summary>The frame that answers the body of a request's frame.</summary>
    /// <exception cref="Exception">The body is no request of this game, so there is no answer to give.</exception>
    public byte[] Answer(byte[] body)
    {
        var envelope = wire.Decode(body);
        var id = (MsgID)envelope.MessageID;
        var route = Routes.Find(id) ?? throw new UnprocessException(envelope.MessageID);
        if (envelope.Message?.Is(route.Request) != true)
            return Pack(id, route.Request.Parser.ParseFrom(ByteString.Empty), ErrID.Message, []);

        var request = route.Request.Parser.ParseFrom(envelope.Message.Value);
        var header = (Base?)route.Request.Fields[HeaderField].Accessor.GetValue(request);
        try
        {
            // Packed before the commit, so that an answer too large to send changes nothing.
            return Transact(roster =>
                Pack(id, request, ErrID.Success, route.Handle(roster, header?.Token ?? "", request))
            );
        }
        catch (Refusal refusal)
        {
            return Pack(id, request, refusal.Code, []);
        }
        catch (Exception fault)
        {
            options.OnError(fault);
            return Pack(id, request, ErrID.Internal, []);
        }
    }

    public void Edit(string playerId, Action<ServerPlayer> change) =>
        Transact(roster =>
        {
            var player = roster.Open(Found(store.FindById(playerId), ErrID.Unexist));
            change(player);
            player.Advance();
            store.Save(player.State);
            return player;
        });

    public T Transact<T>(Func<Roster, T> work)
    {
        lock (gate)
        {
            var roster = new Roster(store, content, options.Clock.GetUtcNow().UtcDateTime, options.Random);
            return store.InTransaction(() => work(roster));
        }
    }

    public void Dispose()
    {
        lock (gate)
            store.Dispose();
    }

    byte[] Pack(MsgID id, IMessage request, ErrID code, IMessage[] records)
    {
        var type = request.Descriptor.File.MessageTypes.Single(type => type.Name == $"M{id}A");
        var answer = type.Parser.ParseFrom(ByteString.Empty);
        type.Fields[FromField].Accessor.SetValue(answer, request);
        type.Fields[CodeField].Accessor.SetValue(answer, code);
        var result = (IList<Any>)type.Fields[RecordsField].Accessor.GetValue(answer);
        foreach (var record in records)
            result.Add(Any.Pack(record));
        return Frame.Wrap(wire.Encode(ProtoProc.Marshal((int)id, answer)));
    }
}
