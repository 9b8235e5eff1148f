/*
 * Paints the rectangles set on it in a fixed order, first the faint selection, then the
 * composition lines and the caret at full strength, all with one shared paint.
 */
using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>Draws an input field's caret, its selection, and the line under text that is still being composed.</summary>
internal sealed class TextMarks : Graphic
{
    public const float Thickness = 3;
    const float SelectionAlpha = 0.25f;

    static readonly SKPaint paint = new() { IsAntialias = true };

    public Rect Caret
    {
        get;
        set => Change(ref field, value);
    }
    public bool ShowsCaret
    {
        get;
        set => Change(ref field, value);
    }
    public Rect[] Selection
    {
        get;
        set => Change(ref field, value);
    } = [];
    public Rect[] Composition
    {
        get;
        set => Change(ref field, value);
    } = [];

    internal override void Draw(SKCanvas canvas, float alpha)
    {
        paint.Color = Color.ToSkia(alpha * SelectionAlpha);
        foreach (var part in Selection)
            canvas.DrawRect(part.ToSkia(), paint);

        // The paint still holds the selection's quarter alpha, so without this the lines and caret
        // would be as faint.
        paint.Color = Color.ToSkia(alpha);
        // Only the height is replaced: the line starts at the rectangle's own Y, whatever height
        // was given.
        foreach (var part in Composition)
            canvas.DrawRect((part with { Height = Thickness }).ToSkia(), paint);
        if (ShowsCaret)
            canvas.DrawRect((Caret with { Width = Thickness }).ToSkia(), paint);
    }
}
