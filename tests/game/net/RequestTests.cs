/*
 * Sends the game's requests from a signed-in, loaded game and checks both what goes out and what
 * the game makes of the answer. Where a test scripts the exchange, it queues the answer with
 * `Grant` or `Refuse` and only then sends through `Ask`, because the scripted server answers from
 * that queue alone. `Requests` supplies one such test with its table of calls, expected messages
 * and answer records. The test without a scripted server talks to the one the game has already
 * signed in to. The refusal tests go on past the callback, to the toast, popup or scene the player
 * meets.
 */
using Google.Protobuf;

namespace Tessavolant.Tests;

public sealed class RequestTests : NetworkTest
{
    /// <summary>
    /// The purchase rows expect this platform to travel as the number 2, so a change here has to be
    /// made in them too.
    /// </summary>
    const PlatformID Store = PlatformID.Google;

    [Fact]
    public void EachRequestSendsItsArgumentsAndReadsItsOwnAnswer() =>
        Play(
            (player, server) =>
            {
                // The rows share one session and one server, so each has to leave the queues as it
                // found them: one answer put in, one request taken out. If a row sent two
                // requests, the second would stay queued and be compared with the next row's
                // message.
                foreach (var (send, fields, records) in Requests())
                {
                    // Queued before sending, since a request that finds no reply waiting gets
                    // none. The row's own records go first and the closing ones after them: the
                    // `stagefight` row is answered with 5 + 13 = 18 records.
                    server.Grant([.. records, .. ScriptedServer.ClosingRecords()]);
                    // True means that the success callback ran, once, and the failure callback did
                    // not. An answer the client rejects therefore fails here, before its request
                    // is looked at.
                    Assert.True(Ask(player, send));

                    // No waiting is needed: the server queues a request before it replies to it,
                    // so it is there once the callback has run.
                    Assert.True(server.Requests.TryDequeue(out var sent));
                    // Ties the number in the envelope to the message type. An ID whose enum name
                    // is `PlayerName` gives `MPlayerNameQ`, while a number the enum lacks would be
                    // printed as digits and match no descriptor.
                    Assert.Equal($"M{(MsgID)sent.MessageID}Q", fields.Descriptor.Name);
                    // The rows leave the header out, as it belongs to the running session. It must
                    // be filled in before comparing, because message equality covers the header as
                    // well.
                    fields.Header = NetworkManager.headerBase;
                    // Parses the payload as the type the row expects and compares whole messages,
                    // so a missing, extra or misplaced argument fails, not just a wrong one.
                    Assert.Equal(fields, fields.Descriptor.Parser.ParseFrom(sent.Message.Value));
                }
            }
        );

    /// <summary>
    /// With no `ScriptedServer` made, the requests go to the server used for sign-in, so its
    /// answers are real ones and not the empty records of the test above.
    /// </summary>
    [Fact]
    public void TheLocalServersAnswersAreUnderstood() =>
        Play(player =>
        {
            // The element type is spelled out so that method groups and lambdas can share the
            // array. A request that takes nothing but its callbacks fits as it is; the others are
            // wrapped to bind their arguments.
            Action<Action, Action>[] requests =
            [
                APICenter.update.SendRequest,
                APICenter.binddata.SendRequest,
                APICenter.dinerdata.SendRequest,
                APICenter.gachalist.SendRequest,
                APICenter.monthlypassdata.SendRequest,
                APICenter.storeregulardata.SendRequest,
                APICenter.storepremiumdata.SendRequest,
                (done, failed) => APICenter.maildata.SendRequest(1, done, failed),
                (done, failed) => APICenter.mailreceiveall.SendRequest(1, done, failed),
                (done, failed) => APICenter.stagefightfast.SendRequest(10101, 1, done, failed),
                (done, failed) => APICenter.gachadraw.SendRequest(3001, DrawType.Ten, done, failed),
                APICenter.delete.SendRequest,
                (done, failed) => APICenter.deletedata.SendRequest(Login, done, failed),
                (done, failed) => APICenter.cancel.SendRequest(Login, done, failed),
            ];
            // Goes through the array in order and in one session, so each request meets the state
            // the earlier ones left. A failure does not stop the rest; they are reported together
            // at the end.
            Assert.All(requests, send => Assert.True(Ask(player, send)));

            // `Ask` only tells that a callback ran. These checks show that the answers also
            // reached the stored data, and was not lost or overwritten by the requests that
            // followed.
            Assert.NotEmpty(APIDataCenter.dDinerLayout.floor);
            Assert.NotEmpty(APIDataCenter.dDinerLayout.wall);
            Assert.NotNull(APIDataCenter.dPlayerMail.First);
            Assert.NotNull(APIDataCenter.dPlayerMonthlyPass.First);
            // The draw above asked for `DrawType.Ten`, hence ten entries.
            Assert.Equal(10, APIDataCenter.dGachaResult.expect.Count);
            // Measured on the game's clock. The time must still be stored although `cancel` was
            // answered after `delete`.
            Assert.True(APIDataCenter.dDelete.deleteTime > Time.UtcNow);
        });

    /// <summary>
    /// The same error code has two outcomes, depending on the request. Receiving one mail shows a
    /// toast and leaves the player in place, while receiving all of them raises a popup that leads
    /// back to the login screen.
    /// </summary>
    [Fact]
    public void AFullBagRefusesOneMailWithAToastAlone() =>
        Play(
            (player, server) =>
            {
                server.Refuse(ErrID.ItemFull);
                // The refusal runs the failure callback as well as showing the toast, so a caller
                // still learns that nothing was received.
                Assert.False(Ask(player, (done, failed) => APICenter.mailreceive.SendRequest("1", done, failed)));
                player.WaitForText(Text("mail_fullbag"));
                // Checked only after `Ask` has settled the game and the toast has been seen, so
                // that a popup has had time to open.
                Assert.False(player.IsOpen<Popup_Systemmessage>());

                // Announced ahead of the request that logs it. The log names the code and its
                // number, and the popup shows the same number after its text, as `(502)`.
                player.ExpectError("_serverCode: ItemFull 502");
                server.Refuse(ErrID.ItemFull);
                Assert.False(Ask(player, (done, failed) => APICenter.mailreceiveall.SendRequest(1, done, failed)));
                // Closing the popup comes before waiting for the login screen, as the tap on its
                // button is what the player does to get there.
                Confirm(player, ErrorText(ErrID.ItemFull));
                player.WaitFor<Login_Main>();
            }
        );

    /// <summary>
    /// A refused `dinerdata` ends at `Logo_Main`, one of two places a popup leads to in these
    /// tests; the refused `mailreceiveall` ends at `Login_Main`.
    /// </summary>
    [Fact]
    public void ACafeThatCannotLoadLeadsBackToTheFirstScene() =>
        Play(
            (player, server) =>
            {
                player.ExpectError("_serverCode: DinerTierNotExist 1900");
                server.Refuse(ErrID.DinerTierNotExist);

                // The method group fits `Ask` directly because this request takes only its two
                // callbacks.
                Assert.False(Ask(player, APICenter.dinerdata.SendRequest));
                Confirm(player, ErrorText(ErrID.DinerTierNotExist));
                player.WaitFor<Logo_Main>();
            }
        );

    /// <summary>
    /// Builds the rows afresh on each call. Every row needs a `Fields` message of its own, because
    /// the test writes the header into it. To cover a new request, add its call, the message it
    /// should produce and the records its answer carries besides the closing ones.
    /// </summary>
    static (Action<Action, Action> Send, IMessage Fields, IMessage[] Records)[] Requests()
    {
        // Empty records are enough, since the answer is tested for its record types and not for
        // values. One instance can serve many rows, and appear twice in one answer as `section`
        // does, because packing turns it into bytes and leaves it unchanged.
        var (present, diner, work, mail) = (new DPresent(), new DPlayerDiner(), new DDinerWork(), new DPlayerMail());
        var (section, chapter, heart) = (new DStageSection(), new DStageChapter(), new DStageHeart());
        var (draw, machines, passes) = (new DGachaResult(), new DPlayerGacha(), new DPlayerMonthlyPass());
        // Each sets a different field, so that a swap shows: if walls were sent as floors, `Wall`
        // would hold Y = 2 where X = 1 is expected.
        var (wall, floor, ticket) = (new DDecor { X = 1 }, new DDecor { Y = 2 }, new DItem { ItemID = 3 });
        // Arguments of one type mostly differ within a row, so `SendRequest(1, 2, 3)` for
        // `dinercraft` has to come out as X 1, Y 2, recipe 3. Zero and false are protobuf defaults
        // and equal to an unset field, which is why the second `dinerfastpass` row names only its
        // item. Lists keep both order and zeros, as in `CardID` 3, 2 and `Feed` 2, 0. A row with
        // no records is answered with the closing ones alone.
        return
        [
            (
                (done, failed) => APICenter.playername.SendRequest("Mei", done, failed),
                new MPlayerNameQ { PlayerName = "Mei" },
                [new DPlayerData()]
            ),
            (
                (done, failed) => APICenter.coffeename.SendRequest("Eaves", done, failed),
                new MDizoroNameQ { DizoroName = "Eaves" },
                [new DPlayerData()]
            ),
            (
                (done, failed) => APICenter.dinerexpand.SendRequest(CoinID.Gold, done, failed),
                new MDinerExpandQ { CoinID = 100 },
                [diner]
            ),
            (
                (done, failed) => APICenter.dinerdecor.SendRequest([wall], [floor], done, failed),
                new MDinerDecorQ { Wall = { wall }, Floor = { floor } },
                [diner, work]
            ),
            (
                (done, failed) => APICenter.dinercraft.SendRequest(1, 2, 3, done, failed),
                new MDinerCraftQ
                {
                    X = 1,
                    Y = 2,
                    RecipeID = 3,
                },
                [work]
            ),
            (
                (done, failed) => APICenter.dinersell.SendRequest(1, 2, done, failed),
                new MDinerSellQ { X = 1, Y = 2 },
                [work]
            ),
            (APICenter.dinercollect.SendRequest, new MDinerCollectQ(), [present, work]),
            (
                (done, failed) => APICenter.dinerfastpass.SendRequest(1, 2, true, null, done, failed),
                new MDinerFastpassQ
                {
                    X = 1,
                    Y = 2,
                    Complete = true,
                },
                [work]
            ),
            (
                (done, failed) => APICenter.dinerfastpass.SendRequest(0, 0, false, [ticket], done, failed),
                new MDinerFastpassQ { Item = { ticket } },
                [work]
            ),
            (
                (done, failed) => APICenter.storyreadable.SendRequest(1, done, failed),
                new MStoryReadableQ { ChapterID = 1 },
                [new DStoryChapter()]
            ),
            (
                (done, failed) => APICenter.storycomplete.SendRequest(1, done, failed),
                new MStoryCompleteQ { ChapterID = 1 },
                [present]
            ),
            (
                (done, failed) => APICenter.storyselection.SendRequest(1, 2, done, failed),
                new MStorySelectionQ { Hash = 1, Option = 2 },
                [present, new DStorySection()]
            ),
            (
                (done, failed) => APICenter.stagefight.SendRequest(1, [3, 2], [4], done, failed),
                new MStageFightQ
                {
                    SectionID = 1,
                    CardID = { 3, 2 },
                    RecipeID = { 4 },
                },
                [present, section, section, chapter, heart]
            ),
            (
                (done, failed) => APICenter.stageaward.SendRequest(1, 2, done, failed),
                new MStageAwardQ { ChapterID = 1, AwardID = 2 },
                [present, chapter]
            ),
            ((done, failed) => APICenter.stagebuy.SendRequest(1, done, failed), new MStageBuyQ { CatalogID = 1 }, []),
            (
                (done, failed) => APICenter.questcomplete.SendRequest([1, 2], done, failed),
                new MQuestCompleteQ { QuestID = { 1, 2 } },
                [present]
            ),
            (
                (done, failed) => APICenter.score.SendRequest(1, [2], done, failed),
                new MScoreQ { ScoreID = 1, AwardID = { 2 } },
                [present]
            ),
            ((done, failed) => APICenter.tour.SendRequest(1, done, failed), new MTourQ { Tour = 1 }, []),
            (
                (done, failed) => APICenter.cardlevel.SendRequest(1, [2, 0], done, failed),
                new MCardLevelQ { CardID = 1, Feed = { 2, 0 } },
                []
            ),
            ((done, failed) => APICenter.cardboost.SendRequest(1, done, failed), new MCardBoostQ { CardID = 1 }, []),
            ((done, failed) => APICenter.cardshard.SendRequest(1, done, failed), new MCardShardQ { CardID = 1 }, []),
            (APICenter.cardsalvage.SendRequest, new MCardSalvageQ(), [present]),
            (
                (done, failed) => APICenter.cardreward.SendRequest(1, 2, done, failed),
                new MCardRewardQ { CardID = 1, AwardID = 2 },
                [present]
            ),
            (
                (done, failed) => APICenter.gachafree.SendRequest(1, 2, done, failed),
                new MGachaFreeQ { GachaID = 1, ItemID = 2 },
                [draw, machines]
            ),
            (
                (done, failed) => APICenter.mailread.SendRequest("1", done, failed),
                new MMailReadQ { MailID = "1" },
                [mail]
            ),
            (
                (done, failed) => APICenter.mailreceive.SendRequest("1", done, failed),
                new MMailReceiveQ { MailID = "1" },
                [present, mail]
            ),
            (
                (done, failed) => APICenter.maildeleteall.SendRequest(1, done, failed),
                new MMailDeleteAllQ { Page = 1 },
                [mail]
            ),
            (
                (done, failed) => APICenter.monthlybuypass.SendRequest(true, 1, Store, done, failed),
                new MMonthlyBuyPassQ
                {
                    Try = true,
                    MonthlyPassID = 1,
                    Platform = 2,
                },
                [present, passes]
            ),
            (
                (done, failed) => APICenter.monthlybuypack.SendRequest(true, 1, Store, done, failed),
                new MMonthlyBuyPackQ
                {
                    Try = true,
                    MonthlyPassID = 1,
                    Platform = 2,
                },
                [passes]
            ),
            (
                (done, failed) => APICenter.monthlypassbuyunit.SendRequest(true, 1, 3, Store, done, failed),
                new MMonthlyBuyUnitQ
                {
                    Try = true,
                    MonthlyPassID = 1,
                    MonthlyUnitID = 3,
                    Platform = 2,
                },
                [present, passes]
            ),
            (
                (done, failed) => APICenter.monthlyawardpass.SendRequest(1, done, failed),
                new MMonthlyAwardPassQ { MonthlyPassID = 1 },
                [present, passes]
            ),
            (
                (done, failed) => APICenter.monthlyawardunit.SendRequest(1, 2, done, failed),
                new MMonthlyAwardUnitQ { MonthlyPassID = 1, MonthlyUnitID = 2 },
                [present, passes]
            ),
            (
                (done, failed) => APICenter.storeregularbuy.SendRequest(1, 2, done, failed),
                new MStoreRegularBuyQ { GoodsID = 1, Count = 2 },
                [present, new DPlayerStoreRegular()]
            ),
            (
                (done, failed) => APICenter.storepremiumbuy.SendRequest(true, 1, Store, done, failed),
                new MStorePremiumBuyQ
                {
                    Try = true,
                    GoodsID = 1,
                    Platform = 2,
                },
                [present, new DPlayerStorePremium()]
            ),
        ];
    }
}
