/*
 * Shows one card picture over the whole screen and lets the player zoom, drag and dismiss it.
 * Build creates the nodes and hands out the view; InitFull then supplies the picture and the
 * callback to run on closing. A short tap goes through OnOut, which fades the view and ends in
 * Close, while a direct call to Close skips the fade. Zooming and closing share the resize tween,
 * so each kills the one before it starts its own.
 */
namespace Tessavolant.Cards;

/// <summary>A card's picture over the whole screen. The wheel zooms it, a drag moves it, and a short tap closes it.</summary>
public sealed class FullCardScrollView : ScrollView, IPointerDownHandler, IPointerUpHandler
{
    const float minZoom = 0.5f;
    const float maxZoom = 2.3f;

    /// <summary>The units of height that one notch of the wheel adds.</summary>
    const float zoomSpeed = 180;
    const float fadeTime = 0.2f;
    const float clickTime = 0.3f;

    /// <summary>How long after the last notch a picture that no longer covers the screen grows back.</summary>
    const float SettleSeconds = 0.8f;

    static readonly Vector2 DefaultSize = new(Stage.Width, Stage.Height);

    Image imgCard = null!;
    Action? closeCallback;
    Tween? fade,
        resize;
    double pressedAt;

    public float ZoomFactor => Content.Height / DefaultSize.Y;

    public static Node Build(out FullCardScrollView view)
    {
        var picture = Kit.Picture(out var image, ImageMode.Cover).Sized(DefaultSize.X, DefaultSize.Y).At(Anchor.Center);
        view = new() { Content = picture, imgCard = image };
        return Kit.Overlay(picture).Named("FullCard").Backed(Theme.Ink, 0).Solid().Having(view);
    }

    public void InitFull(Sprite? picture, Action closed)
    {
        (imgCard.Sprite, closeCallback) = (picture, closed);
        ResetSize();
        (Node.Active, Node.Alpha) = (true, 0);
        fade = Node.TweenAlpha(1, fadeTime);
    }

    public void Close()
    {
        // Hides the view before the callback runs, so the owner brings its own content back with
        // this view already gone.
        Node.Active = false;
        closeCallback?.Invoke();
    }

    public void OnPointerDown(PointerEvent pointer) => pressedAt = Time.Elapsed;

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!pointer.Dragging && Time.Elapsed - pressedAt < clickTime)
            OnOut();
    }

    public override void OnWheel(PointerEvent pointer) => Zoom(pointer.Wheel * zoomSpeed);

    protected override void OnDisable()
    {
        base.OnDisable();
        fade?.Kill();
        resize?.Kill();
    }

    void Zoom(float increment)
    {
        // Stops a grow-back that is still waiting or running, which would otherwise pull the size
        // away from the new zoom.
        resize?.Kill();
        var factor = Math.Clamp((Content.Height + increment) / DefaultSize.Y, minZoom, maxZoom);
        // Scales the offset together with the picture, so the point at the centre of the screen
        // stays there. It must run before Content.Size changes, because ZoomFactor reads the
        // current height: going from 1 to 1.5 turns an offset of 100 into 150.
        Content.AnchoredPosition *= factor / ZoomFactor;
        Content.Size = DefaultSize * factor;
        if (factor < 1)
            resize = Content.TweenSizeDelta(DefaultSize, fadeTime).SetDelay(SettleSeconds);
    }

    void ResetSize() => (Content.Size, Content.AnchoredPosition) = (DefaultSize, Vector2.Zero);

    void OnOut()
    {
        fade?.Kill();
        resize?.Kill();
        resize = Content.TweenSizeDelta(DefaultSize, fadeTime);
        fade = Node.TweenAlpha(0, fadeTime).OnComplete(Close);
    }
}
