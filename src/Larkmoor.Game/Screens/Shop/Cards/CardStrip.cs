namespace Larkmoor.Game.Screens.Shop.Cards;

/// <summary>A row of cards that slides sideways. Four fill the grid's width; the rest lie beyond its right edge.</summary>
public sealed class CardStrip
{
    public const int CardsPerPage = 4;

    // In fractions of the grid's width.
    private const float Margin = 0.008f;
    private const float CardWidth = 0.232f;
    private const float Pitch = 0.248f;

    private const float UnsizedGrid = 10;
    private const float DefaultGridWidth = 1480;

    private readonly ShopSlotView[] _cards;

    public CardStrip(string name, Place place, int capacity)
    {
        _cards = [.. Enumerable.Range(0, capacity).Select(i => ShopSlotScene.Build($"ShopSlot_{i}"))];
        Grid = new Node(name, place) { _cards.Select(card => card.Node) };
        for (int i = 0; i < capacity; i++)
            _cards[i].Node.SetAnchors(Margin + Pitch * i, 0.02f, Margin + CardWidth + Pitch * i, 0.98f);
    }

    public Node Grid { get; }

    /// <summary>The cards in use, from left to right.</summary>
    public ArraySegment<ShopSlotView> Cards { get; private set; } = [];

    /// <summary>Zero with the first card in view, and negative towards the last.</summary>
    public float Scroll => Grid.Position.X;

    public float MaxScroll => GetMaxScrollPixels(Grid.Size.X, Cards.Count);

    /// <summary>How far the last card's right edge lies beyond the grid's right margin. A grid not laid out yet counts as full width.</summary>
    public static float GetMaxScrollPixels(float gridWidth, int cardCount) =>
        cardCount <= CardsPerPage ? 0 : ((cardCount - 1) * Pitch + 2 * Margin + CardWidth - 1) * (gridWidth <= UnsizedGrid ? DefaultGridWidth : gridWidth);

    public static int CountPages(int cardCount) => Math.Max(1, (cardCount + CardsPerPage - 1) / CardsPerPage);

    /// <summary>The four of a page, where pages are turned instead of scrolled. After the last comes the first.</summary>
    public static IEnumerable<T> Page<T>(IReadOnlyList<T> all, int page) =>
        all.Skip(page % CountPages(all.Count) * CardsPerPage).Take(CardsPerPage);

    /// <param name="offers">A null one leaves its card as it was last bound.</param>
    public void Show(IEnumerable<CardOffer?> offers, Action<CardOffer> onBuyClicked)
    {
        int count = 0;
        foreach (CardOffer? offer in offers)
        {
            if (offer is not null)
                _cards[count].BindState(offer, onBuyClicked);
            count++;
        }

        for (int i = 0; i < _cards.Length; i++)
            _cards[i].Node.Active = i < count;

        Cards = new ArraySegment<ShopSlotView>(_cards, 0, count);
    }

    /// <param name="overshoot">How far past either end the strip may go.</param>
    public void ScrollTo(float offset, float overshoot = 0) => Grid.Position = (Math.Clamp(offset, -MaxScroll - overshoot, overshoot), 0);
}
