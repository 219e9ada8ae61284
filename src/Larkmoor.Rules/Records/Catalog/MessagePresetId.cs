namespace Larkmoor.Rules.Records.Catalog;

/// <summary>The message on a box's gift card.</summary>
public enum MessagePresetId
{
    None = 0,
    HappyBirthday = 1,
    ThankYou = 2,
    LoveYou = 3,
    ForMom = 4,
    GoodLuck = 5,
    Welcome = 6,
    Invited = 7,
    FromUs = 8,
}
