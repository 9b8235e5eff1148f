/*
 * Drives the controls built by Kit inside a bare game and checks what their callbacks report. Each
 * test puts a control under GameScenes.Spawn and registers callbacks that count or append text. It
 * then taps, holds, drags, moves the control directly or waits, and the order of the appended text
 * shows the order of the calls.
 */
namespace Tessavolant.Tests;

public sealed class WidgetTests
{
    [Fact]
    public void AButtonClicksOnReleaseInsideUnlessTheGameIsLocked() =>
        BareGame.Play(player =>
        {
            var (button, clicks) = (ShowButton(), 0);
            button.RegisterOnClick(() => clicks++);
            button.RegisterOnClick(() => clicks += 100);
            player.Tap(button);
            player.TapAnyway(button);
            // The second registration is ignored while the first stands, so two taps count 2 and
            // not 200 or 202.
            Assert.Equal(2, clicks);

            // A release 400 away falls outside the button, and a tap under panelLock is ignored;
            // neither may leave the button off its normal scale.
            player.Drag(button, new(0, 400));
            GameManager.inst.panelLock = true;
            player.TapAnyway(button);
            player.Wait(1);
            Assert.Equal((2, Vector2.One), (clicks, button.Node.Scale));
        });

    [Fact]
    public void AHoldGivesALongPressOrRepeatsAndATapExactlyOnePress() =>
        BareGame.Play(player =>
        {
            var (button, heard) = (ShowButton(), "");
            button.RegisterOnPress(() => heard += "L", () => heard += "c");
            player.Hold(button, 0.5f);
            player.Tap(button);
            Assert.Equal("Lc", heard);

            heard = "";
            button.Unregister();
            button.RegisterOnPressRepeat(
                () => heard += "p",
                () => heard += "(",
                () => heard += ")",
                () => heard += "x",
                0.2f
            );
            player.Tap(button);
            player.Hold(button, 1);
            player.Drag(button, new(0, 400), seconds: 0.1f);
            // The tap gives (p), the one-second hold (ppp), and the drag that leaves the button
            // ends in x instead of a closing bracket.
            Assert.Equal("(p)(ppp)(x", heard);
        });

    [Fact]
    public void ABarKeepsAValueSetWhileHiddenAndReportsOnlyItsEnd() =>
        BareGame.Play(player =>
        {
            var heard = "";
            GameScenes.Spawn.AddChild(Kit.Progress(out var bar).Hidden());
            bar.RegisterProgress(finishAction: () => heard += "full");
            bar.SetProgress(30, 120);
            bar.active = true;
            Assert.Equal((0.25f, ""), (bar.Shown, heard));

            bar.SetProgressAnimation(150, 120, () => heard += "done ");
            player.Wait(1.1f);
            // 150 of 120 is capped at 1, and the animation's own callback runs before the
            // registered finish action.
            Assert.Equal((1, "done full"), (bar.Shown, heard));
        });

    [Fact]
    public void AScrollViewCentresAChildAsFarAsItsContentAllows() =>
        BareGame.Play(player =>
        {
            var rows = Kit.Column([.. Enumerable.Range(0, 11).Select(_ => Kit.Box().Tall(100))]).Gap(0);
            GameScenes.Spawn.AddChild(Kit.Scroll(out var scroll, rows).Sized(300).At(Anchor.Center));
            var moves = 0;
            scroll.MoveTo(5, 0);
            scroll.RegisterScrollView(finishEvent: () => moves++);
            // Eleven rows of 100 in a view of 300 leave 800 to scroll. Row 5 has its centre at
            // 550, so the view starts at 400 and the position is 0.5. Row 10 would need a start of
            // 900, which is limited to 800, the bottom, where the position is 0.
            Assert.Equal(0.5f, scroll.VerticalPosition, 0.001f);

            scroll.MoveTo(10, 0.5f);
            player.Wait(1);
            Assert.Equal(0, scroll.VerticalPosition, 0.001f);
            Assert.Equal(2, moves);
        });

    static UIButton ShowButton()
    {
        GameScenes.Spawn.AddChild(Kit.PrimaryButton(out var button).At(Anchor.Center));
        return button;
    }
}
