/*
 * Drives toggles and a slider with taps and drags, and compares the events heard with the state
 * they end in.
 */
namespace Tessavolant.Tests;

public sealed class ControlTests : CanvasTest
{
    [Fact]
    public void TabsReportRealChangesOnlyAndTheOldOneFirst()
    {
        var heard = new List<string>();
        var group = new ToggleGroup();
        var first = new Toggle { IsOn = true, Group = group };
        var second = Show(new Toggle { Group = group }, 100, 100);
        first.ValueChanged += isOn => heard.Add($"first {isOn}");
        second.ValueChanged += isOn => heard.Add($"second {isOn}");

        first.IsOn = true;
        Tap(At(0, 0));
        // Tapping the toggle that is already on changes nothing, so a group cannot be left with
        // none on this way.
        Tap(At(0, 0));
        first.SetIsOnWithoutNotify(true);
        second.Interactable = false;
        Tap(At(0, 0));

        Assert.Equal(["first False", "second True"], heard);
        Assert.Equal((true, false), (first.IsOn, second.IsOn));
    }

    [Fact]
    public void ASliderFollowsThePointerInWholeSteps()
    {
        var heard = new List<float>();
        var slider = Show(new Slider { MaxValue = 4, WholeNumbers = true }, 400, 80);
        slider.Fill = slider.Node.AddChild(new Node());
        slider.ValueChanged += heard.Add;

        // A step is 100 wide: 290 from the left edge is 2.9, rounded to 3. Setting 3.2 rounds to 3
        // too and stays silent.
        Tap(At(90, 0));
        Assert.Equal(300, slider.Fill.Width);
        slider.Value = 3.2f;
        Drag(At(100, 0), At(500, 0));

        Assert.Equal([3, 4], heard);
    }
}
