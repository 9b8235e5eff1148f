namespace Tessavolant.Tests;

public sealed class DecodingRoomTests
{
    [Fact]
    public void DecodingsWaitForRoomYetOneAlwaysGoesAheadAndOneLetGoOfGivesUpItsTurn()
    {
        var room = new DecodingRoom(10);
        DecodingRoom.Place first = new(8),
            second = new(8),
            third = new(1),
            dropped = new(1);
        Assert.True(room.Enter(first).IsCompleted);
        var secondTurn = room.Enter(second);
        Assert.False(secondTurn.IsCompleted);

        // Decoded and waiting for its upload, the first still holds its bytes, but no longer holds up the next.
        room.Decoded(first);
        Assert.True(secondTurn.IsCompleted);
        Assert.Equal(16, room.Held);

        var thirdTurn = room.Enter(third);
        var droppedTurn = room.Enter(dropped);
        room.Leave(dropped);
        Assert.False(thirdTurn.IsCompleted);
        room.Leave(first);
        Assert.True(thirdTurn.IsCompleted && droppedTurn.IsCompleted);
        Assert.Equal(9, room.Held);

        room.Leave(second);
        room.Leave(second);
        room.Leave(third);
        Assert.Equal(0, room.Held);
    }

    [Fact]
    public void NoMoreDecodeAtOnceThanTheRoomAllowsHoweverSmall()
    {
        var room = new DecodingRoom(100, mostAtOnce: 2);
        DecodingRoom.Place first = new(1),
            second = new(1),
            third = new(1);
        Assert.True(room.Enter(first).IsCompleted);
        Assert.True(room.Enter(second).IsCompleted);
        var thirdTurn = room.Enter(third);
        Assert.False(thirdTurn.IsCompleted);

        // Decoded, the first gives up its turn while its bytes wait for their upload.
        room.Decoded(first);
        Assert.True(thirdTurn.IsCompleted);
        Assert.Equal(3, room.Held);
    }
}
