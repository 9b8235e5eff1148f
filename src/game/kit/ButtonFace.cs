namespace Tessavolant.UI;

/// <summary>Paints a button's pill, its lip and its caption, and greys them while the button is not interactable.</summary>
public sealed class ButtonFace(Shape lip, Shape top, Node content) : Component
{
    Selectable? button;

    public Color Color
    {
        get;
        set
        {
            field = value;
            Paint();
        }
    }

    /// <summary>Looks switched off, but still takes taps, so that it can say why.</summary>
    public bool LooksDisabled
    {
        get;
        set
        {
            field = value;
            Paint();
        }
    }

    /// <summary>Whether captions are ink rather than white on a colour.</summary>
    internal static bool IsLight(Color color) => color.R + color.G + color.B > 2.45f;

    protected override void Awake()
    {
        button = Node.Get<Selectable>();
        button?.InteractableChanged += _ => Paint();
        Paint();
    }

    void Paint()
    {
        var isDisabled = LooksDisabled || button is { Interactable: false };
        top.Color =
            !isDisabled ? Color
            : IsLight(Color) ? Theme.Well.Shade(0.04f)
            : Theme.Disabled;
        lip.Color = top.Color.Shade();
        content.Alpha =
            !isDisabled ? 1
            : IsLight(Color) ? 0.4f
            : 0.85f;
    }
}
