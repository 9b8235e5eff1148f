using System.Text;

namespace Tessavolant.Engine;

/// <summary>Text that the player edits. It is edited while it is the selected control.</summary>
public partial class InputField : Selectable, IDragHandler
{
    readonly TextEditor editor = new();
    string composition = "";

    /// <summary>Raised on every real change, whether by the player or by code.</summary>
    public event Action<string>? ValueChanged;

    /// <summary>Raised by Enter in a field of one line, before <see cref="EditEnded"/>.</summary>
    public event Action<string>? Submitted;

    /// <summary>Raised when the player leaves the field: by Enter, by Escape or by pressing elsewhere.</summary>
    public event Action<string>? EditEnded;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => editor.Text;
        set
        {
            string before = Text;
            SetTextWithoutNotify(value);
            ReportChangeFrom(before);
        }
    }

    /// <summary>The most characters that the field takes; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Which characters the field takes; without it, all but control characters.</summary>
    public Func<Rune, bool>? Accepts { get; set; }

    /// <summary>Shows dots in place of the text, and refuses to copy it.</summary>
    public bool IsPassword
    {
        get;
        set => Restyle(ref field, value);
    }
    public bool MultiLine
    {
        get;
        set => Restyle(ref field, value);
    }
    public bool IsEditing => editing == this;

    public void SetTextWithoutNotify(string? text)
    {
        if (text == Text)
            return;
        editor.SelectAll();
        Insert(text ?? "");
        isStale = true;
    }

    public void ClearListeners() => ValueChanged = Submitted = EditEnded = null;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        PlaceCaret(pointer, select: false);
    }

    public void OnDrag(PointerEvent pointer) => PlaceCaret(pointer, select: true);

    protected override void OnDisable()
    {
        base.OnDisable();
        StopEditing();
    }

    void PlaceCaret(PointerEvent pointer, bool select)
    {
        if (!Interactable || composition != "")
            return;
        editor.MoveCaret(TextLabel.IndexAt(pointer.PositionIn(TextLabel.Node)), select);
        isStale = true;
    }

    void Insert(string text) => editor.Insert(text.EnumerateRunes().Where(Takes), CharacterLimit);

    bool Takes(Rune character) =>
        character.Value == '\n' ? MultiLine : !Rune.IsControl(character) && Accepts?.Invoke(character) != false;

    void ReportChangeFrom(string before)
    {
        if (Text != before)
            ValueChanged?.Invoke(Text);
    }
}
