/*
 * Checks how the client behaves when the connection fails, stays silent or brings wrong data, and
 * how waiting requests share one connection. A test stops the server, replaces the NetworkManager
 * or queues answers on the scripted server, then sends requests through APICenter. Ask tells
 * whether a request succeeded; lists and counters filled by the callbacks show which request was
 * told what, and in which order.
 */
using Tarnex;

namespace Tessavolant.Tests;

public sealed class ConnectionTests : NetworkTest
{
    [Fact]
    public void AStoppedServerShowsTheOverlayAndThenOneError() =>
        Play(player =>
        {
            List<string> calls = [];
            player.ExpectError("SocketException");
            player.StopServer();
            APICenter.update.SendRequest(() => calls.Add("updated"), () => calls.Add("update failed"));
            APICenter.gachalist.SendRequest(() => calls.Add("listed"), () => calls.Add("list failed"));

            var overlay = Assert.Single(Scenes.FindAll<Popup_Loadingconnet>()).Node;
            // The overlay blocks taps from the start but is invisible at first: its alpha is 0
            // after 0.2 seconds and 1 after 9.8.
            player.Wait(0.2f);
            Assert.Equal(0, overlay.Alpha);
            Assert.False(player.CanTap(Assert.Single(player.All<Login_Main>()).touchBtn));
            player.Wait(9.6f);
            Assert.Equal(1, overlay.Alpha);
            Assert.Empty(calls);

            // Both requests are still waiting at 9.8 seconds and have failed by 10.8, in the order
            // they were sent.
            player.Wait(1);
            Assert.Equal(["update failed", "list failed"], calls);
            Assert.False(overlay.Active);
            Confirm(player, Text("login_notconnected"));
            player.WaitFor<Logo_Main>();
            // The two failures share one message, so no second popup may follow within 12 seconds.
            Assert.False(player.TryWaitUntil(player.IsOpen<Popup_Systemmessage>, 12));
        });

    [Fact]
    public void ACipherThatCannotRunSaysSoAtOnceAndNotAsTheNetwork() =>
        Play(player =>
        {
            player.ExpectError(nameof(CipherException));
            var node = NetworkManager.inst.Node;
            // The old manager is destroyed before its replacement joins the same node, with
            // settings that differ only in the key.
            NetworkManager.inst.Destroy();
            node.Add(new NetworkManager(GameApp.Settings with { EncryptKey = "broken" }));
            var sent = Time.Elapsed;

            Assert.False(Ask(player, APICenter.delete.SendRequest));
            // Failing in less than half the timeout shows that the request did not wait for the
            // network.
            Assert.True(Time.Elapsed - sent < GameApp.Settings.RequestTimeoutSeconds / 2);
            Confirm(player, Text("login_cipherfault"));
            Assert.DoesNotContain(Text("login_notconnected"), player.Texts);
        });

    [Fact]
    public void AfterSilenceTheNextAnswerGoesToTheNextPurchase() =>
        Play(
            (player, server) =>
            {
                // No answer is queued, so this purchase runs into the timeout. It must not stay in
                // line afterwards, or it would take the answer meant for the second one.
                Assert.False(Ask(player, Buy));
                Assert.True(player.Sees(Text("login_notconnected")));

                server.Grant([new DPresent(), new DPlayerStorePremium(), .. ScriptedServer.ClosingRecords()]);
                Assert.True(Ask(player, Buy));

                static void Buy(Action done, Action failed) =>
                    APICenter.storepremiumbuy.SendRequest(true, 5, PlatformID.Google, done, failed);
            }
        );

    /// <summary>
    /// The cases break at successive stages: no bytes at all, a length of zero, a length larger
    /// than what follows, text with characters outside Base64, and valid Base64 whose three bytes
    /// cannot be decrypted.
    /// </summary>
    [Fact]
    public void BrokenFramesEndInTheConnectionError() =>
        Play(
            (player, server) =>
            {
                (byte[] Bytes, string? Error)[] cases =
                [
                    ([], null),
                    ([0, 0], nameof(PacketZeroException)),
                    ([9, 0, 1, 2], nameof(RecvPacketException)),
                    (Frame.Wrap([.. "not Base64!"u8]), nameof(FormatException)),
                    (Frame.Wrap([.. "AAAA"u8]), "CryptographicException"),
                ];
                foreach (var (bytes, error) in cases)
                {
                    if (error != null)
                        player.ExpectError(error);
                    server.Babble(bytes);
                    Assert.False(Ask(player, APICenter.delete.SendRequest));
                    Assert.True(player.Sees(Text("login_notconnected")));
                    PanelManager.inst.CloseAllPopupPanel();

                    // A sound answer after each broken one shows that the failure does not carry
                    // over to the next request.
                    server.Grant();
                    Assert.True(Ask(player, APICenter.delete.SendRequest));
                }
            }
        );

    [Fact]
    public void TheWrongAnswerFailsTheRequestInFlightAndNoOther() =>
        Play(
            (player, server) =>
            {
                player.ExpectError("The answer to Delete was rejected");
                player.ExpectError("_serverCode: MessageFormat 104");
                player.ExpectError("2 unprocess");
                // Each answer is wrong for the delete request in flight: a body of another type,
                // no body, and two with another message id. The refused cancel is the telling one,
                // since it must fail the delete and not reach the cancel request waiting behind
                // it.
                ProtoMsg[] answers =
                [
                    ProtoProc.Marshal((int)MsgID.Delete, new MCancelA()),
                    new() { MessageID = (int)MsgID.Delete },
                    ProtoProc.Marshal((int)MsgID.Cancel, new MCancelA { ErrID = ErrID.Undelete }),
                    ProtoProc.Marshal((int)MsgID.Ping, new MPingA()),
                ];
                foreach (var answer in answers)
                {
                    var failures = 0;
                    server.Reply(answer);
                    // Answers the cancel request, which has to succeed although the delete before
                    // it failed.
                    server.Grant();
                    APICenter.delete.SendRequest(null, () => failures++);

                    Assert.True(Ask(player, (done, failed) => APICenter.cancel.SendRequest(Login, done, failed)));
                    Assert.Equal(1, failures);
                    Assert.Contains(ErrorText(ErrID.MessageFormat), player.Texts);
                    PanelManager.inst.CloseAllPopupPanel();
                    player.Settle();
                }
            }
        );

    [Fact]
    public void WaitingRequestsShareAConnectionAndKeepTheirOwnCallbacks() =>
        Play(
            (player, server) =>
            {
                List<string> calls = [];
                player.ExpectError("_serverCode: Undelete 124");
                player.ExpectError("a careless callback");
                // Three answers serve three requests in order. The first is refused; the second
                // goes to a callback that sends the third request and then throws. The exception
                // must not stop the queue, so the third is still answered, and on the same
                // connection.
                server.Refuse(ErrID.Undelete);
                server.Grant();
                server.Grant();

                Send("first");
                APICenter.delete.SendRequest(() =>
                {
                    Send("third");
                    throw new InvalidOperationException("a careless callback");
                });
                player.Settle();
                Assert.Equal(["first failed", "third"], calls);
                Assert.Equal(1, server.Connections);

                // Once the queue has run empty, its connection is not used again, so this request
                // brings the count to 2.
                server.Grant();
                Assert.True(Ask(player, APICenter.delete.SendRequest));
                Assert.Equal(2, server.Connections);

                void Send(string name) =>
                    APICenter.delete.SendRequest(() => calls.Add(name), () => calls.Add($"{name} failed"));
            }
        );
}
