/*
 * Carries a customer's identity and stock reactions from a script section, through From, onto an
 * order, through AssignTo.
 */
namespace Larkmoor.Rules.Content.Live;

/// <summary>Who a customer is, and how they react when the story gives them no line.</summary>
public readonly record struct CustomerProfile(
    string Id,
    string Name,
    string Role,
    CustomerCharacterType CharacterType,
    string HappyLine,
    string OkayLine,
    string UpsetLine)
{
    /// <summary>
    /// The heading's second entry must name a CustomerCharacterType in its exact letter case, or
    /// parsing throws.
    /// </summary>
    internal static CustomerProfile From(ScriptSection section) => new(
        section.Id,
        section["name"],
        section["role"],
        Enum.Parse<CustomerCharacterType>(section.Heading[1]),
        section["happy"],
        section["okay"],
        section["upset"]);

    /// <summary>
    /// Overwrites all three reactions, so lines special to one order must be set afterwards.
    /// </summary>
    internal void AssignTo(CakeCustomerOrderSpec order)
    {
        order.CustomerId = Id;
        order.CustomerName = Name;
        order.CustomerRole = Role;
        order.CharacterType = CharacterType;
        order.HappyReaction = HappyLine;
        order.OkayReaction = OkayLine;
        order.AngryReaction = UpsetLine;
    }
}
