/*
 * Holds two scripted scenes as fixed data, one for the maid and one for the cat: the English lines
 * and buttons, two pictures for each line, and the names and hint that go with the scene. Of picks
 * the scene from an order's story tag. Steps are counted from 0 to LastStep, and LineKey and
 * ButtonKey turn such a number into the translation key for the text at the same place in Steps.
 */
namespace Larkmoor.Game.Counter.Story;

/// <summary>The four lines in which the maid or the cat joins the shop, and where the player is pointed afterwards.</summary>
/// <param name="KeyPrefix">Begins the translation keys of the lines and the buttons.</param>
internal sealed record CompanionVisit(
    string KeyPrefix, string ActorName, string ModalName, string ToastKey, string Toast, CompanionVisit.Step[] Steps)
{
    /// <summary>
    /// An index, not a count, so it must stay one less than the length of Steps. Both scenes have
    /// four steps, 0 to 3, and share this number, so neither can grow or shrink alone.
    /// </summary>
    public const int LastStep = 3;

    public static readonly CompanionVisit Maid = new(
        "MAID_APPLY", "MaidOutside_Rig", "MaidStaff_Modal", "TUT_TAP_MAID", "Tap Maid Mimi by the door to check her daily wage & outfits!",
        [
            new("Um... hello, Chef! I'm Mimi. I've been peeking through your window since opening day—your fresh vanilla sponges " +
                "smell amazing all down the street!",
                "Next", "maid_shy", "maid_shy"),
            new("Truth is, the little café where I used to work just closed down, and I've been looking for a warm place to " +
                "welcome guests again. Everyone leaves your shop smiling—I'd love to be part of that!",
                "Tell me more", "maid_neutral", "maid_talk"),
            new("If you hire me for just $0.50/day, I'll greet every guest and boost all tips by +5%! Tap me anytime to unlock " +
                "Gem outfits & accessories for up to +33% tips!",
                "You're hired!", "maid_neutral", "maid_talk"),
            new("Really?! I'm hired?! Yay, thank you so much, Chef! I'll take my spot by the door right away—let's make today the" +
                " sweetest day yet!",
                "Welcome, Mimi!", "maid_excited", "maid_excited"),
        ]);

    public static readonly CompanionVisit Cat = new(
        "CAT_ADOPT", "BakeryCat_Actor", "CatCare_Modal", "TUT_TAP_CAT", "Tap Zevaz on the floor to feed, play, or dress Zevaz up!",
        [
            new("Meow... meow...? (A tiny cream-and-peach stray kitten tiptoes through the bakery door, sniffing the warm vanilla" +
                " aroma...)",
                "Look closer", "cat_stray", "cat_stray"),
            new("Mew~ (No collar, dusty paws... Looks like this little one wandered off and hasn't eaten since last night!)",
                "Share a treat", "cat_stray", "cat_stray"),
            new("Purr~ Meow! (The kitten happily munches your crumb and nuzzles your hand, hoping to stay in your cozy bakery...)",
                "Adopt Zevaz!", "cat_happy", "cat_happy"),
            new("Meow meow!! (You adopted Zevaz! Zevaz will roam the shop to keep guests relaxed and boost tips—tap Zevaz anytime" +
                " to feed, give milk, play & dress up!)",
                "Welcome, Zevaz!", "cat_happy", "cat_happy"),
        ]);

    /// <summary>
    /// A null order, an order without a tag and one with another tag all reach the last arm and
    /// give null, which means that the order brings no companion.
    /// </summary>
    public static CompanionVisit? Of(CustomerOrderSpec? order) =>
        order?.StoryTag switch { StoryTags.MaidApplies => Maid, StoryTags.CatAdoption => Cat, _ => null };

    /// <summary>
    /// Steps count from zero but keys from one: step 0 of the maid's scene gives MAID_APPLY_LINE_1,
    /// and step 3 gives MAID_APPLY_LINE_4. Reordering the steps therefore pairs them with other
    /// translations.
    /// </summary>
    public string LineKey(int step) => $"{KeyPrefix}_LINE_{step + 1}";

    public string ButtonKey(int step) => $"{KeyPrefix}_BTN_{step + 1}";

    /// <summary>
    /// Where both pictures have the same name, as in each of the cat's steps, switching between
    /// them changes nothing.
    /// </summary>
    internal sealed record Step(string Line, string Button, string ClosedMouth, string OpenMouth);
}
