namespace Tessavolant.Cards;

/// <summary>Hands the drags on its node to a carousel that lies elsewhere.</summary>
public sealed class ScrollMask(UIInfiniteScrollView uIInfiniteScrollView) : Component, IDragHandler
{
    public void OnBeginDrag(PointerEvent pointer) => uIInfiniteScrollView.OnBeginDrag(pointer);

    public void OnDrag(PointerEvent pointer) => uIInfiniteScrollView.OnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer) => uIInfiniteScrollView.OnEndDrag(pointer);
}
