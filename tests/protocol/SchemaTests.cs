/*
 * Pins the wire format by serializing sample messages and comparing the result with bytes written
 * out by hand as hexadecimal. The table holds the samples and a single test walks through it, so
 * covering another message takes only another entry.
 */
using Google.Protobuf;

namespace Tessavolant.Tests;

/// <summary>The bytes that any server expects: they change only if a field's number or type does.</summary>
public class SchemaTests
{
    /// <summary>
    /// A tag byte is the field number times 8 plus the wire type. In the first entry 0A opens field
    /// 1 with 5 bytes, 08 is the inner field 1, E9 07 is 1001 (105 + 7 * 128), and 10 03 is field 2
    /// with 3. Repeated numbers are packed behind one tag and keep their zeros, a set but empty
    /// message still writes its tag and a zero length, and -1 takes ten bytes.
    /// </summary>
    static readonly (IMessage Message, string Bytes)[] Examples =
    [
        (
            new DPlayerItem
            {
                Item =
                {
                    new DItem { ItemID = 1001, Count = 3 },
                },
            },
            "0A 05 08 E9 07 10 03"
        ),
        (new DPlayerHead { Head = { 1, 2, 300 } }, "0A 04 01 02 AC 02"),
        (new DWork { Double = true, StartTime = new() }, "28 01 42 00"),
        (new MPingQ { Time = -1 }, "10 FF FF FF FF FF FF FF FF FF 01"),
        (new MQuestCompleteQ { QuestID = { 7, 300 } }, "12 03 07 AC 02"),
        (new MStorySelectionQ { Hash = 1UL << 63 }, "10 80 80 80 80 80 80 80 80 80 01"),
        (new MStageFightQ { CardID = { 1 }, RecipeID = { 2 } }, "1A 01 01 22 01 02"),
        (new MDinerFastpassQ { Complete = true, Item = { new DItem() } }, "20 01 2A 00"),
        (new MCardLevelQ { CardID = 1001, Feed = { 2, 0, 1 } }, "10 E9 07 1A 03 02 00 01"),
        (new MCardLevelA { ErrID = ErrID.CardLevelFull }, "10 DB 04"),
        (new MCardSalvageQ { Base = new() }, "0A 00"),
        (new MGachaDrawQ { GachaID = 3, DrawType = (int)DrawType.Ten }, "10 03 18 02"),
        (new MMailDataQ { Page = 1 }, "10 01"),
        (new MMailReadQ { MailID = "42" }, "12 02 34 32"),
        (new MMailReceiveA { ErrID = ErrID.ItemFull }, "10 F6 03"),
        (new MStoreRegularBuyQ { GoodsID = 7, Count = 1 }, "10 07 18 01"),
        (
            new MStorePremiumBuyQ
            {
                Try = true,
                GoodsID = 5,
                Platform = (int)PlatformID.Apple,
            },
            "10 01 18 05 20 01"
        ),
        (
            new MMonthlyBuyUnitQ
            {
                Try = true,
                MonthlyPassID = 1,
                MonthlyUnitID = 3,
                Platform = (int)PlatformID.Google,
            },
            "10 01 18 01 20 03 28 02"
        ),
    ];

    [Fact]
    public void MessagesEncodeAsPeersExpect() =>
        Assert.All(Examples, example =>
            Assert.Equal(example.Bytes, BitConverter.ToString(example.Message.ToByteArray()).Replace('-', ' '))
        );
}
