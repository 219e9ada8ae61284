/*
 * Builds the text of the bakery's make-believe social page: a profile line above a fixed feed, and
 * a separate one-line boast for sharing. The follower, cake and decor counts are worked out once,
 * when the object is constructed, so both texts show the same figures. The day and the rating are
 * read from the record each time a text is asked for. Nothing here writes to the record or the
 * save.
 */
using static Larkmoor.Game.Counter.Tablet.Texts.Markup;

namespace Larkmoor.Game.Counter.Tablet.Texts;

/// <summary>The shop's page on DuvidIr, as it stood when it was opened.</summary>
internal sealed class Showcase(Chapter1SaveData record, BakerySaveData? save)
{
    /// <summary>
    /// Built afresh at each read, so the posts are translated at that moment and not once for the
    /// whole run.
    /// </summary>
    private static (string Handle, string Text, int Likes)[] Posts =>
    [
        ("@NoraBakes",
            PizzaWording.Translate("Visited Pellamy Bakery today! Vanilla sponge & strawberry cream is pure heaven! #BentoCake"), 42),
        ("@ChefGaston_Official",
            PizzaWording.Translate("Hmph! Cute lunchbox cakes are just a trend. Wait until my patisserie unveils our new menu!"), 8),
        ("@MaeGreenThumb", PizzaWording.Translate("Fresh potted strawberries right on the counter! Support local bakers!"), 65),
        ("@BennyFriend", PizzaWording.Translate("Best bento cakes in the whole neighborhood!"), 118),
    ];

    private readonly int _followers = BakeryAchievementCatalog.CountFollowers(record.CurrentDay, record.TotalHappyCustomers);
    /// <summary>
    /// Without a save, the record's happy customers stand in for the customers served.
    /// </summary>
    private readonly int _served = save?.TotalCustomersServed ?? record.TotalHappyCustomers;
    private readonly int _decor = save?.UnlockedUpgrades.Count(IsDecoration) ?? 0;

    public string SharedText => PizzaWording.Format(
        "My Pellamy Bakery — Day {0} | ★ {1:F1} | {2} Cakes Served | {3} Followers!",
        record.CurrentDay, record.ShopRating, _served, _followers);

    /// <summary>The profile, an empty line, and the feed.</summary>
    public string Body => Lines(
        [
            Profile + "\n",
            .. Posts.Select(post => $"• <b>{PizzaWording.Apply(post.Handle)}:</b> \"{post.Text}\"  <i>(♥ {post.Likes})</i>"),
        ]);

    private string Profile =>
        $"{Heading(PizzaWording.Apply("@PellamyBakery"))}  •  " +
        PizzaWording.Format(
            "<b>{0} Followers</b>  •  ★ {1:F1}  •  <b>{2} Cakes</b>  •  <b>{3} Decor</b>",
            _followers, record.ShopRating, _served, _decor);

    /// <summary>
    /// The match is by prefix and minds case: an id that begins with "prem_" counts, one that
    /// begins with "Prem_" does not.
    /// </summary>
    private static bool IsDecoration(string id) =>
        id.StartsWith(DecorIds.Prefix, StringComparison.Ordinal) || id.StartsWith("prem_", StringComparison.Ordinal);
}
