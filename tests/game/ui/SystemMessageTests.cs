/*
 * Checks the message popups, the toasts and the queue of back actions over a running lobby. A test
 * raises a message through SystemMessageHelper or GameHelper, answers it by a button, the mask or
 * the back key, and looks at which callbacks ran and which panel is open. GameHelper.panelActions
 * is shared by the panels, so its count shows whether an action was lost or left behind. Settling
 * between steps matters, since a closing popup may still have a callback to run.
 */
namespace Tessavolant.Tests;

public sealed class SystemMessageTests
{
    static readonly Vector2 OnTheMask = new(540, 60);

    /// <summary>
    /// Waits for the popup first, as an earlier tap would land on what lies behind it.
    /// </summary>
    static void TapMask(Player player)
    {
        player.WaitFor<Popup_Systemmessage>();
        player.TapAt(OnTheMask);
        player.Settle();
    }

    [Fact]
    public void TheMaskConfirmsANoticeAndCancelsAQuestionUnlessThatWouldLoseWork() =>
        Journey.Play(Start.Seasoned, player =>
        {
            List<string> ran = [];
            SystemMessageHelper.ClearDataSuccess(() => ran.Add("noted"));
            TapMask(player);
            SystemMessageHelper.ChangeLanguageConfirm(() => ran.Add("changed"), () => ran.Add("kept"));
            TapMask(player);
            SystemMessageHelper.ShowDinerLayoutChanged(() => ran.Add("saved"), () => ran.Add("discarded"));
            TapMask(player);

            // The notice was confirmed and the language question declined. The layout question
            // closed without running either callback, because its second one throws the changes
            // away.
            Assert.Equal(["noted", "kept"], ran);
            Assert.False(player.IsOpen<Popup_Systemmessage>());
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMessageAfterAnotherKeepsItsOwnCaptionsAndMaskRule(bool fromCallback) =>
        Journey.Play(Start.Seasoned, player =>
        {
            var discarded = false;
            // Raised either from the first message's own callback or while that message is still
            // open; both ways must end in the same state.
            void AskToSave() => SystemMessageHelper.ShowDinerLayoutChanged(null, () => discarded = true);
            SystemMessageHelper.ClearDataSuccess(AskToSave);
            var popup = player.WaitFor<Popup_Systemmessage>();
            if (fromCallback)
                player.Tap(popup.right_btn);
            else
                AskToSave();
            player.Settle();

            // The popup found for the first message is read again here, so both messages share one
            // object and the second must replace the captions.
            Assert.Equal(("不儲存", "儲存"), (popup.left_btn.text, popup.right_btn.text));
            TapMask(player);
            // Under the rule of the first message the tap would have confirmed; under that of the
            // second it closes without an answer.
            Assert.False(discarded);
        });

    [Fact]
    public void TheBackKeyAsksToQuitAgainHoweverTheQuestionWasDeclined() => Journey.Play(Start.Seasoned, player =>
        {
            GameHelper.SetBackAction_Quit(player);
            Action[] ways =
            [
                () => player.Tap<Popup_Systemmessage>(popup => popup.left_btn),
                player.Back,
                () => TapMask(player),
            ];
            foreach (var decline in ways)
            {
                player.Back();
                player.WaitFor<Popup_Systemmessage>();
                decline();
                player.WaitFor<Lobby_Main>();
                // One action must be left after each answer: with none the next back key would do
                // nothing, and with two they would pile up round by round.
                Assert.Single(GameHelper.panelActions);
            }

            player.Back();
            // The quit action is withdrawn while its question is open, so declining must not put
            // it back.
            GameHelper.RecoverQueue(player);
            player.Tap<Popup_Systemmessage>(popup => popup.left_btn);
            Assert.Empty(GameHelper.panelActions);
        });

    [Theory]
    [InlineData(ErrID.MessageFormat, true)]
    [InlineData(ErrID.Version, false)]
    public void OnlyAnErrorOfUnderstandingLeadsToTheLoginPage(ErrID code, bool leaves) =>
        Journey.Play(Start.Seasoned, player =>
        {
            // The two empty actions are probes: both queues must be cleared on the way to the
            // login page and left alone when the player stays in the lobby.
            GameHelper.checkTutorialActions.Enqueue(() => { });
            GameHelper.Enqueue(() => { });
            SystemMessageHelper.APIErrorMessage(code);
            player.WaitForText($"({(int)code})");
            TapMask(player);

            player.WaitFor(leaves ? PanelName.Login_Main : PanelName.Lobby_Main);
            Assert.Equal(leaves, GameHelper.checkTutorialActions.Count == 0);
            Assert.Equal(leaves, GameHelper.panelActions.Count == 0);
        });

    [Fact]
    public void TwoQuickBackKeysDoNotCloseAPopupThatMustBeAnswered() => Journey.Play(Start.Seasoned, player =>
        {
            player.Open<Popup_Changenickname>(true);
            player.PressKey(Key.Escape);
            // No wait separates the two presses, so the second arrives before the first could take
            // its full effect.
            player.PressKey(Key.Escape);
            player.Wait(1);
            Assert.True(player.IsOpen<Popup_Changenickname>());
        });

    [Fact]
    public void TheQuitQuestionHasItsTextsOnTheLogoAfterAChangeOfLanguage() => Journey.Play(Start.Seasoned, player =>
        {
            // An empty set of texts, so the question on the logo can't rely on what the lobby had
            // loaded.
            DataCenter.localization = new();
            GameHelper.ReturnToPreloadScene();
            player.WaitFor<Logo_Main>();
            player.PressKey(Key.Escape);
            player.WaitForText("要離開遊戲嗎");
        });

    [Fact]
    public void ALostConnectionReturnsToTheLogoWithNothingLeftOver() => Journey.Play(Start.Seasoned, player =>
        {
            // Fails if it is run, while the later check for an empty queue fails if it is kept, so
            // it has to be dropped unrun.
            GameHelper.Enqueue(() => Assert.Fail("A back action outlived its scene."));
            player.Open<Popup_Commonreward>(new Dictionary<int, int> { [100] = 1 });
            SystemMessageHelper.ConnectError("login_notconnected");
            player.Tap<Popup_Systemmessage>(popup => popup.right_btn);
            player.WaitFor<Logo_Main>();

            Assert.Empty(GameHelper.panelActions);
            // Signing in again shows that the game is still usable after the return.
            player.SignIn();
        });

    [Fact]
    public void EveryServerCodeHasAText() => Journey.Play(Start.Seasoned, _ =>
        {
            // Skips the enum's lowest value. A lookup that gives back its own key counts as a
            // missing text.
            foreach (var key in Enum.GetValues<ErrID>().Skip(1).Select(code => $"servercode_{(int)code}"))
                Assert.NotEqual(key, LocalizationHelper.GetSystem_Message_TableLocal(key));
        });

    [Fact]
    public void TheTickedBoxActsBeforeTheConfirmationAndStaysTicked() => Journey.Play(Start.Seasoned, player =>
        {
            List<string> ran = [];
            // The box is tapped in the second round alone. The first round gives "go", and the
            // second gives "mute" and then "go"; the third gives both again without a tap, since
            // the tick is remembered.
            foreach (var ticks in new[] { false, true, false })
            {
                SystemMessageHelper.ShowMaxFavorability(() => ran.Add("mute"), () => ran.Add("go"));
                if (ticks)
                    player.Tap<Popup_Systemmessagewithtoggle>(popup => popup.toggle);
                player.Tap<Popup_Systemmessagewithtoggle>(popup => popup.right_btn);
                player.Settle();
            }
            Assert.Equal(["go", "mute", "go", "mute", "go"], ran);
        });

    [Fact]
    public void ToastsAskedForTogetherComeAQuarterOfASecondApart() => Journey.Play(Start.Seasoned, player =>
        {
            foreach (var text in new[] { "a", "b", "c" })
                SystemMessageHelper.ShowToastMessage(text);

            // The counts are taken at 0.12, 0.37 and 0.62 seconds, about midway between toasts
            // that start at 0, 0.25 and 0.5, so small timing differences don't matter. Three
            // seconds later they are gone.
            foreach (var (wait, shown) in new[] { (0.12f, "a"), (0.25f, "ab"), (0.25f, "abc"), (3f, "") })
            {
                player.Wait(wait);
                Assert.Equal(
                    shown,
                    string.Concat(player.All<Pool_ToastMessage>().Select(toast => toast.msg_text.Text))
                );
            }
        });

    [Fact]
    public void AffectionToastsTakeTurnsAndFinishOnce() => Journey.Play(Start.Seasoned, player =>
        {
            // The template is a bare node with nothing in it to end a toast, so the test decides
            // when each turn is over.
            Templates.Register(new Template("Plain_Toast", () => new Node()));
            var finishes = 0;
            var toasts = new RelationshipToastMsgControl { finishAction = () => finishes++ };
            toasts.RegisterControl("Plain_Toast", 0.2f);
            for (var i = 0; i < 3; i++)
                GameManager.inst.StartCoroutine(toasts.CreateMessage(5, 101));
            player.Step(3);

            for (var waiting = 2; waiting >= 0; waiting--)
            {
                // One toast is shown while the others wait, counting down 2, 1, 0. Removing the
                // shown one must bring up the next at once, as no step is run in between.
                Assert.Equal((1, waiting, 0), (toasts.toastCount, toasts.MessageCount, finishes));
                toasts.RemoveMessage(toasts.msgPool.Last());
            }
            // The finish action runs when the last toast is gone, once for the whole row and not
            // once per toast.
            Assert.Equal((0, 1), (toasts.toastCount, finishes));
        });
}
