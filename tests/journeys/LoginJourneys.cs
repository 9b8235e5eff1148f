/*
 * Plays the way from the logo through the title screen to loading, with the turnings that stop a
 * player on it. Each journey hands Journey.Play a start and a script; the script taps real panels
 * through the player, waits for a panel or text, and then compares what the client holds in
 * DataCenter and APIDataCenter with what it has stored on the device. The order inside a script
 * matters, because the title's touch button acts on the login chosen or recovered before it. The
 * maintenance window alone is checked by a direct call, without a journey.
 */
using System.Globalization;
using System.Security.Cryptography;

namespace Tessavolant.Tests;

public sealed class LoginJourneys
{
    /// <summary>
    /// The player already has an account, but the script itself must tap past the title, so it can
    /// change the server or the login first.
    /// </summary>
    static Start AtTitle => Start.Seasoned with { SignsIn = false };

    /// <summary>
    /// Reads the device's storage anew at each use, so an assertion sees what was really saved and
    /// not the copy in DataCenter. It is null once the login has been forgotten.
    /// </summary>
    static LoginData? StoredLogin => LocalDataManager.GetData<LoginData>(GameConst.LOGIN_KEY);

    [Fact]
    public void ANewGuestGoesFromTheLogoThroughTheTermsToTheLobby() => Journey.Play(Start.Fresh, player =>
        {
            player.WaitFor<Logo_Main>();
            player.WaitForText("讀取音效中...35/35");
            var login = player.WaitForTitle();
            Assert.Equal("版本 1.1.40.0", login.versionText.Text);
            Assert.False(login.iosLoginBtn.active);

            // Nothing is accepted until the box is ticked, nor remembered until both texts are.
            player.Tap(login.guestLoginBtn);
            player.ConfirmMessage();
            // TapAnyway presses a confirm button that should not respond yet. The popup has to
            // survive the press, since the next step accepts the same contract.
            player.TapAnyway(player.WaitFor<Popup_Privacycontract>().confirmBtn);
            player.Accept<Popup_Privacycontract>();
            player.WaitForText("歡迎來到");
            player.Tap<Popup_ServiceContract>(terms => terms.cancelBtn);
            player.ChooseGuest();

            player.Tap(login.touchBtn);
            player.WaitFor<Loading_Main>();
            player.WaitUntil(() => player.IsOpen<Lobby_Main>());
            Assert.DoesNotContain(player.LogLines, line => line.Contains(StoredLogin!.password));
        });

    [Fact]
    public void AGuestWhoQuitsRightAfterSigningUpKeepsTheAccount()
    {
        // Both plays share this folder, so it must outlive the first one; that is how the second
        // finds the saved account.
        using var folder = new TemporaryFolder();
        var id = "";
        Journey.Play(Start.Fresh with { Folder = folder.Path }, player =>
        {
            player.Tap(player.ChooseGuest().touchBtn);
            // The pattern is false for a missing login as well as for an empty id. The play ends
            // as soon as the id is there, before any loading panel, which is the early quit being
            // tested.
            player.WaitUntil(() => DataCenter.loginData?.playerID is { Length: > 0 });
            id = APIDataCenter.dSignup.playerID;
        });
        // The script asserts without waiting, so this start must have signed in by the time the
        // script runs.
        Journey.Play(Start.Returning(folder.Path) with { KeepsGreetings = true }, _ =>
            Assert.Equal(id, APIDataCenter.dSignin.playerID)
        );
    }

    [Fact]
    public void AProviderCanBeCancelledAndThenSignsUpWithoutLoggingTheAddress() => Journey.Play(Start.Fresh, player =>
        {
            var login = player.WaitForTitle();
            player.Tap(login.fbLoginBtn);
            player.Accept<Popup_Privacycontract>();
            player.Accept<Popup_ServiceContract>();
            player.WaitFor<Popup_Localsignin>();
            player.Back();
            // Both contracts are accepted by now, yet backing out of the provider's form must
            // leave no login behind.
            Assert.Null(DataCenter.loginData);

            // The form opens directly this time, because the contracts were accepted during the
            // cancelled attempt.
            player.Tap(login.googleLoginBtn);
            var provider = player.WaitFor<Popup_Localsignin>();
            // The # in front of the @ makes the address unacceptable. No message is dismissed
            // afterwards: the form stays open and takes the corrected address.
            player.Type(provider.emailInput, "rain#1@example.org");
            player.Tap(provider.confirmBtn);
            player.WaitForText("格式不正確");
            player.Type(provider.emailInput, "rain@example.org");
            player.Tap(provider.confirmBtn);
            player.Tap(login.touchBtn);
            player.WaitFor<Loading_Main>();

            Assert.Equal(("rain@example.org", (int)PlatformType.Google), (StoredLogin!.email, StoredLogin.platform));
            // Searching for "rain@" also catches a log line that cuts off the domain. The refused
            // address does not match it, since "rain#1@" has other characters before the @.
            Assert.DoesNotContain(player.LogLines, line =>
                line.Contains("rain@") || line.Contains(APIDataCenter.dSignin.token)
            );
        });

    [Fact]
    public void ARecoveredAccountSignsInAndClearingTheDataForgetsIt() => Journey.Play(Start.Fresh, player =>
        {
            // The account exists on the server only; the device knows nothing of it until the id
            // and password are typed in.
            var account = player.Server.AddSeasonedAccount();
            var login = player.WaitForTitle();
            player.Tap(login.getbackBtn);
            var find = player.WaitFor<Popup_Findaccount>();
            player.Type(find.playerID_InputField, "hello");
            player.Tap(find.confirmButton);
            player.WaitForText(LocalizationHelper.GetSystem_Message_TableLocal("login_idunrules"));
            player.ConfirmMessage();

            player.Type(find.playerID_InputField, account.PlayerId);
            player.Type(find.password_InputField, account.Password);
            // The password has just been typed, so seeing it on screen would mean that the field
            // does not mask it.
            Assert.False(player.Sees(account.Password));
            player.Tap(find.confirmButton);
            player.ConfirmMessage();
            player.Tap(login.touchBtn);
            // Recovery does not pass through a login button, so the contracts come up only when
            // the title is touched.
            player.Accept<Popup_Privacycontract>();
            player.Accept<Popup_ServiceContract>();
            player.WaitFor<Loading_Main>();
            Assert.Equal(account.PlayerId, APIDataCenter.dSignin.playerID);
            string[] secrets = [account.Password, StoredLogin!.password, APIDataCenter.dSignin.token];
            Assert.DoesNotContain(player.LogLines, line => secrets.Any(line.Contains));

            // Goes back to the title within the same play, because the clear button is there and
            // the stored login must still exist for it to wipe.
            GameHelper.ReturnToPreloadScene();
            player.Tap(player.WaitForTitle().clearBtn);
            player.ConfirmMessage();
            player.WaitForText(LocalizationHelper.GetSystem_Message_TableLocal("login_restorefinish"));
            player.ConfirmMessage();
            player.WaitFor<Logo_Main>();
            player.ChooseGuest();
        });

    [Fact]
    public void WhateverTurnsThePlayerAwayLeavesAWayOn() => Journey.Play(AtTitle, player =>
        {
            var login = player.WaitForTitle();
            // Each later status is built from this one, so the maintenance date does not leak into
            // the forced update, and the server can be opened again afterwards.
            var open = player.Server.Status;
            player.Server.Status = open with { MaintenanceEndDate = Time.UtcNow.AddHours(1) };
            player.Tap(login.touchBtn);
            player.WaitForText(LocalizationHelper.GetSystem_Message_TableLocal("login_maintaintip"));
            player.ConfirmMessage();

            player.Server.Status = open with { IsForceUpdate = true };
            player.Tap(login.touchBtn);
            player.ConfirmMessage();
            // One address in total also proves that the maintenance message before it opened none.
            Assert.Single(player.Host.OpenedAddresses);

            player.Server.Status = open;
            // The expected error is announced before the tap that causes it, as the refusal is
            // logged while the tap is being handled.
            player.ExpectError("_serverCode");
            DataCenter.loginData!.password = "wrong";
            player.Tap(login.touchBtn);
            player.ConfirmMessage();

            // This comes last, because no later step could get an answer from the server.
            player.StopServer();
            player.Tap(login.touchBtn);
            player.WaitFor<Popup_Systemmessage>();
            player.Back();
            player.WaitFor<Logo_Main>();
        });

    [Fact]
    public void AnAccountThatTheServerDoesNotKnowIsForgottenWithEverySetting() => Journey.Play(AtTitle, player =>
        {
            var login = player.WaitForTitle();
            player.ExpectError("_serverCode: Unexist 111");
            DataCenter.loginData!.playerID = "2222222222";
            player.Tap(login.touchBtn);
            player.WaitForText("(111)");
            player.ConfirmMessage();
            // Confirming the message wipes the stored login, so the next touch needs a new choice
            // of login and signs up a new account.
            Assert.Null(StoredLogin);

            player.Tap(player.ChooseGuest().touchBtn);
            player.WaitFor<Loading_Main>();
            Assert.Equal(APIDataCenter.dSignup.playerID, StoredLogin!.playerID);
        });

    [Fact]
    public void TheBackKeyOnTheDeletionQuestionWipesNothing() =>
        Journey.Play(
            AtTitle with
            {
                Prepare = seasoned => seasoned.State.DeleteTime = new DateTime(2030, 1, 2, 3, 0, 0, DateTimeKind.Utc),
            },
            player =>
            {
                var login = player.WaitForTitle();
                player.Tap(login.touchBtn);
                player.WaitForText("2030.01.02");
                // Back has to count as declining: the login stays stored and the title can be
                // touched again. Only the confirmation further down goes on to loading.
                player.Back();
                Assert.NotNull(StoredLogin);

                player.Tap(login.touchBtn);
                player.ConfirmMessage();
                player.WaitFor<Loading_Main>();
            }
        );

    /// <summary>
    /// The rows sit where the local date differs from the UTC one. 20:00 UTC on the 2nd is 04:00 on
    /// the 3rd at +8, yet the 2nd is shown; midnight UTC on the 3rd is 19:00 on the 2nd at -5, yet
    /// the 3rd is shown.
    /// </summary>
    [Theory]
    [InlineData("2030-01-02T20:00:00", 8, "2030.01.02")]
    [InlineData("2030-01-02T23:59:59", 8, "2030.01.02")]
    [InlineData("2030-01-03T00:00:00", -5, "2030.01.03")]
    [InlineData("2030-01-02T03:00:00", -10, "2030.01.02")]
    [InlineData("2030-01-02T00:00:00", 0, "2030.01.02")]
    public void TheDeletionDateIsTheUtcDateWhereverThePlayerIs(string utc, int zoneHours, string shown)
    {
        // AssumeUniversal alone would convert the result to the zone of the machine running the
        // test; AdjustToUniversal keeps it in UTC.
        var deleteTime = DateTime.Parse(
            utc,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal
        );
        // The player's clock carries the zone under test and stands a few days before each
        // deletion time.
        var start = AtTitle with
        {
            Now = new DateTimeOffset(2029, 12, 30, 12, 0, 0, TimeSpan.FromHours(zoneHours)),
            Prepare = seasoned => seasoned.State.DeleteTime = deleteTime,
        };
        Journey.Play(start, player =>
        {
            player.Tap(player.WaitForTitle().touchBtn);
            player.WaitForText(shown);
        });
    }

    [Fact]
    public void ANewerBundleIsDownloadedOnlyWithConsent() => Journey.Play(AtTitle, player =>
        {
            var bundle = "fresh beans"u8.ToArray();
            // The server's patch has to be on disk before the title is touched, since that touch
            // starts the check. The catalogue lists the file with its extension, while Assets
            // looks it up as "news".
            var patch = Directory.CreateDirectory(Path.Combine(App.DataFolder, "server", "patch")).FullName;
            var entry = new { size = bundle.Length, hash = Convert.ToHexStringLower(SHA256.HashData(bundle)) };
            File.WriteAllBytes(Path.Combine(patch, "news.json"), bundle);
            File.WriteAllText(
                Path.Combine(patch, "catalogue.json"),
                $$$"""{"entries":{"news.json":{{{Json.Write(entry)}}} }}"""
            );

            player.Tap(player.WaitForTitle().touchBtn);
            // "fresh beans" is eleven ASCII characters, hence eleven bytes.
            player.WaitForText("11B");
            player.Back();
            player.WaitFor<Logo_Main>();
            // Backing out returns to the logo with nothing fetched; the second round confirms the
            // same question and gets the bundle.
            Assert.False(Assets.Has("news"));

            player.Tap(player.WaitForTitle().touchBtn);
            player.ConfirmMessage();
            player.WaitFor<Loading_Main>();
            Assert.Equal("fresh beans", Assets.ReadText("news"));
        });

    /// <summary>
    /// Hours are counted from now, and null leaves that bound out. Both ends are inclusive, as the
    /// rows with 0 show, and one bound is enough, but with neither there is no maintenance.
    /// </summary>
    [Theory]
    [InlineData(null, null, false)]
    [InlineData(0, null, true)]
    [InlineData(1, null, false)]
    [InlineData(null, 0, true)]
    [InlineData(null, -1, false)]
    [InlineData(-1, 1, true)]
    public void MaintenanceRunsFromItsStartToItsEnd(int? startHours, int? endHours, bool expected)
    {
        var now = DateTimeOffset.UnixEpoch;
        // A null number of hours makes the whole sum null, so the date stays unset. Passing the
        // same instant to the check makes the rows with 0 hit the bound exactly.
        var status = new ProductStatResponse.ProductStatData
        {
            maintenanceStartDate = now + startHours * TimeSpan.FromHours(1),
            maintenanceEndDate = now + endHours * TimeSpan.FromHours(1),
        };
        Assert.Equal(expected, Login_Main.CheckHaveMaintenance(status, now));
    }
}
