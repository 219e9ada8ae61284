using Larkmoor.Game.Counter.Tablet.Pages;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Counter.Tablet.Texts;

/// <summary>The shop's page on DuvidIr, as it stood when it was opened.</summary>
internal sealed class Showcase(Chapter1SaveData record, BakerySaveData? save)
{
    private static readonly (string Face, string Handle, string Text, int Likes)[] Posts =
    [
        ("nora", "@NoraBakes", "Visited Pellamy Bakery today! Vanilla sponge & strawberry cream is pure heaven! #BentoCake", 42),
        ("gaston", "@ChefGaston_Official", "Hmph! Cute lunchbox cakes are just a trend. Wait until my patisserie unveils our new menu!", 8),
        ("mae", "@MaeGreenThumb", "Fresh potted strawberries right on the counter! Support local bakers!", 65),
        ("benny", "@BennyFriend", "Best bento cakes in the whole neighborhood!", 118),
    ];

    private readonly int _followers = BakeryAchievementCatalog.CountFollowers(record.CurrentDay, record.TotalHappyCustomers);
    private readonly int _served = save?.TotalCustomersServed ?? record.TotalHappyCustomers;
    private readonly int _decor = save?.UnlockedUpgrades.Count(IsDecoration) ?? 0;

    public string SharedText => PizzaWording.Apply(
        $"My Pellamy Bakery — Day {record.CurrentDay} | ★ {record.ShopRating:F1} | {_served} Cakes Served | {_followers} Followers!");

    public Article Article => new(Tr("DUVIDIR SHOWCASE"), "UI/ach_icon_open", PizzaWording.Apply(Profile),
    [
        .. Posts.Select(post => (Snapshot.Of(post.Face), PizzaWording.Apply(
            $"<b>{post.Handle}:</b>  <color=#DE3F58><i>(♥ {post.Likes})</i></color>\n\"{post.Text}\""))),
    ]);

    private string Profile =>
        $"<size=42>{Markup.Heading("@PellamyBakery")}</size>\n" +
        $"<b>{_followers} Followers</b>  •  ★ {record.ShopRating:F1}  •  <b>{_served} Cakes</b>  •  <b>{_decor} Decor</b>";

    private static bool IsDecoration(string id) => id.StartsWith("decor_", StringComparison.Ordinal) || id.StartsWith("prem_", StringComparison.Ordinal);
}
