using Larkmoor.Game.Counter.Tablet.Pages;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Counter.Tablet.Texts;

/// <summary>The shop's page on DuvidIr, as it stood when it was opened.</summary>
internal sealed class Showcase(Chapter1SaveData record, BakerySaveData? save)
{
    private static (string Face, string Handle, string Text, int Likes)[] Posts =>
    [
        ("nora", "@NoraBakes",
            PizzaWording.Translate("Visited Pellamy Bakery today! Vanilla sponge & strawberry cream is pure heaven! #BentoCake"), 42),
        ("gaston", "@ChefGaston_Official",
            PizzaWording.Translate("Hmph! Cute lunchbox cakes are just a trend. Wait until my patisserie unveils our new menu!"), 8),
        ("mae", "@MaeGreenThumb",
            PizzaWording.Translate("Fresh potted strawberries right on the counter! Support local bakers!"), 65),
        ("benny", "@BennyFriend",
            PizzaWording.Translate("Best bento cakes in the whole neighborhood!"), 118),
    ];

    private readonly int _followers = BakeryAchievementCatalog.CountFollowers(record.CurrentDay, record.TotalHappyCustomers);
    private readonly int _served = save?.TotalCustomersServed ?? record.TotalHappyCustomers;
    private readonly int _decor = save?.UnlockedUpgrades.Count(IsDecoration) ?? 0;

    public string SharedText => PizzaWording.Format(
        "My Pellamy Bakery — Day {0} | ★ {1:F1} | {2} Cakes Served | {3} Followers!",
        record.CurrentDay, record.ShopRating, _served, _followers);

    public Article Article => new(Tr("DUVIDIR SHOWCASE"), "UI/ach_icon_open", Profile,
    [
        .. Posts.Select(post => (Snapshot.Of(post.Face),
            $"<b>{PizzaWording.Apply(post.Handle)}:</b> \"{post.Text}\"  <color=#DE3F58><i>(♥\u00A0{post.Likes})</i></color>")),
    ]);

    private string Profile =>
        $"<size=42>{Markup.Heading(PizzaWording.Apply("@PellamyBakery"))}</size>\n" +
        PizzaWording.Format(
            "<b>{0} Followers</b>  •  ★ {1:F1}  •  <b>{2} Cakes</b>  •  <b>{3} Decor</b>",
            _followers, record.ShopRating, _served, _decor);

    private static bool IsDecoration(string id) =>
        id.StartsWith(DecorIds.Prefix, StringComparison.Ordinal) || id.StartsWith("prem_", StringComparison.Ordinal);
}
