/*
 * Routes keyboard input to at most one field, held in the static editing. DispatchKeys first
 * matches it to the selected control, then passes the events to Handle, which updates the
 * composition, inserts typed text or lets Press act on a key. Handle then marks the display stale
 * and reports a changed text. Enter, Escape, Tab, a lost selection and OnDisable all end the edit
 * through StopEditing, which also closes the host's text entry.
 */
namespace Tessavolant.Engine;

public partial class InputField
{
    static InputField? editing;

    /// <summary>Follows the selection and hands the keys to the field being edited, before anything else sees them.</summary>
    internal static void DispatchKeys()
    {
        FollowSelection();
        // A copy, since a key that the field uses up is taken off the list.
        if (editing is not null && Input.KeyboardEvents.Count > 0)
        {
            // The field is looked up anew for each event: after Tab, later keys of the same frame
            // go to the next field, and after Enter has ended the edit they go to none.
            foreach (var input in Input.KeyboardEvents.ToArray())
                editing?.Handle(input);
        }
    }

    static void FollowSelection()
    {
        var selected = Pointer.Selected?.Get<InputField>() is { IsRunning: true, Interactable: true } found
            ? found
            : null;
        if (selected == editing)
            return;
        // Ends the old edit while editing still names that field, as StopEditing does its cleanup
        // only then.
        editing?.EndEdit();
        editing = selected;
        selected?.isStale = true;
    }

    void Handle(InputEvent input)
    {
        string before = Text;
        switch (input)
        {
            case InputEvent.TextComposed composed:
                composition = composed.Text;
                break;
            case InputEvent.TextTyped typed:
                composition = "";
                Insert(typed.Text);
                break;
            // While an input method is composing, the keys are its own.
            case InputEvent.KeyPressed pressed:
                Input.Consume(pressed.Key);
                if (composition == "")
                    Press(pressed.Key, pressed.Modifiers);
                break;
        }
        isStale = true;
        // Once Enter or Escape has ended the edit, a handler that set Text has already raised
        // ValueChanged, and reporting here would raise it twice.
        if (IsEditing)
            ReportChangeFrom(before);
    }

    void Press(Key key, Modifiers modifiers)
    {
        bool select = modifiers.HasFlag(Modifiers.Shift);
        switch (key)
        {
            case Key.Enter when MultiLine:
                Insert("\n");
                break;
            case Key.Enter:
                StopEditing();
                Submitted?.Invoke(Text);
                EditEnded?.Invoke(Text);
                break;
            case Key.Escape:
                EndEdit();
                break;
            case Key.Tab:
                SelectNeighbour(select ? -1 : 1);
                break;
            case Key.Backspace or Key.Delete:
                editor.Erase(key == Key.Delete ? 1 : -1);
                break;
            case Key.A or Key.C or Key.V or Key.X:
                if (modifiers.HasFlag(Modifiers.Control))
                    RunShortcut(key);
                break;
            default:
                editor.MoveCaret(CaretAfter(key, select), select);
                break;
        }
    }

    void RunShortcut(Key key)
    {
        if (key == Key.A)
            editor.SelectAll();
        else if (key == Key.V)
            Insert(App.Clipboard);
        else if (editor.HasSelection && !IsPassword)
        {
            App.Clipboard = editor.Slice(editor.SelectionStart, editor.SelectionEnd);
            // Insert replaces the selection, so an empty string cuts it out.
            if (key == Key.X)
                Insert("");
        }
    }

    int CaretAfter(Key key, bool select)
    {
        // An earlier key of this frame may have changed the text, and the caret is measured on the
        // label.
        ShowText();
        // Without Shift, an arrow leaves a selection by its near end: with 2 to 5 selected, Left
        // goes to 2 and Right to 5.
        bool collapses = editor.HasSelection && !select;
        var caret = TextLabel.CaretAt(editor.Caret);
        return key switch
        {
            Key.Left => collapses ? editor.SelectionStart : editor.Caret - 1,
            Key.Right => collapses ? editor.SelectionEnd : editor.Caret + 1,
            Key.Up => TextLabel.IndexAt(caret.Center + new Vector2(0, caret.Height)),
            Key.Down => TextLabel.IndexAt(caret.Center - new Vector2(0, caret.Height)),
            Key.Home => TextLabel.IndexAt(caret.Center with { X = TextLabel.Node.Rect.Left }),
            Key.End => TextLabel.IndexAt(caret.Center with { X = TextLabel.Node.Rect.Right + Stage.Width }),
            _ => editor.Caret,
        };
    }

    /// <summary>Moves on to the next field of the same form that the pointer could reach too.</summary>
    void SelectNeighbour(int step)
    {
        var fields = Node
            .Root.GetAllInChildren<InputField>(includeInactive: false)
            .FindAll(other =>
                other == this
                || (other.Interactable && Stage.Pick(other.Node.WorldRect.Center)?.Node.IsWithin(other.Node) == true)
            );
        // Adding Count keeps the index from going negative: from the first of 3 fields, a step of
        // -1 gives (0 - 1 + 3) % 3 = 2, the last.
        fields[(fields.IndexOf(this) + step + fields.Count) % fields.Count].Select();
        // Switches at once, not at the next DispatchKeys, so that keys still waiting reach the new
        // field.
        FollowSelection();
    }

    void EndEdit()
    {
        StopEditing();
        EditEnded?.Invoke(Text);
    }

    void StopEditing()
    {
        // Deselects even a field whose edit has not begun, or FollowSelection could start it
        // later. The host's text entry is left alone then, since another field may be using it.
        if (IsSelected)
            Pointer.Selected = null;
        if (!IsEditing)
            return;
        (editing, composition, isStale, reportedCaret) = (null, "", true, null);
        editor.MoveCaret(editor.Caret, select: false);
        App.Host.SetTextEntry(null);
    }
}
