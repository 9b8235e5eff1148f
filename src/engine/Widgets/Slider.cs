namespace Tessavolant.Engine;

/// <summary>A number chosen by pressing or dragging along a horizontal track.</summary>
public class Slider : Selectable, IDragHandler
{
    float current;

    /// <summary>Raised on every real change, whether by the pointer or by code.</summary>
    public event Action<float>? ValueChanged;

    public float MinValue
    {
        get;
        set
        {
            field = value;
            Value = current;
        }
    }
    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = current;
        }
    } = 1;
    public bool WholeNumbers
    {
        get;
        set
        {
            field = value;
            Value = current;
        }
    }

    /// <summary>Stretched from the left of its parent to the value.</summary>
    public Node? Fill
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>Moved across its parent, which is the track that the pointer is measured on.</summary>
    public Node? Handle
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public float Value
    {
        get => current;
        set
        {
            float previous = current;
            SetValueWithoutNotify(value);
            if (current != previous)
                ValueChanged?.Invoke(current);
        }
    }

    public float NormalizedValue
    {
        get => Maths.InverseLerp(MinValue, MaxValue, current);
        set => Value = Maths.Lerp(MinValue, MaxValue, value);
    }

    public void SetValueWithoutNotify(float value)
    {
        current = Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, MinValue, MaxValue);
        Show();
    }

    public void ClearValueChanged() => ValueChanged = null;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        var track = Handle?.Parent ?? Fill?.Parent ?? Node;
        if (Interactable)
            NormalizedValue = Maths.InverseLerp(track.Rect.Left, track.Rect.Right, pointer.PositionIn(track).X);
    }

    void Show()
    {
        if (Fill is { } fill)
        {
            (fill.AnchorMin, fill.AnchorMax) = (Vector2.Zero, new Vector2(NormalizedValue, 1));
            fill.SetOffsets(Vector2.Zero, Vector2.Zero);
        }
        if (Handle is { } handle)
            handle.AnchorMin = handle.AnchorMax = new Vector2(NormalizedValue, 0.5f);
    }
}
