namespace Larkmoor.Game.CakeKitchen.Board;

/// <summary>Where a board stands, which decides what lies under its cake.</summary>
public enum BoardKind
{
    /// <summary>In a baking pan.</summary>
    Oven,

    /// <summary>On the rack's bars, where a sponge only cools.</summary>
    Rack,

    /// <summary>On nothing: the box or the photo.</summary>
    Bare,

    /// <summary>On a doily and a steel peel, with the guide rings and the tool in hand above.</summary>
    Decorating,
}
