/*
 * Changes one thing under a running or returning player, then checks that the game explains it and
 * ends on a screen from which play can go on. The change is made through the player's server, on
 * the owner's stored state or in the settings. Errors that are part of the story are announced
 * with ExpectError before the step that raises them. Expected messages are looked up by key, so
 * they follow the game's language.
 */
namespace Tessavolant.Tests;

/// <summary>What a returning player meets when the server, the session or the settings have changed under them.</summary>
public sealed class TroubleJourneys
{
    /// <summary>
    /// Stops at the title, so a test can act before the player signs in.
    /// </summary>
    static Start AtTitle => Start.Seasoned with { SignsIn = false };

    static string Message(string key) => LocalizationHelper.GetSystem_Message_TableLocal(key);

    [Fact]
    public void NewerTermsAreAskedForAgainBeforeSigningIn() => Journey.Play(AtTitle, player =>
        {
            var login = player.WaitForTitle();
            // One above the server's current number, so whatever the player agreed to earlier is
            // out of date.
            var terms = player.Server.Status.Terms + 1;
            player.Server.Status = player.Server.Status with { Terms = terms };

            player.Tap(login.touchBtn);
            player.Accept<Popup_Privacycontract>();
            player.Tap<Popup_ServiceContract>(contract => contract.cancelBtn);
            // Agreeing to the privacy contract alone stores nothing: the new number is kept only
            // once both contracts are accepted.
            Assert.NotEqual(terms, LocalDataManager.GetData<int>(GameConst.CONTRACT_KEY));

            // Read before signing in and compared at the end, which shows that the guest button
            // leads to the same account and not to a new one.
            var id = DataCenter.loginData!.playerID;
            player.Tap(player.ChooseGuest().touchBtn);
            player.WaitFor<Loading_Main>();
            Assert.Equal(terms, LocalDataManager.GetData<int>(GameConst.CONTRACT_KEY));
            Assert.Equal(id, APIDataCenter.dSignin.playerID);
        });

    [Fact]
    public void ASessionTheServerNoLongerKnowsLeadsBackToTheLogo() => Journey.Play(Start.Seasoned, player =>
        {
            player.ExpectError("_serverCode: Token 109");
            // The client's token no longer matches the server's record. The client notices only at
            // its next request, which opening the mail makes.
            player.EditOnServer(owner => owner.State.TokenHash = "");
            player.Tap("mailBtn");
            player.WaitForText(Message("servercode_109"));
            // The player sees the worded message without the bare code beside it.
            Assert.DoesNotContain(player.Texts, text => text.Contains("(109)"));
            player.ConfirmMessage();
            player.WaitFor<Logo_Main>();
            // Signing in again must work, so the lost session has not left the client stuck.
            player.SignIn();
        });

    [Fact]
    public void AServerLostInTheLobbyIsReportedOnceAndLeadsToTheLogo() => Journey.Play(Start.Seasoned, player =>
        {
            player.ExpectError("SocketException");
            player.Tap("mailBtn");
            var mail = player.WaitFor<Popup_Mail>();
            // Stopped only after the mail is open, so the request that fails is the one made by
            // the receive button.
            player.StopServer();
            var asked = Time.RealElapsed;
            player.Tap(mail.allReceive);
            player.WaitForText(Message("login_notconnected"));
            // The report must come within 10.5 seconds of real time, and the next line allows just
            // one message box for it.
            Assert.InRange(Time.RealElapsed - asked, 0, 10.5);
            Assert.Single(player.All<Popup_Systemmessage>());
            player.ConfirmMessage();
            player.WaitFor<Logo_Main>();
        });

    [Fact]
    public void TheChosenLanguageAndTheAccountOutliveARestart()
    {
        using var folder = new TemporaryFolder();
        Journey.Play(Start.Seasoned with { Folder = folder.Path }, player =>
        {
            player.Tap("headBtn");
            player.WaitFor<Popup_Profile>();
            player.Tap("settingTab");
            var page = player.All<Popup_Profile>()[0].settingPage.localizationPage;
            // The cells stand in the order of the Language values, so the value serves as the
            // index.
            player.Tap(page.localizationPool.Cells[(int)Language.Zh_CN].toggle);
            player.ConfirmMessage();
            player.WaitFor<Logo_Main>();
        });
        Journey.Play(Start.Returning(folder.Path) with { SignsIn = false }, player =>
        {
            var login = player.WaitForTitle();
            Assert.Equal(Language.Zh_CN, DataCenter.gameSetting.NOW_LANGUAGE);
            // A remembered account is offered the touch button and not the guest login; that is
            // how the title shows the account was kept.
            Assert.True(player.CanTap(login.touchBtn));
            Assert.False(player.CanTap(login.guestLoginBtn));
            Assert.Equal(FontScript.SimplifiedChinese, Fonts.Script);
            player.SignIn();
        });
    }

    [Fact]
    public void TheGachaLobbyTakesOverTheMusicAndGivesItBack() => Journey.Play(Start.Seasoned, player =>
        {
            var music = SoundManager.inst.bgmSource.Source;
            Assert.Equal("BGM_Main_lbby", SoundManager.inst.GetBgmName());
            player.Tap("gachaBtn");
            player.WaitFor<Popup_Gashaponlobby>();
            // At 0.3 seconds the lobby's track is still the current one but already fading, so its
            // volume is below 0.8. A second later the other track has taken over.
            player.Wait(0.3f);
            Assert.Equal("BGM_Main_lbby", SoundManager.inst.GetBgmName());
            Assert.True(music.Volume < 0.8f);
            player.Wait(1);
            Assert.Equal(("BGM_Gacha", true), (SoundManager.inst.GetBgmName(), music.IsPlaying));

            player.Back();
            player.WaitUntil(() => SoundManager.inst.GetBgmName() == "BGM_Main_lbby");
            // The name changes first; the wait gives the returning track time to become audible.
            player.Wait(1);
            Assert.True(music.IsPlaying && music.Volume > 0);
        });

    [Fact]
    public void FinishedProductsWaitWhileEveryStandIsBusy() => Journey.Play(Start.Seasoned, player =>
        {
            var machine = (MakingTypeBuilding)player.BuildingAt(0, 1);
            var making = machine.recipeMakingInformation!;
            var stands = player.Cafe.sellTypeBuildings;
            // Runs one batch more than there are stands. With 3 stands it makes 4 batches: the
            // first three fill the stands and the last finds none free.
            for (var batch = 0; batch <= stands.Count; batch++)
            {
                player.StartBatch(machine, 8001);
                player.WaitUntil(() => making.doneNode.Active);
                player.Tap(making.done);
                player.Settle();
            }
            Assert.All(stands, stand => Assert.True(stand.IsBusy));
            player.WaitForText(Message("recipe_selltable"));
            // The batch with no stand stays in the machine, still marked as done, so the product
            // is not lost.
            Assert.True(machine.IsBusy && making.doneNode.Active);
        });
}
