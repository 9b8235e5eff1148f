/*
 * Checks what sign-in and the other account requests send, store and show. Answers are queued with
 * Grant or Refuse before the requests go out and are used up in that order, so the two sequences
 * have to match. Ask waits for one request and tells whether it succeeded, while Settle lets
 * pending ones finish. The results are then read from the requests the server recorded, the
 * player's log, the static data in APIDataCenter and DataCenter, or the open popup.
 */
namespace Tessavolant.Tests;

public sealed class AccountRequestTests : NetworkTest
{
    [Fact]
    public void CredentialsAndTokensTravelInTheHeaderAndNeverReachTheLog() =>
        Play(
            (player, server) =>
            {
                var guest = new LoginData("P1", "", "secret-password", "Android-1", (int)PlatformType.Guest);
                var google = new LoginData("P1", "secret@example.org", "", "Android-1", (int)PlatformType.Google);
                // Five answers are queued for the five requests below, in order: sign-up, sign-in,
                // cancel, rescue and bind. The sign-up answer carries the sign-in records after
                // its own DSignup.
                server.Grant([
                    new DSignup { Password = "secret", CreateTime = new() },
                    .. ScriptedServer.SigninRecords(),
                ]);
                server.Grant(ScriptedServer.SigninRecords());
                server.Grant();
                server.Grant(new DRescue { Password = "secret" });
                server.Grant([new DBind(), .. ScriptedServer.ClosingRecords()]);

                APICenter.signup.SendRequest(guest);
                APICenter.signin.SendRequest(google);
                APICenter.cancel.SendRequest(guest);
                APICenter.rescue.SendRequest("P2", "secret-typed");
                // Lets the first four answers arrive, so that bind goes out with the issued token.
                player.Settle();
                Assert.True(
                    Ask(player, (done, failed) => APICenter.bind.SendRequest("google#secret@example.org", done, failed))
                );

                // Every request starts with its header, so any of them can be read as a bare one.
                var headers = server
                    .Requests.Select(sent => MDeleteQ.Parser.ParseFrom(sent.Message.Value).Base)
                    .ToList();
                // Sign-up sends only the platform, though the guest login already holds an id and
                // a password. Sign-in, cancel and rescue send credentials joined by #, with rescue
                // using the typed password for P2. Bind sends the issued token in its header even
                // though its argument holds credentials.
                Assert.Equal(
                    [
                        "guest#",
                        "google#secret@example.org",
                        "guest#P1#secret-password",
                        "guest#P2#secret-typed",
                        "issued-token",
                    ],
                    headers.Select(header => header.Token)
                );
                Assert.All(headers, header => Assert.Equal("1.1.40", header.Version));

                var log = string.Join('\n', player.LogLines);
                Assert.Contains("MsgID:Signin Code:", log);
                Assert.DoesNotMatch("secret|issued-token|@value", log);
            }
        );

    [Fact]
    public void TheNextAccountInheritsNothing() =>
        Play(
            (player, server) =>
            {
                // The first account brings one entry for each of the five maps, and the second
                // brings none. The maps are static, so a sign-in that only merged its records
                // would leave the counts at 1.
                server.Grant(
                    ScriptedServer.SigninRecords(
                        new DPlayerStory
                        {
                            Chapter =
                            {
                                new DStoryChapter { ChapterID = 7, Status = true },
                            },
                            Section = { new DStorySection { Hash = 9 } },
                        },
                        new DPlayerScore
                        {
                            Score =
                            {
                                new DScore { ScoreID = 1, Award = "1" },
                            },
                        },
                        new DPlayerLevel
                        {
                            Level =
                            {
                                new DLevel { LevelID = 901, Exp = 50 },
                            },
                        },
                        new DPlayerSystem
                        {
                            System =
                            {
                                new DSystem { SystemID = 7001, Status = true },
                            },
                        }
                    )
                );
                server.Grant(ScriptedServer.SigninRecords());

                Assert.True(Ask(player, SignIn));
                Assert.Equal([1, 1, 1, 1, 1], MapSizes());
                Assert.True(Ask(player, SignIn));
                Assert.Equal([0, 0, 0, 0, 0], MapSizes());
                Assert.Empty(DataCenter.playerData.cards);
                Assert.Empty(DataCenter.stageSectionTable);

                static void SignIn(Action done, Action failed) =>
                    APICenter.signin.SendRequest(Login, done, _ => failed());

                static int[] MapSizes() =>
                    [
                        APIDataCenter.cPlayerStoryChapter.Count,
                        APIDataCenter.cPlayerStorySection.Count,
                        APIDataCenter.cPlayerScore.Count,
                        APIDataCenter.cPlayerLevel.Count,
                        APIDataCenter.cPlayerSystem.Count,
                    ];
            }
        );

    /// <summary>
    /// The callback hears the code in each handled case, but that alone does not silence the popup:
    /// Unbind, Dismiss and Deletes stay quiet, while Unexist and Password are shown as well.
    /// Dismiss without a callback is shown, so silence depends on both the code and the handler.
    /// </summary>
    [Fact]
    public void ARefusedSignInIsShownUnlessTheLoginPageHasItsOwnWayOn() =>
        Play(
            (player, server) =>
            {
                player.ExpectError("_serverCode");
                (ErrID Code, bool Handled, bool Shown)[] cases =
                [
                    (ErrID.Unbind, true, false),
                    (ErrID.Dismiss, true, false),
                    (ErrID.Deletes, true, false),
                    (ErrID.Unexist, true, true),
                    (ErrID.Password, true, true),
                    (ErrID.Dismiss, false, true),
                ];
                foreach (var (code, handled, shown) in cases)
                {
                    List<ErrID> heard = [];
                    server.Refuse(code);
                    APICenter.signin.SendRequest(Login, null, handled ? heard.Add : null);
                    player.Settle();

                    Assert.Equal(handled ? [code] : [], heard);
                    Assert.Equal(shown, player.IsOpen<Popup_Systemmessage>());
                    // Confirming closes the popup, so that it is not taken for one opened by the
                    // next case.
                    if (shown)
                        Confirm(player, ErrorText(code));
                }
            }
        );

    [Fact]
    public void AnExpiredTokenLeadsBackToTheFirstScene() =>
        Play(player =>
        {
            player.ExpectError("_serverCode: TokenExpire 110");
            // The token expires on the server only, so the client learns of it when its next
            // request is refused with code 110. The way back to Logo_Main starts with confirming
            // that message.
            player.EditOnServer(account => account.ExpireToken());

            Assert.False(Ask(player, APICenter.update.SendRequest));
            Confirm(player, Text("servercode_110"));
            player.WaitFor<Logo_Main>();
        });
}
