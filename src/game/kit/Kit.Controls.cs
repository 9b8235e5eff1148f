/*
 * Builds the kit's controls that hold a state or a value, from tabs and tick boxes to a text
 * field. Each builder puts together a small tree of drawn nodes and adds one component to its
 * outer node. The node is returned for layout, and the component goes out through a parameter, so
 * that the caller can register handlers or set values. Marks, labels and knobs are both children
 * of the tree and properties of the component, so a part that is swapped has to change in both
 * places.
 */
using System.Runtime.CompilerServices;

namespace Tessavolant.UI;

public static partial class Kit
{
    /// <summary>A sunken pill that shares its width between tabs, of which one is on.</summary>
    public static Node Tabs(out ToggleGroup group, params ReadOnlySpan<Node> tabs)
    {
        var bar = Row(tabs).Named("Tabs").Gap(4).Pad(6).Backed(Theme.Sand).Having(new ToggleGroup(), out group);
        // Only toggles already in the bar join, so a tab added later needs its Group set by hand.
        // RegisterToggle keeps this group unless it is given another.
        foreach (var toggle in bar.GetAllInChildren<UIToggle>())
            toggle.Group = group;
        return bar;
    }

    /// <summary>A caption that turns rose while it is on.</summary>
    public static Node Tab(out UIToggle toggle, [CallerArgumentExpression(nameof(toggle))] string name = "") =>
        Choice(out toggle, name, TextStyle.Body.Bold.Sized(34))
            .Set<LayoutItem>(item => (item.Grow, item.PreferredWidth) = (1, 0));

    /// <summary>A small outlined toggle as wide as its caption, for filters and sorting.</summary>
    public static Node Chip(out UIToggle toggle, [CallerArgumentExpression(nameof(toggle))] string name = "") =>
        Choice(out toggle, name, TextStyle.Small.Bold).Pad(30, 0).Backed(Color.White).Outlined(Theme.Line, 3);

    /// <summary>A tick box with a caption to its right.</summary>
    public static Node CheckBox(out UIToggle toggle, [CallerArgumentExpression(nameof(toggle))] string name = "")
    {
        var tick = Box(Icon(Glyph.Check, 44, Color.White).At(Anchor.Center)).Backed(Theme.Rose, 16).Fill();
        var box = Box(tick).Backed(Color.White, 16).Outlined(Theme.Line.Shade(0.15f)).Sized(60);
        // The toggle goes on the row, not on the 60-unit box, so the caption belongs to it too.
        return Row(box, Text(out var label, TextStyle.Body.Sized(32).Left).Named("Label"))
            .Named(Dressing.FieldName(name))
            .Gap(16)
            .AtLeast(height: Theme.TouchSize)
            .Having(new UIToggle { OnMark = tick, toggle_text = label }, out toggle);
    }

    /// <summary>An on/off switch with a sliding knob.</summary>
    public static Node Switch(out UISwitch control, [CallerArgumentExpression(nameof(control))] string name = "")
    {
        var style = TextStyle.Note.Bold.OneLine;
        // The insets keep each text clear of the knob. Of the 180 units, the "on" text has 12 to
        // 88 while the knob covers 95 to 175; the "off" text has 92 to 168 while it covers 5 to
        // 85.
        var on = Box(Text(out var onText, style.White).Fill(new(12, 0, 92, 0))).Backed(Theme.Sage).Fill();
        var off = Text(out var offText, style).Fill(new(92, 0, 12, 0));
        // The knob starts in its "off" place. The 45 must stay a quarter of the switch's width,
        // because UISwitch slides the knob to plus or minus Width / 4. The image gets no sprite
        // here; the white child is what shows.
        var knob = Picture(out var knobImage)
            .Sized(80, 72)
            .At(Anchor.Center, x: -45)
            .With(Box().Backed(Color.White).Shadowed().Fill());
        return Box(on, off, knob)
            .Named(Dressing.FieldName(name))
            .Backed(Theme.Line)
            .Sized(180, Theme.TouchSize)
            .Having(
                new UISwitch
                {
                    OnMark = on,
                    OffMark = off,
                    switch_text_on = onText,
                    switch_text_off = offText,
                    switch_icon = knobImage,
                },
                out control
            );
    }

    /// <summary>A track with a handle. Give it a width, or let a column do so.</summary>
    public static Node Slider(out Slider slider, [CallerArgumentExpression(nameof(slider))] string name = "")
    {
        var fill = Box().Backed(Theme.Rose);
        var handle = Box().Backed(Color.White).Outlined(Theme.Rose, 8).Shadowed().Sized(60);
        // The side inset of 30 is half the handle's width, so a handle centred on either end of
        // the track stays within the node.
        return Box(Box(fill, handle).Backed(Theme.Line).Fill(new(30, 35)))
            .Named(Dressing.FieldName(name))
            .Tall(Theme.TouchSize)
            .Having(new Slider { Fill = fill, Handle = handle }, out slider);
    }

    /// <summary>A bar with its figures on it. Give it a width, or let a column do so.</summary>
    public static Node Progress(out UIProgress progress, Color? color = null, float height = 36)
    {
        var bar = Shape(out var shape, color ?? Theme.Sage).Fill();
        // The negative inset lets the label reach 12 units past the bar above and below: a bar 36
        // high gives its text 60.
        var figures = Text(out var label, TextStyle.Note.In(Theme.Ink).Bold.OneLine).Fill(new(12, -12));
        return Box(bar, figures)
            .Named("Progress")
            .Backed(Theme.Sand)
            .Tall(height)
            .Having(
                new UIProgress
                {
                    direction = UIProgress.DirectionType.Filled,
                    progress_bar = shape,
                    progress_text = label,
                },
                out progress
            );
    }

    /// <summary>A white field to type in.</summary>
    public static Node Input(
        out InputField field,
        int lines = 1,
        [CallerArgumentExpression(nameof(field))] string name = ""
    )
    {
        // The field is made before its node because its labels are styled first. The height grows
        // with the lines: 1 gives 100, 3 give 204.
        field = new InputField { MultiLine = lines > 1, Padding = new(28, 20) };
        (field.TextLabel.FontSize, field.TextLabel.Color) = (TextStyle.Body.Size, Theme.Ink);
        (field.PlaceholderLabel.FontSize, field.PlaceholderLabel.Color) = (TextStyle.Body.Size, Theme.Disabled.Shade());
        return new Node(Dressing.FieldName(name))
            .Backed(Color.White, 28)
            .Outlined(Theme.Line.Shade(0.1f))
            .Tall(48 + 52 * lines)
            .Having(field);
    }

    /// <summary>
    /// Takes the argument text as the caller's compiler captured it, so Tab and Chip have to pass
    /// their own name on.
    /// </summary>
    static Node Choice(out UIToggle toggle, string name, TextStyle style)
    {
        // Fill takes the mark out of the row's flow, so it lies behind the caption instead of
        // beside it.
        var mark = Box().Backed(Theme.Rose).Fill();
        var node = Row(mark, Text(out var label, style.OneLine).Named("Label"))
            .Named(Dressing.FieldName(name))
            .Pad(14, 0)
            .Tall(Theme.TouchSize - 4);
        node.Having(new UIToggle { OnMark = mark, toggle_text = label }, out toggle);
        // Unregister clears the ValueChanged handlers, so the caption's colour hangs on StateShown
        // instead. Turning on useCustomTextColor would make SetToggleColor write to this label as
        // well.
        toggle.StateShown += isOn => label.Color = isOn ? Color.White : Theme.Ink;
        return node;
    }
}
