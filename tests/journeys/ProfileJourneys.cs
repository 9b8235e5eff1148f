/*
 * Covers what a player reaches from the profile and the title screen: head, frame and cover,
 * settings, language, accounts, the bulletin and customer service. Each test runs one or two
 * sessions through Journey.Play. Two sessions share a temporary folder when the test asks what
 * survives a restart, and run apart when one only supplies the expected texts for the other. The
 * helpers at the end assume a starting screen, the lobby for OpenSettings and ReadAround and the
 * title for ChooseGoogle, so a test must return there before it calls them.
 */
namespace Tessavolant.Tests;

public sealed class ProfileJourneys
{
    /// <summary>
    /// Used both to bind the account and to sign in again. It has to be the same address, or the
    /// sign-in would not find the bound account.
    /// </summary>
    const string Address = "rain@example.org";
    /// <summary>
    /// Given to the account before the session starts, and expected to be the last entry of the
    /// frame tab, where ChooseLast picks it.
    /// </summary>
    const int LanternFrame = 1200003;

    [Fact]
    public void HeadFrameAndSettingsOutliveARestartButTheIntroductionDoesNot()
    {
        using var folder = new TemporaryFolder();
        // Declared outside the sessions because the first one chooses the head and the second one
        // compares it.
        var head = 0;
        Journey.Play(
            Start.Seasoned with
            {
                Folder = folder.Path,
                Prepare = owner => owner.Give(LanternFrame, 1),
            },
            player =>
            {
                player.Tap("headBtn");
                var profile = player.WaitFor<Popup_Profile>();
                var info = profile.infoPage;
                player.Tap(info.copyPlayerIDBtn);
                Assert.Equal(DataCenter.loginData!.playerID, App.Clipboard);

                var oldFrame = info.headFrameImage.Sprite;
                head = ChooseLast(player, info, tab: 0);
                Assert.Equal(LanternFrame, ChooseLast(player, info, tab: 1));
                Assert.NotEqual(oldFrame, info.headFrameImage.Sprite);

                player.Tap(info.editInfoBtn);
                var editor = player.WaitFor<Popup_EditselfInfo>();
                // The exclamation mark is what brings up the message about symbols. The second
                // text has none and is accepted.
                player.Type(editor.inputField, "Hello!");
                player.TapAnyway(editor.confirm);
                player.WaitForText(LocalizationHelper.GetSystem_Message_TableLocal("create_symbols"));
                player.ConfirmMessage();
                player.Type(editor.inputField, "Rain or shine");
                player.Tap(editor.confirm);
                player.ConfirmMessage();
                player.WaitFor<Popup_Profile>();
                // Spaces are dropped on the way: "Rain or shine" is shown as "Rainorshine".
                Assert.True(player.Sees("Rainorshine"));

                player.Tap("soundTab");
                player.Tap(profile.soundPage.bgm_slider);
                player.Tap("settingTab");
                player.Tap(profile.settingPage.dialogueSpeedSlider);
                player.Back();
            }
        );
        Journey.Play(Start.Returning(folder.Path), player =>
        {
            var me = DataCenter.playerData;
            // The head and the frame come back after the restart, while the introduction is
            // expected to be empty although it was accepted and shown in the first session.
            Assert.Equal((head, LanternFrame, ""), (me.headId, me.headframeId, me.selfInfo));
            // The last argument is the number of decimals, so a tap that lands a little off the
            // middle of the slider, at 0.48 for instance, still counts as 0.5.
            Assert.Equal(0.5, DataCenter.gameSetting.soundSetting.bgm_volume, 1);
            Assert.Equal(1, OpenSettings(player).dialogueSpeedSlider.Value);
        });
    }

    [Fact]
    public void TheCoverIsPickedInTheCardBagAndShownOnTheWayBack() => Journey.Play(Start.Seasoned, player =>
        {
            player.Tap("headBtn");
            var info = player.WaitFor<Popup_Profile>().infoPage;
            // The old picture is remembered to prove the change. The same page object is read
            // again after the detour through the card bag, so it must have refreshed itself by
            // then.
            var cafe = info.coverImage.Sprite;
            player.Tap(info.selectBgBtn);
            player.WaitFor<Popup_Cardbag>();
            player.Tap(player.All<Pool_Card>()[0]);
            player.WaitFor<Popup_Selectbackground>();
            player.TapText(LocalizationHelper.GetUi_TableLocal("playercard_apply"));
            player.ConfirmMessage();
            Assert.NotEqual(cafe, info.coverImage.Sprite);
            player.ReturnToLobby();
        });

    [Fact]
    public void ALanguageChangeLeavesNoTextInTheOldLanguage()
    {
        List<string> expected = [];
        // A session that runs in Simplified Chinese from the start supplies the texts which the
        // switched session has to match.
        Journey.Play(Start.Seasoned with { Language = Language.Zh_CN }, player => expected = ReadAround(player));
        Journey.Play(Start.Seasoned, player =>
        {
            // Guards the comparison at the end: if both languages read the same, that check would
            // prove nothing.
            Assert.NotEqual(expected, ReadAround(player));
            var boxes = OpenSettings(player)
                .localizationPage.localizationPool.Cells.Select(cell => cell.toggle)
                .ToList();
            player.Tap(boxes[0]);
            // The first box is the current language and tapping it asks nothing. The second one
            // asks for confirmation, and declining must put the boxes back as they were.
            player.Tap(boxes[1]);
            player.Tap<Popup_Systemmessage>(message => message.left_btn);
            player.WaitFor<Popup_Profile>();
            Assert.Equal([true, false], boxes.Select(box => box.IsOn));

            player.Tap(boxes[1]);
            player.ConfirmMessage();
            // Accepting the change leads back to the title, so the player has to sign in before
            // reading the texts again.
            player.WaitFor<Logo_Main>();
            player.SignIn();
            Assert.Equal(FontScript.SimplifiedChinese, Fonts.Script);
            Assert.Equal(expected, ReadAround(player));
        });
    }

    [Fact]
    public void ABoundAccountIsFoundAgainAfterLoggingOutAndAfterDeletingIt() =>
        Journey.Play(Start.Seasoned with { Language = Language.En_US }, player =>
        {
            var id = DataCenter.loginData!.playerID;
            // Collected before logging out, because that removes the stored login data.
            string[] secrets = [Address, DataCenter.loginData.password, DataCenter.loginData.token];
            var account = OpenSettings(player).accountSettingPage;
            player.Tap(account.facebookBindObject.loginButton);
            player.WaitFor<Popup_Localsignin>();
            player.Back();
            player.Tap(account.googleBindObject.loginButton);
            GiveAddress(player);
            player.WaitUntil(() => account.googleBindObject.binded.Active);
            // Only the Google sign-in was completed. Backing out of the Facebook one must leave
            // its button on offer.
            Assert.True(account.facebookBindObject.loginButton.active);

            player.Tap(account.logoutButton);
            player.ConfirmMessage();
            player.WaitFor<Logo_Main>();
            Assert.False(LocalDataManager.GetData<LoginData>(GameConst.LOGIN_KEY, out _));
            ChooseGoogle(player);
            player.WaitForText("版本");
            player.SignIn();
            Assert.Equal(id, DataCenter.loginData!.playerID);

            account = OpenSettings(player).accountSettingPage;
            Assert.True(account.googleBindObject.binded.Active);
            player.Tap(account.deleteAccountButton);
            player.ConfirmMessage();
            player.WaitFor<Logo_Main>();
            // Touching the title after signing in to an account marked for deletion brings up the
            // offer to cancel it. Accepting leads into the lobby with the same player id.
            player.Tap(ChooseGoogle(player).touchBtn);
            player.WaitForText("要取消刪除");
            player.ConfirmMessage();
            player.WaitUntil(() => player.IsOpen<Lobby_Main>(), 60);
            Assert.Equal(id, DataCenter.loginData!.playerID);
            // The token is read once more because the later sign-ins may have issued a new one. No
            // log line may contain the address, the password or either token.
            Assert.DoesNotContain(player.LogLines, line =>
                secrets.Append(DataCenter.loginData.token).Any(line.Contains)
            );
        });

    [Fact]
    public void ANewGuestAfterALogOutBeginsAtTheOpening() => Journey.Play(Start.Seasoned, player =>
        {
            player.Tap(OpenSettings(player).accountSettingPage.logoutButton);
            player.ConfirmMessage();
            player.Tap(player.ChooseGuest().touchBtn);
            player.WaitForStory();
            // An empty nickname and level 1 show that the guest is a new player and not the
            // seasoned one who logged out.
            Assert.Equal(("", 1), (DataCenter.playerData.nickName, DataCenter.playerData.lv));
        });

    [Fact]
    public void TheBulletinGreetsUntilItIsMutedForTheDay()
    {
        using var folder = new TemporaryFolder();
        Journey.Play(Start.Seasoned with { Folder = folder.Path, Language = Language.En_US }, player =>
        {
            Assert.True(DataCenter.bulletinPopOnceRecord);
            player.Tap("BulletinBtn");
            player.WaitForText("Lost dog");
            player.Tap<Popup_Bulletin>(bulletin => bulletin.toggle);
            player.Tap<Popup_Bulletin>(bulletin => bulletin.closeBtn);
        });
        // The second session only reads the flag, which was true before the toggle was tapped and
        // must have been saved as false in the shared folder.
        Journey.Play(Start.Returning(folder.Path), _ => Assert.False(DataCenter.bulletinPopOnceRecord));
    }

    [Fact]
    public void CustomerServiceOpensBeforeSignInAndSaysWhenItCannot() =>
        Journey.Play(Start.Fresh with { Language = Language.En_US }, player =>
        {
            var login = player.WaitForTitle();
            player.Tap(login.serviceBtn);
            player.WaitForText("How do I keep my progress?");
            player.Back();
            player.StopServer();
            player.Tap(login.serviceBtn);
            player.WaitForText("can't be loaded");
            // The questions were loaded once before the server stopped. They must not stay on
            // screen next to the error.
            Assert.False(player.Sees("How do I keep my progress?"));
        });

    static Setting_Page OpenSettings(Player player)
    {
        player.Tap("headBtn");
        var profile = player.WaitFor<Popup_Profile>();
        player.Tap("settingTab");
        return profile.settingPage;
    }

    /// <summary>
    /// Picks the last entry of a tab, 0 for heads and 1 for frames, and returns its id. It scrolls
    /// down first so that the last cell belongs to the end of the list, which keeps the tapped cell
    /// and ids[^1] in step.
    /// </summary>
    static int ChooseLast(Player player, Playerinfo_Page info, int tab)
    {
        player.Tap(info.editHeadBtn);
        var editor = player.WaitFor<Popup_Editplayerhead>();
        player.Tap(editor.toggles[tab]);
        player.Wheel(editor.cells[0], -10);
        player.Tap(editor.cells.Cells[^1]);
        player.Tap(editor.confirmBtn);
        player.ConfirmMessage();
        return editor.ids[^1];
    }

    static void GiveAddress(Player player)
    {
        var provider = player.WaitFor<Popup_Localsignin>();
        player.Type(provider.emailInput, Address);
        player.Tap(provider.confirmBtn);
    }

    /// <summary>
    /// Stops at the title with the account chosen. The caller still has to enter the game, with
    /// SignIn or with the touchBtn of the returned page. Both contracts come before the address,
    /// also after a log-out.
    /// </summary>
    static Login_Main ChooseGoogle(Player player)
    {
        var login = player.WaitForTitle();
        player.Tap(login.googleLoginBtn);
        player.Accept<Popup_Privacycontract>();
        player.Accept<Popup_ServiceContract>();
        GiveAddress(player);
        return login;
    }

    /// <summary>What the bulletin, the mailbox, the story list and a story say, and every line of the phone.</summary>
    static List<string> ReadAround(Player player)
    {
        // The phone's lines are taken from the loaded tables, which spares playing every chat. The
        // other texts are read from the screen.
        List<string> texts =
        [
            .. DataCenter.dialogueLocalization.phoneDialogue_table.Values.SelectMany(table => table.Values),
        ];
        // Without this, two sessions that had loaded no phone lines would agree with each other.
        Assert.NotEmpty(texts);
        // The results are compared as ordered lists, so the stops must come in the same order in
        // both sessions, and the pauses give each panel time to fill.
        foreach (var button in new[] { "BulletinBtn", "mailBtn", "stroyBtn", "cardBagBtn" })
        {
            player.Tap(button);
            player.Wait(3);
            texts.AddRange(player.Texts);
            player.ReturnToLobby();
        }
        player.StartChapter(Pokedextype.Main, 20101);
        player.Wait(3);
        texts.AddRange(player.Texts);
        player.Back();
        // Leaving a story asks for confirmation before the lobby can be reached.
        player.ConfirmMessage();
        player.ReturnToLobby();
        return texts;
    }
}
