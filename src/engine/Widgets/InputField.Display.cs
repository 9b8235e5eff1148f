/*
 * Draws the field: a masked window holds the placeholder and a text node, which carries the label
 * and the marks for caret, selection and composition. Edits, settings and size changes set
 * isStale, and LateUpdate then calls ShowText once for all of them. ShowText fills the label,
 * sizes its node, places the marks and scrolls last, since each step measures what the earlier
 * ones set. During an edit, LateUpdate also blinks the caret and tells the host where it is.
 */
namespace Tessavolant.Engine;

public partial class InputField
{
    const char PasswordMask = '•';
    const float BlinkSeconds = 0.53f;

    readonly Node window = new("TextArea") { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };
    readonly TextMarks marks = new();
    bool isStale = true;
    float blinkTime;
    /// <summary>
    /// The caret's place as last told to the host; null once an edit ends, so that the next one
    /// reports afresh.
    /// </summary>
    Rect? reportedCaret;

    public InputField()
    {
        window.Add<RectMask>();
        window
            .AddChild(new Node("Placeholder") { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One })
            .Add(PlaceholderLabel);
        var text = window.AddChild(
            new Node("Text")
            {
                AnchorMin = Vector2.UnitY,
                AnchorMax = Vector2.UnitY,
                Pivot = Vector2.UnitY,
            }
        );
        text.Add(marks);
        text.Add(TextLabel);
    }

    /// <summary>Shows the text. Set its size, colour and horizontal alignment; the field sets the rest.</summary>
    public Label TextLabel { get; } =
        new()
        {
            RichText = false,
            Shrink = false,
            Ellipsis = false,
            HorizontalAlign = Align.Start,
            Color = Color.Black,
        };

    /// <summary>Shown while the field is empty.</summary>
    public Label PlaceholderLabel { get; } = new() { HorizontalAlign = Align.Start, Color = Color.Gray };

    public string Placeholder
    {
        get => PlaceholderLabel.Text;
        set => PlaceholderLabel.Text = value;
    }

    /// <summary>The room between the field's rectangle and its text.</summary>
    public Insets Padding
    {
        get;
        set => Restyle(ref field, value);
    } = new(24, 12);

    protected override void OnEnable()
    {
        base.OnEnable();
        window.SetParent(Node);
        ShowText();
    }

    protected override void OnRectChanged() => isStale = true;

    protected override void LateUpdate()
    {
        Layout.Flush();
        if (isStale)
            ShowText();
        if (!IsEditing)
            return;
        blinkTime += Time.Delta;
        // Visible for the first 0.53 of every 1.06 seconds. ShowText zeroes blinkTime, so the
        // caret stays lit while the player types.
        marks.ShowsCaret = blinkTime % (2 * BlinkSeconds) < BlinkSeconds;

        var caret = marks.Caret.Transform(TextLabel.Node.LocalToWorld);
        var onScreen = Rect.Between(Camera.WorldToScreen(caret.Min), Camera.WorldToScreen(caret.Max));
        if (reportedCaret != onScreen)
            App.Host.SetTextEntry(reportedCaret = onScreen);
    }

    void Restyle<T>(ref T setting, T value) => (setting, isStale) = (value, true);

    void ShowText()
    {
        (isStale, blinkTime) = (false, 0);
        // A composition stands in for the selection. With "abcd", 1 to 3 selected and "xy"
        // composed, start is 1, end and caret are 3, and the label shows "axyd", while the editor
        // still holds "abcd".
        var (start, end) =
            composition == "" ? (editor.Caret, editor.Caret) : (editor.SelectionStart, editor.SelectionEnd);
        int caret = start + composition.EnumerateRunes().Count();
        TextLabel.Text = IsPassword
            ? new string(PasswordMask, caret + editor.Length - end)
            : editor.Slice(0, start) + composition + editor.Slice(end, editor.Length);
        PlaceholderLabel.Enabled = TextLabel.Text == "";
        TextLabel.Wrap = MultiLine;
        TextLabel.VerticalAlign = PlaceholderLabel.VerticalAlign = MultiLine ? Align.Start : Align.Center;
        SizeText();

        (marks.Enabled, marks.Color) = (IsEditing, TextLabel.Color);
        marks.Caret = TextLabel.CaretAt(IsEditing ? caret : 0);
        marks.Composition = [.. TextLabel.Cover(start, caret)];
        // Hidden during composition, when the editor's indexes no longer match the label's text.
        marks.Selection = composition == "" ? [.. TextLabel.Cover(editor.SelectionStart, editor.SelectionEnd)] : [];
        ScrollToCaret();
    }

    void SizeText()
    {
        window.SetOffsets(new Vector2(Padding.Left, Padding.Bottom), -new Vector2(Padding.Right, Padding.Top));
        var text = TextLabel.Node;
        // Thickness is held back so that a caret after the last character still fits. A single
        // line grows with its text; several lines keep the window's width and wrap.
        text.Width = Math.Max(window.Width - TextMarks.Thickness, MultiLine ? 0 : TextLabel.PreferredWidth);
        text.Height = Math.Max(window.Height, TextLabel.PreferredHeight);
    }

    /// <summary>Moves the text no further than it takes to keep the caret in the window.</summary>
    void ScrollToCaret()
    {
        var (text, caret) = (TextLabel.Node, marks.Caret);
        float width = window.Width - TextMarks.Thickness;
        // The inner Max closes the gap at the right when the text shrinks. The clamp then brings
        // the caret into view: with width 100, text 250 and caret 180, x goes from 0 to -80.
        float x = Maths.Clamp(Math.Max(text.AnchoredPosition.X, width - text.Width), -caret.X, width - caret.X);
        float y = Maths.Clamp(text.AnchoredPosition.Y, -caret.Bottom - window.Height, -caret.Top);
        float spareHeight = text.Height - window.Height;
        text.AnchoredPosition = new Vector2(
            Math.Min(x, 0),
            MultiLine ? Maths.Clamp(y, 0, spareHeight) : spareHeight / 2
        );
    }
}
