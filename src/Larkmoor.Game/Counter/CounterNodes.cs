using Larkmoor.Game.CakeKitchen.OrderCard;
using Larkmoor.Game.Counter.Cat;
using Larkmoor.Game.Counter.Decor;
using Larkmoor.Game.Counter.Dialogue;
using Larkmoor.Game.Counter.Maid;
using Larkmoor.Game.Counter.Pot;
using Larkmoor.Game.Counter.Tablet;

namespace Larkmoor.Game.Counter;

/// <summary>The parts of the counter screen that its view and its presenters work on.</summary>
public sealed record CounterNodes
{
    /// <summary>The picture of the walls, the floor and the fittings, to be drawn again when one of them changes.</summary>
    public required CachedLayer Room { get; init; }

    public required Image Floor { get; init; }

    public required IReadOnlyList<Image> Walls { get; init; }

    public required Image Countertop { get; init; }

    public required Image Portrait { get; init; }

    public required SpeechBubble Bubble { get; init; }

    public required DialogueButtons Buttons { get; init; }

    public required CakeOrderCardView OrderCard { get; init; }

    public required PaymentPopup Payment { get; init; }

    /// <summary>Rests at position zero.</summary>
    public required Node ServedBox { get; init; }

    public required Node Parcel { get; init; }

    public required Letter Letter { get; init; }

    /// <summary>The tablet as it lies on the counter.</summary>
    public required Node Tablet { get; init; }

    /// <summary>The tablet once it is picked up.</summary>
    public required TabletDevice DeVad { get; init; }

    public required PotNodes Pot { get; init; }

    public required CatFigure Cat { get; init; }

    public required CatCareModal CatCare { get; init; }

    public required MaidFigure Maid { get; init; }

    public required MaidStaffModal MaidStaff { get; init; }

    public required TutorialHand Hand { get; init; }

    public required Node Effects { get; init; }

    public required CounterDecor Decor { get; init; }

    public required TipBoostOffer TipBoost { get; init; }

    public required CounterPropNodes Props { get; init; }
}
