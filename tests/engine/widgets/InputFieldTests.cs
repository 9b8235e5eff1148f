/*
 * Types, pastes and taps in an input field, and checks its text, its events and where the caret
 * is. Edit shows a field 400 wide and taps it, which starts the edit that the fed keys and text
 * then go to. TextEntry gives the caret's place on the stage and is null when no edit is under
 * way.
 */
namespace Tessavolant.Tests;

public sealed class InputFieldTests : CanvasTest
{
    [Fact]
    public void ComposedTextShowsButCountsOnlyOnceCommitted()
    {
        var heard = new List<string>();
        var field = Edit(new InputField { CharacterLimit = 3 });
        field.ValueChanged += text => heard.Add($"changed {text}");
        field.Submitted += text => heard.Add($"submitted {text}");
        field.EditEnded += text => heard.Add($"ended {text}");

        Feed(new InputEvent.TextComposed("ㄗˇ"), Press(Key.Enter));
        Assert.Equal(("", "ㄗˇ"), (field.Text, field.TextLabel.Text));
        Assert.InRange(TextEntry?.X ?? 0, At(-170, 0).X, At(0, 0).X);

        // The limit counts whole characters: the second one takes two UTF-16 units, yet three
        // characters are kept. Left steps back over the third, and Backspace removes both units of
        // the second.
        Feed(new InputEvent.TextTyped("子𠮷晴天"), Press(Key.Left), Press(Key.Backspace), Press(Key.Enter));
        Assert.Equal(["changed 子𠮷晴", "changed 子晴", "submitted 子晴", "ended 子晴"], heard);
        Assert.Null(TextEntry);
    }

    [Theory]
    [InlineData(false, "tea", "catteatime")]
    [InlineData(true, "", "cattea\ntime")]
    public void TheClipboardWorksOnTheSelection(bool isSecretNote, string copied, string result)
    {
        var field = Edit(
            new InputField
            {
                Text = "cattea",
                IsPassword = isSecretNote,
                MultiLine = isSecretNote,
            }
        );

        Feed(
            Press(Key.End),
            Press(Key.Left, Modifiers.Shift),
            Press(Key.Left, Modifiers.Shift),
            Press(Key.Left, Modifiers.Shift),
            Press(Key.C, Modifiers.Control)
        );
        // The last three letters are selected. A password field copies nothing, and pasting
        // replaces the selection, dropping the line break in a single-line field and turning it
        // into a plain line feed in the other.
        Assert.Equal(copied, Clipboard);
        Clipboard = "tea\r\ntime";
        Feed(Press(Key.V, Modifiers.Control));

        Assert.Equal(result, field.Text);
        Assert.Equal(!isSecretNote, field.TextLabel.Text.Contains("cat"));
    }

    [Fact]
    public void LeavingEndsTheEditAndEscapeGoesNoFurther()
    {
        int ended = 0;
        var field = Edit(new InputField());
        field.EditEnded += _ => ended++;

        Feed(Press(Key.Escape));
        Assert.False(Input.WasPressed(Key.Escape));
        Tap(At(0, 0));
        // A tap outside ends the second edit, so the text fed afterwards reaches no field.
        Tap(At(0, 500));
        Feed(new InputEvent.TextTyped("lost"));

        Assert.Equal((2, ""), (ended, field.Text));
    }

    [Fact]
    public void TheCaretStaysInViewInALongText()
    {
        var field = Edit(new InputField());
        Feed(new InputEvent.TextTyped(new string('雨', 40)));
        Assert.InRange(TextEntry?.X ?? 0, At(150, 0).X, At(200, 0).X);

        Feed(Press(Key.Home), new InputEvent.TextTyped("晴"));
        Assert.StartsWith("晴", field.Text);
        Assert.InRange(TextEntry?.X ?? 0, At(-200, 0).X, At(-100, 0).X);
    }

    static InputEvent Press(Key key, Modifiers modifiers = Modifiers.None) => new InputEvent.KeyPressed(key, modifiers);

    InputField Edit(InputField field)
    {
        Show(field, 400, 100);
        Tap(At(0, 0));
        return field;
    }
}
