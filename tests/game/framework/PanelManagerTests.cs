/*
 * Drives PanelManager through openings, closings and scene changes in a bare game, using small
 * panels nested at the end. Recording panels append their steps to Steps, and the tests compare
 * that list with the expected order. Show registers a template and asks for the panel without
 * waiting, so a test can act during the opening; Open also waits for the panel. The remaining
 * panels break or skip one part of the opening, to see that systemLock is still given back.
 */
namespace Tessavolant.Tests;

public sealed class PanelManagerTests
{
    static readonly List<string> Steps = [];

    static PanelManager Panels => PanelManager.inst;

    [Fact]
    public void PanelsRunTheirStepsInOrderAndTheBackKeyClosesOnlyTheTopOne() =>
        BareGame.Play(player =>
        {
            var askedToQuit = 0;
            GameManager.closeAppMessageEvent.Events += () => askedToQuit++;
            var lower = Open<Popup_Lower>(player);
            // Loaded comes before SetLocalization, so the manager waits for work that LoadAssets
            // started but did not itself wait for.
            Assert.Equal(
                ["SetParams", "Register", "LoadAssets", "Loaded", "SetLocalization", "PanelFocus", "PanelIn"],
                Steps
            );

            var upper = Open<Popup_Upper>(player);
            Assert.Equal(lower.Node.Get<Canvas>()!.SortingOrder + 1, upper.Node.Get<Canvas>()!.SortingOrder);
            Steps.Clear();
            player.Back();
            // The first two steps are the upper panel's; the last is the lower one regaining
            // focus.
            Assert.Equal(["Reset", "PanelOut", "PanelFocus"], Steps);
            Assert.Equal([nameof(Popup_Lower)], PanelManager.openedPanels);

            // With one panel left, Back asks to quit and leaves it open.
            player.Back();
            Assert.Equal((1, true), (askedToQuit, lower.Node.Active));
        });

    [Fact]
    public void APopupThatAsksForItselfAndThenClosesIsOpenedAnew() =>
        BareGame.Play(player =>
        {
            var popup = Open<Popup_Lower>(player);
            Steps.Clear();
            // The request comes while the popup is still open, so it has to outlast the close: one
            // Reset, then a new opening that ends visible.
            Show<Popup_Lower>();
            popup.ClosePanel();
            player.Settle();
            Assert.Single(Steps, "Reset");
            Assert.Equal(("PanelIn", true, 1f), (Steps[^1], popup.Node.Active, popup.Node.Alpha));
        });

    [Fact]
    public void ClosingAPanelThatStillLoadsAbandonsItsOpening() =>
        BareGame.Play(player =>
        {
            Open<Popup_Lower>(player);
            Steps.Clear();
            Show<Popup_Upper>();
            // Waiting for LoadAssets puts the key press inside the half second that Load takes;
            // two seconds then give a wrongly continued opening time to show itself.
            player.WaitUntil(() => Steps.Contains("LoadAssets"));
            player.PressKey(Key.Escape);
            player.Wait(2);
            Assert.DoesNotContain("SetLocalization", Steps);
            Assert.False(AssetManager.inst.GetPanel(nameof(Popup_Upper))!.Active);
            Assert.False(GameManager.inst.systemLock);
        });

    [Fact]
    public void NoBrokenPanelKeepsTheSystemLock() =>
        BareGame.Play(player =>
        {
            player.ExpectError("A step failed");
            // The openings go wrong in different ways, among them a null loader, a loader that
            // throws and an animation node without clips. The loop also requires that the one
            // before left no panel listed as open.
            Action[] openings =
            [
                () => Panels.ShowPanel(PanelName.Popup_Materialbag),
                Show<Popup_Throwing>,
                () => Popup_Assetloading.Run(null, null),
                () => Popup_Assetloading.Run(new Popup_Throwing().LoadAssets(), null),
                Show<Popup_Clipless>,
            ];
            foreach (var open in openings)
            {
                Assert.Empty(PanelManager.openedPanels);
                open();
                player.Wait(2);
                Assert.False(GameManager.inst.systemLock);
            }
        });

    [Fact]
    public void ASceneChangeDropsOpenPanelsAndThoseAboutToOpen() =>
        BareGame.Play(player =>
        {
            var lower = Open<Popup_Lower>(player);
            Show<Popup_Upper>();
            // Set by hand to show that the scene change releases it.
            GameManager.inst.panelLock = true;
            GameSceneManager.inst.AddSubScene(SceneName.CardAnimationScene);
            GameSceneManager.inst.ChangeScene(SceneName.PreloadScene);
            player.WaitFor<Logo_Main>();
            Assert.Equal([nameof(Logo_Main)], PanelManager.openedPanels);
            Assert.True(lower.IsDestroyed);
            Assert.False(GameManager.inst.panelLock);
            Assert.Equal(
                ["CardAnimationScene", "Persistent", "PreloadScene"],
                Scenes.Loaded.Select(scene => scene.Name).Order()
            );
        });

    [Fact]
    public void MaskFadesRunInTheOrderAsked() =>
        BareGame.Play(player =>
        {
            var mask = DataCenter.maskControl;
            mask.FadeOut(0.2f, 0, () =>
            {
                Steps.Add($"first {mask.IsCovering}");
                // Asked from inside the first callback, when the fade in is already queued, so it
                // runs third and not second.
                mask.FadeOut(0.1f, 0, () => Steps.Add($"third {mask.IsCovering}"));
            });
            mask.FadeIn(0.2f, 0, () => Steps.Add($"second {mask.IsCovering}"));
            player.WaitUntil(() => mask.finish);
            Assert.Equal(["first True", "second False", "third True"], Steps);
        });

    [Fact]
    public void APanelWithoutClipsTakesTheFocusUnseenAFrameBeforeItShows() =>
        BareGame.Play(player =>
        {
            Show<Popup_AtOnce>();
            player.WaitUntil(() => Popup_AtOnce.Focused is not null);
            var panel = AssetManager.inst.GetPanel(nameof(Popup_AtOnce))!;
            // The focus comes while the panel is still transparent; one frame later it is opaque,
            // though the game stays busy until it settles.
            Assert.Equal((Time.FrameCount, 0f), (Popup_AtOnce.Focused!.Value.Frame, Popup_AtOnce.Focused.Value.Alpha));
            player.Step();
            Assert.Equal(1f, panel.Alpha);
            Assert.True(Rehearsal.IsBusy);
            player.Settle();
            Assert.False(GameManager.inst.systemLock);
        });

    static void Show<T>()
        where T : GamePanel, new()
    {
        // The manager is given just a type name, so the template has to be registered first.
        Templates.Register(Templates.Of<T>());
        Panels.ShowPanel(typeof(T).Name);
    }

    static T Open<T>(Player player)
        where T : GamePanel, new()
    {
        Show<T>();
        return player.WaitFor<T>();
    }

    abstract class RecordingPanel : GamePanel
    {
        public override void SetParams(params object?[] parameters) => Steps.Add(nameof(SetParams));

        public override void Register() => Steps.Add(nameof(Register));

        public override IEnumerator LoadAssets()
        {
            Steps.Add(nameof(LoadAssets));
            // Load runs on after this method has ended, so its end can be noticed only by watching
            // DataManager's coroutines.
            DataManager.inst.AddCoroutine(Load());
            yield break;
        }

        public override void SetLocalization() => Steps.Add(nameof(SetLocalization));

        public override void PanelFocus() => Steps.Add(nameof(PanelFocus));

        public override void Reset() => Steps.Add(nameof(Reset));

        public override void PanelIn()
        {
            Steps.Add(nameof(PanelIn));
            base.PanelIn();
        }

        public override void PanelOut()
        {
            Steps.Add(nameof(PanelOut));
            base.PanelOut();
        }

        static IEnumerator Load()
        {
            yield return Wait.Seconds(0.5f);
            Steps.Add("Loaded");
        }
    }

    sealed class Popup_Lower : RecordingPanel;

    sealed class Popup_Upper : RecordingPanel;

    sealed class Popup_Clipless : GamePanel
    {
        protected override Node Layout() => new("Root", panelAnimation = new Node("Animation"));
    }

    sealed class Popup_AtOnce : GamePanel
    {
        public static (long Frame, float Alpha)? Focused;

        protected override Node Layout()
        {
            // Clears what an earlier run left, so the test waits for this panel's focus.
            Focused = null;
            useStandardAnimation = false;
            return new Node("Root");
        }

        public override void PanelFocus() => Focused = (Time.FrameCount, Node.Alpha);
    }

    sealed class Popup_Throwing : GamePanel
    {
        public override IEnumerator LoadAssets()
        {
            // Yielding first makes the failure come when the coroutine is resumed, not on its
            // first step.
            yield return null;
            throw new InvalidOperationException("A step failed");
        }
    }
}
