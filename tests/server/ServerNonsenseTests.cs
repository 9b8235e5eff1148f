/*
 * Sends random but well-formed requests to each route and demands that none ends in an internal
 * error or leaves a negative count. Routes come from the message ids and fields from the protobuf
 * descriptors, so new messages are covered without further code.
 */
using Google.Protobuf;
using Google.Protobuf.Reflection;
using Tessavolant.Server;

namespace Tessavolant.Tests;

public sealed class ServerNonsenseTests : ServerTest
{
    /// <summary>
    /// Zero and one are repeated to make them likelier than the extremes.
    /// </summary>
    static readonly int[] Small = [int.MinValue, -1, 0, 0, 1, 1, 1, 2, 2, 3, 5, 11, 101, int.MaxValue];

    // Real ids of several kinds, so that the nonsense gets past a handler's first check.
    static readonly int[] Ids = [1002, 1016, 3001, 8001, 10101, 12001, 40101, 100401, 200307, 1201001, 4200001];

    /// <summary>
    /// The fixed seed makes a failure repeatable.
    /// </summary>
    readonly Random random = new(1);

    [Fact]
    public void NoWellFormedRequestMakesTheServerFailOrACountNegative()
    {
        var routes = Enum.GetValues<MsgID>().Select(Routes.Find).OfType<Route>().ToList();
        Assert.Equal(51, routes.Count);
        // A deletion would lock the player out and leave the remaining requests untested.
        routes.RemoveAll(route => route.Request == MDeleteQ.Descriptor);

        for (int round = 0; round < 60; round++)
        {
            foreach (var route in routes)
                Assert.NotEqual(ErrID.Internal, Peer.Ask(Token, Nonsense(route.Request)).Code);
            // Sixty steps of seven hours cross many daily resets.
            Pass(TimeSpan.FromHours(7));
        }
        Edit(player => Assert.All(player.State.Items.Values, count => Assert.True(count >= 0)));
    }

    IMessage Nonsense(MessageDescriptor type)
    {
        var message = type.Parser.ParseFrom(ByteString.Empty);
        foreach (var field in type.Fields.InFieldNumberOrder())
        {
            // A repeated field gets between zero and three entries.
            if (!field.IsRepeated)
                field.Accessor.SetValue(message, ValueOf(field));
            else
                for (int count = random.Next(4); count > 0; count--)
                    ((IList)field.Accessor.GetValue(message)).Add(ValueOf(field));
        }
        return message;
    }

    /// <summary>
    /// Fields named as ids take a real one two times out of three. The last arm yields an int, so a
    /// field type that cannot hold one needs its own arm.
    /// </summary>
    object ValueOf(FieldDescriptor field) =>
        field.FieldType switch
        {
            FieldType.Message => Nonsense(field.MessageType),
            FieldType.Bool => random.Next(2) == 0,
            FieldType.String => $"{Pick(Small)}",
            FieldType.UInt64 => (ulong)random.NextInt64(),
            _ => Pick(field.Name.EndsWith("ID") && random.Next(3) > 0 ? Ids : Small),
        };

    int Pick(int[] values) => values[random.Next(values.Length)];
}
