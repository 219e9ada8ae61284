/*
 * Builds a bin button for each frosting and topping, and keeps the shelf display in step with what
 * the station owns. The constructor makes the bins and groceries, Wire connects clicks to a
 * station, and Show refreshes locks, markers and places from that station's state. Bins are looked
 * up by ingredient, so the indexer throws for one that is in neither list.
 */
namespace Larkmoor.Game.CakeKitchen.Stations;

/// <summary>
/// Frostings on the upper shelf and toppings on the lower.
/// Groceries fill the places of the frostings still to be bought.
/// </summary>
internal sealed class BinShelves
{
    private const int AlwaysShownFrostings = 2;

    private readonly Strip _strip;
    private readonly Dictionary<Ingredient, Node> _bins = [];
    private readonly Node[] _groceries;
    private readonly Node _restingSpatula;

    public BinShelves(Strip strip)
    {
        _strip = strip;
        foreach ((int index, Ingredient frosting) in Ingredient.Frostings.Index())
            _bins[frosting] = Bin(frosting, FrostingPlace(index));

        foreach ((int index, Ingredient topping) in Ingredient.Toppings.Index())
            _bins[topping] = Bin(topping, strip.Box(1772 + index * 190, 320, 186, 136));

        // These take frosting places 2 to 4, just after the two frostings that are always shown.
        _groceries = [Grocery("flour", 2), Grocery("milk", 3), Grocery("teapot", 4)];
        _restingSpatula = Ui.Picture("Bin_FrostWhite_SpatulaProp", Place.At(0.76f, 0.68f, 112, 112), "Bakery/Props/tool_spatula");
        _restingSpatula.Rotation = 128;
        _bins[Ingredient.White].Add(_restingSpatula);
    }

    public IEnumerable<Node> Nodes => [.. _groceries, .. Bins];

    public IEnumerable<Node> Bins => _bins.Values;

    public Node this[Ingredient ingredient] => _bins[ingredient];

    public void Wire(BakeryStationController station)
    {
        foreach (Ingredient frosting in Ingredient.Frostings)
            _bins[frosting].Button.Clicked = () => BakeryStationPresenter.SelectFrostingBinSmart(station, frosting.ToolId);

        foreach (Ingredient topping in Ingredient.Toppings)
            _bins[topping].Button.Clicked = () => station.SelectTool(topping.ToolId);
    }

    /// <param name="marked">The bin or bag that the tool in hand came from.</param>
    public void Show(BakeryStationController station, Node? marked)
    {
        foreach ((Ingredient ingredient, Node bin) in _bins)
        {
            // White and the first topping stay open without being owned, so there is something to
            // decorate with from the start.
            bin.GateBinButton(ingredient == Ingredient.White || ingredient == Ingredient.Toppings[0] || station.Owns(ingredient.ToolId));
            SelectionMarker.Show(bin, bin == marked);
        }

        // Owned extras close up from place 2 in list order, leaving no gap where one isn't owned.
        // Headless runs keep the extras hidden, so there shown stays at 2.
        int shown = AlwaysShownFrostings;
        foreach (Ingredient extra in Ingredient.Frostings.AsSpan(AlwaysShownFrostings))
        {
            Node bin = _bins[extra];
            bin.Active = !RunMode.IsHeadless && station.Owns(extra.ToolId);
            if (bin.Active)
                bin.Place = FrostingPlace(shown++);
        }

        // A grocery gives way once a frosting has taken its place. With one extra owned, shown is
        // 3, so the flour at place 2 hides while the milk and teapot stay.
        for (int i = 0; i < _groceries.Length; i++)
            _groceries[i].Active = AlwaysShownFrostings + i >= shown;

        // The spatula leaves the white bin while that bin is marked as the source of the tool in
        // hand.
        _restingSpatula.Active = marked != _bins[Ingredient.White];
    }

    private static Node Bin(Ingredient ingredient, Place place) =>
        Ui.IconButton(ingredient.BinName, place, $"Bakery/Bins/bin_{ingredient.ToolId}")
            .Containing(Ui.Picture(Gates.LidName, Place.Fill, Strip.Art + "bin_lid"), SelectionMarker.Build(0.5f, 0.84f));

    private Node Grocery(string name, int place) => Ui.Picture($"Shelf_{name}", FrostingPlace(place), $"{Strip.Art}pantry_{name}");

    private Place FrostingPlace(int index) => _strip.Box(1784 + index * 226, 108, 208, 153);
}
