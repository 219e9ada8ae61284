/*
 * Shows a card for each achievement category, with its name, its tally and a badge. Show refreshes
 * the texts and makes each card open its category's list through the page number from DeVadApp. It
 * leaves the badges alone; a caller reaches those through BadgeOf. The static names and the tally
 * need no instance, so other pages can use them as well.
 */
using static Larkmoor.Game.Counter.Tablet.TabletLook;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;
using static Larkmoor.Rules.Records.Achievements.BakeryAchievementCatalog;

namespace Larkmoor.Game.Counter.Tablet.Pages;

/// <summary>The achievements' overview: a card for each category.</summary>
internal sealed class CategoryCards
{
    /// <summary>
    /// BadgeOf indexes this array by the category's number, so the cards must stand in the order of
    /// the enum's values, counted from zero.
    /// </summary>
    private readonly Card[] _cards =
    [
        new(AchCategory.All, "AchCard_First", "all"),
        new(AchCategory.Story, "AchCard_Second", "story"),
        new(AchCategory.Progression, "AchCard_Third", "prog"),
        new(AchCategory.Other, "AchCard_Other", "other"),
    ];

    public CategoryCards() => Node = new Node("AchCards_Container") { _cards.Select(card => card.Node) };

    public Node Node { get; }

    /// <summary>The card's name, in the player's language.</summary>
    public static string NameOf(AchCategory category) => category switch
    {
        AchCategory.All => Tr("DEVAD_CATEGORY_ALL", "All"),
        AchCategory.Story => Tr("DEVAD_CATEGORY_STORY", "Story"),
        AchCategory.Progression => Tr("DEVAD_CATEGORY_PROGRESSION", "Progression"),
        _ => Tr("DEVAD_CATEGORY_OTHER", "Other"),
    };

    /// <summary>A category's list is headed in English, as the rows' titles are written.</summary>
    public static string EnglishNameOf(AchCategory category) => category switch
    {
        AchCategory.All => "All",
        AchCategory.Story => "Story",
        AchCategory.Progression => "Progression",
        _ => "Other",
    };

    /// <summary>Claimed out of all, as in "3/15".</summary>
    public static string TallyOf(AchCategory category, BakerySaveData? save)
    {
        (int claimed, int entries) = Math.DivRem(CountByCategory(category, save), ClaimedCountUnit);
        return $"{claimed}/{entries}";
    }

    /// <summary>
    /// A category without a card here would throw for an index out of range.
    /// </summary>
    public Badge BadgeOf(AchCategory category) => _cards[(int)category].Badge;

    public void Show(BakerySaveData? save, Action<int> openApp)
    {
        // Texts are looked up and counted anew on each call, so Show must run again after a claim
        // or a change of language.
        foreach (Card card in _cards)
        {
            card.Name.Text = NameOf(card.Category);
            card.Count.Text = $"{Tr("Total Collected")}\n<size=28><b>{TallyOf(card.Category, save)}</b></size>";
            // Assigned rather than added, so repeated calls leave one action on the card. The loop
            // variable is new for each card, so each action keeps its own category.
            card.Node.Button.Clicked = () => openApp(DeVadApp.PageOf(card.Category));
        }
    }

    private sealed class Card
    {
        // Four cards side by side, right of the sidebar.
        private const float Left = 0.215f;
        /// <summary>
        /// The pitch exceeds the width by 0.013, which is the gap between cards. The card numbered
        /// 3 runs from 0.215 + 3 × 0.193 = 0.794 to 0.974, so a fifth would leave the screen.
        /// </summary>
        private const float Pitch = 0.193f;
        private const float Width = 0.18f;

        public Card(AchCategory category, string name, string art)
        {
            // The category's number sets the column, so the place follows the enum and not the
            // order in which the cards are created.
            Node = new Node(name, Place.Anchors(Left + Pitch * (int)category, 0.08f, Left + Pitch * (int)category + Width, 0.78f))
            {
                new Image("UI/ach_card_" + art),
                new Button(),
            }.Containing(
                Ui.Text("Name", Place.Anchors(0.07f, 0.77f, 0.93f, 0.88f), TextStyle.Body).As(out Node title),
                Ui.Text("CountLabel", Place.Anchors(0.1f, 0.06f, 0.9f, 0.3f), TextStyle.Small.Sized(23)).As(out Node count),
                Badge.Node);
            (Category, Name, Count) = (category, title.Label, count.Label);
        }

        public AchCategory Category { get; }

        public Node Node { get; }

        public Label Name { get; }

        public Label Count { get; }

        /// <summary>
        /// Created by its initialiser before the constructor body, which puts its node on the card.
        /// </summary>
        public Badge Badge { get; } = new(0.88f, 0.98f, 60);
    }
}
