/*
 * Plays a customer's voice by handing AudioManager the pool of clips that fits the character type.
 * The greeting sounds a shared cue first and then takes the same path as the voice alone, so both
 * draw on the same pools. Without an AudioManager instance both calls pass silently.
 */
namespace Larkmoor.Game.Counter;

/// <summary>The customers' voices, in both modes.</summary>
public static class CustomerVoices
{
    private static readonly string[] Female = ["Female 01", "Female 02", "Female 03"];
    private static readonly string[] Rival = ["Rival laugh", "Rival talk 01", "Rival talk 02"];
    private static readonly string[] Drifter = ["Drifter talk 01", "Drifter talk 02"];
    private static readonly string[] Male = ["Male talk 01", "Male talk 02", "Male talk 03"];

    public static void PlayCustomerGreetingAudio(CustomerCharacterType characterType)
    {
        AudioManager.Instance?.PlaySFX("customer_up", 0.7f);
        PlayCustomerVoiceOnly(characterType);
    }

    public static void PlayCustomerVoiceOnly(CustomerCharacterType characterType) =>
        AudioManager.Instance?.PlayRandomSFX(0.85f, VoiceOf(characterType));

    /// <summary>
    /// A type with no arm of its own, including one added to the enum later, speaks from the Male
    /// pool.
    /// </summary>
    private static string[] VoiceOf(CustomerCharacterType characterType) => characterType switch
    {
        CustomerCharacterType.RegularFemale or CustomerCharacterType.PlantLady => Female,
        CustomerCharacterType.Zozorodo => Rival,
        CustomerCharacterType.BuddyDrifter => Drifter,
        _ => Male,
    };
}
