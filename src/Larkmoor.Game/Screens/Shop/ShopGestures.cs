using Larkmoor.Game.Screens.Shop.Cards;

namespace Larkmoor.Game.Screens.Shop;

/// <summary>
/// Scrolls the strip by drag and wheel, takes taps on a card's body, and closes the preview. A card's button keeps its presses
/// to itself, but a drag that begins on it comes here all the same.
/// </summary>
internal sealed class ShopGestures(ReceiptAndShopView view, NightShop shop) : Component, IPressHandler, IDragHandler, IWheelHandler
{
    private const float DragThreshold = 8;
    private const float RubberBand = 35;
    private const float TapRadius = 22;
    private const float WheelStep = 42;

    /// <summary>The share of a card, from its foot, where a tap that misses the button does nothing.</summary>
    private const float ButtonStrip = 0.22f;

    private float _dragStartScrollX;
    private bool _isDraggingShop;
    private bool _mayBeTap;

    public void OnPress(PointerEvent pointer)
    {
        _mayBeTap = shop.IsBrowsing && !RunMode.IsHeadless;
        if (shop.Preview.IsOpen && shop.Preview.IsDismissedAt(pointer.Position))
        {
            AudioManager.Instance?.PlaySFX("Button Back", 0.8f);
            shop.Preview.Close();
        }
        else if (shop.IsBrowsing && RunMode.IsHeadless)
        {
            TapCardAt(pointer.Position);
        }
    }

    /// <summary>A finger that slid sideways past the drag threshold meant to scroll, even if the strip had not begun to follow.</summary>
    public void OnClick(PointerEvent pointer)
    {
        bool slidSideways = MathF.Abs(pointer.Position.X - pointer.PressPosition.X) > DragThreshold;
        if (_mayBeTap && shop.IsBrowsing && !slidSideways && Vec2.Distance(pointer.Position, pointer.PressPosition) <= TapRadius)
            TapCardAt(pointer.Position);
    }

    public void OnDragStart(PointerEvent pointer) => (_dragStartScrollX, _isDraggingShop) = (shop.ActiveStrip.Scroll, false);

    public void OnDrag(PointerEvent pointer)
    {
        float distance = pointer.Position.X - pointer.PressPosition.X;
        _isDraggingShop |= MathF.Abs(distance) > DragThreshold;
        if (!_isDraggingShop || !shop.IsBrowsing)
            return;

        pointer.EligibleForClick = false;
        shop.ActiveStrip.ScrollTo(_dragStartScrollX + distance, RubberBand);
    }

    public void OnDragEnd(PointerEvent pointer) => shop.ActiveStrip.ScrollTo(shop.ActiveStrip.Scroll);

    public void OnWheel(PointerEvent pointer)
    {
        Vec2 wheel = pointer.Wheel;
        if (shop.IsBrowsing)
            shop.ActiveStrip.ScrollTo(shop.ActiveStrip.Scroll + WheelStep * (MathF.Abs(wheel.X) > MathF.Abs(wheel.Y) ? wheel.X : wheel.Y));
    }

    private void TapCardAt(Vec2 point)
    {
        ShopSlotView? card = shop.ActiveStrip.Cards.FirstOrDefault(card => card.IsUnlockedSlot && card.Node.Contains(point));
        if (card?.Offer is not { } offer || !shop.Window.Contains(point))
            return;

        if (BakeryProgressionService.IsStorePackWithoutPreview(offer.ItemId) && !RunMode.IsHeadless)
        {
            AudioManager.Instance?.PlaySFX("Button Confirm", 0.85f);
            view.ClickCard(offer);
        }
        else if (card.Node.WorldBounds.FractionOf(point).Y >= ButtonStrip)
        {
            view.OpenPreview(offer);
        }
    }
}
