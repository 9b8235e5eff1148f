using Google.Protobuf;
using Google.Protobuf.WellKnownTypes;

namespace Tessavolant.Tests;

/// <summary>An answer as it came off the wire, with its size as an envelope.</summary>
public sealed record WireAnswer(ErrID Code, List<Any> Records, int Size)
{
    public Dictionary<int, int> Present => Get<DPresent>().Item.ToDictionary(item => item.ItemID, item => item.Count);

    /// <summary>The first record of a type.</summary>
    public T Get<T>()
        where T : IMessage, new() => Records.First(record => record.Is(new T().Descriptor)).Unpack<T>();

    /// <summary>The count of a coin, item, piece of furniture or kind of experience, which must be listed.</summary>
    public int Count(int id) =>
        Get<DPlayerCoin>()
            .Coin.Select(coin => (Id: coin.CoinID, coin.Count))
            .Concat(Get<DPlayerItem>().Item.Select(item => (Id: item.ItemID, item.Count)))
            .Concat(Get<DPlayerDecorate>().Decorate.Select(piece => (Id: piece.DecorateID, piece.Count)))
            .Concat(Get<DPlayerLevel>().Level.Select(track => (Id: track.LevelID, Count: track.Exp)))
            .Single(entry => entry.Id == id)
            .Count;

    public int Count(CoinID coin) => Count((int)coin);

    public DCard Card(int id) => Get<DPlayerCard>().Card.Single(card => card.CardID == id);

    public DQuest Quest(int id) => Get<DPlayerQuest>().Quest.Single(quest => quest.QuestID == id);

    public QuestStatus Status(int questId) => (QuestStatus)Quest(questId).Status;
}
