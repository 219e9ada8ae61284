/*
 * Shows one category's achievements in a pool of rows that is built once, one row for each entry
 * in the catalogue. Show heads the list, sizes the scrolled content and fills as many rows as the
 * category has entries, hiding the rest. ShowEntry sets a row's texts, progress, reward and claim
 * button from the save. OfferClaimAll handles the button above the list separately, so a caller
 * refreshes both after a claim.
 */
using Larkmoor.Game.Counter.Tablet.Texts;
using static Larkmoor.Game.Counter.Tablet.TabletLook;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;
using static Larkmoor.Rules.Records.Achievements.BakeryAchievementCatalog;

namespace Larkmoor.Game.Counter.Tablet.Pages;

/// <summary>The scrolling list of one category's achievements.</summary>
internal sealed class AchievementsPage
{
    /// <summary>
    /// Must stay above Layout, because static fields are initialised in the order they are written
    /// and Layout reads this size.
    /// </summary>
    private static readonly Vec2 RowSize = (1010, 168);

    private static readonly Colour Title = new(0.38f, 0.16f, 0.16f);
    private static readonly Colour GemCount = new(0.36f, 0.28f, 0.28f);

    /// <summary>Claim All's words when there is nothing to claim; when there is, they are white.</summary>
    private static readonly Colour NothingToClaim = new(0.28f, 0.26f, 0.24f);

    /// <summary>
    /// The boxes run from left to right without touching: the texts end by 680, the reward spans
    /// 690 to 812 and the claim button 822 to 990, in a row 1010 wide. Reward and button share the
    /// middle height of 82.
    /// </summary>
    private static readonly RewardRow.Layout Layout = new(
        RowSize.Y,
        Icon: Place.Box(RowSize, 18, 22, 116, 116),
        Title: Place.Box(RowSize, 146, 12, 530, 42),
        Description: Place.Box(RowSize, 146, 51, 534, 62),
        Bar: Place.Box(RowSize, 146, 115, 400, 30),
        Pill: Place.Box(RowSize, 690, 49, 122, 66),
        Claim: Place.Box(RowSize, 822, 45, 168, 74));

    /// <summary>
    /// No category can hold more entries than the whole catalogue, so this many rows is enough for
    /// each of them.
    /// </summary>
    private readonly RewardRow[] _rows = [.. GetAll().Select((_, index) => new RewardRow(index, Layout))];
    private readonly ScrollList _list = new();
    private readonly Label _header;
    private readonly Node _claimAll;

    public AchievementsPage()
    {
        Node = new Node("AchList_Container").Containing(
            Ui.Text("AchList_HeaderTitle", Place.Anchors(0.215f, 0.8f, 0.75f, 0.91f), TextStyle.Heading.Left).As(out Node header),
            Ui.Button("ClaimGemReward_Button", Place.Anchors(0.77f, 0.805f, 0.965f, 0.905f), ClaimReady, style: TextStyle.Body.Sized(21))
                .As(out _claimAll),
            new Node("AchList_Frame", Place.Anchors(0.215f, 0.04f, 0.968f, 0.785f))
            {
                Image.HitArea(),
                new Mask(),
                _list,
                new Node("Content", ScrollList.ContentPlace(0)) { _rows.Select(row => row.Node) },
            });
        _header = header.Label;
    }

    public Node Node { get; }

    public void ScrollToTop() => _list.ScrollToTop();

    public void OfferClaimAll(Action? claimAll)
    {
        Offer(_claimAll, Tr("Claim All"), claimAll);
        // Coloured after Offer, so that this choice is the one that stays.
        _claimAll.Label.Colour = claimAll is null ? NothingToClaim : Colour.White;
    }

    public void Show(string header, IReadOnlyList<AchEntry> entries, BakerySaveData? save, Action<AchEntry> claim)
    {
        _header.Text = header;
        // The height follows the number of entries, so a short category cannot be scrolled into
        // the space of its hidden rows.
        _list.Content.SizeDelta = (0, entries.Count * Layout.Pitch + 8);
        for (int i = 0; i < _rows.Length; i++)
        {
            _rows[i].Node.Active = i < entries.Count;
            if (i < entries.Count)
                ShowEntry(_rows[i], entries[i], save, claim);
        }
    }

    private static void ShowEntry(RewardRow row, AchEntry entry, BakerySaveData? save, Action<AchEntry> claim)
    {
        bool isClaimed = entry.IsClaimed(save);
        // The title stays as the catalogue names it; what it asks of the player is told in the player's language.
        (string title, string description) = (PizzaWording.Apply(entry.Title), PizzaWording.Translate(entry.Description));
        row.Show(entry.IconSpritePath, title, Title, description, entry.CurrentProgress(save), entry.EffectiveTarget, isClaimed);

        (row.Pill.Button.Clicked, row.Pill.Button.Interactable) = (null, false);
        row.Pill.Image.Sprite = SpriteAssetCatalog.GetSprite("UI/ach_gem_pill");
        (row.Pill.Label.Text, row.Pill.Label.Colour) = ($"{entry.GemReward}", GemCount);
        RewardRow.SetIcon(row.Pill, "UI/UI_gems");
        // There are three cases: a claimed entry reads "Claimed", an unfinished one reads "Claim"
        // without an action, and only a claimable one gets an action, which hands this entry back
        // to the caller.
        Offer(row.Claim, isClaimed ? Tr("Claimed") : Tr("Claim"), entry.IsClaimable(save) ? () => claim(entry) : null);
        RewardRow.SetIcon(row.Claim, null);
    }
}
