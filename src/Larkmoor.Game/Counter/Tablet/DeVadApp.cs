using static Larkmoor.Rules.Records.Achievements.BakeryAchievementCatalog;

namespace Larkmoor.Game.Counter.Tablet;

/// <summary>The numbers of the tablet's pages. The first five are the home screen's icons, in their order.</summary>
public static class DeVadApp
{
    public const int None = -1;
    public const int Quests = 0;
    public const int Achievements = 1;
    public const int Book = 2;
    public const int Sponsor = 3;
    public const int Showcase = 4;

    /// <summary>Any number that names no other page shows the reviews too.</summary>
    public const int Reviews = 5;

    private const int FirstCategory = 10;

    public static int PageOf(AchCategory category) => FirstCategory + (int)category;

    public static AchCategory? CategoryOf(int app) =>
        (AchCategory)(app - FirstCategory) is var category && Enum.IsDefined(category) ? category : null;

    public static bool ShowsAchievements(int app) => app == Achievements || CategoryOf(app) is not null;
}
